namespace Pelora.Game;

/// <summary>The shape of a match: a row, a column, a two-by-two square, or a row and a column that cross.</summary>
public enum MatchType
{
    H,
    V,
    Tian,
    Corss,
}

/// <summary>Pieces of one colour that clear together.</summary>
public sealed class Match
{
    public MatchType matchType;
    public MatchLine hMatch;
    public MatchLine vMatch;

    /// <summary>The second row or column of a square.</summary>
    public MatchLine tianHMatch;
    public MatchLine tianVMatch;

    /// <summary>For a match that a swap would make: the piece to move, and the cell to move it to.</summary>
    public Tile? moveTile;
    public int moveX = -1;
    public int moveY = -1;

    public readonly List<Tile> tiles = [];

    public int LongestLine => Math.Max(hMatch.Count, vMatch.Count);

    /// <summary>The special that this shape leaves behind. A line of four fires across itself.</summary>
    public SpecialCandyType Special => matchType switch
    {
        MatchType.Tian => SpecialCandyType.PlaneCandy,
        _ when LongestLine >= 5 => SpecialCandyType.ColorBomb,
        MatchType.Corss => SpecialCandyType.BlueCandyWrapped,
        MatchType.H when hMatch.Count == 4 => SpecialCandyType.BlueCandyVerticalStriped,
        MatchType.V when vMatch.Count == 4 => SpecialCandyType.BlueCandyHorizontalStriped,
        _ => SpecialCandyType.None,
    };

    internal ref MatchLine Line(bool horizontal) => ref horizontal ? ref hMatch : ref vMatch;

    internal ref MatchLine SecondLine(bool horizontal) => ref horizontal ? ref tianHMatch : ref tianVMatch;

    /// <summary>Lists the pieces of the runs, each once.</summary>
    internal void UpdateTiles(Tile?[] board)
    {
        tiles.Clear();
        foreach (var line in (ReadOnlySpan<MatchLine>)[hMatch, vMatch, tianHMatch, tianVMatch])
        {
            for (var i = 0; i < line.Count; i++)
            {
                if (board[line[i]] is { } tile && !tiles.Contains(tile))
                    tiles.Add(tile);
            }
        }
    }
}
