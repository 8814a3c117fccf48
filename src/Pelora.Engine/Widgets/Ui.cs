namespace Pelora.Engine;

/// <summary>
/// Makes widgets for templates. A control is made from its face, which is any widget: it joins that widget and has its size.
/// <code>Ui.Button(Ui.Image("kit/button-green").Size(300, 104).With(Ui.Label("Play", 48).Outlined(green)), Play).At(0, -200)</code>
/// </summary>
public static class Ui
{
    private const float PlaceholderAlpha = 0.45f;

    /// <summary>A root for widgets that covers the surface. Higher orders are drawn later and are hit first.</summary>
    public static Canvas Canvas(string name, int order) => new Widget(name).Add(new Canvas { Order = order });

    /// <summary>An unseen holder with no size, to move or hide its children together.</summary>
    public static Widget Box(params IEnumerable<IHasNode?> children) => new Widget("Box").With(children);

    /// <summary>An unseen holder that fills its parent.</summary>
    public static Widget Screen(params IEnumerable<IHasNode?> children) => new Widget("Screen").Stretch().With(children);

    /// <summary>A picture at the size it was drawn. Without art it stays empty until it is given a sprite.</summary>
    public static Image Image(string? art = null) => Image(Art.Load(art));

    public static Image Image(Sprite? sprite)
    {
        var image = new Widget(Path.GetFileName(sprite?.Name) ?? "Image").Add(new Image { Sprite = sprite });
        image.SetNativeSize();
        return image;
    }

    /// <summary>A picture as large as fits in a square, whatever sprite it is given later.</summary>
    public static Image Icon(string? art, float size) => Image(art).Size(size, size).KeepAspect();

    /// <summary>A box of plain colour.</summary>
    public static Image Fill(Color color) => new Widget("Fill").Add(new Image { IsPlain = true, Tint = color });

    public static Label Label(string text, float fontSize) => new Widget("Text").Add(new Label { Text = text, FontSize = fontSize });

    /// <summary>A label for the board or the aquarium. It is drawn by its order, like a sprite; a size of 100 is one world unit.</summary>
    public static Label WorldLabel(string text, float fontSize) => new Node("Text").Add(new Label { Text = text, FontSize = fontSize });

    /// <summary>An unseen box that takes taps.</summary>
    public static HitArea HitArea() => new Widget("HitArea").Add<HitArea>();

    public static Button Button(IHasNode face, Action? action = null) => face.Node.Add(new Button { Action = action });

    /// <summary>A switch whose <paramref name="mark"/>, a child of the face, shows while it is on.</summary>
    public static Toggle Toggle(IHasNode face, IHasNode? mark, Action<bool>? changed = null)
    {
        var toggle = face.With(mark?.Node.Parent is null ? mark : null).Node.Add(new Toggle { Mark = mark?.Node });
        toggle.Changed += changed;
        return toggle;
    }

    /// <summary>
    /// A slider; with no handle, a progress bar that takes no taps. A fill that does not stretch yet is stretched over the track.
    /// </summary>
    public static Slider Slider(IHasNode track, Image fill, IHasNode? handle = null)
    {
        track.With(fill.Widget.StretchedAxes == Vec2.Zero ? fill.Stretch() : fill, handle);
        var slider = track.Node.Add(new Slider { Fill = fill, Handle = handle?.Widget, Interactable = handle is not null });
        return slider.Blocking(handle is not null);
    }

    public static Dropdown Dropdown(IHasNode face, Label caption, IReadOnlyList<string> options, Action<int>? changed = null)
    {
        var dropdown = face.With(caption).Node.Add(new Dropdown { Caption = caption, Options = options });
        dropdown.Changed += changed;
        return dropdown;
    }

    /// <summary>
    /// A text field that shows its text in <paramref name="caption"/>, and a hint in the same type while it is empty. The field is
    /// one line, so a long hint shrinks to keep to it.
    /// </summary>
    public static TextField TextField(IHasNode face, Label caption, string hint = "", Action<string>? changed = null)
    {
        var placeholder = Label(hint, caption.FontSize).Colored(caption.Color).Faded(PlaceholderAlpha).Aligned(caption.Align).OneLine();
        var field = face.Node.Add(new TextField { Caption = caption, Placeholder = placeholder.Named("Placeholder"), Text = caption.Text });
        field.Changed += changed;
        return field;
    }

    /// <summary>A scroll area, to be given a size. The content starts at its top, or at its left.</summary>
    public static ScrollArea Scroll(Axis axis, IHasNode content)
    {
        bool isVertical = axis == Axis.Vertical;
        var start = isVertical ? Anchors.Top : Anchors.Left;
        content.Anchored(start).Pivot(start.Min.X, start.Min.Y);
        var scroll = new ScrollArea { Content = content.Widget, Vertical = isVertical, Horizontal = !isVertical };
        return new Widget("Scroll").With(content).Add(scroll);
    }

    /// <summary>Its children side by side. It is as large as they are unless it is given a size.</summary>
    public static LineLayout Row(float gap, params IEnumerable<IHasNode?> children) => new Widget("Row").With(children).AsRow(gap);

    /// <summary>Its children one under another. It is as large as they are unless it is given a size.</summary>
    public static LineLayout Column(float gap, params IEnumerable<IHasNode?> children) => new Widget("Column").With(children).AsColumn(gap);

    public static GridLayout Grid(int columns, Vec2 cellSize, Vec2 gap, params IEnumerable<IHasNode?> children) =>
        new Widget("Grid").With(children).Add(new GridLayout { Columns = columns, CellSize = cellSize, Gap = gap });

    public static GridLayout Grid(int columns, Vec2 cellSize, float gap, params IEnumerable<IHasNode?> children) =>
        Grid(columns, cellSize, new Vec2(gap), children);
}
