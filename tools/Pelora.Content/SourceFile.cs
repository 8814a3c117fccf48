namespace Pelora.Content;

/// <summary>A file below one of the content folders.</summary>
internal sealed class SourceFile(string fullPath, string root)
{
    public string FullPath => fullPath;

    /// <summary>The path below the content folder, with forward slashes and no extension: "pieces/blue".</summary>
    public string Name { get; } = Path.ChangeExtension(Path.GetRelativePath(root, fullPath), null).Replace('\\', '/');

    /// <summary>The first part of the name, which is a table's or a language's name whether that is one file or a folder.</summary>
    public string Group => Name.Split('/')[0];

    public Place At(int line) => new(fullPath, line);
}
