/*
 * Plays a timed banner over the board and then closes itself. Build names its boxes after the
 * parts of the Show clip, which drives their fades, scales and moves, while Rolling loops inside
 * the tide puppet. Start sets the mascot leaping and books Close for the length of Show, so both
 * rest on Seconds.
 */
namespace Pelora.Game;

/// <summary>The wave that sweeps over the board when the goals are met, before the moves left are fired off. It closes itself.</summary>
public sealed class LevelResultAwardView : BaseView
{
    private const float Seconds = 2.2f;
    private const float WaveLength = 192;
    private const int StarCount = 5;

    /// <summary>
    /// Key times are shares of the clip, hence the divisions by Seconds. The banner starts to fade
    /// at 0.87, about 1.91 s, and is gone at 0.98, about 2.16 s, just before the view closes at 2.2
    /// s. Part names must match those given in Build.
    /// </summary>
    private static readonly Clip Show = Clip.Once("show", Seconds)
        .Part("Shade").Fade(0, (0.15f / Seconds, 1, Ease.Linear), (1.9f / Seconds, 1), 0)
        .Part("Banner").Fade((0.87f, 1), (0.98f, 0)).Scale((0.85f, 1), (1, 1.25f, Ease.InQuad))
        .Part("Tide").ScaleY(0, (0.16f, 1, Ease.OutBack))
        .Part("Words").Scale((0.06f, 0), (0.26f, 1, Ease.OutBack)).Turn(-10, (0.3f, 3), (0.5f, 0))
        .Part("Bonus").Scale((0.3f, 0), (0.45f, 1, Ease.OutBack))
        .Part("School").MoveX(760, (1, -760, Ease.Linear));

    /// <summary>
    /// Each wave travels from half a wave length on one side to half on the other, 96 to -96 or
    /// back. That is one whole length per loop, so a pattern repeating at that length shows no
    /// jump.
    /// </summary>
    private static readonly Clip Rolling = Clip.Loop("roll", 1.6f)
        .Part("near-wave").MoveX(WaveLength / 2, (1, -WaveLength / 2, Ease.Linear))
        .Part("far-wave").MoveX(-WaveLength / 2, (1, WaveLength / 2, Ease.Linear));

    private Mascot mascot = null!;

    public LevelResultAwardView() => escapeClose = false;

    protected override void Start()
    {
        mascot.Play(Mascot.Leap);
        After(Seconds, Close);
    }

    [Template("Prefabs/UI/LevelResultAwardView")]
    private static Node Build(LevelResultAwardView view) => Ui.Screen(
        Ui.Fill(Color.Hex(0x03164a, 0.8f)).Stretch().Blocking().Named("Shade"),
        Ui.Box(
            Kit.Rays(1200, Ink.Foam.WithAlpha(0.6f)).At(0, 200).Entering(0.1f),
            Kit.Glow(820, Color.Hex(0x8fe6ff, 0.85f)).At(0, 240),
            Ui.Box(Enumerable.Range(0, StarCount).Select(Star)).At(0, 200),
            Kit.Emitter(Bursts.Confetti(110) with { Delay = 0.15f, Spread = 130, Speed = (1000, 2700) }).At(0, 60),
            view.mascot = Mascot.Create(340, Mood.Cheering).At(14, 250),
            Ui.Box(Puppet.Of("play/tide").PerUnit(1).Animated(Rolling)).At(0, -40).Named("Tide"),
            Ui.Box(
                Kit.Fish("fish/clownfish", 96).At(0, 10),
                Kit.Fish("fish/tang", 84).At(110, -16),
                Kit.Fish("fish/clownfish", 66).At(200, 16)).At(0, -290).Named("School"),
            Kit.Headline("play.banner", 112).Size(720, 170).At(0, -10).Named("Words"),
            Kit.Title("play.banner.bonus", 44).At(0, -118).Named("Bonus"),
            Kit.Sparkles(820, count: 12).Scaled(1, 0.7f),
            Kit.Emitter(Bursts.Bubbles(16).Scaled(2.6f))).Named("Banner"))
        .Animated(Show);

    /// <summary>One of the stars that spring up in an arch, from left to right.</summary>
    private static Widget Star(int index)
    {
        // Runs from -2 to 2 over the five stars. The middle one is 132 in size, upright and at 90
        // degrees; the first is 96, turned by 44 and at 166 degrees; the last mirrors it at 14
        // degrees.
        float fromMiddle = index - (StarCount - 1) / 2f;
        return Ui.Box(Kit.Icon("kit/star", 132 - 18 * MathF.Abs(fromMiddle)).Turned(-22 * fromMiddle).Pulsing().OutOfStep())
            .At(Angles.Direction(90 - 38 * fromMiddle) * 290)
            .Entering(0.2f + 0.08f * index);
    }
}
