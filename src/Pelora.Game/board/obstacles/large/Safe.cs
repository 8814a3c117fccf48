namespace Pelora.Game;

/// <summary>A safe that only direct hits dent.</summary>
public sealed class Safe : LargeScaleBlock;
