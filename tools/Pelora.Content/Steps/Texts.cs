using System.Text;
using System.Text.RegularExpressions;

namespace Pelora.Content;

/// <summary>
/// Packs the files of texts/LANGUAGE/ as the table "Config/Language_LANGUAGE". Every language gives every English text, with the same
/// placeholders and markup, so that no player meets a text id or an English line in the middle of their own language.
/// </summary>
internal static partial class Texts
{
    private const string English = "EN";

    // Arabic has no table: the game shows English in its place.
    private static readonly string[] Languages = ["CN_SI", "CN_TR", English, "ES", "RU", "KO", "Jp", "DE", "PT", "FR", "ITA"];

    [GeneratedRegex(@"\{\d+(,-?\d+)?(:[^}]*)?\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>The tags that the game's labels obey; anything else in angle brackets is ordinary text.</summary>
    [GeneratedRegex(@"</?b>|<color=#[0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?>|</color>")]
    private static partial Regex Tag { get; }

    /// <summary>One form of a counted text: "2005007_2".</summary>
    [GeneratedRegex(@"^(?<text>.+)_(?<form>\d+)$")]
    private static partial Regex Form { get; }

    public static void Pack(ContentBuild build)
    {
        var files = build.Find("texts", "*.csv").ToLookup(file => file.Group);
        foreach (var stray in files.Where(folder => !Languages.Contains(folder.Key)))
        {
            build.Report(stray.First().At(1), $"\"{stray.Key}\" is not a language folder; use {string.Join(", ", Languages)}.");
        }

        var english = Read(files[English], build);
        var counted = CountedTexts(english);
        foreach (var language in Languages)
        {
            var folder = "texts/" + language;
            var place = new Place(build.PathOf(folder));
            if (!files[language].Any())
            {
                build.Report(place, $"There is no {folder}: every language needs all the texts.");
                continue;
            }

            var texts = english;
            if (language != English)
            {
                texts = Read(files[language], build);
                foreach (var (id, text) in texts)
                {
                    CheckTranslation(id, text, language, english, counted, build);
                }
            }

            ReportGaps(language, texts, english, counted, build);
            var rows = new SortedDictionary<string, Text>(texts, StringComparer.Ordinal);
            build.Add("Config/Language_" + language, Tables.Encode(rows, WriteRow), place);
        }
    }

    private static void WriteRow(BinaryWriter writer, KeyValuePair<string, Text> row)
    {
        writer.Write(row.Key);
        writer.Write(row.Value.Content);
    }

    private static Dictionary<string, Text> Read(IEnumerable<SourceFile> files, ContentBuild build)
    {
        var texts = new Dictionary<string, Text>();
        foreach (var row in files.SelectMany(file => CsvFile.ReadRows(file, build, "Id", "Text")))
        {
            var (id, text) = (row[0].Trim(), new Text(row.Place, row[1].Replace(@"\n", "\n")));
            if (!texts.TryAdd(id, text))
            {
                build.Report(row.Place, $"The text {id} is already given at {texts[id].Place}.");
            }

            if (!text.CanBeFormatted)
            {
                build.Report(row.Place, "A placeholder is broken; write it as {0}.");
            }
        }

        return texts;
    }

    /// <summary>The counted texts of English, each with the numbers of the forms that English gives.</summary>
    private static Dictionary<string, SortedSet<int>> CountedTexts(Dictionary<string, Text> english)
    {
        var counted = new Dictionary<string, SortedSet<int>>();
        foreach (var match in english.Keys.Select(id => Form.Match(id)).Where(match => match.Success))
        {
            var text = match.Groups["text"].Value;
            if (TextForms.IsCounted(text) && english.ContainsKey(text + "_1"))
            {
                counted.TryAdd(text, []);
                counted[text].Add(int.Parse(match.Groups["form"].Value));
            }
        }

        return counted;
    }

    private static void CheckTranslation(string id, Text translation, string language, Dictionary<string, Text> english,
        Dictionary<string, SortedSet<int>> counted, ContentBuild build)
    {
        if (FormOf(id, counted) is (var countedText, var number))
        {
            if (!counted[countedText].Contains(number) && !TextForms.Needed(language, countedText).Contains(number))
            {
                build.Report(translation.Place, $"The game never shows the form {id} in {language}.");
                return;
            }

            // A language counts in its own way: a form may spell its number out, so only the count itself is free.
            var original = EnglishForm(english, counted, countedText, number);
            Compare(id, translation, original, placeholder => !placeholder.StartsWith("{0", StringComparison.Ordinal), build);
        }
        else if (english.TryGetValue(id, out var original))
        {
            Compare(id, translation, original, _ => true, build);
        }
        else
        {
            build.Report(translation.Place, $"There is no English text {id}.");
        }
    }

    private static void Compare(string id, Text translation, Text original, Func<string, bool> mustMatch, ContentBuild build)
    {
        if (!translation.CanBeFormatted || !original.CanBeFormatted)
        {
            return;
        }

        var (expected, found) = (original.Placeholders.Where(mustMatch).ToHashSet(), translation.Placeholders.Where(mustMatch).ToHashSet());
        if (!found.SetEquals(expected))
        {
            build.Report(translation.Place,
                $"The placeholders of {id} differ from the English text's: {Show(found)} where English has {Show(expected)}.");
        }

        if (!translation.Tags.SequenceEqual(original.Tags))
        {
            build.Report(translation.Place,
                $"The markup of {id} differs from the English text's: {Show(translation.Tags)} where English has {Show(original.Tags)}.");
        }

        static string Show(IEnumerable<string> items) => items.Any() ? string.Join(" ", items.Order(StringComparer.Ordinal)) : "none";
    }

    /// <summary>
    /// Reports each English text, and each form of a counted text that the language's counting needs, that the language lacks.
    /// </summary>
    private static void ReportGaps(string language, Dictionary<string, Text> texts, Dictionary<string, Text> english,
        Dictionary<string, SortedSet<int>> counted, ContentBuild build)
    {
        foreach (var (id, original) in english.Where(text => FormOf(text.Key, counted) is null).OrderBy(text => text.Value.Place.Line))
        {
            if (!texts.ContainsKey(id))
            {
                build.Report(original.Place, $"The text {id} is missing in texts/{language}.");
            }
        }

        foreach (var text in counted.Keys)
        {
            foreach (var number in TextForms.Needed(language, text).Where(number => !texts.ContainsKey($"{text}_{number}")))
            {
                var place = EnglishForm(english, counted, text, number).Place;
                build.Report(place, $"The form {text}_{number} is missing in texts/{language}.");
            }
        }
    }

    /// <summary>The counted text and the number of the form that an id names, or null if it names no form of a counted text.</summary>
    private static (string Text, int Number)? FormOf(string id, Dictionary<string, SortedSet<int>> counted) =>
        Form.Match(id) is { Success: true } form && counted.ContainsKey(form.Groups["text"].Value)
            ? (form.Groups["text"].Value, int.Parse(form.Groups["form"].Value))
            : null;

    /// <summary>The English form that stands for a form of a counted text: the same one, or English's last if English lacks it.</summary>
    private static Text EnglishForm(Dictionary<string, Text> english, Dictionary<string, SortedSet<int>> counted, string text,
        int number) =>
        english.GetValueOrDefault($"{text}_{number}") ?? english[$"{text}_{counted[text].Max}"];

    private sealed record Text(Place Place, string Content)
    {
        public bool CanBeFormatted { get; } = Formattable(Content);

        public IEnumerable<string> Placeholders => Placeholder.Matches(Content).Select(match => match.Value);

        /// <summary>The tags in name order: a translation may move them with the words they mark, but keeps each one.</summary>
        public IEnumerable<string> Tags => Tag.Matches(Content).Select(match => match.Value).Order(StringComparer.Ordinal);

        private static bool Formattable(string content)
        {
            try
            {
                CompositeFormat.Parse(content);
                return true;
            }
            catch (FormatException)
            {
                return false;
            }
        }
    }
}
