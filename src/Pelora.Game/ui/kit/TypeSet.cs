namespace Pelora.Game;

/// <summary>
/// Texts that are read as a set, such as the cards of one grid or the buttons of one column, in one size of type: the largest at which
/// every one of them fits its box, and at which they all take as many lines, where some size allows that. One text that shrinks
/// alone looks smaller than its neighbours, and one that wraps alone looks out of line.
/// </summary>
public sealed class TypeSet : Component
{
    private const float Step = 1;

    /// <summary>More lines than this are not counted: such a text is running text, not a caption.</summary>
    private const int MostLines = 4;

    private readonly List<(Label Label, float Wanted)> members = [];
    private string[] measured = [];

    /// <summary>
    /// The size of type for these texts, each in its box, in the look of <paramref name="like"/>: no larger than its size, and no
    /// smaller than its smallest, where even then a text does not fit.
    /// </summary>
    public static float SizeFor(Label like, IEnumerable<(string Text, Vec2 Box)> texts)
    {
        var set = texts.ToList();
        float least = like.BestFit ? like.MinFontSize : like.FontSize;
        float? fitting = null;
        for (float size = like.FontSize; size >= least; size -= Step)
        {
            var lines = set.Select(text => LinesAt(like, text.Text, text.Box, size)).ToList();
            if (lines.Contains(null))
            {
                continue;
            }

            fitting ??= size;
            if (lines.Distinct().Count() <= 1)
            {
                return size;
            }
        }

        return fitting ?? least;
    }

    /// <summary>The size of type for these texts, each in a box of the same size.</summary>
    public static float SizeFor(Label like, IEnumerable<string> texts, Vec2 box) => SizeFor(like, texts.Select(text => (text, box)));

    /// <summary>
    /// Keeps these labels at one size, as their texts change with the language or otherwise; a hidden one does not count. The set
    /// lives on <paramref name="holder"/>, which is usually their row, column or grid.
    /// </summary>
    public static T Around<T>(T holder, IEnumerable<Label> labels) where T : IHasNode
    {
        var set = new TypeSet();
        set.members.AddRange(labels.Select(label => (label, label.FontSize)));
        holder.Node.Add(set);
        set.Fit();
        return holder;
    }

    // Measuring lays every text out at several sizes, so it is done again only once a text, or which of them are shown, has changed.
    // Looking costs nothing else, as it is done at every step.
    protected override void LateUpdate()
    {
        int shown = 0;
        foreach (var (label, _) in members)
        {
            if (label.Node.ActiveInScene && (shown >= measured.Length || measured[shown++] != label.Text))
            {
                Fit();
                return;
            }
        }

        if (shown != measured.Length)
        {
            Fit();
        }
    }

    private IEnumerable<(Label Label, float Wanted)> Shown => members.Where(member => member.Label.Node.ActiveInScene);

    private void Fit()
    {
        var shown = Shown.ToList();
        measured = [.. shown.Select(member => member.Label.Text)];
        if (shown.Count == 0)
        {
            return;
        }

        var like = Probe(shown[0].Label, shown.Min(member => member.Wanted));
        float size = SizeFor(like, shown.Select(member => (member.Label.Text, member.Label.Widget.Rect.Size)));
        foreach (var (label, _) in members)
        {
            label.FontSize = size;
        }
    }

    /// <summary>How many lines the text takes at exactly this size, or null where it does not fit there.</summary>
    private static int? LinesAt(Label like, string text, Vec2 box, float size)
    {
        var probe = Probe(like, size);
        probe.Text = text;
        probe.BestFit = false;
        for (int lines = 1; lines <= MostLines; lines++)
        {
            if (probe.FitsIn(box, lines))
            {
                return lines;
            }
        }

        return null;
    }

    /// <summary>A label that lays text out as this one does, at another size.</summary>
    private static Label Probe(Label like, float size) => new()
    {
        Text = like.Text,
        FontSize = size,
        MinFontSize = like.MinFontSize,
        BestFit = like.BestFit,
        Weight = like.Weight,
        Wrap = like.Wrap,
        BreaksWords = like.BreaksWords,
        LineSpacing = like.LineSpacing,
        Markup = like.Markup,
    };
}
