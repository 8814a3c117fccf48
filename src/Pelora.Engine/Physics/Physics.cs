namespace Pelora.Engine;

/// <summary>Questions about the <see cref="BoxCollider"/>s that are switched on. A layer limits the answer to it.</summary>
public static class Physics
{
    /// <summary>Listeners may switch colliders on and off, so overlaps are worked out on a copy of the list.</summary>
    private static readonly List<BoxCollider> Snapshot = [];

    internal static List<BoxCollider> Colliders { get; } = [];

    /// <summary>The nearest collider (the least z) that covers a point of the world.</summary>
    public static BoxCollider? At(Vec2 point, string? layer = null) => AllAt(point, layer).FirstOrDefault();

    /// <summary>Every collider that covers a point of the world, nearest first.</summary>
    public static List<BoxCollider> AllAt(Vec2 point, string? layer = null) =>
        [.. On(layer).Where(collider => collider.Contains(point)).OrderBy(collider => collider.WorldCenter.Z)];

    public static RayHit? Raycast(Ray ray, string? layer = null) => RaycastAll(ray, layer) is [var nearest, ..] ? nearest : null;

    /// <summary>Everything that a ray meets, nearest first.</summary>
    public static List<RayHit> RaycastAll(Ray ray, string? layer = null) =>
        [.. On(layer).Select(collider => collider.Hit(ray)).OfType<RayHit>().OrderBy(hit => hit.Distance)];

    internal static void ReportOverlaps()
    {
        Snapshot.Clear();
        Snapshot.AddRange(Colliders);
        foreach (var collider in Snapshot)
        {
            try
            {
                if (collider is { IsWatching: true, IsRunning: true })
                    collider.ReportOverlaps(Snapshot);
            }
            catch (Exception error)
            {
                Log.Error($"A listener of the collider on '{collider.Node.Path}' failed", error);
            }
        }
    }

    private static IEnumerable<BoxCollider> On(string? layer) => Colliders.Where(collider => layer is null || collider.Layer == layer);
}
