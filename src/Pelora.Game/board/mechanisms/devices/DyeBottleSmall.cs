namespace Pelora.Game;

/// <summary>A bottle that dyes candies once it is full.</summary>
public sealed class DyeBottleSmall : SpecialBlock;
