namespace Pelora.Game.Editor;

/// <summary>A piece that takes more than one cell.</summary>
/// <param name="Head">The cell whose entry holds its settings.</param>
/// <param name="Cells">All of its cells.</param>
public sealed record WidePiece(int Head, List<int> Cells);

// What stands in the cells. A wide piece is only ever placed and removed whole.
public sealed partial class LevelDocument
{
    /// <summary>For each cell, the wide piece that takes it. As on the board, the entry of a cell already taken makes no piece.</summary>
    public WidePiece?[] WidePieces()
    {
        var owners = new WidePiece?[Cells.Count];
        foreach (var cell in Cells.All)
        {
            if (owners[cell] != null || Entries.Footprint(this[cell], cell) is not { Count: > 1 } cells)
                continue;

            var piece = new WidePiece(this[cell] is IceBreakerBlockTile saw ? Cells.At(saw.startX, saw.startY) : cell, cells);
            cells.ForEach(taken => owners[taken] = piece);
        }

        return owners;
    }

    /// <summary>The cell that holds the settings of whatever is seen in this one.</summary>
    public int HeadOf(int cell) => WidePieces()[cell]?.Head ?? cell;

    /// <summary>Puts a piece in place of whatever stands in its cells, which keep their layers.</summary>
    /// <returns>False when it would reach off the board, or a large block would overlap another.</returns>
    public bool Place(int cell, LevelTile entry)
    {
        var pieces = WidePieces();
        bool IsBarred(int other) => IsHole(other) || (entry is LargeScaleTile && this[pieces[other]?.Head ?? other] is LargeScaleTile);

        if (Entries.Footprint(entry, cell) is not { } cells || cells.Exists(IsBarred))
            return false;

        cells.ForEach(RemoveWidePiece);
        Replace(cell, entry);
        if (entry is LargeScaleTile block)
            cells.FindAll(taken => taken != cell).ForEach(taken => Replace(taken, Entries.FillerOf(block)));
        MossAndHoneyCount();
        return true;
    }

    /// <summary>Lays a saw and its bar of ice along a row or a column, over anything at all.</summary>
    public void PlaceIceBreaker(int start, int end)
    {
        var (from, to, cells) = (Cells.PlaceOf(start), Cells.PlaceOf(end), Cells.Between(start, end));
        cells.ForEach(RemoveWidePiece);
        cells.ForEach(RemoveHat);
        cells.ForEach(cell => Store(cell, new IceBreakerBlockTile
        {
            type = SpecialBlockType.IceBreaker,
            startX = from.X,
            startY = from.Y,
            endX = to.X,
            endY = to.Y,
        }));
        MossAndHoneyCount();
    }

    /// <summary>Leaves random candies where the entries of the wide piece on this cell stood, if there is one.</summary>
    public void RemoveWidePiece(int cell)
    {
        if (WidePieces()[cell] is not { } piece)
            return;

        var isFilled = Entries.FillsItsCells(this[piece.Head]);
        foreach (var taken in piece.Cells.FindAll(other => !IsHole(other) && (isFilled || other == piece.Head)))
            Replace(taken, Entries.RandomCandy());
    }

    /// <summary>The path of the duck, hydrant, valve or anchor in a cell, without that cell; null for any other piece.</summary>
    public List<int>? PathOf(int cell) => (this[cell] as SpecialBlockPathTile)?.path ?? WaysOf(this[cell])?.GetValueOrDefault(cell);

    private Dictionary<int, List<int>>? WaysOf(LevelTile entry) => entry.Kind switch
    {
        SpecialBlockType.Duck => level.DuckWays,
        SpecialBlockType.WaterPipe => level.WaterPipeWays,
        _ => null,
    };

    private void Replace(int cell, LevelTile entry)
    {
        var old = this[cell];
        (entry.elementType, entry.Covertype, entry.SkyType, entry.direct) = (old.elementType, old.Covertype, old.SkyType, old.direct);
        Store(cell, entry);
    }

    private void Store(int cell, LevelTile entry)
    {
        WaysOf(this[cell])?.Remove(cell);
        WaysOf(entry)?[cell] = [];
        entry.index = cell;
        level.tiles[cell] = entry;
    }
}
