/*
 * Builds a help page of four steps, each a picture with its text; the first three pass a text id,
 * while the last passes a label already filled by WinSpinRules.Promise.
 */
namespace Pelora.Game;

/// <summary>The help page of the win streak.</summary>
public sealed class WinSpinTipView : BaseView
{
    [Template(UIManager.TemplateFolder + UIKey.WinSpinTipView)]
    private static Node Build(WinSpinTipView view) =>
        Kit.HelpPage("2005002", "", view.Close,
            new HelpStep(Ui.Box(Kit.Icon("winspin/stone-lit", 150).At(0, -36), Kit.Icon("winspin/pin", 110).At(0, 32)), "2034003"),
            new HelpStep("play/heart-broken", "2034004"),
            new HelpStep(WinSpinArt.Beacon(180), "2034005"),
            new HelpStep(Kit.Icon("shop/pack-5", 170), Kit.Outlined("", 28).Saying(WinSpinRules.Promise("2034006"))))
        .With(WinSpinArt.Showman(170).At(-220, -430).Entering(0.6f, 0.6f));
}
