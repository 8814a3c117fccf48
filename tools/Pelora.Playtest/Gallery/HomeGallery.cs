/*
 * Stages the home screen in its various states, the fish's speech bubbles and the pop-ups for new
 * fish, scenes and stars. Visit is the shared core: it stocks the reef, pays the star rewards and
 * enters the home screen. State that the screen should show on arrival is therefore written before
 * Visit, while taps, messages and queued pop-ups come after it.
 */
namespace Pelora.Playtest;

/// <summary>The home screen, and the pop-ups that celebrate what it unlocks.</summary>
internal static class HomeGallery
{
    /// <summary>
    /// The scene that Visit puts its fish in; NewScene announces the next id, 10002.
    /// </summary>
    private const int Reef = 10001;
    /// <summary>
    /// Used as a fishId, because decorations are kept in the same list as the fish.
    /// </summary>
    private const int FirstDecoration = 30001;

    [GalleryView("MainView", Level = 12)]
    private static void Home(TestGame game) => Visit(game);

    [GalleryView("MainView-events", Level = 45)]
    private static void Events(TestGame game)
    {
        TestGame.JoinEvents();
        // Ties the leaderboard entry to the issue that is current on the game's clock.
        LocalData.RankID = $"{GlobalUtil.GetRankIssue(GlobalUtil.Now)}/0/0/0";
        (LocalData.BattlePassItemNum, LocalData.ChristmasItemNum, LocalData.MergeItemNum) = (9, 4, 4);
        (LocalData.SuperColorCount, LocalData.DiamondSafeItemNum) = (3, 60);
        (LocalData.OneOnOneIsGaming, LocalData.OneOnOneOneStartTime, LocalData.OneOnOnePlayerItemNum) = (true, GlobalUtil.Now, 12);
        // The ad is loaded while the argument is evaluated, so it is there before the home screen
        // is entered.
        Visit(game.LoadAd());
    }

    /// <summary>The events' icons as they read once their time is up: a race lost, a streak run out.</summary>
    [GalleryView("MainView-timeup", Level = 45)]
    private static void TimeUp(TestGame game)
    {
        // The race is then backdated by two days with the player behind by 3 to 12, which makes it
        // both over and lost.
        TestGame.JoinEvents();
        (LocalData.OneOnOneIsGaming, LocalData.OneOnOneOneStartTime) = (true, GlobalUtil.Now.AddDays(-2));
        (LocalData.OneOnOnePlayerItemNum, LocalData.OneOnOneOtherItemNum) = (3, 12);
        Visit(game);
    }

    [GalleryView("MainView-peak", Level = 151)]
    private static void Peak(TestGame game)
    {
        // The clock moves first, so that the events are joined, and the next life is timed 20
        // minutes ahead, by the new time.
        game.AdvanceClock(TimeSpan.FromDays(3)).Wait(4);
        TestGame.JoinEvents();
        (LocalData.livesTime, LocalData.lives, LocalData.timeToNextLife) = (default, 2, GlobalUtil.Now.AddMinutes(20));
        (LocalData.goldCoin, LocalData.diamond, LocalData.DiamondSafeItemNum) = (128450, 2310, GlobalUtil.DIAMONDSAFE_MAX_NUM);
        // Called once the three lives fields are set, and before the screen that shows them is
        // entered.
        LivesSystem.Instance.CheckLives();
        Visit(game);
    }

    [GalleryView("MainView-tokens", Level = 45, SettleSeconds = 0.3)]
    private static void Tokens(TestGame game)
    {
        // Leaves the home screen settled on the old balances; the increases below are then
        // announced by messages while it is on show.
        Events(game);
        LocalData.BattlePassItemNum++;
        LocalData.BalloonScore++;
        LocalData.goldCoin += 300;
        LocalData.diamond += 8;
        EventSystem.SendMessage(EventType.ShowCoinChange);
        // Staggers the effects: with 0.3 seconds of settling, the coin message is 0.7 seconds old
        // in the picture and the other two are 0.3.
        game.Wait(0.4);
        EventSystem.SendMessage(EventType.ShowBattlePassChange);
        EventSystem.SendMessage(EventType.ShowBalloonChange);
    }

    [GalleryView("MainView-tab", Level = 12)]
    private static void Tab(TestGame game)
    {
        // Set before Visit, so the red point is there when the tab is tapped.
        DataUtil.SetRedpoint(Redpoint.NewFish, true);
        Visit(game).Tap("SceneTab");
    }

    [GalleryView("MainView-starTip", Level = 12)]
    private static void StarTip(TestGame game) => Visit(game).Tap(nameof(StarBar));

    [GalleryView("MainView-speech", Level = 12, SettleSeconds = 0.5)]
    private static void Speech(TestGame game) => Speak(game, FishLine.WonTwice);

    [GalleryView("MainView-suggestion", Level = 12, SettleSeconds = 0.5)]
    private static void Suggestion(TestGame game) => Speak(game, FishLine.SuggestFish);

    [GalleryView("NewFishView", Level = 12)]
    private static void NewFish(TestGame game) => Announce(game, FishId.Turtle);

    [GalleryView("NewFishView-decoration", Level = 12)]
    private static void NewDecoration(TestGame game) => Announce(game, FishId.TreasureChest);

    [GalleryView("NewSceneView", Level = 12)]
    private static void NewScene(TestGame game)
    {
        Visit(game);
        // The pop-up is queued after arrival, and its data is handed over in a callback that
        // receives the view.
        Popups.Queue<NewSceneView>(UIKey.NewSceneView, view => view.SetData(Reef + 1));
    }

    [GalleryView("NewStarView", Level = 12)]
    private static void NewStar(TestGame game)
    {
        Visit(game);
        Popups.Queue<NewStarView>(UIKey.NewStarView, view => view.SetData(StarRewards.Of(2), 1, 2), Dressing.Blurred);
    }

    private static TestGame Visit(TestGame game)
    {
        // Clownfish is listed twice to ask for two of them, so the reef holds four fish of three
        // kinds.
        foreach (int id in new[] { FishId.Clownfish, FishId.Clownfish, FishId.Clownfish + 2, FishId.Turtle })
            DataUtil.PreAddNewFish(id).sceneId = Reef;
        // Added straight to the list with a fixed position, so the decoration stands in the same
        // place in each picture.
        LocalData.fishDatas.data.Add(new FishData { fishId = FirstDecoration, sceneId = Reef, position = new Vec3(1.5f, -6.4f, 0) });
        StarRewards.Pay();
        return game.EnterHome().SettleAtHome();
    }

    /// <summary>
    /// Serves fish and decorations alike, as both are looked up in FishCFG by id.
    /// </summary>
    private static void Announce(TestGame game, int fishId)
    {
        Visit(game);
        Popups.Queue<NewFishView>(UIKey.NewFishView, view => view.SetData(FishCFG.items[fishId]));
    }

    private static void Speak(TestGame game, FishLine line)
    {
        Visit(game);
        // Taking the first fish relies on Visit having stocked the reef; in an empty scene the
        // index would throw.
        var speaker = SceneMaker.GetAllFishInCurScene()[0];
        // Moves the speaker to a set spot before it talks, so the bubble doesn't depend on where
        // the fish had swum.
        speaker.Node.LocalPosition = SwimArea.OnSlope(new Vec2(0, -2));
        EventSystem.SendMessage(EventType.ShowFishTip, FishDialogueCFG.items[(int)line], speaker);
    }
}
