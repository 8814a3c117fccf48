/*
 * Shows on the event icons what has been won since they were last drawn. Handlers compare the
 * amount shown, kept in GameData, with the amount saved in LocalData, and ShowGetActiveItem flies
 * a token when the saved one is higher and the icon is active. The return sequence waits on
 * HomeScene.isPauseEvent, which ReleaseSequence clears on landing, or at once if nothing flies.
 * The super colour ring also holds HomeScene.pauseCount until it has filled. Shown amounts must be
 * compared before they are overwritten, or the gain is lost.
 */
namespace Pelora.Game;

// What a level has won for the events flies to their icons. Each handler lets the return sequence go on, whether or not anything flew.
public sealed partial class MainView
{
    private const float TokenSize = 84;
    private const float TokenDistance = 2;
    private const float TokenArc = 1.5f;
    private const float TokenAppearSeconds = 0.4f;
    private const float TokenFlightSeconds = 0.3f;
    private const float PassFillDelay = 1.2f, PassFillSeconds = 0.3f;
    private const float SuperColorFillSeconds = 0.5f;

    /// <summary>The super colour ring's progress begins this share of a turn clockwise past the middle of its caption.</summary>
    private const float SuperColorLead = 0.06f;
    private const string IconEffectPath = "Prefabs/Effects/MainSceneIconEff";

    /// <summary>
    /// The count at which the ring is complete. With 10 wins needed, 5 give a fill of 0.1 + 0.4 =
    /// 0.5 and a turn of (1 - 0.5 - 0.06) * 360 = 158.4 degrees.
    /// </summary>
    private static int SuperColorWins => ParameterCFG.Int(Parameter.SuperColorWins);

    /// <summary>A tenth at either end of the ring lies under the caption.</summary>
    private static float SuperColorFill => 0.1f + GameData.currSuperColorCount * 0.8f / SuperColorWins;

    /// <summary>Turned this far, the ring that fills counter-clockwise shows its progress clockwise from the same point.</summary>
    private static float SuperColorTurn => (1 - SuperColorFill - SuperColorLead) * 360;

    [Template(IconEffectPath)]
    private static Widget BuildIconEffect() =>
        Kit.Emitter(Bursts.Flash("yellow"), Bursts.Ring(), Bursts.Stars(), Bursts.Sparkles()).With(new DelayDestory());

    private static void ReleaseSequence() => HomeScene.isPauseEvent = false;

    /// <summary>
    /// The shown counter goes by reference, so that CatchUp can bring it level with the saved one.
    /// </summary>
    private void OnShowChristmasChange() =>
        CatchUp(ref GameData.currShowChristmas, LocalData.ChristmasItemNum, goChristmas, "ItemIcon/cardtoken");

    private void OnShowMergeChange() => CatchUp(ref GameData.currShowMergeItem, LocalData.MergeItemNum, goMerge, "ItemIcon/mergetoken");

    private void OnShowRankScoreChange() => CatchUp(ref GameData.currShowRankScore, LocalData.RankScore, goRank, "ItemIcon/rankscore");

    // The wheel's own view steps its shown level, and the balloons' animation sets their height.
    private void OnShowWinSpinChange() =>
        ShowGetActiveItem(GameData.currWinSpinLevel < LocalData.WinSpinLevel, goWinSpin, "ItemIcon/winspin");

    /// <summary>
    /// Leaves the shown score alone, so that UpdateBalloonChange can still tell that it has risen.
    /// </summary>
    private void OnShowBalloonItemChange() =>
        ShowGetActiveItem(GameData.currShowBalloonScore < LocalData.BalloonScore, goBalloon, "ItemIcon/balloon");

    private void OnShowBattlePassChange()
    {
        float fill = DataUtil.GetBattlePassSliderValue(LocalData.BattlePassItemNum);
        // Must come before CatchUp, which makes the two amounts equal. The fill waits 1.2 seconds,
        // by which time the token, needing 0.4 + 0.3, has landed.
        if (GameData.currShowBattlePass == LocalData.BattlePassItemNum)
            goBattlePass.Fill = fill;
        else
            goBattlePass.FillTo(fill, PassFillSeconds).Delay(PassFillDelay);
        CatchUp(ref GameData.currShowBattlePass, LocalData.BattlePassItemNum, goBattlePass, "ItemIcon/passpoint");
    }

    private void OnShowDiamondSafe()
    {
        bool hasGained = GameData.currShowDiamondSafeValue < LocalData.DiamondSafeItemNum;
        // The token flies only once the guide has been shown and while the safe is not bought; the
        // shown value catches up regardless.
        ShowGetActiveItem(hasGained && LocalData.DiamondSafeShowGuide && !LocalData.hasBuyDiamondSafe, goDiamondSafe, "ItemIcon/diamond");
        GameData.currShowDiamondSafeValue = LocalData.DiamondSafeItemNum;
        goDiamondSafe.Refresh();
    }

    private void OnShowOneOnOneChange(object?[] data)
    {
        // Without a leading true the slider is just redrawn, with no token and no change to the
        // sequence flag.
        if (data is not [true, ..])
        {
            goOneOnOne.UpdateOneOnOneSlider(animated: false);
            return;
        }

        bool hasGained = GameData.currShowOneOnOneItem < LocalData.OneOnOnePlayerItemNum && LocalData.OneOnOneIsGaming;
        GameData.currShowOneOnOneItem = LocalData.OneOnOnePlayerItemNum;
        // If no token flies, Land will not run, so the slider is given leave to update here.
        if (!ShowGetActiveItem(hasGained, goOneOnOne, "home/race-token", Land))
            goOneOnOne.canUpdateSlider = true;

        void Land() => goOneOnOne.UpdateOneOnOneSlider(animated: GameData.OneOnOnePlayerGetItemNum > 0);
    }

    private void OnSuperColorCountChange()
    {
        bool hasGained = GameData.currSuperColorCount < LocalData.SuperColorCount;
        if (ShowGetActiveItem(hasGained, goSuperColorBtn, "ItemIcon/colourbomb", FillSuperColor))
        {
            // Landing clears isPauseEvent before the ring starts to fill. This extra hold covers
            // the filling, and FillSuperColor gives it back when the fill ends.
            HomeScene.pauseCount++;
            return;
        }

        // The count goes first, because the fill and the turn are computed from it.
        GameData.currSuperColorCount = LocalData.SuperColorCount;
        (goSuperColorBtn.Fill, goSuperColorBtn.Turn) = (SuperColorFill, SuperColorTurn);
    }

    private void FillSuperColor()
    {
        GameData.currSuperColorCount = LocalData.SuperColorCount;
        // Fill and turn run for the same time and their end values balance: fill plus turn / 360
        // is 0.94 at any count, which keeps the start of the progress in place.
        goSuperColorBtn.TurnTo(SuperColorTurn, SuperColorFillSeconds);
        goSuperColorBtn.FillTo(SuperColorFill, SuperColorFillSeconds).Then(() =>
        {
            goSuperColorBtn.Refresh();
            // Queued before the hold is given back, so the popup is already in line when the
            // sequence goes on.
            if (GameData.currSuperColorCount >= SuperColorWins)
                Popups.Queue(UIKey.SuperColorGetView, Dressing.None, UIlayer.Layer4, insert: true);
            HomeScene.pauseCount--;
        });
    }

    private void UpdateBalloonChange()
    {
        if (!DataUtil.IsBalloonOpen())
        {
            ReleaseSequence();
            return;
        }

        bool hasRisen = LocalData.BalloonScore > GameData.currShowBalloonScore;
        // ShowChange answers how many seconds to wait before the release. It needs the old shown
        // values, so they are overwritten afterwards.
        After(goBalloon.ShowChange(GameData.currShowBalloonNum, LocalData.BalloonNum, hasRisen), ReleaseSequence);
        (GameData.currShowBalloonScore, GameData.currShowBalloonNum) = (LocalData.BalloonScore, LocalData.BalloonNum);
    }

    private void OnShowPRChange()
    {
        int gain = LocalData.prCollectNum - GameData.currShowPRValue;
        // The panel takes over when there is a gain to show; otherwise the sequence is released
        // here.
        if (gain > 0 && IsSeasonUnfinished && prPanel is not null)
            prPanel.ShowAddCollectEff(gain);
        else
            ReleaseSequence();
    }

    private void CatchUp(ref int shown, int saved, EventIcon icon, string token)
    {
        // The shown amount is levelled even if the icon is inactive, so a gain missed that way
        // does not fly later.
        ShowGetActiveItem(shown < saved, icon, token);
        shown = saved;
    }

    /// <summary>Pops a token up on the water's side of an icon and arcs it in. Answers whether one flies.</summary>
    private bool ShowGetActiveItem(bool hasGained, EventIcon icon, string art, Action? action = null)
    {
        // The action is not invoked on this path; callers that depend on it must look at the
        // answer.
        if (!hasGained || !icon.Node.Active)
        {
            ReleaseSequence();
            return false;
        }

        var target = icon.Picture.Node.WorldPosition;
        // Icons in the left column get their token on the right, the others on the left.
        float side = icon.Node.Parent == btnLeft.Node ? 1 : -1;
        var token = Launch(Kit.Icon(art, TokenSize).Named("Token").Faded(0), target + Vec3.UnitX * side * TokenDistance);
        token.FadeTo(1, TokenAppearSeconds);
        // Two loops of 0.2 seconds stretch the token and bring it back just as it has faded in.
        token.ScaleTo(new Vec3(1, 1.2f, 1), TokenAppearSeconds / 2).Loops(2, LoopMode.Yoyo);

        // For a left icon at (0, 0) the token starts at (2, 0), rises through (1.5, 1.5) and ends
        // at (0, 0).
        var peak = target + new Vec3(side * TokenDistance * 0.75f, TokenArc, 0);
        token.MoveAlong([peak, target], TokenFlightSeconds, smooth: true).Delay(TokenAppearSeconds).Eased(Ease.OutCubic).Then(() =>
        {
            token.Node.Destroy();
            Templates.Create(IconEffectPath, flights)?.WorldPosition = target;
            icon.Pulse(1.2f, 0.1f);
            // Released before the action runs, so an action that takes time needs a hold of its
            // own.
            ReleaseSequence();
            action?.Invoke();
        });
        return true;
    }
}
