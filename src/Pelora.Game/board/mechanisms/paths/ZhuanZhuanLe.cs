namespace Pelora.Game;

/// <summary>A conveyor belt.</summary>
public sealed class ZhuanZhuanLe : Component
{
    public void SetInfo(List<int> path)
    {
    }
}
