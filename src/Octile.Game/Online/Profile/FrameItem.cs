namespace Octile.Game;

/// <summary>A frame in the profile's grid.</summary>
public sealed class FrameItem() : ProfileCell(pictureSide: 96)
{
    public void SetData(int id)
    {
        Show(id, ResourceManager.LoadIcon($"{id}", "Frame"));
        SetSelected(id == LocalData.AvatarFrame);
    }
}
