namespace Octile.Game;

/// <summary>An avatar in the profile's grid. Won avatars keep their new mark for as long as they are listed.</summary>
public sealed class AvatarItem() : ProfileCell(pictureSide: 88)
{
    // Avatars above this one are the prizes of events.
    private const int LastPlainPrize = 104;

    public void SetData(int id)
    {
        Show(id, ResourceManager.LoadIcon($"{id}", "Profile"));
        goNew.Active = id > LastPlainPrize;
        SetSelected(id == LocalData.Avatar);
    }
}
