namespace Pelora.Game;

/// <summary>How the home screen opens things: as dialogs unless it says otherwise, and never once the player is off to a level.</summary>
public static class Popups
{
    private static bool CanShow => !GameData.isGameScene;

    public static void Open(string key, Dressing dressing = Dressing.Dialog, UIlayer layer = UIlayer.Layer3) =>
        Open<BaseView>(key, null, dressing, layer);

    public static void Open<T>(string key, Action<T>? onOpened, Dressing dressing = Dressing.Dialog, UIlayer layer = UIlayer.Layer3)
        where T : BaseView
    {
        if (CanShow)
            UIManager.UI.OpenView(key, layer, dressing, onOpened);
    }

    /// <summary>Opens a view in its turn, or with <paramref name="insert"/> next.</summary>
    public static void Queue(string key, Dressing dressing = Dressing.Dialog, UIlayer layer = UIlayer.Layer3, bool insert = false) =>
        Queue<BaseView>(key, null, dressing, layer, insert);

    public static void Queue<T>(
        string key, Action<T>? onOpened, Dressing dressing = Dressing.Dialog, UIlayer layer = UIlayer.Layer3, bool insert = false)
        where T : BaseView
    {
        if (CanShow)
            UIManager.UI.OpenViewQueue(key, layer, dressing, onOpened, insert);
    }

    /// <summary>Builds a part that an event adds to the home screen.</summary>
    public static T? Embed<T>(string name, IHasNode? parent) where T : class =>
        CanShow ? Templates.Create<T>(UIManager.TemplateFolder + name, parent) : null;
}
