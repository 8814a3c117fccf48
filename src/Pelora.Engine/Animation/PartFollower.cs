namespace Pelora.Engine;

/// <summary>Keeps its node, a child of the puppet's, on one of the puppet's parts: a hat on a head. Switch it off to let go.</summary>
public sealed class PartFollower(Puppet puppet, string part) : Component
{
    protected override void LateUpdate()
    {
        var (position, angle) = puppet.Locate(part);
        Node.LocalPosition = position.WithZ(Node.LocalPosition.Z);
        Node.LocalAngles = Node.LocalAngles with { Z = angle };
    }
}
