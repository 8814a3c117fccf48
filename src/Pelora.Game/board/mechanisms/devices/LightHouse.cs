namespace Pelora.Game;

/// <summary>A lighthouse that is lit by lamps.</summary>
public sealed class LightHouse : SpecialBlock;
