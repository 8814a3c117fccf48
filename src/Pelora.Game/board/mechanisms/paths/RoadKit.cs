namespace Pelora.Game;

/// <summary>
/// Assembles a belt, a hose or any other road from three drawings of one cell each, which it turns as needed: NAME-straight runs from
/// left to right, NAME-corner joins the left side and the bottom, and NAME-end is open to the left.
/// </summary>
/// <param name="name">What the three drawings' names begin with, such as "mechanisms/hose".</param>
public sealed class RoadKit(string name)
{
    /// <summary>Pieces overlap by a hair, so that no seam shows between them.</summary>
    private const float PieceWidth = GameLogic.tileW * 1.008f;

    private static GameLogic Board => GameLogic.Instance!;

    /// <summary>The way from one cell to another in its row or column.</summary>
    public static Direct Heading(int from, int to)
    {
        var (start, end) = (Board.level.CellOf(from), Board.level.CellOf(to));
        return Directs.Toward(end.X - start.X, end.Y - start.Y);
    }

    public static bool AreNeighbours(int first, int second)
    {
        var (a, b) = (Board.level.CellOf(first), Board.level.CellOf(second));
        return Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y) == 1;
    }

    /// <summary>Lays a piece on each of two or more cells, joined in the order given.</summary>
    /// <param name="parent">Takes the pieces as children. It must stand in its place on the board already.</param>
    /// <param name="cells">The path.</param>
    /// <param name="order">The pieces' drawing order.</param>
    /// <param name="closed">The last cell joins the first.</param>
    public List<SpriteRenderer> Lay(IHasNode parent, IReadOnlyList<int> cells, int order, bool closed = false)
    {
        IEnumerable<int> Beside(int i) =>
            new[] { i - 1, i + 1 }.Where(j => closed || (j >= 0 && j < cells.Count)).Select(j => cells[(j + cells.Count) % cells.Count]);

        return [.. cells.Select((cell, i) => LayPiece(parent, cell, Beside(i), order)).OfType<SpriteRenderer>()];
    }

    /// <summary>Lays the piece that joins a cell to one or two of its neighbours. There is none for any other number.</summary>
    public SpriteRenderer? LayPiece(IHasNode parent, int cell, IEnumerable<int> neighbours, int order)
    {
        if (ShapeJoining([.. neighbours.Select(other => QuarterTurns(Heading(cell, other))).Distinct().Order()]) is not var (shape, turns))
            return null;

        var piece = SpriteRenderer.Of($"{name}-{shape}").Wide(PieceWidth).Ordered(order).Turned(90 * turns);
        parent.With(piece.At((Board.tilePositions[cell] - parent.Node.LocalPosition).XY));
        return piece;
    }

    /// <summary>Numbers the sides of a cell counter-clockwise from the left.</summary>
    private static int QuarterTurns(Direct side) => side switch
    {
        Direct.RightToLeft => 0,
        Direct.UpToDown => 1,
        Direct.LeftToRight => 2,
        _ => 3,
    };

    private static (string Shape, int Turns)? ShapeJoining(int[] sides) => sides switch
    {
        [var only] => ("end", only),
        [0, 3] => ("corner", 3),
        [var first, var second] => (second - first == 2 ? "straight" : "corner", first),
        _ => null,
    };
}
