using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The rules of the one-on-one race. Each change, with whatever it pays, is saved in one step.</summary>
public static class Race
{
    private const int Avatars = 12;
    private const int Nicknames = 700;

    /// <summary>The other rivals have kept the name that a new player is given.</summary>
    private const int NamelessPercent = 40;

    public static TimeSpan TimeLeft =>
        SavedTime.PlusMinutes(LocalData.OneOnOneOneStartTime, GlobalUtil.ONEONONE_RUNNING_TIME) - PhoneTime.Instance.Now;

    /// <summary>The time is up, and the result waits to be claimed.</summary>
    public static bool HasEnded => LocalData.OneOnOneIsGaming && TimeLeft < TimeSpan.Zero;

    public static bool HasRival => LocalData.OneOnOneOtherName.Length > 0;

    /// <summary>A draw goes to the player, as long as they have scored.</summary>
    public static bool IsWinning => LocalData.OneOnOnePlayerItemNum >= Math.Max(LocalData.OneOnOneOtherItemNum, 1);

    /// <summary>1 while the player is ahead, -1 while the rival is, and 0 while they are level.</summary>
    public static int Lead => Math.Sign(LocalData.OneOnOnePlayerItemNum - LocalData.OneOnOneOtherItemNum);

    public static int RacesLeft => Math.Max(GlobalUtil.ONEONONE_ONEDAY_COUNT - LocalData.OneOnOneDayNum, 0);

    public static List<ItemData> Prize => ItemUtil.GetItemDatasByProductStr(ParameterCFG.Text(Parameter.RaceReward));

    /// <summary>Starts the clock, and answers with the gift that was granted for starting.</summary>
    public static List<ItemData> Start()
    {
        LocalData.OneOnOneIsOver = false;
        LocalData.OneOnOneIsGaming = true;
        LocalData.OneOnOneDayNum++;
        LocalData.OneOnOneOneStartTime = PhoneTime.Instance.Now;
        LocalData.OneOnOneIsShowWin = GameData.currShowOneOnOneItem = 0;
        DataUtil.OneOnOneInitOtherScore();
        Report("OneOnOne_start");

        List<ItemData> gift = [new(ItemId.RaceGift, 1)];
        ItemUtil.AddItem(gift);
        return gift;
    }

    public static void DrawRival()
    {
        LocalData.OneOnOneOtherIcon = Rng.Game.Range(0, Avatars);
        LocalData.OneOnOneOtherName = Rng.Game.Range(0, 100) < NamelessPercent
            ? $"User{Rng.Game.Range(100, 100_000):D5}"
            : PlayerNameCFG.items[Rng.Game.Range(1, Nicknames + 1)].Name;
    }

    /// <summary>Clears a race that has ended and moves the difficulty. Answers with the prize granted; null for a loss.</summary>
    public static List<ItemData>? Settle()
    {
        var prize = IsWinning ? Prize : null;
        Report("OneOnOne_finish", LocalData.OneOnOnePlayerItemNum, Lead >= 0 ? 1 : 0);
        Clear();
        MoveStreak(hasWon: prize is not null);
        if (prize is not null)
            ItemUtil.AddItem(prize);
        return prize;
    }

    private static void Clear()
    {
        LocalData.OneOnOneIsGaming = LocalData.OneOnOneIsOver = false;
        LocalData.OneOnOneOtherName = LocalData.OneOnOneOtherScore = "";
        LocalData.OneOnOneOneStartTime = default;
        LocalData.OneOnOnePlayerItemNum = LocalData.OneOnOneOtherItemNum = 0;
        GameData.currShowOneOnOneItem = GameData.OneOnOnePlayerGetItemNum = 0;
    }

    // The streak counts wins upwards and losses downwards. Enough of either in a row changes the rival, and starts it afresh.
    private static void MoveStreak(bool hasWon)
    {
        var rival = OneOnOneCFG.items[LocalData.OneOnOneDifficultyLevel];
        int streak = hasWon ? Math.Clamp(LocalData.OneOnOneWinNum + 1, 1, rival.Upgrade) : Math.Min(LocalData.OneOnOneWinNum, 0) - 1;
        bool isComplete = streak == (hasWon ? rival.Upgrade : -rival.Downgrade);
        LocalData.OneOnOneWinNum = isComplete ? 0 : streak;
        if (isComplete)
            LocalData.OneOnOneDifficultyLevel += Math.Sign(streak);
    }

    private static void Report(string name, params int[] details)
    {
        int[] values = [LocalData.gameLevel, LocalData.OneOnOneDayNum, LocalData.OneOnOneDifficultyLevel, .. details];
        FireBaseManager.Instance.PutCloudEvent(name, [.. values.Select((value, index) => new EventParameter($"P{index + 1}", $"{value}"))]);
    }
}
