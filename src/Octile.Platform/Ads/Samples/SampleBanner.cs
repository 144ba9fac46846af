/*
 * Keeps a banner's place and visibility and draws it through the screen. A loaded answer waits in
 * Ready until Show takes it and reports its payment.
 */
namespace Octile.Platform;

/// <summary>A sample banner. Each load pays once, when it is first seen.</summary>
internal sealed class SampleBanner : SampleAd, IBannerAd
{
    private const float HeightDp = 50;

    private Vector2 position;
    private bool isOnScreen;

    public SampleBanner(SampleAdNetwork network, string unitId, float width)
        : base(network, AdFormat.Banner, unitId)
    {
        Size = new(width, HeightDp);
        // On a 1080 by 1920 screen at 320 dpi, which is 540 by 960 dp, a banner 320 dp wide gets
        // the corner (110, 910).
        PlaceAtBottom();
    }

    public Vector2 Size { get; }

    public void PlaceAt(Vector2 position) => this.position = position;

    public void PlaceAtBottom() => PlaceAt(Network.Screen.Display.BottomCentre(Size));

    public void Show()
    {
        isOnScreen = true;
        Network.Screen.ShowBanner(position, Size);
        if (Ready is { } ad)
        {
            // Cleared before paying, so hiding and showing the same load again pays nothing.
            Ready = null;
            RaisePaid(ad.Value);
        }
    }

    public void Hide()
    {
        // Without this check, disposing a banner that was never shown would take down another
        // one's card.
        if (isOnScreen)
        {
            isOnScreen = false;
            Network.Screen.HideBanner();
        }
    }

    public override void Dispose()
    {
        Hide();
        base.Dispose();
    }
}
