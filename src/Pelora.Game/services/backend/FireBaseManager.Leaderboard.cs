using Pelora.Platform;

namespace Pelora.Game;

// The leaderboard. Each issue has two groups of players, each group is cut into buckets in the order of joining, and a player
// competes within one bucket. The slot that says where is "issue/group/bucket/position".
public sealed partial class FireBaseManager
{
    public const int MATCH_GROUP_PLAYER_NUM = 50;

    internal const string RankRoot = "rankNew";
    internal const string JoinCountKey = "GroupPlayerNum";

    private const int LastBeginnerLevel = 100;

    /// <summary>Raised after each read of the player's bucket.</summary>
    public event Action? OnRankLoaded;

    /// <summary>The player's bucket, highest score first.</summary>
    public List<RankData> myRankList { get; } = [];

    public RankData? myRankItem { get; private set; }

    private static int CurrentIssue => GlobalUtil.GetRankIssue(GlobalUtil.Now);

    private static int? SlotIssue => Numbers.TryParse(LocalData.RankID.Split('/')[0], out var issue) ? issue : null;

    private static DatabasePath SlotPath => new DatabasePath(RankRoot).Child(LocalData.RankID.Split('/'));

    /// <summary>The "bucket/position" of the player who joined a group as its nth. Both count from 1.</summary>
    public static string GetGroupPosByGroupNum(int groupPlayerNum)
    {
        var (bucket, position) = Math.DivRem(groupPlayerNum - 1, MATCH_GROUP_PLAYER_NUM);
        return groupPlayerNum > 0 ? $"{bucket + 1}/{position + 1}" : "0/0";
    }

    public static int GetGroupIndexByScore() => LocalData.gameLevel > LastBeginnerLevel ? 1 : 0;

    /// <summary>Reads the player's bucket. A slot in an issue that has not begun, or in an empty bucket, is given up.</summary>
    public void LoadRankDatabase()
    {
        var slot = LocalData.RankID;
        if (!GlobalUtil.IsSupportRank || slot.Length == 0)
        {
            return;
        }

        if (SlotIssue is not { } issue || issue > CurrentIssue)
        {
            CleanRankData();
            return;
        }

        ReadList<RankData>(SlotPath.Parent, rows =>
        {
            // The slot may have been given up while the answer was on its way.
            if (slot == LocalData.RankID)
            {
                DealRankData(rows);
            }
        });
    }

    /// <summary>Takes the next free slot of the current issue. A join that fails is not tried again in this run.</summary>
    public void FirstAddPlayerToServer(string name, int score)
    {
        if (GameData.SendFirstAddPlayerToServer)
        {
            return;
        }

        GameData.SendFirstAddPlayerToServer = true;
        var (issue, group) = ($"{CurrentIssue}", $"{GetGroupIndexByScore()}");
        Transact<int?>(new(RankRoot, issue, group, JoinCountKey), count => (count ?? 0) + 1, count =>
        {
            if (count is null)
            {
                Log.Warning("First Add Failure...");
                CleanRankData();
                return;
            }

            LocalData.RankID = $"{issue}/{group}/{GetGroupPosByGroupNum(count.Value)}";
            SavePlayerData(myRankItem = new RankData(LocalData.RankID, name, score));
        });
    }

    /// <summary>Writes the player's row, unless its issue is over.</summary>
    public void SavePlayerData(RankData item)
    {
        if (SlotIssue == CurrentIssue)
        {
            Write(SlotPath, item, LoadForFirstVisit);
        }
    }

    /// <summary>Gives up the slot once its result has been shown.</summary>
    public void CheckGotRewardRank()
    {
        if (LocalData.RankID.Length > 0 && LocalData.RankShowResult)
        {
            CleanRankData();
        }
    }

    /// <summary>Forgets the slot and its rows on this device. A player who held one is free to join again.</summary>
    public void CleanRankData()
    {
        if (LocalData.RankID.Length > 0)
        {
            GameData.SendFirstAddPlayerToServer = false;
        }

        LocalData.RankID = "";
        LocalData.RankScore = GameData.currShowRankScore = 0;
        LocalData.RankShowResult = false;
        myRankItem = null;
        myRankList.Clear();
    }

    private void LoadForFirstVisit()
    {
        if (!LocalData.RankShowGuide)
        {
            LoadRankDatabase();
        }
    }

    private void DealRankData(List<RankData> rows)
    {
        myRankList.Clear();
        myRankList.AddRange(rows.OrderByDescending(row => row.score));
        if (myRankList.FindLastIndex(row => row.uid == LocalData.RankID) is >= 0 and var place)
        {
            myRankItem = myRankList[place];
            myRankItem.rankIndex = place;
        }

        Log.Guard(OnRankLoaded);
        if (rows.Count == 0)
        {
            CleanRankData();
        }
    }
}
