using Octile.Tools;

namespace Octile.Tests;

/// <summary>A few fixed monkeys: random play with every event open meets no exception, dead end or loss.</summary>
public sealed class MonkeyTests
{
    private const double GameMinutes = 12;

    [Theory]
    [InlineData(101)]
    [InlineData(202)]
    [InlineData(303)]
    [InlineData(404)]
    public void RandomPlaySurvives(int seed)
    {
        using var monkey = new Monkey(seed);
        monkey.Play(GameMinutes * 60);
        Assert.Contains(nameof(HomeScene), monkey.Reached);
    }

    [Fact]
    public void TheSameSeedPlaysTheSameGameSoThatAFailureCanBeReplayed()
    {
        const int OnlineSeed = 303;
        var runs = Enumerable.Range(0, 2).Select(_ =>
        {
            using var monkey = new Monkey(OnlineSeed);
            monkey.Play(GameMinutes * 60);
            return (Reached: monkey.Reached.Order().ToList(), Save: monkey.Game.Setup.Save.Snapshot());
        }).ToList();

        Assert.Contains(nameof(MatchGameScene), runs[0].Reached);
        Assert.Equal(runs[0].Reached, runs[1].Reached);
        Assert.Equal(WithoutAccounts(runs[0].Save), WithoutAccounts(runs[1].Save));
    }

    /// <summary>A new account's id comes from the system's secure random on purpose, so it differs from run to run.</summary>
    private static Dictionary<string, object> WithoutAccounts(Dictionary<string, object> save) =>
        save.Where(entry => !entry.Key.StartsWith("LocalAccounts", StringComparison.Ordinal) && entry.Key != "AccountId")
            .ToDictionary();

    [Theory]
    [InlineData(nameof(ShopView), true)]
    [InlineData(nameof(SignView), true)] // only through a generic helper, from inside the lambdas that it makes
    [InlineData(nameof(AdventureGuideView), true)] // through the helper that introduces an event
    [InlineData(nameof(MergeGuideView), true)] // made by the merge board, not opened as a popup
    [InlineData(nameof(UpdateRewardView), false)] // no code opens it
    [InlineData(nameof(DialogView), false)]
    public void TheViewsToReachAreThoseThatSomeCodeOpens(string view, bool listed) =>
        Assert.Equal(listed, Openers.Views.Contains(view));

    [Fact]
    public void TheScenesToReachAreEverySceneOfTheGame() => Assert.Equal(
        [nameof(AdventureGameScene), nameof(GameScene), nameof(HomeScene), nameof(LoadingScene),
            nameof(MatchGameScene), nameof(SoloGameScene)],
        Openers.Scenes);
}
