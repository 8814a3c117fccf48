/*
 * Builds the particle effects that devices show by name. Each method with a template folder
 * answers for names in that folder and returns null for one it does not know. Find looks the name
 * up in a fixed list, while the dye methods read the name itself as a colour through InColour. The
 * remaining helpers make sprays or bursts for these methods to combine or to alter by copying.
 */
namespace Pelora.Game;

/// <summary>The effects of the devices and the walkers.</summary>
internal static class DeviceEffects
{
    /// <summary>
    /// The names must match what the devices pass to Fx.Show, and a misspelt one ends in null.
    /// Pearl_trail and Light_trail take their length from the flight they accompany, 0.5 and 0.4
    /// seconds. LightHouse_bomb gathers its glow at once but holds the other sprays back by
    /// BlastDelay, 0.65 seconds, the time the tower waits before it blasts the board.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? Find(string name) => name switch
    {
        "Blocks/Duck" => Fx.Burst(Bursts.Ring("teal", 220), Bursts.Stars(), Bursts.Bubbles(8)),
        "Blocks/Lobster" => Fx.Burst(Bursts.Flash("orange", 240), Bursts.Ring(size: 240), Bursts.Bubbles(8)),
        "Lobster_soil" => Fx.Burst(Bursts.Smoke("brown", 4).Scaled(0.7f), Bursts.Debris(7, "fx/bead@brown", "fx/bead@grey").Scaled(0.6f)),
        "Sawwood_suipian" =>
            Fx.Burst(Bursts.Shards("white").Scaled(0.7f).Streaming(40, 0.4f), Bursts.Shards().Scaled(0.6f).Streaming(16, 0.4f)),
        "Sawwood_bomb" => Fx.Burst([.. Wreck("orange", "grey"), Bursts.Sparks()]),
        "boat_paopao" => Fx.Burst(Bursts.Bubbles(2).Scaled(0.7f)),
        "boat_active_paopao" => Fx.Burst(Bursts.Ring("teal", 130), Bursts.Bubbles(8), Drops("blue", 5)),
        "boat_die" =>
            Fx.Burst(Bursts.Ring("teal", 340), Bursts.Shards("brown", 10).Scaled(1.3f), Drops("teal", 10), Bursts.Bubbles(16).Scaled(1.6f)),
        "BubbleMachine_Bubble_pen" => Fx.Burst(Bursts.Bubbles(10) with { Spread = 90, Speed = (180, 420) }),
        "Blocks/BubbleMachine" => Fx.Burst([.. Wreck("teal", "pink"), Bursts.Bubbles(14).Scaled(1.3f)]),
        "Electric_spark" => Fx.Burst(Bursts.Flash("teal", 150), Zaps(3)),
        "Blocks/Electric" => Fx.Burst(Bursts.Flash("yellow", 220), Bursts.Ring("yellow", 200), Zaps(7)),
        "Juice_water" =>
            Fx.Burst(Jet("fx/puff@orange", 130, 62), Jet("fx/puff@yellow", 60, 40), Jet("fx/bubble", 40, 26) with { Spread = 9 }),
        "Juice_shuizi" => Fx.Burst(Fx.Swell("devices/splat@orange", 115, 0.4f) with { Angle = (0, 360) }, Drops("orange", 4)),
        "Blocks/Juice" => Fx.Burst(Wreck("teal", "orange")),
        "Pearl_trail" => Fx.Burst(Bursts.SparkleTrail("white") with { Duration = ElementGenerator.FlightSeconds }),
        "Light_crack" => Fx.Burst(Bursts.Shards("white", 4).Scaled(0.7f), Bursts.Sparkles(count: 3)),
        "Light_break" => Fx.Burst(Bursts.Flash("yellow"), Bursts.Shards("yellow", 6), Bursts.Shards("white", 6)),
        "Light_trail" => Streak("yellow", LightHouse.TrailSeconds),
        "LightHouse_bomb" =>
            Fx.Burst([Fx.Gathering("yellow", 260, 0.45f), .. Daybreak.Select(spray => spray with { Delay = LightHouse.BlastDelay })]),
        "Blocks/LightHouse" => Fx.Burst([.. Wreck("red", "white").Select(spray => spray.Scaled(1.4f))]),
        "Blocks/Magician1" =>
            Fx.Burst(Bursts.Ring("purple", 480), Bursts.Flash("pink", 280), Bursts.Smoke("purple"), Bursts.Stars(count: 12)),
        "Blocks/Magician2" => Fx.Burst(Bursts.Smoke("pink", 5).Scaled(0.8f), Bursts.Stars(count: 5).Scaled(0.7f)),
        "Blocks/Magician3" => Fx.Burst(Bursts.Smoke("purple", 4).Scaled(0.7f), Bursts.Sparkles(count: 4)),
        "Magician_spell" => Fx.Burst(Fx.Swell("fx/star@yellow", 100, 0.4f) with { Spin = 240 }, Bursts.Sparkles("pink", 3)),
        _ => null,
    };

    /// <summary>
    /// The sprays carry no delay of their own. LightHouse_bomb sets it on copies, so a spray added
    /// here waits for the blast as well.
    /// </summary>
    private static Spray[] Daybreak =>
    [
        Fx.Swell("effects/rays", 1600, 0.9f) with { Spin = 70, Tint = Palette.Light("yellow"), Additive = true },
        Fx.Swell("effects/cross-glare", 1100, 0.6f),
        Bursts.Ring("yellow", 1200),
        Bursts.Sparkles(count: 20).Scaled(3) with { Size = (50, 110) },
    ];

    /// <summary>A drop of dye in the air.</summary>
    [TemplateFolder(Fx.Folder + "DyeBottle/")]
    private static Template? Drop(string name) => InColour(name, colour =>
        [new Spray($"devices/dye-drop@{colour}") { Count = 1, Life = Dye.DropSeconds, Size = 52, Growth = [0.5f, 1, 1], Fade = [1] }]);

    /// <summary>
    /// Shown on the cell where a drop lands, at the moment the candy there is replaced. The angle
    /// may be anything in a full turn, so that splats side by side differ.
    /// </summary>
    [TemplateFolder(Fx.Folder + "DyeBottle2/")]
    private static Template? Splash(string name) =>
        InColour(name, colour => [Fx.Swell($"devices/splat@{colour}", 120, 0.35f) with { Angle = (0, 360) }]);

    /// <summary>
    /// Shown as the bottle leaves the board, with shards in the colour of its dye and white ones
    /// for the glass.
    /// </summary>
    [TemplateFolder(Fx.Folder + "DyeBottleGone/")]
    private static Template? Shatter(string name) => InColour(name, colour => Wreck(colour, "white"));

    /// <summary>
    /// Dye passes the candy type as the name, so "Blue" becomes "blue", the form that the palette
    /// and the art names after the @ use. For a name that is no palette colour the sprays are not
    /// built and the result is null.
    /// </summary>
    private static Template? InColour(string name, Func<string, Spray[]> sprays) =>
        name.ToLowerInvariant() is var colour && Palette.Has(colour) ? Fx.Burst(sprays(colour)) : null;

    /// <summary>
    /// Returns an array rather than a finished burst, so that callers can add sprays, as
    /// Sawwood_bomb does, or scale each one, as Blocks/LightHouse does.
    /// </summary>
    private static Spray[] Wreck(string colour, string other) =>
        [Bursts.Smoke(), Bursts.Flash(), Bursts.Ring(size: 200), Bursts.Shards(colour), Bursts.Shards(other, 6)];

    /// <summary>
    /// Debris would tumble; no spin and a tilt of at most 20 degrees keep the drops upright. A
    /// colour needs its own dye-drop picture.
    /// </summary>
    private static Spray Drops(string colour, int count) =>
        Bursts.Debris(count, $"devices/dye-drop@{colour}") with { Size = (16, 28), Angle = (-20, 20), Spin = 0 };

    /// <summary>
    /// Keeps the behaviour of sparks and replaces only their picture, size and speed.
    /// </summary>
    private static Spray Zaps(int count) =>
        Bursts.Sparks(count: count) with { Pictures = ["devices/zap"], Size = (34, 54), Speed = (250, 500) };

    /// <summary>Soda shooting to the right, as fast as the shot clears cells.</summary>
    private static Spray Jet(string art, float rate, float size) => new(art)
    {
        Rate = rate,
        Duration = 0.4f,
        Life = 0.45f,
        Radius = 40,
        Direction = 0,
        Spread = 3,
        Speed = (1600, 1900),
        Size = (size * 0.7f, size),
        Growth = [0.5f, (0.15f, 1), 1.3f],
        Angle = (0, 360),
    };

    /// <summary>A glow that its user moves for so many seconds, and the tail that it leaves.</summary>
    private static Template Streak(string colour, float seconds) => Fx.Burst(
        Bursts.Trail(colour) with { Duration = seconds },
        Bursts.SparkleTrail(colour) with { Duration = seconds },
        new Spray($"fx/flash@{colour}") { Count = 1, Life = seconds, Size = 110, Spin = 300, Fade = [1] });
}
