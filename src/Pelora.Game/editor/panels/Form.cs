using System.Globalization;

namespace Pelora.Game.Editor;

/// <summary>The editor's controls: the kit's look in a smaller size, each bound to one value of the level or the brush.</summary>
internal static class Form
{
    /// <summary>The room across a panel's paper.</summary>
    public const float Width = 704;
    public const float RowHeight = 50;
    public const float Gap = 6;

    private const float TextSize = 21;
    private const float ArtScale = 0.5f;
    private const int MostCharacters = 5;

    public static Label Text(string text, float size = TextSize) => Ui.Label(text, size).Colored(Ink.Brown);

    /// <summary>A caption at the start of a row, in a column of that width.</summary>
    public static Label Caption(string text, float width) => Text(text).Size(width, RowHeight).Aligned(TextAlign.Left);

    public static LineLayout Row(params IEnumerable<IHasNode?> children) => Ui.Row(Gap, children);

    /// <summary>Rows from the top of a panel down.</summary>
    public static LineLayout Rows(float gap, params IEnumerable<IHasNode?> rows) =>
        Ui.Column(gap, rows).Anchored(Anchors.Top).Pivot(0.5f, 1);

    public static Image Inset(float width, float height) => Kit.Inset(width, height).ArtScaled(ArtScale);

    public static ButtonEx Button(Tone tone, string caption, Action action, float width, float height = RowHeight)
    {
        var button = Kit.Button(tone, "", action, width, height);
        button.Action += () => Manager.Instance.Changed();
        button.Caption.Text = caption;
        return button.Node.Name.Length > 0 ? button : button.Named(caption);
    }

    /// <summary>A card that turns golden while it is chosen.</summary>
    public static ButtonEx Chip(float width, float height, Func<bool> isOn, Action choose, params IEnumerable<IHasNode?> content) =>
        Choice(Kit.Card(width, height).ArtScaled(ArtScale), isOn, choose, content);

    public static ButtonEx Chip(string caption, float width, Func<bool> isOn, Action choose) =>
        Chip(width, RowHeight, isOn, choose, Text(caption).OneLine().Stretch(6, 2, 6, 6)).Named(caption);

    /// <summary>A piece on a patch of the board's blue, which turns golden while it is chosen.</summary>
    public static ButtonEx PieceChip(Enum kind, float size, Func<bool> isOn, Action choose) =>
        Choice(Ui.Image("editor/slot").Size(size), isOn, choose, PiecePicture.Fitted(kind, size - 14).At(0, 1))
            .With(Ui.Icon("kit/tick", 26).Anchored(Anchors.BottomRight).At(-11, 13).When(isOn)).Named($"{kind}");

    /// <summary>A row of chips, of which one is chosen.</summary>
    public static LineLayout Choices<T>(float width, Func<T> get, Action<T> set, params (T Value, string Caption)[] options) =>
        Row(options.Select(option => Chip(option.Caption, width, () => Equals(get(), option.Value), () => set(option.Value))));

    public static LineLayout Modes(Brush brush, params (Common Value, string Caption)[] modes) =>
        Choices(150, () => brush.common, brush.ChooseMode, modes);

    public static LineLayout Directions(Func<Direct> get, Action<Direct> set) => Choices(
        110, get, set, (Direct.UpToDown, "Down"), (Direct.DownToUp, "Up"), (Direct.LeftToRight, "Right"), (Direct.RightToLeft, "Left"));

    /// <summary>A large chip with a picture over its caption.</summary>
    public static ButtonEx Tool(string art, string caption, float width, Func<bool> isOn, Action choose) => Chip(
        width, 140, isOn, choose,
        Ui.Image("editor/slot").Size(84).At(0, 18).With(Ui.Icon(art, 66)),
        Text(caption).Size(width - 8, 30).OneLine().At(0, -44)).Named(caption);

    /// <param name="most">The largest number; the field takes no more digits than it has.</param>
    public static TextField Number(string name, Func<int> get, Action<int> set, float width = 92, int least = 0, int most = int.MaxValue)
    {
        var field = Field(name, width, () => $"{get()}", text =>
        {
            if (int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number >= least && number <= most)
                set(number);
        });
        field.MaxLength = Math.Min(field.MaxLength, $"{most}".Length);
        return field;
    }

    public static TextField Seconds(string name, Func<float> get, Action<float> set) =>
        Field(name, 100, () => get().ToString(CultureInfo.InvariantCulture), text =>
        {
            var isNumber = float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var seconds);
            if (isNumber && float.IsFinite(seconds) && seconds > 0)
                set(seconds);
        });

    /// <param name="get">The chosen option, or -1 for a value that the list lacks, which shows as the first.</param>
    public static Dropdown List(string name, float width, IReadOnlyList<string> options, Func<int> get, Action<int> set)
    {
        var face = Kit.Card(width, RowHeight).ArtScaled(ArtScale).With(Ui.Icon("editor/caret", 16).Anchored(Anchors.Right).At(-17, 2));
        var caption = Text("").Colored(Ink.Rust).OneLine().Stretch(8, 2, 26, 6);
        return Ui.Dropdown(face, caption, options, chosen =>
        {
            if (chosen != Math.Max(get(), 0))
                Edit(() => set(chosen));
        }).Named(name).Bound(list => list.Value = get());
    }

    public static Dropdown Colors(string name, IReadOnlyList<CandyType> colors, Func<CandyType> get, Action<CandyType> set) =>
        List(name, 112, [.. colors.Select(color => $"{color}")], () => colors.ToList().IndexOf(get()), chosen => set(colors[chosen]));

    /// <summary>A tall panel over the whole editor, which it dims.</summary>
    public static Widget Sheet(string title, Action onDone, params IEnumerable<IHasNode?> rows) => Ui.Screen(
        Ui.Fill(Color.Hex(0x021433, 0.7f)).Stretch().Blocking(),
        Kit.Panel(Camera.SurfaceWidth, 1120).At(0, -20).With(
            Rows(10, rows).At(0, -84),
            Kit.Plate(Kit.Outlined(size: 38).Saying(title), 520).Anchored(Anchors.Top).At(0, -8),
            Button(Tone.Green, "Done", onDone, 260, 84).Named("Done").Anchored(Anchors.Bottom).At(0, 84)));

    /// <summary>Puts new children in the place of the old.</summary>
    public static void Refill(IHasNode holder, IEnumerable<IHasNode?> children)
    {
        foreach (var child in holder.Node.Children.ToList())
            child.Hidden().Destroy();
        holder.With(children);
    }

    private static ButtonEx Choice(Image face, Func<bool> isOn, Action choose, params IEnumerable<IHasNode?> content)
    {
        var chosen = Ui.Image("kit/tile@yellow").ArtScaled(ArtScale).Stretch().When(isOn);
        return Kit.Tappable(face.With(chosen).With(content), () => Edit(choose));
    }

    /// <summary>A text that is no number is left standing while it is typed, and the old value comes back when the typing ends.</summary>
    private static TextField Field(string name, float width, Func<string> get, Action<string> set)
    {
        var caption = Ui.Label("", 24).Colored(Ink.Rust);
        var field = Ui.TextField(Ui.Image("editor/field").Size(width, RowHeight - 2), caption).Named(name);
        field.MaxLength = MostCharacters;
        field.Changed += text =>
        {
            if (field.IsFocused)
                Edit(() => set(text));
        };
        return field.Bound(_ => field.Text = field.IsFocused ? field.Text : get());
    }

    private static void Edit(Action change)
    {
        change();
        Manager.Instance.Changed();
    }
}
