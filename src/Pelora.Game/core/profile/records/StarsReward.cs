namespace Pelora.Game;

/// <summary>The highest star whose reward was taken in each aquarium, as two parallel lists.</summary>
public sealed class StarsReward
{
    public List<int> rewardScenes = [];
    public List<int> rewardMaxStar = [];
}
