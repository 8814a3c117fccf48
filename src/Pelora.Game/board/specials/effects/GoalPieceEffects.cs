/*
 * Supplies the particle bursts of hit goal pieces by matching a requested name to a template built
 * from shared sprays. Names directly in the effects folder go through a fixed list, while those
 * under "Jar_" take their colour from the name.
 */
namespace Pelora.Game;

/// <summary>What flies off the goal pieces when they are hit.</summary>
internal static class GoalPieceEffects
{
    /// <summary>
    /// An unlisted name gives null, not an empty burst.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? Find(string name) => name switch
    {
        "Candy/Egg3" => Fx.Burst(Bursts.Shards("green", 5), Bursts.Shards("brown", 5), Bursts.Bubbles(3)),
        "Candy/Egg2" => Fx.Burst(Bursts.Shards("white", 6), Bursts.Shards("teal", 2)),
        "Candy/Egg1" => Fx.Burst(Bursts.Flash(), Bursts.Shards("white", 10), Bursts.Sparkles()),
        "Coconutexplosion_suipian" => Fx.Burst(Bursts.Shards("brown", 9), Bursts.Debris(6, "fx/bead@white"), Bursts.Ring(size: 140)),
        "amber_suipian2" => Fx.Burst(Bursts.Flash("yellow"), Bursts.Shards("orange", 10), Bursts.Sparkles()),
        "bomb_soil" => Fx.Burst(Bursts.Smoke(count: 4).Scaled(0.7f), Bursts.Bubbles(6)),
        "bomb_suipianlighting" => Fx.Burst([.. Fx.Explosion(cells: 3), Bursts.Debris(12, "fx/splinter@white").Scaled(1.4f)]),
        _ => null,
    };

    [TemplateFolder(Fx.Folder + "Jar_")]
    private static Template JarShards(string name)
    {
        // The name doubles as the colour, so "Red" gives "red"; "Goal" is no colour and takes
        // teal.
        var colour = name == "Goal" ? "teal" : name.ToLowerInvariant();
        return Fx.Burst(Bursts.Shards(colour, 10), Bursts.Sparkles("white", 3));
    }
}
