using ICU4N.Globalization;
using ICU4N.Text;

namespace Pelora.Engine;

/// <summary>
/// Finds where a phrase begins in Chinese and Japanese, which are written without spaces, so that a line breaks between phrases
/// rather than anywhere. The words come from a segmenter's dictionary. A Japanese phrase is a word with the kana of the particles
/// and endings that follow it, as in お宝を or 見つけよう. A Chinese phrase is what a reader keeps together: a word with the
/// particle, place word or result after it (路上, 满级后, 翻完了), a number or 这 with its measure word (这两块), and a word that
/// the dictionary does not know, which it gives as single characters (步数, 拍鳍).
/// </summary>
internal static partial class Phrases
{
    private const char HiraganaFirst = '\u3041', HiraganaLast = '\u309F';

    // Particles and endings are mostly of one or two kana; a word of three or more is more often an adverb or a verb.
    private const int ShortestKanaWord = 3;

    // Made once, as each loads a dictionary of words; a segmenter serves one caller at a time.
    [ProcessWide]
    private static readonly Dictionary<string, BreakIterator> Segmenters = [];

    /// <summary>Whether lines of this language break between phrases, and not between any two characters.</summary>
    public static bool Apply(string language) => IsJapanese(language) || language.StartsWith("zh", StringComparison.Ordinal);

    /// <summary>The places in <paramref name="text"/>, as offsets, where a phrase after the first begins.</summary>
    public static HashSet<int> Starts(string text, string language)
    {
        var words = new List<(int Start, int End)>();
        lock (Segmenters)
        {
            if (!Segmenters.TryGetValue(language, out var segmenter))
            {
                Segmenters[language] = segmenter = BreakIterator.GetWordInstance(new UCultureInfo(language));
            }

            segmenter.SetText(text);
            for (int start = segmenter.First(), end = segmenter.Next(); end != BreakIterator.Done; start = end, end = segmenter.Next())
            {
                words.Add((start, end));
            }

            // The segmenter keeps the text it was given.
            segmenter.SetText("");
        }

        bool japanese = IsJapanese(language);
        var starts = new HashSet<int>();
        for (int i = 1; i < words.Count; i++)
        {
            if (japanese ? !BelongsBefore(WordAt(text, words, i - 1), WordAt(text, words, i), WordAt(text, words, i + 1))
                : !HoldTogether(text, words, i))
            {
                starts.Add(words[i].Start);
            }
        }

        return starts;
    }

    /// <summary>
    /// Whether a Japanese word is part of the phrase of the word before it: kana after a word are its particles and endings, but
    /// a longer word of kana after a particle of one, as in 上限が / ずっと, begins a phrase of its own. <paramref name="after"/>
    /// is the word that follows, if any.
    /// </summary>
    private static bool BelongsBefore(ReadOnlySpan<char> before, ReadOnlySpan<char> word, ReadOnlySpan<char> after)
    {
        char last = before[^1];
        bool afterParticle = before.Length == 1 && IsHiragana(last) && word.Length >= ShortestKanaWord;
        bool particleOrEnding = char.IsLetterOrDigit(last) && !word.ContainsAnyExceptInRange(HiraganaFirst, HiraganaLast) && !afterParticle;

        // The dictionary knows few of the words written in katakana, and divides what it does not know.
        bool katakana = IsKatakana(last) && IsKatakana(word[0]);
        bool suffix = word.Length == 1 && IsKanji(word[0]) && IsKanji(last);

        // A verb's stem, or an adjective, written as a kanji with kana ending in the i sound, belongs with the word of kanji after
        // it: 読み込めない, 残り手数, 新しい仲間. A single kanji with no kana after it, as in 読み込み / 中, is a suffix that may
        // begin a line.
        bool verb = word.Length > 1 || (!after.IsEmpty && IsHiragana(after[0]));
        bool stem = verb && IsKanji(word[0]) && IsStemEnding(last) && before.ContainsAnyInRange('\u4E00', '\u9FFF');
        return particleOrEnding || katakana || suffix || stem;
    }

    private static bool IsStemEnding(char character) => "いきぎしじちぢにひびぴみり".Contains(character);

    private static bool IsHiragana(char character) => character is >= HiraganaFirst and <= HiraganaLast;

    private static bool IsJapanese(string language) => language.StartsWith("ja", StringComparison.Ordinal);

    private static bool IsKatakana(char character) => character is (>= '\u30A0' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF')
        or (>= '\uFF66' and <= '\uFF9F');

    private static bool IsKanji(char character) => character is (>= '\u3400' and <= '\u4DBF') or (>= '\u4E00' and <= '\u9FFF')
        or (>= '\uF900' and <= '\uFAFF') or '\u3005';
}
