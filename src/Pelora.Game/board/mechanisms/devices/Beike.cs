namespace Pelora.Game;

/// <summary>A shell for the buckets.</summary>
public sealed class Beike : Candy
{
    public override bool HasOwnHitPoints => true;
}
