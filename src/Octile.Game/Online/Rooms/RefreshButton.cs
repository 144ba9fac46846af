namespace Octile.Game;

/// <summary>The button beside the board that swaps the three tray pieces for a new triple, with its price.</summary>
public sealed class RefreshButton : GlossyButton
{
    private readonly Image arrows = Kit.Icon("online/rooms/refresh", 50).At(0, 8);

    public RefreshButton(Action onClick)
        : base(Tone.Cyan, 92, 76, onClick)
    {
        Name = "refresh";
        Add(arrows, new PriceTag(OnlineGameScene.RefreshPrice).At(0, -36));
        Animator.Add("ChangeGroup", clip => clip.On(arrows).RotateTo(0, 0).RotateBy(-360, 0.45f, Ease.OutBack));
    }
}
