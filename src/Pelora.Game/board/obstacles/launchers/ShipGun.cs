namespace Pelora.Game;

/// <summary>A gun that fires at a cell some way ahead.</summary>
public sealed class ShipGun : SpecialBlock;
