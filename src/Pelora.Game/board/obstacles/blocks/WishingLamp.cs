namespace Pelora.Game;

/// <summary>A lamp that is lit by hits.</summary>
public sealed class WishingLamp : SpecialBlock;
