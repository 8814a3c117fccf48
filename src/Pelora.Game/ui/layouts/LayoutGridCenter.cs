namespace Pelora.Game;

/// <summary>Puts its node's active children in one centred row, <paramref name="width"/> apart, when asked.</summary>
public sealed class LayoutGridCenter(float width) : Component
{
    public float width { get; set; } = width;

    public void ResetPosition()
    {
        var children = Node.Children.Where(child => child.Active).ToList();
        foreach (var (index, child) in children.Index())
        {
            child.LocalPosition = new Vec3((index - (children.Count - 1) / 2f) * width, 0, 0);
        }
    }
}
