/*
 * Controls the window: it brings the widgets up to date, answers taps and claims rewards through
 * BattlePass. Two counts of points drive it: LocalData.BattlePassItemNum is the saved one, and
 * GameData.currShowBattlePassInBP is what the window has shown so far. OnCreated draws the shown
 * count, and Start runs ShowAddCollectEff if the saved one is ahead and the season is not over.
 * After a claim the handler picks the animation, and ReopenAfter queues the window again where a
 * reward has made it close.
 */
namespace Pelora.Game;

/// <summary>The battle pass's window: thirty levels with a free and a premium reward each, and endless boxes beyond them.</summary>
public sealed partial class BattlePassView : BaseView
{
    private const string LevelAheadText = "2013016";
    private const float ReopenAfterBox = 2;

    private readonly List<BattlePassItem> battlePassItemList = [];

    /// <summary>
    /// Follows the shown points, so it can lag behind GetBattlePassLevelCur until the bar's
    /// animation has caught up.
    /// </summary>
    private static int ShownLevel => DataUtil.GetBattlePassLevelByCollectNum(GameData.currShowBattlePassInBP);

    /// <summary>Nothing happens until the season's first-open guide has run.</summary>
    public override void Close()
    {
        if (!LocalData.BattlePassShowGuide)
            return;

        EventSystem.SendMessage(EventType.ShowCoinChange);
        base.Close();
    }

    protected override void OnCreated()
    {
        FireBaseManager.Instance.PutEvent("BattlePass_Show");
        txtTime.Count(() => BattlePass.TimeLeft, onEnded: ShowGameOver);
        if (LocalData.BattlePassShowGuide)
            ScrollY = GetScrollY(DataUtil.GetBattlePassLevelCur());
        else
            Run(PlayFirstGuide());

        // The shown count may not exceed the saved one: 50 shown against 20 saved becomes 20.
        // Start then has just one direction to animate, upwards.
        GameData.currShowBattlePassInBP = Math.Min(GameData.currShowBattlePassInBP, LocalData.BattlePassItemNum);
        UpdateUI();
    }

    protected override void Start()
    {
        if (GameData.currShowBattlePassInBP < LocalData.BattlePassItemNum && !BattlePass.IsOver)
            Run(ShowAddCollectEff());

        FireBaseManager.Instance.PutEvent("BattlePass_Open", "Value", 3);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventSystem.AddMessage(EventType.UpdateBPActiveBtn, OnActivated);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.UpdateBPActiveBtn, OnActivated);
    }

    private static void OnClickHelp() => Popups.Open(UIKey.BattlePassTipView, Dressing.Dimmed, UIlayer.Layer4);

    private static void OnClickActivate()
    {
        if (LocalData.BattlePassActivate)
            return;

        Popups.Open(UIKey.BattlePassGiftView, layer: UIlayer.Layer4);
        FireBaseManager.Instance.PutEvent("BattlePass_OpenBuy", "Value", 2);
    }

    /// <summary>The window steps aside while a reward flies to the home screen's counters, and comes back by itself.</summary>
    private static void ReopenAfter(float seconds) => Tween.Call(seconds, () => Popups.Queue(UIKey.BattlePassView, Dressing.Dimmed));

    private void OnActivated(object?[] payload)
    {
        UpdateBoxBtn();
        // Buying the pass changes no level, so the rows refresh their prizes without going through
        // ShowLevel.
        battlePassItemList.ForEach(item => item.UpdateState());
    }

    private void UpdateUI()
    {
        int level = ShownLevel;
        battlePassItemList.ForEach(item => item.ShowLevel(level));
        UpdateSliderSmall();
        sliderBig.Value = TrackShare(level);
        UpdateBoxBtn();
    }

    private void UpdateSliderSmall()
    {
        int level = ShownLevel;
        sliderSmall.Set(PointsWithin(level, GameData.currShowBattlePassInBP), BattlePassCFG.items[level].Condition);
        ShowGoalAfter(level);
    }

    /// <summary>The bar leads to the next level's medal, or from the top level to an endless box.</summary>
    private void ShowGoalAfter(int level)
    {
        bool isTop = level == GlobalUtil.BattlePass_Count;
        barGoal.Sprite = Art.Load(isTop ? $"kit/chest-{BattlePass.EndlessBoxLook}" : "battlepass/medal");
        txtNextLevel.Text = isTop ? "" : $"{level + 1}";
    }

    private void UpdateBoxBtn()
    {
        bool isBought = LocalData.BattlePassActivate;
        goBtnActivate.Shown(!isBought);
        goActivated.Shown(isBought);
        goBoxLock.Shown(!isBought);
        txtBoxInfo.TextId = isBought ? "2013009" : "2013008";
        // Uses the shown points, so after a gain the button waits until the bar has finished
        // filling.
        goBtnBoxGet.Shown(isBought && GameData.currShowBattlePassInBP >= BattlePass.GetTotalNeed());
    }

    private void OnClickGet(BattlePassPrize prize)
    {
        // A null from Claim ends the tap here, with no animation.
        if (BattlePass.Claim(prize.vo, prize.Track) is not { } items)
            return;

        prize.PlayGetAni();
        switch (prize.Track, prize.vo.PrizeType)
        {
            // Both special cases need the premium track, so a free reward on the same level takes
            // the default, where the first item stands for the whole reward.
            case (PassTrack.Premium, BattlePass.BoxPrize):
                BoxRewardView.Show(items, BattlePass.BoxLook(prize.vo), OnBoxClosed);
                break;
            case (PassTrack.Premium, BattlePass.LivesCapPrize):
                PlayFlyLiveMax(prize);
                break;
            default:
                FlyReward(prize, items[0]);
                break;
        }
    }

    private void OnClickGetBoxReward()
    {
        if (BattlePass.ClaimBox() is not { } items)
        {
            // With no box handed out, the tap still brings up the season-over dialog if the time
            // has run out.
            ShowGameOver();
            return;
        }

        UpdateSliderSmall();
        UpdateBoxBtn();
        BoxRewardView.Show(items, BattlePass.EndlessBoxLook, () =>
        {
            EventSystem.SendMessage(EventType.ShowBattlePassChange);
            OnBoxClosed();
        });
    }

    // A box left by the back key has not closed this window.
    private void OnBoxClosed()
    {
        // A window still open needs no reopening; queueing it again would ask for a second one.
        if (IsGone)
            ReopenAfter(ReopenAfterBox);
    }

    private void OnClickGameOver()
    {
        BattlePass.CheckCompleteReward();
        Close();
    }

    private void OnClickTip(BattlePassPrize prize)
    {
        // The cases run in order: the lives cap keeps its own text whether or not the pass is
        // bought, and then comes the rest of an unbought premium track. A prize that falls through
        // gets a tip if its level is still ahead; null means no tip.
        string? textId = prize switch
        {
            { Track: PassTrack.Premium, vo.PrizeType: BattlePass.LivesCapPrize } => "2013014",
            { Track: PassTrack.Premium } when !LocalData.BattlePassActivate => "2013017",
            _ => prize.vo.Id > DataUtil.GetBattlePassLevelCur() ? LevelAheadText : null,
        };
        if (textId is not null)
            ShowTip(textId, prize);
    }

    private void OnClickState(BattlePassItem item)
    {
        if (item.vo.Id >= DataUtil.GetBattlePassLevelCur())
            ShowTip(LevelAheadText, item.btnState);
    }
}
