using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;

namespace Pelora.Engine;

/// <summary>The packaged content, by case-sensitive path without extension. What is missing loads as nothing, and is recorded.</summary>
public static class Resources
{
    public const string PackageName = "content.pak";

    [ProcessWide]
    private static readonly Lazy<ZipArchive?> Package = new(OpenPackage);

    private static readonly HashSet<string> MissingPaths = [];

    /// <summary>What was asked for in vain during this run. Tests and tools fail on it.</summary>
    public static IReadOnlyCollection<string> Missing => MissingPaths;

    public static bool Exists(string path) => Package.Value?.GetEntry(path) is not null;

    /// <summary>Every path that starts with the prefix.</summary>
    public static IEnumerable<string> List(string prefix) =>
        Package.Value?.Entries.Select(entry => entry.FullName).Where(path => path.StartsWith(prefix, StringComparison.Ordinal)) ?? [];

    public static byte[]? ReadBytes(string path, bool optional = false)
    {
        if (Entry(path, optional) is not { } entry)
            return null;

        var bytes = new byte[entry.Length];
        lock (entry.Archive)
        {
            using var stream = entry.Open();
            stream.ReadExactly(bytes);
        }
        return bytes;
    }

    /// <summary>
    /// The entry from that many bytes on, read straight into an array of such values: a recording of some megabytes then takes its
    /// memory once, without a copy of its bytes beside it that would lie in the heap for large objects until the next full collection.
    /// </summary>
    public static T[]? ReadArray<T>(string path, int skipBytes)
        where T : unmanaged
    {
        if (Entry(path) is not { } entry)
            return null;

        var values = new T[Math.Max(0, entry.Length - skipBytes) / Unsafe.SizeOf<T>()];
        lock (entry.Archive)
        {
            using var stream = OpenPast(entry, skipBytes);
            stream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        }
        return values;
    }

    /// <summary>The length of an entry in bytes, or null when there is none.</summary>
    public static long? Length(string path) => Entry(path)?.Length;

    /// <summary>
    /// Reads an entry from that many bytes on, a piece at a time, as it is wanted, from one thread while others read the package: each
    /// piece is read under the same lock as a whole entry, so a piece waits at most for one entry to be read.
    /// </summary>
    public sealed class Reader(string path, int skipBytes) : IDisposable
    {
        private Stream? stream;

        /// <summary>Fills the span from where the last piece ended, as far as the entry goes, and tells how many bytes it read.</summary>
        public int Read(Span<byte> into)
        {
            if (Package.Value is not { } package)
                return 0;

            lock (package)
            {
                stream ??= Entry(path, optional: true) is { } entry ? OpenPast(entry, skipBytes) : null;
                return stream?.ReadAtLeast(into, into.Length, throwOnEndOfStream: false) ?? 0;
            }
        }

        /// <summary>The next piece is read from where the first was again.</summary>
        public void Rewind() => Dispose();

        public void Dispose()
        {
            if (Package.Value is not { } package)
                return;

            lock (package)
            {
                stream?.Dispose();
                stream = null;
            }
        }
    }

    public static string? ReadText(string path, bool optional = false) =>
        ReadBytes(path, optional) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>The entry at a path, or null when there is none, which is recorded unless it may be missing.</summary>
    private static ZipArchiveEntry? Entry(string path, bool optional = false)
    {
        var entry = Package.Value?.GetEntry(path);
        if (entry is null && !optional)
            ReportMissing(path);
        return entry;
    }

    /// <summary>
    /// Opens an entry, to be read from that many bytes on, or from its end if it is shorter. Call it under the package's lock.
    /// </summary>
    private static Stream OpenPast(ZipArchiveEntry entry, int skipBytes)
    {
        var stream = entry.Open();
        stream.ReadExactly(new byte[Math.Min(skipBytes, entry.Length)]);
        return stream;
    }

    public static void ReportMissing(string path)
    {
        if (MissingPaths.Add(path))
            Log.Warning($"Missing resource '{path}'");
    }

    /// <summary>Where the package is looked for. Tests and tools are told where the build left it, instead of each having a copy.</summary>
    public static string PackagePath => AppContext.GetData("Pelora.ContentPath") as string ?? Path.Combine(AppContext.BaseDirectory, PackageName);

    /// <summary>Whether the package is there and can be read; without it the game has nothing to show.</summary>
    public static bool IsReadable => Package.Value is not null;

    private static ZipArchive? OpenPackage()
    {
        var file = PackagePath;
        try
        {
            return File.Exists(file) ? ZipFile.OpenRead(file) : null;
        }
        catch (Exception damage) when (damage is InvalidDataException or IOException or UnauthorizedAccessException)
        {
            // As a copy cut short by a full disk or a download that broke off leaves it.
            Log.Warning($"The content package '{file}' cannot be read", damage);
            return null;
        }
    }
}
