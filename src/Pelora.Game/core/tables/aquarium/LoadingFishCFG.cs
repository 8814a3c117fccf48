namespace Pelora.Game;

/// <summary>The animals shown on a new player's loading screens.</summary>
public sealed class LoadingFishCFG : KeyedCFG<LoadingFishCFG, int, LoadingFishVo>
{
    protected override int KeyOf(LoadingFishVo row) => row.ID;
}

public sealed record LoadingFishVo(int ID, int FishId);
