namespace Pelora.Game;

public static partial class Kit
{
    public const float DialogWidth = 640;

    /// <summary>The height of a page's header; what scrolls on a page starts beneath it.</summary>
    public const float HeaderHeight = 128;

    /// <summary>A whole view that is one panel with a title plate. Children are placed from the middle of the panel.</summary>
    /// <param name="onClose">What the red button does; with null there is none.</param>
    public static Widget Dialog(string title, float height, Action? onClose, params IEnumerable<IHasNode?> children) =>
        Ui.Screen(Frame(title, height, onClose, children));

    /// <summary>The panel of a <see cref="Dialog"/>, for a view that changes its title or tone, or shows more than the panel.</summary>
    public static DialogFrame Frame(string title, float height, Action? onClose, params IEnumerable<IHasNode?> children) =>
        DialogFrame.Create(title, new Vec2(DialogWidth, height), onClose, children);

    /// <summary>A whole view that fills the window: a backdrop, the children, and over them a header with the title.</summary>
    public static Widget Page(string title, string backdrop, Action? onClose, params IEnumerable<IHasNode?> children) =>
        Ui.Screen(Backdrop(backdrop)).With(children).With(Header(Title(title, 52), onClose));

    /// <summary>The bar along the top of a page.</summary>
    public static Image Header(TextEx title, Action? onClose) =>
        Sliced("kit/header", Camera.SurfaceWidth, HeaderHeight).Anchored(Anchors.Top).At(0, -HeaderHeight / 2).Blocking().With(
            title.At(0, 12),
            onClose is null ? null : CloseButton(onClose).Anchored(Anchors.Right).At(-58, 10));

    /// <summary>A picture over the whole window, which no tap gets past.</summary>
    public static Image Backdrop(string art) => Ui.Image(art).Stretch().Blocking();

    /// <summary>A bare panel: blue, purple or red around paper.</summary>
    public static Image Panel(float width, float height, Tone tone = Tone.Blue) => Sliced(PanelArt(tone), width, height).Blocking();

    /// <summary>A title plate: orange, purple or red.</summary>
    public static Image Plate(TextEx title, float width = 440, Tone tone = Tone.Orange) =>
        Sliced(PlateArt(tone), width, 112).With(title.Outlined(Ink.Outline(tone)).Stretch(new Margins(42, 12, 42, 28)));

    /// <summary>A title on a ribbon: blue, green, red or purple.</summary>
    public static Image Ribbon(TextEx title, float width = 600, Tone tone = Tone.Blue) =>
        Sliced(Recoloured("kit/ribbon", tone), width, 120).With(title.Outlined(Ink.Outline(tone)).Stretch(new Margins(66, 16, 66, 36)));

    /// <summary>A hollow in the paper that groups things.</summary>
    public static Image Inset(float width, float height) => Sliced("kit/inset", width, height);

    /// <summary>A window of bright water in the paper, with rays behind the picture that it shows off.</summary>
    public static Image Showcase(float width, float height, params IEnumerable<IHasNode?> children) =>
        Sliced("kit/showcase", width, height)
            .With(Ui.Screen(Rays(width, Color.White.WithAlpha(0.6f)), Sparkles(height * 1.1f, count: 5)).Stretch(6).Clipped())
            .With(children);

    /// <summary>A dark glass box that groups things over water.</summary>
    public static Image DarkInset(float width, float height) => Sliced("kit/inset-dark", width, height);

    /// <summary>A raised paper card: a list row, an offer, a day of a calendar.</summary>
    public static Image Card(float width, float height) => Sliced("kit/card", width, height);

    /// <summary>A raised card in colour.</summary>
    public static Image Tile(float width, float height, Tone tone = Tone.Blue) => Sliced(Recoloured("kit/tile", tone), width, height);

    /// <summary>A golden ring around whatever is chosen or due.</summary>
    public static Image Highlight(float width, float height) => Sliced("kit/highlight", width, height);

    /// <summary>A speech bubble whose tail points the given way.</summary>
    public static TipBubble Bubble(float width, float height, TailSide tail, params IEnumerable<IHasNode?> children) =>
        TipBubble.Create(new Vec2(width, height), tail).With(children);

    /// <summary>Any picture with a slice border, at any size.</summary>
    public static Image Sliced(string art, float width, float height) => Ui.Image(art).Size(width, height);

    internal static string PanelArt(Tone tone) => tone is Tone.Purple or Tone.Red ? $"kit/panel-{Ink.Suffix(tone)}" : "kit/panel";

    internal static string PlateArt(Tone tone) => tone is Tone.Purple or Tone.Red ? $"kit/plate-{Ink.Suffix(tone)}" : "kit/plate";

    private static string Recoloured(string art, Tone tone) => tone switch
    {
        Tone.Blue => art,
        Tone.Orange => $"{art}@yellow",
        Tone.Grey => $"{art}@white",
        _ => $"{art}@{Ink.Suffix(tone)}",
    };
}
