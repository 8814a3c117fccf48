/*
 * Keys the leaderboard prizes by Id; a second row with the same Id makes the load fail.
 */
namespace Pelora.Game;

/// <summary>The leaderboard prizes, by place.</summary>
public sealed class OceanChampionshipsCFG : KeyedCFG<OceanChampionshipsCFG, int, OceanChampionshipsVo>
{
    protected override int KeyOf(OceanChampionshipsVo row) => row.Id;
}

public sealed record OceanChampionshipsVo(int Id, int Condition, string Reward, string Icon);
