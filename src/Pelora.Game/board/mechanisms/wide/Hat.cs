namespace Pelora.Game;

/// <summary>Shows what the entrance below it drops.</summary>
public sealed class Hat : Component
{
    public void SetData(List<EntranceConfig> entranceConfigs)
    {
    }

    public void PlayAnimation()
    {
    }
}
