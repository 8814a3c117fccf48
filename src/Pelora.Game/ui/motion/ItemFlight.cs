namespace Pelora.Game;

/// <summary>Things that fly to where they are counted.</summary>
public static class ItemFlight
{
    private const float ShowerSeconds = 0.55f;
    private const float ShowerGap = 0.05f;
    private const float ScatterSeconds = 0.2f;
    private const float ScatterRadius = 70;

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

    /// <summary>Scatters copies of a picture from a world point and sends them to a target one after another.</summary>
    /// <param name="art">The picture.</param>
    /// <param name="count">How many copies.</param>
    /// <param name="from">A point of the interface's world.</param>
    /// <param name="target">Where they land; it bumps at each arrival.</param>
    /// <param name="onLanded">Told of each arrival, counting from 1.</param>
    /// <param name="size">Of one copy.</param>
    public static void Shower(string art, int count, Vec3 from, IHasNode target, Action<int>? onLanded = null, float size = 64)
    {
        for (int index = 0; index < count; index++)
        {
            int number = index + 1;
            var copy = Kit.Icon(art, size);
            copy.Node.SetParent(UIManager.UI.CanvasOf(UIlayer.Layer4));
            copy.Node.WorldPosition = from;
            copy.SlideTo(copy.Node.Place + Rng.Looks.Direction * Rng.Looks.Range(0.4f, 1) * ScatterRadius, ScatterSeconds);
            copy.FlyTo(target, ShowerSeconds, bend: 0.2f).Delay(ScatterSeconds + index * ShowerGap).Eased(Ease.InQuad).Then(() =>
            {
                copy.Node.Destroy();
                target.OrNull()?.Bump();
                onLanded?.Invoke(number);
            });
        }
    }
}
