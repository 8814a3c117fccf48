namespace Pelora.Game.Editor;

/// <summary>
/// Keeps a widget showing what the level or the brush holds, by asking every step. So no panel has a state of its own to go stale.
/// </summary>
internal sealed class Binding : Component
{
    public Func<bool>? IsShown { get; set; }

    /// <summary>Runs only while the widget and all above it are shown, so it may rely on their conditions.</summary>
    public Action? Apply { get; set; }

    public static void Refresh(Node node)
    {
        var binding = node.Get<Binding>();
        if (binding?.IsShown is { } isShown)
            node.Active = isShown();
        if (!node.Active)
            return;

        binding?.Apply?.Invoke();
        for (var child = 0; child < node.ChildCount; child++)
            Refresh(node.GetChild(child));
    }
}

/// <summary>The words that bind a widget in a layout.</summary>
internal static class BindingBuilding
{
    public static T When<T>(this T thing, Func<bool> isShown) where T : IHasNode
    {
        thing.Node.GetOrAdd<Binding>().IsShown = isShown;
        return thing.Hidden();
    }

    public static T Bound<T>(this T thing, Action<T> apply) where T : IHasNode
    {
        thing.Node.GetOrAdd<Binding>().Apply += () => apply(thing);
        return thing;
    }
}
