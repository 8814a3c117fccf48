/*
 * Stages the pictures of the one-on-one race, the leaderboard, the super colour bomb and the
 * trophy. GalleryVerb finds these methods by their attribute, gives each a game of its own, and
 * takes the picture once the settle time has run. A stage writes the saved state it needs first
 * and opens its view afterwards, so that the view comes up with that state in place. Racing,
 * Ranked and Home do the shared preparation, and Open waits for the view, which lets a stage chain
 * taps on what it returns.
 */
namespace Pelora.Playtest;

/// <summary>The race, the leaderboard, the super colour bomb and the trophy.</summary>
internal static class ContestsGallery
{
    /// <summary>
    /// Replaces the attribute's default of 30. In "Level = Level" the left side is the attribute's
    /// property and the right side is this constant.
    /// </summary>
    private const int Level = 45;
    /// <summary>
    /// Minutes since the race began, passed as minutesAgo by the two stages that show a race's
    /// result; the other races began 10 minutes ago or less.
    /// </summary>
    private const double LongAgo = 31;

    /// <summary>
    /// No race is staged here, unlike in the other pictures of this view, so it opens without a
    /// rival or scores.
    /// </summary>
    [GalleryView("OneOnOneView")]
    private static void Invitation(TestGame game)
    {
        LocalData.OneOnOneShowGuide = true;
        Open(game, UIKey.OneOnOneView);
    }

    /// <summary>
    /// A start zero minutes ago and an empty rival name put the race at its very beginning, and
    /// settling for 0.6 seconds instead of 2 catches the view early.
    /// </summary>
    [GalleryView("OneOnOneView-drawing", SettleSeconds = 0.6)]
    private static void Drawing(TestGame game) => Racing(game, 0, 0, minutesAgo: 0, rival: "");

    [GalleryView("OneOnOneView-leading")]
    private static void Leading(TestGame game)
    {
        // Has to come before Racing, which opens the view as its last step.
        GameData.OneOnOnePlayerGetItemNum = 60;
        Racing(game, 184, 142);
    }

    [GalleryView("OneOnOneView-prize")]
    private static void Prize(TestGame game) => Racing(game, 96, 142).Tap(nameof(OneOnOneView.OnClickBox));

    /// <summary>
    /// The rival has 430 here and in Lost, so the player's 512 or 212 alone decides which result is
    /// shown.
    /// </summary>
    [GalleryView("OneOnOneView-won")]
    private static void Won(TestGame game) => Racing(game, 512, 430, LongAgo);

    [GalleryView("OneOnOneView-lost")]
    private static void Lost(TestGame game) => Racing(game, 212, 430, LongAgo);

    [GalleryView("OneOnOneView-long-names")]
    private static void LongNames(TestGame game)
    {
        // Both names are at their extreme, as the gallery checks that texts fit before it takes
        // the picture.
        LocalData.Name = TestGame.WidestName;
        Racing(game, 184, 142, rival: TestGame.LongestChineseName);
    }

    [GalleryView("OneOnOneTipView", SettleSeconds = 3)]
    private static void RaceHelp(TestGame game) => Racing(game, 0, 0).Tap(nameof(OneOnOneView.OnClickHelp));

    [GalleryView("OneOnOneLoading", SettleSeconds = 0.6)]
    private static void Versus(TestGame game)
    {
        TestGame.StageRace(184, 142);
        Loading.Instance.ShowLoading(isGameScene: true);
    }

    [GalleryView("OneOnOneLoading-long-names", SettleSeconds = 0.6)]
    private static void VersusLongNames(TestGame game)
    {
        TestGame.StageRace(184, 142, rival: TestGame.LongestChineseName);
        // StageRace is given the rival's name but not the player's, so this one is set apart,
        // still ahead of the loading screen.
        LocalData.Name = TestGame.WidestName;
        Loading.Instance.ShowLoading(isGameScene: true);
    }

    [GalleryView("OneOnOneLight", Started = false, SettleSeconds = 0.4)]
    private static void Counter(TestGame game)
    {
        // The game arrives unstarted, so the race goes in through prepare, and the board is
        // fetched after a second of play.
        var board = game.StartLevel(1, prepare: () => TestGame.StageRace(184, 142)).Wait(1).Board;
        board.CreateOneOnOneLight(board.PositionOf(2, 2), RaceScore.TwoWrapped);
    }

    [GalleryView("RankView", Level = Level)]
    private static void Ranking(TestGame game) => Ranked(game, 4);

    /// <summary>
    /// The tip is shown by a direct call on the view, which can be fetched because Ranked has
    /// waited for it to open.
    /// </summary>
    [GalleryView("RankView-prize", Level = Level)]
    private static void FirstPrize(TestGame game) => Ranked(game, 900).Wait(1).View<RankView>().ShowFirstRewardTip();

    [GalleryView("RankView-finished", Level = Level)]
    private static void Finished(TestGame game)
    {
        // C# evaluates the calls before the dot first, so TimeLeft is read after the player has
        // joined and a second has passed. The second wait gives the open view time to react to the
        // moved clock.
        Ranked(game, 80).Wait(1).AdvanceClock(Leaderboard.TimeLeft).Wait(1);

        // The rivals' final scores follow the calendar, so the player's own row is not always below the fold.
        if (game.CanTap(nameof(RankView.OnClickMyItem)))
        {
            game.Tap(nameof(RankView.OnClickMyItem));
        }
    }

    [GalleryView("RankView-offline", Level = Level)]
    private static void Offline(TestGame game)
    {
        (LocalData.RankShowGuide, Device.Current.IsOnline) = (true, false);
        // Ranked is bypassed, so the entry for the current issue is written by hand instead of by
        // JoinLeaderboard.
        LocalData.RankID = $"{GlobalUtil.GetRankIssue(GlobalUtil.Now)}/0/1/1";
        Open(game, UIKey.RankView);
    }

    [GalleryView("RankTipView", Level = Level, SettleSeconds = 3)]
    private static void RankHelp(TestGame game) => Ranked(game, 4).Tap(nameof(RankView.OnClickHelp));

    [GalleryView("SuperColorView", Level = Level)]
    private static void Charging(TestGame game)
    {
        LocalData.SuperColorCount = 3;
        Open(Home(game), UIKey.SuperColorView);
    }

    /// <summary>
    /// The charge is left as the fresh game has it, whereas Charging sets it to 3.
    /// </summary>
    [GalleryView("SuperColorTipView", Level = Level, SettleSeconds = 3)]
    private static void SuperColorHelp(TestGame game) => Open(Home(game), UIKey.SuperColorView).Tap(nameof(SuperColorView.OnHelpClick));

    [GalleryView("SuperColorGetView", Level = Level)]
    private static void Charged(TestGame game) => Open(Home(game), UIKey.SuperColorGetView, Dressing.None);

    [GalleryView("TrophyView")]
    private static void Trophy(TestGame game) => Open(Home(game), UIKey.TrophyView, Dressing.Dimmed);

    private static TestGame Home(TestGame game) => game.EnterHome().SettleAtHome();

    /// <summary>
    /// Stages the race before opening the view, and returns the game so that a tap can follow.
    /// </summary>
    private static TestGame Racing(TestGame game, int mine, int theirs, double minutesAgo = 10, string rival = "CoralDash")
    {
        TestGame.StageRace(mine, theirs, minutesAgo, rival);
        return Open(game, UIKey.OneOnOneView);
    }

    /// <summary>
    /// JoinLeaderboard runs while Open's arguments are evaluated, hence before the view opens.
    /// </summary>
    private static TestGame Ranked(TestGame game, int score)
    {
        LocalData.RankShowGuide = true;
        return Open(game.JoinLeaderboard(score), UIKey.RankView);
    }

    /// <summary>
    /// Waits until the view is open before returning; a tap chained without that wait could come
    /// too early.
    /// </summary>
    private static TestGame Open(TestGame game, string key, Dressing dressing = Dressing.Dialog)
    {
        UIManager.UI.OpenView(key, UIlayer.Layer3, dressing);
        return game.RunUntilOpen(key);
    }
}
