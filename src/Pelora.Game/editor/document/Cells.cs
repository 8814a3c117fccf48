namespace Pelora.Game.Editor;

/// <summary>The editor's grid, which is always as large as a level can be. A cell is its index, column + row × 9.</summary>
public static class Cells
{
    public const int Columns = Level.MaxWidth;
    public const int Rows = Level.MaxHeight;
    public const int Count = Columns * Rows;

    public static IEnumerable<int> All => Enumerable.Range(0, Count);

    public static int At(int column, int row) => column + row * Columns;

    public static int At(Vec2 position) => At((int)position.X, (int)position.Y);

    public static (int X, int Y) PlaceOf(int cell) => (cell % Columns, cell / Columns);

    public static Vec2 PositionOf(int cell) => new(cell % Columns, cell / Columns);

    /// <summary>The cell so many columns and rows from another, or null beyond the grid's edge.</summary>
    public static int? Beside(int cell, int right, int down)
    {
        var (x, y) = PlaceOf(cell);
        return x + right is >= 0 and < Columns && y + down is >= 0 and < Rows ? At(x + right, y + down) : null;
    }

    /// <summary>The rectangle with these two corners, column by column from its top left to its bottom right.</summary>
    public static List<int> Between(int corner, int opposite)
    {
        static IEnumerable<int> Span(int a, int b) => Enumerable.Range(Math.Min(a, b), Math.Abs(a - b) + 1);

        var (from, to) = (PlaceOf(corner), PlaceOf(opposite));
        return [.. Span(from.X, to.X).SelectMany(x => Span(from.Y, to.Y).Select(y => At(x, y)))];
    }
}
