namespace Pelora.Game;

/// <summary>The hub of the peak challenge: the wins in a row, the chest that three of them open, and the prize fish's pieces.</summary>
public sealed partial class FullLevelView : BaseView
{
    private const float BeatSeconds = 0.5f;
    private const float BarSeconds = 0.6f;

    /// <summary>False while a win is being played out or a chest is opening. Only the back key gets past it.</summary>
    private bool canClose;

    public void OnClickStart()
    {
        GameData.isFullLevelGame = true;
        UIManager.UI.CloseAllPopup();
        StartGameView.ShowPeakLevel();
    }

    public void OnClickHelp() => UIManager.UI.OpenView(UIKey.FullLevelTipView, UIlayer.Layer4, Dressing.Dimmed);

    public void OnClickTrophy() => UIManager.UI.OpenView(UIKey.TrophyView, UIlayer.Layer4, Dressing.Dimmed);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Run(ShowUI());
        LocalData.hasOpenFullToday = true;
        EventSystem.SendMessage(EventType.UpdateActiveBtn);
    }

    private static float ShareOf(int progress) => (PeakChallenge.WinsOf(progress) - 1f) / (PeakChallenge.WinsPerChest - 1);

    private Action WhenIdle(Action action) => () => (canClose ? action : null)?.Invoke();

    // A routine of the view, so closing the hub ends it; the chest is then still due the next time.
    private IEnumerator<Wait> ShowUI()
    {
        int progress = LocalData.fullLevelProgress;
        bool hasNewWin = GameData.currShowFullLevel < progress;
        bool isChestDue = PeakChallenge.WinsOf(progress) >= PeakChallenge.WinsPerChest;
        GameData.currShowFullLevel = progress;
        if (hasNewWin && PeakChallenge.WinsOf(progress) > 0)
        {
            UpdateUI(progress - 1);
            yield return Wait.Seconds(BeatSeconds);
            yield return Wait.For(slider.FillTo(ShareOf(progress), BarSeconds));
            goProgressEff.Shown(isChestDue);
            yield return Wait.Seconds(BeatSeconds);
        }

        UpdateUI(progress);
        if (isChestDue)
        {
            yield return Wait.For(OpenChest());
        }

        canClose = true;
    }

    private IEnumerator<Wait> OpenChest()
    {
        yield return Wait.Seconds(BeatSeconds);
        skeleBox.Rattle();
        yield return Wait.Seconds(RewardChest.RattleSeconds);
        skeleBox.Open();
        yield return Wait.Seconds(1);
        if (PeakChallenge.OpenChest() is var (items, gaveFish))
        {
            ItemRewardView.Show(items, onClosed: gaveFish ? Close : null, enableFly: false);
            UpdateUI(LocalData.fullLevelProgress, hasFish: gaveFish);
        }
    }

    private void UpdateUI(int progress, bool hasFish = false)
    {
        bool isComplete = hasFish || LocalData.iPiece >= PeakChallenge.PiecesNeeded;
        txtPieces.Text = isComplete ? LanguageManager.GetText("1000010") : $"{LocalData.iPiece}/{PeakChallenge.PiecesNeeded}";
        tranPaoPao.Shown(!isComplete);
        (skeleBox.Look, skeleBox.IsOpen) = (PeakChallenge.ChestOf(progress) + 1, false);
        slider.Value = ShareOf(progress);
        foreach (var (index, station) in stations.Index())
        {
            station.Show(index.CompareTo(PeakChallenge.WinsOf(progress)));
        }
    }
}
