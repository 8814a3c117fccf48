namespace Pelora.Game;

/// <summary>A member of a union, or a player's request to it.</summary>
/// <param name="time">When the request was made, in ticks.</param>
/// <param name="helpMax">How many lives a request for lives may collect; <paramref name="helpCur"/> is how many it has.</param>
public sealed record UnionMember(
    string id = "", string name = "", int level = 0, long time = 0, int type = UnionMember.Joining, int helpMax = 0, int helpCur = 0)
{
    /// <summary>The type of a request to join, and of a member.</summary>
    public const int Joining = 0;

    public const int AskingForLives = 1;

    /// <summary>The players who have given a life.</summary>
    public IReadOnlyList<string> helpers { get; init; } = [];
}
