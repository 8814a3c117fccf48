/*
 * Runs the dialog from which a level is started or retried. The static openers pass a callback
 * that calls SetData, which stores the mode, loads or takes over the level and then fills each
 * section. Both start buttons meet in the private StartGame, which checks level and lives before
 * EnterGame pays for the boosters and loads the game scene; the advertisement adds a detour
 * through OnAdEnded. GameData.boosters carries the choice into the game, and isLeaving marks that
 * a scene change has begun, which blocks further clicks and decides whether closing clears that
 * choice.
 */
namespace Pelora.Game;

/// <summary>The dialog before a level: its goals, what it pays, and the boosters to start with. After a loss it offers a retry.</summary>
public sealed partial class StartGameView : BaseView
{
    private const int BoosterTutorial = 1013;
    private const int BoosterTutorialLevel = 8;
    private const int BonusTipLevel = 18;
    private const float BonusTipDelay = 1;

    private const int WinSpinRunning = 1, WinSpinLost = 2;
    private const int WinSpinPauseMinutes = 30;

    /// <summary>Which start booster the next advertisement gives.</summary>
    private static int reawrdIndex;

    /// <summary>
    /// Null when no level file or running game supplies one; StartGame then turns the player away.
    /// </summary>
    private Level? level;
    /// <summary>
    /// Stays 0 on a retry, where the level comes from the running game.
    /// </summary>
    private int numLevel;
    private bool lose;
    private bool isLeaving;

    /// <summary>
    /// The index is static, so the turn of the boosters carries on from one dialog to the next.
    /// </summary>
    private static int adsRewardItemId => ItemId.StartBoosters[reawrdIndex];

    private static bool IsRepeatedAttempt => LocalData.lastGamePassCount > 0 && LocalData.lastGameLevel >= LocalData.gameLevel;

    /// <summary>
    /// Counts from 1: with no earlier attempts saved, this is attempt 1.
    /// </summary>
    private static int NextAttempt => LocalData.lastGamePassCount + 1;

    private string AdPlacement => lose ? "LevelSFEffect" : "LevelReSFEffect";

    /// <summary>Opens it for the player's next level.</summary>
    public static void ShowNextLevel() => Open(Dressing.Dialog, view => view.SetData(LocalData.gameLevel, lose: false, isFullLevel: false));

    /// <summary>Queues it for the player's next level or, when there is none left, the peak challenge's hub in its place.</summary>
    public static void QueueNextLevel()
    {
        if (DataUtil.IsFullLevelActive())
        {
            PeakChallenge.QueueHub();
            return;
        }

        UIManager.UI.OpenViewQueue<StartGameView>(
            UIKey.StartGameView, UIlayer.Layer3, Dressing.Dialog, view => view.SetData(LocalData.gameLevel, false, false));
    }

    /// <summary>Opens it over the board, for another try at the level that has just been lost.</summary>
    public static void ShowRetry() => Open(Dressing.Pop | Dressing.Mask, view => view.SetData(0, lose: true, GameData.isFullLevelGame));

    /// <summary>Opens it for a level drawn for the peak challenge.</summary>
    public static void ShowPeakLevel() =>
        Open(Dressing.Dialog, view => view.SetData(DataUtil.GetRanddomLevel(), lose: false, isFullLevel: true));

    /// <summary>
    /// The mode is stored first because the title, the buttons and the bonus tip read it. One of
    /// the two Prepare methods must then set level before the sections below use it.
    /// </summary>
    public void SetData(int numLevel, bool lose, bool isFullLevel)
    {
        (this.numLevel, this.lose, GameData.isFullLevelGame) = (numLevel, lose, isFullLevel);
        if (lose)
        {
            PrepareRetry();
        }
        else
        {
            PrepareFirstStart();
        }

        frame.Tone = Difficulty.ToneOf(level);
        levelRewardCoinObj.Shown(level is { limitType: LimitType.Special });
        goals.Fill(level?.goals ?? []);
        // Independent of level being null: an absent level still gets a complete dialog, and is
        // only refused when the player presses start.
        ShowStartButtons();
        ShowBoosters();
        ShowBonus();
        if (goWinStreak.Node.Active)
        {
            goWinStreak.UpdateWinStreak();
        }
    }

    public void StartGame() => StartGame(isAds: false);

    public void StartGameByAds() => StartGame(isAds: true);

    public override void Escape() => OnCloseBtn();

    /// <summary>
    /// After a loss there is a finished board underneath, so closing means going home. Otherwise
    /// the dialog just closes, and a peak level leads back to its hub.
    /// </summary>
    public void OnCloseBtn()
    {
        if (isLeaving)
        {
            return;
        }

        FireBaseManager.Instance.PutEvent(lose ? "Level_Fialed_OffClick" : "Level_Start_OffClick");
        if (lose)
        {
            // Cleared here because Leave sets isLeaving, after which CloseObject no longer does
            // it.
            GameData.boosters.Clear();
            Leave(SceneManager.HomeScene);
            return;
        }

        Close();
        if (GameData.isFullLevelGame)
        {
            PeakChallenge.QueueHub();
        }
    }

    public override void CloseObject()
    {
        // Only a level that is starting takes the choice with it.
        if (!isLeaving)
        {
            GameData.boosters.Clear();
        }

        base.CloseObject();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (LocalData.gameLevel == BoosterTutorialLevel)
        {
            GuideManager.TriggerGuide(BoosterTutorial, GuideManager.HomeScene);
        }

        // The win-streak panel takes the place of the goals, so exactly one of the two is shown.
        goWinStreak.Shown(DataUtil.IsWinStreakOpen());
        goalsPanel.Shown(!DataUtil.IsWinStreakOpen());
    }

    private static void Open(Dressing dressing, Action<StartGameView> fill) =>
        UIManager.UI.OpenView(UIKey.StartGameView, UIlayer.Layer3, dressing, fill);

    /// <summary>
    /// Runs as the retry dialog is filled, so the streaks are lost with the level, whether or not
    /// the player tries again.
    /// </summary>
    private static void EndStreaks()
    {
        LocalData.WinStreakCurState = 0;
        if (GlobalUtil.IsOpenWinSpin && LocalData.WinSpinState == WinSpinRunning)
        {
            // Reported before the next statement overwrites the level with -1.
            FireBaseManager.Instance.PutEvent("WinSpinFail_Show", "Value", LocalData.WinSpinLevel);
            (LocalData.WinSpinState, LocalData.WinSpinShowFail, LocalData.WinSpinLevel) = (WinSpinLost, false, -1);
            // Sets the end time 30 minutes from now, by the phone's clock.
            LocalData.WinSpinEndTime = PhoneTime.Instance.Now.AddMinutes(WinSpinPauseMinutes);
        }
    }

    private void PrepareRetry()
    {
        frame.Title.TextId = "1004018";
        // Takes the level from the running game, which also suits the peak challenge, where the
        // level was drawn at random.
        level = GameLogic.Instance?.level;
        FireBaseManager.Instance.PutEvent("Level_Fialed_Show");
        EndStreaks();
    }

    private void PrepareFirstStart()
    {
        frame.Title.Text = PeakChallenge.TitleOf(numLevel);
        // Optional, so a number past the last level gives null instead of an error.
        level = LevelFile.Load(numLevel, isOptional: true);
        FireBaseManager.Instance.PutEvent("Level_Start__Show");
        SoundManager.Play(SoundManager.Click);
        racePanel.OpenOneOnOne();
        // Must follow OpenOneOnOne, which decides whether the race panel is active.
        stand.At(0, racePanel.Node.Active ? RaisedY : RestingY);
    }

    private void ShowStartButtons()
    {
        // An advertisement is offered on a repeated attempt or in the peak challenge, and only if
        // one is loaded.
        bool offersAd = (IsRepeatedAttempt || GameData.isFullLevelGame) && AdsManager.Instance.IsRewardAdLoaded();
        startBtn.Shown(!offersAd);
        adChoice.Shown(offersAd);
        // The big button always says play; only the pair that comes with the advertisement offer says try again on a retry.
        starSmallBtn.Caption.TextId = starAdsBtn.Caption.TextId = lose ? "1000006" : "1000003";
        if (offersAd)
        {
            rewardItemIcon.Sprite = Art.Load(ItemNum.ArtOf(adsRewardItemId));
            FireBaseManager.Instance.PutEvent(lose ? "AD_Show_LevelStartFreeEffect" : "AD_Show_LevelReStartFreeEffect");
        }
    }

    private void ShowBoosters()
    {
        // With all boosters locked, the text tells how many levels remain to the first: if the
        // lowest unlocks at 9 and this is level 7, it says 2. The level's own id comes first
        // because numLevel is 0 on a retry.
        desc.Text = buyGameItemButtons.Any(button => button.isUnlock)
            ? LanguageManager.GetText("1004001")
            : LanguageManager.GetText("1004023", buyGameItemButtons.Min(button => button.itemVo.UnlockNum) - (level?.id ?? numLevel));
        if (GuideManager.IsInGuideById(BoosterTutorial))
        {
            // Switches on every booster during the tutorial.
            Array.ForEach(buyGameItemButtons, button => button.SwitchOn());
        }
    }

    private void ShowBonus()
    {
        var items = LevelBonus.Of(
            level, NextAttempt, ItemId.Shell, ItemId.CardToken, ItemId.BattlePassPoint, ItemId.RankScore, ItemId.MergeToken);
        // The sign is hidden when there are no items; its width follows their number.
        rewardObj.Shown(items.Count > 0).Size(SignWidth(items.Count), SignHeight);
        RewardList.SetData(items, symbol: "");
        TipItemList.SetData(items);
        if (LocalData.gameLevel == BonusTipLevel)
        {
            // At this one level the tip opens by itself after a second; elsewhere it takes a tap
            // on the sign.
            After(BonusTipDelay, ShowTipReward);
        }
    }

    private void ShowTipReward()
    {
        // Checked again here because the call can come from the timer as well as from a tap. The
        // text id ends in the attempt number, such as 3000074_1 for the first.
        if (rewardObj.Node.Active && !GameData.isFullLevelGame && LevelBonus.IsEarly(NextAttempt))
        {
            tipRewardDesc.TextId = $"3000074_{NextAttempt}";
            tipRewardFishCoinObj.PopUpAt(RewardList);
            SoundManager.Play(SoundManager.Click);
        }
    }

    /// <summary>
    /// The order of the checks matters. A missing level is refused before lives are looked at, and
    /// lives are checked before the advertisement, so nobody watches one only to be told that no
    /// lives are left.
    /// </summary>
    private void StartGame(bool isAds)
    {
        if (isLeaving)
        {
            return;
        }

        FireBaseManager.Instance.PutEvent(lose ? "Level_Fialed_ReStartClick" : "Level_Start__StartClick");
        if (level is null)
        {
            TurnAway();
        }
        else if (LocalData.lives <= 0 && !LivesSystem.IsUnlimited)
        {
            // The dialog stays open beneath the lives offer, so the player can press start again
            // afterwards.
            UIManager.UI.OpenView(UIKey.BuyLivesView, UIlayer.Layer3, Dressing.Dialog);
            FireBaseManager.Instance.PutEvent(lose ? "Level_Fialed_ReStartFail" : "Level_Start__StartFail");
        }
        else if (isAds)
        {
            FireBaseManager.Instance.PutEvent($"AD_Click_{AdPlacement}");
            AdsManager.Instance.ShowRewardAd(OnAdEnded);
        }
        else
        {
            EnterGame();
        }
    }

    /// <summary>There is no such level, so nothing is spent. Past the last one, the peak challenge takes its place.</summary>
    private void TurnAway()
    {
        Close();
        if (DataUtil.IsFullLevelActive())
        {
            PeakChallenge.QueueHub();
        }
    }

    private void OnAdEnded(bool isWatched)
    {
        // The player may have closed the dialog or begun to leave while the advertisement ran;
        // then nothing is started and no booster is given.
        if (!isWatched || isLeaving || isClose)
        {
            return;
        }

        FireBaseManager.Instance.PutEvent($"AD_Finish_{AdPlacement}");
        EnterGame();

        // Added after the others are paid for: this one is a gift.
        GameData.boosters.Add((BoosterType)ItemCFG.items[adsRewardItemId].SubType);
        // Moves on only after a booster was given, and wraps to the first after the last. An
        // advertisement that is broken off leaves the same one on offer.
        reawrdIndex = (reawrdIndex + 1) % ItemId.StartBoosters.Count;
    }

    private void EnterGame()
    {
        // Pays for the boosters before the scene changes, while the buttons still exist.
        CostItem();
        GameData.unlockedNextLevel = false;
        GameData.prCollectNumThisRound = GameData.atSeaCollectNumThisRound = 0;
        // A retry keeps the level remembered from the first start, since its numLevel is 0.
        if (!lose)
        {
            GameData.lastSelectedLevel = numLevel;
        }

        Leave(SceneManager.GameScene);
    }

    private void CostItem()
    {
        // Only boosters present in GameData.boosters are charged, which is why the gift must not
        // be in there yet.
        foreach (var button in buyGameItemButtons.Where(button => GameData.boosters.Contains(button.boosterType)))
        {
            button.UseBooster();
        }
    }

    private void Leave(string scene)
    {
        // Set before loading, so that if the scene change closes this dialog, CloseObject keeps
        // the chosen boosters.
        isLeaving = true;
        SceneManager.Instance.LoadLevel(scene);
    }
}
