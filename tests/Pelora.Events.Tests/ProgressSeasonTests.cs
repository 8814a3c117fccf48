/*
 * Runs progress seasons from notice to grand reward, including seasons that end during a level, at
 * home, or across a restart. ComeHomeWith stands in for playing: it sets the token count while no
 * window is open and enters home, which then shows the gain and pays. Gold and diamonds are noted
 * beforehand and compared afterwards, so a reward paid twice or lost shows up as a wrong sum.
 */
namespace Pelora.Events.Tests;

public sealed class ProgressSeasonTests
{
    private const string Panel = "OnClickProgressReward";

    /// <summary>Enough for the first four levels, which pay gold twice.</summary>
    private const int Tokens = 30, Gold = 300;

    [Fact]
    public void Each_season_starts_with_its_notice_and_pays_its_levels_and_its_grand_reward_once()
    {
        using var game = AtHome();
        for (int season = 0; season < 3; season++)
        {
            game.AdvanceClock(TimeSpan.FromDays(7));
            Regular.ReturnUntil(game, UIKey.ProgressRewardView).Tap("OnClickStart");
            Assert.Contains("0/3", game.Texts);
            game.Back().SettleAtHome();
            var (gold, diamonds) = (LocalData.goldCoin, LocalData.diamond);

            ComeHomeWith(game, Tokens).RunUntilOpen(UIKey.ItemRewardView).Wait(1.5).Back().SettleAtHome();
            Assert.Equal(gold + Gold, LocalData.goldCoin);
            // The first four levels use up part of the 30 tokens, and the 4 left over count
            // towards the 12 of the next level.
            Assert.Contains("4/12", game.Texts);

            // Five tokens more than the season's total make sure that the last level is passed,
            // which brings the remaining 500 gold and 50 diamonds.
            ComeHomeWith(game, DataUtil.GetPRTotal() + 5).RunUntilOpen(UIKey.ItemRewardView).Wait(1.5).Back().SettleAtHome();
            // Coming home once more with an unchanged count must pay nothing.
            ComeHomeWith(game, LocalData.prCollectNum).SettleAtHome();
            Assert.Equal((gold + Gold + 500, diamonds + 50), (LocalData.goldCoin, LocalData.diamond));
            Assert.False(game.CanTap(Panel));
        }

        Assert.Equal(3, Regular.Reported(game, "SeasonAdventure_FinishDay").Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    public void Quitting_before_or_during_the_gain_pays_its_rewards_once(double secondsAtHome)
    {
        using var game = AtHome();
        int gold = LocalData.goldCoin;

        // With 0 the restart comes before the gain is shown, with 4 in the middle of it. The
        // second restart would expose a reward that is paid again.
        ComeHomeWith(game, Tokens).Wait(secondsAtHome).Restart().Wait(12).Restart().Wait(12);

        Assert.Equal(gold + Gold, LocalData.goldCoin);
    }

    [Fact]
    public void A_season_that_ended_during_the_level_still_pays_and_lets_the_home_screen_go_on()
    {
        using var game = AtHome().AdvanceClock(TimeSpan.FromDays(GlobalUtil.PRActionDays));
        int gold = LocalData.goldCoin;

        ComeHomeWith(game, Tokens).RunUntilOpen(UIKey.ItemRewardView).Wait(1.5).Back().FinishReturn();

        Assert.Equal(gold + Gold, LocalData.goldCoin);
        Assert.Contains(UIKey.ProgressRewardView, UIManager.UI.allWindowsKey);
    }

    [Fact]
    public void A_season_that_ends_at_home_pays_what_it_owes_before_the_next_begins()
    {
        using var game = AtHome();
        int gold = LocalData.goldCoin;
        // Set while already at home, so no return shows the gain and the tokens are still owed
        // when the season ends.
        LocalData.prCollectNum = Tokens;

        // The first Back closes the reward, the second the window that follows it.
        game.AdvanceClock(TimeSpan.FromDays(GlobalUtil.PRActionDays)).RunUntilOpen(UIKey.ItemRewardView).Wait(1.5).Back().Back();

        Assert.Equal((gold + Gold, 0), (LocalData.goldCoin, LocalData.prCollectNum));
        Assert.Equal(["5"], Regular.Reported(game, "SeasonAdventure_FinishLevel"));
        Assert.True(game.Wait(1).CanTap(Panel));
    }

    /// <summary>
    /// Regular.AtHome sets the season length to 1000 days before it runs this step, so loading the
    /// calendar here lets seasons end again.
    /// </summary>
    private static TestGame AtHome() => Regular.AtHome(GlobalUtil.LoadCalendar);

    /// <summary>
    /// The count replaces the old total and is not added to it. It must be set before EnterHome.
    /// </summary>
    private static TestGame ComeHomeWith(TestGame game, int count)
    {
        UIManager.UI.CloseAllPopup(closeMainView: true);
        LocalData.prCollectNum = count;
        return game.Step().EnterHome();
    }
}
