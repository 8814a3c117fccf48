namespace Pelora.Engine;

/// <summary>
/// A text. Given a box it wraps, and shrinks until it fits; a side of 0 sets no limit, and the text then spreads from the pivot.
/// It also works on a plain node, such as a board piece, where a font size of 100 is one world unit.
/// Nothing is measured or painted until somebody looks.
/// </summary>
public class Label : Graphic
{
    /// <summary>The smallest type that is comfortable to read on the surface.</summary>
    public const float SmallestFontSize = 20;

    private TextLayout? layout;
    private TextPicture? picture;
    private Color face = Color.White;

    public virtual string Text { get; set; } = "";

    /// <summary>The size of the type, before any shrinking.</summary>
    public float FontSize { get; set; } = 32;

    public FontWeight Weight { get; set; }

    /// <summary>The colour of the letters. Its opacity is the label's <see cref="Drawable.Alpha"/>, and fades the outline too.</summary>
    public Color Color
    {
        get => face.WithAlpha(Alpha);
        set => (face, Alpha) = (value.WithAlpha(1), value.A);
    }

    public TextAlign Align { get; set; } = TextAlign.Center;

    public TextLevel Level { get; set; } = TextLevel.Middle;

    /// <summary>Whether a text too large for its box shrinks, at most to <see cref="MinFontSize"/>.</summary>
    public bool BestFit { get; set; } = true;

    public float MinFontSize { get; set; } = SmallestFontSize;

    /// <summary>Whether the text wraps as soon as a line is full; if not, it keeps to one line down to its smallest size first.</summary>
    public bool Wrap { get; set; } = true;

    /// <summary>Whether a word too long for a line may break between two letters once nothing else fits: names are no words.</summary>
    public bool BreaksWords { get; set; }

    /// <summary>From one baseline to the next, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.22f;

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c> are obeyed. Switch it off for what players have typed.</summary>
    public bool Markup { get; set; } = true;

    public TextOutline? Outline { get; set; }

    public TextShadow? Shadow { get; set; }

    public TextGradient? Gradient { get; set; }

    /// <summary>Bends the text over a circle of this radius; below zero it sags, and at zero it is straight.</summary>
    public float ArcRadius { get; set; }

    /// <summary>The width of the text at full size with no wrapping.</summary>
    public float PreferredWidth => LayoutIn(Vec2.Zero).Size.X;

    /// <summary>The height of the text at full size, wrapped to the width of its box.</summary>
    public float PreferredHeight => LayoutIn(Box.Size with { Y = 0 }, shrinks: false).Size.Y;

    /// <summary>Whether the text would fit a box of this size, shrinking as far as it may.</summary>
    public bool FitsIn(Vec2 box) => LayoutIn(box).Fits;

    /// <summary>Whether the text would fit a box of this size, shrinking as far as it may, on as many lines as it would take there.</summary>
    public bool FitsIn(Vec2 box, int lines) => LayoutIn(box) is { Fits: true } layout && layout.Lines.Count <= lines;

    /// <summary>
    /// The least room that the text can take in a box of this width, at its smallest size with no limit on its height; at a width
    /// of 0, on one line.
    /// </summary>
    public Vec2 LeastSize(float width)
    {
        float least = BestFit ? MinFontSize : FontSize;
        return new TextLayout(Request(new Vec2(width, 0), shrinks: false) with { FontSize = least, MinFontSize = least }).Size;
    }

    /// <summary>The size of the type as it is shown.</summary>
    public float ShownFontSize => Layout.FontSize;

    public int LineCount => Layout.Lines.Count;

    /// <summary>What each line shows, without its markup.</summary>
    public IReadOnlyList<string> Lines
    {
        get
        {
            var shown = Layout;
            return [.. shown.Lines.Select(line => string.Concat(
                shown.Letters[line.Start..line.End].Select(letter => char.ConvertFromUtf32(letter.Character))))];
        }
    }

    /// <summary>
    /// Whether a line begins inside a phrase of Chinese or Japanese, or just after a number, where a line would have held the
    /// phrase, or the number and its word, whole.
    /// </summary>
    public bool BreaksAPhrase => Layout.BreaksAPhrase;

    /// <summary>Whether a line that wrapping made holds a single letter, with nothing but punctuation beside it, as 中 or 吧！.</summary>
    public bool LeavesALetterAlone => Layout.LeavesALetterAlone;

    /// <summary>Whether the text spills out of its box, or has a word cut in two, even at its smallest.</summary>
    public bool Overflows => !Layout.Fits;

    /// <summary>The box; on a side that has no size, the extent of the text.</summary>
    public override Rect Bounds
    {
        get
        {
            var (box, text) = (Box, TextBox);
            var across = box.Width > 0 ? box : text;
            var upright = box.Height > 0 ? box : text;
            return new Rect(new Vec2(across.X, upright.Y) * UnitsPerPoint, new Vec2(across.Width, upright.Height) * UnitsPerPoint);
        }
    }

    /// <summary>Where the letters lie within the box.</summary>
    internal Rect TextBounds
    {
        get
        {
            var text = TextBox;
            return new Rect(text.Min * UnitsPerPoint, text.Size * UnitsPerPoint);
        }
    }

    protected internal override bool KeepsTreeOrder => Node.IsInterface;

    private Rect Box => (Node as Widget)?.Rect ?? default;

    private float UnitsPerPoint => Node.IsInterface ? 1 : 1 / ArtDrawable.StandardPixelsPerUnit;

    private TextLayout Layout => layout = LayoutIn(Box.Size);

    private Rect TextBox
    {
        get
        {
            var (box, size) = (Box, Layout.Size);
            var share = new Vec2((int)Align / 2f, 1 - ((int)Level / 2f));
            return new Rect(box.Min + ((box.Size - size) * share), size);
        }
    }

    /// <summary>The width that some other text would have on one line in this label's type.</summary>
    public float WidthOf(string text) => new TextLayout(Request(Vec2.Zero, shrinks: false) with { Text = text }).Size.X;

    protected internal override void Draw(DrawContext context)
    {
        if (string.IsNullOrEmpty(Text))
        {
            return;
        }

        var (canvas, box) = (context.Canvas, TextBox);
        canvas.Save();
        canvas.Scale(UnitsPerPoint, -UnitsPerPoint);
        canvas.Translate(box.X, -box.Max.Y);
        picture ??= new TextPicture();
        picture.Draw(canvas, context.ImagePaint(Color.White), Layout, new TextLook(face, Align, Outline, Shadow, Gradient, ArcRadius));
        canvas.Restore();
    }

    protected override void OnDestroyed() => picture?.Dispose();

    private TextRequest Request(Vec2 box, bool shrinks) =>
        new(
            Text ?? "", Fonts.Language, Weight, Markup, FontSize, shrinks && BestFit ? MinFontSize : FontSize, LineSpacing, Wrap, box,
            BreaksWords);

    private TextLayout LayoutIn(Vec2 box, bool shrinks = true)
    {
        var request = Request(box, shrinks);
        return layout?.Request == request ? layout : new TextLayout(request);
    }
}
