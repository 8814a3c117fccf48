namespace Pelora.Engine;

/// <summary>The two directions of the interface.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// Places the active child widgets of its widget, at the end of any step in which they changed, or at once on <see cref="Settle"/>.
/// A side of the widget that was given no size takes the size of the content.
/// </summary>
public abstract class LayoutGroup : WidgetComponent
{
    private static readonly List<LayoutGroup> Live = [];

    private readonly List<Widget> members = [];
    private Vec2 fittedSize;
    private int settledState;

    /// <summary>The room kept free inside the widget's edge.</summary>
    public Margins Padding { get; set; }

    /// <summary>Where the content goes in a box larger than itself, as a share of the spare room from the lower left.</summary>
    public Vec2 Alignment { get; set; } = Anchors.Center.Middle;

    /// <summary>The widgets being placed, in sibling order.</summary>
    protected IReadOnlyList<Widget> Members => members;

    /// <summary>Places the children now, for code that reads their positions before the step ends.</summary>
    public void Settle()
    {
        GatherMembers();
        if (State() == settledState)
        {
            return;
        }

        var content = Measure();
        Fit(content + Padding.Total);
        var box = Widget.Rect;
        var spare = box.Size - Padding.Total - content;
        var lowerLeft = box.Min + new Vec2(Padding.Left, Padding.Bottom) + (spare * Alignment);
        Arrange(lowerLeft + new Vec2(0, content.Y), content);
        settledState = State();
    }

    internal static void SettleAll()
    {
        for (int i = 0; i < Live.Count; i++)
        {
            Live[i].Settle();
        }
    }

    /// <summary>The room that a member takes in its parent.</summary>
    protected static Vec2 SizeOf(Widget member) => member.ContentRect.Size;

    /// <summary>Moves a member so that its top left corner is at a point of this widget.</summary>
    protected static void Place(Widget member, Vec2 topLeft)
    {
        var box = member.ContentRect;
        member.LocalPosition = new Vec3(topLeft.X - box.Min.X, topLeft.Y - box.Max.Y, member.LocalPosition.Z);
    }

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);

    /// <summary>A hash of the group's own settings, so that a change to them is noticed.</summary>
    protected abstract int Settings();

    protected abstract Vec2 Measure();

    protected abstract void Arrange(Vec2 topLeft, Vec2 content);

    private void GatherMembers()
    {
        members.Clear();
        for (int i = 0; i < Node.Children.Count; i++)
        {
            if (Node.Children[i] is Widget { Active: true, IgnoresLayout: false } child)
            {
                child.Get<LayoutGroup>()?.Settle();
                members.Add(child);
            }
        }
    }

    private void Fit(Vec2 wanted)
    {
        var (size, fitted) = (Widget.Size, Vec2.Zero);
        for (int axis = 0; axis < 2; axis++)
        {
            if (size[axis] == 0 || size[axis] == fittedSize[axis])
            {
                size[axis] = fitted[axis] = wanted[axis];
            }
        }

        fittedSize = fitted;
        Widget.Size(size);
    }

    // Children are left alone while nothing that decides their places changes, so they can be tweened in and out.
    private int State()
    {
        var state = new HashCode();
        state.Add(HashCode.Combine(Settings(), Padding, Alignment, Widget.Rect));
        foreach (var member in members)
        {
            state.Add(member);
            state.Add(member.ContentRect);
        }

        return state.ToHashCode();
    }
}
