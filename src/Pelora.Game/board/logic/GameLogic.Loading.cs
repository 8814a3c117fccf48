namespace Pelora.Game;

// The start of a level: charging the attempt, having the board built, and opening it for play.
public sealed partial class GameLogic
{
    private const float PauseBeforeBoosters = 1;

    /// <summary>The drops ease by one more step for each of these percentages of the level's allowance that the attempts exceed.</summary>
    private static readonly int[] EasingThresholds = [120, 160, 240, 300];

    /// <summary>
    /// Specials that matches make and that a blast sets off by the handful. A wrapped candy's explosion is left to be made when it first
    /// goes off, as its pictures are large and it comes alone.
    /// </summary>
    private static readonly SpecialCandyType[] Specials =
        [SpecialCandyType.BlueCandyHorizontalStriped, SpecialCandyType.BlueCandyVerticalStriped, SpecialCandyType.PlaneCandy];

    /// <summary>What matches can make.</summary>
    private static readonly string[] SpecialPictures =
        ["pieces/striped", "pieces/striped-vertical", "pieces/wrapped", "pieces/plane", "pieces/colour-bomb"];

    private static void OpenForPlay()
    {
        isReadyToGame = true;
        Loading.Instance.HideLoading();
    }

    private static void ReportStart()
    {
        static void Report(string name) => FireBaseManager.Instance.PutEvent(name, "Value", GameData.lastSelectedLevel);

        GlobalUtil.NC_FirstShow = false;
        Report("Level_Start");
        FireBaseManager.Instance.PutPayerEvents("Level_Start_Pay", "Level_Start_Pay30", GameData.lastSelectedLevel);
        if (GameData.boosters.Count > 0)
            Report("Level_StartWithItem");
    }

    /// <summary>The life is taken now and given back on a win, so that quitting the program cannot save it.</summary>
    private static void ChargeAttempt()
    {
        if (!GameData.isFullLevelGame)
            LocalData.lastGamePassCount++;
        GameData.startLives = LocalData.lives;
        LivesSystem.Instance.RemoveLife();
    }

    private static bool IsExtraMovesOfferDue()
    {
        var isStruggling = LocalData.gameLevel >= ParameterCFG.Int(Parameter.StartAdOfferLevel)
            && LocalData.lastGamePassCount >= ParameterCFG.Int(Parameter.StartAdOfferAttempt);
        return (isStruggling || GameData.isFullLevelGame) && GlobalUtil.IsOpenLS5StepAd && AdsManager.Instance.IsRewardAdLoaded();
    }

    private IEnumerator<Wait> LoadLevel()
    {
        if (LevelFile.Load(GameData.lastSelectedLevel) is not { } loaded)
        {
            SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
            yield break;
        }

        level = loaded;
        ReportStart();
        ChargeAttempt();
        ResetLevelState();
        BuildBoard();

        // The mechanisms that were just added get their start hooks before anything moves.
        yield return Wait.NextStep;
        PrepareEffects();
        PreparePieces();

        // A blast's wave has the board drawn aside beneath it, which the graphics driver must first make ready for.
        Renderer.RehearseAside();
        ClearSuggestedMatch();
        if (NeedsShuffle())
            Run(RegenerateLevel());
        else
            OpenForPlay();

        var startedInTutorial = GuideManager.IsInGuide;
        yield return Wait.Until(() => !isRegenerateLevel && !GuideManager.IsInGuide && isStable);
        ResetEventCounters();
        yield return Wait.For(BeginPlay(withPause: !startedInTutorial));
    }

    /// <summary>
    /// Readies, behind the loading overlay, the effects that fill the screen or come by the dozen: two colour bombs charging and going
    /// off, a spent colour bomb, its bolts and its targets, and pieces of the level's colours breaking; specials being made and going
    /// off, which any level can make; and the effects of the level's own obstacles and mechanisms.
    /// </summary>
    private void PrepareEffects()
    {
        var effects = FxPool.Instance;
        string[] large = ["TwoColorAnimation", "TwoColorExplosion", "ColorBomb/Spent", "ColorBomb/Line", "ColorDisappearEffect"];
        string[] specials = ["SpecailCreateEffect", "LevelGridHighLight", "PlaneTrail", "planeExplosion03"];
        effects.Prepare([
            .. large.Select(effects.Pool),
            .. level.availableColors.Select(effects.GetCandyExplosionPool),
            .. level.availableColors.Select(effects.GetCandyExplosionPool_1),
            .. specials.Select(effects.Pool),
            .. Specials.Select(effects.GetStripedCandyExplosionPool),
            .. Scene.FindAll<IShowsEffects>().SelectMany(shower => shower.Effects).Distinct().Select(effects.Pool),
        ]);
    }

    /// <summary>
    /// Readies, behind the loading overlay, the pictures of every piece and obstacle on the board, and of what they turn into as they are
    /// hit, at each size they pass through as a blast shrinks them away or breaks them, and the colour bombs' as they swell; and those of
    /// the specials that matches make. Otherwise the frames of a board-wide blast would rasterise them.
    /// </summary>
    private void PreparePieces()
    {
        foreach (var layer in Node.GetAllInChildren<TileObject>())
        {
            var most = layer is ColorBomb ? ColorBomb.MostSwelling : 1;
            foreach (var picture in layer.Node.GetAllInChildren<SpriteRenderer>())
                picture.Prepare(0, most, picture == layer.spriteRenderer ? layer.LaterPictures : []);
        }

        // Specials are made in play, and drawn at the scale of the pieces they are made from.
        if (Node.GetInChildren<Candy>() is { spriteRenderer: { } candy })
            candy.Prepare(0, 1, SpecialPictures.Select(Art.Load));
    }

    private void ResetLevelState()
    {
        Rng.Game.Shuffle(level.availableColors);
        GameData.isCheckOil = level.GoalFor(SpecialBlockType.Oil) != null;
        GameData.isDestoryOil = false;
        GameData.difficultyAdjustmentLevel = DifficultyAdjustment();
        GameData.currentStep = GameData.levelTestMode != 0 ? 0 : level.limit;
        GameData.Reset(level);

        GameData.IsColorSuper = LocalData.gameLevel >= ParameterCFG.Int(Parameter.SuperColorLevel)
            && LocalData.SuperColorCount >= ParameterCFG.Int(Parameter.SuperColorWins);
        if (GameData.IsColorSuper)
            FireBaseManager.Instance.PutEvent("Level_StartWithColorBall");

        EventSystem.SendMessage(EventType.SetLevelSteps, GameData.currentStep, false);
        EventSystem.SendMessage(EventType.SetLevelGoals);
    }

    /// <summary>How much the drops are eased, from 0 to 5, for a player who keeps failing this level and has never paid.</summary>
    private int DifficultyAdjustment()
    {
        var row = LevelCFG.RowOf(level.id);
        var (attempts, allowance) = (LocalData.lastGamePassCount, row.DifficultyAdjustmentCount);
        var hasPaid = LocalData.LastPayTime != default;
        var applies = !GameData.isFullLevelGame && !hasPaid && GlobalUtil.IsOpenDifficultyAdjustment;
        return applies && row.DifficultyAdjustmentMark == 1 && attempts >= allowance
            ? 1 + EasingThresholds.Count(percent => attempts * 100 > allowance * percent)
            : 0;
    }

    private void ResetEventCounters()
    {
        LocalData.DailyTaskLevelGetNum = 0;
        oneOnOneTimeOver = GlobalUtil.IsOpenOneOnOne && Race.HasEnded;
        GameData.OneOnOnePlayerGetItemNum = 0;
        GameData.currShowOneOnOneItem = LocalData.OneOnOnePlayerItemNum;
    }

    private IEnumerator<Wait> BeginPlay(bool withPause)
    {
        var (views, hasOffer) = (UIManager.UI, IsExtraMovesOfferDue());
        if (withPause)
        {
            if (hasOffer || CanNeedPutBooster())
                views.OpenView(UIKey.MaskView, UIlayer.Layer3, Dressing.None);
            yield return Wait.Seconds(PauseBeforeBoosters);
        }

        views.CloseView(UIKey.MaskView);
        if (hasOffer)
            views.OpenView<EnterGameAdView>(UIKey.EnterGameAdView, UIlayer.Layer3, Dressing.Dimmed, view => view.InitAnim(DropBoosters));
        else
            DropBoosters();
    }

    private void DropBoosters()
    {
        if (GameData.boosters.Count > 0)
            SoundManager.Play("LevelBeginItemDropSound");
        UseGameBooster(GameData.boosters, isStartGame: true);
        GameData.boosters.Clear();
    }
}
