/*
 * Builds the poster screen of the simulated advertisement from one Poster, whose name selects the
 * picture and the texts. It also fills countdown and collect, which the rest of the class uses
 * once the screen is presented, so Layout has to run before that.
 */
namespace Pelora.Game;

public sealed partial class AdScreen
{
    private static readonly Clip Turning = Clip.Loop("turn", 24).Spin(-1);
    private static readonly Clip ShowingOff = Clip.Loop("show", 2.6f).Bob(12).Sway(4, phase: 0.25f).Glint();
    private static readonly Clip Beckoning = Clip.Loop("beckon", 1).Pulse(0.04f);

    /// <summary>
    /// The bar and the button share one place, so the button starts hidden until OfferReward swaps
    /// them.
    /// </summary>
    private Widget Layout(Poster poster) => Ui.Screen(
        Kit.Backdrop("backdrops/reef"),
        Kit.Icon("kit/rays", 1100).Tinted(Ink.Gold).At(0, 20).Animated(Turning),
        Kit.Glow(760).At(0, 20),
        Kit.Sparkles(640).At(0, 30),
        Kit.Headline($"simulated.ad.{poster.Name}", 88).At(0, 385),
        Kit.Icon($"services/{poster.Name}", 540).At(0, 30).Animated(ShowingOff),
        Kit.Fish(poster.LeftFan, 190).At(-272, 130).Scaled(-1, 1),
        Kit.Fish(poster.RightFan, 190).At(272, -90),
        Kit.Ribbon(Kit.Title($"simulated.ad.{poster.Name}.slogan", 38), 700, poster.Tone).At(0, -320),
        SimulatedNotice("simulated.ad.notice").Scaled(0.94f).At(-52, 560),
        Kit.CloseButton(Dismiss).At(318, 556),
        countdown = Kit.Bar(540, 64).At(0, -500),
        collect = Kit.Button(Tone.Green, "simulated.ad.collect", Collect, 440, 116).At(0, -500).Animated(Beckoning).Hidden());
}
