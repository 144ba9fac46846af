namespace Octile.Game;

// How a piece follows the pointer: lift, drag and release.
public sealed partial class Block
{
    /// <summary>How far above the pointer a piece is carried.</summary>
    private const float ExtraPos = 84;

    /// <summary>Below the tray, the lift shrinks to nothing towards this height.</summary>
    private const float LowestLift = Globals.BANNER_HEIGHT;

    /// <summary>A piece that is gripped higher up than this is lifted less, so that a click never drops it.</summary>
    private const float HighestGrip = 40;

    private Touch touch;
    private Vector2 finger;
    private float gripExcess;
    private float lifted;

    private enum Touch
    {
        None,

        /// <summary>Pressed in rotate mode: a release turns the piece, a drag lifts it.</summary>
        Tapping,

        Lifting,
        Dragging,
    }

    /// <summary>Where in the world the centre of the held piece is, once its lift is over.</summary>
    public Vector2 Target => finger + LiftOffset();

    private bool CanLift => scene.CanClick && !scene.CheckGameOver();

    protected override void OnPointerDown(PointerEvent pointer)
    {
        if (IsEmpty() || IsMoving)
        {
            return;
        }

        finger = pointer.Position;
        gripExcess = Math.Max(ToLocal(finger).Y - HighestGrip, 0);
        if (CanTurn)
        {
            touch = Touch.Tapping;
        }
        else if (CanLift)
        {
            Lift();
        }
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        if (touch == Touch.None || (touch == Touch.Tapping && !CanLift))
        {
            return;
        }

        finger = pointer.Position;
        if (touch == Touch.Tapping)
        {
            Lift();
        }

        var isFirstDrag = touch != Touch.Dragging;
        touch = Touch.Dragging;
        Follow(lifted);
        scene.PreShow(Index, showHint: isFirstDrag);
        scene.PreShowTempBox(Index);
    }

    protected override void OnPointerUp(PointerEvent pointer)
    {
        if (touch == Touch.Tapping)
        {
            touch = Touch.None;
            if (!pointer.Cancelled)
            {
                RotateBlock();
            }
        }
        else if (touch != Touch.None && !CanLift)
        {
            // The game ended under the piece.
            AbandonTouch();
            Back();
        }
        else if (touch != Touch.None)
        {
            touch = Touch.None;
            scene.BlockBoard.DropBlock(this);
        }
    }

    private void Lift()
    {
        touch = Touch.Lifting;
        marker.Active = false;
        body.KillTweens();
        scene.BlockNode.Add(body).Rotated(0).CastsShadow = true;
        Follow(0);
        body.Sequence().Value(0, 1, ActionTime, Follow).Then(() =>
        {
            if (touch == Touch.Lifting)
            {
                scene.PreShow(Index, showHint: true);
            }
        });
        scene.PauseGuideFinger();
    }

    private void Follow(float liftProgress)
    {
        lifted = liftProgress;
        body.WorldPosition = Vector2.Lerp(finger, Target, lifted);
        body.Scale = float.Lerp(RestScale, 1, lifted);
    }

    /// <summary>The piece is carried by its bottom row, a little above the pointer.</summary>
    private Vector2 LiftOffset()
    {
        var height = finger.Y + Stage.Size.Y / 2;
        var share = Math.Clamp((height - LowestLift) / (scene.GetTempBoxScreenY() - LowestLift), 0, 1);
        return new(0, ExtraPos * share + Math.Abs(Shape?.Head.Y ?? 0) - gripExcess);
    }

    private void AbandonTouch()
    {
        if (touch != Touch.None)
        {
            touch = Touch.None;
            scene.BlockBoard.FinishPreShow();
            scene.BlockBoard.HideHint();
            scene.Tray.FinishPreShowTempBox();
        }
    }
}
