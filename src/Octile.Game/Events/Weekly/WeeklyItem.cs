/*
 * Draws one rung and switches it between open and taken. The constructor builds both looks in the
 * same place and calls UpdateUI, which fills in the texts and picks the state from the stored paid
 * points. Later WeeklyView calls SetState with animation as the score passes the rung; nothing is
 * granted here.
 */
namespace Octile.Game;

/// <summary>A rung of the rocket's ladder: its height in metres and its reward, taken as the rocket passes.</summary>
public sealed class WeeklyItem : Node
{
    public static readonly Rgba Color_Weekly_Score_Default = 0xE8EAFC;
    public static readonly Rgba Color_Weekly_Score_Finish = 0xF7FF17;

    private readonly Label txtScore;
    private readonly Node goNormal;
    private readonly Node goFinish;
    private readonly ItemNum rewardItem = new(84);

    public WeeklyItem(WeeklyPointVo vo)
    {
        this.vo = vo;
        // Counts from the top down: with thirty rungs, Id 30 is named 0 and Id 1 is named 29.
        Name = $"Item ({WeeklyPointCFG.Rows.Count - vo.Id})";
        Size = new(560, 120);
        var line = new BoxStyle(Rgba.White.WithAlpha(0.5f), Kit.Round);
        var gold = Theme.Default with
        {
            Top = Tone.Gold.Top,
            Bottom = Tone.Gold.Bottom,
            Rim = Rgba.White,
            Deep = Tone.Yellow.Dark,
        };
        goNormal = new Node().With(Kit.Card(150, 120));
        goFinish = new Node().With(Kit.Card(150, 120, gold), Kit.Icon(Art.GreenTick, 70));
        txtScore = Kit.Label("", 34, 180);
        Add(
            new Box(line, 300, 6).At(-80, 0),
            Kit.Pill(190, 50).At(-130, 0),
            txtScore.At(-130, 0),
            goNormal.At(180, 0),
            goFinish.At(180, 0),
            rewardItem.At(180, 6));
        // SetState plays these clips by name. The second takes no time and puts the tick card back
        // to full size.
        Animator.Add("Reward_Get", clip => clip.On(goFinish).ScaleTo(1.2f, 0.12f).ScaleTo(1, 0.2f, Ease.OutBack))
            .Add("Reward_Received", clip => clip.On(goFinish).ScaleTo(1, 0));
        UpdateUI();
    }

    public WeeklyPointVo vo { get; }

    public void UpdateUI()
    {
        txtScore.Text = WeeklyView.Metres(vo.Condition);
        // Only a reward of exactly two parts joined by one underscore is parsed; otherwise the
        // icon keeps its empty start.
        if (vo.Reward_1.Split('_') is [_, _])
        {
            var reward = GameUitl.GetItemDataByStr(vo.Reward_1);
            rewardItem.SetData(reward.itemId, reward.itemNum, "x");
        }

        // LastWeeklyPoint holds the points already paid for, so a rung reached but not yet paid
        // still shows as open.
        SetState(LocalData.LastWeeklyPoint >= vo.Condition, withAni: false);
    }

    public void SetState(bool isFinish, bool withAni)
    {
        txtScore.Style = txtScore.Style with { Color = isFinish ? Color_Weekly_Score_Finish : Color_Weekly_Score_Default };
        if (!isFinish)
        {
            // Undoes what the animated branch leaves behind: a reward that is faded out, moved to
            // -50 and hidden.
            rewardItem.Faded(1).Scaled(1).At(180, 6).Active = true;
            goNormal.Active = true;
            goFinish.Active = false;
        }
        else if (!withAni)
        {
            rewardItem.Active = goNormal.Active = false;
            goFinish.Active = true;
            Animator.Play("Reward_Received");
        }
        else
        {
            goNormal.Active = goFinish.Active = true;
            Animator.Play("Reward_Get");
            rewardItem.Faded(1).Scaled(1).Active = true;
            // The move lasts 0.4 seconds and the fade covers its second half, so both end together
            // before the reward and the plain card are hidden.
            rewardItem.Sequence().MoveYTo(-50, 0.4f).At(0.2f).FadeTo(0, 0.2f)
                .Then(() => rewardItem.Active = goNormal.Active = false);
        }
    }
}
