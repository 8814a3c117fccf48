namespace Pelora.Game;

/// <summary>The bubble under the merge board's chest that lists what the top level pays. Any press puts it away.</summary>
public sealed class BigRewardTip : WidgetComponent
{
    private const float RowWidth = 540;
    private const int MostInRow = 4;

    /// <summary>How far right of the bubble's middle its tail is.</summary>
    private const float TailOffset = 200;

    public bool boxOpen { get; private set; }

    /// <summary>Its own place is the tip of its tail.</summary>
    public static BigRewardTip Create(List<ItemData> items)
    {
        bool isOneRow = items.Count <= MostInRow;
        float height = isOneRow ? 200 : 320;
        var bubble = Kit.Bubble(600, height, TailSide.Top, Kit.Heading("2031013", 28).At(0, height / 2 - 38))
            .SetTail(TailSide.Top, TailOffset).At(-TailOffset, -height / 2 - 26);
        int upper = isOneRow ? items.Count : (items.Count + 1) / 2;
        bubble.With(Row(items[..upper], RowWidth / upper, isOneRow ? -22 : 34), Row(items[upper..], RowWidth / upper, -82));
        return Ui.Box(bubble).Hidden().Add(new BigRewardTip());
    }

    public void Show()
    {
        if (!boxOpen)
        {
            boxOpen = true;
            Node.StopTweens();
            Node.Shown().Scaled(0).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        }
    }

    public void HideTip()
    {
        if (boxOpen)
        {
            boxOpen = false;
            Node.StopTweens();
            Node.ScaleTo(0, 0.1f).Then(() => Node.Hidden());
        }
    }

    protected override void Update()
    {
        if (Input.PointerPressed)
        {
            HideTip();
        }
    }

    private static Widget Row(List<ItemData> items, float pitch, float y)
    {
        var row = Ui.Box().At(0, y);
        foreach (var (index, item) in items.Index())
        {
            float x = (index - (items.Count - 1) / 2f) * pitch;
            row.With(Kit.Reward(96).SetData(item).At(x, 4), index == 0 ? null : Kit.Icon("kit/plus", 32).At(x - pitch / 2, 4));
        }

        return row;
    }
}
