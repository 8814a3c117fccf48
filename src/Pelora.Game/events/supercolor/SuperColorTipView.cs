/*
 * Builds a help page whose three steps show a full charge bar, the finished bomb and the bomb amid
 * pieces of two colours. The first step writes the number of wins from the configuration into its
 * text.
 */
namespace Pelora.Game;

/// <summary>Explains the super colour bomb in three steps.</summary>
public sealed class SuperColorTipView : BaseView
{
    [Template("Prefabs/UI/SuperColorTipView")]
    private static Node Build(SuperColorTipView view) => Kit.HelpPage(title: "2039000", info: "2039006", view.Close,
        new HelpStep(Charging(), Kit.Outlined("", 28).Saying(LanguageManager.Format("2039003", SuperBomb.WinsNeeded))),
        new HelpStep(Ui.Box(Kit.Rays(300), SuperBomb.Create(170)), "2039004"),
        new HelpStep(TwoColours(), "2039005"));

    private static Widget Charging()
    {
        var bar = Kit.Bar(190, 40, Tone.Purple).At(0, -58);
        // Value and goal are the same number, so the bar is drawn full whatever the configuration
        // says.
        bar.Set(SuperBomb.WinsNeeded, SuperBomb.WinsNeeded);
        return Ui.Box(Kit.Icon("pieces/colour-bomb", 124).At(0, 24), bar);
    }

    /// <summary>
    /// Six pieces stand 60 degrees apart, red at 0, 120 and 240 and green between them.
    /// </summary>
    private static Widget TwoColours() => Ui.Box(SuperBomb.Create(104)).With(Enumerable.Range(0, 6).Select(index =>
        Kit.Icon(index % 2 == 0 ? "pieces/red" : "pieces/green", 54).At(Angles.Direction(index * 60) * 80).Pulsing()));
}
