namespace Pelora.Game;

/// <summary>A striped candy splits into two rockets that clear its row or column, a cell at a time. Only a coconut stops one.</summary>
public sealed class StripedCandyWithCandyCombo : Combo
{
    private const float IgnitionSeconds = 0.1f;
    private const float StepSeconds = 0.03f;
    private const int RefillHoldFrames = 15;

    /// <summary>It counts for the daily task. One that another combo brings along does not.</summary>
    public bool isNeedAdd { get; init; } = true;

    /// <summary>Fires a striped candy that was never on the board, from any cell; one off the board hits nothing.</summary>
    public static void FireFrom(StripeDirection direction, int x, int y, bool spreadsSand, bool isColorBooster = true) =>
        new StripedCandyWithCandyCombo { tileA = TilePool.Take(StripedCandy.KindOf(direction)).InCell(x, y), isNeedAdd = false }
            .Resolve(spreadsSand, isColorBooster);

    protected override IEnumerator<Wait> Play()
    {
        var striped = Find<StripedCandy>();
        var isRow = striped.direction == StripeDirection.Horizontal;
        var (dx, dy) = isRow ? (1, 0) : (0, 1);
        if (isNeedAdd)
            Board.DailyTaskLevelGetItem(DailyTaskItem.Striped);

        if (!IsColorBooster)
            Board.CreateOneOnOneLight(tileA.Position, RaceScore.Striped);

        Consume(striped);
        HalfLine[] halves = [Reserve(striped, dx, dy, firstStep: 0), Reserve(striped, -dx, -dy, firstStep: 1)];
        striped.Layer = BoardLayer.Effects;
        striped.PlayAnimation(isRow ? "fire_heng" : "fire_shu");
        SoundManager.Play("RocketAttactSound");
        yield return Wait.Seconds(IgnitionSeconds);

        Launch(striped, halves);
        yield return Wait.For(StartClear(striped, halves, isRow));
    }

    private IEnumerator<Wait> StartClear(Tile striped, HalfLine[] halves, bool isRow)
    {
        yield return Wait.Seconds(StepSeconds);

        for (var step = 0; step < Math.Max(Board.level.width, Board.level.height); step++)
        {
            foreach (var half in halves.Where(half => step < half.Cells.Count))
            {
                ShowAnimation(half.Cells[step].X, half.Cells[step].Y, isRow);
                Strike(half, half.Cells[step], striped, halves);
            }

            yield return Wait.Seconds(StepSeconds);
        }
    }

    private HalfLine Reserve(StripedCandy striped, int dx, int dy, int firstStep)
    {
        var half = new HalfLine();
        for (var step = firstStep; half.StopsAfter == null && Board.level.Contains(striped.x, striped.y); step++)
        {
            var (x, y) = (striped.x + dx * step, striped.y + dy * step);
            if (!Board.level.Contains(x, y))
                break;

            half.Cells.Add(CellHit.Reserve(Board, x, y));
            if (Board.GetTile(x, y) is Coconut coconut && !Board.lockGrids[coconut.index])
                half.StopsAfter = step;
        }

        BombUtil.RemoveDuplicate(half.Cells, cell => cell.Piece);
        return half;
    }

    private void Launch(StripedCandy striped, HalfLine[] halves)
    {
        var (x, y, position) = (striped.x, striped.y, striped.RestPosition);
        FxPool.Instance.GetStripedCandyExplosionPool(striped.Kind).Show(position)
            .Get<Rockets>()!.Fire(halves[0].StopsAfter, halves[1].StopsAfter);
        Retire(striped);
        if (!Board.level.Contains(x, y))
            return;

        Board.SetTileDropFrame(Board.level.IndexOf(x, y), Time.Frame + RefillHoldFrames);
        Board.HighlightCell(position);
        ShowAnimation(x, y, striped.direction == StripeDirection.Horizontal);
    }

    private void Strike(HalfLine half, CellHit cell, Tile striped, HalfLine[] halves)
    {
        var index = Board.level.IndexOf(cell.X, cell.Y);
        half.CarriesSand |= IsCreateSandBeach || Board.CanCreateSand(cell.X, cell.Y);
        if (cell.Reserved != null)
        {
            Board.ExplodeTile(cell.Piece, striped, IsCreateSandBeach: half.CarriesSand, attackCount: GameLogic.Blast);
            Board.SetTileDropFrame(index, Time.Frame + RefillHoldFrames);
            return;
        }

        if (half.CarriesSand)
            Board.CreateSand(index);

        var standing = Board.tiles[index];
        if (standing == null || (standing.CanBeAttack && !halves.Any(other => other.Cells.Exists(hit => hit.Piece == standing))))
            Board.DestroyElements(cell.X, cell.Y);
    }

    /// <summary>The rocket's wake sucks the pieces on either side towards the line.</summary>
    private void ShowAnimation(int x, int y, bool isRow) => Jolts.NudgeBeside(Board, x, y, isRow, -Jolts.NudgeDistance);

    /// <summary>The way of one rocket.</summary>
    private sealed class HalfLine
    {
        public List<CellHit> Cells { get; } = [];

        /// <summary>How many cells away the coconut is that stops it, if there is one.</summary>
        public int? StopsAfter { get; set; }

        /// <summary>It has crossed sand, and spreads it from there on.</summary>
        public bool CarriesSand { get; set; }
    }
}
