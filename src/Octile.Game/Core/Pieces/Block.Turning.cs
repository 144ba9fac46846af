namespace Octile.Game;

// A piece in rotate mode: its spinning marker, its quarter turns and taking them back.
public sealed partial class Block
{
    private const float TurnTime = 0.1f;

    private readonly Image marker = new Image("core/turn_marker").Hidden();
    private Sequence? spin;
    private Sequence? turn;

    /// <summary>The piece as it was when rotate mode came on; null outside rotate mode.</summary>
    private PieceState? unturned;

    /// <summary>The piece without the turns that no move has paid for yet.</summary>
    public PieceState? PaidPiece => unturned ?? Piece;

    public bool IsTurned => unturned is { } piece && piece.Type != BlockType;

    public bool RotateFinished => turn is not { IsRunning: true };

    /// <summary>Rotate mode is on, and a quarter turn would change the piece.</summary>
    public bool CanTurn => unturned is not null && GameUitl.GetRotateBlockType(BlockType) != BlockType;

    public void SetRotatingShow(bool isShow)
    {
        unturned = isShow && !IsMoving ? unturned ?? Piece : null;
        marker.Active = CanTurn;
        if (CanTurn)
        {
            spin ??= marker.Sequence().RotateBy(-360, 4, Ease.Linear).Loop();
        }
    }

    public void CancelRotate()
    {
        if (IsTurned)
        {
            Become(unturned!.Value.Type, unturned.Value.Collectibles);
        }
    }

    private void RotateBlock()
    {
        if (!RotateFinished || !CanTurn)
        {
            return;
        }

        SoundManager.PlaySound("audio_drop_down");
        Become(GameUitl.GetRotateBlockType(BlockType), GameUitl.GetRotatePieceStr(BlockType, GetBlockPieceStr()));
        turn = body.Rotated(90).Sequence().RotateTo(0, TurnTime);
        scene.GuideManager.OnPieceTurned();
    }

    private void Become(int type, string collectibles)
    {
        var before = unturned;
        CreateNext(false, type, Color, collectibles);
        unturned = before;
        marker.Active = true;
        scene.CheckShowTempBoxTip();
    }
}
