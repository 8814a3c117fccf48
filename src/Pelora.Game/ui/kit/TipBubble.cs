namespace Pelora.Game;

/// <summary>The edge of a bubble that its tail sticks out of.</summary>
public enum TailSide
{
    None,
    Bottom,
    Top,
    Left,
    Right,
}

/// <summary>A speech bubble. It can stand in a layout, or pop up beside something until the next press.</summary>
public sealed class TipBubble : WidgetComponent
{
    private const float TailLength = 26;
    private const float ScreenMargin = 12;
    private const float CornerRoom = 56;

    private Image tail = null!;
    private int? poppedUpAt;

    public TailSide Side { get; private set; }

    /// <summary>Moves the tail to an edge, and along it from the middle.</summary>
    public TipBubble SetTail(TailSide side, float offset = 0)
    {
        // The panel's hard shadow takes up the lowest units of its box, so the bottom edge lies further in than the others.
        (var anchors, var place, float degrees) = side switch
        {
            TailSide.Top => (Anchors.Top, new Vec2(offset, 10), 180),
            TailSide.Left => (Anchors.Left, new Vec2(-10, offset), -90),
            TailSide.Right => (Anchors.Right, new Vec2(10, offset), 90),
            _ => (Anchors.Bottom, new Vec2(offset, -5), 0),
        };
        tail.Anchored(anchors).At(place).Turned(degrees).Shown(side != TailSide.None);
        Side = side;
        return this;
    }

    /// <summary>Pops up above <paramref name="target"/> (below, if its tail is on top), within the window, until the next press.</summary>
    /// <param name="target">What the tail points at.</param>
    /// <param name="clearance">From the target's middle to the tip of the tail.</param>
    public void PopUpAt(IHasNode target, float clearance = 50)
    {
        var camera = Camera.Interface;
        var point = camera.WorldToScreen(target.Node.WorldPosition).XY;
        float halfWidth = Widget.Width / 2;
        float x = MathF.Min(MathF.Max(point.X, halfWidth + ScreenMargin), Camera.SurfaceWidth - halfWidth - ScreenMargin);
        float rise = (clearance + TailLength + Widget.Height / 2) * (Side == TailSide.Top ? -1 : 1);
        float reach = MathF.Max(halfWidth - CornerRoom, 0);

        Node.WorldPosition = camera.ScreenToWorld(new Vec2(x, point.Y + rise));
        SetTail(Side, Math.Clamp(point.X - x, -reach, reach)).Shown().PopIn();
        poppedUpAt = Time.Frame;
    }

    internal static TipBubble Create(Vec2 size, TailSide side)
    {
        var bubble = new TipBubble { tail = Ui.Image("kit/bubble-tail") };
        return Kit.Sliced("kit/bubble", size.X, size.Y).With(bubble.tail).Node.Add(bubble).SetTail(side);
    }

    protected override void Update()
    {
        if (Input.PointerPressed && Time.Frame > poppedUpAt)
        {
            poppedUpAt = null;
            Node.Active = false;
        }
    }
}
