namespace Pelora.Game;

// The cells, their layers and the questions that everybody asks about them.
// Each layer has one entry per cell, at column + row × width. From the top: sky, cover, piece, moss or soil, sand.
public sealed partial class GameLogic
{
    public const float tileW = 0.94f;
    public const float tileH = 0.94f;

    /// <summary>The top row lies this share of the board's height above the centre, which leaves room for the goals.</summary>
    private const float ShareAboveCentre = 1 / 2.25f;

    public Level level = new();
    public SkyPiece?[] layerSkys = [];
    public Cover?[] layerCovers = [];

    /// <summary>The pieces. One that spans several cells stands in each of them.</summary>
    public Tile?[] tiles = [];
    public BackgroundElement?[] layerBackgrounds = [];
    public Sand?[] sands = [];

    /// <summary>Nothing falls into, swaps out of or matches in a locked cell.</summary>
    public bool[] lockGrids = [];
    public Vec3[] tilePositions = [];

    /// <summary>How many cells the board has, without holes and moving cells.</summary>
    public int allGildNum;

    /// <summary>Each piece on the board once, in cell order.</summary>
    public IEnumerable<Tile> Pieces => tiles.OfType<Tile>().Distinct();

    public static bool IsSpecialCandy(Tile? tile) => tile is ISpecial;

    /// <summary>Any candy that is no special, including goal pieces and collectables.</summary>
    public static bool IsNormalCandy(Tile? tile) => tile is Candy and not ISpecial;

    /// <summary>The centre of a cell. It need not lie on the board.</summary>
    public Vec3 PositionOf(int x, int y) =>
        new((x - (level.width - 1) / 2f) * tileW, ((level.height - 1) * ShareAboveCentre - y) * tileH, 0);

    /// <summary>The column and row under a point of the world. They need not lie on the board.</summary>
    public (int X, int Y) CellAt(Vec3 point)
    {
        var offset = point - PositionOf(0, 0);
        return ((int)MathF.Round(offset.X / tileW), (int)MathF.Round(-offset.Y / tileH));
    }

    public Tile? GetTile(int x, int y) => level.Contains(x, y) ? tiles[level.IndexOf(x, y)] : null;

    /// <summary>Stores a piece in a cell, or empties the cell and announces that. The piece's own column and row are left alone.</summary>
    public void SetTile(Tile? tile, int x, int y)
    {
        if (!level.Contains(x, y))
            return;

        var index = level.IndexOf(x, y);
        tiles[index] = tile;
        if (tile == null)
            EventSystem.SendMessage(EventType.SetTileNull, index);
    }

    /// <summary>Stores a cover, or none, and keeps the level's record of the cell in step.</summary>
    public void SetCover(int index, Cover? cover)
    {
        layerCovers[index] = cover;
        level.tiles[index].Covertype = cover?.coverType ?? CoverType.None;
    }

    public bool ContainTile(Tile tile) => GetTile(tile.x, tile.y) == tile || tiles.Contains(tile);

    /// <summary>The cell is on the board and holds no piece.</summary>
    public bool IsBlank(int x, int y) => level.IsOnBoard(x, y) && GetTile(x, y) == null;

    /// <summary>The cell is locked, or has a cover other than a bubble.</summary>
    public bool IsCover(int x, int y) => level.Contains(x, y) && (lockGrids[level.IndexOf(x, y)] || HasSolidCover(level.IndexOf(x, y)));

    public bool IsSky(int x, int y) => level.Contains(x, y) && layerSkys[level.IndexOf(x, y)] != null;

    /// <summary>The pieces to the left, to the right, below and above, in that order; an empty cell gives none.</summary>
    public IEnumerable<Tile> NeighboursOf(int x, int y)
    {
        foreach (var (dx, dy) in Directs.Sides)
        {
            if (GetTile(x + dx, y + dy) is { } neighbour)
                yield return neighbour;
        }
    }

    /// <summary>The cells column by column from the left, each from the top.</summary>
    public IEnumerable<(int X, int Y)> CellsByColumn() =>
        from x in Enumerable.Range(0, level.width) from y in Enumerable.Range(0, level.height) select (x, y);

    /// <summary>The match type of the commonest colour that no colour bomb has claimed, or -1.</summary>
    public int GetMaxColor() => CellsByColumn()
        .Select(cell => GetTile(cell.X, cell.Y))
        .Where(tile => tile is Candy { lockCount: 0, HasColor: true } && !ColorBomb.matchTypes.Contains(tile.MatchType))
        .CountBy(tile => tile!.MatchType)
        .OrderByDescending(color => color.Value)
        .Select(color => color.Key)
        .FirstOrDefault(-1);

    /// <summary>Redraws every layer whose look depends on its neighbours.</summary>
    public void FreshTile()
    {
        foreach (var (x, y) in CellsByColumn())
        {
            var index = level.IndexOf(x, y);
            foreach (var layer in (ReadOnlySpan<TileObject?>)[sands[index], layerBackgrounds[index], layerSkys[index], tiles[index]])
                (layer as IJoinsNeighbours)?.RefreshTile(x, y);
        }
    }

    private bool HasSolidCover(int index) => layerCovers[index] is not (null or Bubble);
}
