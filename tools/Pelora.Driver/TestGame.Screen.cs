namespace Pelora.Driver;

/// <summary>
/// The screen as a player sees it. A thing is named by its node, by the text that it shows, or by a path of some of its ancestors
/// and itself ("SettingView/Close").
/// </summary>
public sealed partial class TestGame
{
    /// <summary>How long a tap waits for its target to slide in or be uncovered.</summary>
    private const double TapPatience = 3;

    /// <summary>A name for everything that would answer a tap, topmost first.</summary>
    public List<string> Tappable => WidgetProbe.Tappable().ConvertAll(target => Describe(target.Node));

    /// <summary>Every text on the screen.</summary>
    public List<string> Texts => [.. TextsOf(Scene.Top)];

    public TestGame Tap(string name) => Tap(PointOn(name));

    public TestGame Tap(IHasNode thing) => Tap(WaitForPoint(() => WidgetProbe.PointOn(thing), thing.Node.Path));

    public TestGame Drag(string name, Vec2 by)
    {
        var from = PointOn(name);
        return Drag(from, from + by);
    }

    public bool CanTap(string name) => FindPoint(name) is not null;

    /// <summary>A point at which the pointer really reaches the topmost thing of that name.</summary>
    public Vec2 PointOn(string name) => WaitForPoint(() => FindPoint(name), name);

    /// <summary>Writes a PNG file of what the last step would have drawn.</summary>
    public TestGame Shot(string file, int width = Screenshot.StandardWidth)
    {
        Screenshot.Save(file, width);
        ThrowOnFault();
        return this;
    }

    /// <summary>Where a graphic is drawn, in the units of a point, to tell whether one thing covers another.</summary>
    public static Rect ScreenRect(Graphic graphic) =>
        Rect.Spanning(graphic.Widget.LocalToSurface(graphic.Bounds.Min), graphic.Widget.LocalToSurface(graphic.Bounds.Max));

    public static Rect ScreenRect(Widget widget) =>
        Rect.Spanning(widget.LocalToSurface(widget.Rect.Min), widget.LocalToSurface(widget.Rect.Max));

    /// <summary>Where the box of the last shown widget of that name or path is drawn, in the units of a point.</summary>
    public static Rect ScreenRect(string name)
    {
        var path = name.Split('/');
        return Scene.Top.Subtree(includeInactive: false).LastOrDefault(node => node.Name == path[^1] && LiesWithin(node, path.AsSpan(..^1)))
            is Widget widget ? ScreenRect(widget) : throw new GameFailure($"Nothing called {name} is on the screen.");
    }

    /// <summary>
    /// Fails on a text that spills out of its box, one asked for one line that takes more, a number alone on a line or parted from its
    /// word, or a phrase of Chinese or Japanese broken where a line would hold it whole.
    /// </summary>
    public TestGame CheckTextsFit()
    {
        var faults = WidgetProbe.Overflowing().Select(label => $"\"{label.Text}\" does not fit {label.Node.Path}.")
            // A reader never leaves one letter to a line of its own, as in 読み込み / 中.
            .Concat(WidgetProbe.LeavingALetterAlone().Select(label =>
                $"\"{string.Join(" / ", label.Lines)}\" leaves a letter alone on a line in {label.Node.Path}."))
            .Concat(WidgetProbe.Misbroken().Select(label => $"\"{string.Join(" / ", label.Lines)}\" is badly broken in {label.Node.Path}."))
            .ToList();
        return faults.Count > 0 ? throw new GameFailure(string.Join('\n', faults)) : this;
    }

    /// <summary>Fails if a text of a help page lies across a text of the view beneath it that a player can still read.</summary>
    public TestGame CheckHelpPagesClear() =>
        Scene.FindAll<HelpPageMark>().SelectMany(page => WidgetProbe.TextsOverLegibleTexts(page.Node)).ToList() is { Count: > 0 } crossings
            ? throw new GameFailure(string.Join('\n', crossings.Select(pair =>
                $"\"{pair.Over.Text}\" lies across \"{pair.Beneath.Text}\" of {pair.Beneath.Node.Path}, which can still be read.")))
            : this;

    private static string Describe(Node node) =>
        node.Get<Control>() is not null && TextsOf(node).FirstOrDefault() is { } text ? $"{node.Name} ({text})" : node.Name;

    private static IEnumerable<string> TextsOf(Node node) =>
        node.GetAllInChildren<Label>().Where(label => label.Enabled && label.Text.Length > 0).Select(label => label.Text);

    private static Vec2? FindPoint(string name)
    {
        var path = name.Split('/');
        var targets = WidgetProbe.Tappable().FindAll(target => LiesWithin(target.Node, path.AsSpan(..^1)));
        return targets.Where(target => target.Name == path[^1])
            .Concat(targets.Where(target => target.Node.Get<Control>() is not null && TextsOf(target.Node).Contains(path[^1])))
            .Select(target => (Vec2?)target.Point)
            .Concat(Scene.Top.Subtree(includeInactive: false)
                .Where(node => node.Name == path[^1] && LiesWithin(node, path.AsSpan(..^1)))
                .Select(WidgetProbe.PointOn))
            .FirstOrDefault(point => point is not null);
    }

    private static bool LiesWithin(Node node, ReadOnlySpan<string> ancestors) =>
        ancestors.IsEmpty || (node.Parent is { } parent && LiesWithin(parent, parent.Name == ancestors[^1] ? ancestors[..^1] : ancestors));

    /// <summary>Waits until the point holds still, as a player would: a press and its release must both land on the thing.</summary>
    private Vec2 WaitForPoint(Func<Vec2?> find, string name)
    {
        const float StillUnitsPerStep = 1;
        var point = find();
        for (var stepsLeft = StepsIn(TapPatience); stepsLeft > 0; stepsLeft--)
        {
            Step();
            (var before, point) = (point, find());
            if (point - before is { } moved && moved.Length() < StillUnitsPerStep)
            {
                break;
            }
        }

        return point ?? throw new GameFailure($"\"{name}\" cannot be tapped. These can: {string.Join(", ", Tappable)}.");
    }
}
