/*
 * Plays through touches, drags and taps, and checks what they cost, collect and set off. Swap acts
 * on two cells, after which Settle waits for the board to rest, while RunUntil and RunUntilOpen
 * wait for a condition or a view. GameData.currentStep holds the moves that are left. Judgement of
 * a level is a separate step from the board's rest, and several tests depend on the order of the
 * two.
 */
namespace Pelora.Board.Tests;

public sealed class InputTests
{
    /// <summary>
    /// Only the middle column holds a move: R comes down between the two others and makes R R R,
    /// and Y goes up.
    /// </summary>
    private const string OneMove = """
        G R B
        R Y R
        """;

    [Fact]
    public void A_swap_that_matches_nothing_comes_back_and_is_free()
    {
        using var game = TestGame.OnBoard(OneMove, moves: 5);

        // The first swap gives R R B over G Y R, which matches nothing. The second reaches for a
        // cell to the left of the board.
        game.Swap((0, 0), (0, 1)).Settle().Swap((0, 0), (-1, 0)).Settle();

        Assert.Equal((OneMove, 5), (game.Picture, GameData.currentStep));
        Assert.All(game.Board.Pieces, piece => Assert.Equal((BoardLayer.Pieces, Vec3.One), (piece.Layer, piece.Node.Scale)));
    }

    [Fact]
    public void A_candy_can_be_swapped_into_an_empty_cell()
    {
        using var game = TestGame.OnBoard("""
            R R .
            # # R
            """, goal: Goal.Of(CandyType.Red, 9));

        game.Swap((2, 1), (2, 0)).Settle();

        Assert.Equal(3, game.Collected(CandyType.Red));
    }

    [Fact]
    public void A_piece_that_is_let_go_over_the_interface_does_not_stay_held()
    {
        using var game = TestGame.OnBoard(OneMove);
        game.Press(game.PointOn((1, 0))).Step(2);
        Assert.False(game.Board.isStable);

        // A blocking sheet now covers the screen, so the release below lands on the interface and
        // not on the board.
        UIManager.UI.CanvasOf(UIlayer.Layer3).With(Ui.Fill(Color.White).Stretch().Blocking());

        // Settling is the check here, since a held piece keeps the board from being stable.
        game.Step().Release().Settle();
    }

    [Fact]
    public void The_last_move_wins_although_its_candies_are_still_flying_when_the_board_rests()
    {
        using var game = TestGame.OnBoard(OneMove, moves: 1, goal: Goal.Of(CandyType.Red, 3));

        game.Swap((1, 0), (1, 1)).RunUntil(() => game.IsJudged);

        // Judging before the three reds had arrived would count too few and lose the level.
        Assert.Equal(3, game.Collected(CandyType.Red));
    }

    [Fact]
    public void A_goal_without_an_icon_counts_at_once()
    {
        using var game = TestGame.OnBoard(OneMove, goal: Goal.Of(CandyType.Red, 9)).Wait(1);
        // Without a position for its icon the goal gives the candies nowhere to fly to, so they
        // have to be counted without a flight.
        game.Board.goalsPos.Clear();

        game.Swap((1, 0), (1, 1)).Settle();

        Assert.Equal(3, game.Collected(CandyType.Red));
    }

    [Fact]
    public void A_hold_on_the_judgement_is_given_back_when_its_routine_is_stopped()
    {
        using var game = TestGame.OnBoard(OneMove, moves: 1, goal: Goal.Of(CandyType.Red, 3));
        IEnumerator<Wait> Dawdle()
        {
            // The hold lasts as long as the routine's scope. Stopping the routine must dispose the
            // iterator, which runs this using's clean-up although the 100 seconds are not over.
            using var hold = game.Board.HoldJudgement();
            yield return Wait.Seconds(100);
        }

        var routine = game.Board.Run(Dawdle());
        Assert.False(game.Swap((1, 0), (1, 1)).Wait(5).IsJudged);

        routine.Stop();
        game.RunUntil(() => game.IsJudged, seconds: 0.1);
    }

    [Fact]
    public void After_five_idle_seconds_the_piece_of_the_best_move_points_the_way()
    {
        using var game = TestGame.OnBoard("""
            # G # # R # #
            G Y G R B R R
            """);
        // Bringing G down in column 1 joins three, bringing R down in column 4 joins four. Only
        // the second may be suggested.
        var (three, four) = (game.Board.GetTile(1, 0)!.animator!, game.Board.GetTile(4, 0)!.animator!);

        game.Wait(3);
        Assert.Equal(PieceClips.Idle, four.Current);

        // The 3 seconds already waited and these 2.1 just pass the five.
        game.RunUntil(() => four.Current == "SuggestedMatchDown", seconds: 2.1);
        Assert.Equal(PieceClips.Idle, three.Current);
    }

    [Fact]
    public void The_automatic_player_spends_moves()
    {
        using var game = TestGame.OnBoard(OneMove, moves: 5);

        GameData.startAutoMouse = GameData.levelTestHasMatch = true;

        game.RunUntil(() => GameData.currentStep == 4, seconds: 1);
    }

    [Fact]
    public void Start_boosters_turn_free_candies_into_specials()
    {
        using var game = TestGame.OnBoard(OneMove, prepare: () => GameData.boosters = [BoosterType.HandV, BoosterType.Bomb]);

        game.Wait(1.5);

        // Two boosters give three specials: one bomb and a stripe in each direction. The
        // characters are sorted because their cells are not fixed.
        Assert.Equal("*-|", string.Concat(game.Picture.Where("*-|".Contains).Order()));
        Assert.Empty(GameData.boosters);
    }

    [Fact]
    public void An_armed_booster_waits_for_a_cell_it_can_take_and_is_put_away_by_a_touch_beside_the_board()
    {
        const int Hammer = 20001;
        using var game = TestGame.OnBoard("Cherry . R G", change: level => level.id = 30, prepare: () => ItemUtil.AddItem(Hammer, 2));
        var stock = ItemUtil.GetItemCount(Hammer);

        game.Tap($"Booster{Hammer}").RunUntilOpen(UIKey.GameItemUseView).TapCell((0, 0)).TapCell((1, 0));
        // Neither the cherry nor the empty cell takes the hammer, so it stays armed and nothing is
        // spent.
        Assert.Equal((true, stock), (game.Board.isUsingGameItem, ItemUtil.GetItemCount(Hammer)));

        game.TapCell((2, 0)).Wait(2).Settle();
        Assert.Equal(("Cherry . . G", stock - 1), (game.Picture, ItemUtil.GetItemCount(Hammer)));

        // The board has one row, so cell (1, 2) lies below it. That touch disarms the hammer and
        // leaves the stock as it was.
        game.Tap($"Booster{Hammer}").RunUntilOpen(UIKey.GameItemUseView).TapCell((1, 2));
        Assert.Equal((false, stock - 1), (game.Board.isUsingGameItem, ItemUtil.GetItemCount(Hammer)));
    }
}
