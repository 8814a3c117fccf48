using System.IO.Compression;
using System.Text;
using Pelora.Engine;

namespace Pelora.Content;

/// <summary>
/// Turns the content folder into the game's package: a zip file whose entries are named by resource path.
/// Every step goes on after a fault, so that one run reports them all.
/// </summary>
public sealed class ContentBuild(string sourceFolder, string cacheFolder)
{
    /// <summary>The most of one source file that is read: hundreds of times the largest picture.</summary>
    private const long MostSourceBytes = 16 << 20;

    private readonly SortedDictionary<string, byte[]> entries = new(StringComparer.Ordinal);
    private readonly List<Problem> problems = [];

    public IReadOnlyDictionary<string, byte[]> Entries => entries;

    public IReadOnlyList<Problem> Problems => problems;

    /// <summary>Where a step may keep what is costly to make again.</summary>
    internal string CacheFolder => cacheFolder;

    public void Run(params IEnumerable<string> fontFiles)
    {
        Tables.Pack(this);
        Texts.Pack(this);
        Art.Pack(this);
        Levels.Pack(this);
        Sounds.Pack(this);
        PackData();
        PackFonts(fontFiles);
    }

    /// <summary>Replaces the package in one move, so that a running game never reads half of one.</summary>
    public void Save(string packageFile)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(packageFile))!);
        var draft = $"{packageFile}.{Environment.ProcessId}";
        using (var zip = new ZipArchive(File.Create(draft), ZipArchiveMode.Create))
        {
            foreach (var (path, bytes) in entries)
            {
                // Most of the bulk is sound, which hardly shrinks.
                using var entry = zip.CreateEntry(path, CompressionLevel.NoCompression).Open();
                entry.Write(bytes);
            }
        }

        File.Move(draft, packageFile, overwrite: true);
    }

    /// <summary>The matching files in and below a content folder, in name order.</summary>
    internal IEnumerable<SourceFile> Find(string folder, string pattern)
    {
        var root = PathOf(folder);
        var files = Directory.Exists(root) ? Directory.GetFiles(root, pattern, SearchOption.AllDirectories) : [];
        return files.Select(file => new SourceFile(file, root)).OrderBy(file => file.Name, StringComparer.Ordinal);
    }

    /// <summary>The full path of a file or folder below the content folder, which need not exist.</summary>
    internal string PathOf(string path) => Path.Combine(sourceFolder, path);

    internal void Add(string path, byte[] bytes, Place origin)
    {
        if (!entries.TryAdd(path, bytes))
        {
            Report(origin, $"The resource \"{path}\" is made twice.");
        }
    }

    internal void Report(Place place, string message) => problems.Add(new Problem(place, message));

    /// <summary>
    /// The bytes of a source file, or null, with the reason reported, when it is no ordinary file of a sensible size: a pipe would hold
    /// the build until someone wrote to it, and a link to a device that never ends would fill the memory.
    /// </summary>
    internal byte[]? Read(SourceFile file)
    {
        try
        {
            if (SmallFile.ReadBytes(file.FullPath, MostSourceBytes) is { } bytes)
            {
                return bytes;
            }

            Report(file.At(1), $"{Path.GetFileName(file.FullPath)} is gone, or a link that leads to no file.");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Report(file.At(1), fault.Message.Replace(file.FullPath, Path.GetFileName(file.FullPath), StringComparison.Ordinal) + ".");
        }

        return null;
    }

    /// <summary>
    /// The text of a source file, without the byte-order mark that some editors put before it, or null when it cannot be read.
    /// </summary>
    internal string? ReadText(SourceFile file) => Read(file) is { } bytes ? Encoding.UTF8.GetString(WithoutByteOrderMark(bytes)) : null;

    /// <summary>The lines of a text, as a file's lines are read: no line for the end of the last one.</summary>
    internal static IEnumerable<string> Lines(string text)
    {
        using var reader = new StringReader(text);
        while (reader.ReadLine() is { } line)
        {
            yield return line;
        }
    }

    /// <summary>The game reads JSON without a byte-order mark, so one that an editor wrote is left out of the package.</summary>
    internal static byte[] WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? bytes[Encoding.UTF8.Preamble.Length..] : bytes;

    private void PackData()
    {
        foreach (var file in Find("data", "*"))
        {
            if (Read(file) is { } bytes)
            {
                Add(file.Name, file.FullPath.EndsWith(".json", StringComparison.Ordinal) ? WithoutByteOrderMark(bytes) : bytes, file.At(1));
            }
        }
    }

    /// <summary>A font is known by its weight: "Family-Bold.ttf" becomes "Fonts/Bold".</summary>
    private void PackFonts(IEnumerable<string> files)
    {
        foreach (var file in files.DistinctBy(Path.GetFileName))
        {
            Add("Fonts/" + Path.GetFileNameWithoutExtension(file).Split('-')[^1], File.ReadAllBytes(file), new Place(file));
        }
    }
}
