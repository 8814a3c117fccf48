/*
 * Decides whether a level can be built by running four groups of checks in a fixed order: frame,
 * pieces, drops and lists of cells. The groups yield their faults lazily and the caller takes the
 * first, so nothing after a fault is evaluated. Later checks lean on that: they index the tiles
 * and read entries without testing again what an earlier check has settled. A new check belongs
 * after those whose results it uses.
 */
using Block = Pelora.Game.SpecialBlockType;

namespace Pelora.Game;

/// <summary>Checks what the board takes for granted about a level. It does not ask whether the level can be won.</summary>
public static class LevelValidator
{
    /// <summary>The first reason why the level cannot be built, or null when it can.</summary>
    public static string? FindFault(Level level)
    {
        // Each check may rely on those before it, and only the first fault is ever asked for.
        Func<Level, IEnumerable<string>>[] checks = [CheckFrame, CheckPieces, CheckDrops, CheckCellLists];
        // SelectMany calls a group only when the one before it has yielded nothing, and
        // FirstOrDefault stops at the first message. With 80 tiles for 81 cells, CheckFrame
        // reports the count and CheckPieces never reads the missing tile.
        return checks.SelectMany(check => check(level)).FirstOrDefault();
    }

    /// <summary>The class of entry that holds the settings of a block of this kind.</summary>
    public static Type EntryClassOf(SpecialBlockType type) => type switch
    {
        Block.BubbleMachine or Block.LightningDevice or Block.Beiketong or Block.LightHouse => typeof(SpecialBlockNumTile),
        >= Block.ShipGun_1 and <= Block.ShipGun_4 => typeof(SpecialBlockNumTile),
        >= Block.Yulei_Blue and <= Block.Yulei_Yellow => typeof(SpecialBlockNunDirectTile),
        Block.Lobster => typeof(SpecialBlockDirectTile),
        Block.WaterValve => typeof(SpecialBlockPathTile),
        Block.Anchor => typeof(AnchorTile),
        Block.DyeBottleSmall => typeof(DyeBottleSmallTile),
        Block.PirateHat => typeof(SpecialBlockElementTile),
        Block.IceBreaker => typeof(IceBreakerBlockTile),
        _ => typeof(SpecialBlockTile),
    };

    public static Type EntryClassOf(LargeScaleType type) => type switch
    {
        LargeScaleType.SwimRing => typeof(SwimRingTile),
        LargeScaleType.Boat => typeof(BoatTile),
        LargeScaleType.DyeBottleBig => typeof(DyeBottleBigTile),
        _ => typeof(LargeScaleTile),
    };

    /// <summary>
    /// Starfish and rudders carry a number, which a plain CandyTile has no field for.
    /// </summary>
    public static Type EntryClassOf(CandyType type) =>
        type.IsStarFish() || type == CandyType.Shiprudder ? typeof(CandyNumTile) : typeof(CandyTile);

    private static IEnumerable<string> CheckFrame(Level level)
    {
        if (level.width is < 1 or > Level.MaxWidth || level.height is < 1 or > Level.MaxHeight)
            yield return $"a board of {level.width} by {level.height} cells does not fit the screen";
        // CheckPieces reads a tile for each index below CellCount, so the two must agree before it
        // runs.
        if (level.tiles.Count != level.CellCount)
            yield return $"it has {level.tiles.Count} cells in place of {level.CellCount}";
        if (level.limit < 1)
            yield return "it has no moves";
        if (level.limit > Level.MostCount)
            yield return $"it has {level.limit} moves, and the board counts no more than {Level.MostCount}";
        // An empty entry is passed over here, because the test for those comes only below. An
        // amount of 0 is accepted.
        foreach (var goal in level.goals.Where(goal => goal is not (null or NoGoal) && goal.amount is < 0 or > Level.MostCount))
            yield return $"a goal asks for {goal.amount} {goal.Kind}, and the board counts from 0 to {Level.MostCount}";

        // Only lists of reference types can be viewed as sequences of objects, so lists of structs
        // such as the sails cannot join this array.
        IEnumerable<object?>[] lists =
            [level.tiles, level.goals, level.ElementConfigs, level.biologys, level.moveGrids, level.specialConfigs];
        if (lists.Any(list => list.Contains(null)))
            yield return "one of its lists has an empty entry";
    }

    private static IEnumerable<string> CheckPieces(Level level)
    {
        // Cells taken by a larger piece make nothing, so what their own entries say does not matter.
        var taken = new HashSet<(int, int)>();
        // Indexes run row by row from the top, so the top-left entry of a two-by-two block is met
        // before the three cells that it takes.
        for (var index = 0; index < level.CellCount; index++)
        {
            var cell = level.CellOf(index);
            var entry = level.tiles[index];
            if (taken.Contains(cell))
                continue;
            // A subclass also passes: an AnchorTile is accepted where a SpecialBlockPathTile is
            // needed. A lobster in a plain SpecialBlockTile is refused, as that has no facing to
            // read.
            if (!EntryClassOf(entry).IsInstanceOfType(entry))
                yield return $"the piece in cell {cell} needs a {EntryClassOf(entry).Name} entry";
            if (entry is SwimRingTile { candyTypes: null or [] } or BoatTile { candyTypes: null or [] })
                yield return $"the block in cell {cell} has no colours";
            if (!HasPathIfNeeded(level, entry, index))
                yield return $"the path of the piece in cell {cell} is missing or leaves the board";

            // A two-by-two block at (3, 2) takes (4, 2), (4, 3) and (3, 3). On a board nine cells
            // wide, one at column 8 would need column 9 and is refused.
            foreach (var (x, y) in FurtherCells(entry, cell.X, cell.Y))
            {
                if (!level.Contains(x, y))
                    yield return $"the piece in cell {cell} reaches off the board";
                taken.Add((x, y));
            }
        }
    }

    /// <summary>
    /// Picks the table by the class of the entry and the row by the kind that it names. Entries of
    /// other classes, such as holes and collectables, need only be a LevelTile, so they pass.
    /// </summary>
    private static Type EntryClassOf(LevelTile entry) => entry switch
    {
        CandyTile candy => EntryClassOf(candy.type),
        SpecialBlockTile block => EntryClassOf(block.type),
        LargeScaleTile large => EntryClassOf(large.type),
        _ => typeof(LevelTile),
    };

    /// <summary>
    /// Ducks and water pipes keep their paths in the level's dictionaries under the index of their
    /// cell, while other blocks with a path carry it themselves. A missing key gives null, which
    /// IsPath refuses.
    /// </summary>
    private static bool HasPathIfNeeded(Level level, LevelTile entry, int index) => entry switch
    {
        SpecialBlockTile { type: Block.Duck } => IsPath(level, level.DuckWays.GetValueOrDefault(index)),
        SpecialBlockTile { type: Block.WaterPipe } => IsPath(level, level.WaterPipeWays.GetValueOrDefault(index)),
        SpecialBlockPathTile block => IsPath(level, block.path),
        _ => true,
    };

    /// <summary>
    /// The cells that a piece takes besides its own, not yet tested against the board. A torpedo at
    /// (4, 4) that faces right gives (5, 4); an ice breaker gives the two ends of its strip but not
    /// the cells between.
    /// </summary>
    private static (int X, int Y)[] FurtherCells(LevelTile entry, int x, int y) => entry switch
    {
        LargeScaleTile => [(x + 1, y), (x + 1, y + 1), (x, y + 1)],
        SpecialBlockTile { type: Block.LightHouse } => [(x, y + 1)],
        SpecialBlockNunDirectTile torpedo => [(x + torpedo.itemDirect.Step().X, y + torpedo.itemDirect.Step().Y)],
        IceBreakerBlockTile saw => [(saw.startX, saw.startY), (saw.endX, saw.endY)],
        _ => [],
    };

    private static IEnumerable<string> CheckDrops(Level level)
    {
        // Colours are needed only if something draws from them: an entrance, or a random candy
        // already on the board. A level with neither may leave the list empty.
        var needsColors = level.entrances.Count > 0 || level.tiles.Any(entry => entry is CandyTile { type: CandyType.RandomCandy });
        if (needsColors && level.availableColors.Count == 0)
            yield return "it has no colours to drop";

        // A missing script counts as empty here, so that the test further down can report it
        // instead of this one throwing.
        var scripted = level.entranceDropConfigs.Values.SelectMany(script => script ?? []);
        // A random candy is allowed in a script, where it stands for an ordinary drop, but not
        // among the available colours, so only the scripts are filtered.
        var dropped = level.availableColors.Concat(scripted.Where(type => type != CandyType.RandomCandy));
        if (dropped.Any(type => type is CandyType.None or CandyType.RandomCandy or CandyType.Max))
            yield return "it drops a candy of no kind";
        if (level.entranceDropConfigs.Values.Any(script => script is null))
            yield return "an entrance's list of first drops is missing";

        foreach (var (cell, options) in level.entranceConfigs)
        {
            // The first pattern also catches a missing list, so the search for empty options runs
            // only on a list that exists. More than five options are fine.
            if (options is not { Count: >= EntranceConfig.ColorOptions } || options.Any(option => option is null))
                yield return $"the entrance at {cell} does not start with {EntranceConfig.ColorOptions} colour options";
        }
    }

    /// <summary>
    /// Unlike the other groups this is no iterator: calling it works out the whole table at once,
    /// and only the messages are picked lazily.
    /// </summary>
    private static IEnumerable<string> CheckCellLists(Level level)
    {
        bool IsCell(Vec2 cell) => level.Contains((int)cell.X, (int)cell.Y);
        // The pattern always matches and only names the two parts. Ends count on a grid nine wide:
        // 13 is (4, 1), while 8 is (8, 0), which a level seven cells wide does not contain.
        bool IsPortalEnd(float end) => Level.PortalCell(end) is var (x, y) && level.Contains(x, y);

        (string Name, bool IsSound)[] lists =
        [
            ("an entrance", level.entrances.All(IsCell)),
            ("an exit", level.Exits.All(IsCell)),
            ("a portal", level.protals.All(portal => IsPortalEnd(portal.X) && IsPortalEnd(portal.Y))),
            ("a hat", AreCells(level, level.HatList)),
            ("a landing cell", AreCells(level, [.. level.FirstList, .. level.SecondList, .. level.LastList])),
            ("a jellyfish entrance", AreCells(level, level.shuiMuEntrances)),
            ("the water", AreCells(level, level.water)),
            ("a sail", level.sailings.All(sail => IsPath(level, sail.list))),
            ("a water area", level.tileBackgrounds.All(area => IsPath(level, area.list))),
            ("a creature", level.biologys.All(creature => IsPath(level, creature.list))),
            ("a mechanism's path", level.specialConfigs.All(config => IsPath(level, config.path))),
            ("a moving cell's path", level.moveGrids.All(grid => grid.path.Count > 0 && grid.path.All(IsCell))),
        ];
        return lists.Where(list => !list.IsSound).Select(list => $"{list.Name} does not lie on the board");
    }

    /// <summary>
    /// Refuses a missing or empty list, since Level.SizeOf, for one, reads the first and last cell
    /// of an area.
    /// </summary>
    private static bool IsPath(Level level, List<int>? cells) => cells is { Count: > 0 } && AreCells(level, cells);

    /// <summary>
    /// An empty list passes, which suits lists that a level may leave unused. On a board of 7 by 8
    /// cells the indexes 0 to 55 are accepted.
    /// </summary>
    private static bool AreCells(Level level, List<int> cells) => cells.All(index => index >= 0 && index < level.CellCount);
}
