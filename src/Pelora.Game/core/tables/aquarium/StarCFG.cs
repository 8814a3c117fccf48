namespace Pelora.Game;

/// <summary>The reward for each star of each aquarium, keyed "aquarium_star".</summary>
public sealed class StarCFG : KeyedCFG<StarCFG, string, StarVo>
{
    public static string Key(int scene, int star) => $"{scene}_{star}";

    protected override string KeyOf(StarVo row) => Key(row.Scene, row.Star);
}

public sealed record StarVo(
    int Scene, int Star, int Reward1Id, int Reward1Num, int Reward2Id, int Reward2Num, int Reward3Id, int Reward3Num);
