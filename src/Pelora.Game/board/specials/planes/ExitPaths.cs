namespace Pelora.Game;

/// <summary>The cells that the board's cherries have to fall through on their way out.</summary>
public sealed class ExitPaths
{
    private readonly GameLogic board;
    private readonly HashSet<int> path = [];

    public ExitPaths(GameLogic board)
    {
        this.board = board;
        foreach (var cherry in board.tiles.OfType<Cherry>())
            GetQiEPath(cherry.x, cherry.y);
    }

    public bool Contains(int index) => path.Contains(index);

    /// <summary>Follows the way on from a cell: through a portal, straight down, or round a hole or a fixture on both sides.</summary>
    private void GetQiEPath(int x, int y)
    {
        var level = board.level;
        if (board.lockGrids[level.IndexOf(x, y)] || IsExit(x, y))
            return;

        if (board.IsTransIn(x, y) is var portal and >= 0)
        {
            FallInto(board.protalsOut[portal]);
        }
        else if (IsPassable(x, y + 1))
        {
            FallInto(level.IndexOf(x, y + 1));
        }
        else if (y + 1 < level.height)
        {
            var isOverHole = !level.IsOnBoard(x, y + 1);
            var isAtEdge = x == 0 || x == level.width - 1;
            foreach (var side in (ReadOnlySpan<int>)[x + 1, x - 1])
            {
                var isOpen =
                    isOverHole ? level.IsOnBoard(side, y + 1) || (isAtEdge && level.Contains(side, y + 1)) : IsPassable(side, y + 1);
                if (isOpen && path.Add(level.IndexOf(side, y + 1)))
                    GetQiEPath(side, y + 1);
            }
        }
    }

    private void FallInto(int index)
    {
        // A cell that is known already has been followed from; that also ends a loop of portals.
        if (!path.Add(index) || board.layerCovers[index] is { CanDrop: false })
            return;

        var (x, y) = board.level.CellOf(index);
        GetQiEPath(x, y);
    }

    private bool IsExit(int x, int y) => board.level.Exits.Exists(exit => ((int)exit.X, (int)exit.Y) == (x, y));

    private bool IsPassable(int x, int y) =>
        board.level.IsOnBoard(x, y) && board.GetTile(x, y) is not { CanDestroy: false, CanDrop: false };
}
