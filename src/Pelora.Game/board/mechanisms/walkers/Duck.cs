namespace Pelora.Game;

/// <summary>A duck that walks home a step for every hit.</summary>
public sealed class Duck : SpecialBlock;
