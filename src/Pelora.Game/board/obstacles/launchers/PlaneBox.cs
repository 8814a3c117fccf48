namespace Pelora.Game;

/// <summary>A box of planes.</summary>
public sealed class PlaneBox : SpecialBlock;
