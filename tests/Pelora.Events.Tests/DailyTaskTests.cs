/*
 * Follows the daily task from its bubble on the home screen to payment, expiry or play. WithTask
 * puts a known goal and count in place before home is entered, and the tests then move the clock
 * or win a level. Tasks last an hour, so clock jumps of one or two hours take them past their end.
 */
namespace Pelora.Events.Tests;

public sealed class DailyTaskTests
{
    private const string Bubble = nameof(DailyTaskIcon);
    private const int RedCandies = 5;

    [Fact]
    public void A_task_met_in_a_won_level_waits_past_its_time_and_is_paid_once()
    {
        // The win matches three red candies, taking 198 to 201 of the 200 needed.
        using var game = Regular.Win(WithTask(collected: 198));
        int gold = LocalData.goldCoin;

        // Two hours is past the task's time, yet a met task must still pay, and a double tap must
        // pay 250 only once.
        Regular.TapTwice(game.AdvanceClock(TimeSpan.FromHours(2)).Wait(2), Bubble).RunUntilOpen(UIKey.ItemRewardNewView);

        Assert.Equal(gold + 250, LocalData.goldCoin);
        Assert.Null(Scene.Find<DailyTaskIcon>());
        Assert.Null(DailyTask.Current);
    }

    [Fact]
    public void A_task_that_runs_out_under_its_window_is_dropped_until_the_next_day()
    {
        using var game = WithTask(collected: 40);

        Assert.Contains("40/200", game.Tap(Bubble).RunUntilOpen(UIKey.DailyTaskView).Texts);
        Assert.Contains("Finished", game.AdvanceClock(TimeSpan.FromHours(1)).Wait(2).Texts);

        game.Restart().RunUntilOpen(UIKey.MainView);
        Assert.Null(Scene.Find<DailyTaskIcon>());

        game.AdvanceClock(TimeSpan.FromDays(1)).Restart().RunUntilOpen(UIKey.MainView);
        Assert.NotNull(Scene.Find<DailyTaskIcon>());
        // A count of 0 and a clock just under an hour show that this is a new task, not the old
        // 40.
        Assert.Equal((0, "59:"), (LocalData.DailyTaskGoalNum, DailyTask.TimeText[..3]));
    }

    [Fact]
    public void The_task_writes_its_reward_lengths_as_every_other_reward_does()
    {
        using var game = WithTask(collected: 0);
        LanguageManager.language = Language.FR;

        var texts = game.Tap(Bubble).RunUntilOpen(UIKey.DailyTaskView).Texts;

        Assert.Contains("15 min", texts);
        Assert.DoesNotContain("15m", texts);
    }

    [Fact]
    public void Play_leads_to_the_next_level()
    {
        using var game = WithTask(collected: 0);

        game.Tap(Bubble).Tap("OnPlay").RunUntilOpen(UIKey.StartGameView);

        Assert.False(game.IsOpen(UIKey.DailyTaskView));
    }

    private static TestGame WithTask(int collected) => Regular.AtHome(() =>
    {
        // InitNew comes first, so that the goal and count set after it stand.
        DailyTask.InitNew();
        (LocalData.DailyTaskGoal, LocalData.DailyTaskGoalNum) = (RedCandies, collected);
    });
}
