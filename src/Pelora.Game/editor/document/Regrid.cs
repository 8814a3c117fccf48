using Place = (int X, int Y);

namespace Pelora.Game.Editor;

/// <summary>Moves a level onto a larger or a smaller grid. This is the one list of all the places where a level names a cell.</summary>
public sealed class Regrid
{
    private readonly Level level;
    private readonly int newWidth;
    private readonly Func<Place, Place> move;

    private Regrid(Level level, int newWidth, Func<Place, Place> move) => (this.level, this.newWidth, this.move) = (level, newWidth, move);

    /// <summary>Makes the level just the given window of itself. Where the window reaches past the level, it gets holes.</summary>
    public static void ToWindow(Level level, int left, int top, int width, int height)
    {
        var regrid = new Regrid(level, width, place => (place.X - left, place.Y - top));
        regrid.MoveReferences();

        LevelTile EntryAt(int x, int y) => level.Contains(x, y) ? level.tiles[level.IndexOf(x, y)] : new HoleTile();
        level.tiles = [.. Enumerable.Range(0, width * height).Select(index => EntryAt(left + index % width, top + index / width))];
        (level.width, level.height) = (width, height);
        foreach (var (index, entry) in level.tiles.Index())
            entry.index = index;

        level.entranceConfigs = regrid.MoveKeys(level.entranceConfigs);
        level.entranceDropConfigs = regrid.MoveKeys(level.entranceDropConfigs);
    }

    /// <summary>The cells that anything in the level refers to. The settings of a former entrance do not count.</summary>
    public static HashSet<Place> ReferencesOf(Level level)
    {
        HashSet<Place> seen = [];
        Place Note(Place place)
        {
            seen.Add(place);
            return place;
        }

        new Regrid(level, level.width, Note).MoveReferences();
        return seen;
    }

    private void MoveReferences()
    {
        List<int>?[] lists =
        [
            level.HatList, level.FirstList, level.SecondList, level.LastList, level.Vines, level.shuiMuEntrances, level.water,
            .. level.DuckWays.Values,
            .. level.WaterPipeWays.Values,
            .. level.sailings.Select(sail => sail.list),
            .. level.tileBackgrounds.Select(pool => pool.list),
            .. level.biologys.Select(creature => creature.list),
            .. level.specialConfigs.Select(mechanism => mechanism.path),
            .. level.tiles.OfType<SpecialBlockPathTile>().Select(block => block.path),
        ];
        Rewrite(lists, MoveIndex);
        Rewrite([level.entrances, level.Exits, .. level.moveGrids.Select(grid => grid.path)], MovePosition);
        Rewrite([level.protals], portal => new Vec2(MovePortalEnd(portal.X), MovePortalEnd(portal.Y)));

        level.DuckWays = level.DuckWays.ToDictionary(way => MoveIndex(way.Key), way => way.Value);
        level.WaterPipeWays = level.WaterPipeWays.ToDictionary(way => MoveIndex(way.Key), way => way.Value);
        foreach (var saw in level.tiles.OfType<IceBreakerBlockTile>().Distinct())
        {
            (saw.startX, saw.startY) = move((saw.startX, saw.startY));
            (saw.endX, saw.endY) = move((saw.endX, saw.endY));
        }
    }

    // A file may use one list in two places, and that must move only once.
    private static void Rewrite<T>(IEnumerable<List<T>?> lists, Func<T, T> change)
    {
        foreach (var list in lists.OfType<List<T>>().Distinct())
        {
            for (var i = 0; i < list.Count; i++)
                list[i] = change(list[i]);
        }
    }

    private int MoveIndex(int index)
    {
        var (x, y) = move(level.CellOf(index));
        return x + y * newWidth;
    }

    private Vec2 MovePosition(Vec2 position)
    {
        var (x, y) = move(((int)position.X, (int)position.Y));
        return new Vec2(x, y);
    }

    private float MovePortalEnd(float end)
    {
        var (x, y) = move(Level.PortalCell(end));
        return x + y * Level.PortalGridWidth;
    }

    private Dictionary<Vec2, T> MoveKeys<T>(Dictionary<Vec2, T> byEntrance) => byEntrance
        .Select(pair => (Key: MovePosition(pair.Key), pair.Value))
        .Where(pair => level.Contains((int)pair.Key.X, (int)pair.Key.Y))
        .DistinctBy(pair => pair.Key)
        .ToDictionary();
}
