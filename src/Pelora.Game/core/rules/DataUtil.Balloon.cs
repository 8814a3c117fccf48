namespace Pelora.Game;

// The balloon rises by one with each win, and falls back to its last floor when its tries run out.
public static partial class DataUtil
{
    public const int BalloonTries = 3;

    /// <summary>The height of the highest floor.</summary>
    public static int BalloonTop => OceanBallonCFG.items[OceanBallonCFG.items.Count].Condition;

    public static bool IsBalloonOpen() =>
        GlobalUtil.IsSupporBalloon
        && LocalData.gameLevel >= GlobalUtil.BALLOON_UNLOCK_LEVEL
        && GlobalUtil.Now > GlobalUtil.BALLOON_OPEN_DATE
        && GlobalUtil.GetBalloonIssue(GlobalUtil.Now) == LocalData.BalloonKey;

    public static void StartBalloon()
    {
        LocalData.BalloonKey = GlobalUtil.GetBalloonIssue(GlobalUtil.Now);

        // The height comes first: a balloon that is still shown at the top refuses new tries.
        LocalData.BalloonScore = GameData.currShowBalloonScore = GameData.currShowBalloonScoreIn = 0;
        LocalData.BalloonNum = GameData.currShowBalloonNum = GameData.currShowBalloonNumIn = BalloonTries;
        LocalData.BalloonState = "";
        LocalData.BalloonShowGuide = false;
        GlobalUtil.LoadBalloonStates();
        EventSystem.SendMessage(EventType.BalloonChange);
    }

    public static void BalloonWin()
    {
        LocalData.BalloonScore++;
        if (BalloonIsFloor(LocalData.BalloonScore))
        {
            LocalData.BalloonNum = BalloonTries;
        }

        if (FloorAtOrBelow(LocalData.BalloonScore) is { } floor && floor.Condition > GameData.currShowBalloonScore)
        {
            FireBaseManager.Instance.PutEvent("Ballon_Reach", "Value", floor.Id);
        }
    }

    public static void BalloonFail()
    {
        LocalData.BalloonNum--;
        if (LocalData.BalloonNum <= 0)
        {
            LocalData.BalloonScore = GetBalloonLastFloor(LocalData.BalloonScore);
            LocalData.BalloonNum = BalloonTries;
            GlobalUtil.isBalloonDownFloor = true;
        }
    }

    /// <summary>Whether a height is that of a floor; the ground counts.</summary>
    public static bool BalloonIsFloor(int score) => GetBalloonLastFloor(score) == score;

    public static int GetBalloonLastFloor(int score) => FloorAtOrBelow(score)?.Condition ?? 0;

    private static OceanBallonVo? FloorAtOrBelow(int score) => OceanBallonCFG.items.Values.LastOrDefault(floor => floor.Condition <= score);
}
