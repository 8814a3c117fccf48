namespace Pelora.Game;

// The steps that point at cells of the board. The table names a cell as "row_column".
public sealed partial class GuideView
{
    private const float CellPitch = 81.8f;

    /// <summary>A little more than the pitch, so that neighbouring holes join without a seam.</summary>
    private const float CellHole = 84;

    /// <summary>The table measures an area in these units to the cell, and its offset in as many to half a cell.</summary>
    private const int AreaUnit = 42;

    private const float CornerOffset = 37;
    private const float LaterBoardStepSeconds = 0.5f;

    /// <summary>Towards each corner of a cell, in columns and rows, with the turn of the mark that fits it.</summary>
    private static readonly (int X, int Y, float Degrees)[] Corners = [(-1, -1, -90), (1, -1, 180), (-1, 1, 0), (1, 1, 90)];

    private readonly HashSet<int> guideTiles = [];

    /// <summary>Whether the step lets the player touch the board cell x + y × width.</summary>
    public bool AllowsTile(int idx) => guideTiles.Contains(idx);

    private static List<int[]> EntriesOf(string list) => [.. list.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(NumbersIn)];

    private IEnumerator<Wait> ShowCells()
    {
        yield return Wait.Until(() => GameLogic.isReadyToGame && GameData.loginReady);
        yield return Wait.Seconds(currStepGuideVo.Step == 1 ? FirstBoardStepSeconds : LaterBoardStepSeconds);
        if (GameLogic.Instance is not { } board)
        {
            yield break;
        }

        var shown = EntriesOf(currStepGuideVo.Target).SelectMany(entry => CutHole(board, entry)).ToList();
        var touchable = EntriesOf(currStepGuideVo.ParameterValue).ConvertAll(entry => (X: entry[1], Y: entry[0]));
        guideTiles.UnionWith(touchable.Select(cell => board.level.IndexOf(cell.X, cell.Y)));
        MarkCorners(board, shown);

        // Everything else is placed from the first piece that the step names.
        var named = TargetType == GuideTargetType.Tile ? shown.Concat(touchable) : touchable;
        var occupied = named.Where(cell => board.GetTile(cell.X, cell.Y) is not null);
        Present(occupied.Select(cell => PlaceOf(board, cell)).FirstOrDefault());
        if (!IsLocked)
        {
            bgButton.Clicked += GuideStepComplete;
        }
    }

    /// <summary>Cuts the hole of one entry, and answers the cells that it shows.</summary>
    private List<(int X, int Y)> CutHole(GameLogic board, int[] entry)
    {
        (int row, int column) = (entry[0], entry[1]);
        var place = PlaceOf(board, (column, row));
        if (entry is not [_, _, var width, var height, var offsetX, var offsetY])
        {
            mask.Holes.Add((Rect.Around(place, new Vec2(CellHole)), 0));
            return [(column, row)];
        }

        (int w, int h, int ox, int oy) = (width / AreaUnit, height / AreaUnit, offsetX / AreaUnit, offsetY / AreaUnit);
        mask.Holes.Add((Rect.Around(place + new Vec2(ox, oy) * CellPitch / 2, new Vec2(w, h) * CellPitch), 0));
        return [.. Enumerable.Range(column + w - ox - 1, w).SelectMany(x => Enumerable.Range(row + h + oy - 1, h).Select(y => (x, y)))];
    }

    private void MarkCorners(GameLogic board, List<(int X, int Y)> cells) => corners.With(
        from cell in cells
        from corner in Corners
        where !cells.Contains((cell.X + corner.X, cell.Y)) && !cells.Contains((cell.X, cell.Y + corner.Y))
        select Kit.Icon("play/corner", 36).Turned(corner.Degrees).At(PlaceOf(board, cell) + new Vec2(corner.X, -corner.Y) * CornerOffset));

    private Vec2 PlaceOf(GameLogic board, (int X, int Y) cell) =>
        Widget.SurfaceToLocal(Camera.Main.WorldToScreen(board.PositionOf(cell.X, cell.Y)).XY);
}
