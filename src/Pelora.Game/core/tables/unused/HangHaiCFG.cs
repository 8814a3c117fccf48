namespace Pelora.Game;

/// <summary>The maps of a voyage event that the game does not run.</summary>
public sealed class HangHaiCFG : KeyedCFG<HangHaiCFG, int, HangHaiVo>
{
    protected override int KeyOf(HangHaiVo row) => row.Map;
}

public sealed record HangHaiVo(int Map, int Size, string Energy, int AllEnergy, int LimiteEnergy);
