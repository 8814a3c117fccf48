namespace Pelora.Game;

/// <summary>The red dots of the tab bar, as two parallel lists.</summary>
public sealed class RedPoints
{
    public List<Redpoint> redpointType = [];
    public List<bool> redpointStatus = [];
}

public enum Redpoint
{
    NewScene,
    NewFish,
    NewDecorate,
}
