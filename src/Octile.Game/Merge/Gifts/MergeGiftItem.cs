namespace Octile.Game;

/// <summary>One rung of the gift ladder: up to three rewards over a free claim button.</summary>
public sealed class MergeGiftItem : LadderRung
{
    public const float RungWidth = 600;
    public const float RungHeight = 230;

    private static readonly IReadOnlyList<Tone> Palette = [Tone.Cyan, Tone.Blue, Tone.Pink];

    public MergeGiftItem()
        : base(RungWidth, RungHeight, 3, Palette) => ClaimButton.Fill(Kit.Caption(LanguageKey.GAME_FREE));

    public MergeGiftVo? vo { get; private set; }

    public void SetData(MergeGiftVo _vo, int index)
    {
        vo = _vo;
        Name = $"gift_{index}";
        ShowRewards(_vo.Reward, _vo.Color);
        ShowState(index, LocalData.MergeGiftCnt);
    }
}
