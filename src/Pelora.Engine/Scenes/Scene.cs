namespace Pelora.Engine;

/// <summary>The live tree. A scene is the template "Scenes/" + its name; loading one destroys every node that is not kept.</summary>
public static class Scene
{
    public const string Folder = "Scenes/";

    private static (string Name, Action? Loaded)? requested;

    /// <summary>The name of the scene loaded last, or empty.</summary>
    public static string Current { get; private set; } = "";

    public static bool IsLoading => requested is not null;

    /// <summary>
    /// Runs once a new scene is built, behind the loading overlay: a calm moment for housekeeping that would be seen as a stall in play.
    /// </summary>
    [field: ProcessWide]
    public static Action? Changed { get; set; }

    /// <summary>The invisible parent of everything in the scene, kept nodes included.</summary>
    public static Node Top { get; } = Node.NewTop();

    /// <summary>Puts a tree into the scene; its created and enabled hooks run now.</summary>
    public static T Add<T>(T thing) where T : IHasNode
    {
        thing.Node.SetParent(null);
        return thing;
    }

    /// <summary>Lets it survive scene changes, moving it to the top of the tree (and into the scene) if it is not there.</summary>
    public static T Keep<T>(T thing) where T : IHasNode
    {
        thing.Node.IsKept = true;
        thing.Node.SetParent(null, keepWorld: thing.Node.Parent is not null);
        return thing;
    }

    /// <summary>Changes the scene at the end of this step. A later request in the same step replaces this one.</summary>
    public static void Load(string name, Action? loaded = null) => requested = (name, loaded);

    /// <summary>The first active node of that name. With slashes, the rest of the path may lead through inactive children.</summary>
    public static Node? Find(string path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        return Top.Subtree(includeInactive: false)
            .Where(node => node.Name == first)
            .Select(node => slash < 0 ? node : node.Find(path.AsSpan(slash + 1)))
            .FirstOrDefault(node => node is not null);
    }

    /// <summary>The first such component on an active node.</summary>
    public static T? Find<T>() where T : class => Top.GetInChildren<T>();

    public static List<T> FindAll<T>() where T : class => Top.GetAllInChildren<T>();

    internal static void ChangeIfRequested()
    {
        if (requested is not var (name, loaded))
            return;
        requested = null;
        Clear(keptToo: false);
        Current = name;
        Rasters.BeginScene();
        Templates.Create(Folder + name);
        Log.Guard(loaded);
        Log.Guard(Changed);
    }

    internal static void Clear(bool keptToo)
    {
        foreach (var root in Top.Children)
        {
            if (keptToo || !root.IsKept)
                root.Destroy();
        }
        Lifecycle.DestroyDoomed();
    }
}
