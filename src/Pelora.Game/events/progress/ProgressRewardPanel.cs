/*
 * Keeps a strip on the home screen at the token count the player last saw, then plays the climb to
 * the saved count. Show draws the resting state. ShowAddCollectEff pays the due rewards, builds
 * one sequence out of the token's flight and the bar's climb, and ends in EndGain. EndGain brings
 * GameData.currShowPRValue up to LocalData.prCollectNum, redraws, and clears
 * HomeScene.isPauseEvent, either at once or when the reward popup closes.
 */
namespace Pelora.Game;

/// <summary>The season on the home screen: its time, its bar and its next reward. It also plays the tokens that a level has won.</summary>
public sealed class ProgressRewardPanel : WidgetComponent, IProgressRewardPanel
{
    private const float TokenSeconds = 0.5f;
    private const float TokenRestSeconds = 0.2f;
    private const float FillSeconds = 0.4f;
    private const float WholeLevelSeconds = 0.6f;
    private const float SwellSeconds = 0.2f;
    private const float LevelPauseSeconds = 0.5f;

    private static readonly Vec2 TokenStart = new(0, -500);

    private Node goUnlock = null!;
    private CountdownLabel txtTime = null!;
    private Image imgItem1 = null!;
    private ItemNum reward = null!;
    private ProgressBar slider = null!;
    private ItemNum imgFly = null!;
    private Node goEff = null!;
    private Node goRewardEff = null!;
    /// <summary>
    /// Set from the start of a gain until EndGain.
    /// </summary>
    private Sequence? gain;

    public void Show(bool isUnlock)
    {
        this.Shown();
        goUnlock.Shown(isUnlock);
        if (!isUnlock)
            return;

        txtTime.Count(() => ProgressSeason.TimeLeft, ProgressSeason.OverText, QueueNextSeason);
        // A running gain moves the bar and the reward itself, so drawing the count here would
        // break into its steps. EndGain draws the settled state later.
        if (gain is null)
            ShowCount();
    }

    public void Hide() => this.Hidden();

    // Tweens, not a routine: they also run while the panel is hidden, and the home screen waits for their end.
    public void ShowAddCollectEff(int add)
    {
        var (from, to) = (GameData.currShowPRValue, LocalData.prCollectNum);
        // The rewards are granted before the first tween starts; the popup at the end only
        // displays this list.
        var rewards = ProgressSeason.PayDue();
        gain = Tween.Sequence();
        FlyToken(gain, add);
        Climb(gain, from, to);
        gain.For(this).Then(() => EndGain(rewards));
    }

    [Template(UIManager.TemplateFolder + nameof(ProgressRewardPanel))]
    private static Node Build(ProgressRewardPanel panel) => Ui.Box(
        panel.goUnlock = Ui.Box(
            Kit.Tappable(Kit.DarkInset(600, 76), MainView.OnClickProgressReward).With(
                panel.slider = Kit.Bar(440, 42, Tone.Orange).At(-8, 6),
                panel.imgItem1 = Kit.Icon(ItemNum.ArtOf(ItemId.ProgressToken), 92).At(-264, 4),
                panel.reward = Kit.Reward(80).At(254, 4),
                panel.txtTime = Kit.Countdown(170).Scaled(0.86f).At(0, -36))),
        panel.goEff = Flare().At(-264, 4),
        panel.goRewardEff = Flare().At(254, 4),
        panel.imgFly = Kit.Reward(150).Lit().Hidden());

    private static Widget Flare() => Kit.Emitter(Bursts.Flash("yellow"), Bursts.Ring(), Bursts.Stars(), Bursts.Sparkles()).Hidden();

    private static void QueueNextSeason() => Popups.Queue(UIKey.ProgressRewardView, Dressing.Dimmed);

    private static void ReleaseHome() => HomeScene.isPauseEvent = false;

    private void ShowCount()
    {
        reward.SetData(ProgressSeason.RewardOf(DataUtil.GetPRLevelByCollectNum(GameData.currShowPRValue)));
        slider.ShowSeason(GameData.currShowPRValue);
    }

    private void FlyToken(Sequence sequence, int add)
    {
        imgFly.SetData(ItemId.ProgressToken, add, symbol: "+").At(TokenStart).Scaled(0).Shown();
        // The token grows for 0.5 s, rests for 0.2 s, then shrinks to 0.6 while it flies for 0.5
        // s, so it lands after 1.2 s and only then does the bar begin to climb.
        sequence.Append(imgFly.ScaleTo(1, TokenSeconds).Eased(Ease.OutBack))
            .AppendPause(TokenRestSeconds)
            .Append(imgFly.SlideTo(imgItem1.Node.Place, TokenSeconds).Eased(Ease.InBack))
            .Join(imgFly.ScaleTo(0.6f, TokenSeconds).Eased(Ease.InQuad))
            .Append(() =>
            {
                imgFly.Hidden();
                goEff.Hidden().Shown();
                imgItem1.Bump();
                SoundManager.Play("RewardFlyEndSound");
            });
    }

    private void Climb(Sequence sequence, int from, int to)
    {
        var (first, last) = (DataUtil.GetPRLevelByCollectNum(from), DataUtil.GetPRLevelByCollectNum(to));
        // The range takes in both ends, so a gain within one level still fills one bar. TokensIn
        // cuts both counts to the level: if level 2 spans tokens 10 to 30 and level 3 spans 30 to
        // 60, a gain from 15 to 40 runs 5 to 20 of 20, then 0 to 10 of 30.
        foreach (int level in Enumerable.Range(first, last - first + 1))
        {
            float seconds = level == first || level == last ? FillSeconds : WholeLevelSeconds;
            sequence.Append(Tween.Value(ProgressSeason.TokensIn(level, from), ProgressSeason.TokensIn(level, to), seconds,
                tokens => UpdateSlider(tokens, ProgressSeason.CostOf(level))));
            // The sequence does not wait for the tweens that TurnRewardTo starts, so the pause
            // makes room for them: of its 0.7 s, swelling and shrinking take 0.2 s each.
            if (level < last)
                sequence.Append(() => TurnRewardTo(level + 1)).AppendPause(SwellSeconds + LevelPauseSeconds);
        }
    }

    private void UpdateSlider(float tokens, int cost)
    {
        // Set takes whole tokens, rounded up, while Value keeps the fraction so that the fill
        // moves smoothly: 12.3 of 20 gives 13 and a fill of 0.615.
        slider.Set((int)MathF.Ceiling(tokens), cost);
        slider.Value = tokens / cost;
    }

    /// <summary>
    /// The reward is swapped at the top of the swell, when it is at 1.2, and the new one shrinks
    /// back to 1.
    /// </summary>
    private void TurnRewardTo(int level) => reward.ScaleTo(1.2f, SwellSeconds).Then(() =>
    {
        reward.SetData(ProgressSeason.RewardOf(level)).ScaleTo(1, SwellSeconds);
        // On a climb over several levels the flare is still shown from the level before, so it is
        // hidden first to come on anew.
        goRewardEff.Hidden().Shown();
        SoundManager.Play("StarAddSound");
    });

    private void EndGain(List<ItemData> rewards)
    {
        gain = null;
        goEff.Hidden();
        goRewardEff.Hidden();
        // Must come before ShowCount, which reads this value for both the reward and the bar.
        GameData.currShowPRValue = LocalData.prCollectNum;
        ShowCount();
        if (LocalData.prCollectNum >= DataUtil.GetPRTotal())
            EventSystem.SendMessage(EventType.UpdateActiveBtn);

        if (rewards.Count == 0)
        {
            ReleaseHome();
            return;
        }

        Popups.Queue<ItemRewardView>(UIKey.ItemRewardView, view =>
        {
            view.SetData(rewards, enableFly: false);
            view.SetCloseCallBack(ReleaseHome);
        }, Dressing.Blurred, UIlayer.Layer4);
    }
}
