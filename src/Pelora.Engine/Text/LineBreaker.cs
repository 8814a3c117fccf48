namespace Pelora.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and their width at a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// Divides a text into lines: at spaces and hyphens, and between the characters of scripts that use no spaces. A number that ends
/// a text keeps to the line of the word before it, unless that word has the line to itself.
/// </summary>
internal static class LineBreaker
{
    // What a count, a price or a time may hold besides its digits.
    private const string NumberMarks = "+-−×x.,:/%";

    private const string NeverFirst = "、。，．・：；？！）」』】》〉”’…ー々〜～ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)]%";
    private const string NeverLast = "（「『【《〈“‘([";

    // A box made exactly as wide as its text must hold it, whatever the rounding.
    private const float Slack = 0.001f;

    /// <summary>Fills <paramref name="lines"/>, and answers false if a word was too long for a line and had to be cut.</summary>
    public static bool Break(List<Letter> letters, float maxWidth, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        int start = 0;
        int lastChance = 0;
        int beforeNumber = 0;
        float width = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            int character = letters[i].Character;
            if (character == '\n')
            {
                lines.Add(Line(letters, start, i));
                (start, width) = (i + 1, 0);
                continue;
            }

            if (i > start && MayBreakBetween(letters[i - 1].Character, character))
            {
                // A number alone on the last line reads as if it belonged to nothing.
                if (EndsInNumber(letters, i))
                {
                    beforeNumber = i;
                }
                else
                {
                    lastChance = i;
                }
            }

            width += letters[i].Glyph.Advance;
            if (width > maxWidth + Slack && i > start && character != ' ')
            {
                int chance = lastChance > start ? lastChance : beforeNumber;
                wordsWhole &= chance > start;
                int end = chance > start ? chance : i;
                lines.Add(Line(letters, start, end));
                (start, width, i) = (end, 0, end - 1);
            }
        }

        lines.Add(Line(letters, start, letters.Count));
        return wordsWhole;
    }

    private static TextLine Line(List<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].Character == ' ')
        {
            end--;
        }

        float width = 0;
        for (int i = start; i < end; i++)
        {
            width += letters[i].Glyph.Advance;
        }

        return new TextLine(start, end, width);
    }

    /// <summary>Whether the letters from <paramref name="start"/> to the end of their paragraph are a number.</summary>
    private static bool EndsInNumber(List<Letter> letters, int start)
    {
        bool digits = false;
        for (int i = start; i < letters.Count && letters[i].Character != '\n'; i++)
        {
            int character = letters[i].Character;
            bool digit = character <= char.MaxValue && char.IsDigit((char)character);
            if (!digit && !IsAmong(NumberMarks, character))
            {
                return false;
            }

            digits |= digit;
        }

        return digits;
    }

    private static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
        {
            return false;
        }

        bool afterHyphen = before == '-' && after is not (>= '0' and <= '9');
        return before == ' ' || afterHyphen || IsUnspaced(before) || IsUnspaced(after);
    }

    private static bool IsAmong(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);

    /// <summary>Chinese and Japanese characters and their punctuation. Korean is written with spaces, and breaks there.</summary>
    private static bool IsUnspaced(int character) => character
        is (>= 0x2E80 and <= 0x30FF) or (>= 0x31F0 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF9F)
        or (>= 0x20000 and <= 0x3FFFF);
}
