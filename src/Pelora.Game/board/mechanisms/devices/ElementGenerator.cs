namespace Pelora.Game;

/// <summary>A shell that puts white candies on the board.</summary>
public sealed class ElementGenerator : SpecialBlock;
