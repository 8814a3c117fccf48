namespace Pelora.Game;

/// <summary>
/// A frame that grows with the text stretched inside it, so that a long name, count or translation never spills out: wider, as far
/// as the frame may go, and then taller for the lines that the text wraps into. A text asked for one line grows the frame wider
/// until it keeps to one, before it takes a second. A text that fits leaves the frame as it was drawn. The frame is one of fixed
/// size, not stretched over its parent.
/// </summary>
public sealed class GrowingFrame : WidgetComponent
{
    private Label label = null!;
    private Vec2 drawn, given;
    private float widest;
    private string? measured;

    /// <summary>Makes a frame grow with a label stretched over it, with whatever margins the label has then or is given later.</summary>
    internal static T Around<T>(T frame, Label label, float widest) where T : IHasNode
    {
        frame.Node.Add(new GrowingFrame { label = label, widest = widest });
        return frame;
    }

    // Measuring lays the text out, so it is done again only when the text has changed, or the view has sized the frame anew.
    protected override void LateUpdate()
    {
        if (Widget.SizeDelta != given)
        {
            (drawn, measured) = (Widget.SizeDelta, null);
        }

        if (label.Text == measured)
        {
            return;
        }

        measured = label.Text;
        // A stretched label is smaller than its frame by its margins.
        var margins = -label.Widget.SizeDelta;
        var size = drawn;
        if (!label.FitsIn(size - margins, label.Wrap ? int.MaxValue : 1))
        {
            size.X = Math.Clamp(label.LeastSize(0).X + margins.X, drawn.X, MathF.Max(widest, drawn.X));
        }

        if (!label.FitsIn(size - margins))
        {
            size.Y = MathF.Max(drawn.Y, label.LeastSize(size.X - margins.X).Y + margins.Y);
        }

        Widget.SizeDelta = given = size;
    }
}
