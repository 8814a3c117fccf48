namespace Pelora.Game;

/// <summary>
/// The parts that every screen is made of. Texts are given by id, or left out and set later. Each part sits in the middle of its parent
/// until it is placed with <c>At</c>; a label that is given a size wraps and shrinks to fit it.
/// </summary>
public static partial class Kit
{
    /// <summary>The width that text has inside a standard dialog.</summary>
    public const float TextWidth = 520;

    private const float LineHeight = 1.5f;

    /// <summary>White type with a dark outline, one line of dialog width.</summary>
    public static TextEx Title(string textId = "", float size = 44, Tone tone = Tone.Blue) =>
        Outlined(textId, size, tone).Size(TextWidth, size * LineHeight);

    /// <summary>White type with a dark outline, as wide as its text: counts, prices, short tags.</summary>
    public static TextEx Outlined(string textId = "", float size = 32, Tone tone = Tone.Blue) =>
        Plain(textId, size, Color.White).Outlined(Ink.Outline(tone));

    /// <summary>Golden type for the biggest moments.</summary>
    public static TextEx Headline(string textId = "", float size = 72) =>
        Title(textId, size, Tone.Orange).Size(680, size * LineHeight).Graded(Color.Hex(0xfffbd0), Color.Hex(0xffb81f));

    /// <summary>A brown line on paper that names what follows.</summary>
    public static TextEx Heading(string textId = "", float size = 34) => Plain(textId, size, Ink.Brown).Size(TextWidth, size * LineHeight);

    /// <summary>Running text on paper.</summary>
    public static TextEx Body(string textId = "", float size = 30, int lines = 3) =>
        Plain(textId, size, Ink.Brown).Size(TextWidth, size * LineHeight * lines).Weighted(FontWeight.Bold);

    /// <summary>A number on paper, as wide as its text.</summary>
    public static TextEx Number(float size = 36) => Plain("", size, Ink.Rust);

    /// <summary>"Tap to continue", breathing at the foot of the screen.</summary>
    public static TextEx ContinuePrompt() => Title("1001020", 34).At(0, -540).Pulsing();

    /// <summary>Keeps these labels in one size of type, so that they read as a set: the cards of a grid, the captions of a row.</summary>
    public static T Alike<T>(this T holder, IEnumerable<Label> labels) where T : IHasNode => TypeSet.Around(holder, labels);

    /// <summary>Gives the buttons within one size of caption, the largest at which the longest fits, so that they read as one column.</summary>
    public static T ButtonsAlike<T>(this T holder) where T : IHasNode => holder.Alike(
        holder.Node.GetAllInChildren<ButtonEx>(includeInactive: true).Where(button => button.HasCaption).Select(button => button.Caption));

    /// <summary>Type without an outline, as wide as its text.</summary>
    public static TextEx Plain(string textId, float size, Color color) =>
        new Widget("Text").Add(new TextEx { FontSize = size, Color = color, TextId = textId });
}
