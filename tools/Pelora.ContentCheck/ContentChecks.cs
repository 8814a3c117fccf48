using System.Reflection;
using System.Text.Json;

namespace Pelora.ContentCheck;

/// <summary>
/// Checks the content as the game will take it, with the game's own readers and rules: every level as the board would, and every
/// table as the game reads it at start-up. The content tool stands apart from the game, so it cannot ask these itself.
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
        return [.. CheckLevels(contentFolder), .. tables, .. tables.Count == 0 ? CheckTuning(contentFolder) : []];
    }

    private static IEnumerable<string> CheckLevels(string contentFolder)
    {
        foreach (var file in FilesIn(Path.Combine(contentFolder, "levels"), "*.json"))
        {
            string? fault;
            try
            {
                LevelFile.ReadExactly(File.ReadAllText(file), out fault);
            }
            catch (JsonException damage)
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
        var tables = Path.Combine(contentFolder, "tables");
        string[] files = [Path.Combine(tables, table.Name + ".csv"), .. FilesIn(Path.Combine(tables, table.Name), "*.csv")];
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

    private static IEnumerable<string> CheckTuning(string contentFolder) =>
        from found in ParameterCFG.FindFaults()
        let row = RowOf(contentFolder, ParameterCFG.Instance.Name, (int)found.Parameter)
        select Problem(row.File, row.Line, $"The tuning value {found.Parameter} {found.Fault}.");

    /// <summary>The line that holds the row with this key, in the table's file or in one of its folder.</summary>
    private static (string File, int Line) RowOf(string contentFolder, string table, int key)
    {
        var tables = Path.Combine(contentFolder, "tables");
        string[] files = [Path.Combine(tables, table + ".csv"), .. FilesIn(Path.Combine(tables, table), "*.csv")];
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
