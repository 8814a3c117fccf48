/*
 * Runs the balloon window: what it shows on opening, its claims and its buttons. OnEnabled draws
 * the height last shown, not the current one, and Start picks the first guide, the replay of news,
 * or a direct check for unpaid floors. Claims go through BalloonFloors, which grants and marks,
 * and ShowPaid only displays the result. LateUpdate derives the crab's height from the slider and
 * the sky's from the scroll, so animations need to move only those two.
 */
namespace Pelora.Game;

/// <summary>The balloon event's window: a crab rises beside a lighthouse, a step for each win, past ten floors with rewards.</summary>
public sealed partial class BalloonView : BaseView
{
    private const float CheerSeconds = 2;
    private const float PreviewClearance = 70;

    /// <summary>A reward lower than this in the window has its preview above it.</summary>
    private const float LowestPreviewBelow = -380;

    private readonly List<BalloonItem> balloonList = [];
    private readonly Dictionary<int, ChangeSprite> lines = [];

    public BalloonView() => fullWindow = true;

    /// <summary>False while an opening animation runs; the buttons are ignored meanwhile, but not the back key.</summary>
    public bool canClose { get; private set; } = true;

    private static string IdleNow => BalloonCrab.GetIdleAniName(LocalData.BalloonScore, LocalData.BalloonNum);

    /// <summary>
    /// The flag is checked as well, because a fall followed by wins back to the same height and
    /// balloons leaves the numbers equal.
    /// </summary>
    private static bool HasNews => GlobalUtil.isBalloonDownFloor
        || (GameData.currShowBalloonScoreIn, GameData.currShowBalloonNumIn) != (LocalData.BalloonScore, LocalData.BalloonNum);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        txtTimeCount.Count(() => BalloonFloors.TimeLeft, onEnded: () => txtInfo.TextId = "2017008");
        balloonList.ForEach(item => item.UpdateUI());
        ShowHeight(GameData.currShowBalloonScoreIn);
        // The first guide starts at the top, where ScrollY is 0, and travels down from there.
        ScrollY = LocalData.BalloonShowGuide ? ScrollShowing(GameData.currShowBalloonScoreIn) : 0;
        FireBaseManager.Instance.PutEvent("Ballon_Show");
    }

    protected override void Start()
    {
        crab.Play(BalloonCrab.GetIdleAniName(GameData.currShowBalloonScoreIn, GameData.currShowBalloonNumIn));
        if (!LocalData.BalloonShowGuide)
            Run(PlayFirstGuide());
        else if (HasNews)
            Run(PlayRiseAni());
        else
            CheckCompleteReward();
    }

    protected override void LateUpdate()
    {
        climber.At(0, slider.Value * TowerHeight);
        // The sky is shifted down by 1000 at the top of the tower and by 0 at the bottom. The
        // clamp holds it still when the scroll passes an end, as the guide does by 200.
        tranBG.At(0, -SkyTravel * Math.Clamp(1 - ScrollY / maxY, 0, 1));
    }

    private void ShowHeight(int height)
    {
        ShownNumber = height;
        slider.Value = BalloonFloors.GetProgressValue(height);
        // On a floor the bubble is hidden, because the floor's own disc already shows the number
        // there.
        scoreBubble.Shown(!DataUtil.BalloonIsFloor(height));
        UpdateKedu(height);
    }

    /// <summary>Lights the marks of the gauge up to a height.</summary>
    private void UpdateKedu(int score)
    {
        foreach (var (height, mark) in lines)
            mark.ChangeImageToIndex(score >= height ? 1 : 0);
    }

    /// <summary>Once the issue has ended, pays every floor that was reached and not claimed.</summary>
    private void CheckCompleteReward()
    {
        if (BalloonFloors.TimeLeft <= TimeSpan.Zero)
            ShowPaid(BalloonFloors.Claim(OceanBallonCFG.items.Values));
    }

    private void ShowPaid(List<ItemData> items)
    {
        // Has to follow Claim, because UpdateUI reads the flags that Claim sets. An empty list, as
        // from a second claim of the same floor, opens no reward window.
        balloonList.ForEach(item => item.UpdateUI());
        if (items.Count > 0)
            ItemRewardView.Show(items, () => EventSystem.SendMessage(EventType.ShowCoinChange), enableFly: false);
    }

    private void OnClickGet(BalloonItem item)
    {
        if (canClose)
            ShowPaid(BalloonFloors.Claim(item.vo));
    }

    private void OnClickReward(BalloonItem item)
    {
        if (!canClose)
            return;

        var items = ItemUtil.GetItemDatasByProductStr(item.vo.Reward);
        bool fitsBelow = Node.ToLocal(item.btnReward.Node.WorldPosition).Y > LowestPreviewBelow;
        scrollRect.StopMovement();
        TipItemList.SetData(items);
        // Three items give a width of 3 * 96 * 1.2 + 60 = 405.6.
        goRewardTip.Size(items.Count * PreviewCell * 1.2f + 60, PreviewHeight)
            .SetTail(fitsBelow ? TailSide.Top : TailSide.Bottom).PopUpAt(item.btnReward, PreviewClearance);
    }

    private void OnClickCrab()
    {
        if (!canClose)
            return;

        crab.Play(BalloonCrab.GetActiveAniName(LocalData.BalloonScore, LocalData.BalloonNum));
        // The delay equals the length of the cheering clips in BalloonCrab, so a change to one
        // must be made to the other.
        crab.Queue(IdleNow, delay: CheerSeconds);
    }

    private void OnClickHelp()
    {
        if (canClose)
            Popups.Open(UIKey.BalloonTipView, Dressing.Dimmed, UIlayer.Layer4);
    }

    private void OnClickClose()
    {
        if (canClose)
            Close();
    }
}
