namespace Pelora.Game;

/// <summary>Lays the dark cells under the pieces and the bright border around them, which follows every hole and step.</summary>
public sealed class TileBg(GameLogic board, MeshCombine meshCombine)
{
    private const float Pixel = 1 / ArtDrawable.StandardPixelsPerUnit;
    private const float HalfCell = GameLogic.tileW / 2;

    /// <summary>From the centre of a cell to the middle of its border.</summary>
    private const float LineOffset = 0.515f;
    private const float HalfLine = 0.065f;

    /// <summary>How much of a side a corner piece takes.</summary>
    private const float CornerReach = 0.3f;

    // Places on the sheet, in its pixels. The four corners of each kind are quarters of one ring.
    private static readonly Rect Centre = new(4, 4, 94, 94);
    private static readonly Rect LevelLine = new(121, 8, 2, 13);
    private static readonly Rect UprightLine = new(148, 15, 13, 2);
    private static readonly Rect OuterRing = new(7, 112.5f, 95, 95);
    private static readonly Rect InnerRing = new(124, 124, 72, 72);

    /// <summary>Builds the whole background under the board.</summary>
    /// <returns>How many cells it has.</returns>
    public static int Lay(GameLogic board)
    {
        var meshCombine = new MeshCombine();
        var stamp = new TileBg(board, meshCombine);
        var cells = board.CellsByColumn().Where(cell => stamp.IsPresent(cell.X, cell.Y)).ToList();

        // The border laps over the cells, so they all go first.
        cells.ForEach(cell => meshCombine.SetData(Centre, Rect.Around(board.PositionOf(cell.X, cell.Y).XY, new Vec2(GameLogic.tileW))));
        cells.ForEach(cell => stamp.Sort(cell.X, cell.Y));
        TilePool.Instance.With(meshCombine.CombineMesh());
        return cells.Count;
    }

    /// <summary>Adds the stretches of border and the corners that belong to one cell.</summary>
    public void Sort(int x, int y)
    {
        var centre = board.PositionOf(x, y).XY;
        bool Has(Vec2 step) => IsPresent(x + (int)step.X, y - (int)step.Y);

        foreach (var side in (ReadOnlySpan<Vec2>)[Vec2.UnitY, Vec2.UnitX, -Vec2.UnitY, -Vec2.UnitX])
        {
            if (Has(side))
                continue;

            // Each side looks after the corner at its counter-clockwise end.
            var along = new Vec2(-side.Y, side.X);
            Vec2 End(Vec2 way) => way * (Has(way) && !Has(way + side) ? HalfCell : HalfCell - CornerReach);

            var (inner, outer) = (centre + side * (LineOffset - HalfLine), centre + side * (LineOffset + HalfLine));
            meshCombine.SetData(side.X == 0 ? LevelLine : UprightLine, Rect.Spanning(inner + End(-along), outer + End(along)));
            if (Has(side + along))
                AddInnerCorner(inner + along * (2 * HalfCell - (LineOffset - HalfLine)), along - side);
            else if (!Has(along))
                AddOuterCorner(centre, side + along);
        }
    }

    private static Rect QuarterOf(Rect ring, Vec2 towards, float size) =>
        new(towards.X < 0 ? ring.X : ring.Max.X - size, towards.Y > 0 ? ring.Y : ring.Max.Y - size, size, size);

    private bool IsPresent(int x, int y) => board.level.IsOnBoard(x, y) && !board.HasMoveGrid(x, y);

    private void AddOuterCorner(Vec2 centre, Vec2 towards)
    {
        var area = Rect.Spanning(centre + towards * (HalfCell - CornerReach), centre + towards * (LineOffset + HalfLine));
        meshCombine.SetData(QuarterOf(OuterRing, towards, area.Width / Pixel), area);
    }

    /// <param name="tip">The far corner of the piece, just inside the cells that meet there.</param>
    /// <param name="towards">From the gap to that corner.</param>
    private void AddInnerCorner(Vec2 tip, Vec2 towards)
    {
        const float size = CornerReach + HalfCell - (LineOffset - HalfLine);
        meshCombine.SetData(QuarterOf(InnerRing, towards, size / Pixel), Rect.Spanning(tip, tip - towards * size));
    }
}
