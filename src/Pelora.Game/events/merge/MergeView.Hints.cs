namespace Pelora.Game;

// The tutorials, and the hints for a player who sits still.
public sealed partial class MergeView
{
    /// <summary>The overlay reads here which cell to point at: its index plus 1.</summary>
    private const string TutorialCellKey = "GoldPositionNum";

    private const float IdleSeconds = 3;
    private const float StripScrollSeconds = 0.2f;

    private float timeDown;
    private bool itemIsMoving;

    /// <summary>A tutorial has pointed at a collectable, which is hint enough for this visit.</summary>
    private bool isPauseTime;

    /// <summary>The merge that raised the level also filled the stash, whose tutorial waits for the level's page.</summary>
    private bool isGuideGold;

    private MergeItem? lastScattered;

    private enum Tutorial
    {
        FirstMerge = 2001,
        LevelStrip,
        Collectable,
        Stash,
        TopCollectable,
    }

    protected override void Update()
    {
        bool isBusy = Input.PointerPressed || itemIsMoving || !itemCanChange;
        timeDown = isBusy ? 0 : timeDown + Time.Delta;
        if (timeDown > IdleSeconds && !isPauseTime)
        {
            timeDown = 0;
            CteateGuide();
        }
    }

    private static void PointTutorialAt(MergeItem? cell) => Preferences.SetInt(TutorialCellKey, cell is null ? -1 : cell.gridID + 1);

    /// <summary>A tutorial cannot go on without the board that it points at.</summary>
    private static void DropTutorial()
    {
        if (GuideManager.currGuideVo is { } step && Enum.IsDefined((Tutorial)step.Id))
        {
            UIManager.UI.CloseView(UIKey.GuideView);
            GuideManager.currGuideVo = null;
        }
    }

    /// <summary>Nudges a pair that can merge, or else points at a collectable, a top one first.</summary>
    private void CteateGuide()
    {
        var kinds = mergeItems.Where(cell => !cell.IsEmpty).GroupBy(cell => cell.mergeItemVo!).ToList();
        var pairs = kinds.FindAll(kind => kind.Key is { IsAnimal: true, IsHighest: false } && kind.Count() >= 2);
        if (pairs.Count > 0)
        {
            var twins = Rng.Looks.Pick(pairs).ToList();
            Rng.Looks.Shuffle(twins);
            twins[0].Piece.NudgeTowards(twins[1].Node.WorldPosition);
            twins[1].Piece.NudgeTowards(twins[0].Node.WorldPosition);
            PointAt(null);
            return;
        }

        var collectables = kinds.FindAll(kind => !kind.Key.IsAnimal);
        var best = collectables.FindAll(kind => kind.Key.IsHighest) is { Count: > 0 } top ? top : collectables;
        if (best.Count > 0)
        {
            PointAt(Rng.Looks.Pick([.. Rng.Looks.Pick(best)]));
        }
    }

    /// <summary>Lets the hand tap on something, or with null takes it away.</summary>
    private void PointAt(IHasNode? target)
    {
        hand.Hidden();
        if (target is not null)
        {
            hand.Shown().WorldPosition = target.Node.WorldPosition;
            timeDown = 0;
        }
    }

    private void TeachNewLevel()
    {
        if (LocalData.MergeShowLevel == 2)
        {
            levels.ScrollToEnd(StripScrollSeconds).Then(() => Teach(Tutorial.LevelStrip, afterFirstStep: OnClickUpBox));
        }
        else if (LocalData.MergeShowLevel == 3 && lastScattered is not null)
        {
            TeachCollecting(Tutorial.Collectable, lastScattered);
        }

        if (isGuideGold)
        {
            Teach(Tutorial.Stash);
        }
    }

    private void TeachCollecting(Tutorial tutorial, MergeItem cell)
    {
        if (!GuideManager.IsDone((int)tutorial))
        {
            PointTutorialAt(cell);
            isPauseTime = true;
            Teach(tutorial);
        }
    }

    /// <summary>One merge can call for two tutorials, so each waits until the board is free.</summary>
    private void Teach(Tutorial tutorial, Action? afterFirstStep = null)
    {
        if (!isClose)
        {
            Run(WhenFree());
        }

        IEnumerator<Wait> WhenFree()
        {
            while (GuideManager.IsInGuide || !itemCanChange)
            {
                yield return Wait.NextStep;
            }

            GuideManager.TriggerGuide((int)tutorial, GuideManager.HomeScene, afterFirstStep);
        }
    }
}
