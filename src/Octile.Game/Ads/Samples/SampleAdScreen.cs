namespace Octile.Game;

/// <summary>What the sample ads put over the game: the banner strip, and in front of it their cards and the form.</summary>
public sealed class SampleAdScreen : Node, ISampleAdScreen
{
    private readonly float pixelsPerUnit;
    private readonly Node strip;
    private int cardsShown;

    public SampleAdScreen(Screen screen)
    {
        Size = Stage.Size;
        SortingOrder = 1;
        pixelsPerUnit = screen.Scale;
        Display = new(screen.Width, screen.Height, SafeWidth: screen.Width, AdDisplay.DesignDpi * pixelsPerUnit);
        strip = Add(new Image("ads/strip") { Width = Width }.At(Anchors.Bottom, 0, Globals.BANNER_HEIGHT / 2f));
    }

    public AdDisplay Display { get; }

    public void ShowBanner(Vector2 position, Vector2 size)
    {
        HideBanner();
        var theme = SampleTheme.All[Stage.EffectRandom.Next(SampleTheme.All.Count)];
        strip.Add(new BannerCard(theme, ToUnits(size.X)).At(Anchors.Left, ToUnits(position.X + size.X / 2), 0));
    }

    public void HideBanner() => strip.DestroyChildren();

    public void ShowFullScreen(AdFormat format, Action<bool> closed)
    {
        var theme = SampleTheme.All[cardsShown++ % SampleTheme.All.Count];
        Cover<Node>(format == AdFormat.Rewarded ? new RewardedCard(theme, closed) : new InterstitialCard(theme, closed));
    }

    public void ShowConsentForm(bool dismissible, Action<bool?> answered) =>
        Run(AskOnceThePointerIsUp(dismissible, answered));

    private IEnumerable<Wait> AskOnceThePointerIsUp(bool dismissible, Action<bool?> answered)
    {
        yield return Wait.Until(() => !Stage.Input.IsPointerDown);
        var form = Cover(new ConsentForm(dismissible, answered));

        // The form dims the screen as a dialog does, and a dialog beneath it would peek out around it.
        GameSession.Current.ActiveScene?.Views.HideBehind(form);
    }

    private T Cover<T>(T card)
        where T : Node
    {
        Stage.Input.CancelPress();
        Stage.Input.FocusedField = null;
        return Add(card);
    }

    private float ToUnits(float dp) => Display.ToPixels(dp) / pixelsPerUnit;
}
