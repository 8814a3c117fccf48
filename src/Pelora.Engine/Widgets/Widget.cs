namespace Pelora.Engine;

/// <summary>
/// A node with a box, placed relative to the box of its parent. Units are those of the interface, y up.
/// A new widget has no size, is anchored to its parent's centre and has its pivot in its own.
/// </summary>
public sealed class Widget(string name = "") : Node(name)
{
    private Anchors anchors = Anchors.Center;
    private Vec2 pivot = new(0.5f);
    private Vec2 sizeDelta;

    /// <summary>Changing them keeps the anchored position and the size delta, so the widget moves with them.</summary>
    public Anchors Anchors
    {
        get => anchors;
        set
        {
            anchors = value;
            Reflow();
        }
    }

    /// <summary>The point of the box that is the node's position, and that it turns and scales about: (0, 0) is the lower left.</summary>
    public Vec2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Reflow();
        }
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vec2 AnchoredPosition
    {
        get => LocalPosition.XY - AnchorPoint;
        set => LocalPosition = new Vec3(AnchorPoint + value, LocalPosition.Z);
    }

    public override Vec2 Place
    {
        get => AnchoredPosition;
        set => AnchoredPosition = value;
    }

    /// <summary>How much larger the box is than the area between its anchors. Where it does not stretch, that is its size.</summary>
    public Vec2 SizeDelta
    {
        get => sizeDelta;
        set
        {
            sizeDelta = value;
            Reflow();
        }
    }

    public Vec2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vec2 OffsetMin
    {
        get => AnchoredPosition - (sizeDelta * pivot);
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vec2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The box, in the widget's own space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The room that a layout gives it: its box, or that of its text where a label was given no size.</summary>
    public Rect ContentRect => (Rect.Width == 0 || Rect.Height == 0) && Get<Label>() is { } label ? label.Bounds : Rect;

    /// <summary>Makes the row, column or grid of its parent leave it where it is.</summary>
    public bool IgnoresLayout { get; set; }

    internal override bool IsInterface => true;

    /// <summary>Where the anchored position is measured from, in the parent's space.</summary>
    internal Vec2 AnchorPoint { get; private set; }

    /// <summary>1 on each axis on which the widget stretches with its parent, otherwise 0.</summary>
    internal Vec2 StretchedAxes => new(anchors.Min.X == anchors.Max.X ? 0 : 1, anchors.Min.Y == anchors.Max.Y ? 0 : 1);

    private Rect ParentRect => (Parent as Widget)?.Rect ?? default;

    private Vec2 AnchorSpan => ParentRect.Size * (anchors.Max - anchors.Min);

    public void SetOffsets(Vec2 min, Vec2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + (sizeDelta * pivot);
    }

    /// <summary>A point of the surface, such as the pointer's, in the widget's own space.</summary>
    public Vec2 SurfaceToLocal(Vec2 point) => ToLocal(Camera.Interface.ScreenToWorld(point)).XY;

    public Vec2 LocalToSurface(Vec2 point) => Camera.Interface.WorldToScreen(ToWorld(point.WithZ())).XY;

    protected override void OnParentChanged() => Reflow();

    private void Reflow()
    {
        var parent = ParentRect;
        var anchorPoint = parent.Min + (parent.Size * Vec2.Lerp(anchors.Min, anchors.Max, pivot));
        if (anchorPoint != AnchorPoint)
        {
            var anchored = AnchoredPosition;
            AnchorPoint = anchorPoint;
            AnchoredPosition = anchored;
        }

        var size = Vec2.Max(Vec2.Zero, AnchorSpan + sizeDelta);
        var rect = new Rect(-size * pivot, size);
        if (rect != Rect)
        {
            Rect = rect;
            for (int i = 0; i < ChildCount; i++)
            {
                (GetChild(i) as Widget)?.Reflow();
            }
        }
    }
}
