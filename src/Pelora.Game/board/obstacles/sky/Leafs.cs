namespace Pelora.Game;

/// <summary>Weed of up to three layers over a cell.</summary>
public sealed class Leafs : SkyPiece
{
    public override SkyType CountsAs => SkyType.Leafs1;
}
