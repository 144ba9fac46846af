/*
 * Shows the lit state of the pumpkins and pays them out, with progress held in two stored numbers:
 * today's best score and the count of tiers already paid. Open draws both through UpdateUI.
 * OnClickGet pays tiers in order from the stored count upwards, then calls UpdateUI again so that
 * pumpkins, button and closing text agree with the new count. A tier's index is used alike for its
 * mark in Globals.HalloweenScore, its place on screen and its payment.
 */
namespace Octile.Game;

/// <summary>
/// The pumpkin challenge that follows a finished ladder: five pumpkins light up as today's best Classic score passes
/// their marks, and each lit one pays once a day.
/// </summary>
public sealed class HalloweenView : EventView
{
    private static readonly Theme Night = new(0x7B4BC9, 0x4A2A8C, 0xD8C2FF, 0x1C0D3D, Tone.Orange);
    /// <summary>
    /// Indexed by tier, so Globals.HalloweenScore may not hold more marks than there are places
    /// here, or the constructor fails.
    /// </summary>
    private static readonly Vector2[] Places = [new(-210, 170), new(0, 210), new(210, 170), new(-110, -60), new(110, -60)];

    private readonly List<PumpkinTier> tiers = [];
    private readonly Label txtScore;
    private readonly GlossyButton goBtnGet;
    private readonly LanguageStr goFinishTip;

    public HalloweenView()
        : base(UIType.HalloweenView, "events/pumpkin/backdrop", LanguageKey.Happy_Halloween, Night, Tonight())
    {
        Body.Add(Scenery());
        foreach (var tier in Enumerable.Range(0, Globals.HalloweenScore.Count))
        {
            tiers.Add(Body.Add(new PumpkinTier(tier, () => OnClickBox(tier)).At(Places[tier])));
        }

        txtScore = Kit.Label("", 44, 200).Set(label => label.Style = Kit.GoldStyle(44));
        Header.Add(
            Kit.Pill(420, 60, Night).At(0, 332),
            Kit.Text(LanguageKey.Halloween_Best, 28, 210).At(-90, 332),
            txtScore.At(110, 332));
        Body.Add(Kit.Paragraph(LanguageKey.Halloween_Tips, 380, 120, 30).At(0, -270));
        goBtnGet = Kit.Button(Tone.Green, LanguageKey.WORD_CLAIM, OnClickGet, 340).Breathing(1.04f);
        aniBtnClaim = goBtnGet.Animator;
        goFinishTip = Kit.Text(LanguageKey.Halloween_Done_Tips, 36, 600);
        // Button and closing text share one spot; UpdateUI shows the button while a tier is unpaid
        // and the text after that.
        Body.Add(goBtnGet.At(0, FooterY + 20), goFinishTip.At(0, FooterY + 20));
    }

    public Animator aniBtnClaim { get; }

    public override void Open()
    {
        base.Open();
        UpdateUI();
    }

    public override void Close()
    {
        if (!IsDestroyed)
        {
            SoundManager.PlayClick();
            base.Close();
        }
    }

    /// <summary>Pays every lit pumpkin not yet paid today, in one go.</summary>
    public void OnClickGet()
    {
        // Kept from before the payout, because the loop below moves the stored count and the label
        // animation needs to know where it started.
        var claimed = LocalData.HalloweenReward;
        if (!GameUitl.IsHalloweenRewardEnable())
        {
            // With five marks all paid, claimed is 5 and the index is held at 4, so the tip names
            // the last mark instead of reading past the list.
            var next = Globals.HalloweenScore[Math.Min(claimed, Globals.HalloweenScore.Count - 1)];
            UIManager.instance.ShowTip(LanguageManager.Format(LanguageKey.Today_Score_Tips, next));
            return;
        }

        SoundManager.PlayClick();
        var gold = new List<ItemData>();
        while (GameUitl.IsHalloweenRewardEnable())
        {
            // The old count is the index of the tier being paid, and the raised count is stored in
            // the same step, so the next check looks at the following tier.
            gold.AddRange(GameUitl.GetHalloweenTierReward(LocalData.HalloweenReward++));
        }

        // Merges the tiers' items into one entry per kind: 50 gold, 100 gold and 1 rotate become
        // 150 gold and 1 rotate. Kinds that sum to zero are left out.
        List<ItemData> paid = [.. new[] { Item.Gold, Item.Rotate }
            .Select(id => new ItemData(id, gold.Where(item => item.itemId == id).Sum(item => item.itemNum)))
            .Where(item => item.itemNum > 0)];
        LocalData.AddItems(paid);
        RewardView.Show(paid).SetFlyEnable(true, goldBar);
        UpdateUI();
        // If the count went from 1 to 3, this skips one tier and takes two, so the labels at index
        // 1 and 2 play.
        foreach (var tier in tiers.Skip(claimed).Take(LocalData.HalloweenReward - claimed))
        {
            tier.PlayLabel();
        }
    }

    public void OnClickBox(int index) =>
        UIManager.instance.ShowTip(LanguageManager.Format(LanguageKey.Today_Score_Tips, Globals.HalloweenScore[index]));

    private void UpdateUI()
    {
        var score = LocalData.HalloweenScore;
        var claimed = LocalData.HalloweenReward;
        txtScore.Text = $"{score}";
        foreach (var (index, tier) in tiers.Index())
        {
            tier.Show(index, score, claimed);
        }

        goBtnGet.Active = claimed < Globals.HalloweenScore.Count;
        var ready = GameUitl.IsHalloweenRewardEnable();
        goBtnGet.Grey = !ready;
        // A refresh can come while the button is breathing. The old tween is ended and the scale
        // put back to 1, so that breathing starts again from the normal size and does not run
        // twice.
        goBtnGet.KillTweens();
        goBtnGet.Scaled(1);
        if (ready)
        {
            goBtnGet.Breathing(1.04f);
        }

        goFinishTip.Active = claimed >= Globals.HalloweenScore.Count;
    }

    /// <summary>Bats flap across the moon and a ghost drifts in the fog.</summary>
    private static Node Scenery()
    {
        var scenery = new Node();
        // The index varies the bats: sizes 90, 75 and 60, later first flaps, and drifts of 120, 30
        // and -60 sideways.
        foreach (var (index, (x, y)) in new[] { (-250f, 430f), (200f, 380f), (-60f, 470f) }.Index())
        {
            var bat = scenery.Add(Kit.Icon("events/pumpkin/bat", 90 - index * 15).At(x, y));
            bat.Sequence().Wait(index * 0.3f).ScaleTo(new Vector2(1, 0.6f), 0.18f).ScaleTo(1, 0.18f).Loop();
            bat.Sequence().MoveBy(new(120 - index * 90, -30), 3 + index, Ease.InOutSine).Loop(LoopMode.Yoyo);
        }

        var ghost = scenery.Add(Kit.Icon("events/pumpkin/ghost", 130).At(260, -330).Faded(0.85f));
        ghost.Bobbing(24, 1.8f).Sequence().FadeTo(0.5f, 2.2f, Ease.InOutSine).Loop(LoopMode.Yoyo);
        return scenery.With(Kit.Sparkles(680, 500, 1.5f).At(0, 100));
    }
}
