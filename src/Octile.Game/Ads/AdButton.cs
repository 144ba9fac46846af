namespace Octile.Game;

/// <summary>A button that offers a rewarded ad. It is grey while there is none to show.</summary>
public sealed class AdButton : GlossyButton
{
    private readonly AdsManager ads = AdsManager.Instance;

    public AdButton(Label caption, Action onClick, float width = Kit.ButtonWidth, float height = Kit.ButtonHeight)
        : base(Tone.Green, width, height, onClick)
    {
        Name = "ad";
        Fill(caption, Art.Video);
    }

    public void Refresh() => Grey = !ads.IsRewardAdLoaded();

    protected override void OnEnable() => Refresh();

    /// <summary>The ads announce an ad that comes but not one that goes, so the button keeps looking.</summary>
    protected override void OnLateUpdate(float deltaTime) => Refresh();
}
