/*
 * Plays the daily sign from the home icon, through real taps, restarts and clock moves. The first
 * test walks through two rounds of days and compares the purse with a total worked out from the
 * star table. The second compares a skipped advertisement with a watched one.
 */
namespace Pelora.Events.Tests;

public sealed class DailySignTests
{
    private const string Icon = "OnClickSign";
    private const int Axolotl = 40004;

    [Fact]
    public void Two_weeks_of_visits_pay_each_day_once_and_only_the_first_week_has_an_animal()
    {
        using var game = TestGame.Fresh().StartAtHome(6, TestGame.SkipTutorials).SettleAtHome();
        var (gold, diamonds) = (LocalData.goldCoin, LocalData.diamond);
        for (int visit = 0; visit < 2 * DailySign.Days; visit++)
        {
            game.LoadAd().Tap(Icon).RunUntilOpen(UIKey.SignView).Wait(0.5);
            // Only the last day of the first round lacks the advertisement button; the same day of
            // the second round has it again.
            Assert.Equal(visit != DailySign.LastDay, game.CanTap("OnClickAD"));
            // The double tap must still pay one reward, which the totals at the end would reveal.
            Regular.TapTwice(game, "OnClickGet").Wait(3).Tap("ItemRewardView/Continue").Wait(2.5);
            if (visit == DailySign.LastDay)
                game.RunUntilOpen(UIKey.NewStarView).Back().Wait(3);

            Assert.False(game.CanTap(Icon));
            Assert.Equal(LocalData.goldCoin, GameData.currShowGoldCoinValue);

            // Days without a visit are not counted.
            game.AdvanceClock(TimeSpan.FromDays(1 + visit % 2)).Restart().SettleAtHome();
        }

        // The animal can raise the aquarium's stars, whose rewards land in the same purse, so they
        // are added to the expected sums.
        var forStars = Enumerable.Range(1, StarRewards.PaidStars).SelectMany(StarRewards.Of)
            .ToLookup(item => item.itemId, item => item.itemNum);
        Assert.Equal(gold + 1600 + forStars[ItemId.Gold].Sum(), LocalData.goldCoin);
        Assert.Equal(diamonds + 65 + forStars[ItemId.Diamond].Sum(), LocalData.diamond);
        Assert.Single(LocalData.fishDatas.data, fish => fish.fishId == Axolotl);
    }

    [Fact]
    public void Only_an_advertisement_watched_to_its_end_doubles_the_reward()
    {
        using var game = Regular.AtHome().LoadAd();
        int gold = LocalData.goldCoin;

        game.Tap(Icon).Tap("OnClickAD").SkipAd();
        Assert.Equal((gold, false), (LocalData.goldCoin, LocalData.hasSingToday));

        game.LoadAd().Tap("OnClickAD").WatchAd().Wait(1.5).Back().Step(2);
        Assert.Equal((gold + 200, gold + 200), (LocalData.goldCoin, GameData.currShowGoldCoinValue));
        Assert.False(game.CanTap("OnClickGet"));
        // Only the start of the countdown is compared, which leaves its later digits free.
        Assert.Contains(game.Texts, text => text.StartsWith("More in 11:5", StringComparison.Ordinal));
    }
}
