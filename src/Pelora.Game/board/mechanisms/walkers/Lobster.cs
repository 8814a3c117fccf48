namespace Pelora.Game;

/// <summary>A lobster that grows a cell for every hit.</summary>
public sealed class Lobster : SpecialBlock;
