namespace Pelora.Game;

/// <summary>
/// Picks the colour of one new candy. This is where the game leans on the dice: a struggling player gets more of two colours,
/// and so more cascades, while one who is well ahead gets no free matches.
/// </summary>
internal sealed class ColorChooser(GameLogic board, int x, int y)
{
    private const int PlainWeight = 2000;
    private const int WeightPerEaseLevel = 1000;
    private const int ColorsInEndBonus = 5;

    private static readonly CandyType[] BonusColors = [CandyType.Blue, CandyType.Green, CandyType.Purple, CandyType.Red, CandyType.Yellow];

    private readonly List<CandyType> candidates = [.. board.level.availableColors];

    public CandyType? Choose(bool isFirstFill)
    {
        if (isFirstFill)
            AvoidReadyMatches();
        if (GameData.ControlDrop && (board.OpenControlDrop || GameData.NewRewardTile))
            AvoidFreeMatches();
        if (GameData.NewRewardTile)
            AddColorToEndCascadesSooner();

        return Draw(ease: GameData.NewRewardTile ? 0 : Math.Max(board.autoDifficultyLevel, GameData.difficultyAdjustmentLevel));
    }

    /// <summary>The first fill runs from the top left, so only the cells to the left and above are there to match.</summary>
    private void AvoidReadyMatches()
    {
        CandyType?[] pairs = [Shared((x - 1, y), (x - 2, y)), Shared((x, y - 1), (x, y - 2)), Shared((x - 1, y), (x, y - 1))];
        candidates.RemoveAll(color => pairs.Contains(color));
    }

    private void AvoidFreeMatches()
    {
        var below = RowsBelow().Where(row => board.GetTile(x, row) != null).Take(2).ToList();
        if (below is [var first, var second])
            Avoid(Shared((x, first), (x, second)));

        var row = LandingRow();
        Avoid(Shared((x - 1, row), (x - 2, row)));
        Avoid(Shared((x - 1, row), (x + 1, row)));
        Avoid(Shared((x + 1, row), (x + 2, row)));
        foreach (var column in (ReadOnlySpan<int>)[x - 1, x + 1])
            Avoid(Shared((column, row), (column, row - 1)) ?? Shared((column, row), (column, row + 1)));
    }

    private IEnumerable<int> RowsBelow() => Enumerable.Range(y + 1, board.level.height).TakeWhile(row => board.level.IsOnBoard(x, row));

    private int LandingRow() =>
        y + RowsBelow().Select(row => board.GetTile(x, row)).TakeWhile(tile => tile?.CanDrop != false).Count(tile => tile == null);

    /// <summary>The kind of candy that two cells both hold, if they do.</summary>
    private CandyType? Shared((int X, int Y) first, (int X, int Y) second) =>
        board.GetTile(first.X, first.Y) is Candy one && board.GetTile(second.X, second.Y) is Candy other && one.candyType == other.candyType
            ? one.candyType
            : null;

    private void Avoid(CandyType? color)
    {
        if (color != null && candidates.Count > 1)
            candidates.Remove(color.Value);
    }

    private void AddColorToEndCascadesSooner()
    {
        var colors = board.level.availableColors;
        if (colors.Count < ColorsInEndBonus)
            colors.Add(BonusColors.Except(colors).First());
    }

    private CandyType? Draw(int ease)
    {
        // The level's colours were shuffled at its start, so which two are favoured changes from attempt to attempt.
        int WeightAt(int position) => position switch
        {
            0 when ease > 0 => PlainWeight + (ease + 1) * WeightPerEaseLevel,
            1 when ease > 0 => PlainWeight + (ease - 1) * WeightPerEaseLevel,
            _ => PlainWeight,
        };

        var roll = Rng.Game.Range(0, Enumerable.Range(0, candidates.Count).Sum(WeightAt));
        for (var position = 0; position < candidates.Count; position++)
        {
            roll -= WeightAt(position);
            if (roll < 0)
                return candidates[position];
        }
        return null;
    }
}
