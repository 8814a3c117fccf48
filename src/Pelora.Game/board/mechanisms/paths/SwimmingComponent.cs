namespace Pelora.Game;

/// <summary>The lane of the swimming rings.</summary>
public sealed class SwimmingComponent : Component
{
    public void SetInfo(List<int> path)
    {
    }
}
