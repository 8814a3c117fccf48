namespace Pelora.Game;

/// <summary>An igloo with collectables inside.</summary>
public sealed class IceHouse : LargeScaleBlock;
