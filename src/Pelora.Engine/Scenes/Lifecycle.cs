/*
 * Queues components that await their Start hook and things that await destruction.
 * Component.Refresh reports each change of running state to Track, which also updates the two hook
 * lists. RunStarts and DestroyDoomed drain their queues, including what hooks add meanwhile.
 */
namespace Pelora.Engine;

/// <summary>Who is due a start, an update or destruction.</summary>
internal static class Lifecycle
{
    private static readonly Queue<Component> Unstarted = [];
    private static readonly Queue<IHasNode> Doomed = [];

    public static HookList Updates { get; } = new(Hook.Update);

    public static HookList LateUpdates { get; } = new(Hook.LateUpdate);

    public static void Track(Component component)
    {
        if (component is { IsRunning: true, HasStarted: false })
            Unstarted.Enqueue(component);
        Updates.Track(component);
        LateUpdates.Track(component);
    }

    public static void Doom(IHasNode thing) => Doomed.Enqueue(thing);

    public static void RunStarts()
    {
        while (Unstarted.TryDequeue(out var component))
        {
            // One switched off and on before its start is queued twice: the first entry sets
            // HasStarted, the second is skipped.
            if (component is { IsRunning: true, HasStarted: false })
                component.Call(Hook.Start);
        }
    }

    public static void DestroyDoomed()
    {
        while (Doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
            {
                component.Bury();
                component.Node.Remove(component);
            }
            else
            {
                thing.Node.DestroyNow();
            }
        }
    }

    public static void Broadcast(Hook hook)
    {
        // FindAll returns a fresh list, so hooks may change the tree; they may also stop a later
        // component, hence the test.
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }
}
