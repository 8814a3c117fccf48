/*
 * Decides whether the window shows the ladder or the notice, and starts a new season when one is
 * due. Opening runs UpdateUI, which shows the ladder only if the season is unlocked and isNotice
 * is not set. The start button then either clears isNotice and runs UpdateUI again or, while
 * locked, closes the window and queues the next level.
 */
namespace Pelora.Game;

/// <summary>The progress season's window: the ladder of rewards or, when a season begins, the notice of it.</summary>
public sealed partial class ProgressRewardView : BaseView
{
    private bool isNotice;

    public ProgressRewardView() => fullWindow = needMoveMain = true;

    public static void OnClickHelp() => UIManager.UI.OpenView(UIKey.ProgressRewardTipView, UIlayer.Layer4, Dressing.Dimmed);

    public void OnClickStart()
    {
        if (DataUtil.IsUnlockPR())
        {
            isNotice = false;
            UpdateUI();
        }
        else
        {
            Close();
            StartGameView.QueueNextLevel();
        }
    }

    public override void Close()
    {
        base.Close();
        HomeScene.isPauseEvent = false;
    }

    protected override void Start() => UpdateUI();

    /// <summary>
    /// Turns the order round so that the highest level is on top: with 30 levels, index 0 shows
    /// level 30 and index 29 shows level 1.
    /// </summary>
    private static void OnItemRender(int index, Node child) =>
        child.Get<ProgressRewardItem>()!.SetData(SeasonAdventureCFG.items[ProgressSeason.LastLevel - index]);

    private void UpdateUI()
    {
        bool isUnlocked = DataUtil.IsUnlockPR();
        // Has to run before showsLadder is worked out, because StartSeason sets isNotice.
        if (isUnlocked && DataUtil.NeedStartNewPR())
            StartSeason();

        bool showsLadder = isUnlocked && !isNotice;
        goContent1.Shown(showsLadder);
        goContent2.Shown(!showsLadder);
        txtTime.Shown(isUnlocked).Count(() => ProgressSeason.TimeLeft, ProgressSeason.OverText);
        if (showsLadder)
            ShowLadder();
        if (!isUnlocked)
            txtInfo.Text = LanguageManager.Format("progress.locked", DataUtil.ProgressRewardLevel);
        FireBaseManager.Instance.PutEvent(isNotice ? "SeasonAdventure_StartShow" : "SeasonAdventure_MainShow");
    }

    private void StartSeason()
    {
        isNotice = true;
        // The owed rewards are already granted by StartNext; with none, no reward window opens.
        if (ProgressSeason.StartNext() is { Count: > 0 } owed)
            ItemRewardView.Show(owed, enableFly: false);
    }

    private void ShowLadder()
    {
        int level = DataUtil.GetPRLevelCur();
        reward.SetData(ProgressSeason.RewardOf(level));
        slider.ShowSeason(LocalData.prCollectNum);

        scrollList.ChildCount = ProgressSeason.LastLevel;
        scrollList.ReBuild();

        // The ladder is climbed from the bottom: the level in hand stands just above the one last earned.
        var area = scrollList.scrollRect;
        // Range is the scroll's far end, where level 1 is the last row. Level 2 stays at that end
        // and level 5 moves three rows up from it; level 1 would land one row beyond, which Clamp
        // takes back.
        area.Position = area.Clamp(area.Range - new Vec2(0, (level - 2) * ProgressRewardItem.Height));
    }
}
