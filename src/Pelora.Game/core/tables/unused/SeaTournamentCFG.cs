namespace Pelora.Game;

/// <summary>The prizes of a tournament that the game does not run.</summary>
public sealed class SeaTournamentCFG : KeyedCFG<SeaTournamentCFG, int, SeaTournamentVo>
{
    protected override int KeyOf(SeaTournamentVo row) => row.Id;
}

public sealed record SeaTournamentVo(int Id, string Reward_1, int Condition);
