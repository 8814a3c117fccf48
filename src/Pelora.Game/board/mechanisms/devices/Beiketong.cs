namespace Pelora.Game;

/// <summary>A bucket that collects shells.</summary>
public sealed class Beiketong : SpecialBlock;
