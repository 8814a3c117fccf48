namespace Pelora.Game;

/// <summary>The aquariums, with the beauty that each star needs and their limits.</summary>
public sealed class SceneCFG : KeyedCFG<SceneCFG, int, SceneVo>
{
    protected override int KeyOf(SceneVo row) => row.Id;
}

public sealed record SceneVo(
    int Id, string Icon, string Name, int Star1, int Star2, int Star3, int UnlockStar, string SpecialAnimals, int AnimalLimit,
    int DecorationsLimit);
