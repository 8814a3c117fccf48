namespace Pelora.Game;

/// <summary>A buoy that floats off once its ropes are cut.</summary>
public sealed class Buoy : SpecialBlock;
