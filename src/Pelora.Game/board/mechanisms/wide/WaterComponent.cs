namespace Pelora.Game;

/// <summary>Water that spreads as the soil around it is cleared.</summary>
public sealed class WaterComponent : Component;
