namespace Pelora.Game;

/// <summary>How often each line of <see cref="FishDialogueCFG"/> was spoken today, in table order.</summary>
public sealed class FishDialogue
{
    public List<int> DailyCount = [];
}
