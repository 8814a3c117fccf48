namespace Pelora.Game;

/// <summary>Puts its node's active children on a grid, when asked. It works on plain nodes as well as on widgets.</summary>
public sealed class LayoutGrid : Component
{
    /// <summary>Lines follow each other along y instead of x. Either way <see cref="width"/> is the step between lines.</summary>
    public bool vertical;

    /// <summary>Children in one line.</summary>
    public int lineCount = 1;

    public bool center = true;
    public float width = 1;

    /// <summary>The step within a line.</summary>
    public float height = 1;

    /// <summary>Mirrors the grid.</summary>
    public bool right, bottom;

    public Vec3 offset;

    /// <summary>Lays the children out in every step.</summary>
    public bool autoGrid;

    public void ResetPosition()
    {
        var children = Node.Children.Where(child => child.Active).ToList();
        float half = ((children.Count + lineCount - 1) / lineCount - 1) / 2f;
        var mirror = new Vec2(right ? -1 : 1, bottom ? -1 : 1);
        foreach (var (index, child) in children.Index())
        {
            (int line, int place) = Math.DivRem(index, lineCount);
            var position = vertical
                ? new Vec2(place * height, (center ? line - half : -line) * width)
                : new Vec2((center ? line - half : line) * width, -place * height);
            child.LocalPosition = (position * mirror).WithZ() + offset;
        }
    }

    protected override void Update()
    {
        if (autoGrid)
        {
            ResetPosition();
        }
    }
}
