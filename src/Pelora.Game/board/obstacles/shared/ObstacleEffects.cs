/*
 * Turns effect names into burst templates for the board's obstacles. Four lookups, tagged with the
 * effects folder, each switch on the exact name and return null for one they don't list. Their
 * arms mix the small material recipes at the top, such as wood, stone and leaves, with sprays
 * taken straight from Bursts. Code elsewhere asks by name alone, as SkyStone does with
 * "brick_suipian", so a name changed here must change at its caller too.
 */
namespace Pelora.Game;

/// <summary>What flies off an obstacle when it is hit. "Suipian" means splinters; a number is the layer that broke or the hit.</summary>
public static class ObstacleEffects
{
    /// <summary>
    /// Multiplies the number of pieces only; their scale grows by the separate 1.25 in BurstLarge.
    /// </summary>
    private const float Large = 1.7f;

    /// <summary>
    /// The size range replaces the one that Debris sets, so planks and splinters are drawn from the
    /// same 38 to 62.
    /// </summary>
    public static Spray Wood(int count = 7) => Bursts.Debris(count, "obstacles/plank", "fx/splinter@brown") with { Size = (38, 62) };

    /// <summary>
    /// The colour becomes the suffix of the picture's name, so "brown" asks for
    /// "obstacles/rubble@brown"; a new colour has to be one that the art can supply.
    /// </summary>
    public static Spray Stone(string colour = "grey", int count = 8) => Bursts.Debris(count, $"obstacles/rubble@{colour}") with
    {
        Size = (18, 44),
    };

    /// <summary>
    /// Keeps the size and motion that Debris gives, unlike wood, stone and leaves, which override
    /// them.
    /// </summary>
    public static Spray Ice(int count = 9) => Bursts.Debris(count, "fx/shard@white", "fx/splinter@white", "fx/shard@blue");

    /// <summary>Light things, which flutter down.</summary>
    public static Spray Leaves(string colour = "green", int count = 8) => Bursts.Debris(count, $"obstacles/leaf@{colour}") with
    {
        Life = (0.7f, 1),
        Drag = 5,
        Gravity = 420,
        Size = (24, 42),
        Spin = (-220, 220),
    };

    /// <summary>
    /// Goes first in the bursts that use it, ahead of the solid pieces.
    /// </summary>
    private static Spray Dust(string colour = "white") => Bursts.Smoke(colour, 5).Scaled(0.8f);

    private static Spray Rope(int count) => Bursts.Debris(count, "obstacles/rope-end");

    /// <summary>
    /// Enlarges each spray for a bigger block. The count is cut down to a whole number, not
    /// rounded: the default 7 planks give 11.9 and so 11, and 5 give 8. It is taken from the spray
    /// before scaling, and the area is set to 110 whatever the spray had.
    /// </summary>
    private static Template BurstLarge(params Spray[] sprays) =>
        Fx.Burst([.. sprays.Select(spray => spray.Scaled(1.25f) with { Count = (int)(spray.Count * Large), Area = new Vec2(110) })]);

    /// <summary>
    /// Some names are put together at run time: Leafs appends 1 to 3 to "Coralgrass0", so all three
    /// need an arm. The first mixes teal and pink leaves, while the other two share ten in the
    /// default green.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? OfLayers(string name) => name switch
    {
        "Covers/Shackles1" or "Covers/Shackles2" => Fx.Burst(Bursts.Debris(6, "obstacles/link"), Bursts.Sparks(count: 5).Scaled(0.7f)),
        "Covers/Ice1" or "Covers/Ice2" or "Covers/Ice3" => Fx.Burst(Bursts.Flash(size: 130), Ice()),
        "Covers/Bubble" => Fx.Burst(Bursts.Ring(size: 150), Bursts.Bubbles(9)),
        "Elements/Moss1" => Fx.Burst(Leaves("teal", 6), Bursts.Bubbles(3)),
        "Elements/Moss2" or "Elements/Moss3" => Fx.Burst(Leaves("green", 4), Leaves("teal", 4)),
        "amber_suipian1" => Fx.Burst(Bursts.Shards("orange", 9)),
        "web_suipian2" or "HotAirBalloon_suipian" => Fx.Burst(Rope(5)),
        "HotAirBalloon_suipian2" => Fx.Burst(Rope(7), Bursts.Bubbles(4)),
        "Coralgrass01" => Fx.Burst(Leaves("teal", 6), Leaves("pink", 3)),
        "Coralgrass02" or "Coralgrass03" => Fx.Burst(Leaves(count: 10)),
        "brick_suipian" => Fx.Burst(Dust("grey"), Stone(count: 12)),
        "Soil_suipian" or "molelandsuipian" => Fx.Burst(Dust("brown"), Stone("brown")),
        _ => null,
    };

    /// <summary>
    /// Arms that share a burst are joined with "or", so a change to one changes its partners: Box3,
    /// Box4 and Bomb3 all throw four planks and five grey shards. The tint on "mozhi_suipian"
    /// applies to its beads alone, not to the ring beside them.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? OfBlocks(string name) => name switch
    {
        "Blocks/Box1" or "Blocks/Bomb1" => Fx.Burst(Dust(), Wood(10)),
        "Blocks/Box2" or "Blocks/Bomb2" => Fx.Burst(Wood()),
        "Blocks/Box3" or "Blocks/Box4" or "Blocks/Bomb3" => Fx.Burst(Wood(4), Bursts.Shards("grey", 5)),
        "Blocks/Box5" => Fx.Burst(Bursts.Shards("yellow", 4), Bursts.Shards("grey", 5), Bursts.Sparks(count: 5)),
        "Blocks/OWL1" => Fx.Burst(Dust("grey"), Stone(count: 12)),
        "Blocks/OWL2" => Fx.Burst(Stone()),
        "Blocks/OWL3" => Fx.Burst(Stone(count: 4), Bursts.Shards("yellow", 5)),
        "sculpt_suipian" => Fx.Burst(Dust("yellow"), Stone("yellow")),
        "mozhi_suipian" => Fx.Burst(Bursts.Debris(10, "fx/bead@purple") with { Tint = Color.Hex(0x665599) }, Bursts.Ring("purple", 130)),
        "stone_grass" => Fx.Burst(Stone("orange", 4), Leaves(count: 2)),
        "stone_suipian" => Fx.Burst(Stone("orange")),
        "stone_suipian1" => Fx.Burst(Dust(), Stone("orange", 7), Stone("red", 4)),
        "Balloonflower_suihua" => Fx.Burst(Leaves("pink"), Leaves("teal", 5), Bursts.Ring("pink", 130)),
        "hermitcrab_suipian" => Fx.Burst(Dust("yellow"), Bursts.Shards("purple")),
        "fishbowl_suipian" => Fx.Burst(Ice(7), Bursts.Bubbles(7)),
        "icebarrel_suipian1" => Fx.Burst(Ice()),
        "icebarrel_suipian2" => Fx.Burst(Bursts.Ring("teal", 300), Bursts.Shards("grey", 6), Leaves()),
        "Walrus_helmetsuipian01" => Fx.Burst(Bursts.Shards("blue", 6), Bursts.Bubbles(4)),
        "Walrus_helmetsuipian02" => Fx.Burst(Bursts.Shards("grey")),
        "Walrus_helmetsuipian03" => Fx.Burst(Bursts.Shards("yellow"), Bursts.Sparkles(count: 3)),
        "Biscuit_picking01" or "Biscuit_picking02" => Fx.Burst(Leaves("red", 6), Leaves("yellow", 3)),
        "Biscuit" => Fx.Burst(Stone("brown", 10), Bursts.Sparkles(count: 4)),
        _ => null,
    };

    /// <summary>
    /// Counts written here are those before enlargement: Ice() asks for 9 and shows 15, Wood(5)
    /// shows 8. "FourColorRoulette" goes through Fx.Burst instead, so its numbers are final.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? OfLargeBlocks(string name) => name switch
    {
        "safe01" => BurstLarge(Bursts.Sparks(count: 6), Bursts.Shards("yellow", 3)),
        "safe02" => BurstLarge(Bursts.Sparks(count: 6), Bursts.Shards("grey", 6)),
        "safe03" => BurstLarge(Dust("grey"), Bursts.Debris(9, "ItemIcon/coin")),
        "Biscuit_box01" => BurstLarge(Leaves("red", 6)),
        "Biscuit_box02" => BurstLarge(Bursts.Shards("blue", 6)),
        "Biscuit_box03" => BurstLarge(Dust(), Bursts.Shards("blue"), Stone("brown", 5)),
        "iceberg_picking" or "IceHouse_suipian5" => BurstLarge(Dust(), Ice()),
        "IceHouse_suipian1" or "IceHouse_suipian2" or "IceHouse_suipian3" or "IceHouse_suipian4" => BurstLarge(Stone("white", 6), Ice(3)),
        "PearlBox_suipian" => BurstLarge(Dust(), Bursts.Shards("teal"), Bursts.Sparkles("white", 5)),
        "BalloonBox_door" => BurstLarge(Wood(4), Leaves("red", 4), Leaves("white", 4)),
        "BalloonBox_suipian" => BurstLarge(Dust(), Wood(5), Bursts.Shards("orange", 5)),
        "FourColorRoulette" => Fx.Burst(Bursts.Flash(size: 170), Bursts.Bubbles(10), Bursts.Sparkles("white", 4)),
        _ => null,
    };

    /// <summary>
    /// Counts here are final, as nothing passes through BurstLarge.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? OfLaunchers(string name) => name switch
    {
        "PlaneBox_suipian1" => Fx.Burst(Bursts.Shards("teal"), Leaves("white", 4)),
        "PlaneBox_suipian2" => Fx.Burst(Leaves("orange", 5), Bursts.Shards("teal", 3)),
        "PirateHat_clear" => Fx.Burst(Bursts.Smoke("purple"), Bursts.Stars(count: 6)),
        "ShipGun_smoke" => Fx.Burst(Dust(), Bursts.Flash("orange", 150), Bursts.Sparks("orange", 6).Scaled(0.7f)),
        "locomotive_active" => Fx.Burst(Bursts.Ring("yellow", 150), Bursts.Bubbles(8)),
        _ => null,
    };
}
