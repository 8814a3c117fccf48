namespace Pelora.Game;

/// <summary>What the floors of the balloon event's tower pay. Each claim grants and marks in one go.</summary>
public static class BalloonFloors
{
    public static TimeSpan TimeLeft => GlobalUtil.GetBalloonFinishDate(LocalData.BalloonKey) - GlobalUtil.Now;

    public static bool IsReached(OceanBallonVo floor) => LocalData.BalloonScore >= floor.Condition;

    public static bool IsDue(OceanBallonVo floor) => IsReached(floor) && !GlobalUtil.BalloonStates[floor.Id - 1];

    /// <summary>The height of the floor beneath; the ground is 0.</summary>
    public static int HeightBelow(OceanBallonVo floor) => DataUtil.GetBalloonLastFloor(floor.Condition - 1);

    /// <summary>How far up the tower a height is, from 0 to 1. The floors are evenly spaced, however many wins lie between them.</summary>
    public static float GetProgressValue(int height)
    {
        if (OceanBallonCFG.items.Values.FirstOrDefault(floor => floor.Condition >= height) is not { } next)
            return 1;

        int below = HeightBelow(next);
        return (next.Id - 1 + (float)Math.Max(height - below, 0) / (next.Condition - below)) / OceanBallonCFG.items.Count;
    }

    /// <summary>Pays those of the floors that are due, closes them all, and answers what was paid.</summary>
    public static List<ItemData> Claim(params IReadOnlyCollection<OceanBallonVo> floors)
    {
        var due = floors.Where(IsDue).ToList();
        var items = ItemUtil.MergeProducts(due.Select(floor => floor.Reward));
        ItemUtil.AddItem(items);
        due.ForEach(floor => FireBaseManager.Instance.PutEvent("Ballon_Reward", "Value", floor.Id));
        foreach (var floor in floors)
            GlobalUtil.BalloonStates[floor.Id - 1] = true;

        GlobalUtil.SaveBalloonStates();
        return items;
    }
}
