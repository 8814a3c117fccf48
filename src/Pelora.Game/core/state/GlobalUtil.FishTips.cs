namespace Pelora.Game;

// What the fish may say, and what they remember in order to choose it.
public static partial class GlobalUtil
{
    /// <summary>The level from which the fish speak unprompted.</summary>
    public const int FISH_DIALOGUE_LEVEL = 24;

    private const int UnpromptedTip = 0;

    public static DateTime Last_Login_Time;
    public static DateTime Last_Fish_Tip_Time;
    public static bool Last_Play_Win;

    /// <summary>When the board was last left, or else when the game was started.</summary>
    public static DateTime Last_Play_Game_Time;

    /// <summary>The last line spoken.</summary>
    public static int iDialoguePre = -1;

    /// <summary>Whether the line may still be spoken today.</summary>
    public static bool IsFishDialogueInCount(int id) =>
        LocalData.fishDialogue.DailyCount.ElementAtOrDefault(id - 1) < FishDialogueCFG.items[id].DailyLimit;

    /// <summary>Has <paramref name="tranFish"/>, or else any animal, speak a line if it is allowed, and answers whether it was.</summary>
    public static bool CheckAndShowFishTip(int fishDialogueID, Component? tranFish = null)
    {
        var line = FishDialogueCFG.items[fishDialogueID];
        var isTooEarly = line.Type == UnpromptedTip && LocalData.gameLevel < FISH_DIALOGUE_LEVEL;
        if (isTooEarly || !IsFishDialogueInCount(fishDialogueID) || DataUtil.GetSceneCount(LocalData.currScene, FishType.Normal) == 0)
        {
            return false;
        }

        EventSystem.SendMessage(EventType.ShowFishTip, tranFish is null ? [line] : [line, tranFish]);
        return true;
    }
}
