namespace Pelora.Game;

/// <summary>A statue of up to three layers.</summary>
public sealed class OWL : SpecialBlock;
