namespace Pelora.Game;

/// <summary>
/// What a player is told before a level is lost for good: first the rewards that a win would pay, then, if any is at stake, the progress
/// in events.
/// </summary>
public sealed class LossWarning : WidgetComponent
{
    private const int FirstProgressLevel = 17;
    private const int WinSpinRunning = 1;
    private const int PerLine = 4;

    private readonly Queue<Action> due = [];
    private TextEx rewardTipDesc = null!;
    private Node items = null!;

    private static bool IsBalloonAtStake => DataUtil.IsBalloonOpen() && LocalData.BalloonScore < DataUtil.BalloonTop;

    private static bool HasSuperColor => LocalData.SuperColorCount >= ParameterCFG.Int(Parameter.SuperColorWins);

    public static LossWarning Create(float height)
    {
        var warning = new LossWarning();
        return Kit.Card(556, height).Blocking().Hidden().With(
            warning.rewardTipDesc = Kit.Plain("", 32, Ink.Rust).Size(510, 60).Anchored(Anchors.Top).At(0, -48),
            warning.items = Ui.Box().At(0, -28)).Node.Add(warning);
    }

    /// <summary>Takes what a lost level costs in the events, stills the board and offers a retry. The life is gone already.</summary>
    public static void Forfeit()
    {
        // Pieces that are still falling must not win a level that has been lost.
        GameLogic.Instance?.Enabled = false;
        if (GameData.IsColorSuper)
        {
            FireBaseManager.Instance.PutEvent("Level_FailWithColorBall");
        }

        if (GameData.isFullLevelGame)
        {
            DataUtil.FullLevelGameEnd(success: false);
        }

        if (DataUtil.IsBalloonOpen())
        {
            DataUtil.BalloonFail();
        }

        if (HasSuperColor)
        {
            LocalData.SuperColorCount = GameData.currSuperColorCount = 0;
        }

        StartGameView.ShowRetry();
    }

    /// <summary>Works out which warnings are due.</summary>
    public void Prepare()
    {
        due.Clear();
        due.Enqueue(() => Show("1004024", [.. RewardsAtStake().Select(item => Kit.Reward().SetData(item))]));
        if (ProgressAtStake().ToList() is { Count: > 0 } pictures)
        {
            due.Enqueue(() => Show("2034011", pictures.ConvertAll(art => Kit.Reward().Show(art, showLose: true))));
        }
    }

    /// <summary>Shows the next warning, and answers false when all have been seen.</summary>
    public bool ShowNext()
    {
        bool isDue = due.TryDequeue(out var show);
        show?.Invoke();
        return isDue;
    }

    private static IEnumerable<ItemData> RewardsAtStake()
    {
        var level = GameLogic.Instance?.level;
        bool paysGold = level is not null && LevelCFG.items.ContainsKey(level.id);
        int gold = ParameterCFG.Int(Parameter.WinGold) + DataUtil.GetAllSceneStar() * ParameterCFG.Int(Parameter.GoldPerSceneStar);
        bool wantsProgress = LocalData.gameLevel >= FirstProgressLevel && LocalData.prCollectNum < DataUtil.GetPRTotal();
        ItemData[] rewards =
        [
            new(ItemId.Gold, paysGold ? gold : 0),
            .. LevelBonus.Of(level, LocalData.lastGamePassCount,
                ItemId.Shell, ItemId.BattlePassPoint, ItemId.CardToken, ItemId.RankScore, ItemId.MergeToken),
            new(ItemId.ProgressToken, wantsProgress ? GameData.prCollectNumThisRound : 0),
            new(ItemId.WrappedBooster, DataUtil.IsAtSeaOpen() ? GameData.atSeaCollectNumThisRound : 0),
        ];
        return rewards.Where(item => item.itemNum > 0);
    }

    private static IEnumerable<string> ProgressAtStake()
    {
        (bool IsAtStake, string Art)[] events =
        [
            (DataUtil.IsWinStreakOpen() && LocalData.WinStreakCurState > 0, WinStreakPanel.ShellOf(LocalData.WinStreakCurState)),
            (IsBalloonAtStake, ItemNum.ArtOf(ItemId.Balloon)),
            (LocalData.WinSpinState == WinSpinRunning, ItemNum.ArtOf(ItemId.WinSpin)),
            (HasSuperColor && LocalData.gameLevel >= ParameterCFG.Int(Parameter.SuperColorLevel), "ItemIcon/ColorBomb_superball"),
        ];
        return events.Where(entry => entry.IsAtStake).Select(entry => entry.Art);
    }

    private void Show(string captionId, List<ItemNum> cells)
    {
        int lines = cells.Count > PerLine ? 2 : 1;
        var rows = cells.Chunk(Math.Max((cells.Count + lines - 1) / lines, 1)).Select(line => Ui.Row(lines > 1 ? 20 : 2, line));
        items.DestroyChildren();
        items.With(Ui.Column(12, rows).Scaled(lines > 1 ? 0.84f : cells.Count > 2 ? 1 : 1.3f));
        rewardTipDesc.TextId = captionId;
        this.Shown().Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
    }
}
