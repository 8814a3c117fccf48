namespace Pelora.Game;

/// <summary>A crate of up to five layers.</summary>
public sealed class Box : SpecialBlock;
