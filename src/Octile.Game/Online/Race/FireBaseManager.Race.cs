namespace Octile.Game;

// The race rooms. Not available yet.
public sealed partial class FireBaseManager
{
    public void CleanMatchData() => (LocalData.MatchID, LocalData.MatchScore) = ("", 0);
}
