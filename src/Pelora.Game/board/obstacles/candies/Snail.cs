namespace Pelora.Game;

/// <summary>A snail that cannot be hit on every other move.</summary>
public sealed class Snail : Candy
{
    public override bool HasOwnHitPoints => true;
}
