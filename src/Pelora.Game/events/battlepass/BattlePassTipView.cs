/*
 * Builds the pass's help page from four steps of picture and text, and hands it the view's Close;
 * it keeps no state.
 */
namespace Pelora.Game;

/// <summary>The battle pass's help page.</summary>
public sealed class BattlePassTipView : BaseView
{
    [Template("Prefabs/UI/BattlePassTipView")]
    private static Node Build(BattlePassTipView view) => Kit.HelpPage("2005002", "2013000", view.Close,
        new HelpStep(Kit.MatchPicture(), "3000067"),
        new HelpStep("ItemIcon/passpoint", "2013001"),
        new HelpStep(Kit.Chest(2, 190), "2005005"),
        new HelpStep(SeaKing.Create(200), "2013002"));
}
