namespace Pelora.Game;

/// <summary>A chest that flies in along a curve, opens, and throws its items out one by one.</summary>
public sealed class ItemRewardNewView : RewardView
{
    private const float SuspenseSeconds = 0.2f;
    private const float MoveTime = 1;
    private const float OpenSeconds = 0.8f;
    private const float ThrowSeconds = 0.6f;
    private const float ThrowGap = 0.06f;

    /// <summary>The chest swings out from its start by the first, and comes down on its place from the second.</summary>
    private static readonly Vec3 Control1Move = new(160, 160, 0), Control2Move = new(0, 420, 0);

    /// <summary>An item shoots a little past its place and sinks back.</summary>
    private static readonly Curve ThrowCurve = new((0, 0, 3.5f), (0.55f, 1.12f), (1, 1));

    private Node tranBoxGroup = null!;
    private Action? actoinFinish;
    private float delayTime;

    /// <param name="mItemDatas">What the chest holds.</param>
    /// <param name="boxObjPaths">The chest's template: "UI/DailyTaskBox", "UI/MergeBox" or "UI/OneOnOneBox".</param>
    /// <param name="boxStartScale">The chest grows from this to 1 on its way.</param>
    /// <param name="boxMovePoints">Where the chest starts and lands, from the middle of the window. (0, -280) is a good landing.</param>
    /// <param name="callBack">Runs when the chest takes off.</param>
    public void SetData(
        IReadOnlyList<ItemData> mItemDatas, string boxObjPaths, float boxStartScale, Vec3[] boxMovePoints, Action? callBack = null)
    {
        canClose = false;
        tranBoxGroup.DestroyChildren();
        itemNums.SetData([]);
        var chest = Templates.Create<RewardChest>($"Prefabs/{boxObjPaths}", tranBoxGroup) ?? Kit.Chest(1);
        chest.Scaled(boxStartScale).Node.LocalPosition = boxMovePoints[0];
        StopRoutines();
        Run(Reveal(mItemDatas, chest, boxMovePoints[1], callBack));
    }

    /// <summary>Sets an action to run that long after the player has continued.</summary>
    public void SetCloseCallBack(Action? action, float delayTime) => (actoinFinish, this.delayTime) = (action, delayTime);

    public override void Escape()
    {
        // The opener goes on from this callback, whichever way the player leaves.
        if (canClose)
        {
            OnContinued();
        }

        base.Escape();
    }

    protected override void OnContinued()
    {
        (var finish, actoinFinish) = (actoinFinish, null);
        if (finish is not null && delayTime > 0)
        {
            Tween.Call(delayTime, finish).In(TweenGroup.Views);
        }
        else
        {
            Log.Guard(finish);
        }
    }

    protected override void SendShells(ItemNum cell) => Pour(cell, EventType.ShowShell);

    [Template("Prefabs/UI/ItemRewardNewView")]
    private static Node Build(ItemRewardNewView view) => view.Stage(itemsY: 130, view.tranBoxGroup = Ui.Box(), TitleBanner());

    private static void FlyIn(RewardChest chest, Vec3 end)
    {
        var start = chest.Node.LocalPosition;
        Tween.Value(0, 1, MoveTime, t =>
            chest.Node.LocalPosition = Bezier.CalculateCubicBezierPoint(t, start, start + Control1Move, end + Control2Move, end))
            .Eased(Ease.InCubic).For(chest);
        chest.ScaleTo(1, MoveTime).Eased(Ease.InSine);
        chest.Rattle();
    }

    private static void Throw(ItemNum cell, Vec3 from)
    {
        var place = cell.Node.Place;
        cell.Shown().Scaled(0.2f).Node.WorldPosition = from;
        cell.effect?.Hidden();
        cell.itemIcon.Faded(0).FadeTo(1, 0.1f);
        cell.itemNum.Faded(0).FadeTo(1, 0.2f);
        cell.ScaleTo(1, ThrowSeconds / 2);
        cell.SlideTo(place, ThrowSeconds).Eased(ThrowCurve).Then(() => cell.effect?.Shown());
    }

    private IEnumerator<Wait> Reveal(IReadOnlyList<ItemData> items, RewardChest chest, Vec3 landing, Action? onTakeOff)
    {
        yield return Wait.Seconds(SuspenseSeconds);
        Log.Guard(onTakeOff);
        FlyIn(chest, landing);
        yield return Wait.Seconds(MoveTime);
        chest.Open();
        yield return Wait.Seconds(OpenSeconds);

        LayOut(items, symbol: "x", showWuXian: false);
        foreach (var cell in itemNums.Cells)
        {
            cell.Hidden();
        }

        foreach (var cell in itemNums.Cells)
        {
            Throw(cell, chest.Node.WorldPosition);
            yield return Wait.Seconds(ThrowGap);
        }

        ShowPrompt();
        canClose = true;
    }
}
