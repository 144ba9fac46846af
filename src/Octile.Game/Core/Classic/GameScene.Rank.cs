namespace Octile.Game;

// The weekly leaderboard beside the classic game: the player's place, which climbs as the score passes others, and
// a panel with the places around it.
public sealed partial class GameScene
{
    private const int RankWriteStep = 1000;
    private const float PanelShownY = -110;
    private const float PanelHiddenY = 300;
    private const float PanelMoveTime = 0.35f;
    private const float LevelUpPause = 1.5f;

    private readonly RankButton goRank;
    private readonly RankInGame rankInGame = new RankInGame().Hidden();
    private List<RankData> rankDataInGame = [];
    private int myIndexCur;
    private int myIndexBegin;
    private int myRankScore;

    // The running score as the entry's week last saw it: the in-game place climbs with this one only.
    private int rankWeekScore;
    private bool readyReceiveData;
    private bool isRankSwiching;
    private Routine? rankRewardWait;

    private static FireBaseManager Cloud => FireBaseManager.Instance;

    /// <summary>Copies the player's group, in which the player stands with the better of the entry and this game.</summary>
    private void LoadRankData()
    {
        var id = LocalData.RankID;
        if (Cloud.RankDataList.Count == 0 || !FireBaseManager.IsEntryWeekRunning)
        {
            goRank.ShowPlace(null);
            return;
        }

        if (IsGameOver)
        {
            return;
        }

        rankDataInGame = [.. Cloud.RankDataList.Select(entry => entry.uid == id ? WithRunningScore(entry) : entry)];

        SortRanks();
        myIndexCur = myIndexBegin = Math.Max(MyRankIndex(), 0);
        goRank.ShowPlace(myIndexCur);
    }

    private void UpdateRankData()
    {
        if (readyReceiveData)
        {
            readyReceiveData = false;
            LoadRankData();
            Cloud.RemoveRankDBListener();
        }
    }

    private void OnRankClick()
    {
        if (!CanClick || IsGameOver)
        {
            return;
        }

        if (RankPanel.WhyUnavailable() is { } reason)
        {
            Views.ShowTip(reason);
            return;
        }

        SoundManager.PlayClick();
        ShowRankPanel();
    }

    private void ShowRankPanel()
    {
        if (isRankSwiching)
        {
            return;
        }

        isRankSwiching = rankInGame.Active = true;
        rankInGame.ResetPos();
        rankInGame.FillData(rankDataInGame, myIndexCur, myIndexCur < myIndexBegin);
        rankInGame.tranConten.Sequence().MoveYTo(PanelShownY, PanelMoveTime, Ease.OutBack).Then(() => isRankSwiching = false);
    }

    private void HideRankPanel()
    {
        if (isRankSwiching)
        {
            return;
        }

        isRankSwiching = true;
        rankInGame.tranConten.Sequence().MoveYTo(PanelHiddenY, PanelMoveTime, Ease.InBack).Then(() =>
        {
            rankInGame.Active = false;
            isRankSwiching = false;
        });
    }

    /// <summary>A press anywhere but on the panel, or above it, puts the panel away.</summary>
    private void OnAnyPress()
    {
        var (press, area) = (Stage.Input.PointerPosition, rankInGame.rect);
        var isInside = press.X > area.Min.X && press.X < area.Max.X && press.Y > area.Min.Y;
        if (rankInGame.Active && !isInside)
        {
            HideRankPanel();
        }
    }

    /// <summary>
    /// After each count of the score: a place passed is written to the entry and celebrated, and the place counts up
    /// to it.
    /// </summary>
    private void CheckRankLevelUp()
    {
        var score = rankWeekScore;
        if (myRankScore >= score || MyRankIndex() is not (>= 0 and var own))
        {
            return;
        }

        rankDataInGame[own] = rankDataInGame[own] with { score = Math.Max(rankDataInGame[own].score, score) };
        SortRanks();
        var newIndex = Math.Max(MyRankIndex(), 0);
        if (newIndex < myIndexCur)
        {
            // The place shown is the place the week pays: the entry hears of the score that took it.
            Cloud.RaiseRankData(score);
            var from = myIndexCur;
            myIndexCur = newIndex;
            SoundManager.PlaySound("audio_level_up");
            goRank.Animator.Play("GameRankLevelUp3");
            After(LevelUpPause, () => goRank.Sequence().Value(from, newIndex, 0.3f, place => goRank.ShowPlace((int)place)));
        }
    }

    /// <summary>
    /// When the entry's week is over, its reward is due once the group's final standings have been read, and the new
    /// week is joined with the best of this one. Until then the scene asks for them; leaving it leaves that to home.
    /// </summary>
    private void CheckShowRankReward()
    {
        if (FireBaseManager.IsRankWeekOver && rankRewardWait is not { IsRunning: true })
        {
            goRank.ShowPlace(null);
            rankRewardWait = Run(ShowRankRewardWhenPlaced());
        }
    }

    private IEnumerable<Wait> ShowRankRewardWhenPlaced()
    {
        while (!Cloud.IsRankRewardDue)
        {
            if (!FireBaseManager.IsRankWeekOver)
            {
                yield break;
            }

            Cloud.CloseRankWeek();
            yield return Wait.Frame;
        }

        // The place this game has counted is its own; the one paid is the one that every game of the group is paid by.
        GameUitl.isAutoPoping = true;
        Views.ShowView<RankRewardView>(view => view.Open(-1));
        if (GetCurScore() >= Globals.RANK_IN_GAME_FIRST_SUBMIT_SCORE && LocalData.RankID.Length == 0)
        {
            JoinRank(LocalData.ClassicBestScoreWeek);
        }
    }

    /// <summary>
    /// Once the entry's week is over, the points this game made in it go to the entry as its last word, though they fell
    /// between two of its thousands: the place this game showed up to the end counted them.
    /// </summary>
    private void SendEndedWeekScore()
    {
        if (FireBaseManager.IsRankWeekOver)
        {
            Cloud.SaveEndedWeekScore(rankWeekScore);
        }
    }

    /// <summary>The leaderboard hears of the running score at its first hundred points and then at every thousand.</summary>
    private void ReportRankScore(int before, int after)
    {
        if (FireBaseManager.IsEntryWeekRunning)
        {
            rankWeekScore = after;
        }

        if (LocalData.RankID.Length > 0)
        {
            if (after >= (before / RankWriteStep * RankWriteStep) + RankWriteStep)
            {
                RaiseRankEntry(after);
            }
        }
        else if (after >= Globals.RANK_IN_GAME_FIRST_SUBMIT_SCORE)
        {
            JoinRank(after);
        }
    }

    private void RaiseRankEntry(int score)
    {
        if (Cloud.myRankItem?.score < score)
        {
            Cloud.SaveRankData(RankData.Own(score));
            readyReceiveData = true;
        }
    }

    private void JoinRank(int score)
    {
        PlayerManager.Instance.GiveNameIfNone();

        Cloud.FirstAddPlayerToServer(LocalData.NickName, score);
        readyReceiveData = true;
    }

    private RankData WithRunningScore(RankData own)
    {
        (myRankScore, rankWeekScore) = (own.score, GetCurScore());
        return own with { score = Math.Max(own.score, rankWeekScore) };
    }

    private int MyRankIndex() => rankDataInGame.FindLastIndex(entry => entry.uid == LocalData.RankID);

    private void SortRanks() => rankDataInGame.Sort((a, b) => b.score.CompareTo(a.score));
}
