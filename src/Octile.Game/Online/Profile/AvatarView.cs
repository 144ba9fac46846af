namespace Octile.Game;

/// <summary>An avatar in its frame.</summary>
public sealed class AvatarView : Node
{
    private readonly Image avatar;
    private readonly Image frame;

    public AvatarView(float side)
    {
        Size = new(side);
        avatar = Add(new Image().Fit(side * 0.86f));
        frame = Add(new Image().Fit(side));
    }

    public void Show(int avatarId, int frameId)
    {
        avatar.Show(ResourceManager.LoadIcon($"{avatarId}", "Profile"));
        frame.Show(ResourceManager.LoadIcon($"{frameId}", "Frame"));
    }
}
