namespace Pelora.Driver;

public sealed partial class TestGame
{
    /// <summary>The home screen has finished its return, nothing covers it or waits to, and its Play button takes a tap.</summary>
    public bool IsAtBareHome =>
        OpenViews is [UIKey.MainView] && UIManager.UI is { allWindowsKey.Count: 1, lockWindow: 0 } && !GuideManager.IsInGuide
        && Scene.Find<HomeScene>() is { IsReturning: false } && CanTap("StartLevel");

    /// <summary>Marks every tutorial as done, so that none takes over the screen.</summary>
    public static void SkipTutorials() => GuideCFG.items.ForEach(step => GuideManager.MarkDone(step.Id));

    /// <summary>Starts each event that the player's level allows, as its first pop-up would.</summary>
    public static void JoinEvents()
    {
        DataUtil.RestartPR();
        DataUtil.StartBattlePass();
        DataUtil.StartBalloon();
        DataUtil.StartOneOnOne();
        if (DataUtil.IsChristmasOpen())
            DataUtil.StartChristmas();
        else if (DataUtil.IsMergeOpen())
            DataUtil.StartMerge();

        LocalData.ChristmasEnable = LocalData.MergeShowGuide = LocalData.OneOnOneShowGuide = LocalData.DiamondSafeShowGuide = true;
        LocalData.RankShowGuide = LocalData.WinSpinEnable = LocalData.hasAutoShowSign = LocalData.hasAutoShowHalloweenGift = true;
        Preferences.SetInt("firstOpen1v1", 1);
    }

    /// <summary>After <see cref="StartShell"/>: enters the home screen without tutorials, as far as the sequence's first pause.</summary>
    public TestGame EnterHome(bool fromLevel = false)
    {
        SkipTutorials();
        GameData.gameToHome = fromLevel;
        GameData.isGameScene = false;
        Scene.Load(SceneManager.HomeScene);
        return RunUntilOpen(UIKey.MainView).Step();
    }

    /// <summary>Waits for the return sequence to hand over to its pop-ups.</summary>
    public TestGame FinishReturn() =>
        RunUntil(() => Scene.Find<HomeScene>() is { IsReturning: false }, what: "the return sequence to end").Step(2);

    /// <summary>Lets the return sequence end and drops its pop-ups, which leaves the bare home screen.</summary>
    public TestGame SettleAtHome()
    {
        FinishReturn();
        UIManager.UI.ClearQueue();
        UIManager.UI.CloseAllPopup();
        return Step(2);
    }
}
