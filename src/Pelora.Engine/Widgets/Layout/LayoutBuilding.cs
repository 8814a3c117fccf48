namespace Pelora.Engine;

/// <summary>The words that set up rows, columns and grids in a template.</summary>
public static class LayoutBuilding
{
    /// <summary>Lines up the children of an existing widget, such as a plate. Give it a width of 0 to have it grow with them.</summary>
    public static LineLayout AsRow(this IHasNode thing, float gap = 0) => thing.Widget.Add(new LineLayout(Axis.Horizontal) { Gap = gap });

    /// <summary>Stacks the children of an existing widget, such as a panel. Give it a height of 0 to have it grow with them.</summary>
    public static LineLayout AsColumn(this IHasNode thing, float gap = 0) => thing.Widget.Add(new LineLayout(Axis.Vertical) { Gap = gap });

    public static T Padded<T>(this T group, Margins padding) where T : LayoutGroup
    {
        group.Padding = padding;
        return group;
    }

    public static T Padded<T>(this T group, float horizontal, float vertical) where T : LayoutGroup =>
        group.Padded(new Margins(horizontal, vertical));

    /// <summary>Gathers the children at a side or corner of the box rather than in its middle.</summary>
    public static T Packed<T>(this T group, Anchors side) where T : LayoutGroup
    {
        group.Alignment = side.Middle;
        return group;
    }

    /// <summary>Keeps it out of the row, column or grid of its parent.</summary>
    public static T OutsideLayout<T>(this T thing) where T : IHasNode
    {
        thing.Widget.IgnoresLayout = true;
        return thing;
    }
}
