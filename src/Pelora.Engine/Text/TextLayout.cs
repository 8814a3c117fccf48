namespace Pelora.Engine;

/// <summary>Where text sits across its box.</summary>
public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>Where text sits between the top and the bottom of its box.</summary>
public enum TextLevel
{
    Top,
    Middle,
    Bottom,
}

/// <summary>Everything that decides where the letters of a text go. A side of the box that is 0 sets no limit.</summary>
internal readonly record struct TextRequest(
    string Text, string Language, FontWeight Weight, bool Markup,
    float FontSize, float MinFontSize, float LineSpacing, bool Wrap, Vec2 Box, bool BreaksWords = false);

/// <summary>
/// A text broken into lines, at the largest allowed size at which it fits its box. A text that keeps to one line does so down
/// to its smallest size, and only then wraps; one that may break words does so only when nothing else fits. A text of a few lines
/// has them of about one length, so that no word is left alone on the last, and no letter is left alone on any line where a smaller
/// size avoids it.
/// </summary>
internal sealed class TextLayout
{
    private const float Slack = 0.01f;

    // Longer texts read as running text, which fills its lines.
    private const int MostBalancedLines = 3;

    // How close, in font sizes, the search for the narrowest width comes to it.
    private const float BalanceTolerance = 0.01f;

    public TextLayout(TextRequest request)
    {
        Request = request;
        Letters = Markup.Read(request.Text, request.Weight, request.Markup);
        Chances = LineBreaker.Chances(Letters, request.Language);

        Fits = (!request.Wrap && Shrink(wrap: false, cutting: false))
            || Shrink(wrap: true, cutting: false)
            || (request.BreaksWords && Shrink(wrap: true, cutting: true));
        if (!Fits)
        {
            // What cannot fit is shown as it was first tried, at the smallest size: one line stays one line.
            TrySize(request.MinFontSize, request.Wrap, cutting: false);
        }
    }

    public TextRequest Request { get; }

    public List<Letter> Letters { get; }

    public List<TextLine> Lines { get; } = [];

    public float FontSize { get; private set; }

    /// <summary>The room taken: the widest line, by one font size for the first line and the line pitch for each further one.</summary>
    public Vec2 Size { get; private set; }

    /// <summary>False if even the smallest size spills out of the box or cuts a word in two.</summary>
    public bool Fits { get; }

    public float LinePitch => FontSize * Request.LineSpacing;

    /// <summary>Whether a line begins inside a phrase, or just after a number, that a line of the box would hold whole.</summary>
    public bool BreaksAPhrase => Request.Box.X > 0
        && LineBreaker.BreaksAPhrase(Letters, Chances, Lines, (Request.Box.X / FontSize) + Slack);

    private BreakChance[] Chances { get; }

    /// <summary>A phrase wider than this, at a font size of 1, is too long for a line of the box at any size, and may break inside.</summary>
    private float WidestWhole => Request.Box.X > 0 ? Request.Box.X / Request.MinFontSize : float.PositiveInfinity;

    /// <summary>Where a line starts on its baseline, from the top left corner of the text, y down.</summary>
    public Vec2 LineOrigin(int line, TextAlign align) => new(
        (Size.X - (Lines[line].Width * FontSize)) * (int)align / 2,
        (line * LinePitch) + (FontSize * (1 + Fonts.CapHeight) / 2));

    /// <summary>Whether a line that wrapping made holds a single letter, with nothing but punctuation beside it.</summary>
    public bool LeavesALetterAlone => LineBreaker.LeavesALetterAlone(Letters, Lines);

    /// <summary>
    /// Steps down from the full size to the smallest, and stops at the first that fits. A size at which a letter is left alone
    /// on a line is passed over for a smaller one that leaves none, as 読み込み中 shrinks to one line rather than leave 中
    /// below; if every size leaves one, the first that fits is taken.
    /// </summary>
    private bool Shrink(bool wrap, bool cutting)
    {
        float? lonely = null;
        for (float size = Request.FontSize; ; size = MathF.Max(size - 1, Request.MinFontSize))
        {
            if (TrySize(size, wrap, cutting))
            {
                if (!LeavesALetterAlone)
                {
                    return true;
                }

                lonely ??= size;
            }

            if (size <= Request.MinFontSize)
            {
                return lonely is { } first && TrySize(first, wrap, cutting);
            }
        }
    }

    private bool TrySize(float size, bool wrap, bool cutting)
    {
        var box = Request.Box;
        float lineWidth = wrap && box.X > 0 ? box.X / size : float.PositiveInfinity;
        bool wordsWhole = LineBreaker.Break(Letters, Chances, lineWidth, WidestWhole, Lines);
        FontSize = size;
        Measure();
        bool fits = (wordsWhole || cutting) && (box.X <= 0 || Size.X <= box.X + (Slack * size)) && (box.Y <= 0 || Size.Y <= box.Y + Slack);
        if (fits && wordsWhole && float.IsFinite(lineWidth) && Lines.Count is > 1 and <= MostBalancedLines)
        {
            Balance(lineWidth);
        }

        return fits;
    }

    /// <summary>Wraps again at the narrowest width that still gives as many lines, none of them with a word cut.</summary>
    private void Balance(float lineWidth)
    {
        int count = Lines.Count;
        var trial = new List<TextLine>(count);
        var (narrow, wide) = (0f, lineWidth);
        while (wide - narrow > BalanceTolerance)
        {
            float middle = (narrow + wide) / 2;
            bool holds = LineBreaker.Break(Letters, Chances, middle, WidestWhole, trial) && trial.Count <= count;
            (narrow, wide) = holds ? (narrow, middle) : (middle, wide);
        }

        LineBreaker.Break(Letters, Chances, wide, WidestWhole, Lines);
        LineBreaker.Regroup(Letters, Chances, lineWidth, Lines);
        LineBreaker.RegroupAtPauses(Letters, Chances, lineWidth, Lines);
        Measure();
    }

    private void Measure() => Size = new Vec2(Lines.Max(line => line.Width) * FontSize, FontSize + ((Lines.Count - 1) * LinePitch));
}
