/*
 * Decides which pop-ups and notices the home screen brings up by itself. CheckOpenWindow asks the
 * rules in order; each answers with an action if something is due and with null if not, and Follow
 * runs the action or merely reports it. Return calls CheckOpenWindow and ShowUnlock first as a
 * precheck, to learn whether the blocker must stay up, and again later to fill the queue. After a
 * level, a rating request and the offer of the next level may follow.
 */
namespace Pelora.Game;

// The pop-ups that open by themselves. Each rule yields what it would do, so that asking whether anything is due changes nothing.
public sealed partial class HomeScene
{
    private const float RankTipDelay = 0.5f;
    private const int HardLevelMark = 4;

    /// <summary>The first leaderboard score of this issue has just been shown.</summary>
    private bool isNeedShowRank;

    /// <summary>In the order in which their pop-ups appear. A rule sees what those before it have started.</summary>
    private Func<Action?>[] EventRules =>
        [DueWinSpin, DueDaily, DueSale, DueCards, DueBattlePass, DueBalloon, DueProgressReward, DueRank, DueDiamondSafe, DueRace, DueMerge];

    /// <summary>Queues the pop-ups that are due, unless <paramref name="preCheck"/>, and answers whether there are any.</summary>
    public bool CheckOpenWindow(bool preCheck, bool IsInGuide)
    {
        if (IsInGuide)
            return false;

        bool isAnyDue = false;
        // With |= each rule is asked even after one was due; || would stop at the first. Each
        // action runs before the next rule is asked.
        foreach (var rule in EventRules)
            isAnyDue |= Follow(rule(), preCheck);

        if (!GameData.gameToHome)
            return isAnyDue;
        // Queued never gives null, so this answers true, and neither the rating nor the next level
        // is offered after such a game.
        if (GameData.isFullLevelGame)
            return Follow(Queued(UIKey.FullLevelView), preCheck);

        isAnyDue |= Follow(DueRating(), preCheck);
        // This does not count towards the answer, so the offer of the next level alone does not
        // keep the blocker up.
        if (!preCheck)
            LeadOnToNextLevel();
        return isAnyDue;
    }

    /// <summary>Queues the notices of a new highest level. A <paramref name="precheck"/> only asks whether there are any.</summary>
    public static bool ShowUnlock(bool precheck)
    {
        int level = LocalData.gameLevel;
        // Only the first matching row is announced, even if several share the level.
        var newcomer = FishCFG.items.Values.FirstOrDefault(row => row.UnlockType == (int)UnlockType.Level && row.UnlockNum == level);
        bool opensRareFish = level == ParameterCFG.Int(Parameter.RareFishLevel);
        // Levels are compared only here. By the time of the real call NoteNewLevel has made both
        // equal, so Return decides for itself whether to make it.
        if (precheck)
            return LocalData.lastGameLevel < level && (newcomer is not null || opensRareFish || DataUtil.IsFullLevelActive());

        if (newcomer is not null)
            AnnounceInShop(newcomer);
        if (opensRareFish)
            Popups.Queue(UIKey.UnlockRareFishView, Dressing.Blurred);
        if (DataUtil.IsFullLevelActive())
            Popups.Queue(UIKey.LevelMaxView, Dressing.Dimmed);
        // The answer has a meaning only for a precheck; a call that queues gives false whatever it
        // queued.
        return false;
    }

    private static void AnnounceInShop(FishVo newcomer)
    {
        Popups.Queue<NewFishView>(UIKey.NewFishView, view => view.SetData(newcomer));
        DataUtil.SetRedpoint(newcomer.IsDecoration ? Redpoint.NewDecorate : Redpoint.NewFish, true);
        EventSystem.SendMessage(newcomer.IsDecoration ? EventType.NewDecorateUnlock : EventType.NewFishUnlock);
    }

    private static bool Follow(Action? due, bool preCheck)
    {
        if (!preCheck)
            due?.Invoke();
        return due is not null;
    }

    /// <summary>
    /// Actions are joined with +, and a joined delegate runs its members from left to right. A
    /// start method placed first has thus run before its page is queued.
    /// </summary>
    private static Action Queued(string key, Dressing dressing = Dressing.Dialog) => () => Popups.Queue(key, dressing);

    private static Action Reported(string name, int value) => () => FireBaseManager.Instance.PutEvent(name, "Value", value);

    // The blocker stays up whenever the wheel is in play, also when it has nothing to say.
    private static Action? DueWinSpin() => EventStatus.IsWinSpinInPlay ? QueueWinSpin : null;

    private static void QueueWinSpin()
    {
        // With 2 shown and 3 saved a running streak opens the road; with 3 and 3 it queues
        // nothing. The condition on Running does not extend to Won, which opens the road each
        // time. A loss is shown once.
        switch (LocalData.WinSpinState)
        {
            case WinSpinStage.Ready when !LocalData.WinSpinEnable:
                DataUtil.StartWinSpin();
                Popups.Queue(UIKey.WinSpinStartView);
                break;
            case WinSpinStage.Running when GameData.currWinSpinLevel != LocalData.WinSpinLevel:
            case WinSpinStage.Won:
                Popups.Queue(UIKey.WinSpinView, Dressing.Pop);
                break;
            case WinSpinStage.Failed when !LocalData.WinSpinShowFail:
                Popups.Queue(UIKey.WinSpinView, Dressing.Pop);
                LocalData.WinSpinShowFail = true;
                break;
        }
    }

    private static Action? DueDaily()
    {
        // On the very return that unlocks the spin level, the wheel takes the place of the sign-in
        // page. Sign-in also needs a loaded reward ad.
        if (GameData.unlockedNextLevel && LocalData.gameLevel == EventStatus.SpinLevel && GlobalUtil.Spin_Auto_Show)
            return Queued(UIKey.SpinView);

        bool offersSignIn = !LocalData.hasAutoShowSign && LocalData.gameLevel >= EventStatus.SignLevel;
        return offersSignIn && AdsManager.Instance.IsRewardAdLoaded() ? Queued(UIKey.SignView) : null;
    }

    private static Action? DueSale() =>
        !LocalData.hasAutoShowHalloweenGift && EventStatus.IsSaleOn
            ? Queued(UIKey.GiftActivityView) + Reported("HalloweenSale_Show", 2)
            : null;

    private static Action? DueCards()
    {
        if (!DataUtil.IsChristmasOpen())
        {
            // A key of -1 fails the tests for a key above zero, so no page for the end of the
            // event comes up later.
            LocalData.ChristmasKey = -1;
            return null;
        }

        if (!LocalData.ChristmasEnable)
        {
            // The offers come first. A player who left before seeing the cards keeps what they took or bought there.
            bool hasStarted = LocalData.ChristmasKey > 0 && !WeeklyWindow.Cards.HasEnded;
            // The two pages are queued in this order. StartChristmas runs ahead of them unless the
            // key is above zero and the week has not ended.
            var windows = Queued(UIKey.EndlessTreasureView) + Queued(UIKey.ChristmasView);
            return hasStarted ? windows : DataUtil.StartChristmas + windows;
        }
        return LocalData.ChristmasKey > 0 && WeeklyWindow.Cards.HasEnded ? Queued(UIKey.ChristmasView) : null;
    }

    // A new season waits until everything of the old one has been claimed.
    private static bool StartsSeason(int running, int current, Func<int> unclaimed) =>
        running < 1 || (running != current && unclaimed() < 1);

    /// <summary>
    /// With key 4 and issue 5, two unclaimed rewards hold the new season back, and none lets it
    /// start. A key below 1 starts at once, without counting rewards; key 5 in issue 5 starts
    /// nothing.
    /// </summary>
    private static Action? DueBattlePass() =>
        EventStatus.IsBattlePassUnlocked
        && StartsSeason(LocalData.BattlePassKey, GlobalUtil.GetBattlePassIssue(GlobalUtil.Now), GlobalUtil.GetBattlePassRewardCanGet)
            ? DataUtil.StartBattlePass + Queued(UIKey.BattlePassView, Dressing.Pop)
            : null;

    private static Action? DueBalloon() =>
        EventStatus.IsBalloonUnlocked
        && StartsSeason(LocalData.BalloonKey, GlobalUtil.GetBalloonIssue(GlobalUtil.Now), GlobalUtil.GetBalloonRewardCanGet)
            ? DataUtil.StartBalloon + Queued(UIKey.BalloonView)
            : null;

    private static Action? DueProgressReward() =>
        DataUtil.IsUnlockPR() && DataUtil.NeedStartNewPR() ? Queued(UIKey.ProgressRewardView) : null;

    private Action? DueRank()
    {
        if (!DataUtil.IsRankOpen() || LocalData.RankID.Length == 0)
            return null;
        // The guide goes first. A first score noted meanwhile stays in isNeedShowRank for a later
        // check.
        if (!LocalData.RankShowGuide)
            return Queued(UIKey.RankView) + Reported("OCS_Show", 1);
        return isNeedShowRank ? QueueFirstScore + Reported("OCS_Show", 1) : null;
    }

    private void QueueFirstScore()
    {
        // Cleared when the action runs and not in DueRank, so that a precheck leaves the flag
        // standing.
        isNeedShowRank = false;
        Popups.Queue<BaseView>(UIKey.RankView, view => view.After(RankTipDelay, ((IRankView)view).ShowFirstRewardTip));
    }

    private static Action? DueDiamondSafe()
    {
        // The amount must equal the mark exactly; an amount between the two marks is no news.
        static bool HasReached(Parameter mark) => LocalData.DiamondSafeItemNum == ParameterCFG.Int(mark);

        bool hasNews = !LocalData.DiamondSafeShowGuide
            || (HasReached(Parameter.DiamondSafeBuyable) && !LocalData.DiamondSafeShowGuide_Half)
            || (HasReached(Parameter.DiamondSafeCapacity) && !LocalData.DiamondSafeShowGuide_All);
        return EventStatus.IsSafeOnSale && hasNews ? Queued(UIKey.DiamondSafeView) : null;
    }

    private static Action? DueRace()
    {
        if (!DataUtil.IsOneOnOneOpen())
            return null;
        if (!LocalData.OneOnOneShowGuide)
            return DataUtil.StartOneOnOne + Queued(UIKey.OneOnOneView);

        // An unset key reads as 0 and counts as news. The later visits need a connection, while
        // the guide above opens without one.
        bool hasNews = Preferences.GetInt(LocalData.FirstOpenRaceKey) == 0 || Race.HasEnded;
        return hasNews && Device.Current.IsOnline ? Queued(UIKey.OneOnOneView) : null;
    }

    private static Action? DueMerge()
    {
        if (!DataUtil.IsMergeOpen())
        {
            // As with the cards, -1 keeps the test for an ended week from passing once the event
            // is closed.
            LocalData.MergeKey = -1;
            return null;
        }

        if (!LocalData.MergeShowGuide)
            return DataUtil.StartMerge + Reported("Merge_Show", 2) + Queued(UIKey.MergeView);
        return LocalData.MergeKey > 0 && WeeklyWindow.Merge.HasEnded ? Reported("Merge_Show", 3) + Queued(UIKey.MergeView) : null;
    }

    private static Action? DueRating()
    {
        // The key contains the level, so a request is remembered for that level only. If the
        // prompt level is changed, a player can be asked once more.
        string askedKey = $"{UIKey.GameScoreView}{LocalData.gameLevel}";
        return LocalData.gameLevel == ParameterCFG.Int(Parameter.RatingPromptLevel) && !Preferences.HasKey(askedKey) ? Ask : null;

        void Ask()
        {
            Preferences.SetInt(askedKey, 1);
            Popups.Queue(UIKey.GameScoreView, layer: UIlayer.Layer4);
        }
    }

    private static void LeadOnToNextLevel()
    {
        // The level just won is one below the current one. A missing row gives null, and null > 4
        // is false, so nothing is said; a mark of 5 speaks and 4 does not.
        if (GameData.unlockedNextLevel && LevelCFG.items.GetValueOrDefault(LocalData.gameLevel - 1)?.DifficultyMark > HardLevelMark)
            FishLine.HardLevelWon.SayNext();

        // A player who has opened something meanwhile has other plans.
        if (!DataUtil.IsFullLevelActive() && !UIManager.UI.homeSceneOpenFlag)
            Popups.Queue<StartGameView>(UIKey.StartGameView, view => view.SetData(LocalData.gameLevel, false, false));
    }
}
