/*
 * Builds the safe's dialog and hands its changing parts to the view, whose `UpdateUI` sets them
 * from the diamond count. The order of the children matters: `sliderSmall` has to be assigned
 * before the two `Mark` calls, which read its place.
 */
namespace Pelora.Game;

public sealed partial class DiamondSafeView
{
    private const float BarLength = 500;

    private Puppet keeper = null!;
    /// <summary>
    /// `item1` is the half-way mark, which is hidden once the safe is full.
    /// </summary>
    private Node item1 = null!, buyableGlow = null!, fullEffect = null!;
    private TextEx txtHaveDiamond = null!, txtInfo = null!;
    private ProgressBar sliderSmall = null!;
    private PriceButton btnBuy = null!;

    [Template("Prefabs/UI/DiamondSafeView")]
    private static Node Build(DiamondSafeView view) => Kit.Dialog("2021000", height: 1020, view.Close,
        Kit.Vignette("diamondsafe/grotto", 552, 460,
            view.buyableGlow = Ui.Box(Kit.Rays(760).Glowing().Faded(0.7f), Kit.Glow(520)).At(-30, -30),
            Ui.Box(view.keeper = SafeKeeper.Create(400)).At(-30, 6),
            view.fullEffect = Ui.Box(Kit.Sparkles(440, count: 11)).At(-30, -30),
            Bonus().At(190, 128)).At(0, 200),
        Kit.Counter("ItemIcon/diamond", view.txtHaveDiamond = Kit.Number(38), 180).At(6, -30),
        Kit.InfoButton(OnClickHelp).At(-224, 378),
        view.sliderSmall = Kit.Bar(BarLength, 46, Tone.Purple).At(0, -116),
        view.item1 = Mark(halfDiamond, view.sliderSmall),
        Mark(allDiamond, view.sliderSmall),
        view.txtInfo = Kit.Body(size: 28).At(0, -268),
        view.btnBuy = Kit.PriceButton(OnClickBuy, 340).At(0, -400));

    private static Image Bonus() => Kit.Icon("kit/air-bubble", 140).With(
        Kit.Fish(FishModels.ArtOf(FishCFG.items[PurchaseEffects.SafeAnimal]), 112),
        Kit.Pill(Kit.Outlined("safe.bonus", 22), 124).At(0, -72)).Floating(5);

    /// <summary>
    /// Places a diamond and its count on the bar in proportion to the full safe. The cast matters:
    /// whole-number division would put the half-way mark at 0.
    /// </summary>
    private static Widget Mark(int count, ProgressBar bar) =>
        Ui.Box(Kit.Icon("ItemIcon/diamond", 62), Kit.Number(30).Saying($"{count}").At(0, -50))
            .At(bar.Node.Place + new Vec2(bar.XAt((float)count / allDiamond), 0));
}
