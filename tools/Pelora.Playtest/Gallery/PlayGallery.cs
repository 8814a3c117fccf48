/*
 * Stages the screens before, during and after a level, together with the shops, the peak challenge
 * and the guided lessons. Play starts a level on the shared sketch, and OpenStart stops at the
 * view before it; both stock up first and then run the stage's own preparation. Win, RunOut and
 * GiveUpFully carry a running level to one of its ends, and HomeLesson walks through a lesson on
 * the home screen. Many stages ask for an unstarted game, because these helpers start it
 * themselves.
 */
namespace Pelora.Playtest;

/// <summary>The screens around a level: its start, the display, its two endings, the shops, the peak challenge and the tutorials.</summary>
internal static class PlayGallery
{
    /// <summary>
    /// A nine by nine board without a level number, which LevelNumbered appends. Pictures at
    /// different levels thus share one board and differ in what the game does at that level.
    /// </summary>
    private const string Sketch = """
        # # ? ? ? ? ? # #
        # ? ? ? ? ? ? ? #
        ? ? ? * ? ? ? ? ?
        ? ? ? ? ? ? ? ? ?
        ? ? @ ? ? ? ? - ?
        ? ? ? ? ? ? ? ? ?
        ? ? ? ? ? A ? ? ?
        ? ? ? ? ? ? ? ? ?
        # ? ? ? ? ? ? ? #
        moves: 24
        goal: Yellow 13
        goal: Red 30
        goal: Blue 18
        refill: all
        """;

    [GalleryView("GameView", Started = false)]
    private static void Display(TestGame game) => Play(game, 12);

    [GalleryView("GameView-hard", Started = false)]
    private static void HardDisplay(TestGame game)
    {
        // Runs as part of the preparation, so the level starts with the changed row. The "with"
        // copy alters the difficulty mark and keeps the rest of level 40.
        Play(game, 40, () => LevelCFG.items[40] = LevelCFG.RowOf(40) with { LevelDifficultyMark = 1 });
        // Goal 0 is the yellow one, the first in the sketch. Its amount drops from 13 to 1 before
        // one yellow is counted, so that this one is the last it needs.
        game.Board.level.goals[0].amount = 1;
        game.Board.Count(CandyType.Yellow);
        // The assignment inside the argument gives the game data and the display the same 4
        // remaining moves.
        EventSystem.SendMessage(EventType.SetLevelSteps, GameData.currentStep = 4, false);
    }

    /// <summary>
    /// The same win as in Banner, photographed 4.6 seconds after the banner opens instead of 1.3,
    /// when the bonus is under way.
    /// </summary>
    [GalleryView("GameView-bonus", Started = false, SettleSeconds = 4.6)]
    private static void WinBonus(TestGame game) => Win(game);

    [GalleryView("GameView-developer", Started = false)]
    private static void Developer(TestGame game) => WithDeveloperTools(game);

    [GalleryView("GameGMView", Started = false)]
    private static void Capture(TestGame game) => WithDeveloperTools(game).Tap("OpenGMView");

    /// <summary>
    /// Works because Play has stocked this booster; one that has run out leads to the shop, as in
    /// BoosterShop.
    /// </summary>
    [GalleryView("GameItemUseView", Started = false)]
    private static void Aiming(TestGame game) => Play(game, 12).Tap("Booster20002");

    [GalleryView("BuyItemView", Started = false)]
    private static void BoosterShop(TestGame game) => Play(game, 15).Tap("Booster20004");

    [GalleryView("StartGameView", Started = false)]
    private static void Start(TestGame game) => OpenStart(game, 12).Tap("Booster20006");

    [GalleryView("StartGameView-early", Started = false)]
    private static void EarlyStart(TestGame game) => OpenStart(game, 3);

    /// <summary>
    /// The item is added in the preparation, before the start view opens.
    /// </summary>
    [GalleryView("StartGameView-bonus", Started = false)]
    private static void BonusTip(TestGame game) => OpenStart(game, 18, () => ItemUtil.AddItem(30015, 1));

    [GalleryView("StartGameView-invitation", Started = false)]
    private static void Invitation(TestGame game) => OpenStart(game, 20);

    [GalleryView("StartGameView-events", Started = false)]
    private static void EventfulStart(TestGame game) => OpenStart(game, 60, () =>
    {
        // Marks level 60 as difficult before the start view reads it.
        LevelCFG.items[60] = LevelCFG.RowOf(60) with { LevelDifficultyMark = 2 };
        (LocalData.WinStreakCurState, LocalData.lastGamePassCount, LocalData.lastGameLevel) = (2, 1, 60);
        // Joined first, so that the race's values set below are not overwritten by it.
        JoinEvents();
        (LocalData.OneOnOneIsGaming, LocalData.OneOnOneOneStartTime) = (true, GlobalUtil.Now.AddMinutes(-12));
        (LocalData.OneOnOnePlayerItemNum, LocalData.OneOnOneOtherItemNum) = (128, 96);
        (LocalData.OneOnOneOtherName, LocalData.OneOnOneOtherIcon) = ("Marina", 4);
        game.LoadAd();
    });

    [GalleryView("StartGameView-long-names", Started = false)]
    private static void LongNames(TestGame game) => OpenStart(game, 60, () =>
    {
        JoinEvents();
        // The names are swapped compared with the race gallery: here the rival has the widest one
        // and the player the longest Chinese one.
        TestGame.StageRace(128, 96, rival: TestGame.WidestName);
        LocalData.Name = TestGame.LongestChineseName;
    });

    /// <summary>
    /// Open doesn't wait, so the view opens during the settle time.
    /// </summary>
    [GalleryView("WinStreakInfoView")]
    private static void StreakInfo(TestGame game) => Open(UIKey.WinStreakInfoView);

    /// <summary>
    /// No tap is needed: a streak of 3, set before the level starts, brings this view up by itself.
    /// </summary>
    [GalleryView("WinStreakAnimView", Started = false, SettleSeconds = 1)]
    private static void Streak(TestGame game) =>
        Play(game, 30, () => LocalData.WinStreakCurState = 3).RunUntilOpen(UIKey.WinStreakAnimView);

    [GalleryView("EnterGameAdView", Started = false)]
    private static void StartOffer(TestGame game) => Play(game, 30, () =>
    {
        // The failed or passed count and the loaded ad have to be in place before the level
        // starts, as the offer appears on the way in.
        LocalData.lastGamePassCount = 3;
        game.LoadAd();
    }).RunUntilOpen(UIKey.EnterGameAdView);

    [GalleryView("NoMovesView", Started = false)]
    private static void OutOfMoves(TestGame game) => RunOut(Play(game, 12));

    [GalleryView("NoMovesView-offers", Started = false)]
    private static void AllOffers(TestGame game)
    {
        // The events are joined before the level starts and the ad is loaded once it runs, both
        // ahead of RunOut, which opens the view.
        Play(game, 60, JoinEvents).LoadAd();
        GameData.buyAddStepCount = 3;
        RunOut(game);
    }

    [GalleryView("NoMovesView-warning", Started = false)]
    private static void LossOfRewards(TestGame game)
    {
        Play(game, 60, JoinEvents);
        // Gives the round something to lose; Back on the out-of-moves view then brings up the
        // warning.
        GameData.prCollectNumThisRound = 7;
        RunOut(game).Back();
    }

    [GalleryView("GiveUpView", Started = false)]
    private static void GiveUp(TestGame game) => Play(game, 12).Back();

    [GalleryView("GiveUpView-warning", Started = false)]
    private static void LossOfProgress(TestGame game)
    {
        // The streak is set after the start on purpose: set in the preparation, it would open the
        // streak animation, as in Streak.
        Play(game, 60).Wait(2);
        (LocalData.WinStreakCurState, LocalData.WinSpinState, LocalData.SuperColorCount) = (3, 1, 5);
        // The same taps as in GiveUpFully, but without waiting for the start view, as the warning
        // is what the picture is of.
        game.Back().Tap("OnExitButtonPressed").Tap("OnExitButtonPressed");
    }

    [GalleryView("StartGameView-retry", Started = false)]
    private static void Retry(TestGame game) => GiveUpFully(Play(game, 12));

    /// <summary>
    /// The last level played and the current one are both 12, so this counts as a return to the
    /// same level, with an ad ready for the offer.
    /// </summary>
    [GalleryView("StartGameView-retry-offer", Started = false)]
    private static void RetryWithOffer(TestGame game) => GiveUpFully(Play(game, 12, () =>
    {
        (LocalData.lastGameLevel, LocalData.gameLevel) = (12, 12);
        game.LoadAd();
    }));

    [GalleryView("LevelResultAwardView", Started = false, SettleSeconds = 1.3)]
    private static void Banner(TestGame game) => Win(game);

    /// <summary>
    /// Waits for the banner to play before passing on; the settle time then covers the win screen's
    /// own entrance.
    /// </summary>
    [GalleryView("LevelWinView", Started = false, SettleSeconds = 2.4)]
    private static void WinScreen(TestGame game) => Win(game).Wait(2.5).Tap("PassGame");

    [GalleryView("BuyLivesView", Level = 60)]
    private static void LivesShop(TestGame game)
    {
        (LocalData.livesTime, LocalData.lives, LocalData.timeToNextLife) = (default, 2, GlobalUtil.Now.AddMinutes(17));
        // Brings the lives system in line with the 2 lives and 17 minutes just written, before the
        // shop opens.
        LivesSystem.Instance.CheckLives();
        JoinEvents();
        game.LoadAd();
        Open(UIKey.BuyLivesView);
    }

    /// <summary>
    /// The lives are left as the shell started them, whereas LivesShop replaces them with a limited
    /// number.
    /// </summary>
    [GalleryView("BuyLivesView-unlimited", Level = 5)]
    private static void UnlimitedLives(TestGame game) => Open(UIKey.BuyLivesView);

    [GalleryView("LevelMaxView")]
    private static void Champion(TestGame game) => Open(UIKey.LevelMaxView);

    [GalleryView("FullLevelView")]
    private static void Peak(TestGame game)
    {
        (LocalData.fullLevelProgress, LocalData.iPiece) = (12, 4);
        Open(UIKey.FullLevelView);
    }

    [GalleryView("FullLevelView-complete")]
    private static void PeakComplete(TestGame game)
    {
        (LocalData.fullLevelProgress, LocalData.iPiece) = (12, PeakChallenge.PiecesNeeded);
        // Holds exactly the pieces needed, against 4 in Peak, which turns the view to its
        // completed state.
        Open(UIKey.FullLevelView);
    }

    [GalleryView("FullLevelTipView")]
    private static void PeakHelp(TestGame game) => Open(UIKey.FullLevelTipView);

    /// <summary>
    /// A restarted game opens the first lesson by itself, so waiting for its view is enough.
    /// </summary>
    [GalleryView("GuideView", Started = false, SettleSeconds = 1.7)]
    private static void FirstSwap(TestGame game) => game.Restart().RunUntilOpen(UIKey.GuideView);

    /// <summary>
    /// Makes the swap that the first lesson asks for, which leads on to the words about the goals.
    /// </summary>
    [GalleryView("GuideView-goals", Started = false)]
    private static void Goals(TestGame game) => game.Restart().Wait(2).Swap((3, 2), (3, 3));

    [GalleryView("GuideView-boosters", Started = false)]
    private static void Boosters(TestGame game) => OpenStart(game, 8);

    [GalleryView("GuideView-button", Started = false)]
    private static void StartButton(TestGame game) => OpenStart(game, 8).Tap("GuideView/Continue");

    /// <summary>The words after the first swap of level 6, which ask for a tap before play goes on.</summary>
    [GalleryView("GuideView-pairs", Started = false)]
    private static void EveryPair(TestGame game)
    {
        // Clears the record of lessons seen before the level starts, so that its lesson plays.
        game.StartLevel(6, prepare: () => LocalData.guide.data.Clear());
        // Waits for step 1 to accept input, does what it asks, and then waits for step 2 without
        // passing it, so that its words stay on screen.
        game.RunUntil(() => GuideManager.currGuideVo is { Step: 1 } && game.CanTap("PassGuide")).Wait(0.5).FollowTutorial();
        game.RunUntil(() => GuideManager.currGuideVo is { Step: 2 } && game.CanTap("PassGuide"));
    }

    /// <summary>The first lesson at home, over the balances and the tabs.</summary>
    [GalleryView("GuideView-home", Started = false)]
    private static void FirstFish(TestGame game) =>
        game.StartAtHome(2).FinishReturn().RunUntil(() => GuideManager.IsInGuide && game.CanTap("PassGuide"));

    /// <summary>The last step of the first fish's lesson, over the buy view with its price and the balances above.</summary>
    [GalleryView("GuideView-fish-buy", Started = false)]
    private static void FirstFishBuy(TestGame game) => HomeLesson(game, 2, "Continue FishTab FishItem10001");

    /// <summary>The notice of the first decoration, whose title the lesson must leave in view.</summary>
    [GalleryView("GuideView-decoration-unlocked", Started = false)]
    private static void DecorationUnlocked(TestGame game) => HomeLesson(game, 4, "");

    [GalleryView("GuideView-decoration-buy", Started = false)]
    private static void DecorationBuy(TestGame game) => HomeLesson(game, 4, "OnContinue DecorateTab FishItem30001");

    [GalleryView("GuideView-rare-fish-buy", Started = false)]
    private static void RareFishBuy(TestGame game) => HomeLesson(game, 20, "OnContinue MeetRareFish FishTab FishItem20001");

    /// <summary>Arrives at home at that level and makes the taps that the lesson asks for, one a step.</summary>
    private static void HomeLesson(TestGame game, int level, string taps)
    {
        // Finishes the return to the home screen first, as the lesson begins there.
        game.StartAtHome(level).FinishReturn();
        // The targets are separated by spaces. An empty string gives none, so DecorationUnlocked
        // goes straight to the last wait and shows the first step.
        foreach (var target in taps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // Taps once the guide is up and can be passed. The two steps afterwards let the tap
            // take effect, as otherwise the next wait could be satisfied by the step just left.
            game.RunUntil(() => GuideManager.IsInGuide && game.CanTap("PassGuide")).Wait(0.5).Tap(target).Step(2);
        }

        // Waits for the following step but doesn't tap it, which leaves it in the picture.
        game.RunUntil(() => GuideManager.IsInGuide && game.CanTap("PassGuide"));
    }

    /// <summary>
    /// Returns without waiting for the view, so it suits a stage's last action; a stage that goes
    /// on to tap needs RunUntilOpen first.
    /// </summary>
    private static void Open(string key) => UIManager.UI.OpenView(key, UIlayer.Layer3, Dressing.Dialog);

    /// <summary>
    /// Adds the number as a last line of the sketch, "level: 12" for instance, and parses it anew,
    /// so a stage may change the goals of its own copy.
    /// </summary>
    private static Level LevelNumbered(int number) => BoardSketch.Parse($"{Sketch}\nlevel: {number}");

    /// <summary>
    /// Adds a leaderboard entry for the current issue to the events that TestGame joins.
    /// </summary>
    private static void JoinEvents()
    {
        TestGame.JoinEvents();
        LocalData.RankID = $"{GlobalUtil.GetRankIssue(GlobalUtil.Now)}/1/1/1";
    }

    private static void StockUp()
    {
        // Resets the time of unlimited lives, so the views show an ordinary count.
        LocalData.livesTime = default;
        // Three of each start booster but of just the first three level boosters, so that a later
        // one can still be out of stock and lead to the shop.
        ItemUtil.AddItem(ItemId.StartBoosters.Concat(ItemId.LevelBoosters.Take(3)).Select(id => new ItemData(id, 3)));
    }

    /// <summary>
    /// Back opens the give-up view, and two taps on exit lead through it to the start view for
    /// another try.
    /// </summary>
    private static TestGame GiveUpFully(TestGame game) =>
        game.Back().Tap("OnExitButtonPressed").Tap("OnExitButtonPressed").RunUntilOpen(UIKey.StartGameView);

    /// <summary>
    /// Adding the delegates runs StockUp first and prepare second, so a stage can override what was
    /// stocked. With a null prepare, StockUp runs alone.
    /// </summary>
    private static TestGame Play(TestGame game, int level, Action? prepare = null) =>
        game.StartLevel(LevelNumbered(level), prepare: StockUp + prepare);

    private static TestGame OpenStart(TestGame game, int level, Action? prepare = null)
    {
        // The shell starts at the level and the sketch is installed in its place before the view
        // is asked for the next level; the preparation comes in between, while nothing shows it
        // yet.
        game.StartShell(level).Install(LevelNumbered(level));
        (StockUp + prepare)();
        StartGameView.ShowNextLevel();
        return game.RunUntilOpen(UIKey.StartGameView);
    }

    private static TestGame WithDeveloperTools(TestGame game)
    {
        var view = Play(game, 12).View<GameView>();
        // Passes the view's first two child nodes to the tools, so this depends on their order in
        // GameView.
        view.With(DeveloperTools.Create(view.Node.GetChild(0), view.Node.GetChild(1)));
        return game.Tap("ToggleTools");
    }

    private static TestGame RunOut(TestGame game)
    {
        // Sets the game data and the display to zero moves together, then marks the game as over
        // and waits for the view that follows.
        EventSystem.SendMessage(EventType.SetLevelSteps, GameData.currentStep = 0, false);
        GameData.gameStatus = GameData.GameStatus.Over;
        return game.RunUntilOpen(UIKey.NoMovesView);
    }

    private static TestGame Win(TestGame game)
    {
        // With the goals at zero, FreshGoals finds nothing left to collect, and the level is won
        // without a move. The goals must be emptied before that call.
        Play(game, 18).Board.level.goals.ForEach(goal => goal.amount = 0);
        game.Board.FreshGoals();
        return game.RunUntilOpen(UIKey.LevelResultAwardView);
    }
}
