namespace Pelora.Game;

/// <summary>Fills an item of a <see cref="ScrollList"/> with the data at an index.</summary>
public delegate void OnItemRender(int index, Node child);

/// <summary>
/// A list or grid of any length that builds only the items in view and one more line, and refills them as it scrolls.
/// Its owner sets <see cref="onItemRender"/> and <see cref="ChildCount"/>, then calls <see cref="ReBuild"/>.
/// </summary>
/// <example><code>
/// view.scrollList = new ScrollList { Child = RankItem.Build, itemSize = new(600, 110), rowSpace = 10 }.InWindow(620, 800).At(0, -60)
/// </code></example>
public sealed partial class ScrollList : WidgetComponent
{
    private const int NoIndex = -1;

    // Parked items stay active, so that being reused runs none of their hooks.
    private static readonly Vec3 ParkingPlace = new(float.MaxValue, float.MaxValue, 0);

    public OnItemRender? onItemRender;

    /// <summary>Builds one item.</summary>
    public required Func<IHasNode> Child;

    public Vec3 childLoaclScale = Vec3.One;

    /// <summary>The line shown after going back to the top. Lines before it are never laid out.</summary>
    public int defaultStartIndex;

    /// <summary>How many of a rebuild's fills run in each frame; 0 runs them all at once.</summary>
    public int renderCountPerFrame;

    private readonly List<Widget> items = [];

    /// <summary>The data index that each item shows.</summary>
    private readonly Dictionary<Widget, int> replaceNameDic = [];
    private readonly RenderItemQueue renderItemQueue = new();
    private int childCount;
    private int scrollLineIndex;

    public ScrollArea scrollRect { get; private set; } = null!;

    /// <summary>The number of data items.</summary>
    public int ChildCount
    {
        get => childCount;
        set => SetChildCount(value);
    }

    /// <summary>The lines that fit in the window, and one more.</summary>
    public int TotalCount { get; private set; }

    /// <summary>The parent of the items.</summary>
    public Widget ItemPar => scrollRect.Content;

    /// <summary>Gives the list its scroll area, of this size.</summary>
    public ScrollList InWindow(float width, float height)
    {
        var content = Ui.Box().Named("Content");
        scrollRect = Ui.Scroll(IsVertical ? Axis.Vertical : Axis.Horizontal, content).Size(width, height).Named("ScrollList");
        content.Anchored(Anchors.TopLeft).Pivot(0, 1);
        scrollRect.Changed += OnValueChanged;
        scrollRect.Node.Add(this);
        return this;
    }

    public void SetChildCount(int value)
    {
        childCount = Math.Max(value, 0);
        TotalCount = LinesInView(withOffsets: isContenOffset) + 1;
        while (items.Count < Math.Min(childCount, TotalCount * MaxPerLine))
        {
            CreateItem(items.Count);
        }

        ItemPar.Size = ContentSize();
        PullBackToEnd();
    }

    /// <summary>Lays the list out afresh and refills every item in view.</summary>
    public void ReBuild(bool backTop = true)
    {
        scrollRect.StopMovement();
        ResetChildren();
        TotalCount = LinesInView(withOffsets: true) + 1;
        AlignShortList();
        startPos = FirstCorner() + startOffset;
        SetChildCount(childCount);
        if (backTop)
        {
            scrollRect.Position = Vec2.Zero;
        }

        UpdateRectItem(backTop ? defaultStartIndex : GetCurLineIndex(), forceRender: true);
        AllowScrolling(childCount >= TotalCount || Along(ItemPar.Size) > Along(Widget.Size));
    }

    /// <summary>Takes every item out of use and out of sight.</summary>
    public void ResetChildren()
    {
        items.Clear();
        renderItemQueue.Clear();
        foreach (var child in ItemPar.Children)
        {
            child.LocalPosition = ParkingPlace;
        }
    }

    protected override void Update()
    {
        int budget = renderCountPerFrame;
        while (budget > 0 && renderItemQueue.Count > 0 && onItemRender is not null)
        {
            // While a fill waited, its item may have been recycled or the data may have shrunk.
            var (index, item) = renderItemQueue.Dequeue();
            if (replaceNameDic[item] == index && index < childCount)
            {
                onItemRender(index, item);
                budget--;
            }
        }
    }

    private void AllowScrolling(bool allowed)
    {
        if (IsVertical)
        {
            scrollRect.Vertical = allowed;
        }
        else
        {
            scrollRect.Horizontal = allowed;
        }
    }

    private void CreateItem(int index)
    {
        if (index >= ItemPar.Children.Count)
        {
            var made = Child().Node;
            made.Scale = childLoaclScale;
            ItemPar.With(made);
        }

        var item = (Widget)ItemPar.Children[index];
        item.Name = index.ToString();
        items.Add(item);
        Place(item, index);
    }

    private void OnValueChanged(Vec2 position)
    {
        int line = GetCurLineIndex();
        if (line != scrollLineIndex)
        {
            UpdateRectItem(line, forceRender: false);
        }
    }

    private void UpdateRectItem(int curLineIndex, bool forceRender)
    {
        if (curLineIndex < defaultStartIndex)
        {
            return;
        }

        var (startIndex, endIndex) = RangeFrom(curLineIndex);
        var (renderContains, noRenderContains) = SortPool(startIndex, endIndex);
        for (int index = startIndex; index < endIndex; index++)
        {
            bool recycled = !renderContains.TryGetValue(index, out var item);
            item ??= noRenderContains.Dequeue();
            Place(item, index);
            if (recycled || (forceRender && renderCountPerFrame <= 0))
            {
                onItemRender?.Invoke(index, item);
            }
            else if (forceRender)
            {
                renderItemQueue.Enqueue(new RenderItem(index, item));
            }
        }

        scrollLineIndex = curLineIndex;
    }

    /// <summary>The data indices to show. Near the end they reach further back, so that every item stays in use.</summary>
    private (int Start, int End) RangeFrom(int line)
    {
        int start = line * MaxPerLine;
        int end = start + Math.Min(TotalCount * MaxPerLine, items.Count);
        return end <= childCount ? (start, end) : (Math.Max(0, childCount - items.Count), childCount);
    }

    /// <summary>Tells the items that already show an index of the range from those that are free, and parks the free ones.</summary>
    private (Dictionary<int, Widget> Keeping, Queue<Widget> Free) SortPool(int startIndex, int endIndex)
    {
        var keeping = new Dictionary<int, Widget>();
        var free = new Queue<Widget>();
        foreach (var item in items)
        {
            int index = replaceNameDic[item];
            if (index < startIndex || index >= endIndex || !keeping.TryAdd(index, item))
            {
                item.LocalPosition = ParkingPlace;
                replaceNameDic[item] = NoIndex;
                free.Enqueue(item);
            }
        }

        return (keeping, free);
    }
}
