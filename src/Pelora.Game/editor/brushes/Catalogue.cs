/*
 * Holds the fixed table of what the palette shows: each page is an array of families, and each
 * family is a caption, a hint and the enumeration members on its card. FamiliesOn picks the array
 * for a page, and Range fills cards whose members have neighbouring values. The arrays are built
 * once, when the class is first used. Brush.ChoosePage takes the first kind of the first family as
 * the new brush, so no page may be empty, nor its first family, and the order of families decides
 * what a page starts with. The type of a kind matters as well, because Painter chooses its action
 * by it.
 */
using Block = Pelora.Game.SpecialBlockType;
using Large = Pelora.Game.LargeScaleType;

namespace Pelora.Game.Editor;

/// <summary>Kinds that share a card of the palette, such as the stages of a crate, and what the designer should know about them.</summary>
public sealed record Family(string Caption, string Hint, params Enum[] Kinds);

/// <summary>Everything that the palette offers, page by page.</summary>
public static class Catalogue
{
    /// <summary>
    /// A cover is written straight into the cell's entry by Painter.PaintElement, so the eraser
    /// needs no code of its own: it writes CoverType.None like any other cover. It stands last, so
    /// that the page opens with Shackles1 in hand.
    /// </summary>
    private static readonly Family[] Covers =
    [
        new("Chains", "Hold a piece in its cell.", Range(CoverType.Shackles1, CoverType.Shackles2)),
        new("Ice", "Takes hits in place of its piece.", Range(CoverType.Ice1, CoverType.Ice3)),
        new("Bubble", "Travels with its candy.", CoverType.Bubble),
        new("Nets", "Only specials and blasts tear them.", Range(CoverType.FishNet1, CoverType.FishNet2)),
        new("Ropes", "Tie down the buoys beside them.", Range(CoverType.BuoyLine1, CoverType.BuoyLine2)),
        new("Amber", "May hide a fossil.", Range(CoverType.AamberCover1, CoverType.AamberCover4)),
        new("Erase", "Takes a cell's cover away.", CoverType.None),
    ];

    /// <summary>
    /// These share ElementType but are not all stored alike. Sand, moss, soil and the eraser set
    /// the cell's elementType, while Biology adds to or removes from the level's own list of
    /// creatures. The eraser therefore leaves creatures alone; they go when the brush's biologyType
    /// is Remove.
    /// </summary>
    private static readonly Family[] Grounds =
    [
        new("Sand", "Spreads under what is cleared with it.", ElementType.Honey),
        new("Moss", "Is cleared by matches on top of it.", Range(ElementType.Moss1, ElementType.Moss3)),
        new("Bear", "Hides under moss. Tap its top left cell.", ElementType.Biology),
        new("Soil", "Dams spreading water.", ElementType.Soil),
        new("Erase", "Takes sand, moss or soil away.", ElementType.None),
    ];

    /// <summary>
    /// Large.None must stay of the type LargeScaleType, because Painter matches that very member to
    /// remove a block instead of placing one. Large.IceHouse also counts in Brush.MarksGoalAreas,
    /// which lets its brush mark landing cells as its hint says.
    /// </summary>
    private static readonly Family[] LargeBlocks =
    [
        new("Pearl case", "Gives a pearl for every hit.", Large.PearlBox),
        new("Swim ring", "Needs a match of each of its colours.", Large.SwimRing),
        new("Dye flask", "Once full, dyes every plain candy.", Large.DyeBottleBig),
        new("Biscuit tin", "Throws four wrapped biscuits.", Large.Biscuit_Box),
        new("Iceberg", "Spreads moss when it breaks.", Large.IceBerg),
        new("Safe", "Only direct hits loosen its bolts.", Large.Safe),
        new("Barge", "Holds five toy boats.", Large.Boat),
        new("Igloo", "Throws three cherries. Mark where they land first.", Large.IceHouse),
        new("Balloons", "A direct hit opens the booth.", Large.BalloonBox),
        new("Erase", "Tap any cell of a large block to take it away.", Large.None),
    ];

    /// <summary>
    /// Three enumerations meet on this page: CandyType, SpecialCandyType and CollectableType.
    /// Painter has no case for any of them, so they reach SetGood, which places the piece or opens
    /// its settings. A family that names its kinds one by one, such as the money, keeps them in the
    /// order written here, whereas Range sorts by value.
    /// </summary>
    private static readonly Family[] Candies =
    [
        new("Candies", "Start the level in just this colour.", Range(CandyType.Blue, CandyType.Yellow)),
        new("Random", "A candy in one of the level's colours.", CandyType.RandomCandy),
        new("Empty", "The cell starts with nothing in it.", CandyType.None),
        new("Specials", "Are there from the start.", Range(SpecialCandyType.BlueCandyHorizontalStriped, SpecialCandyType.ColorBombSuper)),
        new("Cherries", "Must be brought to an exit.", CollectableType.Cherry),
        new("Frog", "Hops up to an exit.", CollectableType.Frog),
        new("Jellyfish", "Match like candies, and swim up.", Range(CandyType.Blue_Jellyfish, CandyType.Yellow_Jellyfish)),
        new("Eggs", "Hatch when they have been cracked.", Range(CandyType.Egg1, CandyType.Egg3)),
        new("Starfish", "Must be matched several times.", Range(CandyType.StarFish_Blue, CandyType.StarFish_Yellow)),
        new("Money", "Is paid out after a bonus level.", CandyType.Gold, CandyType.Diamond, CandyType.FishCoin),
        new("Jars", "Crack beside matches of their own colour.", Range(CandyType.Jar_Blue, CandyType.Jar_Yellow)),
        new("Pufferfish", "Burst over the cells around them.", Range(CandyType.Globefish1, CandyType.Globefish3)),
        new("Walruses", "Lose a hat with every hit.", Range(CandyType.Walrus1, CandyType.Walrus_Goal)),
        new("Snails", "Can be hit only while they are out.", CandyType.Snail, CandyType.Snail2),
        new("Coconuts", "Stop rockets.", CandyType.Coconut1, CandyType.Coconut2),
        new("Biscuits", "Jump out of their wrappers.", CandyType.Biscuit_Candy, CandyType.Biscuit),
        new("Shell", "Leaps into a bucket.", CandyType.Beike),
        new("Bulb", "Sends its light to the lighthouses.", CandyType.Light),
        new("Fossil", "One hit frees it.", CandyType.Aamber),
        new("Wheel", "Adds its number to the moves.", CandyType.Shiprudder),
        new("Ice pail", "Spills moss when it breaks.", CandyType.IceBucket),
    ];

    /// <summary>
    /// Several hints describe gestures that depend on the type in hand. The duck, hydrant and valve
    /// draw paths because Brush.DrawsPath names them. The anchor is not among them, so it is placed
    /// as a plain piece and gets its string from the valve's brush, which accepts any entry that is
    /// a SpecialBlockPathTile. The ice saw ignores taps and is placed by a drag. A new block with
    /// such a gesture needs its case in Brush or Painter too, not just a card here.
    /// </summary>
    private static readonly Family[] Blocks =
    [
        new("Statues", "Take up to three hits.", Range(Block.OWL1, Block.OWL3)),
        new("Crates", "Take up to five hits.", Range(Block.Box1, Block.Box5)),
        new("Empty", "The cell starts with nothing in it.", Block.None),
        new("Powder kegs", "Blast the cells around them.", Range(Block.Bomb1, Block.Bomb3)),
        new("Vines", "Take every vine they touch along.", Range(Block.Vine_1, Block.Vine_5)),
        new("Nest", "One hit clears it.", Block.Nest),
        new("Duck", "Place it, then tap the cells of its stream.", Block.Duck),
        new("Hydrant", "Place it, then tap the cells of its hose.", Block.WaterPipe),
        new("Valve", "Place it, then tap the cells of its vine.", Block.WaterValve),
        new("Anchor", "Place it, then draw its string with the valve's \"Draw path\".", Block.Anchor),
        new("Ice saw", "Drag from the saw to the end of its ice.", Block.IceBreaker),
        new("Lobster", "Crawls the way it faces.", Block.Lobster),
        new("Bricks", "Break together with their wall.", Block.Bricks),
        new("Torpedoes", "Are loaded by candies of their colour.", Range(Block.Yulei_Blue, Block.Yulei_Yellow)),
        new("Giant clams", "Throw pearls. Mark where they land first.", Range(Block.ElementGenerator_1, Block.ElementGenerator_3)),
        new("Guns", "Shell the cell so many steps ahead.", Range(Block.ShipGun_1, Block.ShipGun_4)),
        new("Electric rays", "Clear the line that they point along.", Range(Block.Electric_1, Block.Electric_4)),
        new("Coil", "Strikes across to another coil.", Block.LightningDevice),
        new("Pirate hat", "Throws candies or specials.", Block.PirateHat),
        new("Parcel", "Lets out three planes.", Block.PlaneBox),
        new("Dye bottle", "Once full, dyes the commonest colour.", Block.DyeBottleSmall),
        new("Soap tank", "Blows bubbles onto candies.", Block.BubbleMachine),
        new("Lighthouse", "Gathers the light of bulbs. It is two cells high.", Block.LightHouse),
        new("Bucket", "Takes shells, in the order of its group.", Block.Beiketong),
        new("Volcanoes", "Throw a rock to the goal for every hit.", Block.Volcano, Block.VolcanoIdle),
        new("Crab", "Sends a crab to the goal for every hit.", Block.Hermitcrab),
        new("Tortoise", "Is caught by two hits in one move.", Block.Tortoise),
        new("Fish bowl", "Its fish swims to the goal.", Block.FishTile),
        new("Lantern", "All rise when all are lit.", Block.WishingLamp),
        new("Buoy", "Needs a rope beside it.", Block.Buoy),
        new("Floats", "Are hit by matches of their own colour.", Range(Block.Swimming, Block.SwimmingYellow)),
        new("Lily", "Opens when spreading water reaches it.", Block.Flower),
        new("Oil", "Spreads after a move that clears none.", Block.Oil),
    ];

    /// <summary>
    /// The eraser comes first here, so opening this page puts SkyType.None in hand, and a tap then
    /// clears the cell's sky layer. Sails are kept in a list of the level, not in that layer, and
    /// so are removed with the sail brush in Remove mode.
    /// </summary>
    private static readonly Family[] Skies =
    [
        new("Erase", "Takes weed or stone away.", SkyType.None),
        new("Sail", "Drag from corner to corner. Candies of its colour lift it.", SkyType.Sails),
        new("Weed", "Locks its cell.", Range(SkyType.Leafs1, SkyType.Leafs3)),
        new("Stone", "Only specials and blasts break it.", SkyType.SkyStone),
    ];

    /// <summary>
    /// The type of the kind is enough to pick the pool brush: a drag adds a pool, and a tap takes
    /// one away in Remove mode.
    /// </summary>
    private static readonly Family[] Backgrounds = [new("Pool", "Drag from corner to corner. It is only for show.", BackgroundType.Water)];

    /// <summary>
    /// The last arm serves BackGround, and would also catch a page newly added to ElementKind,
    /// which would then show the pools until it gets an arm here. The arrays themselves are
    /// returned, not copies.
    /// </summary>
    public static IReadOnlyList<Family> FamiliesOn(ElementKind page) => page switch
    {
        ElementKind.Cover => Covers,
        ElementKind.Up => Grounds,
        ElementKind.Big => LargeBlocks,
        ElementKind.Element => Candies,
        ElementKind.Block => Blocks,
        ElementKind.Sky => Skies,
        _ => Backgrounds,
    };

    /// <summary>
    /// Both ends are included, and members are compared by value, not by name.
    /// Range(CoverType.Ice1, CoverType.Ice3) walks through the values of CoverType in ascending
    /// order and keeps those from Ice1 up to Ice3. A member later given a value between the two
    /// would join the card by itself, and ends given the wrong way round would yield an empty
    /// family.
    /// </summary>
    private static Enum[] Range<T>(T first, T last) where T : struct, Enum =>
        [.. Enum.GetValues<T>().Where(kind => kind.CompareTo(first) >= 0 && kind.CompareTo(last) <= 0).Cast<Enum>()];
}
