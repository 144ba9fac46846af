/*
 * Checks the profile rules: how a name is cut and measured, how the name list is read, what the
 * name editor and avatar page save, and how typed ids are parsed. It also pins the leaderboard's
 * group and bracket arithmetic. Pure rules are called directly, while the editor and avatar tests
 * drive a running game and read LocalData through game.Do.
 */
namespace Octile.Tests;

/// <summary>Names, faces and the ids behind them.</summary>
public sealed class ProfileTests
{
    /// <summary>
    /// A name may be 12 wide, with a Chinese character or an emoji counting 2: abc四五六七 is 3 + 4 × 2
    /// = 11, and 八 would make it 13. Cutting stops at the first character that does not fit, so the
    /// accented e goes whole and the x after it is not pulled in.
    /// </summary>
    [Theory]
    [InlineData("abc四五六七", "abc四五六七", 11)]
    [InlineData("abc四五六七八", "abc四五六七", 11)]
    [InlineData("abcdefghijkl", "abcdefghijkl", 12)]
    [InlineData("abcdefghijklm", "abcdefghijkl", 12)]
    [InlineData("  spaced  ", "  spaced  ", 10)]
    [InlineData("abcdefghij🙂🙂", "abcdefghij🙂", 12)]
    [InlineData("abcdefghijke\u0301x", "abcdefghijk", 11)]
    public void ANameIsCutToItsWidthInWholeCharacters(string typed, string kept, int width)
    {
        Assert.Equal(kept, NickNames.Cut(typed));
        Assert.Equal(width, NickNames.GetStrByteLen(kept));
    }

    [Fact]
    public void TheNameListHoldsEnoughNamesThatAllFit()
    {
        var names = PlayerManager.ParseNames(File.ReadAllText(Path.Combine(GameContent.DefaultFolder, "nickName.txt")));
        Assert.True(names.Length >= 200);
        // Cut keeps outer spaces, so a name with a leading space fails here, as does one that is
        // too wide.
        Assert.All(names, name => Assert.Equal(name.Trim(), NickNames.Cut(name)));
        Assert.All(names, name => Assert.NotEmpty(name));
        Assert.Equal(["Ann", "Bo"], PlayerManager.ParseNames("Ann\r\n\r\n  \nBo\n"));
    }

    [Fact]
    public void TheNameEditorRefusesBlankNamesAndKeepsSpaces()
    {
        using var game = GameDriver.Start();
        var editor = game.Open<NameEditorView>();
        var field = game.Find<TextBox>().Field;
        // The two zero-width characters are not white space to .NET, so a plain blank check would
        // accept this name.
        field.Text = " \u200b \u2060 ";
        game.Tap(LanguageKey.WORD_OK);
        Assert.True(game.Shows<NameEditorView>());
        Assert.Contains(LanguageManager.GetText(LanguageKey.TIP_ENTERNAME), game.Texts);

        game.Type(" Zoë ");
        game.Tap(LanguageKey.WORD_OK);
        Assert.False(game.Shows<NameEditorView>());
        Assert.Equal(" Zoë ", game.Do(() => LocalData.NickName));
    }

    [Fact]
    public void WonAvatarsComeFirstNewestFirstAndPickingOneWearsIt()
    {
        var setup = new GameSetup();
        // Ids are saved in the order they were won, so 120 is the newest and leads the page.
        setup.Save.SetString(DataName.AVATAR_VIP, "105|120");
        setup.Save.SetInt(DataName.AVATAR, 3);
        using var game = GameDriver.Start(setup);
        game.Open<PlayerInfoView>();

        var cells = game.Nodes.OfType<AvatarItem>().ToList();
        Assert.Equal([120, 105, .. Enumerable.Range(1, 15)], cells.Select(cell => cell.id));
        Assert.Equal([120, 105], cells.Where(cell => cell.goNew.Active).Select(cell => cell.id));
        Assert.Equal(3, cells.Single(cell => cell.goSelected.Active).id);

        game.Tap("avatar7");
        game.Tap(LanguageKey.PROFILE_FRAME);
        game.Tap("frame4");
        Assert.Equal((7, 4), game.Do(() => (LocalData.Avatar, LocalData.AvatarFrame)));
    }

    [Fact]
    public void AnIdIsTakenAsTypedOnlyWhenWellFormed()
    {
        var id = UserId.Create(provider: 1);

        Assert.Equal(id, UserId.Parse(1, $"  {id.ToLowerInvariant().Replace('0', 'o').Replace('-', ' ')} "));
        Assert.Null(UserId.Parse(2, id));
        // Swapping the last character for one that surely differs must be enough to reject the id.
        Assert.Null(UserId.Parse(1, id[..^1] + (id[^1] == 'A' ? 'B' : 'A')));
        Assert.Null(UserId.Parse(1, "../../Users/Account_1_x"));
        Assert.Null(UserId.Parse(1, ""));
    }

    /// <summary>
    /// Groups and places count from 1: 51 gives (51 - 1) / 50 + 1 = 2 and place 1. Zero is its own
    /// case.
    /// </summary>
    [Theory]
    [InlineData(0, "0/0")]
    [InlineData(1, "1/1")]
    [InlineData(50, "1/50")]
    [InlineData(51, "2/1")]
    [InlineData(100, "2/50")]
    public void TheCounterHandsOutGroupsOfFifty(int joined, string place) =>
        Assert.Equal(place, RankTree.GetGroupPosByGroupNum(joined));

    /// <summary>
    /// A bracket includes its lower bound: 1499 is still in 0, 1500 in 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1499, 0)]
    [InlineData(1500, 1)]
    [InlineData(4999, 2)]
    [InlineData(5000, 3)]
    [InlineData(10000, 4)]
    public void TheAllTimeBestChoosesTheBracket(int best, int bracket) => Assert.Equal(bracket, RankTree.Bracket(best));
}
