/*
 * Checks the rules of timed events, rewards, fish and level goals by calling DataUtil, GlobalUtil
 * and GameData directly, without opening a scene. These work on static state, which the Phone of
 * each test loads anew before the constructor raises the level to 50. Time comes from the phone's
 * clock, so tests move it with SetClock or AdvanceClock instead of waiting. Where a rule must
 * outlast a restart, the test calls phone.Load before it asserts.
 */
namespace Pelora.Core.Tests;

public sealed class RulesTests : IDisposable
{
    private readonly Phone phone = Phone.WithProfile();

    /// <summary>
    /// Field initialisers run before the constructor body, so the profile is already loaded and
    /// does not overwrite this level.
    /// </summary>
    public RulesTests() => LocalData.gameLevel = 50;

    public void Dispose() => phone.Dispose();

    // 2027-03-08 is a Monday.
    [Theory]
    [InlineData("2027-03-08 13:59", 1, 5, false)]
    [InlineData("2027-03-08 14:00", 1, 5, true)]
    [InlineData("2027-03-12 13:59", 1, 5, true)]
    [InlineData("2027-03-12 14:00", 1, 5, false)]
    [InlineData("2027-03-14 20:00", 5, 1, true)]
    [InlineData("2027-03-08 13:59", 5, 1, true)]
    [InlineData("2027-03-08 14:00", 5, 1, false)]
    [InlineData("2027-03-14 14:00", 0, 3, true)]
    [InlineData("2027-03-14 13:00", 7, 3, false)]
    [InlineData("2027-03-14 13:00", 6, 7, true)]
    [InlineData("2027-03-11 09:00", 2, 2, true)]
    public void A_weekly_window_turns_at_two_in_the_afternoon(string time, int from, int to, bool isOpen)
    {
        // SetClock reads the time as UTC, which is also the phone's zone unless a test changes it.
        phone.SetClock(time);

        // The window opens at 14:00 on the first day and shuts at 14:00 on the last. From 5 to 1
        // it runs over the weekend, Sunday may be given as 0 or 7, and equal days leave it open
        // all week.
        Assert.Equal(isOpen, DataUtil.IsBetweenTwoDays(from, to));
    }

    /// <summary>
    /// Before 14:00 on the first of January no issue has begun, which gives -1. The rank column
    /// fits a new issue every three days from then: 13 days give 4 and 30 give 10.
    /// </summary>
    [Theory]
    [InlineData("2024-01-01 13:59", -1, -1, -1)]
    [InlineData("2024-01-04 13:59", 1, 1, 0)]
    [InlineData("2024-01-14 14:00", 1, 2, 4)]
    [InlineData("2024-01-31 14:00", 2, 5, 10)]
    public void Issues_count_from_the_opening_date(DateTime date, int battlePass, int cards, int rank) =>
        Assert.Equal(
            (battlePass, cards, rank),
            (GlobalUtil.GetBattlePassIssue(date), GlobalUtil.GetChristmasIssue(date), GlobalUtil.GetRankIssue(date)));

    [Fact]
    public void A_running_card_issue_keeps_the_merge_board_shut_until_it_is_ended()
    {
        DataUtil.StartChristmas();
        // A Saturday, three days after the phone's starting date, with the card issue still
        // running.
        phone.SetClock("2027-03-13 12:00");
        Assert.Equal((true, false), (DataUtil.IsChristmasOpen(), DataUtil.IsMergeOpen()));

        // Clearing the key ends the card issue, which frees the way for the merge board.
        LocalData.ChristmasKey = 0;
        LocalData.guide = new Guide { data = [1001, 2001, 2005] };
        DataUtil.StartMerge();

        // Starting the board hands out 10 tokens and removes guide steps 2001 and 2005, so that
        // its guide can play again, while 1001 stays.
        Assert.Equal((false, 10, 1001), (DataUtil.IsChristmasOpen(), LocalData.MergeItemNum, LocalData.guide.data.Single()));
    }

    [Fact]
    public void The_battle_pass_counts_its_rewards_and_raises_the_lives_cap_until_it_ends()
    {
        DataUtil.StartBattlePass();
        // Exactly the tokens that level 2 needs, to test the boundary: the current level is then
        // already 3.
        LocalData.BattlePassItemNum = DataUtil.GetBattlePassNeedItem(2);
        Assert.Equal((3, 3), (DataUtil.GetBattlePassLevelCur(), GlobalUtil.GetBattlePassRewardCanGet()));

        LocalData.BattlePassActivate = GlobalUtil.BattlePassStates[1] = true;
        // The states are changed in place, so without this call the claimed reward would be lost
        // in the reload below.
        GlobalUtil.SaveBattlePassStates();
        // Twenty tokens more than level 30 asks for, so rewards past the last level are counted as
        // well.
        LocalData.BattlePassItemNum = DataUtil.GetBattlePassNeedItem(30) + 20;
        phone.Load();
        Assert.Equal((59 + 2, 8), (GlobalUtil.GetBattlePassRewardCanGet(), GlobalUtil.GetMaxLive()));

        // The paid pass lifts the cap to 8 lives only while it runs; thirty days later it is 5
        // again.
        phone.Game.AdvanceClock(TimeSpan.FromDays(30));
        Assert.Equal(5, GlobalUtil.GetMaxLive());
    }

    [Fact]
    public void The_leaderboard_is_open_for_the_issue_that_the_player_joined()
    {
        // The first part of the id is the issue joined. The board is open only while it matches
        // the current issue, and three days later the next one has begun.
        LocalData.RankID = $"{GlobalUtil.GetRankIssue(GlobalUtil.Now)}/1/3/12";
        Assert.True(DataUtil.IsRankOpen());

        phone.Game.AdvanceClock(TimeSpan.FromDays(3));
        Assert.False(DataUtil.IsRankOpen());
    }

    [Fact]
    public void Three_losses_drop_the_balloon_to_its_last_floor()
    {
        DataUtil.StartBalloon();
        Repeat(6, DataUtil.BalloonWin);
        // Two losses use up two of the three tries and leave the score alone.
        Repeat(2, DataUtil.BalloonFail);
        Assert.Equal((6, 1), (LocalData.BalloonScore, LocalData.BalloonNum));

        DataUtil.BalloonFail();
        // The third loss drops the score from 6 to the floor at 4, not to 0, and gives back three
        // tries.
        Assert.Equal((4, 3, 2), (LocalData.BalloonScore, LocalData.BalloonNum, GlobalUtil.GetBalloonRewardCanGet()));
    }

    [Fact]
    public void A_new_balloon_issue_has_all_its_tries_even_after_the_top_was_reached()
    {
        // Leftovers of an earlier issue: one try, and a shown score at the top. Neither may carry
        // over into the new issue.
        LocalData.BalloonNum = 1;
        GameData.currShowBalloonScore = DataUtil.BalloonTop;

        DataUtil.StartBalloon();

        Assert.Equal(3, LocalData.BalloonNum);
    }

    [Fact]
    public void The_rival_follows_its_script_but_not_offline()
    {
        DataUtil.StartOneOnOne();
        DataUtil.OneOnOneInitOtherScore();
        // The rival's points depend on the time since this start, so it is set to the present
        // before the clock moves.
        LocalData.OneOnOneOneStartTime = PhoneTime.Instance.Now;
        int PointsAfter(int minutes)
        {
            phone.Game.AdvanceClock(TimeSpan.FromMinutes(minutes));
            DataUtil.OneOnOneGetOtherScore();
            return LocalData.OneOnOneOtherItemNum;
        }

        Assert.Equal(0, PointsAfter(2));
        Device.Current.IsOnline = false;
        // Thirty minutes have passed by now, but without a connection the score stands still.
        Assert.Equal(0, PointsAfter(28));
        Device.Current.IsOnline = true;
        // No more time passes here. Back online, the rival catches up on the whole half hour in
        // one call.
        Assert.InRange(PointsAfter(0), 250, 600);
        Assert.EndsWith($"_{LocalData.OneOnOneOtherItemNum}", LocalData.OneOnOneOtherScore);
    }

    [Fact]
    public void Each_wheel_sector_keeps_its_own_digit()
    {
        // Each decimal digit counts one sector, with sector 0 the lowest. Adding to sector 7 adds
        // 10,000,000 and gives 310,000,010, which leaves the 1 of sector 1 and the 3 of sector 8
        // as they were.
        LocalData.iSpinDaily = 300_000_010;
        DataUtil.AddSpinDaily(7);

        Assert.Equal([0, 1, 0, 0, 0, 0, 0, 1, 3], Enumerable.Range(0, 9).Select(DataUtil.GetSpinDaily));
    }

    [Fact]
    public void A_peak_level_is_repeated_only_when_there_is_no_other()
    {
        // The table is static and changed here for the whole process; the Phone of the next test
        // loads the tables again.
        LevelCFG.items.Clear();
        LevelCFG.items[20] = new LevelVo(20, PeakChallenge: 1, DifficultyMark: 2, 0, 0, 0, 0, 0);
        GameData.iLastFullLevelIndex = 20;
        Assert.Equal(20, DataUtil.GetRanddomLevel());

        LevelCFG.items[21] = LevelCFG.items[20] with { Level = 21 };
        // The pick is random, hence ten rounds: an even choice between two levels would avoid 20
        // by luck only once in 1,024 runs.
        Repeat(10, () => Assert.Equal(21, DataUtil.GetRanddomLevel()));
    }

    [Fact]
    public void A_fish_is_suggested_at_its_very_price_a_decoration_only_below_it_and_an_event_prize_never()
    {
        var (fish, decoration) = (FishCFG.items[10001], FishCFG.items[30001]);
        // The level at which the decoration unlocks, so that only the price decides below.
        LocalData.gameLevel = decoration.UnlockNum;

        LocalData.goldCoin = fish.CostNum;
        Assert.Equal(fish, DataUtil.GetNormalFishBest());

        // The free decoration that an event gives is cheaper still.
        LocalData.goldCoin = decoration.CostNum;
        // With coins equal to its price the decoration is not suggested; one coin more is enough.
        Assert.Null(DataUtil.GetDecorateBest());
        LocalData.goldCoin++;
        Assert.Equal(decoration, DataUtil.GetDecorateBest());
    }

    [Fact]
    public void Only_placed_fish_earn_stars_and_a_sale_pays_for_each()
    {
        var (scene, kind) = (SceneCFG.items[LocalData.currScene], FishCFG.items[10001]);
        // Division rounded up gives the fewest fish that reach the first star. With a goal of 100
        // and 30 for each fish it would be (100 + 29) / 30 = 4.
        Repeat((scene.Star1 + kind.BeautifulNum - 1) / kind.BeautifulNum, () => DataUtil.AddNewFish(kind.Id, isGetByBuy: true));
        DataUtil.AddNewFish(fishId: 99, isGetByBuy: false);
        Assert.Equal(1, DataUtil.GetAllSceneStar());

        // Saving only two fish as placed takes the scene below its first star, though the player
        // still owns the others.
        DataUtil.SaveFish(LocalData.fishDatas.data[..2]);
        Assert.Equal(0, DataUtil.GetAllSceneStar());

        DataUtil.SaleFish(DataUtil.GetUnusedFishCount(kind.Id));
        phone.Load();
        // The balance is 500 coins plus the sale reward of two fish, read after a restart to show
        // that the sale was saved.
        Assert.Equal((500 + 2 * kind.SaleRewardNum, 0), (LocalData.goldCoin, DataUtil.GetUnusedFishCount(kind.Id).Count));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(11, 1)]
    [InlineData(99, 2)]
    public void Feeding_slots_are_earned_by_the_hour(int hours, int slots)
    {
        LocalData.unlockScenes = new UnlockScenes { data = [10001, 10002, 10003] };
        LocalData.unlockScenes.data.ForEach(scene => DataUtil.AddFishToScene(DataUtil.PreAddNewFish(10001), scene, false));
        // The cooldown starts now, and the reload below moves the clock on by the hours of the
        // row.
        LocalData.FeedFishCDTime = GlobalUtil.Now;

        phone.Load(TimeSpan.FromHours(hours));

        // Slots do not pile up without end: after 99 hours two of the three scenes can be fed, and
        // 10001 is still not among them.
        Assert.Equal((slots, false), (LocalData.unlockScenes.data.Count(DataUtil.CanFeedFish), DataUtil.CanFeedFish(10001)));
    }

    [Fact]
    public void Goals_wait_for_ice_bergs_and_never_end_a_bonus_level()
    {
        var candies = new CollectCandyGoal { candyType = CandyType.Red, amount = 1 };
        var moss = new CollectElementGoal { elementType = ElementType.Moss1, amount = 1 };
        GameData.Reset(new Level());
        Repeat(2, () => GameData.AddCandy(CandyType.Red, default, showEffect: false));
        GameData.AddElement(ElementType.Moss1, default, showEffect: false);
        GameData.iceBergCount = 1;
        // Two candies for a goal of one count as 1, since the number is capped at the amount.
        // Candies are complete despite the ice berg, while moss has to wait until none is left.
        Assert.Equal((true, 1, false), (GameData.IsComplete(candies), GameData.GetGoalNum(candies), GameData.IsComplete(moss)));

        GameData.iceBergCount = 0;
        // A level without a goal is complete at once, but a missing goal never is.
        Assert.Equal((true, true, false), (GameData.IsComplete(moss), GameData.IsComplete(new NoGoal()), GameData.IsComplete(null)));

        GameData.Reset(new Level { limitType = LimitType.Special });
        GameData.AddCandy(CandyType.Red, default, showEffect: false);
        // In a level of the Special type collected candies do not count towards the goal, so it
        // cannot end that way.
        Assert.Equal((false, 0), (GameData.IsComplete(candies), GameData.GetGoalNum(candies)));
    }

    private static void Repeat(int times, Action action)
    {
        for (var i = 0; i < times; i++)
        {
            action();
        }
    }
}
