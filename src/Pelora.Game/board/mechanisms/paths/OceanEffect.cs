namespace Pelora.Game;

/// <summary>A current that shows which way pieces fall.</summary>
public sealed class OceanEffect : Component
{
    public List<int> oceanways = [];
}
