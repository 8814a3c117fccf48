namespace Pelora.Game;

/// <summary>A walrus in a helmet of up to three layers.</summary>
public sealed class Walrus : Candy
{
    public override bool HasOwnHitPoints => true;
}
