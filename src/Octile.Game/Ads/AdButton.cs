namespace Octile.Game;

/// <summary>A button that offers a rewarded ad. It is grey while there is none to show.</summary>
public sealed class AdButton : GlossyButton
{
    public AdButton(Label caption, Action onClick, float width = Kit.ButtonWidth, float height = Kit.ButtonHeight)
        : base(Tone.Green, width, height, onClick)
    {
        Name = "ad";
        Fill(caption, Art.Video);
        Listen(AdsManager.Instance.OnAdLoaded, Refresh);
    }

    public void Refresh() => Grey = !AdsManager.Instance.IsRewardAdLoaded();

    protected override void OnEnable() => Refresh();
}
