namespace Pelora.Engine;

/// <summary>Something that answers the pointer, and a point of the surface at which a tap really reaches it.</summary>
public readonly record struct TapTarget(Node Node, Vec2 Point)
{
    public string Name => Node.Name;
}

/// <summary>Looks at the interface as a player would, for tests and tools.</summary>
public static class WidgetProbe
{
    private const int SamplesAcross = 9;

    /// <summary>Everything that a tap would reach and that would answer it, topmost first.</summary>
    public static List<TapTarget> Tappable()
    {
        var areas = HitAreas();
        return [.. areas.Reverse()
            .Select(area => Pointer.ReceiverOf(area.Drawable.Widget))
            .OfType<Node>()
            .Distinct()
            .Where(node => node.Get<Control>() is not { Interactable: false })
            .Select(node => (node, point: PointReaching(hit => Pointer.ReceiverOf(hit) == node, node, areas)))
            .Where(found => found.point is not null)
            .Select(found => new TapTarget(found.node, found.point!.Value))];
    }

    /// <summary>A point at which a tap hits this widget or a descendant; none while it is hidden, covered or scrolled away.</summary>
    public static Vec2? PointOn(IHasNode thing)
    {
        var areas = HitAreas();
        var node = thing.Node;
        return PointReaching(hit => Pointer.ReceiverOf(hit) == node, node, areas) ?? PointReaching(hit => hit.IsWithin(node), node, areas);
    }

    /// <summary>The active labels whose text does not fit their box.</summary>
    public static List<Label> Overflowing() => Scene.FindAll<Label>().FindAll(label => label.Enabled && label.Overflows);

    /// <summary>
    /// Each text of an overlay, such as a help page, that lies across a text beneath it which a player can still read: one that no blur
    /// drawn between them hides, and that the plain fills between them, such as masks, leave at more than <see cref="LegibleShare"/>
    /// of its brightness.
    /// </summary>
    public static List<(Label Over, Label Beneath)> TextsOverLegibleTexts(Node overlay)
    {
        var items = Renderer.Sort().ToArray();
        var texts = items.Index().Where(found => found.Item.Drawable is Label { Text.Length: > 0 } label && found.Item.Alpha * label.Alpha > 0).ToList();
        return [.. from under in texts
            where !under.Item.Drawable.Node.IsWithin(overlay)
            from over in texts
            where over.Index > under.Index && over.Item.Drawable.Node.IsWithin(overlay)
            let crossing = TextArea(under.Item).Intersect(TextArea(over.Item))
            where crossing is { Width: > 0, Height: > 0 }
                && ShareSeen(items.AsSpan(under.Index + 1, over.Index - under.Index - 1), crossing) * under.Item.Alpha * under.Item.Drawable.Alpha > LegibleShare
            select ((Label)over.Item.Drawable, (Label)under.Item.Drawable)];
    }

    /// <summary>White type on black, shown at a twentieth of its brightness, is no longer read as text.</summary>
    public const float LegibleShare = 0.05f;

    private static Rect TextArea(DrawItem item) => item.ToSurface.ToSkia().MapRect(((Label)item.Drawable).TextBounds.ToSkia()).ToRect();

    /// <summary>How much of the brightness of what is beneath these drawings they let through over an area.</summary>
    private static float ShareSeen(ReadOnlySpan<DrawItem> between, Rect area)
    {
        float share = 1;
        foreach (var item in between)
        {
            if (item.Drawable is BlurredBackdrop)
            {
                return 0;
            }

            if (item.Drawable is Image { IsPlain: true } fill && item.SurfaceBounds.Intersect(item.Clip ?? item.SurfaceBounds).Intersect(area) == area)
            {
                share *= 1 - (fill.Alpha * item.Alpha);
            }
        }

        return share;
    }

    /// <summary>
    /// The active labels asked for one line that take more, those whose last line is a number alone, and those that break a phrase
    /// of Chinese or Japanese, or a number from its word, where a line would hold them whole. A typed name that no line holds may
    /// take a second, and break anywhere.
    /// </summary>
    public static List<Label> Misbroken() => Scene.FindAll<Label>().FindAll(label => label.Enabled && !string.IsNullOrEmpty(label.Text)
        && ((!label.Wrap && !label.BreaksWords && label.LineCount > 1) || (label.LineCount > 1 && IsNumber(label.Lines[^1]))
            || (!label.BreaksWords && label.BreaksAPhrase)));

    /// <summary>
    /// The active labels that leave a letter alone on a line of their own wrapping, such as 読み込み / 中 or 불러오는 / 중. A typed
    /// name that no line holds breaks anywhere, as it must.
    /// </summary>
    public static List<Label> LeavingALetterAlone() => Scene.FindAll<Label>().FindAll(label => label.Enabled
        && !string.IsNullOrEmpty(label.Text) && !label.BreaksWords && label.LeavesALetterAlone);

    private static bool IsNumber(string line) =>
        line.Any(char.IsDigit) && line.All(character => char.IsDigit(character) || char.IsPunctuation(character) || char.IsSymbol(character));

    private static DrawItem[] HitAreas() => Array.FindAll(Renderer.Sort().ToArray(), item => item.Drawable is HitArea);

    private static Vec2? PointReaching(Func<Widget, bool> isWanted, Node node, DrawItem[] areas) => areas
        .Where(area => area.Drawable.Node.IsWithin(node))
        .SelectMany(Samples)
        .Cast<Vec2?>()
        .FirstOrDefault(point => Pointer.WidgetAt(point!.Value, areas) is { } hit && isWanted(hit));

    /// <summary>Points spread over the visible part of an area, from its middle outwards.</summary>
    private static IEnumerable<Vec2> Samples(DrawItem area)
    {
        var surface = new Rect(Vec2.Zero, Canvas.Size);
        var visible = area.SurfaceBounds.Intersect(surface).Intersect(area.Clip ?? surface);
        return Enumerable.Range(0, visible is { Width: > 0, Height: > 0 } ? SamplesAcross * SamplesAcross : 0)
            .Select(i => visible.Min + (visible.Size * new Vec2((i % SamplesAcross) + 0.5f, (i / SamplesAcross) + 0.5f) / SamplesAcross))
            .OrderBy(point => Vec2.DistanceSquared(point, visible.Center));
    }
}
