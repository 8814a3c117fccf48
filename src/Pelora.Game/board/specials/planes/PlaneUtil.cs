namespace Pelora.Game;

/// <summary>Chooses where a plane flies: to the best cell or, with a special on board, to the best line or area.</summary>
public static class PlaneUtil
{
    private const int WrappedRange = 2;

    /// <param name="canCreateSand">The plane spreads sand where it lands.</param>
    /// <param name="cargo">The special it carries.</param>
    /// <returns>The cell, or null when nothing is worth the flight.</returns>
    public static (int X, int Y)? GetPlaneTarget(bool canCreateSand, SpecialCandyType cargo = SpecialCandyType.None)
    {
        var board = GameLogic.Instance!;
        var scorer = new PlaneScores(board, canCreateSand);

        // From the right and from the bottom: that is who wins a tie.
        var cells = board.CellsByColumn().Reverse().ToList();
        var scores = cells.Where(cell => board.level.IsOnBoard(cell.X, cell.Y))
            .ToDictionary(cell => cell, cell => scorer.Of(cell.X, cell.Y));
        int Score((int X, int Y) cell) => scores.GetValueOrDefault(cell);

        (int X, int Y)? InBestLine(Func<(int X, int Y), int> lineOf) =>
            Best([.. cells.Select(lineOf).Distinct()], line => cells.Where(cell => lineOf(cell) == line).Sum(Score)) is { } best
                ? Best([.. cells.Where(cell => lineOf(cell) == best)], Score)
                : null;

        int AreaScore((int X, int Y) centre) =>
            cells.Where(cell => Math.Abs(cell.X - centre.X) <= WrappedRange && Math.Abs(cell.Y - centre.Y) <= WrappedRange).Sum(Score);

        return cargo switch
        {
            SpecialCandyType.BlueCandyVerticalStriped => InBestLine(cell => cell.X),
            SpecialCandyType.BlueCandyHorizontalStriped => InBestLine(cell => cell.Y),
            SpecialCandyType.BlueCandyWrapped => Best(cells, AreaScore),
            _ => AnyBest(scores),
        };
    }

    /// <summary>Whether hitting the piece works towards a goal that is still open.</summary>
    public static bool IsGoal(Tile? tile) => tile != null && (IsWanted(Piece.KindOf(tile)) || IsWanted(FamilyGoal(tile)));

    private static bool IsWanted(Enum? kind) => kind != null && GameLogic.Instance!.OpenGoal(kind) != null;

    /// <summary>The goal that all stages and colours of a piece count for.</summary>
    private static Enum? FamilyGoal(Tile? tile) => tile switch
    {
        Egg => CandyType.Egg_Goal,
        Walrus => CandyType.Walrus_Goal,
        Globefish => CandyType.Globefish2,
        Candy_Jellyfish => CandyType.Jellyfish_Goal,
        Candy_StarFish => CandyType.StarFish_Goal,
        Jar => CandyType.Jar_Goal,
        Coconut => CandyType.Coconut1,
        Biscuit or Biscuit_Box or Biscuit_Candy => SpecialBlockType.Biscuit,
        OWL => SpecialBlockType.OWL1,
        Bomb => SpecialBlockType.Bomb1,
        Box => SpecialBlockType.Box1,
        Swimming => SpecialBlockType.Swimming,
        Bricks => SpecialBlockType.Bricks,
        Vine => SpecialBlockType.Vine_1,
        Beike => SpecialBlockType.Beiketong,
        PearlBox => LargeScaleType.PearlBox_Goal,
        BalloonBox => LargeScaleType.BalloonBox_Goal,
        _ => null,
    };

    /// <summary>The first option with the highest score, if that is above 0.</summary>
    private static T? Best<T>(List<T> options, Func<T, int> score) where T : struct =>
        options.MaxBy(score) is var best && score(best) > 0 ? best : null;

    /// <summary>Any of the cells with the highest score. A plane alone also settles for 0.</summary>
    private static (int X, int Y)? AnyBest(Dictionary<(int X, int Y), int> scores)
    {
        var top = scores.Values.Append(0).Max();
        var best = scores.Keys.Where(cell => scores[cell] == top).ToList();
        return best.Count > 0 ? Rng.Game.Pick(best) : null;
    }
}
