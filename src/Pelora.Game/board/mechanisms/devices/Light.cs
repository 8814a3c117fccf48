namespace Pelora.Game;

/// <summary>A lamp for the lighthouse.</summary>
public sealed class Light : Candy
{
    public override bool HasOwnHitPoints => true;
}
