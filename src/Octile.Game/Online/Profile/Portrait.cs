namespace Octile.Game;

/// <summary>An avatar in its frame, whose ornaments reach a little beyond the node's box.</summary>
public class Portrait : Node
{
    // The pictures are drawn to one scale: the frame's band is 136 wide, around an avatar of 120, on a sheet of 160.
    private const float AvatarShare = 120f / 136;
    private const float FrameShare = 160f / 136;

    private readonly Image imgAvatar;
    private readonly Image imgFrame;

    public Portrait(float side)
    {
        Size = new(side);
        imgAvatar = Add(new Image().Fit(MathF.Round(side * AvatarShare)));
        imgFrame = Add(new Image().Fit(MathF.Round(side * FrameShare)));
    }

    /// <summary>An id may be a stranger's: one without a picture shows the first avatar or frame.</summary>
    public Portrait Show(int avatarId, int frameId = 0)
    {
        imgAvatar.Show(ResourceManager.LoadIcon($"{avatarId}", "Profile") ?? ResourceManager.LoadIcon("1", "Profile"));
        imgFrame.Show(ResourceManager.LoadIcon($"{frameId}", "Frame") ?? ResourceManager.LoadIcon("0", "Frame"));
        return this;
    }

    public Portrait ShowPlayer() => Show(LocalData.Avatar, LocalData.AvatarFrame);
}
