/*
 * Plays a gain of event tokens as a voyage along a progress bar and pays the stages it completes.
 * Show draws the count last shown, kept in GameData.currShowAtSeaInAS, and starts
 * ShowAddCollectEff only if the new count is higher. That routine flies the tokens in, fills the
 * bar, stores the new count and then calls Pay. GetSliderValue turns a count into a bar position,
 * and LateUpdate keeps the ship at the end of the fill.
 */
namespace Pelora.Game;

/// <summary>The at-sea event's voyage in three stages, each ending at a reward. The event is switched off, so no view hosts it.</summary>
public sealed partial class AtSeaPanel : WidgetComponent
{
    private const int ItemPrize = 1, AnimalPrize = 3;
    private const float FillDelay = 1, FillSeconds = 0.4f;

    /// <summary>For each stage: the bar with none of its tokens, with all but one, and with all. The gaps lie under the rewards.</summary>
    private static readonly (float Start, float Almost, float Done)[] Stages =
        [(0.12f, 0.23f, 0.33f), (0.42f, 0.56f, 0.66f), (0.77f, 0.91f, 1)];

    /// <summary>
    /// Spends the tokens stage by stage, and returns the last finished stage's Done when none are
    /// left over. With a first Condition of 11, 5 tokens give lerp(0.12, 0.23, 5 / 10) = 0.175, 10
    /// give Almost, 0.23, and 11 give Done, 0.33.
    /// </summary>
    public static float GetSliderValue(int tokens)
    {
        float value = 0;
        foreach (var (stage, bar) in OceanChallengeCFG.items.Values.Zip(Stages))
        {
            // A Condition of 1 does not divide by zero, because any count below 1 returns before
            // the division.
            if (tokens < stage.Condition)
                return tokens <= 0 ? value : float.Lerp(bar.Start, bar.Almost, (float)tokens / (stage.Condition - 1));

            tokens -= stage.Condition;
            value = bar.Done;
        }

        return value;
    }

    public void Show() => Show(LocalData.AtSeaItemNum);

    /// <summary>Draws the voyage as it was last shown, sails on to that many tokens, and pays the stages completed on the way.</summary>
    public void Show(int tokens)
    {
        // A routine cut short here has neither stored its count nor paid, so the next one starts
        // again from the old count.
        StopRoutines();
        UpdateRewardState();
        slider.Value = GetSliderValue(GameData.currShowAtSeaInAS);
        if (GameData.currShowAtSeaInAS < tokens)
            Run(ShowAddCollectEff(tokens));
    }

    protected override void LateUpdate() => handle.At(slider.XAt(slider.Value), HandleY);

    private static void ResumeHome() => HomeScene.isPauseEvent = false;

    private static bool IsComplete(OceanChallengeVo stage, int tokens) => tokens >= DataUtil.GetAtSeaItemNeed(stage.Id);

    private static void Pay(List<OceanChallengeVo> stages)
    {
        // Days drops the part day, and the maximum keeps the last day at 1: 2 days 5 hours gives
        // 2, and 3 hours gives 1.
        int daysLeft = Math.Max((GlobalUtil.AT_SEA_CLOSE_DATE - GlobalUtil.Now).Days, 1);
        stages.ForEach(stage => FireBaseManager.Instance.PutEvent($"OC_Reward{stage.Id}", "Value", daysLeft));
        foreach (var stage in stages.Where(stage => stage.PrizeType == AnimalPrize))
        {
            DataUtil.AddNewFish(AnimalOf(stage), isGetByBuy: false);
            UIManager.UI.CloseAllPopup();
        }

        var items = ItemUtil.MergeProducts(stages.Where(stage => stage.PrizeType != AnimalPrize).Select(stage => stage.Reward));
        // With no items there is no reward window to call ResumeHome, so it is called here.
        if (items.Count == 0)
        {
            ResumeHome();
            return;
        }

        ItemUtil.AddItem(items);
        ItemRewardView.Show(items, ResumeHome, enableFly: false);
    }

    /// <summary>
    /// The id is the number after the first separator, so "1_7" gives 7. A reward without a
    /// separator would throw.
    /// </summary>
    private static int AnimalOf(OceanChallengeVo stage) => Numbers.Parse(stage.Reward.Split('|', '_')[1]);

    private void UpdateRewardState()
    {
        foreach (var (stage, cell) in OceanChallengeCFG.items.Values.Zip(rewards))
        {
            if (stage.PrizeType == ItemPrize)
                cell.SetDataPerItem(ItemUtil.GetItemDatasByProductStr(stage.Reward)[0]);
            else if (stage.PrizeType == AnimalPrize)
                cell.Show(FishModels.ArtOf(FishCFG.items[AnimalOf(stage)]));
            else if (stage.Icon.Length > 0)
                cell.Show($"ItemIcon/{stage.Icon}{(IsComplete(stage, GameData.currShowAtSeaInAS) ? "_open" : "")}");
        }
    }

    private IEnumerator<Wait> ShowAddCollectEff(int tokens)
    {
        // The old count is kept, because the field is overwritten before the filter that picks the
        // stages passed between the two counts.
        int shown = GameData.currShowAtSeaInAS;
        handle.Hidden();
        txtFlyNum.Text = $"{tokens - shown}";
        ShowGetActiveItem();
        yield return Wait.Seconds(FillDelay);
        handle.Shown();
        slider.FillTo(GetSliderValue(tokens), FillSeconds);
        yield return Wait.Seconds(FillSeconds);
        GameData.currShowAtSeaInAS = tokens;
        UpdateRewardState();
        Pay([.. OceanChallengeCFG.items.Values.Where(stage => !IsComplete(stage, shown) && IsComplete(stage, tokens))]);
    }

    /// <summary>The new tokens appear beside their emblem and hop into it.</summary>
    private void ShowGetActiveItem()
    {
        const float StretchSeconds = 0.2f, HopSeconds = 0.3f, HopHeight = 1.5f;
        var target = tranNeed.Node.WorldPosition;
        var start = goFly.Node.WorldPosition = target + new Vec3(1.5f, -1, 0);
        var peak = new Vec3((start.X + target.X) / 2, target.Y + HopHeight, target.Z);
        goFly.Shown().Faded(0).FadeTo(1, 2 * StretchSeconds);
        // The two stretches and the hop take 0.2 + 0.2 + 0.3 = 0.7 s, so the tokens land before
        // the bar starts to fill at FillDelay, 1 s.
        Tween.Sequence()
            .Append(goFly.ScaleTo(new Vec3(1, 1.2f, 1), StretchSeconds))
            .Append(goFly.ScaleTo(1, StretchSeconds))
            .Append(goFly.MoveAlong([peak, target], HopSeconds, smooth: true).Eased(Ease.OutCubic))
            .Append(() =>
            {
                goFly.Hidden();
                splash.Hidden().Shown();
                tranNeed.Pulse(1.2f, 0.1f);
                ResumeHome();
            })
            .For(Node);
    }
}
