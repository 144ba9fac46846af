namespace Octile.Game;

// The solo rooms. Not available yet.
public sealed partial class FireBaseManager
{
    public void AddSoloListener() { }

    public void CleanSoloData() => LocalData.SoloID = "";

    public void SaveSoloPlayer(int score, bool isOver) { }
}
