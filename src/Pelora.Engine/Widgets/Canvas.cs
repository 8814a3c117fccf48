namespace Pelora.Engine;

/// <summary>
/// The root of a tree of widgets: a box that covers the game surface, seen through the interface camera, at one place in the drawing
/// order. Its node is scaled so that the widgets' world positions are those of the board.
/// </summary>
public sealed class Canvas : SortingGroup
{
    public Canvas() => Camera = Camera.Interface;

    /// <summary>The surface, in interface units.</summary>
    public static Vec2 Size => new(Camera.SurfaceWidth, Camera.SurfaceHeight);

    private protected override void OnAttached()
    {
        Node.Scale = new Vec3(1 / Camera.PointsPerUnit);
        this.Widget.Size = Size;
    }
}
