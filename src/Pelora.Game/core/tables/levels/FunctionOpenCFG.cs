namespace Pelora.Game;

/// <summary>The level at which a feature opens.</summary>
public sealed class FunctionOpenCFG : KeyedCFG<FunctionOpenCFG, int, FunctionOpenVo>
{
    protected override int KeyOf(FunctionOpenVo row) => row.Id;
}

public sealed record FunctionOpenVo(int Id, int Value);
