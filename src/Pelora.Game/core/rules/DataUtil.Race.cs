namespace Pelora.Game;

// The one-on-one race. The rival's whole run is written as a script when the race begins, and played back by the clock.
public static partial class DataUtil
{
    private const int RaceSeconds = GlobalUtil.ONEONONE_RUNNING_TIME * 60;

    public static bool IsOneOnOneOpen() =>
        GlobalUtil.IsOpenOneOnOne
        && LocalData.gameLevel >= GlobalUtil.ONEONONE_UNLOCK_LEVEL
        && (LocalData.OneOnOneIsGaming || LocalData.OneOnOneDayNum < GlobalUtil.ONEONONE_ONEDAY_COUNT);

    public static void StartOneOnOne()
    {
        LocalData.OneOnOneIsOver = LocalData.OneOnOneShowGuide = LocalData.OneOnOneIsGaming = false;
        LocalData.OneOnOneOtherName = LocalData.OneOnOneOtherScore = "";
        LocalData.OneOnOneOtherIcon = LocalData.OneOnOneOtherItemNum = 0;
        LocalData.OneOnOnePlayerItemNum = GameData.currShowOneOnOneItem = 0;
        LocalData.OneOnOneIsShowWin = LocalData.OneOnOneWinNum = LocalData.OneOnOneDayNum = 0;
        LocalData.OneOnOneDifficultyLevel = ParameterCFG.Int(Parameter.StartRaceDifficulty);
    }

    /// <summary>Writes the script of a new rival of the current difficulty.</summary>
    public static void OneOnOneInitOtherScore()
    {
        var rival = OneOnOneCFG.items[LocalData.OneOnOneDifficultyLevel];
        var moments = RivalMoments(rival).ToList();
        var gains = RivalGains(rival, moments.Count);
        var points = 0;
        LocalData.OneOnOneOtherScore = string.Join('|', moments.Select(second => $"{second}_{points += TakeAny(gains)}"));
    }

    /// <summary>Brings the rival's points up to the present. Offline, the rival stands still.</summary>
    public static void OneOnOneGetOtherScore()
    {
        if (LocalData.OneOnOneOtherScore.Length == 0 || !Device.Current.IsOnline)
        {
            return;
        }

        var points = RivalPointsAfter((PhoneTime.Instance.Now - LocalData.OneOnOneOneStartTime).TotalSeconds);
        if (points != LocalData.OneOnOneOtherItemNum)
        {
            GameData.OneOneOneOtherGetItemNum = points - LocalData.OneOnOneOtherItemNum;
            LocalData.OneOnOneOtherItemNum = points;
        }
    }

    private static IEnumerable<int> RivalMoments(OneOnOneVo rival)
    {
        // At least a second, or a careless table row would never get to the end of the race.
        int Gap() => Math.Max(1, Rng.Game.Range(rival.TimeDown, rival.TimeUp));

        for (var second = Gap(); second < RaceSeconds; second += Gap())
        {
            yield return second;
        }
    }

    private static List<int> RivalGains(OneOnOneVo rival, int count)
    {
        static IEnumerable<int> Draw(int draws, int min, int max) => Enumerable.Range(0, draws).Select(_ => Rng.Game.Range(min, max));

        var small = count * rival.Weight1 / 100;
        var medium = count * rival.Weight2 / 100;
        var large = Math.Max(0, count - small - medium);
        return [.. Draw(small, rival.Min1, rival.Max1), .. Draw(medium, rival.Min2, rival.Max2), .. Draw(large, rival.Min3, rival.Max3)];
    }

    private static int RivalPointsAfter(double seconds)
    {
        var points = 0;
        foreach (var entry in LocalData.OneOnOneOtherScore.Split('|'))
        {
            if (entry.Split('_') is [var time, var total] && Numbers.TryParse(time, out var due) && seconds >= due)
            {
                points = Numbers.TryParse(total, out var scripted) ? scripted : points;
            }
        }

        return points;
    }
}
