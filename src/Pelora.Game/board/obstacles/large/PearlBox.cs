namespace Pelora.Game;

/// <summary>A box that gives up a pearl for every hit.</summary>
public sealed class PearlBox : LargeScaleBlock;
