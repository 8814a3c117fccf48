namespace Pelora.Game;

/// <summary>The rows of <see cref="FishDialogueCFG"/>, by their occasion.</summary>
public enum FishLine
{
    Idle = 1,
    SuggestRareFish,
    SuggestFish,
    SuggestDecoration,
    HardLevelWon,
    WonAtLast,
    WonTwice,
    RareFishBought,
    FishBought,
    DecorationBought,
    NewInShop,
    NewAquarium,
    LongAway,
    Tapped,
    Stuck,
}

/// <summary>Asking the animals to speak.</summary>
public static class FishLines
{
    /// <summary>Has the line spoken once the home screen is clear, unless it was heard often enough today.</summary>
    public static void SayNext(this FishLine line)
    {
        if (GlobalUtil.IsFishDialogueInCount((int)line))
            GlobalUtil.iDialoguePre = (int)line;
    }
}
