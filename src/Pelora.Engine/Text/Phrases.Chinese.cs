namespace Pelora.Engine;

/// <summary>Which neighbouring Chinese words a line keeps together, beyond what the dictionary joins.</summary>
internal static partial class Phrases
{
    // Standing alone, these belong to the word before them, and a line may end after them: particles (的了吗吧), the place
    // words after a noun (上里中前后), the results after a verb (完开到住), and endings of nouns that the dictionary leaves
    // apart (馆证器箱币级).
    private const string Closing =
        "的了着著过過得吗嗎吧呢啊啦哦喔呀嘛囉哇们們儿兒" +
        "上下里裡裏中内內外前后後边邊时時" +
        "完开開到住好掉见見成走起多少" +
        "馆館证證器夹夾箱币幣牌号號级級针針季家者性员員位";

    // Standing alone, these belong to the word after them, and a line may begin with them: this and that, each, not, the
    // words that bring a noun before its verb (把在从连), the adverbs before a verb (都就也还再会能), a few adjectives before a
    // noun (新大全), verbs before what they take (找拿送看), and numbers, which keep their measure word (两块, 三个).
    private const string Opening =
        "这這那每各哪该該此某第另不没沒别別未把被在从從连連向往对對给給让讓将將" +
        "再很最更也还還就都已会會能要可才又请請新旧舊大小全" +
        "找拿送看用去点點买買拖" +
        Numerals;

    private const string Numerals = "一二三四五六七八九十两兩百千万萬半几幾";

    private const string Measures = "个個块塊颗顆条條只隻份张張片根次关關种種样樣件朵枚盒包杯场場轮輪台臺";

    private const string Pronouns = "你我他她它牠";

    private const string Negations = "不没沒未";

    private const string Demonstratives = "这這那每";

    // "Previous" and "next", as in 上一个: before a number these open a phrase rather than close one.
    private const string BeforeCounts = "上下";

    // The last words of a clause no longer than this keep to the word before them, so that none is left to begin a line alone.
    private const int ShortLastWord = 2;

    /// <summary>
    /// Whether a line must not break between the Chinese word at <paramref name="at"/> and the one before it. A character that
    /// the dictionary leaves alone is part of a phrase on both sides, unless it is one that closes or opens a phrase. Words of
    /// other scripts, numbers and punctuation leave the break to the line breaker's own rules.
    /// </summary>
    private static bool HoldTogether(string text, List<(int Start, int End)> words, int at)
    {
        var before = WordAt(text, words, at - 1);
        var word = WordAt(text, words, at);
        var after = WordAt(text, words, at + 1);
        if (Closes(word, after) && (IsLetterWord(before) || char.IsLetterOrDigit(before[^1])))
        {
            return true;
        }

        if (!IsLetterWord(before) || !IsLetterWord(word))
        {
            return false;
        }

        // A character after a number, or after a number and its measure word, is what they count: 7关, 一颗星.
        var counter = WordAt(text, words, at - 2);
        bool beforeCounted = before.Length == 1 && !Pronouns.Contains(before[0])
            && (IsNumber(counter) || (IsCount(counter) && Measures.Contains(counter[1])));
        // A verb, 不 and its result keep together: 住不下.
        bool cannot = word.SequenceEqual("不") && after.Length == 1 && Closing.Contains(after[0]);
        return Opens(before, word) || cannot
            || (before.Length == 1 && !Closing.Contains(before[0]) && !beforeCounted)
            || (word.Length == 1 && !Opening.Contains(word[0])) || LettersToClauseEnd(text, words, at) <= ShortLastWord;
    }

    /// <summary>How many letters there are from the word at <paramref name="at"/> to the end of its clause.</summary>
    private static int LettersToClauseEnd(string text, List<(int Start, int End)> words, int at)
    {
        int letters = 0;
        for (; at < words.Count && IsLetterWord(WordAt(text, words, at)); at++)
        {
            letters += words[at].End - words[at].Start;
        }

        return letters;
    }

    /// <summary>Whether a word belongs to the word after it.</summary>
    private static bool Opens(ReadOnlySpan<char> word, ReadOnlySpan<char> next)
    {
        if (word.Length == 1)
        {
            return Opening.Contains(word[0]) || CountsOn(word, next);
        }

        // 一个, 三条, 这些, 每次; 你的; 都不; 会在.
        bool possessive = word.Length == 2 && Pronouns.Contains(word[0]) && word[1] == '的';
        return IsCount(word) || possessive || Negations.Contains(word[^1]) || !word.ContainsAnyExcept(Opening);
    }

    private static bool IsCount(ReadOnlySpan<char> word) =>
        word.Length == 2 && (Numerals.Contains(word[0]) || Demonstratives.Contains(word[0]));

    /// <summary>Whether a word belongs to the word before it: 之路, 完了, 一下, or one character that closes.</summary>
    private static bool Closes(ReadOnlySpan<char> word, ReadOnlySpan<char> next)
    {
        bool result = word.Length == 2 && Closing.Contains(word[0]) && word[1] == '了';
        return (word.Length == 1 && Closing.Contains(word[0]) && !CountsOn(word, next)) || word[0] == '之' || result
            || word.SequenceEqual("一下");
    }

    private static bool CountsOn(ReadOnlySpan<char> word, ReadOnlySpan<char> next) =>
        BeforeCounts.Contains(word[0]) && !next.IsEmpty && Numerals.Contains(next[0]);

    private static ReadOnlySpan<char> WordAt(string text, List<(int Start, int End)> words, int at) =>
        at >= 0 && at < words.Count ? text.AsSpan(words[at].Start..words[at].End) : default;

    /// <summary>A word of Chinese characters, or a single Latin letter, which names the character after it (L形).</summary>
    private static bool IsLetterWord(ReadOnlySpan<char> word) =>
        !word.IsEmpty && ((word.Length == 1 && char.IsAsciiLetter(word[0])) || !word.ContainsAnyExceptInRange('\u4E00', '\u9FFF'));

    private static bool IsNumber(ReadOnlySpan<char> word) => !word.IsEmpty && !word.ContainsAnyExceptInRange('0', '9');
}
