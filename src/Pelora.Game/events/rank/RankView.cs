namespace Pelora.Game;

/// <summary>The leaderboard window. It redraws whenever the bucket has been read, and pays the prize of an issue that has ended.</summary>
public sealed partial class RankView : BaseView, IRankView
{
    private const float RevealDelay = 0.5f, RevealSeconds = 0.15f;
    private const float GuideDelay = 0.5f;
    private const float PrizeDelay = 0.5f;
    private const float ScrollSeconds = 0.5f;

    /// <summary>A tip opens beneath a prize that is higher than this, and above any other.</summary>
    private const float TipTurningY = -200;

    /// <summary>False during the first visit's guide, which the play button must not cut short.</summary>
    private bool isCanClose = true;

    private int myRankIndex;
    private Tween? scrolling;

    /// <summary>How far the middle of the player's row is above the middle of the list's window.</summary>
    private float MyRowY => ListHeight / 2 - (myRankIndex + 0.5f) * RankItem.Height + scrollList.scrollRect.Position.Y;

    public void OnClickPlay()
    {
        if (!isCanClose)
            return;

        Close();
        if (DataUtil.IsFullLevelActive())
            StartGameView.ShowPeakLevel();
        else
            StartGameView.QueueNextLevel();
    }

    public void OnClickMyItem()
    {
        if (scrolling is { IsAlive: true })
            return;

        var list = scrollList.scrollRect;
        list.StopMovement();
        scrolling = list.ScrollTo(list.Clamp(list.Position - new Vec2(0, MyRowY)), ScrollSeconds);
    }

    public static void OnClickHelp() => UIManager.UI.OpenView(UIKey.RankTipView, UIlayer.Layer4, Dressing.Blurred);

    public override void Close()
    {
        if (LocalData.RankShowGuide)
            base.Close();
    }

    public void ShowFirstRewardTip()
    {
        if (Leaderboard.MyRow is not null)
            ShowRewardTip(place: 0, rowY: PinnedY);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        FireBaseManager.Instance.OnRankLoaded += UpdateUI;
    }

    protected override void Start()
    {
        FireBaseManager.Instance.LoadRankDatabase();
        timeObj.Count(() => Leaderboard.TimeLeft, onEnded: ShowFinished);
        scrollList.scrollRect.Changed += _ => SetMyItemPos();
        if (!LocalData.RankShowGuide)
        {
            isCanClose = false;
            After(GuideDelay, ShowTip);
        }

        UpdateUI();
        CheckReward();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        FireBaseManager.Instance.OnRankLoaded -= UpdateUI;
    }

    private void UpdateUI()
    {
        var mine = Leaderboard.MyRow;
        goOnline.Shown(mine is not null);
        goOffline.Shown(mine is null);
        if (mine is null)
        {
            waitingView.Hidden();
            return;
        }

        // A copy, since the bucket is emptied when its slot is given up.
        List<RankData> rows = [.. FireBaseManager.Instance.myRankList];
        scrollList.onItemRender = (index, child) => child.Get<RankItem>()!.SetData(rows[index], index);
        scrollList.ChildCount = rows.Count;
        scrollList.ReBuild(backTop: false);

        myRankIndex = mine.rankIndex;
        myRankItem.SetMyRankData(mine);
        txtRank.Text = $"{myRankIndex + 1}";
        txtNoReward.Shown(!finishReward.Show(myRankIndex));
        SetMyItemPos();
        After(RevealDelay, () =>
        {
            waitingView.Hidden();
            goOnline.FadeTo(1, RevealSeconds);
        });
    }

    /// <summary>While the player's row is out of sight, a copy of it waits at that end of the list.</summary>
    private void SetMyItemPos() => myRankItem.Shown(MathF.Abs(MyRowY) > PinnedY).At(0, MathF.CopySign(PinnedY, MyRowY));

    private void ShowFinished()
    {
        btnPlay.Hidden();
        goStarEff.Hidden();
        goFinish.Shown();
    }

    private void OnPrizeTapped(RankItem row)
    {
        if (Leaderboard.PrizeOf(row.Place) is { Icon.Length: > 0 })
            ShowRewardTip(row.Place, MyRowY + (myRankIndex - row.Place) * RankItem.Height);
    }

    private void ShowRewardTip(int place, float rowY)
    {
        if (isClose || Leaderboard.ItemsOf(Leaderboard.PrizeOf(place)) is not { Count: > 0 } items)
            return;

        tipItems.SetData(items);
        goRewardTip.Size(MathF.Max(items.Count * TipCell * 1.2f + 50, 200), TipHeight)
            .SetTail(ListY + rowY > TipTurningY ? TailSide.Top : TailSide.Bottom)
            .PopUpAt(tipTarget.At(RankItem.PrizeX, ListY + rowY), clearance: 36);
    }

    // The prize is shown also if the window has been closed meanwhile.
    private void CheckReward()
    {
        if (Leaderboard.Settle() is { } prize)
            Tween.Call(PrizeDelay, () => ShowPrize(prize)).In(TweenGroup.Views);
    }

    private void ShowPrize(OceanChampionshipsVo prize)
    {
        var items = Leaderboard.ItemsOf(prize);
        if (Leaderboard.ChestLookOf(prize) is { } look)
            BoxRewardView.Show(items, look, ReleaseHome);
        else
            ItemRewardView.Show(items, (Action)ReleaseHome + Close, enableFly: false);

        static void ReleaseHome() => HomeScene.isPauseEvent = false;
    }

    private void ShowTip()
    {
        LocalData.RankShowGuide = true;
        UIManager.UI.OpenView<RankTipView>(UIKey.RankTipView, UIlayer.Layer4, Dressing.Blurred, help => help.SetCloseAction(AskForName));
    }

    private void AskForName()
    {
        isCanClose = true;
        if (LocalData.NameChangeCnt != 0)
            EndGuide();
        else
            UIManager.UI.OpenView<BaseView>(UIKey.ChangeNameView, UIlayer.Layer4, Dressing.Dialog, view => view.SetCloseCallBack(EndGuide));
    }

    private void EndGuide()
    {
        if (isClose)
            return;

        UpdateUI();
        ShowFirstRewardTip();
    }
}
