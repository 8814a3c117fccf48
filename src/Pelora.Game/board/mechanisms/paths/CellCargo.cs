namespace Pelora.Game;

/// <summary>Everything that belongs to a moving cell, while it is under way and so in no place on the board.</summary>
internal sealed class CellCargo
{
    private readonly GameLogic board;
    private readonly LevelTile entry;
    private readonly TileRef piece;
    private readonly Cover? cover;
    private readonly BackgroundElement? ground;
    private readonly Sand? sand;
    private readonly bool isEntrance;

    /// <summary>The portal that begins in the cell and the one that ends in it, each with the cell of its other end.</summary>
    private readonly (Node Door, int OtherEnd)? portalIn, portalOut;

    /// <summary>Takes it all out of the board, and leaves a hole.</summary>
    public CellCargo(GameLogic board, int cell)
    {
        this.board = board;
        (entry, board.level.tiles[cell]) = (board.level.tiles[cell], new HoleTile());
        piece = Take(board.tiles, cell)?.Ref ?? default;
        piece.Tile?.StopTweens(complete: true);
        cover = Take(board.layerCovers, cell);
        ground = Take(board.layerBackgrounds, cell);
        sand = Take(board.sands, cell);
        isEntrance = board.entrances.Remove(cell);
        portalIn = TakePortal(cell, board.protalsIn, board.protalsOut, board.protalsInObject);
        portalOut = TakePortal(cell, board.protalsOut, board.protalsIn, board.protalsOutObject);

        sand?.ShowCenter();
        board.FreshTile();
    }

    public void ShowAt(Vec3 position)
    {
        foreach (var thing in (ReadOnlySpan<IHasNode?>)[piece.Tile, cover, ground, sand, portalIn?.Door, portalOut?.Door])
            thing?.Node.LocalPosition = position;
    }

    /// <summary>Puts it all back into the board, in place of a hole.</summary>
    public void Unload(int cell)
    {
        var (x, y) = board.level.CellOf(cell);
        board.level.tiles[cell] = entry;
        board.tiles[cell] = piece.Tile?.InCell(x, y);
        (board.layerCovers[cell], board.layerBackgrounds[cell], board.sands[cell]) = (cover, ground, sand);
        if (isEntrance)
            board.entrances.Add(cell);
        PutPortal(portalIn, cell, board.protalsIn, board.protalsOut, board.protalsInObject);
        PutPortal(portalOut, cell, board.protalsOut, board.protalsIn, board.protalsOutObject);

        board.FreshTile();
        GameLogic.isHandleMatches = true;
    }

    private static T? Take<T>(T?[] layer, int cell) where T : class
    {
        (var thing, layer[cell]) = (layer[cell], null);
        return thing;
    }

    private static (Node, int)? TakePortal(int cell, List<int> ends, List<int> otherEnds, Dictionary<int, Node> doors)
    {
        var pair = ends.IndexOf(cell);
        if (pair < 0 || !doors.Remove(cell, out var door))
            return null;

        var otherEnd = otherEnds[pair];
        ends.RemoveAt(pair);
        otherEnds.RemoveAt(pair);
        return (door, otherEnd);
    }

    private static void PutPortal((Node, int)? portal, int cell, List<int> ends, List<int> otherEnds, Dictionary<int, Node> doors)
    {
        if (portal is not var (door, otherEnd))
            return;

        ends.Add(cell);
        otherEnds.Add(otherEnd);
        doors[cell] = door;
    }
}
