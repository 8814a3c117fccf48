namespace Pelora.Game;

/// <summary>A hat that throws pieces onto the board.</summary>
public sealed class PirateHat : SpecialBlock;
