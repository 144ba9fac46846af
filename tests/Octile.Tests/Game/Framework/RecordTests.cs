/*
 * Checks the saved record through LocalData and its store. Values are written into the setup's
 * save before the start, changed through the setters inside game.Do, and read again, in one test
 * also after a restart. The two tests about a first start build the GameDriver directly and step
 * it, with the tutorial left on.
 */
namespace Octile.Tests;

/// <summary>The saved record: what a new player starts with, how each kind of value is set, and what a restart keeps.</summary>
public sealed class RecordTests
{
    [Fact]
    public void ANewPlayerStartsWithTheDefaultsAndTheValuesGivenOnce()
    {
        var setup = new GameSetup { SkipTutorial = false };
        using var game = new GameDriver(setup);
        game.Step(2);

        var store = LocalData.Store;
        // The fallback of -1 can't pass these checks, so they prove that the values were really
        // stored.
        Assert.Equal(300, store.GetInt(DataName.GOLD, -1));
        Assert.InRange(store.GetInt(DataName.AVATAR, -1), 1, 15);
        Assert.Equal(GameUitl.CurrentWeek, store.GetInt(DataName.WEEKLY_ID, -1));
        Assert.Equal(Globals.MERGE_ISSUE_CUR, store.GetInt(DataName.MERGE_ISSUE, -1));
        Assert.Equal((3, 1, 12), (LocalData.MonopolyCurDice, LocalData.CurAdventureLevel, store.GetInt(DataName.ADVENTURE_ISSUE)));
        Assert.True(LocalData.NeedShowGuide() && LocalData.SoundEnable && LocalData.MusicEnable);
        Assert.Equal((10, 20, 1), (LocalData.GetGoldByAdToday, LocalData.MergeNum, LocalData.MergeLevel));
        Assert.Equal(SavedDate.Day(setup.Date), LocalData.LastDate);
    }

    [Theory]
    [InlineData(DataName.SOUND_ENABLE, 2)]
    [InlineData(DataName.SOUND_ENABLE, -1)]
    [InlineData(DataName.NEED_GUIDE, 0)]
    public void AFlagIsTrueOnlyForOne(string key, int stored)
    {
        var setup = new GameSetup();
        // Sound is on by default here, and the next line may overwrite it when the flag under test
        // is the sound itself.
        setup.Save.SetInt(DataName.SOUND_ENABLE, 1);
        setup.Save.SetInt(key, stored);
        using var game = GameDriver.Start(setup);
        Assert.False(key == DataName.SOUND_ENABLE ? LocalData.SoundEnable : LocalData.NeedGuide);
    }

    /// <summary>
    /// Each row gives a rule, a change, a way to read the value and the result, worked out from the
    /// values seeded in the test below. With 3 rotates, -7 gives -4, as there is no floor; with 2
    /// dice, -3 stops at 0. Candy stays at 12 when set to 40 because its ladder is closed, yet 0 is
    /// accepted. The guide bit adds 32 to the saved 1, which makes 33.
    /// </summary>
    public static TheoryData<string, Action, Func<object>, object> Setters => new()
    {
        { "greater", () => LocalData.ClassicBestScore = 400, () => LocalData.ClassicBestScore, 500 },
        { "floor 0", () => LocalData.Gold = -50, () => LocalData.Gold, 0 },
        { "floor 0 when adding", () => LocalData.AddGold(-900), () => LocalData.Gold, 0 },
        { "no floor", () => LocalData.AddRotate(-7), () => LocalData.ProRotate, -4 },
        { "dice end at 0", () => LocalData.AddDice(-3), () => LocalData.MonopolyCurDice, 0 },
        { "gated", () => LocalData.EverlastingItemNum = 40, () => LocalData.EverlastingItemNum, 12 },
        { "gated lets 0 through", () => LocalData.EverlastingItemNum = 0, () => LocalData.EverlastingItemNum, 0 },
        { "unlock", () => LocalData.UnlockAvatarVip(105), () => LocalData.AvatarVIP, "101|105" },
        { "unlock twice", () => LocalData.UnlockAvatarVip(101), () => LocalData.AvatarVIP, "101" },
        { "guide bit", () => LocalData.MergeFinishGuide(MergeGuide.Gold), () => LocalData.MergeGuide, 33 },
        { "date and time", () => LocalData.SoloEndTime = new(2025, 2, 3, 4, 5, 6), () => LocalData.SoloEndTime, new DateTime(2025, 2, 3, 4, 5, 6) },
    };

    /// <summary>A points week, so the candy ladder is closed; 500 best, 3 rotates, 2 dice, avatar 101, first guide step.</summary>
    [Theory]
    [MemberData(nameof(Setters))]
    public void EachSetterFollowsItsRuleAndARestartKeepsTheResult(string rule, Action set, Func<object> read, object expected)
    {
        var setup = new GameSetup();
        var save = setup.Save;
        save.SetInt(DataName.CLASSIC_BEST_SCORE, 500);
        save.SetInt(DataName.PRO_ROTATE, 3);
        save.SetInt(DataName.MONOPOLY_CUR_DICE, 2);
        save.SetInt(DataName.EVERLASTINGITEMNUM, 12);
        save.SetString(DataName.AVATAR_VIP, "101");
        save.SetInt(DataName.MERGE_GUIDE, 1);
        using var game = GameDriver.Start(setup);
        // The gated rows only hold while the candy ladder is closed, so this condition is checked
        // first, with the rule's name as the message.
        Assert.True(GameConfig.OPEN_WEEKLY, rule);

        game.Do(set);
        Assert.Equal(expected, read());
        game.Restart();
        // The second reading comes from the record as loaded again, so a setter that changed only
        // memory would fail here.
        Assert.Equal(expected, read());
    }

    [Fact]
    public void ARecordWithAMergeBoardButNoSeasonBelongsToAnEarlierSeason()
    {
        var setup = new GameSetup { SkipTutorial = false };
        setup.Save.SetString(DataName.MERGE_BOARD, "1,2,3");
        using var game = new GameDriver(setup);
        game.Step(2);
        // A new player is given the current season, but here the saved board shows that someone
        // has already played, so the record must not pass for current.
        Assert.NotEqual(Globals.MERGE_ISSUE_CUR, LocalData.MergeIssue);
    }
}
