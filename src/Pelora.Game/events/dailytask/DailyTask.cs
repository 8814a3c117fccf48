using System.Globalization;

namespace Pelora.Game;

/// <summary>The day's short challenge: collect so many of one thing in won levels before the time is up.</summary>
public static class DailyTask
{
    /// <summary>The task in hand, if there is one.</summary>
    public static DailyTaskVo? Current =>
        LocalData.DailyTaskOpenTime == default ? null : DailyTaskCFG.items.GetValueOrDefault(LocalData.DailyTaskGoal);

    public static bool IsMet => LocalData.DailyTaskGoalNum >= Current?.Num;

    public static TimeSpan TimeLeft =>
        TimeSpan.FromMinutes(ParameterCFG.Int(Parameter.DailyTaskMinutes)) - (GlobalUtil.Now - LocalData.DailyTaskOpenTime);

    public static bool IsTimeUp => TimeLeft <= TimeSpan.Zero;

    /// <summary>Minutes and seconds. A whole hour reads "59:59", since the hours are not shown.</summary>
    public static string TimeText => (TimeLeft - TimeSpan.FromTicks(1)).ToString(@"mm\:ss", CultureInfo.InvariantCulture);

    public static DailyTaskVo InitNew()
    {
        LocalData.DailyTaskDayShow = true;
        LocalData.DailyTaskOpenTime = GlobalUtil.Now;
        LocalData.DailyTaskGoal = Rng.Game.Range(1, DailyTaskCFG.items.Count + 1);
        LocalData.DailyTaskGoalNum = 0;
        FireBaseManager.Instance.PutEvent("DailyTask_Show");
        return DailyTaskCFG.items[LocalData.DailyTaskGoal];
    }

    /// <summary>Pays a task, ends it, and answers what was paid.</summary>
    public static List<ItemData> Collect(DailyTaskVo task)
    {
        var items = ItemUtil.GetItemDatasByProductStr(task.Reward);
        FireBaseManager.Instance.PutEvent("DailyTask_Collect");
        ItemUtil.AddItem(items);
        Clear();
        return items;
    }

    public static void Clear()
    {
        LocalData.DailyTaskGoal = LocalData.DailyTaskGoalNum = 0;
        LocalData.DailyTaskOpenTime = default;
    }
}
