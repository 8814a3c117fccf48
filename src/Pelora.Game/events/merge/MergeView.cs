namespace Pelora.Game;

/// <summary>
/// The merge board: boxes from won levels drop pieces, two alike make the next of their chain, and each new animal raises the board's
/// level. This part opens, closes and ends it.
/// </summary>
public sealed partial class MergeView : BaseView
{
    private const string DailyTipKey = "MergeTip";
    private const float HelpDelay = 0.3f;
    private const float DailyTipSeconds = 2;

    /// <summary>The time has not run out.</summary>
    private bool isStart = true;

    private bool canClose = true;

    /// <summary>What a player who leaves an ended board would lose first, if anything.</summary>
    private IHasNode? Leftover => mergeItems.Find(cell => cell.mergeItemVo is { IsAnimal: false }) is { } collectable ? collectable
        : LocalData.MergeItemNum > 0 ? boxBtn
        : MergeRules.Stash.Count > 0 ? saveBtn
        : null;

    public override void Close()
    {
        if (canClose)
        {
            base.Close();
        }
    }

    public override void CloseObject()
    {
        DropTutorial();
        base.CloseObject();
    }

    protected override void Start()
    {
        PointTutorialAt(null);
        Greet();
        UpdateUI();
        ShowBoxes();
        ShowSaveNum();
        rewardBox.IsOpen = LocalData.MergeGetBigReward;
        txtTime.Count(WeeklyWindow.Merge, OnTimeUp);

        // The page that pays the big reward was left without continuing.
        if (MergeRules.IsBigRewardDue)
        {
            Run(OpenNewPage(delay: 0));
        }
    }

    private void Greet()
    {
        if (!LocalData.MergeShowGuide)
        {
            LocalData.MergeShowGuide = true;
            MergeRules.LayOutFirstPiece();
            After(HelpDelay, () => OpenHelp(onClosed: () => Teach(Tutorial.FirstMerge)));
        }
        else if (Preferences.GetInt(DailyTipKey) == 0)
        {
            Preferences.SetInt(DailyTipKey, 1);
            rewardObj.Show();
            After(DailyTipSeconds, rewardObj.HideTip);
        }
    }

    private static void OpenHelp(Action? onClosed) =>
        Popups.Open<BaseView>(UIKey.MergeTipView, help => help.SetCloseCallBack(onClosed), Dressing.Dialog, UIlayer.Layer4);

    private static void OnClickHelp() => OpenHelp(onClosed: null);

    private void OnClickUpBox() => rewardObj.Show();

    private void OnTimeUp()
    {
        isStart = false;
        txtInfo1.Hidden();
        ShowBoxes();
    }

    private void OnClickPlay()
    {
        if (canClose)
        {
            Close();
            StartGameView.QueueNextLevel();
        }
    }

    private void OnClickGift()
    {
        if (canClose)
        {
            Popups.Queue<BaseView>(UIKey.EverlastingTreasureView, _ => Popups.Queue(UIKey.MergeView, insert: true), insert: true);
            Close();
        }
    }

    private void OnClickClose()
    {
        if (!canClose)
        {
            return;
        }

        if (!WeeklyWindow.Merge.HasEnded)
        {
            Close();
        }
        else if (Leftover is null)
        {
            OnClickQuit();
        }
        else
        {
            gameOverTipPage.Show();
        }
    }

    private void OnClickQuit()
    {
        MergeRules.Quit();
        Close();
    }

    private void OnClickContinue()
    {
        gameOverTipPage.Hide();
        PointAt(Leftover);
    }
}
