using System.Reflection;
using System.Text;
using System.Text.Json;

namespace Pelora.ContentCheck;

/// <summary>
/// Checks the content as the game will take it, with the game's own readers and rules: every level as the board would, every table as
/// the game reads it at start-up, and that nothing is missing that the game asks for: a level of the campaign, a sound or a text that
/// its code names, the list of words kept out of names. The content tool stands apart from the game, so it cannot ask these itself.
/// </summary>
public static class ContentChecks
{
    /// <summary>The faults, each with its file and line, in the form that the content tool prints.</summary>
    /// <param name="contentFolder">Where the sources are, to name the file and line of each fault.</param>
    /// <param name="packaged">A resource of the package that was built from that folder, or null.</param>
    public static List<string> Run(string contentFolder, Func<string, byte[]?> packaged)
    {
        // Whether a kind of piece exists is asked of its template.
        Templates.Register(typeof(PeloraGame).Assembly);
        CfgFiles.Init();
        List<string> tables = [.. CheckTables(contentFolder, packaged)];

        // Tuning values are asked of a table that could be read, or each would be reported missing.
        // The campaign's length is a tuning value.
        List<string> tuning = tables.Count == 0 ? [.. CheckTuning(contentFolder)] : [];
        var campaign = tables.Count == 0 && tuning.Count == 0 ? CheckCampaign(contentFolder, packaged) : [];
        return
        [
            .. CheckLevels(contentFolder), .. tables, .. tuning, .. campaign,
            .. CheckSounds(contentFolder, packaged), .. CheckTexts(contentFolder, packaged), .. CheckBadWords(contentFolder, packaged),
        ];
    }

    private static IEnumerable<string> CheckLevels(string contentFolder)
    {
        foreach (var file in FilesIn(Path.Combine(contentFolder, "levels"), "*.json"))
        {
            string? fault;
            try
            {
                LevelFile.ReadExactly(SmallFile.ReadText(file, FileUtils.MostFileBytes) ?? "", out fault);
            }
            catch (Exception damage) when (damage is JsonException or IOException or UnauthorizedAccessException)
            {
                fault = damage.Message;
            }

            if (fault != null)
                yield return Problem(file, 1, $"The board would refuse this level: {fault.TrimEnd('.')}.");
        }
    }

    /// <summary>Every table that the game loads, read by its row class as the game does, to the last byte.</summary>
    private static IEnumerable<string> CheckTables(string contentFolder, Func<string, byte[]?> packaged)
    {
        foreach (var table in CfgFiles.files.Values.Where(table => table is not LanguageCFG))
        {
            var fault = packaged("Config/" + table.Name) is { } bytes
                ? FindColumnFault(contentFolder, table) ?? FindFault(table, bytes)
                : "The game needs this table, and it is missing.";
            if (fault != null)
                yield return Problem(Path.Combine(contentFolder, "tables", table.Name + ".csv"), 1, fault);
        }
    }

    /// <summary>
    /// A packed table names no columns, so one column too many or too few would be read into the wrong fields, and be reported, if at
    /// all, as whatever that made of the rows. The headings of the table's first file are held against the row class's columns.
    /// </summary>
    private static string? FindColumnFault(string contentFolder, BaseCFG table)
    {
        var files = TableFiles(contentFolder, table.Name);
        if (typeof(BaseCFG).Assembly.GetType($"Pelora.Game.{table.Name}Vo") is not { } row
            || files.FirstOrDefault(File.Exists) is not { } file
            || File.ReadLines(file).FirstOrDefault(line => !string.IsNullOrWhiteSpace(line) && !line.StartsWith('#')) is not { } header)
        {
            return null;
        }

        string[] found = [.. header.Split(',').Where(heading => !heading.StartsWith('#')).Select(Heading)];
        string[] read = [.. row.GetConstructors().Single().GetParameters().Select(Heading)];
        var at = Enumerable.Range(0, Math.Min(found.Length, read.Length)).FirstOrDefault(index => found[index] != read[index], -1);
        if (at < 0 && found.Length == read.Length)
            return null;

        at = at < 0 ? Math.Min(found.Length, read.Length) : at;
        var place = Ordinal(at + 1);
        if (found.Skip(at + 1).SequenceEqual(read.Skip(at)))
            return $"The game cannot read the table: the column {found[at]}, the {place}, is not one that it reads.";
        if (read.Skip(at + 1).SequenceEqual(found.Skip(at)))
            return $"The game cannot read the table: it reads a column {read[at]}, the {place}, that the table does not have.";
        return $"The game cannot read the table: the column {found[at]}, the {place}, stands where it reads {read[at]}.";
    }

    /// <summary>A column as its heading names it, with its type where that is not text: "Level:int".</summary>
    private static string Heading(string heading)
    {
        var words = heading.TrimStart('*').Split(':', 2, StringSplitOptions.TrimEntries);
        return words is [var name, var type] && type != "string" ? $"{name}:{type}" : words[0];
    }

    private static string Heading(ParameterInfo column) => Type.GetTypeCode(column.ParameterType) switch
    {
        TypeCode.Int32 => $"{column.Name}:int",
        TypeCode.Single => $"{column.Name}:float",
        _ => column.Name!,
    };

    private static string Ordinal(int number) => number % 100 is >= 11 and <= 13
        ? $"{number}th"
        : $"{number}{(number % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" }}";

    private static string? FindFault(BaseCFG table, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            table.Read(reader);
            return reader.BaseStream.Position == bytes.Length ? null : "The game reads fewer columns than the table has.";
        }
        catch (Exception fault) when (fault is EndOfStreamException or InvalidDataException)
        {
            return $"The game cannot read the table: {fault.Message}";
        }
    }

    /// <summary>Every level up to the last of the campaign has its file and its row, or a player who reaches one is left stuck.</summary>
    private static IEnumerable<string> CheckCampaign(string contentFolder, Func<string, byte[]?> packaged)
    {
        var last = ParameterCFG.Int(Parameter.LastLevel);
        var (file, line) = RowOf(contentFolder, ParameterCFG.Instance.Name, (int)Parameter.LastLevel);
        var campaign = Enumerable.Range(1, Math.Max(0, last)).ToList();
        if (campaign.Where(level => packaged(LevelFile.PathOf(level)) is null).ToList() is [_, ..] withoutFile)
        {
            var missing = withoutFile is [var only] ? $"levels/{only}.json" : $"a file in levels/ for {Levels(withoutFile)}";
            yield return Problem(file, line,
                $"The campaign runs to level {last}, and there is no {missing}: a player who reaches it is refused it.");
        }

        if (campaign.Where(level => !LevelCFG.items.ContainsKey(level)).ToList() is [_, ..] withoutRow)
        {
            yield return Problem(file, line,
                $"The campaign runs to level {last}, and there is no row in tables/{LevelCFG.Instance.Name}.csv for" +
                $" {Levels(withoutRow)}, which says how hard a level is and how the game may ease it.");
        }
    }

    /// <summary>Each sound that the code plays by its name, made by a recipe.</summary>
    private static IEnumerable<string> CheckSounds(string contentFolder, Func<string, byte[]?> packaged) =>
        from sound in NamesInCode.Sounds
        where packaged("Sounds/" + sound.Key) is null
        select Problem(Path.Combine(contentFolder, "sounds"), 1,
            $"The game plays the sound \"{sound.Key}\" (in {sound.Value}), and no recipe in sounds/ makes it.");

    /// <summary>Each text id of the code, in English at least: the build asks every other language for all that English has.</summary>
    private static IEnumerable<string> CheckTexts(string contentFolder, Func<string, byte[]?> packaged)
    {
        const string English = "Language_EN";
        var texts = Texts(packaged("Config/" + English));
        return from text in NamesInCode.TextIds
               where !texts.Contains(text.Key) && !texts.Contains(text.Key + "_1")
               select Problem(Path.Combine(contentFolder, "texts", "EN"), 1,
                   $"The game shows the text {text.Key} (in {text.Value}), and texts/EN has no such id.");
    }

    private static HashSet<string> Texts(byte[]? table)
    {
        if (table is null)
            return [];

        using var reader = new BinaryReader(new MemoryStream(table));
        return [.. TableReader.ReadRows<LanguageVo>(reader).Select(row => row.Id)];
    }

    /// <summary>The words kept out of players' names, read as the game reads them when a name is given.</summary>
    private static IEnumerable<string> CheckBadWords(string contentFolder, Func<string, byte[]?> packaged)
    {
        const string Name = BadWordsTool.DocumentPath;
        var file = Path.Combine(contentFolder, "data", Name + ".json");
        string? fault;
        try
        {
            fault = packaged(Name) is not { } bytes ? "The game checks players' names against this list of words, and it is missing."
                : JsonForm.Read<DTBadWordsData>(Encoding.UTF8.GetString(bytes)).en is [_, ..] ? null
                : "The list of words kept out of players' names has no word under \"en\".";
        }
        catch (JsonException damage)
        {
            fault = $"The game cannot read the list of words kept out of players' names: {damage.Message}";
        }

        return fault is null ? [] : [Problem(file, 1, fault)];
    }

    /// <summary>A few levels by number, ranges joined: "1-150", "77", "3, 7-9 and 12".</summary>
    private static string Levels(List<int> levels)
    {
        var ranges = levels.Aggregate(new List<(int First, int Last)>(), (runs, level) =>
        {
            if (runs is [.., var run] && run.Last + 1 == level)
                runs[^1] = (run.First, level);
            else
                runs.Add((level, level));
            return runs;
        }).Select(run => run.First == run.Last ? $"{run.First}" : $"{run.First}-{run.Last}").ToList();
        var named = ranges.Count == 1 ? ranges[0] : $"{string.Join(", ", ranges[..^1])} and {ranges[^1]}";
        return (levels.Count == 1 ? "level " : "levels ") + named;
    }

    private static IEnumerable<string> CheckTuning(string contentFolder) =>
        from found in ParameterCFG.FindFaults()
        let row = RowOf(contentFolder, ParameterCFG.Instance.Name, (int)found.Parameter)
        select Problem(row.File, row.Line, $"The tuning value {found.Parameter} {found.Fault}.");

    /// <summary>The files a table is made of: its own file, then those of its folder, the first of which may be missing.</summary>
    private static string[] TableFiles(string contentFolder, string table)
    {
        var tables = Path.Combine(contentFolder, "tables");
        return [Path.Combine(tables, table + ".csv"), .. FilesIn(Path.Combine(tables, table), "*.csv")];
    }

    /// <summary>The line that holds the row with this key, in the table's file or in one of its folder.</summary>
    private static (string File, int Line) RowOf(string contentFolder, string table, int key)
    {
        var files = TableFiles(contentFolder, table);
        var rows = from file in files.Where(File.Exists)
                   from line in File.ReadLines(file).Index()
                   where line.Item.Split(',')[0].Trim() == $"{key}"
                   select (file, line.Index + 1);
        return rows.FirstOrDefault((files[0], 1));
    }

    private static IEnumerable<string> FilesIn(string folder, string pattern) =>
        Directory.Exists(folder) ? Directory.GetFiles(folder, pattern).Order(StringComparer.Ordinal) : [];

    private static string Problem(string file, int line, string message) => $"{file}({line}): error CONTENT: {message}";
}
