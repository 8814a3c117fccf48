namespace Pelora.Game;

/// <summary>The reward cell: an item's picture with its amount, or for a timed item its duration.</summary>
public sealed class ItemNum : WidgetComponent
{
    private const string Atlas = "ItemIcon/";
    private const string UnlimitedSuffix = "_wuxian";

    public TextEx itemNum { get; private init; } = null!;

    public Image itemIcon { get; private init; } = null!;

    /// <summary>The cross that says the item will be lost.</summary>
    public Image imgLose { get; private init; } = null!;

    /// <summary>A light behind the picture, for a cell that is given one.</summary>
    public Node? effect { get; private set; }

    public ItemVo? itemVo { get; private set; }

    public int itemId { get; private set; }

    public int itemNumValue { get; private set; }

    /// <summary>The name of an item's picture. Without <paramref name="showWuXian"/> a timed item has no infinity sign.</summary>
    public static string ArtOf(int itemId, bool showWuXian = true)
    {
        string icon = ItemCFG.items[itemId].ItemIcon;
        return Atlas + (showWuXian ? icon : icon.Replace(UnlimitedSuffix, ""));
    }

    /// <summary>"x3" for a counted item; for a timed one, how long all of them last together ("30min", "2h").</summary>
    public static string AmountOf(int itemId, int amount, string symbol = "x")
    {
        var row = ItemCFG.items[itemId];
        return ItemUtil.IsInfiniteItem(row.Type) ? Units.Duration(amount * row.Value) : $"{symbol}{amount}";
    }

    public ItemNum SetData(ItemData item) => SetData(item.itemId, item.itemNum);

    public ItemNum SetData(int itemId, int itemNum, string symbol = "x", bool showWuXian = true, bool showLose = false) =>
        SetItem(itemId, itemNum, AmountOf(itemId, itemNum, symbol), showWuXian, showLose);

    /// <summary>"x3" for a counted item; for a timed one, the length of one ("30min", "2h"), whatever the count.</summary>
    public static string AmountPerItem(ItemData item) =>
        AmountOf(item.itemId, ItemUtil.IsInfiniteItem(ItemCFG.items[item.itemId].Type) ? 1 : item.itemNum);

    /// <summary>Like <see cref="SetData(ItemData)"/>, but a timed item reads the length of one, whatever the count.</summary>
    public ItemNum SetDataPerItem(ItemData item) => SetItem(item.itemId, item.itemNum, AmountPerItem(item));

    /// <summary>Shows a prize that is no item, such as an animal or a chest.</summary>
    public ItemNum Show(string art, string amount = "", bool showLose = false)
    {
        itemIcon.Sprite = Art.Load(art);
        itemNum.Shown(!showLose);
        Say(amount);
        imgLose.Shown(showLose);
        return this;
    }

    private ItemNum SetItem(int itemId, int itemNum, string amount, bool showWuXian = true, bool showLose = false)
    {
        (this.itemId, itemNumValue, itemVo) = (itemId, itemNum, ItemCFG.items[itemId]);
        return Show(ArtOf(itemId, showWuXian), amount, showLose);
    }

    // One line where the cell holds the amount at a size that reads, and otherwise two, as "2h" over "30min" in a narrow cell.
    private void Say(string amount)
    {
        (itemNum.Text, itemNum.Wrap) = (amount, false);
        itemNum.Wrap = !itemNum.FitsIn(itemNum.Widget.Rect.Size, lines: 1);
    }

    /// <summary>Puts a glow and sparkles behind the picture.</summary>
    public ItemNum Lit()
    {
        effect = Ui.Box(Kit.Glow(Widget.Width * 1.9f, Ink.Gold.WithAlpha(0.75f)), Kit.Sparkles(Widget.Width * 1.4f, count: 4));
        effect.SetParent(this);
        effect.MoveToBack();
        return this;
    }

    internal static ItemNum Create(float size)
    {
        var cell = new ItemNum
        {
            itemIcon = Kit.Icon(null, size * 0.9f).At(0, size * 0.06f),
            // As wide as the cell, so that a long length ("2h 30min") shrinks rather than running into the next cell.
            itemNum = Kit.Outlined("", MathF.Max(size * 0.27f, 22)).Size(size, 0).At(0, -size * 0.4f),
            imgLose = Kit.Icon("kit/cross", size * 0.45f).At(size * 0.28f, -size * 0.28f).Hidden(),
        };
        return Ui.Box(cell.itemIcon, cell.itemNum, cell.imgLose).Size(size, size).Named("Item").Add(cell);
    }
}
