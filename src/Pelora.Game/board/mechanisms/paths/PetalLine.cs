/*
 * Clears a line from one cell in two halves that advance together, one cell per step. StartClear
 * has Launch reserve the hits of both halves before the first wait, then passes them to Strike
 * step by step. The judgement and the mechanisms stay held until the last step is over.
 */
namespace Pelora.Game;

/// <summary>The row or column that a valve's flower clears, a cell at a time and outwards both ways from its own.</summary>
internal sealed class PetalLine(GameLogic board, int cell, bool isRow)
{
    private const float StepSeconds = 0.03f;
    private const int RefillHoldFrames = 15;
    private const float PetalReach = 17;
    private const float PetalSeconds = 0.7f;

    public IEnumerator<Wait> StartClear()
    {
        using var judgement = board.HoldJudgement();
        using var mechanisms = board.HoldMechanisms();
        // Only the first half starts on the flower's own cell, so that cell is not reserved twice.
        Half[] halves = isRow
            ? [Launch(Direct.LeftToRight, firstStep: 0), Launch(Direct.RightToLeft, firstStep: 1)]
            : [Launch(Direct.UpToDown, firstStep: 0), Launch(Direct.DownToUp, firstStep: 1)];
        yield return Wait.Seconds(StepSeconds);

        // The halves may differ in length: in a row of 9, from column 3, one has 6 cells and the
        // other 3 before duplicates are dealt with. The shorter just sits out the remaining steps.
        for (var step = 0; step < Math.Max(board.level.width, board.level.height); step++)
        {
            foreach (var half in halves.Where(half => step < half.Hits.Count))
                Strike(half, half.Hits[step]);
            yield return Wait.Seconds(StepSeconds);
        }
    }

    /// <summary>Sends the petals off one way, and reserves the hits that they will land.</summary>
    private Half Launch(Direct direct, int firstStep)
    {
        var start = board.tilePositions[cell];
        Fx.Show("flower01_line", start).MoveTo(start + direct.Downstream() * PetalReach, PetalSeconds).Linear();

        var ((column, row), (dx, dy)) = (board.level.CellOf(cell), direct.Step());
        List<CellHit> hits = [];
        for (var (x, y) = (column + dx * firstStep, row + dy * firstStep); board.level.Contains(x, y); (x, y) = (x + dx, y + dy))
            hits.Add(CellHit.Reserve(board, x, y));

        BombUtil.RemoveDuplicate(hits, hit => hit.Piece);
        return new Half(hits);
    }

    private void Strike(Half half, CellHit hit)
    {
        var index = board.level.IndexOf(hit.X, hit.Y);
        // Once set, this stays set for the rest of the half, and the other half keeps its own.
        half.CarriesSand |= board.CanCreateSand(hit.X, hit.Y);
        if (hit.Reserved != null)
        {
            board.ExplodeTile(hit.Piece, IsCreateSandBeach: half.CarriesSand, attackCount: GameLogic.Blast);
            board.SetTileDropFrame(index, Time.Frame + RefillHoldFrames);
            return;
        }

        // Without a reserved hit no explosion carries the sand, so it is laid directly. The cell's
        // elements are then destroyed only if it is empty or its piece can be attacked.
        if (half.CarriesSand)
            board.CreateSand(index);
        if (board.tiles[index] is null or { CanBeAttack: true })
            board.DestroyElements(hit.X, hit.Y);
    }

    private sealed record Half(List<CellHit> Hits)
    {
        /// <summary>It has crossed sand, and spreads it from there on.</summary>
        public bool CarriesSand { get; set; }
    }
}
