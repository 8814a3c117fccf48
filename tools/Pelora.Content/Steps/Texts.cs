using System.Text;
using System.Text.RegularExpressions;

namespace Pelora.Content;

/// <summary>Packs the files of texts/LANGUAGE/ as the table "Config/Language_LANGUAGE". English fills in what a language lacks.</summary>
internal static partial class Texts
{
    private const string English = "EN";

    private static readonly string[] Languages = ["CN_SI", "CN_TR", English, "ES", "RU", "KO", "Jp", "DE", "PT", "FR", "ITA"];

    [GeneratedRegex(@"(?<=\{)\d+(?=[,:}])")]
    private static partial Regex Placeholder { get; }

    /// <summary>The ending of one plural form of a counted text: "2005007_2".</summary>
    [GeneratedRegex(@"_\d+$")]
    private static partial Regex PluralEnding { get; }

    public static void Pack(ContentBuild build)
    {
        var files = build.Find("texts", "*.csv").ToLookup(file => file.Group);
        foreach (var stray in files.Where(folder => !Languages.Contains(folder.Key)))
        {
            build.Report(stray.First().At(1), $"\"{stray.Key}\" is not a language folder; use {string.Join(", ", Languages)}.");
        }

        var english = Read(files[English], build);
        foreach (var language in Languages)
        {
            var texts = new SortedDictionary<string, Text>(english, StringComparer.Ordinal);
            foreach (var (id, translation) in language == English ? [] : Read(files[language], build))
            {
                CheckTranslation(id, translation, english, build);
                texts[id] = translation;
            }

            build.Add("Config/Language_" + language, Tables.Encode(texts, WriteRow), new Place("texts/" + language));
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

            if (!CanBeFormatted(text.Content))
            {
                build.Report(row.Place, "A placeholder is broken; write it as {0}.");
            }
        }

        return texts;
    }

    private static bool CanBeFormatted(string content)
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

    private static void CheckTranslation(string id, Text translation, Dictionary<string, Text> english, ContentBuild build)
    {
        // Languages count differently: one may have more forms than English, and a form may spell its number out.
        var isCounted = PluralEnding.IsMatch(id) && english.ContainsKey(PluralEnding.Replace(id, "_1"));
        if (!english.TryGetValue(id, out var original) && !isCounted)
        {
            build.Report(translation.Place, $"There is no English text {id}.");
            return;
        }

        var expected = original?.Placeholders ?? [];
        var found = translation.Placeholders;
        if (isCounted)
        {
            expected.Remove("0");
            found.Remove("0");
        }

        if (!found.SetEquals(expected))
        {
            build.Report(translation.Place, $"The placeholders of {id} differ from those of the English text.");
        }
    }

    private sealed record Text(Place Place, string Content)
    {
        public HashSet<string> Placeholders => [.. Placeholder.Matches(Content).Select(match => match.Value)];
    }
}
