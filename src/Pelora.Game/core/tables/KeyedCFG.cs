/*
 * Gives each concrete table its own Instance and items, because static members of a generic class
 * exist once per set of type arguments. Read fills items, taking each key from the subclass's
 * KeyOf.
 */
namespace Pelora.Game;

/// <summary>A table whose rows are looked up by key. They iterate in file order.</summary>
public abstract class KeyedCFG<TSelf, TKey, TRow> : BaseCFG
    where TSelf : KeyedCFG<TSelf, TKey, TRow>, new()
    where TKey : notnull
{
    public static TSelf Instance { get; } = new();

    public static Dictionary<TKey, TRow> items { get; private set; } = [];

    public sealed override void Read(BinaryReader binaryReader)
    {
        // A reference to items taken before a reload keeps the old rows.
        items = [];
        foreach (var row in TableReader.ReadRows<TRow>(binaryReader))
        {
            if (!items.TryAdd(KeyOf(row), row))
            {
                throw new InvalidDataException($"The table {Name} has two rows with the key {KeyOf(row)}.");
            }
        }
    }

    protected abstract TKey KeyOf(TRow row);
}
