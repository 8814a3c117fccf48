namespace Pelora.Platform;

/// <summary>The keys that lead from the root of the realtime database to a node.</summary>
public sealed class DatabasePath(params IReadOnlyList<string> keys)
{
    public IReadOnlyList<string> Keys => keys;

    public DatabasePath Parent => new([.. keys.SkipLast(1)]);

    /// <summary>Each text is one key, whatever it holds, so an identifier can never lead somewhere else.</summary>
    public DatabasePath Child(params IEnumerable<string> further) => new([.. keys, .. further]);

    public override string ToString() => string.Join('/', keys);
}
