using System.Text.RegularExpressions;

namespace Pelora.Game;

/// <summary>Checks player names against the list of offensive words.</summary>
public sealed partial class BadWordsTool
{
    /// <summary>The packaged list of words, by the name that the content check also reads it by.</summary>
    public const string DocumentPath = "BadWordsData";
    private const char SplitRegex = '\b';
    private const string PlaceHolder = "*";

    private readonly Regex[] BadWordsList;

    public BadWordsTool(IEnumerable<string> words) => BadWordsList =
    [
        .. words
            .Where(word => !string.IsNullOrWhiteSpace(word))
            .Select(word => new Regex($@"\b{Regex.Escape(word)}\b", RegexOptions.IgnoreCase | RegexOptions.CultureInvariant)),
    ];

    public static BadWordsTool Instance => field ??= new BadWordsTool(
        FileUtils.Instance.Load<DTBadWordsData>(DocumentPath)?.en ?? throw new InvalidDataException("There is no list of bad words."));

    /// <summary>Masks every character but "|", "$" and "@".</summary>
    public static string ReplaceWord(string text) => ReplaceRegex().Replace(text, PlaceHolder);

    /// <summary>Whether a listed word stands in the text as a whole word, in any case.</summary>
    public bool IsProfane(string text) => BadWordsList.Any(word => word.IsMatch(text));

    /// <summary>Masks each offensive piece of a text whose pieces are separated by the character U+0008.</summary>
    public string Clean(string text) =>
        string.Join(SplitRegex, text.Split(SplitRegex).Select(piece => IsProfane(piece) ? ReplaceWord(piece) : piece));

    [GeneratedRegex("[^|$@]")]
    private static partial Regex ReplaceRegex();
}

/// <summary>The document that lists the offensive words.</summary>
public sealed class DTBadWordsData
{
    public List<string>? en;
}
