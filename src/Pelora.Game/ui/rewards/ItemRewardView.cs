/*
 * Opens a reward pop-up, hands it the items and a closing callback, and reveals them in a timed
 * routine. SetData resets the view and starts Reveal, which waits, lights the burst and then pops
 * the items in. OnItemsSent runs the closing callback.
 */
namespace Pelora.Game;

/// <summary>The standard reward pop-up: the items appear in a burst of light.</summary>
public sealed class ItemRewardView : RewardView
{
    private const float SuspenseSeconds = 0.5f;

    private Node effect = null!;

    /// <summary>Shows items that have been granted.</summary>
    public static void Show(IReadOnlyList<ItemData> items, Action? onClosed = null, bool enableFly = true) =>
        UIManager.UI.OpenView<ItemRewardView>(UIKey.ItemRewardView, UIlayer.Layer4, Dressing.Blurred, view =>
        {
            view.SetData(items, enableFly);
            view.SetCloseCallBack(onClosed);
        });

    public void SetData(IReadOnlyList<ItemData> itemDatas, bool enableFly = true)
    {
        isFlyAniEnable = enableFly;
        canClose = false;
        // Emptying the cells and stopping a running reveal come first, so that a second call
        // cannot bring earlier items in over the new ones.
        itemNums.SetData([]);
        StopRoutines();
        Run(Reveal(itemDatas));
    }

    protected override void SendShells(ItemNum cell) => Fly(cell, EventType.ShowCoinChange);

    protected override void OnItemsSent() => RunCloseCallBack();

    [Template("Prefabs/UI/ItemRewardView")]
    private static Node Build(ItemRewardView view) =>
        view.Stage(itemsY: 0,
            view.effect = Ui.Box(
                Kit.Rays(1100).Faded(0.7f).Glowing(),
                Kit.Glow(900).Faded(0.45f).Glowing(),
                Kit.Emitter(Bursts.Confetti())).Hidden(),
            TitleBanner());

    private IEnumerator<Wait> Reveal(IReadOnlyList<ItemData> items)
    {
        yield return Wait.Seconds(SuspenseSeconds);
        // The burst is built hidden and first shows here. Its growth is not waited for, so the
        // items start to pop in during those 0.2 seconds.
        effect.Shown().Scaled(0.5f).ScaleTo(1, 0.2f);
        yield return Wait.For(PopItemsIn(items, showWuXian: true));
    }
}
