namespace Pelora.Game;

/// <summary>A tin of four biscuits.</summary>
public sealed class Biscuit_Box : LargeScaleBlock;
