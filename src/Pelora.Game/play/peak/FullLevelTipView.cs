/*
 * Builds a help page of three steps that holds no state; PrizeFish draws the last picture, the
 * fish with its piece icon at the corner, and closing is the only action.
 */
namespace Pelora.Game;

/// <summary>Explains the peak challenge in three steps.</summary>
public sealed class FullLevelTipView : BaseView
{
    [Template("Prefabs/UI/FullLevelTipView")]
    private static Node Build(FullLevelTipView view) => Kit.HelpPage(title: "2008001", info: "2008009", view.Close,
        new HelpStep("play/summit", "2008010"),
        new HelpStep("kit/chest-4-open", "2008011"),
        new HelpStep(PrizeFish(), "2008012"));

    private static Widget PrizeFish() => Ui.Box(
        Kit.Fish(FishModels.ArtOf(FishCFG.items[PeakChallenge.PrizeFish]), 220).At(0, 10),
        Kit.Icon(ItemNum.ArtOf(ItemId.FishPiece), 84).At(100, -50));
}
