namespace Pelora.Game;

/// <summary>What the unions keep about one player.</summary>
/// <param name="life">The lives that other members have given and the player has not yet taken.</param>
public sealed record User(string id = "", string union = "", int life = 0);
