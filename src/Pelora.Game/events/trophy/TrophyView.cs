/*
 * Shows the trophy with its title, a gold label and a closing text, and closes on a tap anywhere.
 */
namespace Pelora.Game;

/// <summary>Shows off the trophy for passing every level.</summary>
public sealed class TrophyView : BaseView
{
    private static readonly Clip Gleaming = Clip.Loop("idle", 3).Bob(8).Glint().Part("pearl").Bob(4, beats: 2).Sway(3);

    public void OnClickClose() => Close();

    /// <summary>
    /// The delays of 0, 0.15, 0.3 and 0.45 bring the parts in from the cup to the last text. The
    /// gold amount is plain text and nothing here pays it, so it must be kept equal to the real
    /// reward by hand.
    /// </summary>
    [Template("Prefabs/UI/TrophyView")]
    private static Node Build(TrophyView view) => Ui.Screen(
        Ui.Box(Kit.Rays(1000).Glowing(), Kit.Glow(760).Faded(0.6f).Glowing(), Kit.Emitter(Bursts.Confetti())).At(0, 100),
        Ui.Box(Puppet.Of("trophy/cup").PerUnit(0.85f).Animated(Gleaming), Kit.Sparkles(600, count: 9)).At(0, 90).Entering(0, 0.5f),
        Kit.Ribbon(Kit.Title("24001", 54), 600, Tone.Purple).At(0, 460).Entering(0.15f),
        Kit.IconLabel(ItemNum.ArtOf(ItemId.Gold), Kit.Outlined("", 60, Tone.Orange).Saying("+1000"), 340, 88).At(0, -256).Entering(0.3f),
        Kit.Title("124001", 32).Size(620, 140).At(0, -380).Entering(0.45f),
        Kit.ContinuePrompt(),
        Kit.TapAnywhere(view.OnClickClose));
}
