namespace Pelora.Game;

/// <summary>A valve that fills its pipe by a cell for every hit.</summary>
public sealed class WaterValve : SpecialBlock;
