/*
 * Lays a word out letter by letter along a circle, with one label for each letter. Setting the
 * text makes Spell fill the labels, reusing those of earlier texts, and Arrange then measures,
 * places and animates them. The layout properties are read at that moment, so an object
 * initializer must set them before the text.
 */
namespace Pelora.Game;

/// <summary>A title on an arc whose letters jump in one after another.</summary>
/// <param name="textTemplate">Makes the label of one letter, without a size.</param>
public sealed class AnimationText(Func<TextEx> textTemplate) : Component
{
    private const float LetterGap = 0.02f;
    private const float JumpOvershoot = 6;

    private readonly List<TextEx> childObjects = [];

    public bool textIsJump { get; init; } = true;

    public float radius { get; init; } = 700;

    public float characterSpacing { get; init; } = 1;

    /// <summary>A wider text is scaled down to this; 0 sets no limit.</summary>
    public float textMaxWidth { get; init; }

    public string text
    {
        get;
        set
        {
            field = value;
            Arrange(Spell(value));
        }
    } = "";

    private List<TextEx> Spell(string word)
    {
        // Runes keep a character that takes two chars, such as an emoji, in one label.
        var characters = word.EnumerateRunes().ToList();
        while (childObjects.Count < characters.Count)
        {
            childObjects.Add(textTemplate());
            this.With(childObjects[^1]);
        }

        foreach (var (index, letter) in childObjects.Index())
        {
            letter.Shown(index < characters.Count).Text = index < characters.Count ? characters[index].ToString() : "";
        }

        return childObjects[..characters.Count];
    }

    private void Arrange(List<TextEx> letters)
    {
        // A total of 1000 with a limit of 800 gives a scale of 0.8 and starts at -400.
        float total = letters.Sum(WidthOf) + characterSpacing * (letters.Count - 1);
        float scale = textMaxWidth > 0 && total > textMaxWidth ? textMaxWidth / total : 1;
        float left = -total * scale / 2;
        foreach (var (index, letter) in letters.Index())
        {
            float width = WidthOf(letter) * scale;
            // The circle's top is at the origin and its centre lies one radius below. With a
            // radius of 700, a letter 700 to the right gets 45 degrees and lands at about (495,
            // -205).
            float angle = MathF.Atan2(left + width / 2, radius);
            letter.At(radius * MathF.Sin(angle), radius * (MathF.Cos(angle) - 1)).Turned(-float.RadiansToDegrees(angle)).Scaled(scale);
            left += width + characterSpacing * scale;
            // Labels are reused, so a jump left over from the former text must not go on in the
            // new layout.
            letter.StopTweens();
            if (textIsJump)
            {
                // Stays hidden until its turn, so that no half-sized letter shows while waiting:
                // the letter at index 5 starts after 0.1 seconds and takes 0.3.
                letter.Hidden().Scaled(scale / 2).ScaleTo(scale, 0.25f + 0.01f * index)
                    .Delay(index * LetterGap).Eased(Ease.OutBack, JumpOvershoot).OnStart(() => letter.Shown());
            }
        }
    }

    // Alone, a space would be trimmed away.
    private static float WidthOf(TextEx letter) => letter.Text == " " ? letter.FontSize / 3 : letter.PreferredWidth;
}
