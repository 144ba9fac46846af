namespace Octile.Game;

/// <summary>The cloud services. Not available yet: there is never a connection.</summary>
public sealed partial class FireBaseManager
{
    public static FireBaseManager Instance => Singleton<FireBaseManager>.Instance;

    public bool IsFirebaseOK { get; private set; }

    public bool IsDatabaseEnable => false;

    public RankData? myRankItem => null;

    public IReadOnlyList<RankData> RankDataList => [];

    public void Init() => IsFirebaseOK = true;

    public void CheckNetChange() { }

    public void AddRankDBListener() { }

    public void RemoveRankDBListener() { }

    public void FirstAddPlayerToServer(string name, int score) { }

    public void SaveRankData(RankData item) { }
}
