/*
 * Loads the at-sea stages from the OceanChallenge table file and finds them by their unique Id.
 */
namespace Pelora.Game;

/// <summary>The stages of the at-sea event.</summary>
public sealed class OceanChallengeCFG : KeyedCFG<OceanChallengeCFG, int, OceanChallengeVo>
{
    protected override int KeyOf(OceanChallengeVo row) => row.Id;
}

public sealed record OceanChallengeVo(int Id, int Condition, string Reward, int PrizeType, string Icon);
