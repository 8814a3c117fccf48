/*
 * Runs the window's animations: the first-open guide, the filling of the bars, the flight of
 * claimed rewards, the tips and the season-over dialog. ShowAddCollectEff fills the small bar from
 * the shown points to the saved ones, and then makes the saved count the shown one. If a level was
 * gained it waits for Advance, which breaks the chain, scrolls the list, fills the long bar and
 * ends in UpdateUI. The coroutines wait for fixed times, so a tween and the wait after it must use
 * the same constant.
 */
namespace Pelora.Game;

// What moves in the window. None of it pays anything.
public sealed partial class BattlePassView
{
    private const float PartBarSeconds = 0.4f, WholeBarSeconds = 0.6f;
    private const float BeatSeconds = 0.5f;
    private const float AdvanceSeconds = 0.4f, LockSeconds = 0.3f;
    private const float GuideSpeed = 3000, GuideOvershoot = 200;
    private const float GameOverDelay = 0.3f;
    private const float HeartSeconds = 0.5f, ReopenAfterHeart = 1;
    private const float RewardRise = 100;
    private const float TipClearance = 56;

    /// <summary>
    /// Held so that a second claim can stop the flight in progress, as both use the single
    /// tranFlyReward.
    /// </summary>
    private Sequence? seq;

    private float ScrollY
    {
        get => scroll.Position.Y;
        set => scroll.Position = new Vec2(0, value);
    }

    private static int PointsWithin(int level, int points) => points - DataUtil.GetBattlePassNeedItem(level - 1);

    /// <summary>
    /// The cast keeps the division from dropping its fraction, and the cap covers levels already
    /// passed: 25 points into a level that needs 10 gives 1, not 2.5.
    /// </summary>
    private static float BarShare(int level, int points) =>
        MathF.Min((float)PointsWithin(level, points) / BattlePassCFG.items[level].Condition, 1);

    /// <summary>The track is filled down to the chain that follows a level.</summary>
    private static float TrackShare(int level) => MathF.Min((RowsTop + level * BattlePassItem.Pitch) / TrackLength, 1);

    /// <summary>Puts the level before that one at the top of the list.</summary>
    private float GetScrollY(int level) => level < 2 ? 0 : MathF.Min(RowsTop + (level - 2) * BattlePassItem.Pitch, scroll.Range.Y);

    private void ScrollTo(float y, float seconds)
    {
        // A list still coasting from a drag would pull against the tween.
        scroll.StopMovement();
        Tween.To(() => ScrollY, value => ScrollY = value, y, seconds).For(Node);
    }

    private IEnumerator<Wait> PlayFirstGuide()
    {
        ScrollY = scroll.Range.Y;
        float seconds = ScrollY / GuideSpeed;
        yield return Wait.Seconds(BeatSeconds);
        ScrollTo(-GuideOvershoot, seconds);
        yield return Wait.Seconds(seconds + BeatSeconds);
        OnClickHelp();
        // Close does nothing and ShowGameOver returns early until this flag is set, so it has to
        // be set before the call below.
        LocalData.BattlePassShowGuide = true;
        ShowGameOver();
    }

    /// <summary>Carries the points won since the last visit into the bar, level by level.</summary>
    private IEnumerator<Wait> ShowAddCollectEff()
    {
        // Both levels are taken now, since ShownLevel changes once the shown points are updated
        // after the loop.
        int from = ShownLevel, to = DataUtil.GetBattlePassLevelCur();
        for (int level = from; level <= to; level++)
        {
            float seconds = level == from || level == to ? PartBarSeconds : WholeBarSeconds;
            FillBar(level, seconds);
            yield return Wait.Seconds(seconds);
            if (level < to)
            {
                goSliderSmlEff.Hidden().Shown();
                barGoal.Bump();
                SoundManager.Play("StarAddSound");
                yield return Wait.Seconds(BeatSeconds);
            }
        }

        // The shown points keep their old value up to here because FillBar starts from them. The
        // tweens are stopped next, so that no late step overwrites what UpdateSliderSmall sets.
        GameData.currShowBattlePassInBP = LocalData.BattlePassItemNum;
        sliderSmall.StopTweens();
        goSliderSmlEff.Hidden();
        UpdateSliderSmall();
        UpdateBoxBtn();
        if (to > from)
            yield return Wait.For(Advance(from, to));
    }

    private void FillBar(int level, float seconds)
    {
        int need = BattlePassCFG.items[level].Condition;
        ShowGoalAfter(level);
        sliderSmall.Value = BarShare(level, GameData.currShowBattlePassInBP);
        // Rounding to three places first keeps float noise from lifting the count: 10 * 0.4000001
        // would otherwise be shown as 5.
        sliderSmall.FillTo(BarShare(level, LocalData.BattlePassItemNum), seconds).Linear()
            .OnUpdate(() => sliderSmall.Caption.Text = $"{MathF.Ceiling(MathF.Round(need * sliderSmall.Value, 3))}/{need}");
    }

    /// <summary>Breaks the chain after one level, and hangs it up again after another.</summary>
    private IEnumerator<Wait> Advance(int from, int to)
    {
        bool isTop = to == GlobalUtil.BattlePass_Count;
        if (isTop)
            FireBaseManager.Instance.PutEvent("BattlePass_LevelTime", "Value", BattlePass.TimeLeft.Days);

        // The list counts from 0, so this index gives the row of level from + 1, where the chain
        // hangs.
        battlePassItemList[from].PlayUnlock();
        yield return Wait.Seconds(BeatSeconds);
        // For level 5 the list stops at 140 + 3 * 240 = 860, the top of row 4, if its range
        // reaches that far.
        ScrollTo(GetScrollY(to), AdvanceSeconds);
        yield return Wait.Seconds(AdvanceSeconds);
        sliderBig.FillTo(TrackShare(to), AdvanceSeconds);
        yield return Wait.Seconds(AdvanceSeconds);
        if (!isTop)
        {
            battlePassItemList[to].PlayLock();
            yield return Wait.Seconds(LockSeconds);
        }

        // Left until last, as it sets locks and chains at once and would cut the animations short.
        UpdateUI();
    }

    /// <summary>The claimed item springs up over its tile, then rises and fades.</summary>
    private void FlyReward(BattlePassPrize prize, ItemData item)
    {
        const float Beat = 0.1f, FadeSeconds = 0.3f;
        seq?.Stop();
        var fader = tranFlyReward.Node.GetOrAdd<GroupAlpha>();
        var start = Node.ToLocal(prize.Node.WorldPosition).XY + new Vec2(0, RewardRise);
        fader.Alpha = 1;
        tranFlyReward.SetDataPerItem(item).At(start).Scaled(0).Shown();
        SoundManager.Play("CoinGetSound");
        // Four beats of 0.1 s make the spring, then comes a rise of 0.6 s with the fade in its
        // second half.
        seq = Tween.Sequence()
            .Append(tranFlyReward.ScaleTo(1.2f, Beat)).Append(tranFlyReward.ScaleTo(0.9f, Beat))
            .Append(tranFlyReward.ScaleTo(1.05f, Beat)).Append(tranFlyReward.ScaleTo(1, Beat))
            .Append(tranFlyReward.SlideTo(start + new Vec2(0, RewardRise), 2 * FadeSeconds))
            .Join(fader.FadeTo(0, FadeSeconds).Delay(FadeSeconds))
            .Append(() => tranFlyReward.Hidden());
        seq.For(Node);
    }

    private void PlayFlyLiveMax(BattlePassPrize prize)
    {
        const float SwellSeconds = 0.1f;
        UIManager.UI.CloseAllPopup(ex: uiKey);
        goUI.Hidden();
        blackBg?.Hidden();
        tranLiveMax.Shown().Node.WorldPosition = prize.Node.WorldPosition;
        tranLiveMax.ScaleTo(1.2f, SwellSeconds).Then(() => tranLiveMax.ScaleTo(0.8f, HeartSeconds - SwellSeconds));
        tranLiveMax.FlyTo(uIFlyPos.GetTargetByItem(ItemId.Life), HeartSeconds).Eased(Ease.InBack);

        // Not the window's own calls: the back key may close it before the heart lands.
        Tween.Call(HeartSeconds, () =>
        {
            SoundManager.Play("RewardFlyEndSound");
            BattlePass.ShowLives();
            Close();
        });
        // Counted from the claim, not the landing, so the window is queued again half a second
        // after the heart arrives.
        ReopenAfter(ReopenAfterHeart);
    }

    /// <summary>A tip opens towards the middle of the window.</summary>
    private void ShowTip(string textId, IHasNode target)
    {
        txtTip.TextId = textId;
        tip.SetTail(target.Node.WorldPosition.Y > 0 ? TailSide.Top : TailSide.Bottom).PopUpAt(target, TipClearance);
    }

    private void ShowGameOver()
    {
        // Several paths lead here, so a screen already up is left alone, and the first-open guide
        // must have run.
        if (!BattlePass.IsOver || !LocalData.BattlePassShowGuide || gameOverObj.Active)
            return;

        gameOverObj.Shown();
        After(GameOverDelay, () => gameOverUI.Shown().PopIn());
    }
}
