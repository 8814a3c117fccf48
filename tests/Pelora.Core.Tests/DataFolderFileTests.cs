using System.Diagnostics;

namespace Pelora.Core.Tests;

/// <summary>What a player, or a program of theirs, may leave in the data folder under the name of a file that the game reads.</summary>
public sealed class DataFolderFileTests : IDisposable
{
    // Past the bound of every file that the game reads from the data folder.
    private const int OversizedBytes = (1 << 20) + 1;

    // A reader that waits on a pipe is let go this late, so that a start held by one shows in its time.
    private static readonly TimeSpan WriterComesAfter = TimeSpan.FromSeconds(10);
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(5);

    private readonly Phone phone = new();

    public enum Stand
    {
        Pipe,
        LinkToEndlessDevice,
        Oversized,
    }

    public static TheoryData<string, Stand> Cases
    {
        get
        {
            var cases = new TheoryData<string, Stand>();
            foreach (var name in (string[])[Settings.FileName, "store-orders.json", "remote-config.json", "Levels/12.json"])
            {
                foreach (var stand in Enum.GetValues<Stand>())
                    cases.Add(name, stand);
            }
            return cases;
        }
    }

    public void Dispose() => phone.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_file_that_is_no_ordinary_file_or_too_large_is_passed_over_at_once_with_a_warning(string name, Stand stand)
    {
        phone.Load();
        var path = Path.Combine(phone.Folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var writer = Put(stand, path, Readable(name));

        var clock = Stopwatch.StartNew();
        phone.Launch();
        var (level, orders, isSwitchedOn) =
            (LevelFile.Load(12), ((LocalStore)Services.Store).Unconfirmed, Services.RemoteConfig.GetBool("IsOpenControlDrop"));
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, LongestStart);

        Assert.Contains(phone.Game.Logged, entry => $"{entry.Message} {entry.Exception?.Message}".Contains(Warned(name)));
        Assert.Equal((true, false, 0), (Settings.Current.ConsentRequired, isSwitchedOn, orders.Count));
        Assert.Equal(FileUtils.Instance.LoadPackaged<Level>(LevelFile.PathOf(12))!.tiles.Count, level!.tiles.Count);
    }

    /// <summary>What the file would hold if it were the game's own, and what would show if it were read.</summary>
    private static string Readable(string name) => name switch
    {
        Settings.FileName => """{ "consentRequired": false }""",
        "remote-config.json" => """{ "IsOpenControlDrop": true }""",
        "Levels/12.json" => Resources.ReadText(LevelFile.PathOf(12))!,
        _ => "[]",
    };

    private static string Warned(string name) => name switch
    {
        "remote-config.json" => "The active remote configuration cannot be read",
        "Levels/12.json" => "Level 12 in the data folder is refused",
        _ => name,
    };

    /// <returns>What must be disposed of once the test is over.</returns>
    private static IDisposable? Put(Stand stand, string path, string readable)
    {
        switch (stand)
        {
            case Stand.Pipe:
                using (var made = Process.Start("mkfifo", [path]))
                    made.WaitForExit();
                return new Timer(_ => LetGo(path), null, WriterComesAfter, WriterComesAfter);
            case Stand.LinkToEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                return null;
            default:
                File.WriteAllText(path, readable + new string(' ', OversizedBytes));
                return null;
        }
    }

    /// <summary>Opens the pipe as a writer would, and closes it at once: a reader that waited for it then reads the end.</summary>
    private static void LetGo(string path)
    {
        try
        {
            using var pipe = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
        }
        catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
        {
            // Replaced by the game, or the test is over.
        }
    }
}
