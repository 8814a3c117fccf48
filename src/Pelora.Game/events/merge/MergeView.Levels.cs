namespace Pelora.Game;

// A new level: its page, its place on the strip, and at the top the big reward.
public sealed partial class MergeView
{
    /// <summary>The page waits for the merge to be seen, and longer for the pieces that it scatters.</summary>
    private const float MergeSeconds = 0.33f, ScatterSeconds = 0.8f;

    private const float ReopenDelay = 0.4f;

    private static readonly Vec3[] ChestPath = [new(-25, 165, 0), new(-25, -320, 0)];

    private IEnumerator<Wait> OpenNewPage(float delay)
    {
        itemCanChange = canClose = false;
        yield return Wait.Seconds(delay);
        newPage.Show(MergeItemCFG.items[LocalData.MergeShowLevel], onPresented: () => canClose = true);
    }

    private void OnClickNewContinue()
    {
        itemCanChange = true;
        newPage.Hidden();
        if (MergeRules.IsBigRewardDue)
        {
            PayBigReward();
            return;
        }

        levels.Advance();
        var spark = AddSpark(newPage.Node.WorldPosition - Vec3.UnitY);
        spark.FlyTo(levels.CurrentIcon, SparkSeconds).Then(() =>
        {
            spark.Destroy(0.2f);
            TeachNewLevel();
        });
    }

    private void PayBigReward()
    {
        var items = MergeRules.BigReward;
        FireBaseManager.Instance.PutEvent("Merge_Reward");
        LocalData.MergeGetBigReward = true;
        ItemUtil.AddItem(items);
        UIManager.UI.OpenView<ItemRewardNewView>(UIKey.ItemRewardNewView, UIlayer.Layer4, Dressing.Blurred, view =>
        {
            view.SetData(items, "UI/MergeBox", boxStartScale: 0.75f, ChestPath);
            view.SetCloseCallBack(() => Popups.Open(UIKey.MergeView), ReopenDelay);
        });
        Close();
    }
}
