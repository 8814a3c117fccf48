namespace Pelora.Game;

/// <summary>A hose that draws in by a cell for every hit.</summary>
public sealed class WaterPipe : SpecialBlock;
