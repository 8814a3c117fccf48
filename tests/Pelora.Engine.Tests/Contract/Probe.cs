/*
 * Appends a line to a caller's list whenever the engine runs one of its hooks, so that a test can
 * compare the list with the order it expects.
 */
namespace Pelora.Engine.Tests;

/// <summary>A component that writes its hooks into a shared story.</summary>
internal sealed class Probe(List<string> story, string name = "") : Component
{
    public Action? WhenUpdated { get; set; }

    public static Probe InScene(List<string>? story = null, string name = "") => Scene.Add(new Node(name).Add(new Probe(story ?? [], name)));

    protected override void OnCreated() => Tell("created");

    protected override void OnEnabled() => Tell("enabled");

    protected override void Start() => Tell("start");

    protected override void Update()
    {
        Tell("update");
        // The hook is told before the callback runs, so a callback that throws still leaves its
        // update in the story.
        WhenUpdated?.Invoke();
    }

    protected override void LateUpdate() => Tell("late");

    protected override void OnDisabled() => Tell("disabled");

    protected override void OnDestroyed() => Tell("destroyed");

    private void Tell(string hook) => story.Add($"{name} {hook}".Trim());
}
