namespace Pelora.Tools.Tests;

/// <summary>A content folder that lasts as long as a test. Every language is there, without a text until a test gives some.</summary>
internal sealed class ContentFolder : IDisposable
{
    private static readonly string[] Languages = ["CN_SI", "CN_TR", "EN", "ES", "RU", "KO", "Jp", "DE", "PT", "FR", "ITA"];

    private readonly DirectoryInfo root = Directory.CreateTempSubdirectory("pelora-content-");

    public ContentFolder() => Speaking("");

    public string Root => root.FullName;

    public ContentFolder With(string path, string text)
    {
        var file = Path.Combine(root.FullName, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        return this;
    }

    public ContentFolder Without(string folder)
    {
        Directory.Delete(Path.Combine(root.FullName, folder), recursive: true);
        return this;
    }

    /// <summary>Gives every language the same rows of texts in "a.csv", as if each had been translated word for word.</summary>
    public ContentFolder Speaking(string rows)
    {
        foreach (var language in Languages)
        {
            With($"texts/{language}/a.csv", "Id,Text\n" + rows);
        }

        return this;
    }

    /// <summary>A folder of the game's own content, found from the package that the build made of it.</summary>
    public static string OfTheGame(string folder)
    {
        var package = (string)AppContext.GetData("Pelora.ContentPath")!;
        return Path.GetFullPath(Path.Combine("../../content", folder), Path.GetDirectoryName(package)!);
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
