namespace Octile.Tools;

/// <summary>How the entries play: what most features share, as saves, ads and coming back.</summary>
public static partial class Earnings
{
    /// <summary>A Tuesday of a candy week; the default start is one of a points week.</summary>
    private static readonly DateTime CandyTuesday = new(2025, 1, 21, 12, 0, 0);

    /// <summary>Frames from closing a watched ad until its answer reaches the game.</summary>
    private const int AdAnswer = 13;

    /// <summary>Writes values into the save that the game starts on.</summary>
    private static GameSetup Saved(GameSetup setup, params (string Key, int Value)[] values)
    {
        foreach (var (key, value) in values)
        {
            setup.Save.SetInt(key, value);
        }

        return setup;
    }

    /// <summary>Goes to the home screen and closes whatever shows over it, as a player who comes back does.</summary>
    private static void GoHome(GameDriver game)
    {
        if (game.Game.Scene is not HomeScene)
        {
            game.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
            game.WaitUntil(() => game.Game.Scene is HomeScene);
            game.Wait(1.5f);
        }

        for (var tries = 0; tries < 5 && game.Shows<BaseView>(); tries++)
        {
            game.PressBack();
            game.Wait(0.6f);
        }
    }

    /// <summary>Opens a view again unless it still shows, as a player who comes back does; lets it settle.</summary>
    private static void ComeBackTo<T>(GameDriver game, Func<T, bool> settled)
        where T : BaseView, new()
    {
        var view = game.View<T>() ?? game.Open<T>();
        game.WaitUntil(() => view.IsDestroyed || settled(view), seconds: 10);
    }

    /// <summary>Opens a view, taps its ad and watches the ad to its end, short of closing it.</summary>
    private static void WatchAdFrom<T>(GameDriver game, string button, Action<T>? open = null)
        where T : BaseView, new()
    {
        game.WaitForAds();
        game.Open(open);
        WatchAdBehind(game, button);
    }

    /// <summary>Taps an ad's button and watches the ad to its end, short of closing it.</summary>
    private static void WatchAdBehind(GameDriver game, string button)
    {
        game.WaitUntil(() => game.Nodes.Any(node => node.Name == button && game.CanReach(node)), seconds: 60);
        game.Tap(button);
        var card = game.WaitFor<FullScreenCard>(seconds: 5);
        game.WaitUntil(() => card.IsWatched && card.CloseButton.Active);
    }

    /// <summary>Taps what brings up an offer for an ad, and watches the offer's ad to its end, short of closing it.</summary>
    private static void WatchAdOffered<TPopup>(GameDriver game, string offer)
        where TPopup : Node
    {
        game.Tap(offer);
        game.WaitFor<TPopup>();
        WatchAdBehind(game, "ad");
    }

    /// <summary>Plays to a revive offer and watches its ad to its end, short of closing it.</summary>
    private static void WatchReviveAd(GameDriver game, GameType type)
    {
        game.WaitForAds();
        ReachRevive(game, type);
        WatchAdBehind(game, "ad");
    }

    /// <summary>Plays to a revive offer: the game, stuck as it starts, offers it as its end.</summary>
    private static void ReachRevive(GameDriver game, GameType type)
    {
        game.Play(type);
        game.WaitFor<ReviveView>(seconds: 3);
        game.Wait(0.5f);
    }

    /// <summary>A flow that pays for a rewarded ad: it earns as the watched ad is closed, and is under way meanwhile.</summary>
    private static Earning ForAnAd(string flow) => new(flow)
    {
        Grant = [],
        Earn = CloseWatchedAd,
        UnderWay = AdOnScreen,
        ReachesTheGame = AdAnswer,
    };

    /// <summary>An ad shows, whose reward is under way until it is closed.</summary>
    private static bool AdOnScreen(GameDriver game) => game.Nodes.OfType<FullScreenCard>().Any();

    /// <summary>Closes a watched ad: the moment its reward is earned.</summary>
    private static void CloseWatchedAd(GameDriver game) => game.Tap(game.Find<FullScreenCard>().CloseButton);
}
