namespace Pelora.Game;

/// <summary>The floors of the balloon event; <c>Condition</c> is the height of the floor.</summary>
public sealed class OceanBallonCFG : KeyedCFG<OceanBallonCFG, int, OceanBallonVo>
{
    protected override int KeyOf(OceanBallonVo row) => row.Id;
}

public sealed record OceanBallonVo(int Id, int Condition, string Reward, int Icon);
