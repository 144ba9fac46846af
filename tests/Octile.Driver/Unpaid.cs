namespace Octile.Driver;

/// <summary>
/// Saves that hold something earned and not yet paid, as a player leaves them who closes the game before the end of
/// a week or a day. Each is dated on <see cref="GameSetup.Date"/>, so that the game starts without a rollover; moving
/// the clock on from there is the test's part.
/// </summary>
public static class Unpaid
{
    /// <summary>Candy of the candy week of <see cref="GameSetup.Date"/>, with some rungs claimed.</summary>
    /// <exception cref="ArgumentException">The date lies in a points week.</exception>
    public static GameSetup WithCandy(this GameSetup setup, int candy, int claimed = 0)
    {
        RequireWeek(setup, odd: true);
        setup.Save.SetInt(DataName.EVERLASTINGITEMNUM, candy);
        setup.Save.SetInt(DataName.EVERLASTINGTREASURECNT, claimed);
        return setup.SettledUpTo();
    }

    /// <summary>Points of the points week of <see cref="GameSetup.Date"/>, of which the ladder has paid up to <paramref name="paid"/>.</summary>
    /// <exception cref="ArgumentException">The date lies in a candy week.</exception>
    public static GameSetup WithPoints(this GameSetup setup, int points, int paid = 0)
    {
        RequireWeek(setup, odd: false);
        setup.Save.SetInt(DataName.WEEKLY_POINT, points);
        setup.Save.SetInt(DataName.WEEKLY_REWARD, paid);
        return setup.SettledUpTo();
    }

    /// <summary>The last rollover and the last settled week are those of <see cref="GameSetup.Date"/>.</summary>
    public static GameSetup SettledUpTo(this GameSetup setup)
    {
        setup.Save.SetString(DataName.LAST_LOGIN_DATE, SavedDate.Day(setup.Date));
        setup.Save.SetInt(DataName.WEEKLY_ID, GameUitl.GetWeekIndex(setup.Date));
        return setup;
    }

    /// <summary>The same weekday and hour, some weeks later or, for a negative count, earlier.</summary>
    public static DateTime WeeksFrom(DateTime date, int weeks) => date.AddDays(7 * weeks);

    private static void RequireWeek(GameSetup setup, bool odd)
    {
        if (int.IsOddInteger(GameUitl.GetWeekIndex(setup.Date)) != odd)
        {
            throw new ArgumentException($"{setup.Date:d} does not lie in a {(odd ? "candy" : "points")} week.");
        }
    }
}
