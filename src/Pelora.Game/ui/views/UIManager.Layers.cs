namespace Pelora.Game;

public sealed partial class UIManager
{
    private const string Layer1Name = "Layer1Canvas";
    private const int OutOfSight = 10000;

    private readonly Dictionary<UIlayer, Node> canvases = [];
    private readonly List<BaseView> fullWindows = [];

    /// <summary>The drawing order of a layer's canvas. A widget that must stand out sorts itself between two of them.</summary>
    public static int OrderOf(UIlayer layer) => layer switch
    {
        // Above the pieces, and beneath what flies from the board to the goals.
        UIlayer.Layer1 => 1000,
        UIlayer.Layer2 => 4200,
        UIlayer.Layer3 => 4600,
        UIlayer.Layer4 => 5000,
        _ => 6000,
    };

    /// <summary>The first layer belongs to the board scene, which builds it with this; the others last for the whole run.</summary>
    public static Node CreateLayer1Canvas() => Ui.Canvas(Layer1Name, OrderOf(UIlayer.Layer1)).Node;

    /// <summary>A manager with its lasting canvases.</summary>
    public static UIManager Create()
    {
        var manager = new Node(nameof(UIManager)).Add<UIManager>();
        foreach (var layer in Enum.GetValues<UIlayer>().Where(layer => layer != UIlayer.Layer1))
        {
            manager.With(manager.canvases[layer] = Ui.Canvas($"{layer}Canvas", OrderOf(layer)).Node);
        }

        return manager;
    }

    public Node CanvasOf(UIlayer layer)
    {
        if (layer == UIlayer.Layer1 && !canvases.GetValueOrDefault(layer).Exists())
        {
            canvases[layer] = Scene.Find(Layer1Name) ?? Scene.Add(CreateLayer1Canvas());
        }

        return canvases[layer];
    }

    /// <summary>Moves the home screen sideways. With <paramref name="moveBottom"/> its tab bar moves back, and so stays in view.</summary>
    public void SetMainViewPos(int x, bool moveBottom)
    {
        var view = GetView(UIKey.MainView);
        view?.Node.LocalPosition = new Vec3(x, 0, 0);
        if (view is MainView { Bottom: var bottom })
        {
            bottom.LocalPosition = new Vec3(moveBottom ? -x : 0, bottom.LocalPosition.Y, 0);
        }
    }

    /// <summary>
    /// Nothing is drawn behind a view that fills the window. They are counted, because one page is often built in the same step in
    /// which another is closed, and the old one goes last.
    /// </summary>
    internal void SetCovering(BaseView view, bool covers)
    {
        fullWindows.Remove(view);
        if (covers)
        {
            fullWindows.Add(view);
        }

        MainCamera.mainCamera.OrNull()?.Node.Active = fullWindows.Count == 0;
        if (view.needMoveMain)
        {
            var mover = fullWindows.FindLast(window => window.needMoveMain);
            SetMainViewPos(mover is null ? 0 : OutOfSight, mover is { needMoveMainBottom: true });
        }
    }
}
