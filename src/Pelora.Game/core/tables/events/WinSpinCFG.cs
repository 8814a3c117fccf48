namespace Pelora.Game;

/// <summary>The sectors of the win-streak wheel; the last row holds the total weight.</summary>
public sealed class WinSpinCFG : KeyedCFG<WinSpinCFG, int, WinSpinVo>
{
    protected override int KeyOf(WinSpinVo row) => row.id;
}

public sealed record WinSpinVo(int id, int multiple, int bigReward, int weight);
