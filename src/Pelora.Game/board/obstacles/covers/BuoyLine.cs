namespace Pelora.Game;

/// <summary>A rope that ties a buoy down.</summary>
public sealed class BuoyLine : Cover;
