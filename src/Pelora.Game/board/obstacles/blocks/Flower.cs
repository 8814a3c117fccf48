namespace Pelora.Game;

/// <summary>A flower that only water reaches.</summary>
public sealed class Flower : SpecialBlock;
