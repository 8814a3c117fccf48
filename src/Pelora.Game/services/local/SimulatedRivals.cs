using System.Text.Json;
using System.Text.Json.Nodes;
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>
/// The other players of the local leaderboard. They take every free seat of a bucket that is read, and win levels at moments that follow
/// from the bucket alone, so their scores grow through the issue, stand still after it and are the same after a restart.
/// </summary>
public static class SimulatedRivals
{
    private const int Seats = FireBaseManager.MATCH_GROUP_PLAYER_NUM;

    /// <summary>Half a dozen wins a day earn one of the last prizes, and about ten the first.</summary>
    private const int MostWins = 38;

    private const int MostPointsPerWin = 3;
    private const int IssuesKept = 12;

    /// <summary>The higher this is, the fewer rivals come near <see cref="MostWins"/>.</summary>
    private const float Rarity = 3;

    /// <summary>A rival's row has this field, which the game does not read.</summary>
    private const string Mark = "simulated";

    public static void CatchUp(JsonObject tree, DatabasePath path)
    {
        if (path.Keys is [FireBaseManager.RankRoot, var issueKey, var groupKey, var bucketKey]
            && tree.At(path) is JsonObject rows
            && Numbers.TryParse(issueKey, out var issue)
            && Numbers.TryParse(groupKey, out var group)
            && Numbers.TryParse(bucketKey, out var bucket))
        {
            Fill(rows, $"{issue}/{group}/{bucket}", ShareOver(issue), new Rng((issue * 2 + group) * 7919 + bucket));
            CountAsJoined(tree, path.Parent.Child(FireBaseManager.JoinCountKey), bucket * Seats);
            ForgetOldIssues(tree[FireBaseManager.RankRoot]!.AsObject(), issueKey);
        }
    }

    private static double ShareOver(int issue) =>
        1 - (GlobalUtil.GetFinishDateByIssue(issue) - GlobalUtil.Now).TotalDays / GlobalUtil.RANK_DAYS_ONE_ISSUE;

    private static void Fill(JsonObject rows, string bucket, double shareOver, Rng rng)
    {
        var names = PlayerNameCFG.items.Values.Select(row => row.Name).ToList();
        rng.Shuffle(names);
        for (var seat = 1; seat <= Seats; seat++)
        {
            var score = ScoreAt(shareOver, rng);
            if (rows[$"{seat}"] is not JsonObject taken || taken.ContainsKey(Mark))
            {
                var row = JsonSerializer.SerializeToNode(new RankData($"{bucket}/{seat}", names[seat % names.Count], score))!;
                row[Mark] = true;
                rows[$"{seat}"] = row;
            }
        }
    }

    // Every win is drawn, whether it is due or not, so that the next rival's draws do not depend on the time.
    private static int ScoreAt(double shareOver, Rng rng)
    {
        var score = 0;
        for (var wins = 1 + (int)(MostWins * MathF.Pow(rng.Value, Rarity)); wins > 0; wins--)
        {
            var (moment, points) = (rng.Value, rng.Range(1, MostPointsPerWin + 1));
            score += moment < shareOver ? points : 0;
        }

        return score;
    }

    private static void CountAsJoined(JsonObject tree, DatabasePath counter, int players)
    {
        if (tree.At(counter) is not JsonValue value || !value.TryGetValue(out int joined) || joined < players)
        {
            tree.Put(counter, players);
        }
    }

    private static void ForgetOldIssues(JsonObject issues, string inUse)
    {
        foreach (var key in issues.Select(issue => issue.Key).Where(key => key != inUse).SkipLast(IssuesKept - 1).ToList())
        {
            issues.Remove(key);
        }
    }
}
