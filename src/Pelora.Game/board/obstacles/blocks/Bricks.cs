namespace Pelora.Game;

/// <summary>One brick of a wall.</summary>
public sealed class Bricks : SpecialBlock
{
    /// <summary>It is the weakest of its group, and so the one to aim at.</summary>
    public bool IsLowHp() => true;

    public void SetGroups(List<int> groups_)
    {
    }
}
