/*
 * Turns the pieces on the board into Match objects in two ways. DetectMatches scans the whole
 * board: it stores the row run and the column run of each cell in two shared tables, then joins
 * the rows and after them the columns, adding new matches or reshaping those already found. The
 * order matters, because each join looks up earlier matches so as not to report one shape twice.
 * DetectMatch judges a single cell, measuring its runs directly, so it neither needs nor touches
 * the tables.
 */
namespace Pelora.Game;

/// <summary>Finds matches by cutting the board into runs of one colour and joining the runs into lines, crosses and squares.</summary>
public sealed class CorssMatchDetector(GameLogic board)
{
    private const int MaxCells = Level.MaxWidth * Level.MaxHeight;

    // The row run and the column run that each cell belongs to.
    private readonly MatchLine[] hMatchLine = new MatchLine[MaxCells];
    private readonly MatchLine[] vMatchLine = new MatchLine[MaxCells];
    private List<Match> matches = [];

    /// <summary>Every match on the board. Two matches may share pieces.</summary>
    public List<Match> DetectMatches()
    {
        // A new list for each scan, so the list handed out by the last one stays as it was.
        matches = [];
        Array.Clear(hMatchLine);
        Array.Clear(vMatchLine);
        // Both tables must be full before any joining, since a join also reads the runs of cells
        // further on.
        for (var cell = 0; cell < board.tiles.Length; cell++)
        {
            NoteRun(cell, horizontal: true);
            NoteRun(cell, horizontal: false);
        }

        var (width, height) = (board.level.width, board.level.height);
        for (var cell = 0; cell < board.tiles.Length; cell++)
            JoinRunAt(cell, horizontal: true);
        for (var x = 0; x < width; x++)
        {
            for (var y = 0; y < height; y++)
                JoinRunAt(x + y * width, horizontal: false);
        }

        // The pieces are listed last, because a later join can still change the lines of an
        // earlier match.
        foreach (var match in matches)
            match.UpdateTiles(board.tiles);
        return matches;
    }

    /// <summary>Adds the one best match that the plain candy at a cell is part of, if there is any. Hints are made of these.</summary>
    public void DetectMatch(int x, int y, List<Match> found)
    {
        if (board.GetTile(x, y) is not Candy candy || !candy.candyType.IsColor() || !board.IsCanMatch(x, y, candy.MatchType))
            return;

        var row = RunThrough(x, y, horizontal: true);
        var column = RunThrough(x, y, horizontal: false);
        var corner = SquareCorner(x, y, candy.MatchType);
        // The order of the arms is the ranking. A row of 3 and a column of 2 with a corner make a
        // square of five pieces, but a row of 4 fails the second arm and stays a line, corner or
        // not.
        var match = (row.Count, column.Count) switch
        {
            ( >= 3, >= 3) => new Match { matchType = MatchType.Corss, hMatch = row, vMatch = column },
            ( < 4, < 4) when corner != null => new Match { matchType = MatchType.Tian, hMatch = row, vMatch = column },
            ( >= 3, _) => new Match { matchType = MatchType.H, hMatch = row },
            (_, >= 3) => new Match { matchType = MatchType.V, vMatch = column },
            _ => null,
        };
        if (match == null)
            return;

        match.UpdateTiles(board.tiles);
        // The corner lies diagonally from the cell, so it is in neither run and has not been
        // listed yet.
        if (match.matchType == MatchType.Tian)
            match.tiles.Add(corner!);
        (match.moveTile, match.moveX, match.moveY) = (candy, x, y);
        found.Add(match);
    }

    private MatchLine[] Runs(bool horizontal) => horizontal ? hMatchLine : vMatchLine;

    private void NoteRun(int cell, bool horizontal)
    {
        var runs = Runs(horizontal);
        var (x, y) = board.level.CellOf(cell);
        // A run is measured at the first of its cells to be reached and copied to all of them, so
        // the rest are skipped here. A lone piece gets a run of one.
        if (runs[cell].Exists || board.tiles[cell] is not { } tile || !board.IsCanMatch(x, y, tile.MatchType))
            return;

        var run = RunThrough(x, y, horizontal);
        for (var i = 0; i < run.Count; i++)
            runs[run[i]] = run;
    }

    /// <summary>
    /// The cell must hold a piece. Walks back to the first cell of the run, then counts forward
    /// from there, so any cell of a run gives the same value and runs can be compared with ==.
    /// </summary>
    private MatchLine RunThrough(int x, int y, bool horizontal)
    {
        var color = board.GetTile(x, y)!.MatchType;
        var (dx, dy) = horizontal ? (1, 0) : (0, 1);
        while (board.IsCanMatch(x - dx, y - dy, color))
            (x, y) = (x - dx, y - dy);

        var count = 1;
        while (board.IsCanMatch(x + dx * count, y + dy * count, color))
            count++;
        // The step becomes a stride in cell indices: 1 along a row, the width of the board along a
        // column.
        return new MatchLine(board.level.IndexOf(x, y), board.level.IndexOf(dx, dy), count);
    }

    private Tile? SquareCorner(int x, int y, int color)
    {
        foreach (var (dx, dy) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (-1, 1), (1, 1)])
        {
            if (board.IsCanMatch(x + dx, y, color) && board.IsCanMatch(x, y + dy, color)
                && board.GetTile(x + dx, y + dy) is Candy corner && corner.MatchType == color)
            {
                return corner;
            }
        }
        return null;
    }

    private void JoinRunAt(int cell, bool horizontal)
    {
        var run = Runs(horizontal)[cell];
        // A run is stored at all its cells but joined only once, at its start.
        if (run.Count < 2 || run.Start != cell)
            return;

        // A row that a longer column crosses is left to that column.
        var crossing = LongestCrossing(run, horizontal);
        if (horizontal && crossing.Count > run.Count)
            return;

        // A run of three that already serves as the second line of a square is not added again as
        // a line of its own.
        if (run.Count == 2)
            JoinSquare(run, horizontal);
        else if (crossing.Count >= 3)
            JoinCross(run, crossing, horizontal);
        else if (run.Count > 3 || !matches.Exists(match => match.SecondLine(horizontal) == run))
            Add(horizontal ? MatchType.H : MatchType.V).Line(horizontal) = run;
    }

    private MatchLine LongestCrossing(MatchLine run, bool horizontal)
    {
        var longest = default(MatchLine);
        for (var i = 0; i < run.Count; i++)
        {
            // On a tie the first crossing met is kept.
            if (Runs(!horizontal)[run[i]] is var crossing && crossing.Count > longest.Count)
                longest = crossing;
        }
        return longest;
    }

    private void JoinSquare(MatchLine pair, bool horizontal)
    {
        var partner = SquarePartner(pair, horizontal);
        if (!partner.Exists)
            return;

        // If the partner came first, its match is reshaped instead of a second one being added: a
        // row of three above a pair is first added as H, and the pair then turns that match into a
        // Tian.
        var square = matches.Find(match => match.Line(horizontal) == partner);
        var isPartOfCross = square != null && square.Line(!horizontal).Exists;
        // A plain two-by-two block was already found from its rows, so its columns must not add it
        // again.
        var wasFoundByRows = square == null && !horizontal && partner.Count == 2;
        if (isPartOfCross || wasFoundByRows)
            return;

        square ??= Add(MatchType.Tian);
        square.matchType = MatchType.Tian;
        square.Line(horizontal) = pair;
        square.SecondLine(horizontal) = partner;
    }

    /// <summary>The run of two or three beside a pair that makes a square with it.</summary>
    private MatchLine SquarePartner(MatchLine pair, bool horizontal)
    {
        // Both crossing runs must be exactly two long, so that Other gives the cell right beside
        // the pair.
        var (first, second) = (Runs(!horizontal)[pair[0]], Runs(!horizontal)[pair[1]]);
        if (first.Count != 2 || second.Count != 2)
            return default;

        var partner = Runs(horizontal)[first.Other(pair[0])];
        return partner == Runs(horizontal)[second.Other(pair[1])] && partner.Count <= 3 ? partner : default;
    }

    private void JoinCross(MatchLine run, MatchLine crossing, bool horizontal)
    {
        // A cross is worth more than a square, so it takes over one that shares its line.
        var cross = matches.Find(match => match.SecondLine(horizontal) == run);
        // A row of 3 and a column of 3 that cross are joined from the row; the column then finds
        // itself in use and stops here.
        if (cross == null && matches.Exists(match => match.Line(horizontal) == run || match.Line(!horizontal) == crossing))
            return;

        cross ??= Add(MatchType.Corss);
        cross.matchType = MatchType.Corss;
        cross.Line(horizontal) = run;
        cross.Line(!horizontal) = crossing;
        // The pair that made the square is dropped from the match.
        cross.SecondLine(horizontal) = default;
    }

    /// <summary>
    /// The new match has no lines yet. Callers fill them in through the refs that Line and
    /// SecondLine return.
    /// </summary>
    private Match Add(MatchType shape)
    {
        matches.Add(new Match { matchType = shape });
        return matches[^1];
    }
}
