/*
 * Lays out three steps, each a picture with a text; the turned card borrows the table's back art,
 * so a change to `ChristmasItem.BackArt` shows here too.
 */
namespace Pelora.Game;

/// <summary>The help page of the card event.</summary>
public sealed class ChristmasTipView : BaseView
{
    [Template("Prefabs/UI/ChristmasTipView")]
    private static Node Build(ChristmasTipView view) => Kit.HelpPage("2005002", "2011008", view.Close,
        new HelpStep(Kit.MatchPicture(), "3000067"),
        new HelpStep(TurnedCard(), "2011011"),
        new HelpStep(Kit.Icon("ItemIcon/Child_tree", 180).Floating(), "2011003"));

    /// <summary>
    /// The front is tilted against the back and overlaps it, with a diamond as its sample prize.
    /// </summary>
    private static Widget TurnedCard() => Ui.Box(
        Ui.Image(ChristmasItem.BackArt).At(-38, 6).Turned(14),
        Ui.Image("cards/best").At(36, -4).Turned(-10).With(Kit.Icon("ItemIcon/diamond", 76)).Floating(4));
}
