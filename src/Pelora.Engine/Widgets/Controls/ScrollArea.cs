namespace Pelora.Engine;

/// <summary>
/// A window onto a larger child, moved by dragging or by the mouse wheel. The content glides on after a flick,
/// and springs back when the player or code has put it past an end.
/// </summary>
public class ScrollArea : WidgetComponent, IDrag, IWheel
{
    private const float SpeedKeptAfterOneSecond = 0.135f;
    private const float RestingSpeed = 4;
    private const float RestingDistance = 0.1f;
    private const float SpringShareEachStep = 0.2f;
    private const float OvershootSpeedKeptEachStep = 0.6f;
    private const float Stretchiness = 0.55f;
    private const float DragSpeedSmoothing = 0.3f;
    private const float UnitsPerNotch = 110;
    private const float WheelShareEachStep = 0.3f;

    private Vec2 grabbedAt;
    private Vec2 positionWhenGrabbed;
    private Vec2 lastPosition;
    private Vec2 wheelTravel;

    /// <summary>Raised once in each step in which the content has moved, whoever moved it. It is given <see cref="Position"/>.</summary>
    public event Action<Vec2>? Changed;

    /// <summary>The child that moves.</summary>
    public required Widget Content { get; init; }

    /// <summary>Whether the player can scroll sideways.</summary>
    public bool Horizontal { get; set; }

    /// <summary>Whether the player can scroll up and down.</summary>
    public bool Vertical { get; set; }

    /// <summary>Whether the content can be pulled past its ends; otherwise it stops dead there.</summary>
    public bool Elastic { get; set; } = true;

    public bool IsDragging { get; private set; }

    /// <summary>In units a second.</summary>
    public Vec2 Velocity { get; set; }

    /// <summary>The content's anchored position: y grows as a list scrolls down, and x falls as it scrolls to the right.</summary>
    public Vec2 Position
    {
        get => Content.AnchoredPosition;
        set => Content.AnchoredPosition = value;
    }

    /// <summary>How far the content can travel on each axis.</summary>
    public Vec2 Range
    {
        get
        {
            Content.Get<LayoutGroup>()?.Settle();
            return Vec2.Max(Vec2.Zero, Content.ContentRect.Size - Widget.Size);
        }
    }

    private Vec2 FreeAxes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void StopMovement() => Velocity = wheelTravel = Vec2.Zero;

    /// <summary>Jumps to the top, or to the left end.</summary>
    public void ScrollToStart()
    {
        StopMovement();
        var range = Range;
        Position = Clamp(Position + new Vec2(range.X, -range.Y));
    }

    /// <summary>The position that brings a descendant of the content as near to the middle of the window as the ends allow.</summary>
    public Vec2 PositionShowing(IHasNode item)
    {
        Content.Get<LayoutGroup>()?.Settle();
        var offCenter = Widget.ToLocal(item.Node.WorldPosition).XY - Widget.Rect.Center;
        return Clamp(Position - (offCenter * FreeAxes));
    }

    /// <summary>The nearest position that is not past an end.</summary>
    public Vec2 Clamp(Vec2 position)
    {
        // Content shorter than the window rests where its pivot and the same point of the window meet.
        var range = Range;
        var window = Widget.Rect;
        var rest = window.Min + (window.Size * Content.Pivot) - Content.AnchorPoint;
        return Vec2.Clamp(position, rest - (range * (Vec2.One - Content.Pivot)), rest + (range * Content.Pivot));
    }

    bool IDrag.Wants(Vec2 direction) => MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical;

    void IDrag.OnBeginDrag(PointerEvent pointer)
    {
        StopMovement();
        IsDragging = true;
        grabbedAt = Widget.SurfaceToLocal(pointer.Position - pointer.Delta);
        positionWhenGrabbed = lastPosition = Position;
    }

    void IDrag.OnDrag(PointerEvent pointer)
    {
        if (!IsDragging)
        {
            return;
        }

        var wanted = positionWhenGrabbed + (Widget.SurfaceToLocal(pointer.Position) - grabbedAt);
        var allowed = Clamp(wanted);
        var excess = Elastic ? (wanted - allowed) * Stretchiness : Vec2.Zero;
        var give = excess / (Vec2.One + (Vec2.Abs(excess) / Vec2.Max(Widget.Size, Vec2.One)));
        Position += (allowed + give - Position) * FreeAxes;
    }

    void IDrag.OnEndDrag(PointerEvent pointer) => IsDragging = false;

    void IWheel.OnWheel(float notches)
    {
        Velocity = Vec2.Zero;
        wheelTravel += (Vertical ? -Vec2.UnitY : Vec2.UnitX) * FreeAxes * notches * UnitsPerNotch;
    }

    /// <summary>
    /// Stops a glide when the player puts a finger on it, and answers whether it was going too fast for that to mean a tap.
    /// </summary>
    internal bool Catch()
    {
        const float TooFastToTap = 400;
        bool wasFast = Velocity.Length() > TooFastToTap;
        StopMovement();
        return wasFast;
    }

    private protected override void OnAttached() => Widget.Blocking().Clipped();

    protected override void OnDisabled()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void LateUpdate()
    {
        if (IsDragging)
        {
            Velocity = Vec2.Lerp(Velocity, (Position - lastPosition) / Time.StepSeconds, DragSpeedSmoothing);
        }
        else
        {
            FollowWheel();
            Glide();
        }

        if (Position != lastPosition)
        {
            lastPosition = Position;
            Changed?.Invoke(lastPosition);
        }
    }

    private void FollowWheel()
    {
        if (wheelTravel != Vec2.Zero)
        {
            var move = wheelTravel.Length() < 1 ? wheelTravel : wheelTravel * WheelShareEachStep;
            Position += (Clamp(Position + move) - Position) * FreeAxes;
            wheelTravel -= move;
        }
    }

    private void Glide()
    {
        var velocity = Velocity;
        var position = Position + (velocity * Time.StepSeconds);
        var allowed = Clamp(position);
        for (int axis = 0; axis < 2; axis++)
        {
            float excess = position[axis] - allowed[axis];
            if (excess == 0)
            {
                velocity[axis] *= MathF.Pow(SpeedKeptAfterOneSecond, Time.StepSeconds);
            }
            else if (FreeAxes[axis] > 0)
            {
                bool springs = Elastic && MathF.Abs(excess) > RestingDistance;
                position[axis] = allowed[axis] + (springs ? excess * (1 - SpringShareEachStep) : 0);
                velocity[axis] *= springs ? OvershootSpeedKeptEachStep : 0;
            }
        }

        Velocity = velocity.Length() < RestingSpeed ? Vec2.Zero : velocity * FreeAxes;
        if (position != Position)
        {
            Position = position;
        }
    }
}
