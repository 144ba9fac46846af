namespace Octile.Game;

/// <summary>
/// The final place of a week that is over. Its gold is granted in the same step that forgets the entry, so that no way
/// of leaving can lose or repeat it; claiming only lets the coins fly.
/// </summary>
public sealed class RankRewardView : DialogView
{
    public const int PaidPlaces = 20;

    // The places from which one is drawn when the group's final standings lack the entry.
    private const int BestGuessedIndex = 10;

    private readonly RankBadge txtMyRank = new RankBadge(190).At(112, -6);
    private readonly Label txtRewardNum = new("", Kit.GoldStyle(60));
    private readonly Node goReward;
    private readonly Node goNoReward = Kit.Paragraph(LanguageKey.RANK_NO_PRIZE).Filled(PaidPlaces);
    private readonly GlossyButton btnOK;
    private readonly ParticleEmitter confetti = Kit.ConfettiBurst();
    private int gold;

    public RankRewardView()
        : base(UIType.RankRewardView, LanguageKey.RANK_RESULT_TITLE)
    {
        var cup = Kit.Icon("online/rank/cup", 200).At(-104, 0);
        goReward = Kit.Row(14, Kit.Icon(Art.Coin, 84), txtRewardNum);
        btnOK = Kit.Button(Tone.Green, LanguageKey.WORD_CLAIM, OnClickOK);
        Body.Add(
            Kit.Text(LanguageKey.RANK_YOUR_PLACE, 36, maxWidth: 440),
            Kit.Well(480, 270).With(Kit.Rays(264).At(cup.Position), cup, txtMyRank, Kit.Sparkles(420, 220), confetti),
            goReward,
            goNoReward,
            btnOK);
        CloseButton.Active = false;
    }

    public override void Open() => Open(-1);

    /// <param name="index">
    /// The final place counted from 0, or -1 for the one that the store's final standings give the entry.
    /// </param>
    public void Open(int index)
    {
        if (Active)
        {
            return;
        }

        base.Open();
        var store = FireBaseManager.Instance;
        var rankIndex = index >= 0
            ? index
            : store.FinalRankIndex ?? Stage.Random.Next(BestGuessedIndex, RankTree.MATCH_GROUP_PLAYER_NUM);
        gold = rankIndex < PaidPlaces ? GameUitl.GetRewardNumByRank(rankIndex) : 0;
        LocalData.AddGold(gold);
        store.CleanRankData();
        SoundManager.PlaySound("audio_new_record");
        ShowResult(rankIndex);
    }

    public override void Close()
    {
        GameUitl.isAutoPoping = false;
        if (gold > 0 && Stage.Scene is HomeScene)
        {
            UIManager.instance.PlayFlyGold(gold, Globals.COIN_START_POS_DEFAULT);
        }
        else
        {
            EventSystem.SendMessage(EventType.GoldChange);
        }

        base.Close();
    }

    private void ShowResult(int rankIndex)
    {
        txtMyRank.PopIn(delay: 0.25f, seconds: 0.4f).Show(rankIndex);
        txtRewardNum.Text = $"+{gold}";
        goReward.Active = gold > 0;
        goNoReward.Active = gold == 0;
        if (gold > 0)
        {
            After(0.4f, () => confetti.Burst(60));
        }
        else
        {
            (btnOK.Caption as LanguageStr)?.Show(LanguageKey.WORD_OK);
        }
    }

    private void OnClickOK()
    {
        SoundManager.PlayClick();
        Close();
    }
}
