/*
 * Turns a string into letters, each with its glyph and colour, which TextLayout breaks into lines.
 * Read consumes the text from the front and offers what looks like a tag to Obey, which updates
 * the colour stack and bold depth that later letters take. What Obey refuses is read as ordinary
 * characters.
 */
using System.Globalization;
using System.Text;

namespace Pelora.Engine;

/// <summary>One character of a text, with the colour that markup gave it, if any.</summary>
internal readonly record struct Letter(int Character, Glyph Glyph, Color? Color);

/// <summary>Reads the tags <c>&lt;color=#RRGGBB&gt;</c> and <c>&lt;b&gt;</c>. Anything else in angle brackets is ordinary text.</summary>
internal static class Markup
{
    private const string ColorTag = "<color=#";

    public static List<Letter> Read(ReadOnlySpan<char> text, FontWeight weight, bool obeyTags)
    {
        var letters = new List<Letter>(text.Length);
        var colors = new Stack<Color>();
        int boldDepth = 0;
        while (!text.IsEmpty)
        {
            // With no '>' ahead, IndexOf gives -1 and the tag is empty; Obey refuses it, so the
            // '<' becomes a letter.
            if (obeyTags && text[0] == '<' && text[..(text.IndexOf('>') + 1)] is var tag && Obey(tag, colors, ref boldDepth))
            {
                text = text[tag.Length..];
                continue;
            }

            // A lone surrogate decodes to the replacement character with length 1, so the loop
            // still advances.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            text = text[length..];
            if (rune.Value != '\r')
            {
                // A line feed takes the glyph of a space, but its letter keeps the original code.
                var glyph = Fonts.Find(Rune.IsControl(rune) ? ' ' : rune.Value, boldDepth > 0 ? FontWeight.ExtraBold : weight);
                letters.Add(new Letter(rune.Value, glyph, colors.Count > 0 ? colors.Peek() : null));
            }
        }

        return letters;
    }

    private static bool Obey(ReadOnlySpan<char> tag, Stack<Color> colors, ref int boldDepth)
    {
        switch (tag)
        {
            case "<b>":
                boldDepth++;
                return true;
            case "</b>":
                // Below zero, a later opening tag would only bring the depth back to zero and
                // embolden nothing.
                boldDepth = Math.Max(0, boldDepth - 1);
                return true;
            case "</color>":
                colors.TryPop(out _);
                return true;
            case var _ when tag.StartsWith(ColorTag) && ParseColor(tag[ColorTag.Length..^1]) is { } color:
                colors.Push(color);
                return true;
            default:
                return false;
        }
    }

    private static Color? ParseColor(ReadOnlySpan<char> hex)
    {
        if (hex.Length is not (6 or 8) || !uint.TryParse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return null;
        }

        // Six digits gain full opacity: FF8000 becomes FF8000FF.
        uint rgba = hex.Length == 6 ? (value << 8) | 0xFF : value;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => ((rgba >> shift) & 0xFF) / 255f;
    }
}
