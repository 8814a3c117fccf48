namespace Pelora.Game;

/// <summary>The direction in which a <see cref="ScrollList"/> scrolls.</summary>
public enum Arrangement
{
    Horizontal,
    Vertical,
}

/// <summary>Where the columns of a vertical <see cref="ScrollList"/> sit in its window.</summary>
public enum HorizontalAlign
{
    Left,
    Middle,
    Right,
}

/// <summary>Where the rows of a horizontal <see cref="ScrollList"/> sit in its window.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}

// Where the items go. Positions are measured from the top left corner of the content, y up.
public sealed partial class ScrollList
{
    private const float StartTolerance = 0.1f;

    public Arrangement arrangement = Arrangement.Vertical;

    /// <summary>The room for one item. An item's pivot is put at the same share of this box.</summary>
    public required Vec2 itemSize;

    /// <summary>The columns of a vertical list, or the rows of a horizontal one.</summary>
    public int MaxPerLine = 1;

    public float rowSpace;
    public float columuSpace;
    public HorizontalAlign horizontalAlign = HorizontalAlign.Middle;
    public VerticalAlign verticalAlign = VerticalAlign.Middle;
    public float marginTop;
    public float marginBottom;
    public float marginLeft;
    public float marginRight;

    /// <summary>Where a short list sits, from 0 (upper left) to 8 (lower right), in place of the margins. Other values keep them.</summary>
    public int childAlign = -1;

    /// <summary>Moves the first item, and with it all the others.</summary>
    public Vec2 startOffset;

    /// <summary>Further length for the content.</summary>
    public Vec2 contenOffset;

    /// <summary>Whether the two offsets count towards the height of the window when the items to build are counted.</summary>
    public bool isContenOffset;

    private Vec2 startPos;

    private bool IsVertical => arrangement == Arrangement.Vertical;

    private Vec2 Gap => new(columuSpace, rowSpace);

    private Vec2 Pitch => itemSize + Gap;

    /// <summary>How far the list is scrolled from its start.</summary>
    private float Scrolled
    {
        get => IsVertical ? scrollRect.Position.Y : -scrollRect.Position.X;
        set => scrollRect.Position = IsVertical ? scrollRect.Position with { Y = value } : scrollRect.Position with { X = -value };
    }

    /// <summary>The first line in view.</summary>
    public int GetCurLineIndex()
    {
        float pulledPastStart = IsVertical ? -StartTolerance - marginTop : StartTolerance - marginLeft;
        return (int)(MathF.Abs(Scrolled > -StartTolerance ? Scrolled : pulledPastStart) / Along(Pitch));
    }

    private float Along(Vec2 size) => IsVertical ? size.Y : size.X;

    /// <summary>The width of so many columns and the height of so many rows.</summary>
    private Vec2 Extent(int count) => (Pitch * count) - Gap;

    private int LinesInView(bool withOffsets)
    {
        float offsets = IsVertical && withOffsets ? startOffset.Y - contenOffset.Y : 0;
        return (int)MathF.Ceiling((Along(Widget.Size) + offsets) / Along(Pitch));
    }

    private Vec2 ContentSize()
    {
        int lines = (childCount + MaxPerLine - 1) / MaxPerLine;
        var margins = new Vec2(marginLeft + marginRight, marginTop + marginBottom);
        float length = MathF.Max(0, Along(margins + Extent(lines) + contenOffset + startOffset));
        return IsVertical ? Widget.Size with { Y = length } : Widget.Size with { X = length };
    }

    private void PullBackToEnd()
    {
        float end = MathF.Max(0, Along(ItemPar.Size - Widget.Size));
        if (Scrolled > end)
        {
            Scrolled = end;
        }
    }

    private void AlignShortList()
    {
        if (childAlign is < 0 or > 8)
        {
            return;
        }

        var (down, across) = Math.DivRem(childAlign, 3);
        marginBottom = marginRight = 0;
        marginTop = (Widget.Height - itemSize.Y) * down / 2;
        marginLeft = TotalCount > childCount ? (Widget.Width - Extent(childCount).X) * across / 2 : 0;
    }

    private Vec2 FirstCorner()
    {
        var spare = Widget.Size - Extent(MaxPerLine);
        float left = (IsVertical ? horizontalAlign : HorizontalAlign.Left) switch
        {
            HorizontalAlign.Middle => spare.X / 2,
            HorizontalAlign.Right => spare.X - marginRight,
            _ => marginLeft,
        };
        float top = (IsVertical ? VerticalAlign.Top : verticalAlign) switch
        {
            VerticalAlign.Middle => spare.Y / 2,
            VerticalAlign.Bottom => spare.Y - marginBottom,
            _ => marginTop,
        };
        return new Vec2(left, -top);
    }

    private void Place(Widget item, int index)
    {
        var (line, place) = Math.DivRem(index, MaxPerLine);
        var cell = IsVertical ? new Vec2(place, -line) : new Vec2(line, -place);
        var pivotInCell = (item.Pivot - Vec2.UnitY) * itemSize;
        item.LocalPosition = new Vec3(startPos + (cell * Pitch) + pivotInCell, 0);
        replaceNameDic[item] = index;
    }
}
