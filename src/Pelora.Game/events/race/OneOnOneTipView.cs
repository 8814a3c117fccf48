/*
 * Builds a static help page of four pictured steps, two racers, a wrapped piece beside a race
 * token, the event's icon with a tick and an opened chest, and hands the page the view's own
 * Close.
 */
namespace Pelora.Game;

/// <summary>Explains the race in four steps.</summary>
public sealed class OneOnOneTipView : BaseView
{
    [Template("Prefabs/UI/OneOnOneTipView")]
    private static Node Build(OneOnOneTipView view) => Kit.HelpPage(title: "2005002", info: "", view.Close,
        new HelpStep(Ui.Box(Racer.Create(170, isRival: true).At(24, 36), Racer.Create(190, isRival: false).At(-12, -30)), "2028014"),
        new HelpStep(Ui.Box(Kit.Icon("pieces/wrapped", 124).At(-28, -14), Kit.Icon("home/race-token", 120).At(52, 24)), "2028015"),
        new HelpStep(Ui.Box(Kit.Icon("home/events/race", 164).At(0, 8), Kit.Icon("kit/tick", 80).At(62, -52)), "2028016"),
        new HelpStep("kit/chest-4-open", "2028017"));
}
