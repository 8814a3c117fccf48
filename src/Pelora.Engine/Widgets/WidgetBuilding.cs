namespace Pelora.Engine;

/// <summary>
/// The words that place any widget in a template. Each returns what it was given, so that calls chain and keep their type.
/// </summary>
public static class WidgetBuilding
{
    extension(IHasNode thing)
    {
        /// <summary>The widget that it is, or is on.</summary>
        public Widget Widget => thing.Node as Widget ?? throw new InvalidOperationException($"'{thing.Node.Path}' is not a widget.");
    }

    /// <summary>Sets the size. A side on which the widget stretches is left as it is.</summary>
    public static T Size<T>(this T thing, float width, float height) where T : IHasNode
    {
        var widget = thing.Widget;
        widget.SizeDelta = Vec2.Lerp(new Vec2(width, height), widget.SizeDelta, widget.StretchedAxes);
        return thing;
    }

    public static T Size<T>(this T thing, Vec2 size) where T : IHasNode => thing.Size(size.X, size.Y);

    public static T Size<T>(this T thing, float side) where T : IHasNode => thing.Size(side, side);

    /// <summary>Chooses the point of the parent that <c>At</c> measures from, or the edge to stretch along.</summary>
    public static T Anchored<T>(this T thing, Anchors anchors) where T : IHasNode
    {
        var widget = thing.Widget;
        widget.Anchors = anchors;
        widget.SizeDelta *= Vec2.One - widget.StretchedAxes;
        return thing;
    }

    /// <summary>Makes it fill its parent, but for the margins.</summary>
    public static T Stretch<T>(this T thing, Margins margins = default) where T : IHasNode
    {
        thing.Widget.Anchors = Anchors.Fill;
        thing.Widget.SetOffsets(new Vec2(margins.Left, margins.Bottom), new Vec2(-margins.Right, -margins.Top));
        return thing;
    }

    public static T Stretch<T>(this T thing, float horizontal, float vertical) where T : IHasNode =>
        thing.Stretch(new Margins(horizontal, vertical));

    public static T Stretch<T>(this T thing, float left, float top, float right, float bottom) where T : IHasNode =>
        thing.Stretch(new Margins(left, top, right, bottom));

    /// <summary>
    /// Chooses the point of its own box that <c>At</c> places, and that it turns and scales about: (0, 0) is the lower left.
    /// </summary>
    public static T Pivot<T>(this T thing, float x, float y) where T : IHasNode
    {
        var widget = thing.Widget;
        var pivot = new Vec2(x, y);
        widget.AnchoredPosition += (pivot - widget.Pivot) * widget.SizeDelta * widget.StretchedAxes;
        widget.Pivot = pivot;
        return thing;
    }

    /// <summary>Makes its box take the pointer, so that nothing beneath gets it; or lets the pointer through again.</summary>
    public static T Blocking<T>(this T thing, bool blocks = true) where T : IHasNode
    {
        thing.Widget.GetOrAdd<HitArea>().Enabled = blocks;
        return thing;
    }

    /// <summary>Makes it take the pointer this far outside its box too.</summary>
    public static T Reaching<T>(this T thing, float reach) where T : IHasNode
    {
        thing.Widget.GetOrAdd<HitArea>().Reach = reach;
        return thing;
    }

    /// <summary>Hides what of its children lies outside its box.</summary>
    public static T Clipped<T>(this T thing) where T : IHasNode
    {
        thing.Widget.GetOrAdd<WidgetClip>();
        return thing;
    }

    /// <summary>Lifts it, with its children, out of its canvas to a place of its own in the order of drawing and of hits.</summary>
    public static T SortedAt<T>(this T thing, int order) where T : IHasNode
    {
        var group = thing.Node.GetOrAdd<SortingGroup>();
        (group.Order, group.Enabled) = (order, true);
        return thing;
    }

    /// <summary>Undoes <see cref="SortedAt"/>.</summary>
    public static T Unsorted<T>(this T thing) where T : IHasNode
    {
        if (thing.Node.Get<SortingGroup>() is { } group and not Canvas)
        {
            group.Enabled = false;
        }

        return thing;
    }

    /// <summary>Answers a tap on its box, without the dip of a button.</summary>
    public static T OnClick<T>(this T thing, Action action) where T : IHasNode
    {
        thing.Widget.GetOrAdd<PointerListener>().Clicked += _ => action();
        return thing;
    }

    /// <summary>Answers the pointer going down on its box.</summary>
    public static T OnPress<T>(this T thing, Action action) where T : IHasNode
    {
        thing.Widget.GetOrAdd<PointerListener>().Down += _ => action();
        return thing;
    }

    public static T InGroup<T>(this T toggle, ToggleGroup group) where T : Toggle
    {
        toggle.Group = group;
        return toggle;
    }
}
