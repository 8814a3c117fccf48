namespace Pelora.Game;

/// <summary>A box of balloons behind a door.</summary>
public sealed class BalloonBox : LargeScaleBlock;
