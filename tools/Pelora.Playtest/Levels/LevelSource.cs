using System.Text.Json;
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

    public TestGame Start(TestGame game) => Number is { } number ? game.StartLevel(number) : game.StartLevel(Read(Name));

    /// <summary>
    /// The level of a file or sketch, as the board takes it. One that cannot be read or that the board would refuse stops here with the
    /// reason, since the game would put the packaged level of its number in its place, and so would play another than the one named.
    /// </summary>
    /// <exception cref="GameFailure">The file is refused.</exception>
    public static Level Read(string file)
    {
        // Whether a kind of piece exists is asked of its template, before any game may have been started.
        Templates.Register(typeof(PeloraGame).Assembly);
        var text = ReadFile(file, "level file", FileUtils.MostFileBytes);
        try
        {
            string? fault = null;
            var level = file.EndsWith(".json") ? LevelFile.ReadExactly(text, out fault) : BoardSketch.Parse(text);
            return fault == null ? level : throw new GameFailure($"{file} is refused: {fault.TrimEnd('.')}.");
        }
        catch (JsonException damage)
        {
            throw new GameFailure($"{file} is no level file: {damage.Message}");
        }
        catch (Exception damage) when (damage is FormatException or OverflowException || damage is GameFailure && !file.EndsWith(".json"))
        {
            throw new GameFailure($"{file} is no sketch of a level: {damage.Message}");
        }
    }

    /// <summary>
    /// The text of a file named on the command line or in a script. Only an ordinary file is read, and no more than a bound of it: a
    /// pipe would hold the tool until someone wrote to it, and a link to a device that never ends would fill the memory.
    /// </summary>
    /// <param name="kind">What the file should be, for the reason given when it is none.</param>
    /// <exception cref="GameFailure">There is nothing at the path, a folder, no ordinary file, or one too large.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string ReadFile(string file, string kind, long mostBytes)
    {
        if (Directory.Exists(file))
            throw new GameFailure($"{file} is a folder, not a {kind}.");

        try
        {
            return SmallFile.ReadText(file, mostBytes) ?? throw new GameFailure($"There is no {kind} {file}.");
        }
        catch (IOException refusal)
        {
            throw new GameFailure($"{refusal.Message}.");
        }
    }

    /// <summary>Why one of the levels cannot be played, or null. Only files are asked: the packaged levels were checked as they were built.</summary>
    public static string? FindRefusal(IEnumerable<LevelSource> levels)
    {
        try
        {
            foreach (var level in levels.Distinct().Where(level => level.Number == null))
                Read(level.Name);
            return null;
        }
        catch (Exception refusal) when (refusal is GameFailure or UnauthorizedAccessException)
        {
            return refusal.Message;
        }
    }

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

    /// <exception cref="GameFailure">The folder holds no file, which would leave nothing to play.</exception>
    private static IEnumerable<LevelSource> InFolder(string folder) =>
        Directory.GetFiles(folder) is [_, ..] files
            ? files.Order(StringComparer.Ordinal).Select(file => new LevelSource(file, null))
            : throw new GameFailure($"{folder} is a folder without a level file in it.");

    [GeneratedRegex(@"^(?<first>\d+)(-\d+)?$")]
    private static partial Regex Range();
}
