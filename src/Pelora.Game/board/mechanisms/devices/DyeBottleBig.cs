namespace Pelora.Game;

/// <summary>A large bottle that dyes candies once it is full.</summary>
public sealed class DyeBottleBig : LargeScaleBlock;
