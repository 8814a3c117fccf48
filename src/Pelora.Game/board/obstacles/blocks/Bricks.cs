namespace Pelora.Game;

/// <summary>One brick of a wall.</summary>
public sealed class Bricks : SpecialBlock;
