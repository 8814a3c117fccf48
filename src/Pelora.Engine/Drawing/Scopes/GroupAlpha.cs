namespace Pelora.Engine;

/// <summary>Fades everything under its node. Nested fades multiply.</summary>
public class GroupAlpha : DrawScope
{
    public float Alpha { get; set; } = 1;

    internal override void Apply(ref DrawState state) => state.Alpha *= Math.Clamp(Alpha, 0, 1);
}
