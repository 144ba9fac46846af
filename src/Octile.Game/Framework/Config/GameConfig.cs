namespace Octile.Game;

/// <summary>The feature switches, and the flags that last for one run of the game.</summary>
public static class GameConfig
{
    public static GameSettings Settings => GameSession.Current.Services.Settings;

    public static bool OPEN_ADVENTURE => Settings.Adventure.Open;

    public static bool OPEN_MATCH5MAN => Settings.Race.Open;

    public static bool OPEN_SOLO => Settings.Solo.Open;

    public static bool OPEN_MERGE => Settings.Merge.Open;

    public static bool OPEN_MONOPOLY => Settings.DiceBoard.Open;

    public static bool OPEN_SPIN => Settings.SpinWheel;

    public static bool OPEN_SIGN => Settings.SignInCalendar;

    public static bool OPEN_GDPR => Settings.ConsentOptions;

    /// <summary>This is a week of the points ladder.</summary>
    public static ref bool OPEN_WEEKLY => ref Run.PointsWeek;

    /// <summary>This is a week of the candy ladder.</summary>
    public static ref bool OPEN_EVERLASTING => ref Run.CandyWeek;

    /// <summary>The mode in force; set before its scene is loaded.</summary>
    public static ref GameType mGameType => ref Run.GameType;

    /// <summary>The classic game was started from an event's view. Every scene change clears it.</summary>
    public static ref bool Is_Game_From_Active => ref Run.FromEvent;

    /// <summary>The ads take the waterfall.</summary>
    public static ref bool isRussia => ref Run.IsRussia;

    /// <summary>How many triples have been dealt.</summary>
    public static ref int iBlockRound => ref Run.Deals;

    /// <summary>A turned piece was played, so a rotation is due to be paid.</summary>
    public static ref bool canDecreaseRotateNum => ref Run.RotationDue;

    /// <summary>Rotate mode is on.</summary>
    public static ref bool isShowRotating => ref Run.RotateMode;

    /// <summary>This start is the first after an update.</summary>
    public static ref bool Can_Get_Version_Reward => ref Run.WasUpdated;

    public static ref bool IsLowDevice => ref Run.IsLowDevice;

    /// <summary>Classic games since the last rating prompt.</summary>
    public static ref int Play_Game_Count => ref Run.GamesSincePrompt;

    private static RunFlags Run => Singleton<RunFlags>.Instance;

    private sealed class RunFlags
    {
        public bool PointsWeek = true;
        public bool CandyWeek = true;
        public GameType GameType = GameType.Default;
        public bool FromEvent;
        public bool IsRussia;
        public int Deals;
        public bool RotationDue;
        public bool RotateMode;
        public bool WasUpdated;
        public bool IsLowDevice;
        public int GamesSincePrompt;
    }
}
