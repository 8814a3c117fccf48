/*
 * Keys the fish's lines by Id, which less one is also the line's index in the saved daily counts.
 */
namespace Pelora.Game;

/// <summary>What the fish say, and how often.</summary>
public sealed class FishDialogueCFG : KeyedCFG<FishDialogueCFG, int, FishDialogueVo>
{
    protected override int KeyOf(FishDialogueVo row) => row.Id;
}

public sealed record FishDialogueVo(
    int Id, int Parameter, int Priority, int DailyLimit, int Style, int Type, string LanguageId1, string LanguageId2);
