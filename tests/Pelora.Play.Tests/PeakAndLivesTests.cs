/*
 * Checks the rewards of the peak challenge and the shop for lives, mostly by closing, reopening or
 * restarting at awkward moments. The tests start in the shell without a board, set progress or
 * lives directly, and open the view they need through Stage.Open. Afterwards they compare the
 * stored amounts to show that nothing was paid twice or lost.
 */
namespace Pelora.Play.Tests;

public sealed class PeakAndLivesTests
{
    private static TestGame Champion(int progress = 0, int pieces = 0)
    {
        var game = TestGame.Fresh().StartShell(level: 1000);
        (LocalData.fullLevelProgress, LocalData.iPiece) = (progress, pieces);
        return game;
    }

    /// <summary>
    /// Taking the chest at 3 moves progress on to 10, and the one at 23 brings it round to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 10)]
    [InlineData(23, 0)]
    public void A_chest_is_paid_once_even_if_the_hub_is_closed_and_opened_while_it_rattles(int progress, int next)
    {
        using var game = Champion(progress);

        game.Open(UIKey.FullLevelView).Wait(2.5).Back().Open(UIKey.FullLevelView).RunUntilOpen(UIKey.ItemRewardView);
        // Pieces vary from 1 to 5, so the amount is noted once paid and must be the same after
        // another visit.
        int pieces = LocalData.iPiece;
        game.Wait(2).Back().Back().Open(UIKey.FullLevelView).Wait(6);

        Assert.Equal((next, pieces), (LocalData.fullLevelProgress, LocalData.iPiece));
        Assert.InRange(pieces, 1, 5);
        Assert.Equal([UIKey.FullLevelView], game.OpenViews);
    }

    [Fact]
    public void The_fish_is_kept_by_a_player_who_quits_on_the_reward_that_completed_it()
    {
        using var game = Champion(progress: 3, pieces: 9);

        // The restart comes while the reward is still on show, so the fish and the emptied piece
        // count must have been saved by then.
        game.Open(UIKey.FullLevelView).RunUntilOpen(UIKey.ItemRewardView).Restart();

        Assert.Equal(0, LocalData.iPiece);
        Assert.Single(LocalData.fishDatas.data, fish => fish.fishId == PeakChallenge.PrizeFish);
    }

    [Fact]
    public void The_gift_for_the_last_level_is_given_once_and_leads_to_the_hub()
    {
        using var game = Champion();
        int diamonds = LocalData.diamond;

        game.Open(UIKey.LevelMaxView).DoubleTap("GetReward").RunUntilOpen(UIKey.FullLevelView).Back();
        game.Open(UIKey.LevelMaxView).Tap("GetReward").RunUntilOpen(UIKey.FullLevelView);

        // Two visits and three taps add 50 diamonds in all.
        Assert.Equal(diamonds + 50, LocalData.diamond);
    }

    [Fact]
    public void The_lives_shop_counts_more_than_a_day_of_unlimited_lives_in_hours()
    {
        using var game = TestGame.Fresh().StartShell(9);
        LocalData.livesTime = GlobalUtil.Now + new TimeSpan(24, 10, 30);
        LivesSystem.Instance.CheckLives();

        game.Open(UIKey.BuyLivesView).Wait(1);

        // Only hours and minutes are compared, as the seconds keep running; the spare 30 seconds
        // keep the minutes at 10 during the wait.
        Assert.Contains(game.Texts, text => text.StartsWith("24:10:"));
    }

    [Fact]
    public void An_advertisement_and_a_store_pack_each_add_their_lives_once_beyond_the_cap()
    {
        using var game = TestGame.Fresh().StartShell(9).LoadAd();
        LocalData.livesTime = default;

        game.Open(UIKey.BuyLivesView).DoubleTap("AdsAddLife").WatchAd().Wait(1);
        Assert.Contains("6/5", game.Texts);

        game.DoubleTap("BuyLife").ConfirmPurchase().RunUntilOpen(UIKey.ItemRewardView);
        // From 5 lives the advertisement makes 6 and the pack adds five more, giving 11; second
        // taps add nothing.
        Assert.Equal((11, false), (LocalData.lives, game.IsOpen(UIKey.BuyLivesView)));
    }
}
