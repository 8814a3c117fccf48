namespace Pelora.Game;

/// <summary>The prizes under the cards of the card-flip event, 25 to a deal.</summary>
public sealed class CardRewardCFG : KeyedCFG<CardRewardCFG, int, CardRewardVo>
{
    protected override int KeyOf(CardRewardVo row) => row.Id;
}

public sealed record CardRewardVo(int Id, string Reward, int Loop, int Level);
