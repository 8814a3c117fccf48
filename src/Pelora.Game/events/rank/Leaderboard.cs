namespace Pelora.Game;

/// <summary>The player's standing in the leaderboard as it was last read, and what it pays. Places count from 0.</summary>
public static class Leaderboard
{
    /// <summary>The pictures of the prizes that come in a chest, best first. A chest's look counts up from the plainest.</summary>
    private static readonly string[] Chests = ["box_red", "box_green", "box_wood"];

    /// <summary>The player's row, once the bucket has been read.</summary>
    public static RankData? MyRow => FireBaseManager.Instance.myRankList.Count > 0 ? FireBaseManager.Instance.myRankItem : null;

    /// <summary>The time left to the issue that the player has joined; none without one.</summary>
    public static TimeSpan TimeLeft => Issue is { } issue ? GlobalUtil.GetFinishDateByIssue(issue) - GlobalUtil.Now : TimeSpan.Zero;

    private static int? Issue => Numbers.TryParse(LocalData.RankID.Split('/')[0], out int issue) ? issue : null;

    public static OceanChampionshipsVo? PrizeOf(int place) => OceanChampionshipsCFG.items.GetValueOrDefault(place + 1);

    public static List<ItemData> ItemsOf(OceanChampionshipsVo? prize) =>
        prize is { Reward.Length: > 0 } ? ItemUtil.GetItemDatasByProductStr(prize.Reward) : [];

    /// <summary>0 for the best chest, counting up; a prize that is no chest comes after them all.</summary>
    public static int GradeOf(OceanChampionshipsVo prize) => Chests.TakeWhile(chest => chest != prize.Icon).Count();

    public static int? ChestLookOf(OceanChampionshipsVo prize) => GradeOf(prize) < Chests.Length ? Chests.Length - GradeOf(prize) : null;

    /// <summary>Closes an issue that has ended and grants the prize of the player's place, once. Answers with that prize, if any.</summary>
    public static OceanChampionshipsVo? Settle()
    {
        if (MyRow is not { } mine || Issue is not { } issue || LocalData.RankShowResult || TimeLeft > TimeSpan.Zero)
            return null;

        LocalData.RankShowResult = true;
        GlobalUtil.AddResultIssue(issue);
        if (PrizeOf(mine.rankIndex) is not { } prize)
            return null;

        FireBaseManager.Instance.PutEvent("OCS_Reward", "Value", GradeOf(prize) + 1);
        ItemUtil.AddItem(ItemsOf(prize));
        return prize.Reward.Length > 0 ? prize : null;
    }
}
