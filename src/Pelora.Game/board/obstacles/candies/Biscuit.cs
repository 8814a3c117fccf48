namespace Pelora.Game;

/// <summary>A biscuit out of its wrapper.</summary>
public sealed class Biscuit : Candy
{
    public override bool HasOwnHitPoints => true;
}
