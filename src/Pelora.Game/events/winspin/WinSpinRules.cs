namespace Pelora.Game;

/// <summary>How a road of seven wins begins, and what its wheel pays. Wins, losses and the clock move it on elsewhere.</summary>
public static class WinSpinRules
{
    public const int Steps = LocalData.LastWinSpinLevel;
    public const int Slots = 32;

    /// <summary>A slot's number multiplies this many diamonds.</summary>
    public const int Stake = 2;

    /// <summary>The saved step of a road whose loss has not been shown yet.</summary>
    public const int LostStep = -1;

    private const int RoadDays = 1;

    public static int PayoutOf(WinSpinVo slot) => Stake * slot.multiple;

    /// <summary>A text that names the top prize.</summary>
    public static string Promise(string textId) => LanguageManager.Format(textId, ParameterCFG.Int(Parameter.WinSpinTopPayout));

    public static void StartRoad()
    {
        LocalData.WinSpinState = WinSpinStage.Running;
        LocalData.WinSpinLevel = GameData.currWinSpinLevel = 0;
        LocalData.WinSpinFirstShow = false;
        LocalData.WinSpinEndTime = PhoneTime.Instance.Now.AddDays(RoadDays);
    }

    /// <summary>Ends a won road, draws its slot and pays it, all in one step: the wheel only shows what has happened.</summary>
    public static WinSpinVo CompleteRoad()
    {
        // A road that was begun before the day turned does not use up the new day's.
        var started = SavedTime.PlusDays(LocalData.WinSpinEndTime, -RoadDays);
        LocalData.WinSpinTodayWin |= GlobalUtil.NextDayTurn(started) == GlobalUtil.NextDayTurn(PhoneTime.Instance.Now);
        LocalData.WinSpinState = WinSpinStage.Ready;
        LocalData.WinSpinLevel = GameData.currWinSpinLevel = 0;
        LocalData.WinSpinEndTime = default;
        LocalData.WinSpinEnable = false;

        var slot = WinSpinCFG.items[GetRewardIndex(Rng.Game.Range(0, WinSpinCFG.items[Slots].weight))];
        ItemUtil.AddItem(ItemId.Diamond, PayoutOf(slot));
        FireBaseManager.Instance.PutEvent("WinSpinSuccess", "Value", slot.id);
        return slot;
    }

    /// <summary>The first slot at which the weights add up to the roll; slot 0 if they never do.</summary>
    public static int GetRewardIndex(int roll)
    {
        int sum = 0;
        return Enumerable.Range(0, Slots).FirstOrDefault(slot => (sum += WinSpinCFG.items[slot].weight) >= roll);
    }
}
