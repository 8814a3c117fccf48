using System.Text;

namespace Pelora.Engine;

/// <summary>The letters from <paramref name="Start"/> up to <paramref name="End"/>, and their width at a font size of 1.</summary>
internal readonly record struct TextLine(int Start, int End, float Width);

/// <summary>How freely a line may begin at a letter.</summary>
internal enum BreakChance : byte
{
    /// <summary>Never, as inside a word.</summary>
    None,

    /// <summary>
    /// Inside a phrase of Chinese or Japanese, or after a number, which belongs to the word it counts: only where that phrase is
    /// too long for a line at any size.
    /// </summary>
    InPhrase,

    /// <summary>Before a number that ends a text, or follows a space: only where the word before it has the line to itself.</summary>
    BeforeNumber,

    /// <summary>Between words and phrases.</summary>
    Free,
}

/// <summary>
/// Divides a text into lines: at spaces and hyphens, and between the phrases of scripts that use no spaces. A number keeps to the
/// word after it, which it counts, and to the line of the word before it, unless that word has the line to itself.
/// </summary>
internal static class LineBreaker
{
    // What a count, a price or a time may hold besides its digits.
    private const string NumberMarks = "+-−×x.,:/%";

    private const string NeverFirst = "、。，．・：；？！）」』】》〉”’…ー々〜～ぁぃぅぇぉっゃゅょァィゥェォッャュョ％,.:;?!)]%";
    private const string NeverLast = "（「『【《〈“‘([";

    // A reader of Chinese or Japanese pauses after these, and a line best ends there.
    private const string Pauses = "、。，．！？；：…";

    // Korean is written with the Latin marks, and its reader pauses after them as well.
    private const string SpacedPauses = ".,!?";

    // What may close a quotation or an aside after a pause, as in ！」.
    private const string Closers = "）」』】》〉”’)]";

    // A box made exactly as wide as its text must hold it, whatever the rounding.
    private const float Slack = 0.001f;

    // Beyond three lines a text reads as running text, and its lines are not weighed against each other.
    private const int MostRegroupedLines = 3;

    /// <summary>Where a line may begin in these letters, written in this language.</summary>
    public static BreakChance[] Chances(List<Letter> letters, string language)
    {
        var chances = new BreakChance[letters.Count];
        var phraseStarts = PhraseStarts(letters, language);
        for (int i = 1; i < letters.Count; i++)
        {
            var (before, after) = (letters[i - 1].Character, letters[i].Character);
            if (before == '\n' || !MayBreakBetween(before, after))
            {
                continue;
            }

            bool inPhrase = phraseStarts is not null && !IsSpacing(before, after) && !phraseStarts[i];
            chances[i] = inPhrase || FollowsNumber(letters, i) ? BreakChance.InPhrase
                : KeepsToWordBefore(letters, i) ? BreakChance.BeforeNumber
                : BreakChance.Free;
        }

        return chances;
    }

    /// <summary>
    /// Fills <paramref name="lines"/>, and answers false if a word, or a phrase no wider than <paramref name="widestWhole"/>, was
    /// too long for a line and had to be cut.
    /// </summary>
    public static bool Break(List<Letter> letters, BreakChance[] chances, float maxWidth, float widestWhole, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        int start = 0;
        int free = 0;
        int beforeNumber = 0;
        int inPhrase = 0;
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

            if (i > start)
            {
                switch (chances[i])
                {
                    case BreakChance.Free:
                        free = i;
                        break;
                    case BreakChance.BeforeNumber:
                        beforeNumber = i;
                        break;
                    case BreakChance.InPhrase:
                        inPhrase = i;
                        break;
                }
            }

            width += letters[i].Glyph.Advance;
            if (width > maxWidth + Slack && i > start && character != ' ')
            {
                int end = free > start ? free : beforeNumber > start ? beforeNumber : inPhrase > start ? inPhrase : i;
                wordsWhole &= end == free || end == beforeNumber || (end == inPhrase && PhraseWidth(letters, chances, end) > widestWhole);
                lines.Add(Line(letters, start, end));
                (start, width, i) = (end, 0, end - 1);
            }
        }

        lines.Add(Line(letters, start, letters.Count));
        return wordsWhole;
    }

    /// <summary>Whether a line of these begins inside a phrase that a line of this width would hold whole.</summary>
    public static bool BreaksAPhrase(List<Letter> letters, BreakChance[] chances, List<TextLine> lines, float maxWidth) =>
        lines.Skip(1).Any(line => line.Start < letters.Count && chances[line.Start] == BreakChance.InPhrase
            && PhraseWidth(letters, chances, line.Start) <= maxWidth + Slack);

    /// <summary>
    /// Breaks a text of two or three lines elsewhere, into as many lines no wider than <paramref name="maxWidth"/>, if that leaves
    /// fewer words alone on a line; of those breaks, the one with the narrowest widest line.
    /// </summary>
    public static void Regroup(List<Letter> letters, BreakChance[] chances, float maxWidth, List<TextLine> lines)
    {
        if (!MayRegroup(letters, lines) || letters.Exists(letter => IsUnspaced(letter.Character)))
        {
            return;
        }

        int lone = LoneWords(letters, lines);
        // Only between words: a line that ends in a hyphen is no better than a word alone.
        var places = Enumerable.Range(1, letters.Count - 1)
            .Where(i => letters[i - 1].Character == ' ' && chances[i] is BreakChance.Free or BreakChance.BeforeNumber)
            .ToList();
        var best = (Lone: lone, Widest: float.PositiveInfinity, Lines: (List<TextLine>?)null);
        foreach (var (trial, widest) in Trials(letters, places, lines.Count, maxWidth))
        {
            int trialLone = LoneWords(letters, trial);
            bool better = trialLone < best.Lone || (trialLone == best.Lone && widest < best.Widest);
            if (trialLone < lone && better)
            {
                best = (trialLone, widest, trial);
            }
        }

        Replace(lines, best.Lines);
    }

    /// <summary>
    /// Breaks a text of Chinese, Japanese or Korean of two or three lines elsewhere, into as many lines no wider than
    /// <paramref name="maxWidth"/>, if more of them then end where a reader pauses, after a comma or a full stop; of those breaks,
    /// the one with the narrowest widest line, and then with the widest narrowest one. None of them leaves a letter alone on a line,
    /// nor, in Korean, more words alone on a line than before.
    /// </summary>
    public static void RegroupAtPauses(List<Letter> letters, BreakChance[] chances, float maxWidth, List<TextLine> lines)
    {
        bool korean = letters.Exists(letter => IsHangul(letter.Character));
        if (!MayRegroup(letters, lines) || !(korean || letters.Exists(letter => IsUnspaced(letter.Character))))
        {
            return;
        }

        // Only a break with more lines ending at a pause can win, and none can where the text has no pause or every line ends at one.
        int pausesNow = PausesAtEnds(letters, lines);
        if (pausesNow == lines.Count - 1 || !letters.Exists(letter => IsAmong(Pauses + SpacedPauses, letter.Character)))
        {
            return;
        }

        var places = Enumerable.Range(1, letters.Count - 1).Where(i => chances[i] is BreakChance.Free or BreakChance.BeforeNumber).ToList();
        int lone = korean ? LoneWords(letters, lines) : 0;
        var best = (Pauses: pausesNow, Widest: float.PositiveInfinity, Narrowest: 0f, Lines: (List<TextLine>?)null);
        foreach (var (trial, widest) in Trials(letters, places, lines.Count, maxWidth))
        {
            var (pauses, narrowest) = (PausesAtEnds(letters, trial), trial.Min(line => line.Width));
            bool evener = widest < best.Widest - Slack || (widest <= best.Widest + Slack && narrowest > best.Narrowest);
            bool better = pauses > best.Pauses || (pauses == best.Pauses && best.Lines is not null && evener);
            if (better && !LeavesALetterAlone(letters, trial) && (!korean || LoneWords(letters, trial) <= lone))
            {
                best = (pauses, widest, narrowest, trial);
            }
        }

        Replace(lines, best.Lines);
    }

    /// <summary>
    /// Whether a line that wrapping made holds a single letter, with nothing beside it but punctuation, as 中 or 吧！ would.
    /// A paragraph of one letter, set apart by line breaks of its own, is as it was written.
    /// </summary>
    public static bool LeavesALetterAlone(List<Letter> letters, List<TextLine> lines) => lines.Exists(line =>
    {
        int next = line.End;
        while (next < letters.Count && letters[next].Character == ' ')
        {
            next++;
        }

        bool wrapped = (line.Start > 0 && letters[line.Start - 1].Character != '\n') || (next < letters.Count && letters[next].Character != '\n');
        var shown = letters.GetRange(line.Start, line.End - line.Start).ConvertAll(letter => letter.Character);
        return wrapped && shown.Count(IsLetter) == 1 && !shown.Exists(IsDigit);
    });

    /// <summary>How many lines but the last end after a pause.</summary>
    private static int PausesAtEnds(List<Letter> letters, List<TextLine> lines) => lines.SkipLast(1).Count(line =>
    {
        int last = line.End - 1;
        while (last > line.Start && IsAmong(Closers, letters[last].Character))
        {
            last--;
        }

        // A Latin mark is a pause where a space follows it, as at the end of a Korean sentence.
        bool spaced = line.End < letters.Count && letters[line.End].Character == ' ';
        return last >= line.Start && (IsAmong(Pauses, letters[last].Character) || (spaced && IsAmong(SpacedPauses, letters[last].Character)));
    });

    /// <summary>Only a text of two or three lines, which wrapping alone divided, is broken again.</summary>
    private static bool MayRegroup(List<Letter> letters, List<TextLine> lines) =>
        lines.Count is >= 2 and <= MostRegroupedLines && !letters.Exists(letter => letter.Character == '\n');

    /// <summary>Each way to break the letters at these places into this many lines, none wider than <paramref name="maxWidth"/>.</summary>
    private static IEnumerable<(List<TextLine> Lines, float Widest)> Trials(
        List<Letter> letters, List<int> places, int count, float maxWidth)
    {
        foreach (var ends in Combinations(places, count - 1))
        {
            var trial = LinesEndingAt(letters, ends);
            float widest = trial.Max(line => line.Width);
            if (widest <= maxWidth + Slack)
            {
                yield return (trial, widest);
            }
        }
    }

    private static void Replace(List<TextLine> lines, List<TextLine>? better)
    {
        if (better is not null)
        {
            lines.Clear();
            lines.AddRange(better);
        }
    }

    /// <summary>The lines of these letters when each but the last ends at one of <paramref name="ends"/>.</summary>
    private static List<TextLine> LinesEndingAt(List<Letter> letters, List<int> ends) => Enumerable.Range(0, ends.Count + 1)
        .Select(k => Line(letters, k == 0 ? 0 : ends[k - 1], k == ends.Count ? letters.Count : ends[k]))
        .ToList();

    private static int LoneWords(List<Letter> letters, List<TextLine> lines) =>
        lines.Count(line => !letters.GetRange(line.Start, line.End - line.Start).Exists(letter => letter.Character == ' '));

    private static IEnumerable<List<int>> Combinations(List<int> places, int count, int from = 0)
    {
        if (count == 0)
        {
            yield return [];
            yield break;
        }

        for (int i = from; i <= places.Count - count; i++)
        {
            foreach (var rest in Combinations(places, count - 1, i + 1))
            {
                yield return [places[i], .. rest];
            }
        }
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

    /// <summary>The width of the phrase that holds the letter at <paramref name="at"/>, from one free chance to the next.</summary>
    private static float PhraseWidth(List<Letter> letters, BreakChance[] chances, int at)
    {
        int start = at;
        while (start > 0 && letters[start - 1].Character != '\n' && chances[start] is not (BreakChance.Free or BreakChance.BeforeNumber))
        {
            start--;
        }

        int end = at + 1;
        while (end < letters.Count && letters[end].Character != '\n' && chances[end] is not (BreakChance.Free or BreakChance.BeforeNumber))
        {
            end++;
        }

        return Line(letters, start, end).Width;
    }

    /// <summary>For each letter, whether a phrase begins there; nothing where the language breaks between any two characters.</summary>
    private static bool[]? PhraseStarts(List<Letter> letters, string language)
    {
        if (!Phrases.Apply(language) || !letters.Exists(letter => IsUnspaced(letter.Character)))
        {
            return null;
        }

        var text = new StringBuilder(letters.Count);
        var offsets = new int[letters.Count];
        for (int i = 0; i < letters.Count; i++)
        {
            offsets[i] = text.Length;
            text.Append(char.ConvertFromUtf32(letters[i].Character));
        }

        var starts = Phrases.Starts(text.ToString(), language);
        return Array.ConvertAll(offsets, starts.Contains);
    }

    /// <summary>
    /// Whether a number begins at <paramref name="start"/> that should rather stay on the line of the word before it: one after a
    /// space, as in "Stufe 7", and one that ends its paragraph.
    /// </summary>
    private static bool KeepsToWordBefore(List<Letter> letters, int start)
    {
        int end = start;
        for (; end < letters.Count && IsNumberPart(letters[end].Character); end++)
        {
        }

        bool last = end == letters.Count || letters[end].Character == '\n';
        bool apart = last || letters[end].Character == ' ' || IsUnspaced(letters[end].Character);
        return apart && (last || letters[start - 1].Character == ' ')
            && letters.Skip(start).Take(end - start).Any(letter => IsDigit(letter.Character));
    }

    /// <summary>Whether a number, standing apart from any word before it, comes just before <paramref name="at"/>.</summary>
    private static bool FollowsNumber(List<Letter> letters, int at)
    {
        int i = at;
        while (i > 0 && letters[i - 1].Character == ' ')
        {
            i--;
        }

        bool digits = false;
        for (; i > 0 && IsNumberPart(letters[i - 1].Character); i--)
        {
            digits |= IsDigit(letters[i - 1].Character);
        }

        return digits && (i == 0 || letters[i - 1].Character is ' ' or '\n' || IsUnspaced(letters[i - 1].Character));
    }

    private static bool MayBreakBetween(int before, int after)
    {
        if (after == ' ' || IsAmong(NeverFirst, after) || IsAmong(NeverLast, before))
        {
            return false;
        }

        return IsSpacing(before, after) || IsUnspaced(before) || IsUnspaced(after);
    }

    /// <summary>Whether a break here is one that a text written with spaces makes: after a space, or a hyphen between words.</summary>
    private static bool IsSpacing(int before, int after) => before == ' ' || (before == '-' && !IsDigit(after));

    private static bool IsNumberPart(int character) => IsDigit(character) || IsAmong(NumberMarks, character);

    private static bool IsDigit(int character) => character <= char.MaxValue && char.IsDigit((char)character);

    private static bool IsLetter(int character) => Rune.IsValid(character) && Rune.IsLetter(new Rune(character));

    private static bool IsAmong(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);

    private static bool IsHangul(int character) => character is (>= 0xAC00 and <= 0xD7A3) or (>= 0x1100 and <= 0x11FF) or (>= 0x3130 and <= 0x318F);

    /// <summary>Chinese and Japanese characters and their punctuation. Korean is written with spaces, and breaks there.</summary>
    private static bool IsUnspaced(int character) => character
        is (>= 0x2E80 and <= 0x30FF) or (>= 0x31F0 and <= 0x9FFF) or (>= 0xF900 and <= 0xFAFF) or (>= 0xFF00 and <= 0xFF9F)
        or (>= 0x20000 and <= 0x3FFFF);
}
