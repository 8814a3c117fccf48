namespace Pelora.Game;

/// <summary>Things that fly to where they are counted.</summary>
public static class ItemFlight
{
    /// <summary>Flies from where it is to a target, which may move meanwhile. Set the ease and the arrival on the tween.</summary>
    /// <param name="thing">What flies.</param>
    /// <param name="target">Where it lands.</param>
    /// <param name="seconds">How long it takes.</param>
    /// <param name="bend">How far the path bows to its left, as a share of its length; negative for the right.</param>
    public static Tween FlyTo(this IHasNode thing, IHasNode target, float seconds, float bend = 0)
    {
        var node = thing.Node;
        return Tween.Custom(seconds, Plan, (path, t) =>
            node.WorldPosition = Bezier.CalculateCubicBezierPoint(t, path.Start, path.Middle, target.Node.WorldPosition)).For(node);

        (Vec3 Start, Vec3 Middle) Plan()
        {
            var way = target.Node.WorldPosition - node.WorldPosition;
            return (node.WorldPosition, node.WorldPosition + way / 2 + new Vec3(-way.Y, way.X, 0) * bend);
        }
    }
}
