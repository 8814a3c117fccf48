namespace Pelora.Game;

/// <summary>An iceberg that spreads moss when it breaks.</summary>
public sealed class IceBerg : LargeScaleBlock;
