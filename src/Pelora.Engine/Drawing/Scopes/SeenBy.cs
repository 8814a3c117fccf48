namespace Pelora.Engine;

/// <summary>Has another camera draw everything under its node, such as an interface effect in a scene with a perspective camera.</summary>
public sealed class SeenBy(Camera camera) : DrawScope
{
    internal override void Apply(ref DrawState state) => state.Camera = camera;
}
