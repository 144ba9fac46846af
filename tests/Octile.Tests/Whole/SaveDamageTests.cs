using System.Reflection;
using Octile.Tools;

namespace Octile.Tests;

/// <summary>
/// A save damaged in one key, with a wrong type, an extreme or junk: the game starts, its screens open, and every
/// other key ends as it would had the damaged key been kept or been absent.
/// </summary>
public sealed class SaveDamageTests
{
    private static readonly object[] Damages =
        ["junk ☃ \u0000 {\"", int.MaxValue, int.MinValue, -1, "", new string('x', 100_000), 0.5f];

    /// <summary>A number where a text belongs.</summary>
    private const int WrongTypeForText = 7;

    /// <summary>A save of some minutes of random play, and the game it was played in.</summary>
    private static readonly Lazy<(Dictionary<string, object> Save, GameSetup Setup, DateTime Date)> Played = new(() =>
    {
        using var monkey = new Monkey(seed: 77, MonkeyStart.Regular);
        var game = monkey.Game;
        monkey.Play(8 * 60);
        game.Restart();
        return (game.Setup.Save.Snapshot(), game.Setup, game.Now);
    });

    private static readonly Lazy<Dictionary<string, object>> Kept = new(() => StartOn(Played.Value.Save));

    public static TheoryData<string> Keys => [.. typeof(DataName)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(constant => constant.IsLiteral)
        .Select(constant => (string)constant.GetRawConstantValue()!)
        .Distinct()
        .Order()];

    [Theory]
    [MemberData(nameof(Keys))]
    public void AnyOneDamagedKeyLeavesTheGamePlayable(string key)
    {
        var absent = Without(StartOn(Without(Played.Value.Save, key)), key);
        var damages = Played.Value.Save.GetValueOrDefault(key) is string ? Damages.Append(WrongTypeForText) : Damages;
        foreach (var damage in damages)
        {
            using var game = Start(new(Played.Value.Save) { [key] = damage });
            var damaged = Without(game.Setup.Save.Snapshot(), key);
            var changed = SaveCheck.Differences(Without(Kept.Value, key), damaged);
            var missing = SaveCheck.Differences(absent, damaged).Where(change => !ReadsAsSaid(key, change)).ToList();
            Assert.True(
                changed.Count == 0 || missing.Count == 0,
                $"{key} = {Describe(damage)} changed {string.Join(", ", changed)}, unlike an absent key: {string.Join(", ", missing)}");

            Tour(game);
        }
    }

    /// <summary>
    /// Two keys are read for what they say even when damaged: a last-played date that cannot be read is the earliest
    /// of dates, which began another month, and a week yet to come means the clock was set back, which restarts the
    /// week's ladder; a leaderboard mark that is not this store's says the entry lives in another store.
    /// </summary>
    private static bool ReadsAsSaid(string key, string change) =>
        (key == DataName.LAST_LOGIN_DATE && Of(change, DataName.CLASSIC_BEST_SCORE_MONTH))
        || (key == DataName.RANK_STORE && Of(change, DataName.RANK_ID))
        || (key == DataName.WEEKLY_ID && (Of(change, DataName.WEEKLY_POINT) || Of(change, DataName.WEEKLY_REWARD)));

    private static bool Of(string change, string key) => change.StartsWith($"{key}:", StringComparison.Ordinal);

    private static GameDriver Start(Dictionary<string, object> save) => GameDriver.Start(new GameSetup
    {
        Save = new(save),
        SkipTutorial = false,
        Seed = 77,
        Date = Played.Value.Date,
        Settings = Played.Value.Setup.Settings,
        Cloud = Played.Value.Setup.Cloud,
    }.WithAllEvents());

    /// <summary>What the save holds once a game has started on it.</summary>
    private static Dictionary<string, object> StartOn(Dictionary<string, object> save)
    {
        using var game = Start(save);
        return game.Setup.Save.Snapshot();
    }

    private static Dictionary<string, object> Without(Dictionary<string, object> save, string key)
    {
        var less = new Dictionary<string, object>(save);
        less.Remove(key);
        return less;
    }

    /// <summary>Every screen the game has, each opened as its own button opens it, with no more to say.</summary>
    private static readonly Type[] Screens = [.. typeof(BaseView).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(BaseView)) && !type.IsAbstract && type.GetConstructor(Type.EmptyTypes) is not null)
        .OrderBy(type => type.Name)];

    private static readonly MethodInfo ShowView = typeof(UIManager).GetMethod(nameof(UIManager.ShowView))!;

    /// <summary>Opens whatever the home screen leads to, then every screen over it, then each play mode.</summary>
    private static void Tour(GameDriver game)
    {
        OpenEveryScreen(game);
        var buttons = game.Nodes.OfType<Button>().Where(game.CanReach).Select(button => button.Name).Distinct().ToList();
        foreach (var name in buttons)
        {
            if (game.Game.Scene is not HomeScene || !game.Nodes.OfType<Button>().Any(b => b.Name == name && game.CanReach(b)))
            {
                continue;
            }

            game.Tap(name);
            game.Wait(1);
            for (var i = 0; i < 4 && game.Game.Scene is HomeScene && UIManager.instance.IsShowPopView(); i++)
            {
                game.PressBack();
                game.Wait(0.5f);
            }

            GoHome(game);
        }

        foreach (var mode in Enum.GetValues<GameType>())
        {
            game.Play(mode);
            GoHome(game);
        }
    }

    private static void OpenEveryScreen(GameDriver game)
    {
        foreach (var screen in Screens)
        {
            game.Do(() =>
            {
                UIManager.instance.Clear();
                ShowView.MakeGenericMethod(screen).Invoke(UIManager.instance, [null]);
            });
            game.Step(3);
            GoHome(game);
        }

        game.Do(UIManager.instance.Clear);
        game.Step();
    }

    private static void GoHome(GameDriver game)
    {
        if (game.Game.Scene is not HomeScene)
        {
            game.Do(() => GameSceneManager.LoadLevel(SceneName.Home));
            game.Wait(1);
        }
    }

    private static string Describe(object damage) => damage is string text && text.Length > 40 ? "a long text" : $"{damage}";
}
