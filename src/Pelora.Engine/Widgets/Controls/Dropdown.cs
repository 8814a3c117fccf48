namespace Pelora.Engine;

/// <summary>Shows one of several options; a tap opens the list to choose from. The rows of the list are named "Option0" and up.</summary>
public class Dropdown : Control, IPointerClick
{
    private const int ListOrder = 30000;
    private const int MostRowsInView = 10;
    private const float RowHeightInFontSizes = 1.9f;
    private const float Rim = 4;
    private const float CornerRadius = 14;

    private Widget? list;

    /// <summary>Raised at once when the player or code changes the value, and only then.</summary>
    public event Action<int>? Changed;

    /// <summary>Shows the chosen option. The list takes its size and colour of type from it.</summary>
    public required Label Caption { get; init; }

    public Color ListColor { get; set; } = Color.Hex(0xFFFAEA);

    public Color ChosenColor { get; set; } = Color.Hex(0xFFE08A);

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            Choose(Value);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            int before = field;
            field = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
            Caption.Text = Options.Count > 0 ? Options[field] : "";
            if (field != before)
            {
                Changed?.Invoke(field);
            }
        }
    }

    public bool IsOpen => list is not null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable && Options.Count > 0)
        {
            Open();
        }
    }

    public void Close()
    {
        list?.Hidden().Destroy();
        list = null;
    }

    public void ClearListeners() => Changed = null;

    protected override void OnDisabled()
    {
        base.OnDisabled();
        Close();
    }

    private void Choose(int index)
    {
        Close();
        Value = index;
    }

    // The list gets a canvas of its own, so that nothing covers or clips it.
    private void Open()
    {
        var rowSize = new Vec2(Widget.Width, Caption.FontSize * RowHeightInFontSizes);
        var windowSize = rowSize with { Y = rowSize.Y * Math.Min(Options.Count, MostRowsInView) };
        var rows = Options.Select((option, index) => Row(option, index, rowSize)).ToArray();
        var scroll = Ui.Scroll(Axis.Vertical, Ui.Column(0, rows)).Size(windowSize.X, windowSize.Y);
        var frame = Ui.Fill(Caption.Color).Rounded(CornerRadius).Size(windowSize.X + (4 * Rim), windowSize.Y + (4 * Rim))
            .With(Ui.Fill(ListColor).Rounded(CornerRadius - Rim).Stretch(Rim), scroll);

        Close();
        list = Ui.Canvas("DropdownList", ListOrder).With(Ui.HitArea().Stretch().OnClick(Close), frame).Widget;
        Scene.Add(list);
        frame.Widget.AnchoredPosition = PlaceFor(frame.Widget.Size);
        scroll.Position = scroll.PositionShowing(rows[Value]);
    }

    private Button Row(string option, int index, Vec2 size)
    {
        var face = Ui.Fill(index == Value ? ChosenColor : ListColor).Rounded(CornerRadius - Rim).Size(size.X, size.Y)
            .With(Ui.Label(option, Caption.FontSize).Colored(Caption.Color).Stretch(new Margins(2 * Rim, 0)));
        return Ui.Button(face, () => Choose(index)).Named($"Option{index}");
    }

    /// <summary>Below the caption if there is room, otherwise above it, and always on the screen.</summary>
    private Vec2 PlaceFor(Vec2 size)
    {
        var middle = Widget.LocalToSurface(Widget.Rect.Center);
        float distance = (Widget.Height + size.Y) / 2;
        middle.Y += middle.Y - distance >= size.Y / 2 ? -distance : distance;
        return Vec2.Clamp(middle, size / 2, Canvas.Size - (size / 2)) - (Canvas.Size / 2);
    }
}
