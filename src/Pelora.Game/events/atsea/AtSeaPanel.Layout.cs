/*
 * Builds the panel's widgets and keeps in fields those that the voyage later moves, fills or
 * hides. Build must run before Show, since the fields hold null or an empty array until then.
 */
namespace Pelora.Game;

public sealed partial class AtSeaPanel
{
    private const float HandleY = 66;

    private ProgressBar slider = null!;
    private ItemNum[] rewards = [];
    private Image tranNeed = null!, goFly = null!, handle = null!;
    private TextEx txtFlyNum = null!;
    private Node splash = null!;

    [Template("Prefabs/UI/AtSeaPanel")]
    private static Node Build(AtSeaPanel panel)
    {
        panel.slider = Kit.Bar(520, 40, Tone.Orange).At(0, -44).With(panel.handle = Kit.Icon("atsea/ship", 110).Floating(3));
        // Each reward stands where its stage's Done value falls on the bar, so the slider has to
        // be built first.
        panel.rewards =
            [.. Stages.Select((stage, index) => Kit.Reward(76).Named($"item{index + 1}").At(panel.slider.XAt(stage.Done), -44))];
        return Kit.Vignette("atsea/horizon", 680, 230, panel.slider).With(panel.rewards).With(
            panel.tranNeed = Kit.Icon("atsea/token", 88).At(-272, -44).With(panel.splash = Kit.Emitter(Bursts.Sparkles()).Hidden()),
            panel.goFly = Kit.Icon("atsea/token", 72).With(panel.txtFlyNum = Kit.Outlined().At(34, -24)).Hidden());
    }
}
