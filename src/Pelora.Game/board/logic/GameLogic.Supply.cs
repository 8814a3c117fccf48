namespace Pelora.Game;

// Which empty cells will be fed, and from where. Gravity asks, so that pieces only slide sideways into gaps that would stay empty.
public sealed partial class GameLogic
{
    /// <summary>A search this deep is going round in a circle of streams.</summary>
    private const int DeepestSupplySearch = 30;

    /// <summary>Cells that the present search has found dry. Without them, an empty region is walked once for every way into it.</summary>
    private readonly HashSet<int> dryCells = [];
    private bool isPutevent;

    /// <summary>The cell makes new pieces. One that lies downstream of another on an open line is filled by that one.</summary>
    public bool IsEntrance(int x, int y) => level.IsOnBoard(x, y) && entrances.Contains(level.IndexOf(x, y)) && CanUseCurrEntrance(x, y);

    /// <summary>The cell can take a falling piece now.</summary>
    public bool IsCanBeFill(int x, int y) => IsBlank(x, y) && !lockGrids[level.IndexOf(x, y)] && !IsEntrance(x, y);

    /// <summary>Pieces can get to the cell: it holds one that can fall, makes them, or is fed by a cell that does.</summary>
    public bool CanBeFill(int x, int y)
    {
        dryCells.Clear();
        return CanBeFill(x, y, bugCount: 0);
    }

    private bool CanUseCurrEntrance(int x, int y)
    {
        var direct = DirectionAt(x, y);
        while (true)
        {
            (x, y) = (x - direct.Step().X, y - direct.Step().Y);
            if (!level.IsOnBoard(x, y) || DirectionAt(x, y) != direct || !CanLeave(level.IndexOf(x, y)))
                return true;
            if (entrances.Contains(level.IndexOf(x, y)))
                return false;
        }
    }

    private bool CanBeFill(int x, int y, int bugCount)
    {
        if (!level.Contains(x, y))
            return false;
        if (bugCount >= DeepestSupplySearch)
        {
            ReportEndlessSupply();
            return true;
        }

        var index = level.IndexOf(x, y);
        if (!level.IsOnBoard(x, y) || lockGrids[index] || dryCells.Contains(index))
            return false;
        if (tiles[index] != null)
            return CanLeave(index);
        if (IsEntrance(x, y) || IsFedStraight(x, y, bugCount + 1) || CanBeFillSide(x, y, bugCount + 1))
            return true;

        dryCells.Add(index);
        return false;
    }

    private bool IsFedStraight(int x, int y, int bugCount)
    {
        var feeder = FeederOf(x, y);
        var isPortalExit = IsTransOut(x, y) >= 0;
        return (isPortalExit || FlowsToward(feeder, DirectionAt(x, y))) && CanBeFill(feeder.X, feeder.Y, bugCount);
    }

    private bool CanBeFillSide(int x, int y, int bugCount)
    {
        var direct = DirectionAt(x, y);
        foreach (var side in Directs.LeftThenRight)
        {
            var source = direct.Diagonal(x, y, ahead: -1, side);
            if (FlowsToward(source, direct) && CanBeFill(source.X, source.Y, bugCount))
                return true;
        }
        return false;
    }

    private bool FlowsToward((int X, int Y) cell, Direct direct) =>
        level.Contains(cell.X, cell.Y) && !DirectionAt(cell.X, cell.Y).IsOpposite(direct);

    /// <summary>The entry of the portal that ends in the cell, or else the cell upstream.</summary>
    private (int X, int Y) FeederOf(int x, int y) => IsTransOut(x, y) is var portal and >= 0
        ? level.CellOf(protalsIn[portal])
        : (x - DirectionAt(x, y).Step().X, y - DirectionAt(x, y).Step().Y);

    /// <summary>The cell is fed in its own line.</summary>
    private bool CanBeFillLinePre(int x, int y)
    {
        var feeder = FeederOf(x, y);
        return Flows(feeder.X, feeder.Y, DirectionAt(x, y)) && CanBeFill(feeder.X, feeder.Y);
    }

    /// <summary>The cell is fed by a stream that runs into its side.</summary>
    private bool CanBeFillVecPre(int x, int y)
    {
        ReadOnlySpan<Direct> across = DirectionAt(x, y).IsVertical()
            ? [Direct.LeftToRight, Direct.RightToLeft]
            : [Direct.UpToDown, Direct.DownToUp];
        foreach (var direct in across)
        {
            var (sourceX, sourceY) = (x - direct.Step().X, y - direct.Step().Y);
            if (Flows(sourceX, sourceY, direct))
                return CanBeFill(sourceX, sourceY);
        }
        return false;
    }

    private bool Flows(int x, int y, Direct direct) => level.Contains(x, y) && DirectionAt(x, y) == direct;

    private void ReportEndlessSupply()
    {
        if (!isPutevent)
            FireBaseManager.Instance.PutEvent("Bug_CanBeFill", "Value", level.id);
        isPutevent = true;
    }
}
