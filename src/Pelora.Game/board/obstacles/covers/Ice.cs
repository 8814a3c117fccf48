namespace Pelora.Game;

/// <summary>Ice of up to three layers over a piece.</summary>
public sealed class Ice : Cover;
