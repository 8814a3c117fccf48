/*
 * Runs the arrival on the home screen as one coroutine, Return. It resets what the last visit
 * left, records the new level and its reward, has the gains animated, and then starts tutorial and
 * pop-ups. A gain is a value in LocalData that differs from its shown copy in GameData; ShowGains
 * sends a message for it and waits. The listeners answer through the static isPauseEvent and
 * pauseCount, which AnimationsEnded polls.
 */
namespace Pelora.Game;

// The return sequence: what has changed since the home screen was last seen is shown group by group, and then the pop-ups come.
public sealed partial class HomeScene
{
    private const float ConsentDelay = 5;
    private const float PauseAfterLevel = 1.5f;
    private const float PauseAfterLaunch = 2.5f;
    private const float CoinFlightSeconds = 1.5f;
    private const int ManyTries = 2;

    /// <summary>An announced animation is playing. Whoever plays it clears this, also when there is nothing to play.</summary>
    public static bool isPauseEvent { get; set; }

    /// <summary>The animations that hold the sequence beyond <see cref="isPauseEvent"/>.</summary>
    public static int pauseCount { get; set; }

    /// <summary>True until the sequence has handed over to the pop-ups.</summary>
    public bool IsReturning { get; private set; } = true;

    private static bool HasUnshownCurrency =>
        GameData.currShowFishCoinValue != LocalData.shell
        || GameData.currShowGoldDiamondValue != LocalData.diamond
        || GameData.currShowGoldCoinValue != LocalData.goldCoin;

    protected override void Start() => Run(Return());

    private IEnumerator<Wait> Return()
    {
        Arrive();
        UIManager.UI.OpenView(UIKey.MainView, UIlayer.Layer2, Dressing.None);
        bool isTutorialDue = GuideManager.CheckGuide(GuideManager.HomeScene, preCheck: true);
        // Must be worked out before NoteNewLevel, which raises lastGameLevel to the current level
        // and would leave ShowUnlock nothing to find.
        bool needMask = isTutorialDue
            || CheckOpenWindow(preCheck: true, IsInGuide: false) || DataUtil.IsNewPRReward() || ShowUnlock(precheck: true);
        MaskView.Raise(UIlayer.Layer3);
        // Cleared here so that LeadOnToNextLevel learns only of what is opened during this return.
        UIManager.UI.homeSceneOpenFlag = false;

        // A tutorial starts from its level's notices, so they come again if the player quit before it began.
        bool isShowUnlock = NoteNewLevel() || isTutorialDue;
        // Follows NoteNewLevel, which zeroes lastGamePassCount after a win. A count still above
        // zero therefore means that the level has not been passed.
        NoteStreaks();
        GrantLevelReward();

        yield return Wait.Seconds(GameData.gameToHome ? PauseAfterLevel : PauseAfterLaunch);
        if (!needMask)
            MaskView.Lower();

        yield return Wait.For(ShowGains());

        // With the blocker down, the player may be on the way to a level by now.
        if (SceneManager.Instance.IsLoading)
            yield break;

        MaskView.Lower();
        if (isShowUnlock)
            ShowUnlock(precheck: false);
        // The tutorial goes first, so that IsInGuide is up to date in the next line and a running
        // tutorial keeps the pop-ups away.
        GuideManager.CheckGuide(GuideManager.HomeScene);
        CheckOpenWindow(preCheck: false, GuideManager.IsInGuide);
        // Cleared last because CheckOpenWindow reads gameToHome. If a level is already loading,
        // the early exit leaves both flags as they were.
        GameData.gameToHome = IsReturning = false;
    }

    private static void Arrive()
    {
        FireBaseManager.Instance.CheckGotRewardRank();
        if (!AdsManager.Instance.isInitGDPR)
            DelayCall.Instance.Delay(ConsentDelay, AdsManager.Instance.InitGDPR);

        // The last visit may have been left in the middle of an animation.
        (isPauseEvent, pauseCount) = (false, 0);
        DataUtil.ProcessFishData();
    }

    private static bool NoteNewLevel()
    {
        if (LocalData.lastGameLevel >= LocalData.gameLevel)
            return false;

        // Read before the reset below; the line is due from a count of 3.
        if (LocalData.lastGamePassCount > ManyTries)
            FishLine.WonAtLast.SayNext();
        LocalData.lastGameLevel = LocalData.gameLevel;
        LocalData.lastGamePassCount = 0;
        LocalData.isClickAdFiveClose = false;
        return true;
    }

    private static void NoteStreaks()
    {
        // The super colour bomb lasts until a level is lost.
        if (LocalData.lastGamePassCount > 0 && LocalData.SuperColorCount >= ParameterCFG.Int(Parameter.SuperColorWins))
            LocalData.SuperColorCount = GameData.currSuperColorCount = 0;

        // Last_Play_Win still tells of the previous game here and is overwritten only afterwards.
        // SayNext keeps a single line, so this one replaces WonAtLast when both are due.
        if (GameData.unlockedNextLevel && GlobalUtil.Last_Play_Win)
            FishLine.WonTwice.SayNext();
        GlobalUtil.Last_Play_Win = GameData.unlockedNextLevel;
    }

    private static void GrantLevelReward()
    {
        var paid = LocalData.levelReward;
        var row = LevelRewardCFG.items.GetValueOrDefault(LocalData.gameLevel);
        if (row is not { ItemPrize.Length: > 0 } || paid.data.Contains(row.Level))
            return;

        // The level is entered and saved before the items are added, and the test above skips a
        // level already entered, so each reward is granted once.
        paid.data.Add(row.Level);
        LocalData.Save(paid);
        ItemUtil.AddItem(ItemUtil.GetItemDatas(row.ItemPrize));
    }

    private IEnumerator<Wait> ShowGains()
    {
        if (HasUnshownCurrency)
        {
            // This message does not raise isPauseEvent, so the flight is given a fixed time
            // instead.
            EventSystem.SendMessage(EventType.ShowCoinChange);
            yield return Wait.Seconds(CoinFlightSeconds);
        }

        AnnounceTokens();
        yield return Wait.For(AnimationsEnded());

        // The score's own animation has ended by now. If the balloon number is unchanged, the
        // shown score is simply brought level with the saved one.
        if (GameData.currShowBalloonNum != LocalData.BalloonNum)
            Announce(EventType.BalloonChange);
        else
            GameData.currShowBalloonScore = LocalData.BalloonScore;
        yield return Wait.For(AnimationsEnded());

        AnnounceIf(GameData.currShowPRValue < LocalData.prCollectNum, EventType.ShowPRChange);
        yield return Wait.For(AnimationsEnded());
        yield return Wait.NextStep;
    }

    private void AnnounceTokens()
    {
        // Read before the rank message goes out, since its listener may bring the shown score up
        // to date. A shown 0 with a saved 120 marks the first score.
        isNeedShowRank |= GameData.currShowRankScore == 0 && LocalData.RankScore > 0;
        bool hasSafeGrown = GameData.currShowDiamondSafeValue < LocalData.DiamondSafeItemNum;

        // These messages go out without a wait between them and share the one isPauseEvent, so an
        // animation that outlasts the others has to hold the sequence through pauseCount.
        AnnounceIf(GameData.currShowOneOnOneItem < LocalData.OneOnOnePlayerItemNum, EventType.ShowOneOnOneChange, true);
        AnnounceIf(GameData.currWinSpinLevel < LocalData.WinSpinLevel, EventType.ShowWinSpinChange);
        AnnounceIf(GameData.currShowChristmas < LocalData.ChristmasItemNum, EventType.ShowChristmasChange);
        AnnounceIf(GameData.currShowBattlePass < LocalData.BattlePassItemNum, EventType.ShowBattlePassChange);
        AnnounceIf(GameData.currShowMergeItem < LocalData.MergeItemNum, EventType.ShowMergeChange);
        AnnounceIf(hasSafeGrown && LocalData.DiamondSafeShowGuide, EventType.ShowDiamondSafeChange);
        AnnounceIf(GameData.currShowRankScore < LocalData.RankScore, EventType.ShowRankScoreChange);
        // Compared with != because a fall is announced too, not only a gain.
        AnnounceIf(GameData.currSuperColorCount != LocalData.SuperColorCount, EventType.SuperColorCountChange);
        AnnounceIf(GameData.currShowBalloonScore < LocalData.BalloonScore, EventType.ShowBalloonChange);
    }

    private static void AnnounceIf(bool hasChanged, string message, params object?[] payload)
    {
        if (hasChanged)
            Announce(message, payload);
    }

    private static void Announce(string message, params object?[] payload)
    {
        // Raised before sending, because a listener may clear it during the call. Raised
        // afterwards, it would stay set and AnimationsEnded would never finish.
        isPauseEvent = true;
        EventSystem.SendMessage(message, payload);
    }

    private static IEnumerator<Wait> AnimationsEnded()
    {
        // Waits at least one step even when nothing is pending, so an animation that begins in the
        // next step can still be noticed.
        do
            yield return Wait.NextStep;
        while (isPauseEvent || pauseCount > 0);
    }
}
