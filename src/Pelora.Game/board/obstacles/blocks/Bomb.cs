namespace Pelora.Game;

/// <summary>A keg that blasts the cells around it when it breaks.</summary>
public sealed class Bomb : SpecialBlock;
