namespace Pelora.Game;

/// <summary>Orders the drawing on its node by where it stands, once: the lower, the further in front.</summary>
public sealed class UpdateOrderStatic(float offset = 0, Node? root = null) : Component
{
    private const float OrdersPerUnit = 1000;

    protected override void Start() => Node.Get<Drawable>()?.Order = (int)(offset - (root ?? Node).WorldPosition.Y * OrdersPerUnit);
}
