/*
 * Loads a banner on request, then places and shows it through the stage's queue; the loaded flag
 * turns later requests away until a failed load or a close clears it.
 */
namespace Octile.Game;

/// <summary>The mediated network's banner. Once loaded it stays on screen in every scene.</summary>
public sealed class MediatedBanner
{
    private readonly IBannerAd bannerView;
    private bool isBannerLoaded;

    public MediatedBanner(IBannerAd view, Stage stage)
    {
        bannerView = view;
        view.Loaded += () => stage.Post(OnLoaded);
        view.FailedToLoad += _ => isBannerLoaded = false;
        view.Closed += () => stage.Post(() => isBannerLoaded = false);
    }

    public void Request()
    {
        if (!isBannerLoaded)
        {
            bannerView.Load();
        }
    }

    private void OnLoaded()
    {
        bannerView.PlaceAtBottom();
        bannerView.Show();
        // Set only here, so a request made before this point still reaches the view.
        isBannerLoaded = true;
    }
}
