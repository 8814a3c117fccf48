/*
 * Checks what happens between the start dialog and the first move: which boosters, lives and
 * diamonds are spent, and which offers or panels appear. Most tests open the dialog through
 * Stage.AtStartDialog, whose callback sets the player's state before the dialog is shown. They
 * then start the level and compare stock, lives and specials on the board. Others skip the dialog
 * to test the opening offer, its text size or the bonus calculation alone.
 */
namespace Pelora.Play.Tests;

public sealed class StartTests
{
    private static void ThreeBombs(TestGame game) => ItemUtil.AddItem(ItemId.WrappedBooster, 3);

    private static int Bombs => ItemUtil.GetItemCount(ItemId.WrappedBooster);

    [Fact]
    public void A_double_click_and_the_back_key_start_the_level_once_with_its_booster()
    {
        using var game = Stage.AtStartDialog(9, ThreeBombs);

        game.Tap("Booster20006").DoubleTap("StartGame").Back().RunUntilPlayable().Wait(2);

        // One of three bombs and one of five lives are spent, and one special appears. A second
        // start would show up in any of these counts.
        Assert.Equal((2, 4, 1), (Bombs, LocalData.lives, game.Specials()));
        Assert.Equal([UIKey.GameView], game.OpenViews);
    }

    [Fact]
    public void A_booster_chosen_in_a_dialog_that_was_closed_is_not_spent_later()
    {
        using var game = Stage.AtStartDialog(9, ThreeBombs);
        // The choice is made and abandoned here; the second dialog must begin with nothing chosen.
        game.Tap("Booster20006").Back();

        StartGameView.ShowNextLevel();
        game.Tap("StartGame").RunUntilPlayable().Wait(2);

        Assert.Equal((3, 0), (Bombs, game.Specials()));
    }

    [Fact]
    public void An_unlimited_booster_switches_itself_on_and_costs_nothing()
    {
        const int BombsForADay = 30076, BombsForAnHour = 30026;
        using var game = Stage.AtStartDialog(9, _ =>
            ItemUtil.AddItem([new(ItemId.WrappedBooster, 3), new(BombsForADay, 1), new(BombsForAnHour, 1)]));

        // A day and an hour add up to 25 hours, which reads 24:59 after a second has passed.
        Assert.Contains(game.Wait(1).Texts, text => text.StartsWith("24:59:"));
        game.Tap("StartGame").RunUntilPlayable().Wait(2);

        // The booster was never tapped, yet its special is there, and the three ordinary ones
        // remain in stock.
        Assert.Equal((3, 1), (Bombs, game.Specials()));
    }

    [Fact]
    public void Past_the_last_level_starting_spends_nothing_and_leads_to_the_peak_challenge()
    {
        using var game = Stage.AtStartDialog(9, game =>
        {
            ThreeBombs(game);
            LocalData.gameLevel = ParameterCFG.Int(Parameter.LastLevel) + 1;
        });

        game.Tap("Booster20006").Tap("StartGame").RunUntilOpen(UIKey.FullLevelView);

        // The chosen booster must also be dropped from GameData.boosters, or it would remain
        // pending for a later level.
        Assert.Equal((3, 5, 0), (Bombs, LocalData.lives, GameData.boosters.Count));
    }

    [Fact]
    public void Without_a_life_the_shop_opens_and_one_refill_lets_the_level_start()
    {
        using var game = Stage.AtStartDialog(9, _ =>
            (LocalData.lives, LocalData.timeToNextLife, LocalData.diamond) = (0, GlobalUtil.Now.AddMinutes(9), 500));

        game.Tap("StartGame").RunUntilOpen(UIKey.BuyLivesView).DoubleTap("BuyFull");
        // The double tap is charged a single refill price.
        Assert.Equal((5, 500 - ParameterCFG.Int(Parameter.RefillLivesPrice)), (LocalData.lives, LocalData.diamond));

        game.Back().Tap("StartGame").RunUntilPlayable();
    }

    [Fact]
    public void The_advertisement_start_gives_its_booster_only_when_watched_to_the_end()
    {
        using var game = Stage.AtStartDialog(9, game =>
        {
            (LocalData.lastGamePassCount, LocalData.lastGameLevel) = (1, 9);
            ItemUtil.AddItem(ItemId.StripedBooster, 1);
            game.LoadAd();
        });

        game.Tap("StartGameByAds").SkipAd().Wait(1);
        // After a skipped advertisement the dialog stays open and no life has been taken.
        Assert.Equal((true, 5), (game.IsOpen(UIKey.StartGameView), LocalData.lives));

        game.LoadAd().Tap("StartGameByAds").WatchAd().RunUntilPlayable().Wait(2);
        // The two specials come from the advertisement, as the player's own striped booster is
        // still in stock.
        Assert.Equal((1, 2), (ItemUtil.GetItemCount(ItemId.StripedBooster), game.Specials()));
    }

    /// <summary>
    /// The four ways of ending the offer include doing nothing, where it must close by itself.
    /// Watching adds 5 moves to the 10; declining first must cancel the later tap.
    /// </summary>
    [Theory]
    [InlineData("watch", 15)]
    [InlineData("decline, then watch", 10)]
    [InlineData("back", 10)]
    [InlineData("wait", 10)]
    public void However_the_opening_offer_ends_the_win_streak_brings_its_boosters_once(string answer, int moves)
    {
        using var game = Stage.Playing(Stage.Level(30), game =>
        {
            (LocalData.lastGamePassCount, LocalData.WinStreakCurState) = (3, 3);
            game.LoadAd();
        });
        // The point is noted while the offer is fully open, so it can still be tapped after
        // Decline, when the button is on its way out.
        var watch = game.RunUntilOpen(UIKey.EnterGameAdView).Wait(1).PointOn("Watch");

        _ = answer switch
        {
            "watch" => game.Tap(watch).WatchAd(),
            "decline, then watch" => game.Tap("Decline").Tap(watch),
            "back" => game.Back().Back(),
            _ => game,
        };
        game.RunUntilOpen(UIKey.WinStreakAnimView).RunUntilClosed(UIKey.WinStreakAnimView).Wait(3).Settle();

        // The streak of three brings four specials whichever way the offer ended.
        Assert.Equal((4, moves), (game.Specials(), GameData.currentStep));
    }

    [Theory]
    [InlineData(Language.EN, 40)]
    [InlineData(Language.DE, 40)]
    [InlineData(Language.ES, 32)]
    [InlineData(Language.PT, 32)]
    public void The_opening_offer_says_its_moves_smaller_in_spanish_and_portuguese(Language language, float size)
    {
        using var game = TestGame.Fresh().StartShell(30);
        // The language is set before the view is opened, so the view is built with it.
        LanguageManager.language = language;

        UIManager.UI.OpenView(UIKey.EnterGameAdView, UIlayer.Layer3, Dressing.Dimmed);
        var view = game.RunUntilOpen(UIKey.EnterGameAdView).View<EnterGameAdView>();

        Assert.Equal(size, view.Node.GetAllInChildren<TextEx>().Single(text => text.TextId == "2022001").FontSize);
    }

    /// <summary>
    /// At level 60 the first attempt brings 3 of each, the second 2 of each, and the fourth only a
    /// single point. Level 10 has no shells even at the first attempt.
    /// </summary>
    [Theory]
    [InlineData(10, 1, 0, 1)]
    [InlineData(60, 1, 3, 3)]
    [InlineData(60, 2, 2, 2)]
    [InlineData(60, 4, 0, 1)]
    public void The_bonus_shrinks_with_each_attempt_and_starts_only_at_its_level(int level, int attempt, int shells, int points)
    {
        using var game = TestGame.Fresh().StartShell(60);
        DataUtil.StartBattlePass();

        var bonus = LevelBonus.Of(Stage.Level(level), attempt, ItemId.Shell, ItemId.BattlePassPoint, ItemId.RankScore);

        // Kinds worth nothing are left out of the list, so expected zeros are removed before
        // comparing. The order counts: shells come before points.
        Assert.Equal(new[] { shells, points }.Where(count => count > 0), bonus.Select(item => item.itemNum));
    }

    /// <summary>
    /// All three scores are level. At 10 minutes the race is still shown as running; at 31 the text
    /// gives an outcome, and 0:0 reads differently from 3:3.
    /// </summary>
    [Theory]
    [InlineData(10, 5, 5, "play.race.versus")]
    [InlineData(31, 0, 0, "2028013")]
    [InlineData(31, 3, 3, "2028010")]
    public void The_race_panel_says_how_the_race_stands(int minutesRun, int mine, int theirs, string textId)
    {
        using var game = Stage.AtStartDialog(20, _ =>
        {
            (LocalData.OneOnOneIsGaming, LocalData.OneOnOneOneStartTime) = (true, GlobalUtil.Now.AddMinutes(-minutesRun));
            (LocalData.OneOnOnePlayerItemNum, LocalData.OneOnOneOtherItemNum) = (mine, theirs);
        });

        Assert.Contains(LanguageManager.GetText(textId), game.Texts);
    }
}
