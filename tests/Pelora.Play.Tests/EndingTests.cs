/*
 * Covers how a level ends: winning, running out of moves, failing and giving up, with what each
 * does to gold, lives, diamonds and streaks. Levels are made short, with three reds to win or a
 * single move to lose, and the helpers bring the game to the ending under test. Many tests tap
 * twice or press back on the way, to show that a payment or charge happens only once. Lives are
 * taken when a level starts, so the expected counts begin from 4 rather than 5. Two tests instead
 * measure the memory held by rasters and run inside InAWindow, which sets shared renderer state.
 */
using SkiaSharp;

namespace Pelora.Play.Tests;

public sealed class EndingTests
{
    /// <summary>
    /// The only move clears three of thirty reds, so the goal stays open and the offer to continue
    /// must appear. The callback runs before the level starts.
    /// </summary>
    private static TestGame OutOfMoves(Action<TestGame>? prepare = null, int level = 9) =>
        Stage.Playing(Stage.Level(level, moves: 1), prepare).Wait(1.5).MatchReds().RunUntilOpen(UIKey.NoMovesView);

    /// <summary>On the board, with unlimited lives when the level began or now, or neither.</summary>
    private static TestGame WithUnlimitedLives(Level level, bool atStart, bool now)
    {
        var unlimited = TimeSpan.FromSeconds(60);
        // The first value is in force when the start decides whether to take a life. The second
        // replaces it once the board is up, so the two moments can differ.
        var game = Stage.Playing(level, _ => LocalData.livesTime = atStart ? GlobalUtil.Now + unlimited : default);
        LocalData.livesTime = now ? GlobalUtil.Now + unlimited : default;
        return game;
    }

    /// <summary>As in a window, where the level readies the pictures of its blasts and keeps them for as long as it lasts.</summary>
    private static void InAWindow(Action test)
    {
        // Keeps the proportions of the camera surface at the standard screenshot width.
        var height = Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth;
        Renderer.WindowSurface = SKRect.Create(Screenshot.StandardWidth, height);
        try
        {
            test();
        }
        finally
        {
            // WindowSurface is static, so it is cleared even when the test throws; otherwise later
            // tests would run as if in a window.
            Renderer.WindowSurface = null;
        }
    }

    /// <summary>The bytes of the rasters held after each step of play for this long.</summary>
    private static List<long> RasterBytesOver(TestGame game, double seconds)
    {
        // Samples are taken after a step, so the value at the moment of the call is not among
        // them; callers read that one first.
        var held = new List<long>();
        for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            game.Step();
            held.Add(Renderer.RasterBytes);
        }

        return held;
    }

    /// <summary>
    /// Ends a running level by setting the counters directly, which lets a test run out of moves
    /// repeatedly without playing them.
    /// </summary>
    private static TestGame SpendAllMoves(TestGame game)
    {
        (GameData.currentStep, GameData.gameStatus) = (0, GameData.GameStatus.Over);
        return game.RunUntilOpen(UIKey.NoMovesView);
    }

    [Fact]
    public void A_win_pays_once_whatever_is_pressed_on_the_way_home()
    {
        using var game = Stage.Playing(Stage.Level(9, reds: 3));
        int gold = LocalData.goldCoin;

        // Back during the bonus must not offer to give up a level that is already won.
        game.MatchReds().RunUntilOpen(UIKey.LevelResultAwardView).Back().Step();
        Assert.False(game.IsOpen(UIKey.GiveUpView));

        game.DoubleTap("PassGame").RunUntilOpen(UIKey.LevelWinView).Wait(2);
        Assert.Contains($"{LocalData.goldCoin - gold}", game.Texts);

        game.DoubleTap("LevelWinView/Continue").Back().RunUntilOpen(UIKey.MainView);
        Assert.Equal((1, 1), (game.CountEvents("Level_Success"), game.CountEvents("Level_Success_ContinueClick")));
        // Level 9 leads to 10, and the life taken at the start is back: 5, 4, 5.
        Assert.Equal((10, 5), (LocalData.gameLevel, LocalData.lives));
    }

    [Fact]
    public void A_win_is_saved_with_its_pay_so_that_quitting_during_the_bonus_loses_none_of_it()
    {
        using var game = Stage.Playing(Stage.Level(9, reds: 3));
        int gold = LocalData.goldCoin;

        game.MatchReds().RunUntilOpen(UIKey.LevelResultAwardView).Wait(2.5);
        // Read from the file on disk and not from memory, as only that would survive a kill at
        // this moment.
        var killed = (Level: game.Saved("gameLevel"), Gold: game.Saved("goldCoin"), Lives: game.Saved("lives"));
        Assert.Equal((10, 5), (killed.Level, killed.Lives));
        // One of ten moves was used, so nine are paid for on top of the win itself. The upper
        // bound is open because blasts may already have added coins.
        Assert.InRange(killed.Gold, gold + ParameterCFG.Int(Parameter.WinGold) + 9 * ParameterCFG.Int(Parameter.GoldPerMoveLeft), int.MaxValue);

        // Left to finish, the bonus adds only the coins of the specials that its blasts make, and the win view counts them with the rest.
        game.RunUntil(() => GameData.NewRewardTile);
        // One normal candy is replaced by a wrapped one in the same cell, so the bonus makes
        // exactly one special by a known route and the final gold can be computed.
        var candy = game.Board.Pieces.First(GameLogic.IsNormalCandy);
        candy.Release();
        game.Board.CreateSpecialCandy(SpecialCandyType.BlueCandyWrapped, candy.x, candy.y);
        game.RunUntilOpen(UIKey.LevelWinView, seconds: 60).Wait(2);
        Assert.Equal(killed.Gold + ParameterCFG.Int(Parameter.BonusCoinsBeforeThreshold), LocalData.goldCoin);
        Assert.Contains($"{LocalData.goldCoin - gold}", game.Texts);
    }

    [Fact]
    public void A_win_on_a_purse_near_the_top_fills_it_and_never_empties_it()
    {
        // The purse starts 47 below int.MaxValue, so an unchecked addition of the pay would wrap
        // to a negative number.
        using var game = Stage.Playing(Stage.Level(9, reds: 3), _ => LocalData.goldCoin = 2_147_483_600);

        game.MatchReds().RunUntilOpen(UIKey.LevelResultAwardView).Tap("PassGame").RunUntilOpen(UIKey.LevelWinView);
        Assert.Equal(int.MaxValue, LocalData.goldCoin);

        // A restart reads the purse back from the save, so the full amount must also have been
        // stored.
        game.Restart();
        Assert.Equal(int.MaxValue, LocalData.goldCoin);
    }

    [Fact]
    public void Once_the_sea_of_a_win_has_come_in_the_board_behind_it_is_no_longer_drawn_and_its_pictures_are_let_go() => InAWindow(() =>
    {
        using var game = Stage.Playing(Stage.Level(9, reds: 3));
        // Taking and dropping a screenshot makes the scene really get drawn, which is what creates
        // the rasters being measured.
        game.Draw = () => Screenshot.Take().Dispose();
        game.MatchReds().RunUntilOpen(UIKey.LevelResultAwardView).Tap("PassGame").RunUntilOpen(UIKey.LevelWinView);
        var opened = Renderer.RasterBytes;
        var held = RasterBytesOver(game, seconds: 0.6);

        // The celebration rasterises more as it comes in, yet less is held than as it opened: the board's pictures have gone.
        Assert.False(MainCamera.mainCamera!.Node.Active);
        Assert.InRange(held.Min(), 0, opened);
    });

    [Fact]
    public void As_a_win_is_celebrated_the_large_pictures_made_ahead_for_the_blasts_go_before_the_celebration_makes_its_own() => InAWindow(() =>
    {
        using var game = Stage.Playing(Stage.Level(9, reds: 3));
        game.Draw = () => Screenshot.Take().Dispose();
        game.MatchReds().RunUntilOpen(UIKey.LevelResultAwardView);
        // Taken while the board and the pictures made ahead are still held, as the level to
        // compare with.
        var beforeTheWin = Renderer.RasterBytes;
        game.Tap("PassGame").RunUntilOpen(UIKey.LevelWinView);
        var opened = Renderer.RasterBytes;
        var held = RasterBytesOver(game, seconds: 0.3);

        // While the board still shows through the incoming sea, its pictures and the celebration's are held together. The celebration
        // rasterises some 20 MB as it comes in; without the 12 MB of the blasts' pictures, which the board held too, what is held rises
        // by less than half of that.
        Assert.InRange(Math.Max(opened, held.Max()), 0, beforeTheWin + (10 << 20));
    });

    /// <summary>
    /// Starting takes the lives from 2 to 1. With nothing granted the win returns that one, giving
    /// 2. With five granted there are 6, above the cap of 5, and the win neither adds a seventh nor
    /// cuts them back to the cap.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 6)]
    public void A_win_gives_back_the_life_it_cost_and_keeps_every_life_granted_during_the_level(int granted, int lives)
    {
        using var game = Stage.Playing(Stage.Level(9, reds: 3), _ => LocalData.lives = 2);
        Assert.Equal(1, LocalData.lives);

        ItemUtil.AddItem(ItemId.Life, granted);
        game.MatchReds().RunUntilOpen(UIKey.LevelResultAwardView).Tap("PassGame").RunUntilOpen(UIKey.LevelWinView);

        Assert.Equal(lives, LocalData.lives);
    }

    [Fact]
    public void A_level_that_is_won_behind_the_give_up_dialog_cannot_be_given_up()
    {
        using var game = Stage.Playing(Stage.Level(9, reds: 3));

        // Back is pressed while the winning match is still resolving, so the dialog opens first
        // and the win must then close it.
        game.MatchReds().Back().RunUntilOpen(UIKey.GiveUpView).RunUntilOpen(UIKey.LevelResultAwardView);

        Assert.False(game.IsOpen(UIKey.GiveUpView));
        // The bonus is not skipped here, hence the longer limit.
        game.RunUntilOpen(UIKey.LevelWinView, seconds: 60);
    }

    [Fact]
    public void Leave_level_tapped_twice_in_one_go_opens_the_give_up_dialog_and_leaves_it_open()
    {
        using var game = Stage.Playing(Stage.Level(9));
        var leave = game.Tap("Settings").RunUntilOpen(UIKey.SettingGameView).Wait(1).PointOn("OnExitButtonPressed");

        // The window hands over both taps at once, and "Keep playing" lies under the same point.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            // Both presses are queued before any step runs. Using game.Tap would let the game
            // react between them and would not test this case.
            Input.FeedPress(leave);
            Input.FeedRelease(leave);
        }

        game.RunUntil(() => Input.IsIdle).Wait(1);
        Assert.Equal([UIKey.GameView, UIKey.GiveUpView], game.OpenViews);
    }

    /// <summary>
    /// Whether a life is lost was settled at the start: unlimited then means 5 remain, otherwise 4.
    /// Lives that became unlimited later change the text but do not refund the one taken.
    /// </summary>
    [Theory]
    [InlineData(true, false, "play.keepsLife", 5)]
    [InlineData(false, true, "1004017", 4)]
    [InlineData(false, false, "1004004", 4)]
    public void The_give_up_dialog_says_what_giving_up_does_to_the_lives(bool unlimitedAtStart, bool unlimitedNow, string saying, int lives)
    {
        using var game = WithUnlimitedLives(Stage.Level(9), unlimitedAtStart, unlimitedNow);

        game.Back().RunUntilOpen(UIKey.GiveUpView).Wait(0.5);
        Assert.Contains(LanguageManager.GetText(saying), game.Texts);

        // Leaving needs two presses of the same button, with a pause between them for the dialog
        // to change.
        game.Tap("OnExitButtonPressed").Wait(0.5).Tap("OnExitButtonPressed").RunUntilOpen(UIKey.StartGameView);
        Assert.Equal(lives, LocalData.lives);
    }

    /// <summary>
    /// Lives are limited again in both cases when the dialog opens, so only the state at the start
    /// can account for the difference.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_out_of_moves_dialog_marks_a_life_lost_only_when_leaving_loses_one(bool unlimitedAtStart, bool marked)
    {
        using var game = WithUnlimitedLives(Stage.Level(9, moves: 1), unlimitedAtStart, now: false);

        game.Wait(1.5).MatchReds().RunUntilOpen(UIKey.NoMovesView).Wait(1);

        Assert.Equal(marked, game.Texts.Contains("-1"));
    }

    [Fact]
    public void Each_continue_is_charged_once_and_the_next_costs_more_and_brings_boosters()
    {
        using var game = OutOfMoves(_ => LocalData.diamond = 1000);

        game.DoubleTap("CostAddSteps").Settle();
        // The first continue costs 90 of 1000 diamonds and gives 5 moves. The second costs 140,
        // leaving 770, and puts two specials on the board.
        Assert.Equal((910, 5), (LocalData.diamond, GameData.currentStep));

        SpendAllMoves(game).DoubleTap("CostAddSteps").Wait(1);
        Assert.Equal((770, 2), (LocalData.diamond, game.Specials()));
    }

    [Fact]
    public void Too_few_diamonds_buy_nothing_and_the_offer_stays()
    {
        // One diamond short of the first price of 90.
        using var game = OutOfMoves(_ => LocalData.diamond = 89);

        game.Tap("CostAddSteps").RunUntilOpen(UIKey.GetItemView).Back();

        Assert.Equal((89, 0, true), (LocalData.diamond, GameData.currentStep, game.IsOpen(UIKey.NoMovesView)));
    }

    [Fact]
    public void An_advertisement_continues_a_level_only_when_watched_and_only_once()
    {
        using var game = OutOfMoves(game => game.LoadAd());

        game.Tap("AdsAddSteps").SkipAd().LoadAd();
        Assert.Equal(0, GameData.currentStep);

        // Another advertisement is loaded afterwards, so that the button missing below is due to
        // the limit of one and not to having nothing to show.
        game.DoubleTap("AdsAddSteps").WatchAd().RunUntilClosed(UIKey.NoMovesView).LoadAd();
        Assert.Equal(ParameterCFG.Int(Parameter.AdContinueMoves), GameData.currentStep);
        Assert.False(SpendAllMoves(game).Wait(0.5).CanTap("AdsAddSteps"));
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 3)]
    public void Failing_takes_one_more_press_when_a_streak_is_at_stake_and_the_retry_costs_a_life(int streak, int presses)
    {
        using var game = Stage.Playing(Stage.Level(30)).Wait(2);
        // Set after the level has started, so the streak is at stake without having brought its
        // boosters onto the board.
        LocalData.WinStreakCurState = streak;
        SpendAllMoves(game);

        for (int press = 0; press < presses; press++)
        {
            // Checked before each press: until the last one the dialog stays open and the streak
            // is untouched.
            Assert.Equal((true, streak), (game.IsOpen(UIKey.NoMovesView), LocalData.WinStreakCurState));
            game.Back();
        }

        // Waits for the ready flag to drop first, since the finished level could otherwise be
        // taken for the new one.
        game.Tap("StartGame").RunUntil(() => !GameLogic.isReadyToGame).RunUntilPlayable();
        // Lives go from 5 to 4 at the first start and to 3 at the retry, while the failure is
        // recorded once.
        Assert.Equal((0, 3, 10, 1), (LocalData.WinStreakCurState, LocalData.lives, GameData.currentStep, game.CountEvents("Level_Fail")));
    }

    [Fact]
    public void Giving_up_a_peak_level_loses_the_wins_but_not_the_chest_and_leads_home()
    {
        using var game = Stage.Playing(Stage.Level(9), _ => (GameData.isFullLevelGame, LocalData.fullLevelProgress) = (true, 12));

        // The first exit press only asks again, and resuming from there must leave the progress
        // alone.
        game.Back().Tap("OnExitButtonPressed").Tap("OnResumeButtonPressed");
        Assert.Equal(12, LocalData.fullLevelProgress);

        game.Back().Tap("OnExitButtonPressed").Tap("OnExitButtonPressed").RunUntilOpen(UIKey.StartGameView).Back().Back();
        game.RunUntilOpen(UIKey.MainView);
        // Progress falls from 12 to 10, losing the two latest wins but not the ten before them.
        Assert.Equal((10, 4, 1), (LocalData.fullLevelProgress, LocalData.lives, game.CountEvents("Level_Fialed_OffClick")));
    }

    [Fact]
    public void The_level_test_writes_down_a_won_run_once_and_moves_on_after_its_last_run()
    {
        // The run mode, level and limit must be in place before the level starts, as must the
        // loaded record list.
        using var game = Stage.Playing(Stage.Level(9, reds: 3), _ =>
        {
            (GameData.levelTestMode, GameData.levelTestCurrLevel, GameData.levelTestMaxCount) = (LevelTestData.RecordsRuns, 9, 1);
            LevelTestData.LoadData();
        });

        game.MatchReds().RunUntilOpen(UIKey.LevelResultAwardView).Wait(3);

        var run = Assert.Single(LevelTestData.levelDatas!.levelDatas);
        Assert.Equal(9, run.levelId);
        Assert.Equal([1], run.passNum);
        // With a limit of one run, the first win finishes level 9, so the level moves to 10 and
        // the run count returns to 0.
        Assert.Equal((10, 0), (GameData.levelTestCurrLevel, GameData.levelTestCurrCount));
    }
}
