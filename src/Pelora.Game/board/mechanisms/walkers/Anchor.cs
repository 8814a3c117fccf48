namespace Pelora.Game;

/// <summary>An anchor that is reeled in by clearing one kind of piece.</summary>
public sealed class Anchor : SpecialBlock;
