namespace Pelora.Game;

/// <summary>The levels of the progress-reward season.</summary>
public sealed class SeasonAdventureCFG : KeyedCFG<SeasonAdventureCFG, int, SeasonAdventureVo>
{
    protected override int KeyOf(SeasonAdventureVo row) => row.Id;
}

public sealed record SeasonAdventureVo(int Id, string Reward, int Condition);
