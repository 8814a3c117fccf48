namespace Pelora.Game;

/// <summary>A vine that takes its whole group with it when it breaks.</summary>
public sealed class Vine : SpecialBlock;
