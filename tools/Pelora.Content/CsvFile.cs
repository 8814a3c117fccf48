using nietras.SeparatedValues;

namespace Pelora.Content;

/// <summary>One line of a CSV file.</summary>
internal sealed record CsvRow(Place Place, string[] Cells)
{
    public string this[int column] => Cells[column];
}

/// <summary>A CSV file without its comments: the lines that start with '#', and the columns whose heading does.</summary>
internal sealed record CsvFile(CsvRow Header, IReadOnlyList<CsvRow> Rows)
{
    private const char CommentMark = '#';

    private static readonly SepReaderOptions Options =
        Sep.New(',').Reader() with { HasHeader = false, Unescape = true, DisableColCountCheck = true };

    /// <summary>Reads the sound rows of a file and reports the others; null when it cannot be read at all, which is reported too.</summary>
    public static CsvFile? Read(SourceFile file, ContentBuild build)
    {
        if (build.ReadText(file) is not { } text)
        {
            return null;
        }

        var lines = ReadLines(file, text, build).ToList();
        if (lines is not [var header, ..])
        {
            build.Report(file.At(1), "The first line must name the columns.");
            return new CsvFile(new CsvRow(file.At(1), []), []);
        }

        var rows = new List<CsvRow>();
        foreach (var row in lines.Skip(1))
        {
            if (row.Cells.Length == header.Cells.Length)
            {
                rows.Add(WithoutNotes(row));
            }
            else
            {
                build.Report(row.Place, $"Expected {header.Cells.Length} cells but found {row.Cells.Length}. Quote a cell with a comma.");
            }
        }

        return new CsvFile(WithoutNotes(header), rows);

        CsvRow WithoutNotes(CsvRow row) =>
            row with { Cells = [.. row.Cells.Where((_, column) => !header[column].StartsWith(CommentMark))] };
    }

    /// <summary>The rows of a file that must have exactly these columns.</summary>
    public static IReadOnlyList<CsvRow> ReadRows(SourceFile file, ContentBuild build, params string[] columns)
    {
        if (Read(file, build) is not { } csv)
        {
            return [];
        }

        if (csv.Header.Cells.SequenceEqual(columns))
        {
            return csv.Rows;
        }

        build.Report(csv.Header.Place, $"The columns must be {string.Join(',', columns)}.");
        return [];
    }

    /// <summary>A row never spans lines, so a forgotten quote is reported where it is instead of swallowing the rows after it.</summary>
    private static IEnumerable<CsvRow> ReadLines(SourceFile file, string text, ContentBuild build)
    {
        foreach (var (index, line) in ContentBuild.Lines(text).Index())
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith(CommentMark))
            {
                continue;
            }

            if (line.AsSpan().Count('"') % 2 == 0)
            {
                yield return new CsvRow(file.At(index + 1), Split(line));
            }
            else
            {
                build.Report(file.At(index + 1), "A quote is not closed.");
            }
        }
    }

    private static string[] Split(string line)
    {
        using var reader = Options.FromText(line);
        reader.MoveNext();
        return reader.Current[..].ToStringsArray();
    }
}
