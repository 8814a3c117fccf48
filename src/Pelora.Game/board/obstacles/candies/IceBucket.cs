namespace Pelora.Game;

/// <summary>A bucket that spreads moss when it breaks.</summary>
public sealed class IceBucket : Candy
{
    public override bool HasOwnHitPoints => true;
}
