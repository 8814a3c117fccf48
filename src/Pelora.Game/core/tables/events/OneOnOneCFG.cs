namespace Pelora.Game;

/// <summary>The race rival's pace at each difficulty and, from row 101, the race points of each special.</summary>
public sealed class OneOnOneCFG : KeyedCFG<OneOnOneCFG, int, OneOnOneVo>
{
    protected override int KeyOf(OneOnOneVo row) => row.Id;
}

public sealed record OneOnOneVo(
    int Id, int Value, int TimeDown, int TimeUp, int Min1, int Max1, int Weight1, int Min2, int Max2, int Weight2, int Min3, int Max3,
    int Weight3, int Upgrade, int Downgrade);
