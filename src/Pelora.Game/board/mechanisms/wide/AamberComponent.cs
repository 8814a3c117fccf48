namespace Pelora.Game;

/// <summary>Joins neighbouring amber into one lump.</summary>
public sealed class AamberComponent : Component;
