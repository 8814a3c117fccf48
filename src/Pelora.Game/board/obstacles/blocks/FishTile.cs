namespace Pelora.Game;

/// <summary>A fish that is freed by hits.</summary>
public sealed class FishTile : SpecialBlock;
