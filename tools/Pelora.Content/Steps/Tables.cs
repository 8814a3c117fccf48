/*
 * Turns CSV files into binary tables whose layout follows from the header row. Pack takes the
 * files group by group, reads the columns from the first file's header, joins the rows of the
 * files that share it, checks the keys and encodes the result. Faults go to the build as reports
 * and the work carries on, so one run can show many of them. Encode knows nothing of CSV and also
 * serves the language tables.
 */
using System.Globalization;

namespace Pelora.Content;

/// <summary>Packs tables/NAME.csv, or the files of tables/NAME/ joined in name order, as the binary table "Config/NAME".</summary>
internal static class Tables
{
    public static void Pack(ContentBuild build)
    {
        foreach (var table in build.Find("tables", "*.csv").GroupBy(file => file.Group))
        {
            // OfType drops any null that Read gives, so a group may end up with fewer parts than
            // files, or with none.
            var parts = table.Select(file => CsvFile.Read(file, build)).OfType<CsvFile>().ToList();
            if (parts.Count == 0)
            {
                continue;
            }

            var header = parts[0].Header;
            // Columns of an unknown type are reported but kept. The length test matters to
            // CheckKeys, which falls back on columns[0].
            if (ReadColumns(header, build) is { Length: > 0 } columns)
            {
                // The rows are walked twice, by CheckKeys and by Encode, which also needs their
                // count up front.
                var rows = Join(parts, build).ToList();
                CheckKeys(rows, columns, build);
                build.Add("Config/" + table.Key, Encode(rows, (writer, row) => WriteRow(writer, row, columns, build)), header.Place);
            }
        }
    }

    /// <summary>The format of every table: the row count, then the rows with nothing between them.</summary>
    public static byte[] Encode<TRow>(IReadOnlyCollection<TRow> rows, Action<BinaryWriter, TRow> writeRow)
    {
        var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes);
        // The count is a 4-byte integer, so two rows of one int each make 12 bytes. No column
        // names or types are written: a reader must know them and their order.
        writer.Write(rows.Count);
        foreach (var row in rows)
        {
            writeRow(writer, row);
        }

        return bytes.ToArray();
    }

    private static Column[] ReadColumns(CsvRow header, ContentBuild build)
    {
        var columns = header.Cells.Select(Column.Parse).ToArray();
        foreach (var column in columns.Where(column => column.Type is not ("int" or "float" or "string")))
        {
            build.Report(header.Place, $"The column {column.Name} has the type \"{column.Type}\"; use int, float or string.");
        }

        return columns;
    }

    private static IEnumerable<CsvRow> Join(List<CsvFile> parts, ContentBuild build)
    {
        var first = parts[0].Header;
        // Headers are compared as written, so "*Id:int" and "Id:int" differ. The rows of a file
        // that differs are reported once, by its header, and left out; the others keep their
        // order.
        var alike = parts.ToLookup(part => part.Header.Cells.SequenceEqual(first.Cells));
        foreach (var stray in alike[false])
        {
            build.Report(stray.Header.Place, $"The columns differ from those of {first.Place}.");
        }

        return alike[true].SelectMany(part => part.Rows);
    }

    private static void CheckKeys(List<CsvRow> rows, Column[] columns, ContentBuild build)
    {
        var keys = columns.Any(column => column.IsKey) ? columns.Where(column => column.IsKey).ToArray() : [columns[0]];
        var seen = new Dictionary<string, Place>();
        foreach (var row in rows)
        {
            // Typed values are compared, so in an int column "7" and "07" are the same key, and an
            // empty cell equals "0". A cell that cannot be read counts by its raw text here and is
            // reported by WriteRow. Key columns holding 3 and 5 give "3_5".
            var key = string.Join('_', keys.Select(column => column.Read(row) ?? row[column.Index]));
            if (!seen.TryAdd(key, row.Place))
            {
                build.Report(row.Place, $"The key {key} is already used at {seen[key]}.");
            }
        }
    }

    private static void WriteRow(BinaryWriter writer, CsvRow row, Column[] columns, ContentBuild build)
    {
        foreach (var column in columns)
        {
            // The type of the value picks the overload: 4 bytes for an int or a float, a length
            // prefix and the characters for a string. Null means the cell does not fit its column;
            // it is reported and nothing is written for it.
            switch (column.Read(row))
            {
                case int whole:
                    writer.Write(whole);
                    break;
                case float real:
                    writer.Write(real);
                    break;
                case string text:
                    writer.Write(text);
                    break;
                default:
                    build.Report(row.Place, $"\"{row[column.Index]}\" in the column {column.Name} is no {column.Type}.");
                    break;
            }
        }
    }

    /// <summary>A heading such as "Id:int". A star before it makes the column part of the key; without any, the first is the key.</summary>
    private sealed record Column(int Index, string Name, string Type, bool IsKey)
    {
        public static Column Parse(string heading, int index)
        {
            // "*Id:int" gives the name Id, the type int and a key column; "Name" alone is a
            // string. Only the first colon splits, so "A:b:c" has the type "b:c", which
            // ReadColumns reports.
            var words = heading.TrimStart('*').Split(':', 2, StringSplitOptions.TrimEntries);
            return new Column(index, words[0], words.ElementAtOrDefault(1) ?? "string", heading.StartsWith('*'));
        }

        /// <summary>The cell's value, or null when it is not of this column's type. An empty number is 0.</summary>
        public object? Read(CsvRow row)
        {
            var number = string.IsNullOrWhiteSpace(row[Index]) ? "0" : row[Index];
            var culture = CultureInfo.InvariantCulture;
            // The invariant culture makes the decimal mark a point on every machine. "1e40"
            // overflows a float to infinity, which IsFinite turns into null, as it does NaN.
            return Type switch
            {
                "int" => int.TryParse(number, culture, out var whole) ? whole : null,
                "float" => float.TryParse(number, NumberStyles.Float, culture, out var real) && float.IsFinite(real) ? real : null,
                _ => row[Index],
            };
        }
    }
}
