namespace Pelora.Game;

public sealed partial class GameLogic
{
    /// <summary>The buckets that have room for a shell, also while a belt or a moving cell has lifted them off the board.</summary>
    public readonly List<Beiketong> beiketongs = [];
}
