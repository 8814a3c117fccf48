/*
 * Lets the animals talk, from choosing a line to recording that it was said. CheckFishTip decides
 * whether it is time and sends the chosen row as a ShowFishTip message; OnShowFishTip picks the
 * speaker and fills the bubble. Other senders can use the same message and name the animal.
 * CountSpoken then stores the time and the daily count, and CheckFishTip measures the next silence
 * from that time.
 */
namespace Pelora.Game;

// What the animals say, when, and which of them says it.
public sealed partial class MainView
{
    /// <summary>
    /// Any value that is not above zero counts as no line waiting, as CheckFishTip tests for more
    /// than 0.
    /// </summary>
    private const int NoLine = -1;
    private const int UnpromptedLine = 0;
    private const int SpokenStyle = 0;

    /// <summary>How far from the middle an animal may be to be picked as the speaker, and to be given a bubble at all.</summary>
    private const float BestSide = 2, FurthestSide = 3;

    /// <summary>The same for its height and depth together.</summary>
    private const float BestReach = 18, FurthestReach = 20;

    /// <summary>The lines that the animals start by themselves, each with the test of its row's parameter.</summary>
    private static readonly Dictionary<FishLine, Func<int, bool>> Triggers = new()
    {
        [FishLine.Idle] = minutes => (GlobalUtil.Now - GlobalUtil.Last_Play_Game_Time).TotalMinutes >= minutes,
        [FishLine.SuggestRareFish] = least => LocalData.gameLevel >= ParameterCFG.Int(Parameter.RareFishLevel) && LocalData.shell > least,
        [FishLine.SuggestFish] = least => LocalData.goldCoin > least,
        [FishLine.SuggestDecoration] = least => LocalData.goldCoin > least,
        [FishLine.LongAway] = days => (GlobalUtil.Now - GlobalUtil.Last_Login_Time).TotalDays >= days,
        [FishLine.Stuck] = tries => LocalData.lastGamePassCount > tries,
    };

    private SpeechBubble fishTip = null!;
    /// <summary>
    /// What the latest suggestion offered, null before the first one; a tap on the bubble opens the
    /// purchase view for it.
    /// </summary>
    private FishVo? fishVoInFishTip;

    /// <summary>The due line of the highest priority; among equals, any.</summary>
    public static FishDialogueVo? FindFishDialogue()
    {
        var due = FishDialogueCFG.items.Values
            .Where(row => row.Type == UnpromptedLine && GlobalUtil.IsFishDialogueInCount(row.Id) && IsFishDialogueEnable(row.Id))
            .ToList();
        // MaxBy returns the first of equal rows, so shuffling beforehand makes the choice among
        // them random. If nothing is due, the result is null.
        Rng.Looks.Shuffle(due);
        return due.MaxBy(row => row.Priority);
    }

    public void OnClickFishTip()
    {
        if (fishVoInFishTip is { } item)
            Popups.Open<FishBuyView>(UIKey.FishBuyView, view => view.SetData(item), Dressing.Dimmed);
    }

    /// <summary>
    /// A line without a trigger is never due by itself; it has to be sent by message. What the
    /// row's parameter means depends on the line: minutes for Idle, days for LongAway, an amount to
    /// exceed for the suggestions.
    /// </summary>
    private static bool IsFishDialogueEnable(int id) =>
        Triggers.TryGetValue((FishLine)id, out var isDue) && isDue(FishDialogueCFG.items[id].Parameter);

    private static void CheckFishTip()
    {
        if (LocalData.gameLevel < GlobalUtil.FISH_DIALOGUE_LEVEL || HomeScene.isPauseEvent || UIManager.UI.allWindows.Count > 1)
            return;

        bool hasBeenQuiet = (GlobalUtil.Now - GlobalUtil.Last_Fish_Tip_Time).TotalMinutes > ParameterCFG.Int(Parameter.FishSpeechMinutes);
        // A waiting line goes first and does not have to observe the silence. Otherwise the
        // silence must have lasted long enough, and the scene must hold an animal.
        if (GlobalUtil.iDialoguePre > 0)
            GlobalUtil.CheckAndShowFishTip(GlobalUtil.iDialoguePre);
        else if (hasBeenQuiet && SceneMaker.GetAllFishInCurScene().Count > 0 && FindFishDialogue() is { } line)
            EventSystem.SendMessage(EventType.ShowFishTip, line);
    }

    private static float Reach(SceneItem animal) => animal.Node.WorldPosition.Y + animal.Node.WorldPosition.Z;

    /// <summary>
    /// The sideways limit is exclusive and holds on both sides; the reach is inclusive and has no
    /// lower bound.
    /// </summary>
    private static bool IsWithin(SceneItem animal, float side, float reach) =>
        MathF.Abs(animal.Node.WorldPosition.X) < side && Reach(animal) <= reach;

    /// <summary>
    /// The ids are joined by underscores: from a_b, either a or b is picked, and a single id comes
    /// back as it is.
    /// </summary>
    private static string AnyOf(string textIds) => Rng.Looks.Pick(textIds.Split('_'));

    private static FishVo? Suggestion(FishLine line) => line switch
    {
        FishLine.SuggestRareFish => DataUtil.GetSpecialFishBest(),
        FishLine.SuggestFish => DataUtil.GetNormalFishBest(),
        FishLine.SuggestDecoration => DataUtil.GetDecorateBest(),
        _ => null,
    };

    /// <summary>Half the time it is not the newcomer who speaks, but another animal who greets it.</summary>
    private static Fish? PickGreeter(FishDialogueVo row, SceneItem? newcomer) =>
        (FishLine)row.Id is FishLine.RareFishBought or FishLine.FishBought && Rng.Looks.Chance(0.5f)
            ? SceneMaker.GetAllFishInCurScene().FindLast(animal => animal != newcomer && IsWithin(animal, BestSide, FurthestReach))
            : null;

    private static SceneItem? PickSpeaker()
    {
        var animals = SceneMaker.GetAllFishInCurScene();
        // The last animal within the narrow limits is preferred. Failing that, the first one is
        // taken wherever it is, and OnShowFishTip may still turn it down; an empty scene gives
        // null.
        return animals.FindLast(animal => IsWithin(animal, BestSide, BestReach)) ?? animals.FirstOrDefault();
    }

    private static void CountSpoken(FishDialogueVo row)
    {
        GlobalUtil.iDialoguePre = NoLine;
        // Only lines that the animals start themselves restart the silence; a greeting after a
        // purchase does not delay the next one.
        if (Triggers.ContainsKey((FishLine)row.Id))
            GlobalUtil.Last_Fish_Tip_Time = GlobalUtil.Now;

        var counts = LocalData.fishDialogue.DailyCount;
        // Ids count from 1, so id 5 uses index 4. If the list holds two entries, three zeros are
        // added before that count goes up.
        while (counts.Count < row.Id)
            counts.Add(0);
        counts[row.Id - 1]++;
        LocalData.Save(LocalData.fishDialogue);
    }

    private void OnShowFishTip(object?[] data)
    {
        // A line that arrives while the bubble is showing is dropped, not queued, and does not
        // count as spoken.
        if (fishTip.IsShowing || data is not [FishDialogueVo row, ..])
            return;

        // A second item in the message settles the target even if it is not a SceneItem, which
        // leaves it null; PickSpeaker is used only when there is no such item.
        var target = data is [_, var given, ..] ? given as SceneItem : PickSpeaker();
        var greeter = PickGreeter(row, target);
        var speaker = greeter ?? target;
        // Leaving here skips CountSpoken, so a line that no animal in view could say stays
        // available.
        if (!speaker.Exists() || !IsWithin(speaker, FurthestSide, FurthestReach))
            return;

        // Each row has two sets of texts: the first for the target itself, the second for another
        // animal greeting it.
        if (row.Style == SpokenStyle)
            fishTip.Say(speaker, AnyOf(greeter is null ? row.LanguageId1 : row.LanguageId2));
        else if ((fishVoInFishTip = Suggestion((FishLine)row.Id) ?? fishVoInFishTip) is { } item)
            fishTip.Suggest(speaker, item);
        CountSpoken(row);
    }
}
