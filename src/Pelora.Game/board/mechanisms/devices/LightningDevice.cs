namespace Pelora.Game;

/// <summary>One of a pair of coils that strike the rectangle between them.</summary>
public sealed class LightningDevice : SpecialBlock;
