/*
 * Checks what is reset when the date changes between two runs or during one. Most tests write an
 * old date, week or season into the save, start the game and read what is left. One lets midnight
 * pass while the game runs, and another compares the week functions directly. Weeks start on
 * Sunday, so a day, a week and a month can each turn over without the others.
 */
namespace Octile.Tests;

/// <summary>Days, weeks, months and seasons start again by the calendar, whatever the clock does.</summary>
public sealed class RolloverTests
{
    /// <summary>
    /// Above zero, so a score that was reset can be told from one that was kept.
    /// </summary>
    private const int Best = 900;

    /// <summary>
    /// New Year 2025 falls on a Wednesday, so it starts a month but no week. 31 March 2024 is a
    /// Sunday, so the Monday after it is in the same week but a new month. The pair one year apart
    /// shares day and month, so the year has to be compared too.
    /// </summary>
    public static TheoryData<string, string, string, bool, bool, bool> Starts => new()
    {
        // Last rollover, now, time zone: new day, new week, new month.
        { "2025-01-14", "2025-01-14T23:58:00", "UTC", false, false, false },
        { "2025-01-14", "2025-01-15T00:00:01", "UTC", true, false, false },
        { "2025-01-18", "2025-01-19T00:00:01", "UTC", true, true, false },
        { "2025-01-13", "2025-01-17T12:00:00", "UTC", true, false, false },
        { "2024-12-31", "2025-01-01T00:10:00", "UTC", true, false, true },
        { "2024-03-31", "2024-04-01T09:00:00", "UTC", true, false, true },
        { "2024-03-14", "2025-03-14T09:00:00", "UTC", true, true, true },

        // Summer time begins on a Sunday, at two in the morning; the hour that is skipped changes nothing.
        { "2025-03-29", "2025-03-30T03:30:00", "Europe/Berlin", true, true, false },
        { "2025-10-26", "2025-10-26T02:30:00", "Europe/Berlin", false, false, false },

        // A clock set back to the day before, in the same week, and then into the previous month.
        { "2025-01-15", "2025-01-14T12:00:00", "UTC", true, false, false },
        { "2025-02-01", "2025-01-31T12:00:00", "UTC", true, false, true },

        // A date that cannot be read, as after a change of the form, counts as long ago.
        { "14/01/2025", "2025-01-14T12:00:00", "UTC", true, true, true },
    };

    [Theory]
    [MemberData(nameof(Starts))]
    public void AStartRollsWhatTheCalendarSays(
        string last, string now, string zone, bool newDay, bool newWeek, bool newMonth)
    {
        var setup = new GameSetup
        {
            Date = DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture),
            TimeZone = TimeZoneInfo.FindSystemTimeZoneById(zone),
        };
        setup.Save.SetString(DataName.LAST_LOGIN_DATE, last);
        foreach (var best in new[] { DataName.CLASSIC_BEST_SCORE_TODAY, DataName.CLASSIC_BEST_SCORE_WEEK, DataName.CLASSIC_BEST_SCORE_MONTH })
        {
            setup.Save.SetInt(best, Best);
        }

        using var game = GameDriver.Start(setup);

        Assert.Equal(
            (newDay ? 0 : Best, newWeek ? 0 : Best, newMonth ? 0 : Best),
            (LocalData.ClassicBestScoreToday, LocalData.ClassicBestScoreWeek, LocalData.ClassicBestScoreMonth));
        // When no day has passed, the saved date stays exactly as it was.
        Assert.Equal(newDay ? SavedDate.Day(setup.Date) : last, LocalData.LastDate);
    }

    [Fact]
    public void MidnightOfASaturdayStartsADayAndAWeekInTheMiddleOfPlay()
    {
        // Four seconds before midnight: the first wait stays within Saturday, the second crosses
        // into Sunday.
        using var game = GameDriver.Start(new() { Date = new(2025, 1, 18, 23, 59, 56) });
        game.Do(() => LocalData.ClassicBestScoreToday = LocalData.ClassicBestScoreWeek = Best);
        game.Wait(2);
        Assert.Equal((Best, Best), (LocalData.ClassicBestScoreToday, LocalData.ClassicBestScoreWeek));

        game.Wait(3);
        Assert.Equal((0, 0, "2025-01-19"), (LocalData.ClassicBestScoreToday, LocalData.ClassicBestScoreWeek, LocalData.LastDate));
        // Even weeks run the points ladder, so the switch must follow the new week without a
        // restart.
        Assert.Equal(int.IsEvenInteger(GameUitl.CurrentWeek), GameConfig.OPEN_WEEKLY);
    }

    [Fact]
    public void AClockSetBackIntoAnEarlierWeekDropsThePointsOfTheLaterOne()
    {
        var setup = new GameSetup { Date = new(2025, 1, 14, 12, 0, 0) };
        // The save claims next week, as if the points had been earned before the clock was set
        // back.
        setup.Save.SetInt(DataName.WEEKLY_ID, GameUitl.GetWeekIndex(setup.Date) + 1);
        setup.Save.SetInt(DataName.WEEKLY_POINT, 1500);
        using var game = GameDriver.Start(setup);
        Assert.Equal(0, LocalData.WeeklyPoint);
    }

    [Fact]
    public void ASignedDayAdvancesTheCalendarOnceHoweverManyDaysAreSkipped()
    {
        var setup = new GameSetup { Date = new(2025, 1, 17, 12, 0, 0) };
        setup.Save.SetString(DataName.LAST_LOGIN_DATE, "2025-01-14");
        setup.Save.SetInt(DataName.SIGN_TODAY, 1);
        setup.Save.SetInt(DataName.SIGN_DAYS, 4);
        setup.Save.SetInt(DataName.TOTAL_SIGN_DAYS, 30);
        using var game = GameDriver.Start(setup);
        // Three days have passed, yet the count goes from 4 to 5 only. The new day also clears
        // today's sign, and the total of 30 starts again at 0.
        Assert.Equal((false, 5, 0), (LocalData.HasSignToday, LocalData.SignCount, LocalData.TotalSignCount));
    }

    /// <summary>
    /// The calendar decides, not the time between: the first pair is just over six days apart and
    /// in two weeks, while the third is a minute short of seven days and in one. The order of the
    /// two dates doesn't matter, and a week may span two years.
    /// </summary>
    [Theory]
    [InlineData("2025-01-19T23:00", "2025-01-26T01:00", false)]
    [InlineData("2025-01-18T23:59", "2025-01-19T00:01", false)]
    [InlineData("2025-01-19T00:00", "2025-01-25T23:59", true)]
    [InlineData("2025-01-25T23:59", "2025-01-19T00:00", true)]
    [InlineData("2025-01-15T08:00", "2025-01-22T07:00", false)]
    [InlineData("2024-12-31T12:00", "2025-01-04T12:00", true)]
    public void WeeksRunFromSundayToSaturday(string a, string b, bool same)
    {
        var (first, second) = (DateTime.Parse(a, null), DateTime.Parse(b, null));
        Assert.Equal(same, GameUitl.IsSameWeek(first, second));
        // The index has to agree with IsSameWeek, as settlement relies on the stored index.
        Assert.Equal(same, GameUitl.GetWeekIndex(first) == GameUitl.GetWeekIndex(second));
    }

    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void ANewSeasonRecordsATrophyOnlyForASeasonThatWasWon(int levelsPastTheLast, int trophies)
    {
        var setup = new GameSetup();
        // Starting from the season before makes this first start a change of season as well, with
        // no trophy won yet.
        setup.Save.SetInt(DataName.ADVENTURE_ISSUE, Globals.ADVENTURE_ISSUE_CUR - 1);
        using var game = GameDriver.Start(setup);
        var last = AdventureCFG.items.Count;
        game.Do(() =>
        {
            LocalData.CurAdventureLevel = last;
            LocalData.CurAdventureLevel = last + levelsPastTheLast;
        });
        // The trophy is there as soon as the level goes past the last one; reaching the last level
        // isn't enough.
        Assert.Equal(trophies, Trophies());

        // Ages the season again so that the restart begins a new one, which must return the level
        // to 1 without adding a second trophy.
        game.Do(() => LocalData.Store.SetInt(DataName.ADVENTURE_ISSUE, Globals.ADVENTURE_ISSUE_CUR - 1));
        game.Restart();
        Assert.Equal((1, trophies), (LocalData.CurAdventureLevel, Trophies()));

        // Dropping empty entries makes a record without trophies count as 0, where a plain split
        // would give one empty piece.
        static int Trophies() => LocalData.AdventureTrophy.Split('|', StringSplitOptions.RemoveEmptyEntries).Length;
    }
}
