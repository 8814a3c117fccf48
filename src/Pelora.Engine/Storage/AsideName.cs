namespace Pelora.Engine;

/// <summary>Names for a file kept beside its original: a damaged save, or a copy made before a repair.</summary>
public static class AsideName
{
    /// <summary>The first of "PATH.KIND-1", "PATH.KIND-2" and so on that names neither a file nor a folder.</summary>
    public static string First(string path, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(number => $"{path}.{kind}-{number}").First(name => !Path.Exists(name));
}
