using System.Text.RegularExpressions;

namespace Pelora.Playtest;

/// <summary>A level to play or photograph: a packaged one by its number, or any other by its file.</summary>
internal sealed partial record LevelSource(string Name, int? Number)
{
    public static IEnumerable<LevelSource> Packaged =>
        LevelFile.Packaged.Select(Numbered);

    /// <summary>The small levels that each show one thing.</summary>
    public static IEnumerable<LevelSource> Showcases =>
        InFolder(Path.Combine((string)AppContext.GetData("Pelora.Root")!, "tests", "showcase"));

    /// <summary>The levels that a word of the command line stands for: 12, 1-40, a file or a folder.</summary>
    public static IEnumerable<LevelSource> Named(string word)
    {
        if (Range().Match(word) is not { Success: true } range)
            return Directory.Exists(word) ? InFolder(word) : [new LevelSource(word, null)];

        var (first, last) = (PackagedNumber(range.Groups["first"].Value), PackagedNumber(word.Split('-')[^1]));
        return first <= last
            ? Enumerable.Range(first, last - first + 1).Select(Numbered)
            : throw new GameFailure($"The range {word} runs backwards: write {last}-{first}.");
    }

    public TestGame Start(TestGame game) => Number is { } number ? game.StartLevel(number) : game.StartLevel(TestGame.ReadLevel(Name));

    [GalleryEntries]
    private static IEnumerable<GalleryEntry> Gallery() => Packaged.Concat(Showcases)
        .Select(level => new GalleryEntry("levels/" + Path.GetFileNameWithoutExtension(level.Name), game => level.Start(game)));

    private static LevelSource Numbered(int number) => new($"{number}", number);

    private static int PackagedNumber(string word)
    {
        var packaged = LevelFile.Packaged.ToList();
        return int.TryParse(word, out var number) && packaged.Contains(number)
            ? number
            : throw new GameFailure($"There is no level {word}: the packaged levels run from {packaged[0]} to {packaged[^1]}.");
    }

    private static IEnumerable<LevelSource> InFolder(string folder) =>
        Directory.GetFiles(folder).Order(StringComparer.Ordinal).Select(file => new LevelSource(file, null));

    [GeneratedRegex(@"^(?<first>\d+)(-\d+)?$")]
    private static partial Regex Range();
}
