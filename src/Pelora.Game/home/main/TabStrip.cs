namespace Pelora.Game;

/// <summary>The bar of five tabs at the foot of the home screen. The chosen one is wider, and stands on a raised plate.</summary>
public sealed class TabStrip : WidgetComponent
{
    private const float SlideSeconds = 0.3f;

    private readonly MainBottomItem[] mainBtns;
    private readonly LayoutGridAutoSize layoutGrid = new();
    private Image selectBg = null!;

    private TabStrip() =>
        mainBtns = [.. Enum.GetValues<MainBottomItemType>().Select(tab => MainBottomItem.Create(tab, () => Select(tab, press: true)))];

    public MainBottomItemType? Selected { get; private set; }

    private static float LeftEdge => -(MainBottomItem.SelectedWidth + 4 * MainBottomItem.RestingWidth) / 2;

    public static TabStrip Create()
    {
        var strip = new TabStrip();
        return Kit.Sliced("home/tab-bar", Camera.SurfaceWidth, MainView.BarHeight).Blocking().Named("Bottom")
            .Anchored(Anchors.Bottom).At(0, MainView.BarHeight / 2).With(
                strip.selectBg = Ui.Image("home/tab-chosen").At(0, 8).Faded(0),
                Ui.Box(strip.mainBtns).At(LeftEdge, 0).Add(strip.layoutGrid)).Node.Add(strip);
    }

    /// <param name="tab">Choosing the chosen tab again does nothing.</param>
    /// <param name="press">The player has pressed it.</param>
    public void Select(MainBottomItemType tab, bool press)
    {
        if (tab == Selected)
            return;

        Selected = tab;
        foreach (var other in mainBtns.Where(item => item.mainBottomItemType != tab))
            other.CancelSelect();
        mainBtns[(int)tab].SelectBtn(press);

        selectBg.StopTweens();
        selectBg.SlideXTo(LeftEdge + (int)tab * MainBottomItem.RestingWidth + MainBottomItem.SelectedWidth / 2, SlideSeconds);

        // The Play button is its own highlight.
        selectBg.FadeTo(tab == MainBottomItemType.Home ? 0 : 1, SlideSeconds);
        layoutGrid.ResetPosition(animation: press);
    }
}
