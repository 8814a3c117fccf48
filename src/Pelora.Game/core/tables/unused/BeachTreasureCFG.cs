namespace Pelora.Game;

/// <summary>The boards of a digging event that the game does not run.</summary>
public sealed class BeachTreasureCFG : KeyedCFG<BeachTreasureCFG, int, BeachTreasureVo>
{
    protected override int KeyOf(BeachTreasureVo row) => row.Id;
}

public sealed record BeachTreasureVo(int Id, int GridNum, string allShellSize, string shellPos, string BoxReward);
