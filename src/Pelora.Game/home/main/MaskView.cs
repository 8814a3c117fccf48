namespace Pelora.Game;

/// <summary>The touch blocker: an invisible view that takes every tap while something plays that must not be interrupted.</summary>
public sealed class MaskView : BaseView
{
    public MaskView() => escapeClose = false;

    public static void Raise(UIlayer layer) => UIManager.UI.OpenView(UIKey.MaskView, layer, Dressing.None);

    public static void Lower() => UIManager.UI.CloseView(UIKey.MaskView);

    [Template("Prefabs/UI/MaskView")]
    private static Node Build(MaskView view) => Ui.Screen(Ui.HitArea().Stretch());
}
