/*
 * Plays the game through a simulated Player and checks where it stands afterwards. Both tests
 * drive a TestGame and read the outcome from the static LocalData; the first also reads the
 * player's diary, which Details filters by kind of happening. One takes a new game up to Level,
 * the other leaves a level open for weeks and then wins it.
 */
namespace Pelora.Players.Tests;

public sealed class FirstWeeksTests
{
    /// <summary>
    /// Also the measure of the checks: tutorials triggered below it must have been learned, and the
    /// fish must number from 45 / 4 = 11 to 45 / 2 = 22.
    /// </summary>
    private const int Level = 45;

    private static readonly string[] Events =
    [
        UIKey.SignView, UIKey.SpinView, UIKey.GiftActivityView, UIKey.ProgressRewardView, UIKey.DiamondSafeView, UIKey.OneOnOneView,
        UIKey.BalloonView, UIKey.DailyTaskView, UIKey.ChristmasView, UIKey.EndlessTreasureView, UIKey.MergeView,
        UIKey.EverlastingTreasureView, UIKey.BattlePassView, UIKey.RankView, UIKey.WinSpinStartView, UIKey.SuperColorView,
    ];

    /// <summary>"tools/playtest campaign" plays the same levels, and prints the diary.</summary>
    [Fact]
    public void A_new_player_who_never_pays_learns_the_game_stocks_an_aquarium_and_meets_every_event()
    {
        using var game = TestGame.Start(new GameOptions { AsksForConsent = true });
        var player = new Player(game, seed: 1);

        player.PlayTo(Level);

        // However quickly the levels fell, a week brings round the events of every day.
        for (var days = 0; days < 7 && Events.Except(Details(player, Happening.Saw)).Any(); days++)
            player.Sleep();

        // Except leaves the events that were not seen, so a failure lists them by key.
        Assert.Empty(Events.Except(Details(player, Happening.Saw)));
        var lessons = GuideCFG.items.Where(step => step is { Trigger: (int)GuideTrigger.Level, TriggerValue: < Level });
        Assert.Empty(lessons.Select(step => $"{step.Id}_{step.Step}").Except(Details(player, Happening.Learned)));
        Assert.InRange(LocalData.fishDatas.data.Count, Level / 4, Level / 2);
        Assert.NotEqual(ParameterCFG.Int(Parameter.FirstScene), LocalData.currScene);
        Assert.Equal(default, LocalData.LastPayTime);
    }

    [Theory]
    [InlineData(DayOfWeek.Tuesday)]
    [InlineData(DayOfWeek.Saturday)]
    public void Winning_a_level_that_has_outlasted_every_event_ends_on_a_usable_home_screen(DayOfWeek day)
    {
        using var game = TestGame.Fresh().StartAtHome(Level, TestGame.SkipTutorials);
        var player = new Player(game, seed: 1);
        player.PlayTo(Level + 1);
        game.Install(BoardSketch.Parse($"R B R Y\nG R Y B\nB Y G G\nlevel: {LocalData.gameLevel}\ngoal: Red 3\nrefill: all"));
        game.Tap("StartLevel").Tap("StartGameView/StartGame").RunUntilOpen(UIKey.GameView);

        // The clock moves while GameView is still open, so the level is won weeks after it was
        // begun, on the weekday under test.
        game.AdvanceClock(TimeSpan.FromDays(35)).Wait(4).AdvanceTo(day);
        player.GetHome();

        // PlayTo stopped at Level + 1, and the one sketched level won since then adds one more.
        Assert.Equal(Level + 2, LocalData.gameLevel);
        player.Sleep();
        game.Tap("StartLevel").RunUntilOpen(UIKey.StartGameView);
    }

    private static IEnumerable<string> Details(Player player, Happening what) =>
        player.Diary.Where(entry => entry.What == what).Select(entry => entry.Detail);
}
