namespace Pelora.Game;

/// <summary>A harbour of five coloured boats.</summary>
public sealed class Boat : LargeScaleBlock;
