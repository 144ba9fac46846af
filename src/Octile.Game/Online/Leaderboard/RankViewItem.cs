/*
 * Draws one place of the leaderboard in one of two colour sets. SetData does the work: it compares
 * the entry's uid with LocalData.RankID, and the answer picks the data, the colours and whether a
 * climb may be marked. SetMyRankData leads into it with the place that the entry itself carries.
 * The answer is kept in isMyself, so that a later UserInfoChange message can renew the name
 * without new data.
 */
namespace Octile.Game;

/// <summary>A row of the leaderboard: place, face, name, the gold that the place would win, and the score.</summary>
public sealed class RankViewItem : Node
{
    public const float RowWidth = 580;

    private const float RowHeight = 86;

    private static readonly Look Other = new(new(0x6C8CF5, 0x4A66DC, 0x27359A), 0x222C84, 0xFFFFFF);
    private static readonly Look Mine = new(new(0xFFD95A, 0xFFA51F, 0xB05E00), 0x8A4300, 0xFFF3A0);

    private readonly Box csBg = new(Other.Face, RowWidth, RowHeight);
    private readonly RankBadge badge = new RankBadge(78).At(-246, -3);
    private readonly Portrait portrait = new Portrait(70).At(-166, 0);
    private readonly Label txtName = Kit.Label("", 30, maxWidth: 186).Pivoted(Anchors.Left).At(-118, 1);
    private readonly Label txtReward = Kit.Label("", 22, maxWidth: 60).At(0, -24);
    private readonly Box csScoreBg = new Box(Other.Pill, 132, 48).At(212, 0);
    private readonly Label txtScore = Kit.Label("", 30, maxWidth: 114);
    private readonly Image goLevelUp = Kit.Icon("online/rank/climbed", 36).At(-214, 16).Hidden().Bobbing(7, 0.5f);
    private readonly Node goReward;
    private bool isMyself;

    public RankViewItem()
    {
        Size = csBg.Size;
        goReward = new Node().At(106, 2).With(Kit.Icon(Art.Coin, 48).At(0, 7), txtReward);
        Add(csBg, badge, portrait, txtName, goReward, csScoreBg.With(txtScore), goLevelUp);
        this.OnMessage(EventType.UserInfoChange, UpdateName);
    }

    /// <param name="id">The place, counted from 0.</param>
    /// <param name="isLevelUp">Marks the player's own row as having climbed.</param>
    public void SetData(int id, RankData data, bool isLevelUp)
    {
        isMyself = data.uid == LocalData.RankID;
        // For the player's own row only the score is taken from the entry; face, frame and name
        // come from RankData.Own, so an older name in the entry is not shown.
        var shown = isMyself ? RankData.Own(data.score) : data;
        Wear(isMyself ? Mine : Other);
        badge.Show(id);
        portrait.Show(shown.avatar, shown.frame);
        txtName.Text = shown.name;
        txtScore.Text = $"{shown.score}";
        txtReward.Text = $"{GameUitl.GetRewardNumByRank(id)}";
        // Places count from 0, so the last one with gold is PaidPlaces - 1. Below that the text is
        // still set, but its node is hidden.
        goReward.Active = id < RankRewardView.PaidPlaces;
        goLevelUp.Active = isLevelUp && isMyself;
    }

    public void SetMyRankData(RankData? data, bool isLevelUp = false)
    {
        // Null leaves the row showing whatever it held before.
        if (data is not null)
        {
            SetData(data.rankIndex, data, isLevelUp);
        }
    }

    private void UpdateName()
    {
        // The message reaches the rows of other players too, which must keep their names. Before
        // the first SetData this is false as well.
        if (isMyself)
        {
            txtName.Text = LocalData.NickName;
        }
    }

    private void Wear(Look look)
    {
        csBg.Style = look.Face;
        csScoreBg.Style = look.Pill;
        // Only the outline, and for the score also the colour, is replaced; the rest of each
        // label's style stays as it was built.
        txtName.Style = txtName.Style with { Outline = look.Deep };
        txtReward.Style = txtReward.Style with { Outline = look.Deep };
        txtScore.Style = txtScore.Style with { Outline = look.Deep, Color = look.Score };
    }

    /// <summary>The colours of the player's own row, or of the others.</summary>
    private sealed record Look(Tone Tone, Rgba Deep, Rgba Score)
    {
        /// <summary>
        /// Built once with its Look. As Other and Mine are static, the rows share these styles
        /// rather than each making their own.
        /// </summary>
        public BoxStyle Face { get; } = new(Tone.Top, Tone.Bottom, 22) { Lip = Tone.Dark, LipHeight = 5, Gloss = 0.14f };

        public BoxStyle Pill { get; } = new(Deep, Kit.Round) { Lip = Rgba.White.WithAlpha(0.3f), LipHeight = 2 };
    }
}
