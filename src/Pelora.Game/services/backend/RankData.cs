using System.Text.Json.Serialization;

namespace Pelora.Game;

/// <summary>One row of a leaderboard bucket.</summary>
/// <param name="uid">The slot of the row's player, as in <see cref="LocalData.RankID"/>; not an account.</param>
public sealed record RankData(string uid = "", string name = "", int score = 0)
{
    /// <summary>The player's own place, counted from 0. It is not kept for other rows.</summary>
    [JsonIgnore]
    public int rankIndex { get; set; }
}
