/*
 * Builds the bursts, glows and charge-up animations of specials and boosters as templates. Find
 * answers most names from a list; the charge-ups have template methods of their own, which go
 * through ChargeUp. A charge-up is a node with named parts and clips that move those parts by
 * name, so the names have to agree. Clip lengths also time the combos:
 * WrappedWithStripedCandyCombo fires its lines only when the cross has played out.
 */
namespace Pelora.Game;

/// <summary>The effects of specials, their combos and the boosters.</summary>
internal static class SpecialEffects
{
    private const float TakeOffSeconds = 0.25f;
    /// <summary>
    /// Times both the gathering particles and the four clips of the cross, and so also how long the
    /// combo's rockets wait.
    /// </summary>
    private const float CrossSeconds = 0.6f;
    private const float SwellSeconds = 0.9f;
    private const float OverloadSeconds = 1.25f;
    private const float LongestFlight = 2.5f;

    private static readonly string[] Rainbow = ["red", "orange", "yellow", "green", "blue", "purple"];

    /// <summary>
    /// An unlisted name gives null. Aura and TargetGlow are passed as methods that build nodes with
    /// looping clips, which have no end of their own as the bursts do.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? Find(string name) => name switch
    {
        "Special/BlueCandyWrapped" => Fx.Burst(Fx.Explosion(cells: 4.6f)),
        "TwoWrappleExplosion" =>
            Fx.Burst([.. Fx.Explosion(cells: 8.5f), Fx.Swell("effects/shock-ring", 1300, 0.5f) with { Delay = 0.12f }]),
        "Rocketexplosion_suipian" => Fx.Burst(Bursts.Shards("red", 6), Bursts.Shards("grey", 4)),
        "Effect_Ball_Rocket_02" => Fx.Burst(Fx.Explosion(cells: 1.4f)),

        "Special/PlaneCandy" => Fx.Burst(Bursts.Smoke(), Bursts.Ring("teal", 300), Fx.Swell("effects/cross-glare", 400, 0.3f)),
        "TwoPlaneExplosion" => Fx.Burst(Bursts.Smoke().Scaled(1.5f), Bursts.Ring("teal", 400), Fx.Swell("effects/cross-glare", 520, 0.35f)),
        "planeExplosion03" => Fx.Burst(Fx.Explosion(cells: 1.6f)),
        "PlaneTrail" =>
            Fx.Lasting(LongestFlight, () => Particles.Of(Bursts.Trail("white", 46), Bursts.BubbleTrail()).Ordered(BoardLayer.Effects)),

        "ColorBomb/Aura" => new Template(Aura),
        "ColorBomb/Target" => new Template(TargetGlow),
        "ColorBomb/Spent" =>
            Fx.Burst([Bursts.Flash(size: 300), Bursts.Ring(size: 320), .. InRainbow(colour => Bursts.Sparkles(colour, 2))]),
        "ColorBomb/Super" => Fx.Burst(Fx.Swell("effects/shock-ring", 900, 0.6f), Bursts.Flash("yellow", 500), Bursts.Stars().Scaled(1.5f)),
        "TwoColorAnimation" => Fx.Burst([Halo(), .. InRainbow(colour => Fx.Gathering(colour, 420, OverloadSeconds) with { Rate = 16 })]),
        "TwoColorExplosion" => Fx.Burst(Nova()),

        "Booster/Hammer" => Fx.Burst(Fx.Swell("effects/blast", 200, 0.25f), Bursts.Ring(size: 280), Bursts.Stars(count: 6)),
        "Booster/ColorBomb" => Fx.Burst([Fx.Swell("effects/cross-glare", 420, 0.5f), .. InRainbow(colour => Bursts.Stars(colour, 2))]),
        "Booster/V" => Fx.Burst(Bursts.Smoke("brown", 10).Scaled(1.5f) with { Spread = 170 }, Bursts.Bubbles(12).Scaled(1.4f)),
        _ => null,
    };

    /// <summary>
    /// Makes six sprays, one for each colour, so an amount set in the lambda applies six times
    /// over.
    /// </summary>
    private static IEnumerable<Spray> InRainbow(Func<string, Spray> spray) => Rainbow.Select(spray);

    private static Spray Halo() =>
        new("effects/rays") { Count = 1, Life = 1.5f, Size = 900, Growth = [0.1f, 1], Spin = 160, Fade = [0, 0.6f, 1], Additive = true };

    /// <summary>
    /// The rings start 0.04 s apart in the order of Rainbow: red at 0, purple, the sixth, at 0.2 s.
    /// </summary>
    private static Spray[] Nova() =>
    [
        Bursts.Flash(size: 1900) with { Life = 0.4f },
        .. Rainbow.Select((colour, i) => Bursts.Ring(colour, 1500) with { Delay = 0.04f * i, Life = 0.6f }),
        .. InRainbow(colour => Bursts.Stars(colour, 4).Scaled(2) with { Size = (40, 70) }),
    ];

    private static IHasNode Aura() => SpriteRenderer.Of("effects/rays").Wide(3.2f).Glowing().Ordered(BoardLayer.Effects + 5)
        .Animated(Clip.Loop("spin", 3).Spin().Pulse(0.1f, beats: 8))
        .With(Particles.Of([.. InRainbow(colour => Bursts.Sparkles(colour).Streaming(4))]).Ordered(BoardLayer.Effects + 5));

    private static IHasNode TargetGlow() => SpriteRenderer.Of("effects/rays").Wide(1.7f).Glowing().Ordered(BoardLayer.Pieces - 1)
        .Animated(Clip.Loop("spin", 3).Spin(-1).Twinkle(0.6f, beats: 8))
        .With(Particles.Of(Bursts.Ring(size: 140)).Ordered(BoardLayer.Effects));

    // The charge-ups. Their combos wait for the length of the clip, and put them away.

    /// <summary>One plane revs up on the spot; two circle each other.</summary>
    [Template(Fx.Folder + "TwoPlaneAnimation")]
    private static Node TakeOff() => ChargeUp(
        [Piece.Part("pieces/plane").Named("Lead"), Piece.Part("pieces/plane").Named("Wing")],
        Clip.Once("active", TakeOffSeconds).Part("propeller").Spin(-2).Part("Wing").Hide()
            .Part("Lead").Scale(1, (0.4f, 1.35f), 1).MoveX(0, -12, 0).MoveY(0, -14, 0).Flash(0.4f),
        Clip.Once("formation", TakeOffSeconds).Spin(-1).Scale(1, 1.4f, 1.1f).Part("propeller").Spin(-2)
            .Part("Lead").MoveX(0, -50, 0).Part("Wing").Turn(180).MoveX(0, 50, 0));

    /// <summary>Two mines whirl round each other and fuse into one that swells until it bursts.</summary>
    [Template(Fx.Folder + "TwoWrappleAnimation")]
    private static Node Swell() => ChargeUp(
        [
            Particles.Of(Fx.Gathering("orange", 330, SwellSeconds)),
            Piece.Part("pieces/wrapped").Named("B"), Piece.Part("pieces/wrapped").Named("A"),
        ],
        Orbit(Clip.Once("active", SwellSeconds), 0)
            .Part("A").Scale(1, (0.5f, 1.4f), (0.82f, 2.8f, Ease.OutBack), (0.92f, 2.3f), 3.3f).Brighten((0.6f, 1), 2)
            .Part("B").Scale(1, (0.5f, 1.4f))
            .Part("spikes").Spin(-2).Part("core").Glow(0.6f, beats: 5));

    /// <summary>The mine and the rocket whirl together from the way they were swapped, and become one great cross of rockets.</summary>
    [Template(Fx.Folder + "StripedWithWrappedExplosion")]
    private static Node Cross() => ChargeUp(
        [
            Particles.Of(Fx.Gathering("yellow", 280, CrossSeconds)),
            Piece.Part("pieces/striped-vertical").Named("Crossbar"),
            Piece.Part("pieces/striped").Named("A"), Piece.Part("pieces/wrapped").Named("B"),
        ],
        Crossing("active_heng_heng", 0, 0), Crossing("active_heng_shu", 0, 90),
        Crossing("active_shu_heng", 90, 0), Crossing("active_shu_shu", 90, 90));

    /// <summary>
    /// Part "A" turns to 360 degrees by 0.55 and so ends level whichever way the stripe pointed:
    /// from 0 it makes a full turn, from 90 three quarters of one. The upright Crossbar has no size
    /// until 0.5, then reaches 3 at 0.85 together with "A", which completes the cross. The name
    /// gives the swap first and the stripe second, as the combo writes it.
    /// </summary>
    private static Clip Crossing(string name, float swapDegrees, float stripeDegrees) => Orbit(Clip.Once(name, CrossSeconds), swapDegrees)
        .Brighten((0.7f, 1), 1.6f)
        .Part("A").Turn(stripeDegrees, (0.55f, 360)).Scale(1, (0.5f, 1.3f), (0.85f, 3, Ease.OutBack), 2.7f)
        .Part("Crossbar").Scale((0.5f, 0), (0.85f, 3, Ease.OutBack), 2.7f)
        .Part("B").Scale(1, (0.5f, 1.2f), (0.85f, 1.5f));

    /// <summary>The parts "A" and "B" swing apart, once round each other and together again in the first half of the clip.</summary>
    private static Clip Orbit(Clip clip, float startDegrees)
    {
        // Until is a share of the clip, so 0.33 s of the cross and about 0.5 s of the swell. The
        // turn of "A" in Crossing ends at the same 0.55, written out there, and has to follow a
        // change here.
        const float Radius = 70, Until = 0.55f;
        // The distance from the middle is 0 at t = 0, 70 half-way and 0 again at t = 1, while the
        // angle makes one full turn. "B" takes the negative, so the two are at most 140 apart and
        // meet in the middle at the end.
        Vec2 Offset(float t) => Angles.Direction(startDegrees + 360 * t) * Radius * float.SinPi(t);

        // Body ends the choice of part "B", so that what a caller adds next, such as the Brighten
        // in Crossing, acts on the whole.
        return clip
            .Part("A").During(0, Until).Drive(Channel.X, t => Offset(t).X).Drive(Channel.Y, t => Offset(t).Y)
            .Part("B").During(0, Until).Drive(Channel.X, t => -Offset(t).X).Drive(Channel.Y, t => -Offset(t).Y)
            .Body();
    }

    /// <summary>
    /// The parts hang under the animated node, where the clips find them by name. The group is
    /// ordered five layers above Aura.
    /// </summary>
    private static Node ChargeUp(IHasNode[] parts, params Clip[] clips) =>
        new Node().With(new SortingGroup { Order = BoardLayer.Effects + 10 }).With(parts).Animated(clips);
}
