namespace Pelora.Game;

/// <summary>A ring of four coloured segments.</summary>
public sealed class SwimRing : LargeScaleBlock;
