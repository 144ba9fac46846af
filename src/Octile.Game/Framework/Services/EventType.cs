/*
 * Gives senders and listeners one spelling of each message, since EventSystem looks a signal up by
 * its exact text and quietly makes a new one for an unknown name, so a mistyped literal raises no
 * error.
 */
namespace Octile.Game;

/// <summary>The names of the messages.</summary>
public static class EventType
{
    public const string GoldChange = "GoldChange";
    public const string UserInfoChange = "UserInfoChange";
    public const string RankDataUpdate = "RankDataUpdate";
    public const string BombStepReduce = "BombStepReduce";
    public const string LoginAccountSuccess = "LoginAccountSuccess";
    public const string MatchPlayerUpdate = "MatchPlayerUpdate";
    public const string MyStarChange = "MyStarChange";
    public const string SoloPlayerUpdate = "SoloPlayerUpdate";
    public const string SoloTrophyUpdate = "SoloTrophyUpdate";
    public const string SoloStopGame = "SoloStopGame";
}
