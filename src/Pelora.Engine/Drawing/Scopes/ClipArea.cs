namespace Pelora.Engine;

/// <summary>Keeps the drawing of everything under its node, and hits on it, inside an upright rectangle.</summary>
public class ClipArea : DrawScope
{
    /// <summary>The rectangle, in the node's space.</summary>
    public virtual Rect Area { get; set; }

    internal override void Apply(ref DrawState state)
    {
        var area = state.Camera.Project(state.LocalToWorld).ToSkia().MapRect(Area.ToSkia()).ToRect();
        state.Clip = state.Clip?.Intersect(area) ?? area;
    }
}
