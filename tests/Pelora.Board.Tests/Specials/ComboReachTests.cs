namespace Pelora.Board.Tests;

/// <summary>
/// The boards are full of amber, which never falls and goes at the first hit: what is missing afterwards is what was hit.
/// </summary>
public sealed class ComboReachTests
{
    private const int Width = 9, Height = 10;

    private static readonly (int X, int Y) Far = (7, 1);

    public static TheoryData<string, string, int, int> Cases()
    {
        var cases = new TheoryData<string, string, int, int>();
        string[] pairs = ["- ", "| ", "* ", "A ", "- |", "- -", "* -", "| *", "* *", "@ @", "A A", "A -", "| A", "A *", "* A"];
        foreach (var pieces in pairs.Select(pair => pair.Split(' ')))
        {
            foreach (var (x, y) in ((int, int)[])[(3, 5), (0, 9), (0, 0), (7, 9)])
                cases.Add(pieces[0], pieces[1], x, y);
        }
        return cases;
    }

    /// <param name="special">It stands in the cell, and is tapped if it has no partner.</param>
    /// <param name="dragged">The partner, which is dragged onto it from the right.</param>
    /// <param name="x">The cell's column.</param>
    /// <param name="y">The cell's row.</param>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_special_and_each_pair_hits_exactly_its_cells(string special, string dragged, int x, int y)
    {
        var isPair = dragged != "";
        var planes = (special + dragged).Count(letter => letter == 'A');

        // Planes go for the goal: one split coconut for each that takes off.
        (int X, int Y)[] bait = planes switch { 0 => [], 1 => [Far], _ => [Far, (5, 2), (8, 3)] };
        string Word((int, int) cell) =>
            cell == (x, y) ? special : isPair && cell == (x + 1, y) ? dragged : bait.Contains(cell) ? "Coconut1" : "Aamber";
        using var game = TestGame.OnBoard(Draw(Word), goal: Goal.Of(CandyType.Coconut1, 99));

        (isPair ? game.Swap((x + 1, y), (x, y)) : game.TapCell((x, y))).Settle();

        bool IsGone((int X, int Y) cell) => (isPair && cell == (x + 1, y)) || bait.Contains(cell) || Reaches(special + dragged, x, y, cell);
        Assert.Equal(Draw(cell => IsGone(cell) ? "." : "o"), Draw(cell => game.Board.GetTile(cell.X, cell.Y) == null ? "." : "o"));
    }

    private static bool Reaches(string combo, int x, int y, (int X, int Y) cell)
    {
        var (dx, dy) = (Math.Abs(cell.X - x), Math.Abs(cell.Y - y));
        var isTakeOff = dx + dy <= 1;
        return combo switch
        {
            "-" => dy == 0,
            "|" => dx == 0,
            "*" => dx <= 2 && dy <= 2,
            "-|" or "--" => dx == 0 || dy == 0,
            "*-" or "|*" => dx <= 1 || dy <= 1,
            "**" => dx <= 4 && dy <= 4,
            "@@" => true,
            "A-" => isTakeOff || cell.Y == Far.Y,
            "|A" => isTakeOff || cell.X == Far.X,

            // Of the full squares that hold the coconut the lowest wins, unless the take-off has emptied a cell of it.
            "A*" or "*A" => isTakeOff || (cell.X >= 4 && Math.Abs(cell.Y - (y == 5 ? 2 : 3)) <= 2),
            _ => isTakeOff,
        };
    }

    private static string Draw(Func<(int X, int Y), string> word) =>
        string.Join('\n', Enumerable.Range(0, Height).Select(y => string.Join(' ', Enumerable.Range(0, Width).Select(x => word((x, y))))));
}
