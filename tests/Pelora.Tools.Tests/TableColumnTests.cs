/*
 * Compares the headings of each table's CSV file, in order, with the constructor parameters of its
 * row class, which reflection finds by the table's name.
 */
using System.Reflection;

namespace Pelora.Tools.Tests;

public sealed class TableColumnTests
{
    private static readonly Dictionary<Type, string> TypeNames = new() { [typeof(int)] = "int", [typeof(float)] = "float" };

    /// <summary>A packed table names no columns, so two that were swapped would load without complaint.</summary>
    [Fact]
    public void Every_table_has_the_columns_of_its_row_class()
    {
        var tables = ContentFolder.OfTheGame("tables");

        Assert.All(Directory.GetFiles(tables, "*.csv", SearchOption.AllDirectories), file =>
        {
            // Both "Name.csv" and "Name/part.csv" give "Name", so a table split over a folder has
            // each of its files checked.
            var table = Path.GetRelativePath(tables, file).Split('.', Path.DirectorySeparatorChar)[0];
            var row = typeof(BaseCFG).Assembly.GetType($"Pelora.Game.{table}Vo", throwOnError: true)!;
            var headings = File.ReadLines(file).First(line => !line.StartsWith('#')).Split(',');

            // "*Id:int" is compared as "Id:int" and "Text:string" as "Text", since HeadingOf adds
            // a type only for int and float.
            Assert.Equal(
                row.GetConstructors().Single().GetParameters().Select(HeadingOf),
                headings.Where(heading => !heading.StartsWith('#')).Select(heading => heading.TrimStart('*').Replace(":string", "")));
        });
    }

    private static string HeadingOf(ParameterInfo column) =>
        TypeNames.TryGetValue(column.ParameterType, out var type) ? $"{column.Name}:{type}" : column.Name!;
}
