/*
 * Draws one step of the candy ladder on top of LadderRung, and is reused for later steps: SetData
 * swaps in another row, and UpdateState redraws the button from that row and the saved claim
 * count.
 */
namespace Octile.Game;

/// <summary>A rung of the candy ladder: one or two rewards, and a button that costs candy or is free.</summary>
public sealed class EverlastingTreasureItem : LadderRung
{
    public const float RungWidth = 300;
    public const float RungHeight = 200;

    private static readonly IReadOnlyList<Tone> Wrappers = [Tone.Pink, Tone.Cyan, Tone.Purple, Tone.Orange];

    private readonly Label txtButton = Kit.Label("", 1);

    public EverlastingTreasureItem(Action<EverlastingTreasureItem> onClick)
        : base(RungWidth, RungHeight, mostRewards: 2, Wrappers)
    {
        ClaimButton.Fill(txtButton, "events/candy/candy");
        // Read only after Fill, which is given the candy picture that this node refers to.
        goButtonCandy = ClaimButton.Icon!;
        Clicked = () => onClick(this);
    }

    public EverlastingTreasureVo vo { get; private set; } = EverlastingTreasureCFG.Rows[0];

    /// <summary>Where flying candy lands.</summary>
    public Node goButtonCandy { get; }

    public void SetData(EverlastingTreasureVo data)
    {
        vo = data;
        Name = $"rung{vo.Id}";
        ShowRewards(vo.Reward, vo.Color);
        UpdateState();
    }

    public void UpdateState()
    {
        // Ids start at 1 and the claim count at 0, so with 3 claimed the next rung is id 4, passed
        // here as place 3.
        ShowState(vo.Id - 1, LocalData.EverlastingTreasureCnt);
        goButtonCandy.Active = vo.Condition != 0;
        txtButton.Text = vo.Condition == 0 ? LanguageManager.GetText(LanguageKey.GAME_FREE) : $"{vo.Condition}";
        ClaimButton.Tone = vo.Condition == 0 ? Tone.Green : Tone.Yellow;
        ClaimButton.Caption!.Text = txtButton.Text;
    }
}
