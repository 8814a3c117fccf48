namespace Pelora.Game;

/// <summary>A tool that sweeps through a whole row or column, one cell after another.</summary>
public abstract class LineBooster(bool isRow) : Booster
{
    private const int RefillHoldFrames = 20;

    /// <summary>Seconds from hitting the cell with this number to hitting the next.</summary>
    protected abstract float PauseAfter(int step);

    /// <summary>Clears the line through a cell, from the left or from the top.</summary>
    protected IEnumerator<Wait> StartClear(int x, int y)
    {
        using var judgement = Board.HoldJudgement();
        var line = Board.CellsByColumn()
            .Where(cell => isRow ? cell.Y == y : cell.X == x)
            .Select(cell => CellHit.Reserve(Board, cell.X, cell.Y))
            .ToList();

        foreach (var (step, cell) in line.Index())
        {
            Jolts.NudgeBeside(Board, cell.X, cell.Y, isRow);
            if (cell.Reserved == null)
            {
                Board.DestroyElements(cell.X, cell.Y);
            }
            else
            {
                Board.ExplodeTile(cell.Piece, IsCreateSandBeach: SpreadsSand, attackCount: GameLogic.Blast);
                Board.SetTileDropFrame(Board.level.IndexOf(cell.X, cell.Y), Time.Frame + RefillHoldFrames);
            }

            yield return Wait.Seconds(PauseAfter(step));
        }
    }
}
