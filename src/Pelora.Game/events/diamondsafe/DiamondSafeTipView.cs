/*
 * Lays out three help steps, using the same keeper figure and bonus animal as the safe's own
 * window.
 */
namespace Pelora.Game;

/// <summary>The diamond safe's help page.</summary>
public sealed class DiamondSafeTipView : BaseView
{
    [Template("Prefabs/UI/DiamondSafeTipView")]
    private static Node Build(DiamondSafeTipView view) => Kit.HelpPage("2021002", info: "", view.Close,
        new HelpStep(Kit.MatchPicture(), "2021003"),
        new HelpStep(Ui.Box(SafeKeeper.Create(200)), "2021004"),
        new HelpStep(Payout(), "2021005"));

    /// <summary>
    /// The animal comes from `PurchaseEffects.SafeAnimal`, so the picture follows if that changes;
    /// the diamonds lie below it.
    /// </summary>
    private static Widget Payout() => Ui.Box(
        Kit.Fish(FishModels.ArtOf(FishCFG.items[PurchaseEffects.SafeAnimal]), 150).At(10, 30),
        Kit.Icon("ItemIcon/diamond", 84).Turned(14).At(-36, -46),
        Kit.Icon("ItemIcon/diamond", 64).Turned(-16).At(32, -58));
}
