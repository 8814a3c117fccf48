namespace Pelora.Game;

public enum RotateType
{
    X,
    Y,
    Z,
}

/// <summary>Turns its node clockwise for ever.</summary>
public sealed class Rotate : Component
{
    /// <summary>Degrees per step.</summary>
    public float speed = 5;

    public RotateType rotateType = RotateType.Z;

    protected override void Update()
    {
        var angles = Node.LocalAngles;
        angles[(int)rotateType] = (angles[(int)rotateType] - speed) % 360;
        Node.LocalAngles = angles;
    }
}
