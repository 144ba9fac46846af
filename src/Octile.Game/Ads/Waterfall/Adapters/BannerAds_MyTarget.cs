/*
 * Places the banner at the bottom centre whenever an ad loads, and keeps its own record of whether
 * it has been put on show, apart from whether it is loaded.
 */
namespace Octile.Game;

/// <summary>A myTarget banner of 320 by 50 dp, which refreshes itself.</summary>
public sealed class BannerAds_MyTarget(WaterfallContext context) : NetworkAdapter<IBannerAd>(context)
{
    private const float WidthDp = 320;
    private const float HeightDp = 50;
    /// <summary>
    /// Caps the height on wide screens: 1920 by 1080 pixels would give 1920 * 50 / 320 = 300, so
    /// the cap of 162 applies.
    /// </summary>
    private const float MaxShareOfScreen = 0.15f;

    private bool isShowing;

    /// <summary>In pixels.</summary>
    public override int Height => Ad is null
        ? 0
        : (int)Math.Min(Context.Display.Width * HeightDp / WidthDp, Context.Display.Height * MaxShareOfScreen);

    public override void Show()
    {
        if (IsLoad())
        {
            Ad?.Show();
            isShowing = true;
        }
    }

    public override bool IsShowing() => isShowing;

    public override void Hide()
    {
        Ad?.Hide();
        isShowing = false;
        ForgetLoading();
    }

    public override void Destroy()
    {
        base.Destroy();
        isShowing = false;
    }

    protected override IBannerAd CreateAd() => Context.MyTarget.CreateBanner(AdsId, WidthDp);

    protected override void OnLoaded()
    {
        // Placed before the base class handles the load, so the banner is in position by then.
        Ad?.PlaceAt(Context.Display.BottomCentre(Ad.Size));
        base.OnLoaded();
    }

    /// <summary>A failed refresh leaves the last ad where it is.</summary>
    protected override void OnFailedToLoad(string error)
    {
        if (!IsLoad())
        {
            base.OnFailedToLoad(error);
        }
    }
}
