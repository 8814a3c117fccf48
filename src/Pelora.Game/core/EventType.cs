namespace Pelora.Game;

/// <summary>The names of the messages sent through the <see cref="EventSystem"/>.</summary>
public static class EventType
{
    // These messages carry no payload.
    public const string ItemChange = nameof(ItemChange);
    public const string ShowCoinChange = nameof(ShowCoinChange);
    public const string ShowChristmasChange = nameof(ShowChristmasChange);
    public const string ShowBattlePassChange = nameof(ShowBattlePassChange);
    public const string ShowAtSeaChange = nameof(ShowAtSeaChange);
    public const string ShowRankScoreChange = nameof(ShowRankScoreChange);
    public const string ShowPRChange = nameof(ShowPRChange);
    public const string SceneChange = nameof(SceneChange);
    public const string ShowBalloonChange = nameof(ShowBalloonChange);
    public const string BalloonChange = nameof(BalloonChange);
    public const string ShowDiamondSafeChange = nameof(ShowDiamondSafeChange);
    public const string ShowMergeChange = nameof(ShowMergeChange);
    public const string ShowWinSpinChange = nameof(ShowWinSpinChange);
    public const string CloseLoginView = nameof(CloseLoginView);
    public const string SuperColorCountChange = nameof(SuperColorCountChange);
    public const string SetLevelGoals = nameof(SetLevelGoals);
    public const string FreshLevelTarget = nameof(FreshLevelTarget);
    public const string VolcanoTargetComplete = nameof(VolcanoTargetComplete);
    public const string HermitcrabComplete = nameof(HermitcrabComplete);
    public const string NewFishUnlock = nameof(NewFishUnlock);
    public const string NewDecorateUnlock = nameof(NewDecorateUnlock);
    public const string UpdateGameLevel = nameof(UpdateGameLevel);
    public const string GameOver = nameof(GameOver);
    public const string ChangeLanguage = nameof(ChangeLanguage);
    public const string UpdateMainBtns = nameof(UpdateMainBtns);
    public const string ShowHeart = nameof(ShowHeart);
    public const string TileGuideOver = nameof(TileGuideOver);
    public const string MoveNextStep = nameof(MoveNextStep);
    public const string CollectWishingLamp = nameof(CollectWishingLamp);
    public const string UpdateActiveBtn = nameof(UpdateActiveBtn);
    public const string UpdateBPActiveBtn = nameof(UpdateBPActiveBtn);
    public const string LoginAccountSuccess = nameof(LoginAccountSuccess);
    public const string LogoutAccountSuccess = nameof(LogoutAccountSuccess);
    public const string FeedFish = nameof(FeedFish);
    public const string SetCreateLogo = nameof(SetCreateLogo);
    public const string UpdateWaters = nameof(UpdateWaters);
    public const string FreshAamber = nameof(FreshAamber);
    public const string UpdateCombSpecailCount = nameof(UpdateCombSpecailCount);
    public const string PassGuide = nameof(PassGuide);

    /// <summary>Carries the text to show.</summary>
    public const string ShowMsg = nameof(ShowMsg);

    /// <summary>Carries the <see cref="FishData"/>, and whether it was just bought.</summary>
    public const string AddNewFishToScene = nameof(AddNewFishToScene);

    /// <summary>Carries the list of <see cref="FishData"/> put back in the bag.</summary>
    public const string RemoveFishFromSceneBySave = nameof(RemoveFishFromSceneBySave);

    /// <summary>Carries the list of <see cref="FishData"/> sold.</summary>
    public const string RemoveFishFromSceneBySale = nameof(RemoveFishFromSceneBySale);

    /// <summary>Carries whether to show the actions, and the aquarium item they are for (or null).</summary>
    public const string ShowProcessAction = nameof(ShowProcessAction);

    /// <summary>Carries one flag.</summary>
    public const string ShowOneOnOneChange = nameof(ShowOneOnOneChange);

    /// <summary>Carries the moves left, and whether to animate the change.</summary>
    public const string SetLevelSteps = nameof(SetLevelSteps);

    /// <summary>Carries the tile to replace.</summary>
    public const string TransElement = nameof(TransElement);

    /// <summary>Carries the aquarium's id.</summary>
    public const string NewSceneUnlock = nameof(NewSceneUnlock);

    /// <summary>Carries the tab to select.</summary>
    public const string SelectMianBtn = nameof(SelectMianBtn);

    /// <summary>Carries the booster button that was pressed.</summary>
    public const string UseGameItem = nameof(UseGameItem);

    /// <summary>Carries the world position, and the number of coins.</summary>
    public const string LevelRewardCoin = nameof(LevelRewardCoin);

    /// <summary>Carries the amount, and the position it flies from.</summary>
    public const string ShowGoldCoin = nameof(ShowGoldCoin);

    /// <summary>Carries the amount, and the position it flies from.</summary>
    public const string ShowDiamond = nameof(ShowDiamond);

    /// <summary>Carries the amount, and the position it flies from.</summary>
    public const string ShowShell = nameof(ShowShell);

    /// <summary>Carries nothing, or the minutes gained and the position they fly from.</summary>
    public const string ShowHeartMove = nameof(ShowHeartMove);

    /// <summary>Carries the <see cref="FishDialogueVo"/> and, optionally, the speaker.</summary>
    public const string ShowFishTip = nameof(ShowFishTip);

    /// <summary>Carries the world position, and the happiness gained.</summary>
    public const string ShowHappy = nameof(ShowHappy);

    /// <summary>Carries the tab to highlight.</summary>
    public const string ShowMainBottomEffect = nameof(ShowMainBottomEffect);

    /// <summary>Carries 2 when two specials were swapped together, else 1.</summary>
    public const string UseSpecialCandy = nameof(UseSpecialCandy);

    /// <summary>Carries the destroyed tile.</summary>
    public const string DestoryTile = nameof(DestoryTile);

    /// <summary>Carries the moving cell's configuration.</summary>
    public const string EditorConfigMoveGird = nameof(EditorConfigMoveGird);

    /// <summary>Carries the world position.</summary>
    public const string DestoryLightTile = nameof(DestoryLightTile);

    /// <summary>Carries the emptied cell's index.</summary>
    public const string SetTileNull = nameof(SetTileNull);

    /// <summary>Carries a position.</summary>
    public const string FeedFishOver = nameof(FeedFishOver);

    /// <summary>Carries the kind (1 for a diamond, else gold), and the coin.</summary>
    public const string TouchCollectCoin = nameof(TouchCollectCoin);

    /// <summary>Carries the least x, the least y and the greatest y.</summary>
    public const string SetMapYMax = nameof(SetMapYMax);

    /// <summary>Carries the collected tile.</summary>
    public const string TileCollect = nameof(TileCollect);
}
