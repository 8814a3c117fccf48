namespace Pelora.Engine;

/// <summary>Moves its node at a constant velocity, with no gravity, drag or bounce.</summary>
public sealed class Body : Component
{
    /// <summary>World units a second, along the world's axes.</summary>
    public Vec2 Velocity { get; set; }

    protected override void Update()
    {
        if (Velocity != Vec2.Zero)
            Node.WorldPosition += (Velocity * Time.Delta).WithZ();
    }
}
