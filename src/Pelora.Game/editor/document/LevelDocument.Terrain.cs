namespace Pelora.Game.Editor;

// The shape of the board: holes, entrances, exits and hats.
public sealed partial class LevelDocument
{
    /// <summary>What stood in each hole that was made here, with the path of a duck or a hydrant, to be given back with the cell.</summary>
    private readonly Dictionary<int, (LevelTile Entry, List<int>? Way)> underHoles = [];

    public bool IsHole(int cell) => this[cell] is HoleTile;

    public bool IsEntrance(int cell) => level.entrances.Contains(Cells.PositionOf(cell));

    public bool IsExit(int cell) => level.Exits.Contains(Cells.PositionOf(cell));

    public bool IsHat(int cell) => level.HatList.Contains(cell);

    public bool IsUnderHat(int cell) => IsHat(cell - Cells.Columns);

    public void SetEntrance(int cell, bool isOne) => level.entrances.Include(Cells.PositionOf(cell), isOne);

    public void SetExit(int cell, bool isOne) => level.Exits.Include(Cells.PositionOf(cell), isOne);

    public void MakeHole(int cell)
    {
        SetEntrance(cell, false);
        SetExit(cell, false);
        if (IsHole(cell))
            return;

        RemoveWidePiece(cell);
        underHoles[cell] = (this[cell], WaysOf(this[cell])?.GetValueOrDefault(cell));
        Store(cell, new HoleTile());
        MossAndHoneyCount();
    }

    /// <summary>Makes a hole or a hat part of the board again. Any other cell stays as it is.</summary>
    public void MakeCell(int cell)
    {
        RemoveHat(cell);
        if (IsHole(cell))
        {
            var (entry, way) = underHoles.Remove(cell, out var former) ? former : (Entries.RandomCandy(), null);
            Store(cell, entry);
            if (way != null)
                WaysOf(entry)![cell] = way;
        }

        MossAndHoneyCount();
    }

    /// <summary>A hat stands in a hole, and makes the cell below it an entrance.</summary>
    /// <returns>False when there is no such cell.</returns>
    public bool AddHat(int cell)
    {
        if (Cells.Beside(cell, 0, 1) is not { } below || IsHole(below))
            return false;

        MakeHole(cell);
        level.HatList.Include(cell, true);
        SetEntrance(below, true);
        return true;
    }

    /// <summary>Changes a layer that a hole has too, and will still have when it is a cell again.</summary>
    public void ChangeLayer(int cell, Action<LevelTile> change)
    {
        change(this[cell]);
        if (IsHole(cell) && underHoles.TryGetValue(cell, out var former))
            change(former.Entry);
    }

    /// <summary>What an entrance may drop. Whichever of the usual options it lacks are added, with no chance of dropping.</summary>
    public List<EntranceConfig> OptionsOf(Vec2 entrance)
    {
        if (!level.entranceConfigs.TryGetValue(entrance, out var options))
            return level.entranceConfigs[entrance] = Drops.NewOptions();

        var listed = options.ConvertAll(Drops.KindOf);
        options.AddRange(Drops.NewOptions().Skip(EntranceConfig.ColorOptions).ExceptBy(listed, Drops.KindOf));
        return options;
    }

    private void RemoveHat(int cell)
    {
        if (!IsHat(cell))
            return;

        level.HatList.Include(cell, false);
        SetEntrance(cell + Cells.Columns, false);
        level.entranceConfigs.Remove(Cells.PositionOf(cell + Cells.Columns));
    }
}
