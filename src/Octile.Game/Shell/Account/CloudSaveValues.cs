namespace Octile.Game;

/// <summary>The values of the record that travel with an account, each with what the record can use.</summary>
public static class CloudSaveValues
{
    private const int LanguageCount = 8;

    // Far more than any culture's date and time takes; anything longer was never written by a game.
    private const int LongestDate = 64;

    /// <summary>In the order in which they are written.</summary>
    public static IEnumerable<(string Key, DataSaveInfo Cell)> Create() =>
    [
        (DataName.CLASSIC_BEST_SCORE, new DataSaveInfo_Int()),
        (DataName.ADVENTURE_CUR_LEVEL, new DataSaveInfo_Int(min: 1)),
        (DataName.LAST_LOGIN_DATE, new DataSaveInfo_String(text => text.Length <= LongestDate ? text : null)),
        (DataName.GOLD, new DataSaveInfo_Int()),
        (DataName.PRO_ROTATE, new DataSaveInfo_Int()),
        (DataName.ROUND_CLASSIC, new DataSaveInfo_Int()),
        (DataName.NICK_NAME, new DataSaveInfo_String(NickNames.Carried)),
        (DataName.LANGUAGE_CUR, new DataSaveInfo_Int(max: LanguageCount - 1)),
        (DataName.SPIN_COUNT_TODAY, new DataSaveInfo_Int()),
        (DataName.SIGN_DAYS, new DataSaveInfo_Int()),
        (DataName.SIGN_TODAY, new DataSaveInfo_Bool()),
        (DataName.HAS_RATE, new DataSaveInfo_Int()),
        (DataName.HALLOWEEN_SCORE, new DataSaveInfo_Int()),
        (DataName.HALLOWEEN_REWARD, new DataSaveInfo_Int()),
        (DataName.WEEKLY_POINT, new DataSaveInfo_Int()),
        (DataName.WEEKLY_ID, new DataSaveInfo_Int()),
        (DataName.WEEKLY_REWARD, new DataSaveInfo_Int()),
        (DataName.EVERLASTINGTREASURECNT, new DataSaveInfo_Int()),
        (DataName.EVERLASTINGITEMNUM, new DataSaveInfo_Int()),
        (DataName.AB_BLOCK_LOGIC, new DataSaveInfo_Int(int.MinValue)),
        (DataName.AVATAR, new DataSaveInfo_Int(min: 1)),
        (DataName.AVATAR_VIP, new DataSaveInfo_String(UnlockedIds)),
        (DataName.AVATAR_FRAME, new DataSaveInfo_Int(max: LocalData.FrameCount - 1)),

        // The days counted towards the boxes go with the day that was claimed, or taking a copy from before a claim
        // would let the same day count again.
        (DataName.TOTAL_SIGN_DAYS, new DataSaveInfo_Int(max: LocalData.SignCycleDays)),
    ];

    /// <summary>Keeps the ids that a reward can unlock, each once.</summary>
    private static string UnlockedIds(string text) => string.Join('|', text.Split('|')
        .Select(id => int.TryParse(id, out var number) && number >= Item.FirstAvatar ? number : 0)
        .Where(id => id > 0)
        .Distinct());
}
