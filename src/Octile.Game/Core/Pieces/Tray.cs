namespace Octile.Game;

/// <summary>The three slots that pieces are dealt into, and the hold box beside them.</summary>
public sealed class Tray : Node
{
    public const float RowY = -440;

    /// <summary>How near the edge of a piece must come to the centre of the hold box.</summary>
    private const float CatchDistance = Globals.TEMP_BOX_ENABLE_AREA_W;

    private static readonly float[] SlotX = [-250, -80, 90, 265];

    private readonly Block[] slots;
    private readonly Image light = new Image("core/hold_lit").Hidden();
    private readonly Image emptyMark = new("core/hold_empty");

    public Tray(GameManager scene)
    {
        HoldBoxBack = new Image("core/hold").At(SlotX[Block.HoldIndex], RowY).With(emptyMark, light);
        slots = [.. SlotX.Select((x, index) => new Block(scene, index).At(x, RowY))];
        Add([new Image("core/tray").At(SlotX[1], RowY), HoldBoxBack, .. slots]);
    }

    public IReadOnlyList<Block> Slots => slots;

    public Block HoldBox => slots[Block.HoldIndex];

    public Node HoldBoxBack { get; }

    public bool IsHoldBoxLit => light.Active;

    public IEnumerable<Block> Pieces => slots.Where(block => !block.IsEmpty());

    /// <summary>A piece in the hold box does not hold up the next deal.</summary>
    public bool NeedsDeal => Pieces.All(block => block == HoldBox);

    /// <summary>No move is left. A single stuck piece is not the end: parking it brings a new deal.</summary>
    public bool IsStuck(BlockBoard board) => Pieces.Count() >= 2 && !Pieces.Any(board.CanPlace);

    public void Clear() => Array.ForEach(slots, block => block.ClearBlock());

    public SlotTexts Save() => SlotTexts.From([.. slots.Select(block => block.PaidPiece)]);

    public void Load(SlotTexts texts)
    {
        foreach (var (block, saved) in slots.Zip(texts.Read(BlockTypeConfig.Instance) ?? []))
        {
            if (saved is { } piece)
            {
                block.CreateNext(true, piece.Type, piece.Color, piece.Collectibles);
            }
        }
    }

    /// <summary>Lights the empty hold box while the dragged piece reaches it.</summary>
    public void PreShowTempBox(Block block)
    {
        var reach = Vector2.Abs(block.Shape!.Head) + new Vector2(Cell.Pitch / 2);
        var way = HoldBox.WorldPosition - block.Target;
        light.Active = HoldBox.IsEmpty() && way.X - reach.X < CatchDistance && -way.Y - reach.Y < CatchDistance;
    }

    public void FinishPreShowTempBox() => light.Active = false;

    protected override void OnLateUpdate(float deltaTime) => emptyMark.Active = HoldBox.IsEmpty();
}
