/*
 * Follows a level from its last move through judgement and the bonus for moves left to the
 * payment. The tests draw a board that one tap can decide, run the game until a view opens or the
 * level is judged, and compare LocalData with what it held before. That data is static, so the
 * amounts are taken before the tap and checked as differences. The later tests cover a level that
 * goes on after it seemed over, and one that is left in the middle of a blast.
 */
namespace Pelora.Board.Tests;

public sealed class EndOfLevelTests
{
    [Fact]
    public void The_moves_left_become_specials_and_are_paid_for_with_those_that_were_on_the_board()
    {
        using var game = TestGame.OnBoard("- Egg1 # #\n# # # #\nG B * Y", moves: 3, goal: Goal.Of(CandyType.Egg_Goal, 1));
        var (gold, level) = (LocalData.goldCoin, LocalData.gameLevel);

        // Two specials stand on the board before the tap, so the count of three cannot be met too
        // early. The rocket breaks the egg and is spent, two moves remain, and two of G, B and Y
        // turn special beside the wrapped candy.
        game.TapCell((0, 0)).RunUntil(() => game.Board.Pieces.Count(GameLogic.IsSpecialCandy) == 3).RunUntilOpen(UIKey.LevelWinView).Step();

        const int movesLeft = 2, specialsLeft = 1;
        var pay = ParameterCFG.Int(Parameter.WinGold) + (movesLeft + specialsLeft) * ParameterCFG.Int(Parameter.GoldPerMoveLeft);
        Assert.Equal((gold + pay, level + 1), (LocalData.goldCoin, LocalData.gameLevel));
        Assert.Null(GameLogic.Instance);
    }

    [Fact]
    public void A_bonus_level_pays_out_what_was_collected()
    {
        using var game = TestGame.OnBoard("""
            - Diamond Diamond FishCoin
            moves: 1 Special
            goal: Diamond 99
            goal: FishCoin 99
            """);
        var (diamonds, shells) = (LocalData.diamond, LocalData.shell);

        // Neither goal of 99 can be reached with this board, yet the win view opens once the
        // single move is played, and what was collected is paid.
        game.TapCell((0, 0)).RunUntilOpen(UIKey.LevelWinView);

        Assert.Equal((diamonds + 2, shells + 1), (LocalData.diamond, LocalData.shell));
    }

    [Fact]
    public void A_bonus_level_does_not_pay_again_for_the_specials_that_the_level_before_left()
    {
        // GameData is static, so the four specials set here stand for what an earlier level left
        // behind. The gold may grow by WinGold alone.
        using var game = TestGame.OnBoard("- R G\nmoves: 1 Special", prepare: () => GameData.remainSpecailCandy = 4);
        var gold = LocalData.goldCoin;

        game.TapCell((0, 0)).RunUntilOpen(UIKey.LevelWinView);

        Assert.Equal(gold + ParameterCFG.Int(Parameter.WinGold), LocalData.goldCoin);
    }

    [Fact]
    public void A_win_moves_every_event_on_and_is_reported()
    {
        const int Number = 60, MovesLeft = 2;
        using var game = TestGame.OnBoard(
            "A Egg1 # * # -", moves: MovesLeft + 1, goal: Goal.Of(CandyType.Egg_Goal, 1), change: level => level.id = Number, prepare: () =>
            {
                TestGame.JoinEvents();
                // Both sides of the race start at zero, so the number checked below comes from
                // this level only. The win spin is put one level short of its last, so that this
                // win completes it.
                TestGame.StageRace(mine: 0, theirs: 0);
                (LocalData.WinSpinState, LocalData.WinSpinLevel) = (WinSpinStage.Running, LocalData.LastWinSpinLevel - 1);
                LocalData.LastPayTime = GlobalUtil.Now.AddDays(-31);
            });
        var (shells, progress, tokens) = (LocalData.shell, LocalData.prCollectNum, ParameterCFG.Int(Parameter.FirstAttemptTokens));

        game.Wait(1).TapCell((0, 0)).RunUntil(() => game.IsJudged);
        // The reward is asked for directly once the level is judged, without waiting for the win
        // view.
        GameUtil.GetLevelReward();

        const int WrappedStripedAndMovesLeft = 3 + 2 + 5;
        Assert.Equal(GameLogic.PointsFor(RaceScore.Plane) + WrappedStripedAndMovesLeft, LocalData.OneOnOnePlayerItemNum);
        Assert.Equal((shells + tokens, progress + 1), (LocalData.shell, LocalData.prCollectNum));
        Assert.Equal((1, WinSpinStage.Won), (LocalData.WinStreakCurState, LocalData.WinSpinState));
        Assert.Equal(
            ["Level_Start", "Level_Start_Pay", "Level_Success", "Level_Success_Pay"],
            game.Events.Select(sent => sent.Name).Where(name => name.StartsWith("Level_")));
    }

    [Fact]
    public void A_lost_level_goes_on_with_more_moves_and_can_still_be_won()
    {
        using var game = TestGame.OnBoard("| # Egg1 -\nR # # #", moves: 1, goal: Goal.Of(CandyType.Egg_Goal, 1));

        // The rocket clears only the R below it and uses the only move, so the egg is untouched.
        // After the view is closed and one move added, the second rocket stands right beside the
        // egg and wins.
        game.TapCell((0, 0)).RunUntilOpen(UIKey.NoMovesView);
        UIManager.UI.CloseView(UIKey.NoMovesView);
        GameUtil.AddStep(1, isPlayAddAnim: false);

        game.Wait(1).TapCell((3, 0)).RunUntilOpen(UIKey.LevelWinView);
    }

    [Fact]
    public void Play_goes_on_when_a_goal_has_opened_again_and_moves_are_left()
    {
        using var game = TestGame.OnBoard("R G -");

        // The status is forced to Over while the level is neither won nor out of moves; the game
        // has to notice and return to Start without judging it.
        GameData.gameStatus = GameData.GameStatus.Over;
        game.Wait(1);

        Assert.Equal((GameData.GameStatus.Start, false), (GameData.gameStatus, game.IsJudged));
    }

    [Fact]
    public void Leaving_the_level_between_two_super_blasts_is_harmless()
    {
        using var game = TestGame.OnBoard("@ @ R G");
        GameData.IsColorSuper = true;

        game.Swap((0, 0), (1, 0)).Wait(1.9).Board.TearDown();

        // There is no assertion: a blast still pending after the teardown would have to run in
        // this time, and an exception from it fails the test.
        game.Wait(2);
    }
}
