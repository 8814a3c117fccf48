namespace Pelora.Game;

/// <summary>A ship's wheel that gives extra moves.</summary>
public sealed class Shiprudder : Candy
{
    public override bool HasOwnHitPoints => true;
}
