namespace Pelora.Tools.Tests;

/// <summary>A content folder that lasts as long as a test.</summary>
internal sealed class ContentFolder : IDisposable
{
    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("pelora-content-");

    public ContentFolder With(string path, string text)
    {
        var file = Path.Combine(root.FullName, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return this;
    }

    public ContentBuild Build()
    {
        var build = new ContentBuild(root.FullName, Path.Combine(root.FullName, "cache"));
        build.Run();
        return build;
    }

    /// <summary>One resource of a build that must succeed.</summary>
    public byte[] Build(string resource)
    {
        var build = Build();
        Assert.Empty(build.Problems);
        return build.Entries[resource];
    }

    public void Dispose() => root.Delete(recursive: true);
}
