/*
 * Checks how the ease of drops follows from attempts, from payment and from falling behind within
 * a level. The tests work through static state in LevelCFG, GlobalUtil, LocalData and GameData.
 * What must hold when the level starts is set in prepare; the rest is set once the game stands.
 */
namespace Pelora.Board.Tests;

public sealed class DifficultyTests
{
    private const string OneMove = "G R B\nR Y R";

    [Theory]
    [InlineData(9, false, 0)]
    [InlineData(10, false, 1)]
    [InlineData(12, false, 1)]
    [InlineData(13, false, 2)]
    [InlineData(17, false, 3)]
    [InlineData(25, false, 4)]
    [InlineData(31, false, 5)]
    [InlineData(31, true, 0)]
    public void Drops_ease_with_the_attempts_of_a_player_who_has_never_paid(int attempt, bool hasPaid, int ease)
    {
        using var game = TestGame.OnBoard(OneMove, prepare: () =>
        {
            LevelCFG.items[1] = LevelCFG.RowOf(1) with { DifficultyAdjustmentMark = 1, DifficultyAdjustmentCount = 10 };
            GlobalUtil.IsOpenDifficultyAdjustment = true;
            // The stored count is one behind the attempt, so attempt 13 stores 12. With the row's
            // count at 10, easing begins at attempt 10 and has reached 5 by attempt 31.
            LocalData.lastGamePassCount = attempt - 1;
            LocalData.LastPayTime = hasPaid ? GlobalUtil.Now : default;
        });

        Assert.Equal(ease, GameData.difficultyAdjustmentLevel);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_player_who_is_behind_has_easier_drops_until_the_move_has_played_out(int stepsOutOfPhase)
    {
        // The extra step shifts the flick against the board's scans, so that it is tried in two
        // phases.
        using var game = TestGame.OnBoard(OneMove, moves: 20, goal: Goal.Of(CandyType.Red, 40)).Settle().Step(stepsOutOfPhase);
        LevelCFG.items[1] = LevelCFG.RowOf(1) with { FuuAdjustmentMark = 1 };
        (GlobalUtil.IsOpenLevelAutoAdjust, GameData.currentStep) = (true, 5);

        // A flick so quick that it can fall between two scans of the board.
        game.Drag(game.PointOn((1, 0)), game.PointOn((1, 1)), steps: 1).Step(3);

        // A tuple is evaluated from left to right, so the first level is read before Settle runs
        // and the second after it. Five moves left for forty reds is what puts the player behind.
        Assert.Equal((5, 0), (game.Board.autoDifficultyLevel, game.Settle().Board.autoDifficultyLevel));
    }

    [Fact]
    public void A_level_without_a_row_in_the_level_table_plays()
    {
        using var game = TestGame.OnBoard(OneMove + "\nlevel: 9000", moves: 5, prepare: () => GlobalUtil.IsOpenLevelAutoAdjust = true);

        game.Swap((1, 0), (1, 1)).Settle();

        Assert.Equal(4, GameData.currentStep);
    }
}
