namespace Octile.Game;

/// <summary>
/// One slot of the tray, or the hold box, with the piece it holds. Every move changes the slots at once and only the
/// picture follows later, so no press, save or timer ever meets a piece that is between two places.
/// </summary>
public sealed partial class Block : Node
{
    public const int HoldIndex = 3;

    private const float RestScale = Globals.BlockNormalScale;
    private const float PopInTime = 0.3f;
    private const float ActionTime = 0.125f;

    private readonly GameManager scene;
    private readonly PieceBody body;
    private readonly Image appearance = Kit.Icon(Art.Ring, 240).Hidden();

    public Block(GameManager scene, int index)
    {
        this.scene = scene;
        Index = index;
        Name = $"Block{index}";
        Size = new(170, 190);
        ReceivesPointer = HandlesDrag = true;
        Add(appearance, marker);
        body = Add(new PieceBody(scene.GridPool));
    }

    public int Index { get; }

    /// <summary>Null while the slot is empty.</summary>
    public TypeData? Shape { get; private set; }

    public int BlockType { get; private set; }

    public int Color { get; private set; }

    public bool IsGray { get; private set; }

    /// <summary>The piece is still popping in, and cannot be touched yet.</summary>
    public bool IsMoving { get; private set; }

    public IReadOnlyList<Grid> Grids => body.Grids;

    public PieceState? Piece => IsEmpty() ? null : new(BlockType, Color, GetBlockPieceStr());

    public bool IsEmpty() => Shape is null;

    public string GetBlockPieceStr() =>
        GameConfig.mGameType == GameType.Default ? "" : string.Join(',', Grids.Select(grid => grid.PieceId));

    /// <summary>Puts a piece in the slot, in place of any it holds. A type or colour of -1 is drawn at random.</summary>
    /// <param name="move">The piece is newly dealt, and pops in.</param>
    public void CreateNext(bool move, int targetType, int color = PieceState.Any, string strBlockPiece = "")
    {
        ClearBlock();
        BlockType = targetType == PieceState.Any ? scene.GetRandomBlock() : targetType;
        Color = color == PieceState.Any ? Stage.Random.Next(Globals.BLOCK_COLOR_NUM) + 1 : color;
        Shape = BlockTypeConfig.Instance.GetTypeData(BlockType);
        if (Shape is null)
        {
            return;
        }

        body.Build(Shape, Color, Collectibles(strBlockPiece, Shape.coords.Count));
        SetGray(!scene.BlockBoard.CanPlace(this));
        if (move)
        {
            PopIn();
        }
    }

    public void SetGray(bool gray)
    {
        IsGray = gray;
        foreach (var grid in Grids)
        {
            grid.SetGray(gray);
        }
    }

    public Grid[] TakeGrids() => body.TakeGrids();

    public void DeleteGrids() => Array.ForEach(TakeGrids(), grid => grid.OnDie());

    /// <summary>Empties the slot, whatever its piece was doing.</summary>
    public void ClearBlock()
    {
        AbandonTouch();
        DeleteGrids();
        (Shape, unturned) = (null, null);
        (IsGray, IsMoving, marker.Active) = (false, false, false);
        Rest();
    }

    /// <summary>Flies back from where it was let go.</summary>
    public void Back()
    {
        scene.ResumeGuideFinger();
        FlyHome("audio_drop_back");
    }

    public void PutIntoTempBox(Block holdBox)
    {
        scene.RotateMode.NoteMove();
        var (piece, place, scale) = (Piece!.Value, body.Position, body.Scale);
        ClearBlock();
        holdBox.CreateNext(false, piece.Type, piece.Color, piece.Collectibles);
        scene.BlockNode.Add(holdBox.body).At(place).Scaled(scale);
        holdBox.FlyHome("audio_drop_down");
        scene.OnDropSuc(1);
    }

    private int[] Collectibles(string text, int cellCount)
    {
        if (text != "")
        {
            return BoardLayers.Numbers(text, BoardLayers.CollectibleKinds) ?? [];
        }

        var ids = new int[cellCount];
        if (scene.DealsCollectible(Index))
        {
            ids[Stage.Random.Next(cellCount - 1)] = scene.GetRandomPieceType();
        }

        return ids;
    }

    private void PopIn()
    {
        (IsMoving, body.Scale) = (true, 0);
        body.Sequence().ScaleTo(RestScale, PopInTime, Ease.OutBack).Then(() =>
        {
            IsMoving = false;
            SetRotatingShow(GameConfig.isShowRotating);
        });
        appearance.KillTweens();
        appearance.Scaled(0.2f).Faded(0.7f).Active = true;
        appearance.Sequence().ScaleTo(0.75f, 0.4f).Join().FadeTo(0, 0.4f).Hide();
    }

    private void FlyHome(string sound)
    {
        body.KillTweens();
        body.CastsShadow = false;
        body.Sequence()
            .MoveTo(scene.BlockNode.PositionOf(this), ActionTime).Join().ScaleTo(RestScale, ActionTime)
            .Then(() => SoundManager.PlaySound(sound))
            .Then(Rest);
    }

    private void Rest()
    {
        body.KillTweens();
        Add(body).At(Vector2.Zero).Scaled(RestScale).Rotated(0).CastsShadow = false;
        marker.Active = CanTurn;
    }
}
