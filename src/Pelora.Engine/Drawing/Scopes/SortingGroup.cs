namespace Pelora.Engine;

/// <summary>
/// Draws everything under its node as one block, at one place in the drawing order and in tree order within.
/// A group on a widget leaves any group above it: it takes its own place in the order, and is no longer clipped from above.
/// A group on a plain node joins the one above, so that a board piece put in a list is drawn and clipped with the list.
/// </summary>
public class SortingGroup : DrawScope
{
    public int Order { get; set; }

    /// <summary>The camera that the group is seen through; with none, the same as its parent.</summary>
    public Camera? Camera { get; set; }

    internal override void Apply(ref DrawState state)
    {
        if (state.Group is not null && Camera is null && !Node.IsInterface)
        {
            state.OrderOffset += Order;
            return;
        }

        if (state.Group is not null)
            state.Clip = null;
        state.Group = this;
        state.OrderOffset = 0;
        state.Camera = Camera ?? state.Camera;
    }
}
