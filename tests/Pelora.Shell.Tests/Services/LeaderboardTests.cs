/*
 * Drives a started game on its local services to check how leaderboard seats are numbered, how
 * rivals score during an issue, and when a slot is kept, given up or joined again. The game field
 * starts before a test body runs, and the static backend, LocalData and Services used here depend
 * on that. Results are mostly read through Scores, which moves the clock, asks the backend to load
 * and steps the game before it copies myRankList.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class LeaderboardTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh().StartShell(level: 100);

    private static FireBaseManager Backend => FireBaseManager.Instance;

    private static int Issue => GlobalUtil.GetRankIssue(GlobalUtil.Now);

    private static TimeSpan OneIssue => TimeSpan.FromDays(GlobalUtil.RANK_DAYS_ONE_ISSUE);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A bucket holds 50: the 50th to join sits at 1/50 and the 51st opens bucket 2 at seat 1. Zero
    /// joined gives 0/0, not a seat.
    /// </summary>
    [Theory]
    [InlineData(0, "0/0")]
    [InlineData(1, "1/1")]
    [InlineData(50, "1/50")]
    [InlineData(51, "2/1")]
    public void Buckets_fill_in_the_order_of_joining(int joined, string seat) =>
        Assert.Equal(seat, FireBaseManager.GetGroupPosByGroupNum(joined));

    [Fact]
    public void Rivals_fill_the_bucket_score_through_the_issue_and_then_stand_still()
    {
        game.JoinLeaderboard(score: 9);
        Assert.Equal($"{Issue}/0/1/1", LocalData.RankID);
        Assert.Equal(50, Backend.myRankList.DistinctBy(row => row.name).Count());
        // The rank index counts from zero: with three rows above a score of 9, it must be 3.
        Assert.Equal(Backend.myRankList.Count(row => row.score > 9), Backend.myRankItem!.rankIndex);
        var early = Scores();

        var final = Scores(after: OneIssue);
        // Looking up each early uid in the final scores also fails the test if a rival has been
        // replaced.
        Assert.All(early, row => Assert.True(final[row.Key] >= row.Value));
        // Without this sum, a board whose scores never moved would pass the check above.
        Assert.True(final.Values.Sum() > early.Values.Sum());

        // The issue is over by now, so this 999 must leave no trace, even after a restart and
        // another issue's time.
        Backend.SavePlayerData(new RankData(LocalData.RankID, "Too late", 999));
        game.Step().Restart();
        Assert.Equal(final, Scores(after: OneIssue));
    }

    [Fact]
    public void A_player_who_has_seen_the_result_joins_the_next_issue_without_a_restart()
    {
        game.JoinLeaderboard(score: 9).AdvanceClock(OneIssue);
        (LocalData.RankShowResult, LocalData.gameLevel) = (true, 101);

        // With the result already shown, this check empties the ID and the score, which is what
        // lets the next join take a new slot. Issue is worked out anew at each use, so the last
        // assertion expects the issue of the advanced clock.
        Backend.CheckGotRewardRank();
        Assert.Equal(("", 0), (LocalData.RankID, LocalData.RankScore));

        game.JoinLeaderboard();
        Assert.Equal($"{Issue}/1/1/1", LocalData.RankID);
    }

    [Theory]
    [InlineData(Outcome.Fail)]
    [InlineData(Outcome.Throw)]
    public void A_failed_join_waits_for_the_next_run(Outcome outcome)
    {
        Backend.InitDatabase();
        Services.Database.Make(outcome);
        Backend.FirstAddPlayerToServer("Me", 0);
        game.Wait(1);

        Services.Database.Make(Outcome.Succeed);
        // The database works again here, yet the ID stays empty: after a failed join, a further
        // call in the same run does not take a slot. Only the restart below makes joining
        // possible.
        Backend.FirstAddPlayerToServer("Me", 0);
        game.Wait(1);

        Assert.Equal("", LocalData.RankID);
        game.Restart().JoinLeaderboard();
    }

    [Fact]
    public void A_failed_or_damaged_read_keeps_the_slot_and_tells_nobody()
    {
        game.JoinLeaderboard();
        // Subscribed after the join, so that a load belonging to the join cannot trip it.
        Backend.OnRankLoaded += () => Assert.Fail("Nothing was read.");

        Services.Database.Make(Outcome.Fail);
        Assert.Equal(50, Scores().Count);

        Services.Database.Make(Outcome.Succeed);
        // Puts text where the player's own score should be a number, so the read succeeds but its
        // content is unusable. The 50 rows loaded before must remain.
        var ownScore = new DatabasePath($"rankNew/{LocalData.RankID}/score".Split('/'));
        ((LocalRealtimeDatabase)Services.Database).Tree.Put(ownScore, "x");
        Assert.Equal(50, Scores().Count);
    }

    [Fact]
    public void A_slot_is_given_up_when_the_clock_goes_back_or_its_bucket_is_lost()
    {
        game.JoinLeaderboard();
        Assert.Empty(Scores(after: -OneIssue));

        game.JoinLeaderboard();
        File.WriteAllText(Path.Combine(game.DataFolder, "database.json"), "{ damaged");
        game.Restart();
        Assert.Equal("", LocalData.RankID);
    }

    /// <summary>
    /// A zero span leaves the clock alone and a negative one turns it back. The two steps give the
    /// load time to finish, and ToDictionary throws if two rows share a uid.
    /// </summary>
    private Dictionary<string, int> Scores(TimeSpan after = default)
    {
        game.AdvanceClock(after);
        Backend.LoadRankDatabase();
        game.Step(2);
        return Backend.myRankList.ToDictionary(row => row.uid, row => row.score);
    }
}
