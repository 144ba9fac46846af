/*
 * Moves Content through Offset, whose setter places it and raises Scrolled. A drag, the wheel, a
 * glide and coasting take turns: each of the first three begins with StopMovement, and OnUpdate
 * coasts only when none of them is at work. A drag also samples Velocity, which Coast uses up
 * after the release.
 */
namespace Octile.Engine;

/// <summary>A window on content longer than itself, moved by drag or wheel, with inertia and elastic ends.</summary>
public class ScrollView : Node
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SpringPerSecond = 14;
    private const float StretchShare = 0.4f;
    private const float WheelStep = 110;
    private const float StillSpeed = 4;

    private bool dragging;
    /// <summary>
    /// Where the pointer alone would put the content, without the elastic ends. Offset is derived
    /// from it, so the stretch is not applied again to its own result.
    /// </summary>
    private float dragged;
    private float lastOffset;
    private float wheelLeft;
    private Sequence? glide;

    public ScrollView(float width, float height, Axis axis = Axis.Vertical)
    {
        Axis = axis;
        Size = new(width, height);
        ClipsChildren = ReceivesPointer = HandlesDrag = true;
        Content = Add(new Node { Anchor = axis == Axis.Vertical ? Anchors.Top : Anchors.Left });
    }

    public event Action? Scrolled;

    public Axis Axis { get; }

    /// <summary>Its origin is the middle of the content's top edge, or of its left edge when horizontal.</summary>
    public Node Content { get; }

    public float ContentLength
    {
        get;
        set
        {
            field = value;
            // Shorter content pulls the offset back to the new end. An offset below 0 is left for
            // Coast to spring back.
            Offset = Math.Min(Offset, MaxOffset);
        }
    }

    public float ViewLength => Axis == Axis.Vertical ? Height : Width;

    public float MaxOffset => Math.Max(0, ContentLength - ViewLength);

    /// <summary>How much of the content has left the view at its top or left.</summary>
    public float Offset
    {
        get;
        // Not clamped here, since drags and coasting may pass the ends; other callers clamp first.
        set
        {
            if (field != value)
            {
                field = value;
                Content.Position = Forward * value;
                Scrolled?.Invoke();
            }
        }
    }

    /// <summary>Units a second, positive towards the end.</summary>
    public float Velocity { get; private set; }

    /// <summary>The player cannot scroll; code still can.</summary>
    public bool Locked { get; set; }

    /// <summary>The player or a glide is moving the content.</summary>
    public bool IsSteered => dragging || wheelLeft != 0 || glide?.IsRunning == true;

    private Vector2 Forward => Axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void StopMovement()
    {
        Velocity = wheelLeft = 0;
        glide?.Kill();
    }

    public void JumpTo(float offset)
    {
        StopMovement();
        Offset = Clamp(offset);
    }

    public Sequence ScrollTo(float offset, float seconds, Ease ease = default)
    {
        StopMovement();
        // The target is clamped to the content's length at the time of the call, so set
        // ContentLength first.
        return glide = Sequence().Value(Offset, Clamp(offset), seconds, value => Offset = value, ease);
    }

    protected internal override void OnPointerDown(PointerEvent pointer)
    {
        if (!Locked)
        {
            StopMovement();
            dragging = true;
            dragged = lastOffset = Offset;
        }
    }

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (dragging && !Locked)
        {
            // The difference of two local points is the movement in the view's own units, and the
            // dot product keeps only the part along the axis.
            dragged += Vector2.Dot(ToLocal(pointer.Position) - ToLocal(pointer.Position - pointer.Delta), Forward);
            // Past an end, the content follows at 0.4 of the way: with a MaxOffset of 300, a drag
            // to 350 shows 320.
            Offset = float.Lerp(Clamp(dragged), dragged, StretchShare);
        }
    }

    protected internal override void OnPointerUp(PointerEvent pointer) => dragging = false;

    protected internal override bool OnWheel(float notches)
    {
        if (!Locked && !dragging)
        {
            // Worked out before StopMovement clears wheelLeft, so quick turns add up: at 100 with
            // 50 left, a notch of -1 aims for 260.
            var target = Clamp(Offset + wheelLeft - notches * WheelStep);
            StopMovement();
            wheelLeft = target - Offset;
        }

        return true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (dragging)
        {
            // Blends in 0.4 of the newest speed each frame, so a pointer that rests before the
            // release lets the speed fade and throws little.
            Velocity = float.Lerp(Velocity, (Offset - lastOffset) / deltaTime, 0.4f);
            lastOffset = Offset;
        }
        else if (wheelLeft != 0)
        {
            // At 60 frames a second this covers about a fifth of the way. Under half a unit it
            // takes the whole rest, so wheelLeft reaches exactly 0 and steering ends.
            var step = Approach(wheelLeft, deltaTime);
            wheelLeft -= step;
            Offset += step;
        }
        else if (!IsSteered)
        {
            Coast(deltaTime);
        }
    }

    /// <summary>The part of a remaining way that a spring covers in one frame.</summary>
    private static float Approach(float way, float deltaTime) =>
        Math.Abs(way) < 0.5f ? way : way * (1 - MathF.Exp(-SpringPerSecond * deltaTime));

    private void Coast(float deltaTime)
    {
        // 0 within the range; at 320 with a MaxOffset of 300 it is -20. Outside, the speed halves
        // each frame while the spring pulls back.
        var back = Clamp(Offset) - Offset;
        Velocity *= back == 0 ? MathF.Pow(SpeedLeftAfterASecond, deltaTime) : 0.5f;
        Velocity = Math.Abs(Velocity) < StillSpeed ? 0 : Velocity;
        Offset += Velocity * deltaTime + Approach(back, deltaTime);
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
