namespace Pelora.Game;

/// <summary>Amber of up to four layers, which may hide an amber piece.</summary>
public sealed class AamberCover : Cover;
