namespace Pelora.Game;

/// <summary>A treasure chest that rattles, opens and shows what was in it.</summary>
public sealed class BoxRewardView : RewardView
{
    private const float OpenSeconds = 1.5f;

    private RewardChest chest = null!;

    /// <summary>Shows items that have been granted, out of a chest of that look.</summary>
    public static void Show(IReadOnlyList<ItemData> items, int look, Action? onClosed = null) =>
        UIManager.UI.OpenView<BoxRewardView>(UIKey.BoxRewardView, UIlayer.Layer4, Dressing.Blurred, view =>
        {
            view.SetData(items, look);
            view.SetCloseCallBack(onClosed);
        });

    /// <param name="itemDatas">What the chest holds.</param>
    /// <param name="index">The chest's look, from 1 to 4.</param>
    public void SetData(IReadOnlyList<ItemData> itemDatas, int index)
    {
        canClose = false;
        chest.Look = index;
        chest.IsOpen = false;
        itemNums.SetData([]);
        StopRoutines();
        Run(Reveal(itemDatas));
    }

    protected override void SendShells(ItemNum cell) => Shrink(cell, () => EventSystem.SendMessage(EventType.ShowCoinChange));

    [Template("Prefabs/UI/BoxRewardView")]
    private static Node Build(BoxRewardView view) => view.Stage(itemsY: 250, view.chest = Kit.Chest(1, 380).At(0, -220).Entering(0));

    private IEnumerator<Wait> Reveal(IReadOnlyList<ItemData> items)
    {
        chest.Rattle();
        yield return Wait.Seconds(RewardChest.RattleSeconds);
        chest.Open();
        yield return Wait.Seconds(OpenSeconds - RewardChest.RattleSeconds);
        yield return Wait.For(PopItemsIn(items, showWuXian: false));
    }
}
