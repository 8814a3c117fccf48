/*
 * Maps an integer Id to a nickname, read from the PlayerName table file.
 */
namespace Pelora.Game;

/// <summary>Nicknames for simulated rivals.</summary>
public sealed class PlayerNameCFG : KeyedCFG<PlayerNameCFG, int, PlayerNameVo>
{
    protected override int KeyOf(PlayerNameVo row) => row.Id;
}

public sealed record PlayerNameVo(int Id, string Name);
