namespace Octile.Game;

/// <summary>Everything that rewards a clearing drop, in drawing order. It has the board's coordinates.</summary>
public sealed class BoardEffects : Node
{
    public BoardEffects(BlockBoard board)
    {
        Clear = Add(new ClearEffect(board));
        AllClear = Add(new AllClearEffect());
        Combo = Add(new ComboEffect());
        Score = Add(new FloatingEffect());
    }

    public ClearEffect Clear { get; }

    public AllClearEffect AllClear { get; }

    public ComboEffect Combo { get; }

    public FloatingEffect Score { get; }
}
