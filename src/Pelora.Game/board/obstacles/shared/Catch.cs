namespace Pelora.Game;

/// <summary>How a creature that has been caught leaves the board.</summary>
public static class Catch
{
    private const float Pause = 0.2f;

    /// <summary>It swells and rises from its cell, then makes straight for its goal. Without an open goal it just goes.</summary>
    /// <param name="creature">The piece itself.</param>
    /// <param name="goalKind">What it counts as.</param>
    /// <param name="keepCellFrames">How long its cell stays empty.</param>
    public static void Collect(Tile creature, Enum goalKind, int keepCellFrames = 0)
    {
        var board = GameLogic.Instance!;
        if (keepCellFrames > 0)
            board.SetTileDropFrame(creature.index, Time.Frame + keepCellFrames);
        creature.LeaveCells();
        creature.StopTweens();
        GoalFlight.Launch(creature, board.OpenGoal(goalKind), RiseAndGo);
    }

    private static IEnumerator<Wait> RiseAndGo(GoalFlight flight)
    {
        yield return Wait.Seconds(Pause);
        yield return Wait.For(Flights.HopAndDart(flight));
    }
}
