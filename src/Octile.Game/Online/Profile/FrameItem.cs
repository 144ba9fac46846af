namespace Octile.Game;

/// <summary>A frame in the profile's grid, around the player's own face.</summary>
public sealed class FrameItem : ProfileCell
{
    // The frame's band is 136 wide around an avatar of 120, on a sheet of 160.
    private const float FrameSide = 96;
    private const float FaceSide = FrameSide * 120 / 160;

    private readonly Image face;

    public FrameItem()
        : this(new Image().Fit(FaceSide))
    {
    }

    private FrameItem(Image face)
        : base(FrameSide, face) => this.face = face;

    public void SetData(int id)
    {
        Show(id, ResourceManager.LoadIcon($"{id}", "Frame"));
        face.Show(ResourceManager.LoadIcon($"{LocalData.Avatar}", "Profile"));
        SetSelected(id == LocalData.AvatarFrame);
    }
}
