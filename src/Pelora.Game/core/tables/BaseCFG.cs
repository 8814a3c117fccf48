namespace Pelora.Game;

/// <summary>A read-only table of design data, loaded once at start-up.</summary>
public abstract class BaseCFG
{
    /// <summary>The name of the table and of its file: "Item" for <see cref="ItemCFG"/>.</summary>
    public string Name => GetType().Name[..^"CFG".Length];

    /// <summary>Replaces the table's rows by those of a table file.</summary>
    public abstract void Read(BinaryReader binaryReader);
}
