/*
 * Builds a centred row of counters and keeps their numbers in step with the player's items. Create
 * makes one counter for each id and records its label in amounts; the labels are filled on
 * enabling and again on every ItemChange message until the bar is disabled.
 */
namespace Pelora.Game;

/// <summary>The player's balances along the top of a view. Each has a plus that leads to more of it.</summary>
public sealed class WindowTitle : WidgetComponent
{
    private const float Pitch = 246;
    private const float FromTop = 56;

    private readonly Dictionary<int, TextEx> amounts = [];

    /// <summary>A bar for those currencies, at the top of its parent.</summary>
    public static WindowTitle Create(params int[] itemIds)
    {
        var bar = new WindowTitle();
        // Counters stand 246 apart around the middle, shifted 4 to the right: two land at -119 and
        // 127, three at -242, 4 and 250.
        return Ui.Box(itemIds.Select((itemId, index) => bar.Balance(itemId).At((index - (itemIds.Length - 1) / 2f) * Pitch + 4, 0)))
            .Named(nameof(WindowTitle)).Anchored(Anchors.Top).At(0, -FromTop).Add(bar);
    }

    protected override void OnEnabled()
    {
        // Fills the labels first, because no ItemChange reached the bar while it was disabled.
        OnMoneyChange([]);
        EventSystem.AddMessage(EventType.ItemChange, OnMoneyChange);
    }

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.ItemChange, OnMoneyChange);

    private static void AddDiamond() => Open(UIKey.PayShopView);

    private static void AddGoldCoin() => Open(UIKey.TipGoldCoinView);

    private static void AddShell() => Open(UIKey.TipFishCoinView);

    private static void Open(string key) => UIManager.UI.OpenView(key, UIlayer.Layer4, Dressing.Dimmed);

    private ButtonEx Balance(int itemId)
    {
        // The ids must differ: a repeated one would replace the earlier label here, and that label
        // would get no more updates.
        var amount = amounts[itemId] = Kit.Number(30).OneLine();
        var pill = Kit.Counter(ItemNum.ArtOf(itemId), amount, 190).With(Kit.Icon("kit/plus", 52).Anchored(Anchors.Right).At(-10, 0));
        amount.Stretch(46, 4, 38, 8);
        return Kit.Tappable(pill, itemId switch
        {
            ItemId.Diamond => AddDiamond,
            ItemId.Gold => AddGoldCoin,
            _ => AddShell,
        });
    }

    private void OnMoneyChange(object?[] data)
    {
        foreach (var (itemId, amount) in amounts)
        {
            Amounts.Show(amount, ItemUtil.GetItemCount(itemId));
        }
    }
}
