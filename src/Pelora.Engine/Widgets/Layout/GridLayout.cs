namespace Pelora.Engine;

/// <summary>Equal cells, filled row by row from the top left. A child is centred in its cell; one with no size takes the cell's.</summary>
public sealed class GridLayout : LayoutGroup
{
    public int Columns { get; set; } = 1;

    public Vec2 CellSize { get; set; }

    public Vec2 Gap { get; set; }

    /// <summary>Whether a last row that is not full is centred under the others.</summary>
    public bool CentersLastRow { get; set; }

    private Vec2 Pitch => CellSize + Gap;

    protected override int Settings() => HashCode.Combine(Columns, CellSize, Gap, CentersLastRow);

    protected override Vec2 Measure()
    {
        int rows = (Members.Count + Columns - 1) / Columns;
        return Vec2.Max(Vec2.Zero, (new Vec2(Columns, rows) * Pitch) - Gap);
    }

    protected override void Arrange(Vec2 topLeft, Vec2 content)
    {
        for (int i = 0; i < Members.Count; i++)
        {
            var member = Members[i];
            if (member.Size == Vec2.Zero)
            {
                member.Size = CellSize;
            }

            var (row, column) = Math.DivRem(i, Columns);
            int emptyCells = CentersLastRow ? Math.Max(0, ((row + 1) * Columns) - Members.Count) : 0;
            var offset = (new Vec2(column + (emptyCells / 2f), row) * Pitch) + ((CellSize - SizeOf(member)) / 2);
            Place(member, new Vec2(topLeft.X + offset.X, topLeft.Y - offset.Y));
        }
    }
}
