namespace Pelora.Game;

/// <summary>A bubble that travels with its candy and bursts when that is cleared.</summary>
public sealed class Bubble : Cover;
