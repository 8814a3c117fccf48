namespace Pelora.Game;

/// <summary>A manager of which there is one: found in the scene, or else made on first use and kept across scene changes.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? instance;
    private static bool applicationIsQuitting;

    /// <summary>
    /// The manager. Once the game is quitting no new one is made: this stays the old one, which soon no longer exists,
    /// so that the last disable hooks can still take their leave of it.
    /// </summary>
    public static T Instance => instance.Exists() || applicationIsQuitting ? instance! : FindOrCreate();

    /// <summary>Runs once, when the manager is found or made.</summary>
    protected virtual void OnInit()
    {
    }

    protected override void OnQuit()
    {
        instance ??= (T)this;
        applicationIsQuitting = true;
    }

    private static T FindOrCreate()
    {
        var found = Scene.FindAll<T>();
        instance = found.FirstOrDefault() ?? new Node("(singleton) " + typeof(T).Name).Add<T>();
        if (found.Count == 0)
        {
            Scene.Keep(instance);
        }

        if (found.Count <= 1)
        {
            instance.OnInit();
        }

        return instance;
    }
}
