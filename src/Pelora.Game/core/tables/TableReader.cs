namespace Pelora.Game;

/// <summary>
/// Reads the table format: a row count, then each row's columns with nothing between them. A row is a record whose constructor
/// names the columns in file order.
/// </summary>
public static class TableReader
{
    private const string Folder = "Config/";

    public static BinaryReader Open(string tableName)
    {
        var path = Folder + tableName;
        var bytes = Resources.ReadBytes(path) ?? throw new FileNotFoundException($"The table {path} is not packaged.");
        return new BinaryReader(new MemoryStream(bytes));
    }

    public static IEnumerable<TRow> ReadRows<TRow>(BinaryReader reader)
    {
        var constructor = typeof(TRow).GetConstructors().Single();
        var columns = constructor.GetParameters();
        var count = reader.ReadInt32();
        if (count < 0)
        {
            throw new InvalidDataException($"A table of {typeof(TRow).Name} claims {count} rows.");
        }

        for (var i = 0; i < count; i++)
        {
            yield return (TRow)constructor.Invoke(Array.ConvertAll(columns, column => ReadCell(reader, column.ParameterType)));
        }
    }

    private static object ReadCell(BinaryReader reader, Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 => (object)reader.ReadInt32(),
        TypeCode.Single => reader.ReadSingle(),
        TypeCode.String => reader.ReadString(),
        _ => throw new NotSupportedException($"A table column cannot be a {type.Name}."),
    };
}
