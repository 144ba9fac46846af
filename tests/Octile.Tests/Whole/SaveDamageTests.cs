using System.Reflection;
using Octile.Tools;

namespace Octile.Tests;

/// <summary>
/// A save damaged in one key, with a wrong type, an extreme or junk: the game starts, its screens open, and every
/// other key keeps its value.
/// </summary>
public sealed class SaveDamageTests
{
    /// <summary>What a week number that is not this week's pays out and resets, settling the week it names.</summary>
    private static readonly string[] SettledByWeek =
    [
        DataName.GOLD, DataName.PRO_ROTATE, DataName.WEEKLY_POINT, DataName.WEEKLY_REWARD,
        DataName.EVERLASTINGITEMNUM, DataName.EVERLASTINGTREASURECNT,
    ];

    private static readonly object[] Damages =
        ["junk ☃ \u0000 {\"", 7, int.MaxValue, int.MinValue, -1, "", new string('x', 100_000), 0.5f];

    /// <summary>A save of some minutes of random play, with the moment and the settings it was played at.</summary>
    private static readonly Lazy<(Dictionary<string, object> Save, GameSetup Setup, DateTime Date)> Played = new(() =>
    {
        var monkey = new Monkey(seed: 77);
        using var game = monkey.Game;
        monkey.Play(8 * 60);
        game.Restart();
        return (game.Setup.Save.Snapshot(), game.Setup, game.Now);
    });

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
        foreach (var damage in Damages)
        {
            var played = Played.Value;
            var save = new Dictionary<string, object>(played.Save) { [key] = damage };
            var setup = new GameSetup
            {
                Save = new(save),
                Seed = 77,
                Date = played.Date,
                Settings = played.Setup.Settings,
                Cloud = played.Setup.Cloud,
            };
            using var game = GameDriver.Start(setup);
            var changed = SaveCheck.Differences(Without(save, key), Without(game.Setup.Save.Snapshot(), key))
                .Where(change => !Follows(key, change))
                .ToList();
            Assert.True(changed.Count == 0, $"{key} = {Describe(damage)} changed {string.Join(", ", changed)}");

            Tour(game);
        }
    }

    /// <summary>
    /// What damage to a key rightly changes beside it: its own record starts afresh, a week number that is not this
    /// week's settles the week it names, as after a long absence, and a last-played date that cannot be read is taken
    /// as long ago, so the day's, week's and month's records restart, and a version that cannot be read is taken as an
    /// update, after which the rating is asked for again.
    /// </summary>
    private static bool Follows(string key, string change) =>
        change.StartsWith(GroupOf(key), StringComparison.Ordinal)
        || (key == DataName.WEEKLY_ID && SettledByWeek.Any(settled => change.StartsWith($"{settled}:", StringComparison.Ordinal)))
        || (key == DataName.LAST_LOGIN_DATE && change.StartsWith("CLASSIC_BEST_SCORE_", StringComparison.Ordinal))
        || (key == DataName.HAS_GOT_VERSION_REWARD && change.StartsWith($"{DataName.HAS_RATE}:", StringComparison.Ordinal));

    /// <summary>
    /// The keys of one record share its name up to the last word, as MONOPOLY_ISSUE and MONOPOLY_GUIDE do; a damaged
    /// key may start its own record afresh.
    /// </summary>
    private static string GroupOf(string key) => key[..(key.LastIndexOf('_') + 1)] is { Length: > 0 } group ? group : key;

    private static Dictionary<string, object> Without(Dictionary<string, object> save, string key)
    {
        save.Remove(key);
        return save;
    }

    /// <summary>Opens whatever the home screen leads to, then each play mode.</summary>
    private static void Tour(GameDriver game)
    {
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
