/*
 * Plays the leaderboard from joining to payout. JoinLeaderboard enters the player, the clock is
 * moved to the end of the issue, and opening the window then pays the prize for the place reached.
 * Whether the result has been shown is saved in RankShowResult, which keeps a prize from being
 * paid again and has to stay false while the standings are missing.
 */
using Pelora.Game;

namespace Pelora.Events.Tests.Contests;

public class LeaderboardTests
{
    private const int Level = 45;
    /// <summary>
    /// A score high enough to take first place, whose prize comes in a box.
    /// </summary>
    private const int Unbeatable = 5000;
    private const string Icon = nameof(MainView.OnClickRank);
    private const string PinnedRow = nameof(RankView.OnClickMyItem);

    [Fact]
    public void The_first_win_joins_and_the_guide_leads_through_help_and_name_to_the_first_prize()
    {
        using var game = Visits.AtHome(Level);
        LocalData.RankShowGuide = false;

        game.Tap("StartLevel").Tap("StartGame").WinAndGoHome().SkipTo(UIKey.RankView).Back();
        game.RunUntilOpen(UIKey.RankTipView).Back().RunUntilOpen(UIKey.ChangeNameView).Back().Wait(1);

        Assert.Contains(LocalData.Name, game.Texts);
        Assert.Contains("x1500", game.Texts);
        game.Tap("RankView/OnClickPlay").SkipTo(UIKey.StartGameView);
    }

    [Fact]
    public void Issue_after_issue_the_place_is_paid_once()
    {
        using var game = Visits.AtHome(Level);

        for (int issue = 0; issue < 3; issue++)
        {
            game.JoinLeaderboard(Unbeatable).Later(Leaderboard.TimeLeft + TimeSpan.FromHours(1)).SettleAtHome();
            int diamonds = LocalData.diamond;

            game.Tap(Icon).Step(3);
            Assert.False(game.CanTap("RankView/OnClickPlay"));
            game.Back().Collect(UIKey.BoxRewardView).Tap(Icon).Wait(2);

            // The second visit finds the result already shown, so no box opens. The board is left
            // only when home is next entered, which empties RankID and lets the next turn of the
            // loop join again.
            Assert.False(game.IsOpen(UIKey.BoxRewardView));
            Assert.Equal(diamonds + 100, LocalData.diamond);
            game.Back().EnterHome().SettleAtHome();
            Assert.Equal("", LocalData.RankID);
        }
    }

    /// <summary>
    /// Ninth is the last place with a prize. From tenth on nothing is paid, but the result still
    /// counts as shown and the window stays open instead of giving way to a reward.
    /// </summary>
    [Theory]
    [InlineData(3, 600)]
    [InlineData(9, 100)]
    [InlineData(10, 0)]
    public void A_lower_place_wins_its_own_row_or_nothing(int place, int gold)
    {
        using var game = Visits.AtHome(Level, game => game.JoinLeaderboard());
        game.Later(Leaderboard.TimeLeft).SettleAtHome();
        Leaderboard.MyRow!.rankIndex = place;
        int before = LocalData.goldCoin;

        game.Tap(Icon).Wait(1);
        if (gold > 0)
            game.Collect(UIKey.ItemRewardView);

        Assert.Equal((before + gold, true, gold == 0), (LocalData.goldCoin, LocalData.RankShowResult, game.IsOpen(UIKey.RankView)));
    }

    [Fact]
    public void The_pinned_row_scrolls_to_the_players_own_and_a_name_is_never_markup()
    {
        const string Name = "<color=#FF0000>x";
        using var game = Visits.AtHome(Level, game => game.JoinLeaderboard());
        LocalData.Name = Name;

        game.Tap(Icon).Wait(1).Tap(PinnedRow).Wait(1);

        // The pinned row stands in only while the player's own row is out of sight, so it cannot
        // be tapped once the list has scrolled there.
        Assert.False(game.CanTap(PinnedRow));
        var label = Assert.Single(game.View<RankView>().Node.GetAllInChildren<TextEx>(), label => label.Text == Name);
        Assert.False(label.Markup);
    }

    [Fact]
    public void Without_the_bucket_nothing_is_paid_until_a_later_visit_finds_it()
    {
        using var game = Visits.AtHome(Level, game => game.JoinLeaderboard(Unbeatable));
        game.Later(Leaderboard.TimeLeft).SettleAtHome();
        // With the standings gone the place is unknown. The result must not be marked as shown, or
        // the prize would be lost when a later visit finds them.
        FireBaseManager.Instance.myRankList.Clear();

        game.Tap(Icon).Wait(1);
        Assert.False(LocalData.RankShowResult);

        game.Back().Tap(Icon).RunUntilOpen(UIKey.BoxRewardView);
    }
}
