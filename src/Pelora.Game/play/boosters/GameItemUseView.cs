/*
 * Shows the overlay that is up while a booster waits for its target. SetData arms the pressed
 * button, copies its booster's picture and texts, and moves the view's parent beneath the board,
 * which keeps the board above the dimming. CloseObject undoes this: it disarms the same button and
 * puts the parent back at the order of Layer1.
 */
namespace Pelora.Game;

/// <summary>
/// Dims everything but the board and the armed booster, and says what the booster does. The board reads the tap and closes it.
/// </summary>
public sealed class GameItemUseView : BaseView
{
    private const float FadeSeconds = 0.1f;
    private const int BeneathBoard = -1000;

    private Image toolIcon = null!;
    private TextEx toolName = null!;
    private TextEx toolDesc = null!;
    private GroupAlpha toolsPanel = null!;
    private Node selectEffect = null!;
    private BuyGameItemButton? boosterButton;

    public void SetData(BuyGameItemButton button)
    {
        boosterButton = button;
        button.SetArmed(true);
        // The glow is a child of this view, not of the button, so it is placed by world position.
        selectEffect.WorldPosition = button.Node.WorldPosition;
        toolIcon.Sprite = Art.Load(ItemNum.ArtOf(button.itemVo.Id));
        (toolName.TextId, toolDesc.TextId) = (button.itemVo.Name, button.itemVo.Description);
        toolsPanel.Alpha = 0;
        toolsPanel.FadeTo(1, FadeSeconds);
        Node.Parent?.SortedAt(BeneathBoard);
    }

    /// <summary>The back key puts the booster away.</summary>
    public override void Escape() => GameLogic.Instance?.isUsingGameItem = false;

    public override void CloseObject()
    {
        // The button may be unset or already gone by the time the view closes.
        boosterButton.OrNull()?.SetArmed(false);
        // Ends an opening fade that is still running, which would otherwise pull against the fade
        // out.
        toolsPanel.StopTweens();
        toolsPanel.FadeTo(0, FadeSeconds);
        // The parent returns to its normal order below, so the view takes the low order itself and
        // stays behind the board while it fades.
        this.SortedAt(BeneathBoard);
        Node.Parent?.SortedAt(UIManager.OrderOf(UIlayer.Layer1));
        SoundManager.Play(SoundManager.Click);
        // Waits as long as the fade takes, so the panel is gone from sight before it is destroyed.
        Node.Destroy(FadeSeconds);
    }

    [Template("Prefabs/UI/GameItemUseView")]
    private static Node Build(GameItemUseView view) => Ui.Screen(view.toolsPanel = Ui.Screen(
        Ui.Fill(Color.Hex(0x020c24, 0.8f)).Stretch().Blocking(),
        view.selectEffect = Ui.Box(Kit.Rays(380), Kit.Glow(280), Kit.Sparkles(220)),
        Kit.Panel(720, 200).At(0, 524).With(
            Kit.Showcase(140, 136, view.toolIcon = Kit.Icon(null, 112).Floating(4)).At(-256, 4),
            view.toolName = Kit.Plain("", 38, Ink.Rust).Size(490, 54).Aligned(TextAlign.Left).At(80, 44),
            view.toolDesc = Kit.Body(size: 27).Size(490, 84).Aligned(TextAlign.Left).At(80, -22))).Add<GroupAlpha>());
}
