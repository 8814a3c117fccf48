/*
 * Plays two accounts against one local backend to check joining, handing on the lead, the member
 * limit and the giving of lives. The constructor lets the founder create and load a union, so each
 * test begins with one union and one member. As switches the current account before each action
 * and then steps the game, so that the backend's lists are up to date for the next action or
 * assertion.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class UnionTests : IDisposable
{
    private const string Founder = "Account_1_1";
    private const string Friend = "Account_1_2";

    // The unions' pages have no templates.
    private readonly TestGame game = TestGame.Fresh().StartShell(level: 40).Tolerate("Prefabs/UI/Union");

    public UnionTests()
    {
        Backend.InitDatabase();
        As(Founder, () => Backend.CreateUnion("Reef", icon: 1, open: false, limit: 10));
        As(Founder, () => Backend.LoadUnionData(""));
    }

    private static FireBaseManager Backend => FireBaseManager.Instance;

    /// <summary>
    /// Single throws unless there is exactly one union, so each use also checks that.
    /// </summary>
    private static UnionData Union => Backend.UnionList.Single();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_request_is_accepted_the_lead_is_handed_on_and_the_last_to_leave_ends_the_union()
    {
        As(Friend, () => Backend.RequestJoin(Union, Friend, "Finn", 55));
        As(Founder, () => Backend.DoRequest(Backend.RequestList.Single(), yes: true));
        Assert.Empty(Backend.RequestList);
        Assert.Equal([Friend, Founder], Backend.MemberList.Select(member => member.id));

        As(Founder, () => Backend.LeaveUnion(Union, Founder));
        // The friend loads again to see what the founder's departure left: the friend as creator
        // and a member count of 1.
        As(Friend, () => Backend.LoadUnionData(""));
        Assert.Equal((Friend, 1), (Union.creator, Union.num));

        As(Friend, () => Backend.LeaveUnion(Union, Friend));
        Assert.Null(((LocalRealtimeDatabase)Services.Database).Tree.At(new("union", "unions")));
    }

    [Fact]
    public void The_twenty_sixth_member_is_turned_away()
    {
        // The founder is already a member, so this loop tries to add one player more than fits,
        // and the last is refused.
        for (var player = 0; player < GlobalUtil.UNION_MAX_PLAYER; player++)
        {
            As(Founder, () => Backend.JoinUnion(Union, $"player{player}", "", 40, isCreator: false));
        }

        Assert.Equal(GlobalUtil.UNION_MAX_PLAYER, Backend.MemberList.Count);
    }

    [Fact]
    public void Each_helper_gives_one_life_which_is_taken_once()
    {
        var taken = new List<bool>();
        As(Friend, () => Backend.RequestLife(Union, Friend, "Finn", 55));
        As(Founder, () => Backend.DoHelp(Backend.RequestList.Single(), null));
        // The same helper helps again, which must add nothing. Otherwise the second TakeLife below
        // could also answer true.
        As(Founder, () => Backend.DoHelp(Backend.RequestList.Single(), null));

        As(Friend, () => Backend.TakeLife(taken.Add));
        As(Friend, () => Backend.TakeLife(taken.Add));

        Assert.Equal([true, false], taken);
    }

    /// <summary>
    /// The account stays set afterwards, so the order of calls matters. The eight steps let the
    /// database's answers arrive before the test goes on.
    /// </summary>
    private void As(string player, Action act)
    {
        RemoteData.AccountId = player;
        act();
        game.Step(8);
    }
}
