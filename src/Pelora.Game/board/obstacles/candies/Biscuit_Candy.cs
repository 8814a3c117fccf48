namespace Pelora.Game;

/// <summary>A biscuit in its wrapper.</summary>
public sealed class Biscuit_Candy : Candy
{
    public override bool HasOwnHitPoints => true;
}
