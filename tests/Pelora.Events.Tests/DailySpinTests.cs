/*
 * Covers the daily wheel at two levels: through the window, with taps and advertisements, and
 * through the DailySpin rules directly. The window tests tie together the slot where the wheel
 * stops, the reward shown and the saved spin count. SlotsPassed watches the wheel while it turns.
 */
namespace Pelora.Events.Tests;

public sealed class DailySpinTests
{
    private const string Icon = "MainView/OnClickSpin", Spin = "SpinView/OnClickSpin";

    [Fact]
    public void Six_spins_each_turn_in_full_and_stop_on_what_they_pay_and_the_next_day_brings_new_ones()
    {
        using var game = Regular.AtHome().Tap(Icon);
        var wheel = game.View<SpinView>().Node.GetInChildren<PrizeWheel>()!;
        for (int spin = 0; spin < DailySpin.SpinsPerDay; spin++)
        {
            if (spin == 0)
                Regular.TapTwice(game, Spin);
            else
                game.LoadAd().Wait(0.1).Tap(Spin).WatchAd();

            // Back is pressed before counting starts, so the wheel must make its four to seven
            // turns in spite of it.
            Assert.InRange(SlotsPassed(game.Back(), wheel), 4 * DailySpin.Slots, 7 * DailySpin.Slots);
            var shown = game.Wait(1).View<ItemRewardView>().Node.GetInChildren<ItemNum>()!;
            // Slots count from 0 and table rows from 1, so slot 3 pays row 4.
            var prize = SpinRewardCFG.items[wheel.Slot + 1];
            Assert.Equal((prize.RewardId, prize.RewardNum, spin + 1), (shown.itemId, shown.itemNumValue, LocalData.iSpinCount));
            game.Wait(0.5).Tap("ItemRewardView/Continue").Step(2);
        }

        // After the last prize a second reward window opens by itself, for the day's bonus.
        game.RunUntilOpen(UIKey.ItemRewardView).Wait(1.5).Tap("ItemRewardView/Continue").Step(2);
        Assert.False(game.CanTap(Spin));
        game.Back().AdvanceClock(TimeSpan.FromDays(1)).Restart();
        Assert.True(DailySpin.IsFree);
    }

    [Fact]
    public void A_skipped_advertisement_uses_no_spin_and_quitting_during_the_last_spin_keeps_the_bonus()
    {
        using var game = Regular.AtHome(() => LocalData.iSpinCount = DailySpin.SpinsPerDay - 1).LoadAd();
        int shells = LocalData.shell;

        game.Tap(Icon).Tap(Spin).SkipAd();
        Assert.Equal(1, DailySpin.SpinsLeft);

        game.LoadAd().Wait(0.1).Tap(Spin).WatchAd().Wait(1).Restart();
        Assert.Equal(0, DailySpin.SpinsLeft);
        // The bonus is certain but the prize is drawn at random: the shells left over are 0, or
        // row 4's amount if that was drawn.
        Assert.Contains(LocalData.shell - shells - DailySpin.Reward_Fish_COIN, new[] { 0, SpinRewardCFG.items[4].RewardNum });
    }

    [Fact]
    public void The_draw_follows_the_chances_and_keeps_to_the_daily_limits()
    {
        using var game = TestGame.Fresh().StartShell();
        Assert.Equal([1, 1, 2, 8, null], new[] { 0, 9, 10, 99, 100 }.Select(DailySpin.SlotAt));

        // With 500 draws, the five limited rows must reach their limits exactly and then stop
        // coming.
        var limited = Enumerable.Range(0, 500).Select(_ => DailySpin.Spin()).Where(row => row.DailyLimit > 0).CountBy(row => row).ToList();

        Assert.Equal(5, limited.Count);
        Assert.All(limited, wins => Assert.Equal(wins.Key.DailyLimit, wins.Value));
    }

    private static int SlotsPassed(TestGame game, PrizeWheel wheel)
    {
        var (passed, last) = (0, wheel.Slot);
        // The right side is worked out before either variable changes: with last 3 and the wheel
        // on 4, passed grows by one and last becomes 4.
        game.RunUntil(() =>
        {
            (passed, last) = (passed + (wheel.Slot == last ? 0 : 1), wheel.Slot);
            return game.IsOpen(UIKey.ItemRewardView);
        });
        return passed;
    }
}
