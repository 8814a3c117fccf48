/*
 * Turns the counts that play left in GameData into coins, fish, diamonds, event tokens and race
 * points, and adds them to the player's totals in LocalData. Pay does this in one run of steps and
 * notes how many bonus coins and race points it has included. Show comes later, adds only what has
 * grown beyond those notes, and opens the win view with the full amounts. GameUtil creates the
 * settlement and calls Pay at once, and calls Show after the board is torn down, so Pay must come
 * first.
 */
namespace Pelora.Game;

/// <summary>
/// What one won level pays, and what it does for the events. It is paid in the step that counts the level as won, so that the save
/// holds both or neither however the game is ended; the end bonus only adds its own coins and race points when it is over.
/// </summary>
public sealed class Settlement(Level level)
{
    private const int LongestWinStreak = 3;
    private const int ProgressRewardAfterLevel = 16;
    private const int MilestoneLevel = 300;

    // The race points for what is left at the win.
    private const int PointsPerWrapped = 3;
    private const int PointsPerStriped = 2;
    private const float PointsPerMove = 2.5f;

    /// <summary>
    /// Fixed at creation from the row of the level last selected. It serves the analytics events,
    /// not the amounts paid.
    /// </summary>
    private readonly int levelNumber = LevelCFG.RowOf(GameData.lastSelectedLevel).Level;
    private int reawrdCoin;
    private int rewardFish;
    private int rewardDiamond;

    /// <summary>What the end bonus had added when the win was paid, so that only what it adds later is paid when it ends.</summary>
    private int bonusCoinsPaid, racePointsPaid;

    /// <summary>Pays the win, in the step that judges it.</summary>
    public void Pay()
    {
        if (GameData.isFullLevelGame)
            DataUtil.FullLevelGameEnd(success: true);
        if (DataUtil.IsBalloonOpen())
            DataUtil.BalloonWin();

        // These three keep their order: the first sets the amounts, the second adds the attempt
        // reward to the fish, and the third pays the sums out. Paying earlier would leave those
        // fish out.
        AddUpCurrencies();
        PayEventTokens();
        PayCurrencies();
        AdvanceDailyTask();
        AdvanceRace();
        FillDiamondSafe();
        ReportWin();
        ChargeSuperColorBomb();
        GiveBackLife();
        AdvanceWinStreak();
        AdvanceWinSpin();
        CollectTokensOfSpecials();
        // Comes after the event tokens are paid, because it sends the rank score that they raise.
        UpdateLeaderboard();
        // Stays last, so that the changes of all the steps above are in what is saved.
        RemoteData.SaveChangeToRemote();
    }

    /// <summary>Pays what the end bonus has earned since the win, and shows the whole.</summary>
    public void Show()
    {
        // Goes first because it raises the coin total that the report and the view then take.
        PayBonus();
        Report("Coin_Get_LevelSuccess", reawrdCoin);
        UIManager.UI.OpenView<LevelWinView>(
            UIKey.LevelWinView, UIlayer.Layer3, Dressing.Dimmed, view => view.SetData(reawrdCoin, rewardFish, rewardDiamond));
    }

    private static void Report(string name, object? value = null) =>
        FireBaseManager.Instance.PutEvent(name, value == null ? null : "Value", value);

    /// <summary>What winning at the first, second or third attempt is worth, once the level is high enough for that.</summary>
    private static int? AttemptReward() => LevelBonus.EarlyWinReward(GameData.lastSelectedLevel, LocalData.lastGamePassCount);

    private static void AdvanceDailyTask()
    {
        if (LocalData.DailyTaskGoal > 0)
            LocalData.DailyTaskGoalNum = Numbers.Plus(LocalData.DailyTaskGoalNum, LocalData.DailyTaskLevelGetNum);
    }

    private static void FillDiamondSafe()
    {
        // When a win is judged, GameUtil unlocks the next level before it pays, so on a first win
        // gameLevel is already one higher here. An unlock level of 20 would thus be reached by
        // winning level 19. The same holds for the other unlock checks in this class.
        if (LocalData.gameLevel >= GlobalUtil.DIAMONDSAFE_UNLOCK_LEVEL && LocalData.DiamondSafeItemNum < GlobalUtil.DIAMONDSAFE_MAX_NUM)
            LocalData.DiamondSafeItemNum = Numbers.Plus(LocalData.DiamondSafeItemNum, GlobalUtil.DIAMONDSAFE_ADD_NUM);
    }

    private static void ChargeSuperColorBomb()
    {
        var isUnlocked = LocalData.gameLevel >= ParameterCFG.Int(Parameter.SuperColorLevel);
        if (isUnlocked && LocalData.SuperColorCount < ParameterCFG.Int(Parameter.SuperColorWins))
            LocalData.SuperColorCount++;
    }

    private static void AdvanceWinStreak()
    {
        // Strictly above the unlock level, unlike the other features that start at theirs. The
        // streak stops at its longest: 2 becomes 3, and 3 stays 3.
        if (GlobalUtil.IsSupportWinStreak && LocalData.gameLevel > GlobalUtil.WinStreak_UNLOCK_LEVEL)
            LocalData.WinStreakCurState = Math.Min(LocalData.WinStreakCurState + 1, LongestWinStreak);
    }

    private static void AdvanceWinSpin()
    {
        if (!GlobalUtil.IsOpenWinSpin || LocalData.gameLevel < GlobalUtil.WINSPIN_UNLOCK_LEVEL)
            return;

        // A failed run only gets its notice flagged. The level is counted up only while the run is
        // in progress, because the state is tested before the increment, and the win that reaches
        // the last level closes the run as won.
        if (LocalData.WinSpinState == WinSpinStage.Failed)
            LocalData.WinSpinShowFail = true;
        else if (LocalData.WinSpinState == WinSpinStage.Running && ++LocalData.WinSpinLevel == LocalData.LastWinSpinLevel)
            LocalData.WinSpinState = WinSpinStage.Won;
    }

    private static void CollectTokensOfSpecials()
    {
        if (LocalData.gameLevel > ProgressRewardAfterLevel && LocalData.prCollectNum < DataUtil.GetPRNeedItem(int.MaxValue))
            LocalData.prCollectNum = Numbers.Plus(LocalData.prCollectNum, GameData.prCollectNumThisRound);
        if (DataUtil.IsAtSeaOpen())
            LocalData.AtSeaItemNum += GameData.atSeaCollectNumThisRound;
    }

    private static void UpdateLeaderboard()
    {
        var backend = FireBaseManager.Instance;
        // Runs even when the ranking is closed; only sending the score depends on it being open.
        backend.CheckGotRewardRank();
        if (!DataUtil.IsRankOpen())
            return;

        // A player without an id is entered with a score of 0, which is stored locally as well.
        if (LocalData.RankID == "")
            backend.FirstAddPlayerToServer(LocalData.Name, LocalData.RankScore = 0);
        else
            backend.SavePlayerData(new RankData(LocalData.RankID, LocalData.Name, LocalData.RankScore));
    }

    private void AddUpCurrencies()
    {
        // Specials and moves left are worth the same: 3 specials and 4 moves pay 7 times the rate.
        // The specials were counted before the end bonus, so those made from moves are not paid
        // twice.
        reawrdCoin = ParameterCFG.Int(Parameter.WinGold)
            + DataUtil.GetAllSceneStar() * ParameterCFG.Int(Parameter.GoldPerSceneStar)
            + GameData.TotalCandyAddCoinNum
            + (GameData.remainSpecailCandy + GameData.currentStep) * ParameterCFG.Int(Parameter.GoldPerMoveLeft);
        if (level.limitType != LimitType.Special)
            return;

        // Only a bonus level pays out the coins, fish and diamonds collected as candies.
        reawrdCoin += GameData.collectedCandies[CandyType.Gold];
        rewardFish = GameData.collectedCandies[CandyType.FishCoin];
        rewardDiamond = GameData.collectedCandies[CandyType.Diamond];
    }

    private void PayEventTokens()
    {
        var attemptReward = AttemptReward();
        // An attempt reward of 3 gives 3 tokens to each event and 3 fish. Without one there are no
        // extra fish, and the tokens are the peak amount in a full level game or else 1.
        var tokens = attemptReward ?? (GameData.isFullLevelGame ? LevelBonus.PeakTokens : 1);
        rewardFish += attemptReward ?? 0;
        LocalData.ChristmasItemNum = Numbers.Plus(LocalData.ChristmasItemNum, tokens);
        LocalData.BattlePassItemNum = Numbers.Plus(LocalData.BattlePassItemNum, tokens);
        LocalData.RankScore = Numbers.Plus(LocalData.RankScore, tokens);
        LocalData.MergeItemNum = Numbers.Plus(LocalData.MergeItemNum, tokens);
        if (!GameData.isFullLevelGame)
            Report("F_G_LevelSuccess", $"{levelNumber}_{rewardFish}");
    }

    private void PayCurrencies()
    {
        // The coin total being paid already contains this count, so it is noted here for PayBonus
        // to subtract.
        bonusCoinsPaid = GameData.TotalCandyAddCoinNum;
        LocalData.goldCoin = Numbers.Plus(LocalData.goldCoin, reawrdCoin);
        LocalData.shell = Numbers.Plus(LocalData.shell, rewardFish);
        LocalData.diamond = Numbers.Plus(LocalData.diamond, rewardDiamond);
    }

    private void PayBonus()
    {
        // With 10 bonus coins at the win and 35 at the end, 25 are paid now. When no end bonus was
        // played the difference is 0.
        var coins = GameData.TotalCandyAddCoinNum - bonusCoinsPaid;
        reawrdCoin += coins;
        LocalData.goldCoin = Numbers.Plus(LocalData.goldCoin, coins);
        if (IsRaceOn)
            LocalData.OneOnOnePlayerItemNum = Numbers.Plus(LocalData.OneOnOnePlayerItemNum, GameData.OneOnOnePlayerGetItemNum - racePointsPaid);
    }

    private static bool IsRaceOn => GlobalUtil.IsOpenOneOnOne && LocalData.OneOnOneIsGaming;

    private void AdvanceRace()
    {
        if (!IsRaceOn)
            return;

        var colours = level.availableColors.Count;
        // A level that lists no colours would divide by zero, so its colour bombs give nothing.
        // Otherwise the division rounds down: 43 cells and 5 colours make each bomb worth 8.
        var cellsPerColour = colours == 0 ? 0 : GameData.gridCount / colours;
        // Adds to the points already won in play. With 2 planes, 1 wrapped, 2 striped, 1 colour
        // bomb worth 8 and 3 moves, that is 2 + 3 + 4 + 8 + 7 = 24, as 7.5 for the moves is cut to
        // 7.
        GameData.OneOnOnePlayerGetItemNum += GameData.planeCandyCount
            + PointsPerWrapped * GameData.wrappedCandyCount
            + PointsPerStriped * GameData.stripedCandyCount
            + cellsPerColour * GameData.ColorBombCount
            + (int)(PointsPerMove * GameData.currentStep);
        LocalData.OneOnOnePlayerItemNum = Numbers.Plus(LocalData.OneOnOnePlayerItemNum, GameData.OneOnOnePlayerGetItemNum);
        // Noted after the points for the leftovers are in, so that PayBonus pays only points
        // gained during the end bonus.
        racePointsPaid = GameData.OneOnOnePlayerGetItemNum;
    }

    private void ReportWin()
    {
        // The conditions are independent, so one win can send several of these events besides the
        // general one.
        if (GameData.IsColorSuper)
            Report("Level_SuccessWithColorBall");
        if (GameData.isUseItem)
            Report("Level_SuccessWithItem", levelNumber);
        if (GameData.isAddStep)
            Report("Level_SuccessWithStep", levelNumber);

        Report("Level_Success", levelNumber);
        if (levelNumber == MilestoneLevel)
            Report("Level_Success_300");
        FireBaseManager.Instance.PutPayerEvents("Level_Success_Pay", "Level_Success_Pay30", GameData.lastSelectedLevel);
    }

    private void GiveBackLife()
    {
        LivesSystem.Instance.RevertLives(GameData.startLives);
        Report("Life_Get_LevelSuccess", levelNumber);
    }
}
