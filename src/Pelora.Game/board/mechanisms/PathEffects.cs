/*
 * Builds board effects by name. Find maps a name to a template and gives null for a name it does
 * not know. Short effects are put together on the spot from sprays, while those with moving parts
 * or a set life pass on one of the private builders, which assemble particles and animated pieces.
 * Drops and Petals are sprays shared between several effects.
 */
namespace Pelora.Game;

/// <summary>The effects of belts, hoses, vines, lanes, currents, water and shells.</summary>
internal static class PathEffects
{
    /// <summary>
    /// Both the length of the Wash clip and the life of the effect, so the crest has faded to 0
    /// just as its time runs out.
    /// </summary>
    private const float WaveSeconds = 0.25f;

    /// <summary>Long enough for a current through every cell of the largest board.</summary>
    private const float CurrentSeconds = 5.5f;

    private static readonly Clip Whirl = Clip.Loop("idle", 2.4f).Pulse(0.03f).Part("swirl").Spin(-1);
    private static readonly Clip Wash = Clip.Once("idle", WaveSeconds).Fade(0.4f, (0.25f, 1), (0.8f, 1), 0);
    private static readonly Clip Whizz = Clip.Loop("idle", 0.3f).Part("petals").Spin();

    /// <summary>
    /// Names are matched exactly, so a name changed here must also change wherever the effect is
    /// asked for.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? Find(string name) => name switch
    {
        "ZZL_zhuanzhuanle" => Fx.Burst(Bursts.Smoke(count: 5), Bursts.Shards("grey", 5), Bursts.Shards("yellow", 3)),
        "candle_suipian" => Fx.Burst(Bursts.Ring("teal", 140), Drops(6), Bursts.Debris(4, "fx/bead@red", "fx/bead@white")),
        "WaterPipe_pop" => Fx.Burst(Bursts.Ring(size: 60), Drops(3).Scaled(0.7f), Bursts.Bubbles(2).Scaled(0.8f)),
        "WaterPipe_splash" => Fx.Burst(Bursts.Ring("blue", 220), Drops(16).Scaled(1.4f) with { Spread = 110 }, Bursts.Bubbles(8)),
        "flower01_open" => Fx.Burst(Bursts.Ring("purple", 150), Drops(4), Bursts.Sparkles(count: 2)),
        "flower01_glitter" => Fx.Burst(Fx.Gathering("pink", 80, 0.3f) with { Rate = 16, Size = (30, 46) }, Bursts.Sparkles(count: 2)),
        "flower01_power" => Fx.Burst(Bursts.Flash("purple", 130), Bursts.Ring("pink", 200), Petals("purple", 6), Petals("green", 2)),
        "flower01_line" => Fx.Lasting(1.2f, FlyingBloom),
        "Flower_blossom" => Fx.Burst(Bursts.Flash("pink", 220), Bursts.Ring("teal", 200), Petals("pink", 6), Bursts.Sparkles()),
        "Beike_leave" => Fx.Burst(Bursts.Ring("orange", 130), Bursts.Bubbles(4)),
        "Beiketong_catch" => Fx.Burst(Bursts.Sparkles(count: 4).Scaled(0.7f), Drops(3).Scaled(0.7f)),
        "Trail_oceancurrent" => Fx.Lasting(CurrentSeconds, Current),
        "Water_Effect" => Fx.Lasting(WaveSeconds, Wave),
        "Vortex" => new Template(Whirlpool),
        _ => null,
    };

    /// <summary>
    /// Callers adjust the result further. In the splash, Spread is set after Scaled, so it stays
    /// 110 and is not multiplied by 1.4.
    /// </summary>
    private static Spray Drops(int count) => Bursts.Debris(count, "fx/bead@blue", "fx/bead@teal") with { Size = (16, 30) };

    /// <summary>
    /// The colour becomes part of the sprite name: "pink" asks for mechanisms/petal@pink.
    /// </summary>
    private static Spray Petals(string colour, int count) =>
        Bursts.Debris(count, $"mechanisms/petal@{colour}") with { Life = (0.6f, 0.9f), Gravity = 420, Tumble = 1.2f };

    /// <summary>
    /// The petals have a count of 0 because Streaming supplies them steadily instead of in one
    /// burst, and StaysBehind leaves them along the path as the bloom flies on.
    /// </summary>
    private static Node FlyingBloom() => new Node().With(
        Particles.Of(Bursts.Trail("purple", 110), Petals("purple", 0).Streaming(70, 0.5f).Scaled(0.7f) with { StaysBehind = true })
            .Ordered(BoardLayer.Effects),
        Piece.Part("mechanisms/vine-bloom").Scaled(0.75f).Ordered(BoardLayer.Effects + 1).Animated(Whizz));

    /// <summary>
    /// The white core lives 0.45 seconds against 0.55 for the wider teal, so the tail of the stream
    /// ends in teal.
    /// </summary>
    private static Particles Current() => Particles.Of(
        Bursts.Trail("teal", 80) with { Rate = 220, Life = 0.55f, Fade = [0.35f, 0] },
        Bursts.Trail("white", 30) with { Rate = 320, Life = 0.45f },
        Bursts.BubbleTrail() with { Rate = 50 }).Ordered(BoardLayer.Covers + 1);

    /// <summary>Its crest is on its origin and runs to the right.</summary>
    private static Puppet Wave() => Piece.Part("mechanisms/water-crest").Pivoted(1, 0.5f).Ordered(BoardLayer.Water + 2).Animated(Wash);

    /// <summary>
    /// The clip loops and the bubbles stream, so nothing here ends the whirlpool by itself;
    /// OutOfStep keeps several of them from turning in unison.
    /// </summary>
    private static Node Whirlpool() => new Node().With(
        Piece.Part("mechanisms/vortex").Scaled(1.14f).Ordered(BoardLayer.Markers).Animated(Whirl).OutOfStep(),
        Particles.Of(Bursts.Bubbles().Streaming(1.5f).Scaled(0.7f)).Ordered(BoardLayer.Covers + 1));
}
