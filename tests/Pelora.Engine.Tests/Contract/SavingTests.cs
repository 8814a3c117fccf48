/*
 * Checks that saved preferences survive kills, damage, locks and lack of room, against real SQLite
 * files in a temporary folder. The assembly is also a program: some tests start it as a second
 * process, follow it through the lines it prints, kill it and then open its save themselves. Other
 * tests play both sides in one process, where Reopen closes the store and boots the engine on the
 * same folder again. Whoever opens the store next depends on the former user having closed it or
 * ended, so the order of Kill, Close, Hold and Reopen matters throughout.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Pelora.Engine.Tests;

public sealed class SavingTests : IDisposable
{
    /// <summary>
    /// Coins and fish together must always come to this sum; a save that holds half a step breaks
    /// it by one.
    /// </summary>
    private const int Fortune = 1_000_000;

    private readonly TestGame game = TestGame.Fresh();
    private readonly string folder = Directory.CreateTempSubdirectory("pelora-saving-").FullName;

    public void Dispose()
    {
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Run as a program, this assembly is a game that buys one fish for one coin at every step, until it is killed, and says when its
    /// saves begin to fail and when they hold again. Like the game's own program, it ends with the reason when it finds nowhere to save.
    /// </summary>
    private static void Main(string[] arguments)
    {
        try
        {
            Loop.Boot(new Device { DataFolder = arguments[0] });
        }
        catch (CannotSaveException refusal)
        {
            Console.WriteLine(refusal.Message);
            return;
        }
        Probe.InScene().WhenUpdated = () =>
        {
            // The coin goes before the fish comes, and the spin between them widens the moment in
            // which a kill finds the purchase half done. The first step leaves 999,999 coins and 1
            // fish.
            Preferences.SetInt("coins", Preferences.GetInt("coins", Fortune) - 1);
            Thread.SpinWait(500);
            Preferences.SetInt("fish", Preferences.GetInt("fish") + 1);
        };
        var wasFailing = false;
        while (true)
        {
            Loop.Step();
            // Tests wait for this line before they interfere, and count on at least 100 fish being
            // on disk once it is out.
            if (Time.Frame == 100)
                Console.WriteLine("shopping");
            // The assignment inside the condition remembers the new state, so a line is printed at
            // a change and not at each step.
            if (Preferences.IsFailing != wasFailing)
                Console.WriteLine((wasFailing = Preferences.IsFailing) ? "failing" : "saving");
        }
    }

    [Fact]
    public void A_game_killed_in_mid_play_reopens_with_whole_steps_only()
    {
        for (var round = 1; round <= 3; round++)
        {
            using var shopper = StartShopper();
            // ReadLine blocks until the shopper speaks; had it ended instead, the result would be
            // null and the assertion would fail.
            Assert.Equal("shopping", shopper.StandardOutput.ReadLine());
            shopper.Kill();
            shopper.WaitForExit();

            Reopen();
            // Each round goes on from the save of the round before, so the least number of fish
            // grows by 100 a round.
            Assert.InRange(Preferences.GetInt("fish"), 100 * round, Fortune);
            Assert.Equal(Fortune, Preferences.GetInt("coins") + Preferences.GetInt("fish"));
            // The store is let go here, since the next round's shopper could not start on one that
            // is still in use.
            Preferences.Close();
        }
    }

    [Fact]
    public void A_game_whose_side_files_of_the_save_are_cut_or_taken_goes_on_and_keeps_whole_steps()
    {
        var path = Path.Combine(folder, Preferences.FileName);
        using var shopper = StartShopper();
        try
        {
            Assert.Equal("shopping", shopper.StandardOutput.ReadLine());

            // The game alone uses its save, so it keeps no index of it that another program could cut under it.
            Assert.Equal([Preferences.FileName, Preferences.FileName + "-journal"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
            var clock = Stopwatch.StartNew();
            while (clock.Elapsed < TimeSpan.FromSeconds(1))
            {
                // Names that do not exist are passed over by CutShort, so the loop covers the side
                // files of either way of journalling.
                foreach (var side in (string[])["-journal", "-wal", "-shm"])
                    CutShort(path + side);
            }
            StillRuns(shopper);

            // A journal that cannot be made fails the saves, which are taken again once it can.
            TakeThePlaceOf(path + "-journal");
            Assert.Equal("failing", shopper.StandardOutput.ReadLine());
            // This deletes an empty folder only, which it still is, because nothing can have been
            // written as a journal in its place.
            Directory.Delete(path + "-journal");
            Assert.Equal("saving", shopper.StandardOutput.ReadLine());
            StillRuns(shopper);
        }
        finally
        {
            // The shopper loops for ever and disposing a Process does not end it, so it is killed
            // even when an assertion fails. It must also be gone before Reopen takes the store.
            shopper.Kill();
            shopper.WaitForExit();
        }

        Reopen();
        Assert.InRange(Preferences.GetInt("fish"), 100, Fortune);
        Assert.Equal(Fortune, Preferences.GetInt("coins") + Preferences.GetInt("fish"));
    }

    [Fact]
    public void Values_keep_their_kinds_and_deletions_reach_the_disk()
    {
        Reopen();
        Preferences.SetInt("old", 1);
        // The step saves "old", so the deletion that follows has a row on disk to remove and not
        // just a value in memory.
        game.Step();
        Preferences.DeleteAll();
        // A whole number in a float and a digit in a string would come back as integers if the
        // kind were lost on the way.
        Preferences.SetFloat("real", 2);
        Preferences.SetString("text", "3");

        // No step is taken after the last changes, so closing the store has to write them.
        Reopen();

        Assert.Equal(new Dictionary<string, object> { ["real"] = 2f, ["text"] = "3" }, Preferences.All);
    }

    [Fact]
    public void A_damaged_store_is_set_aside_and_never_overwritten()
    {
        string[] wrecks = [new('a', 5000), new('b', 5000)];
        // Both wrecks are put through before either copy is read, because ToList runs the whole
        // selection. A second copy that took the name of the first would therefore show as wrong
        // contents.
        var setAside = wrecks.Select(wreck =>
        {
            Preferences.Close();
            File.WriteAllText(Path.Combine(folder, Preferences.FileName), wreck);
            Reopen();
            return Preferences.SetAsideAs!;
        }).ToList();

        Assert.Equal(wrecks, setAside.Select(File.ReadAllText));
    }

    [Theory]
    [InlineData("CREATE TABLE preferences (k, v)")]
    [InlineData("CREATE TABLE preferences (key TEXT PRIMARY KEY, value, kind)")]
    [InlineData("CREATE VIEW preferences AS SELECT 'coins' AS key, 5 AS value")]
    [InlineData("CREATE TABLE scores (name, points)")]
    [InlineData("")]
    [InlineData(null)]
    public void A_store_that_opens_but_cannot_serve_is_set_aside_whole(string? schema)
    {
        var path = Path.Combine(folder, Preferences.FileName);
        // The null case puts a folder with a file in it where the save belongs; the empty schema
        // gives a database on which no statement has run.
        if (schema is null)
            File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "note.txt"), "not a save");
        else
            MakeDatabase(path, schema);
        var before = Fingerprint(path);

        Reopen();
        Preferences.SetInt("fish", 1);
        game.Step();
        // The second opening shows that the new store holds its value. The name of the copy is
        // read after it, so opening a good store must leave SetAsideAs as it was.
        Reopen();

        Assert.Equal(before, Fingerprint(Preferences.SetAsideAs!));
        Assert.Equal(1, Preferences.GetInt("fish"));
    }

    [Fact]
    public void Rows_that_no_key_can_reach_are_left_out_and_later_saves_still_land_once()
    {
        var path = Path.Combine(folder, Preferences.FileName);
        // SQLite lets a TEXT primary key be NULL, more than once, and lets it hold a blob. Of the
        // six rows these three have no usable key, which is the count in the warning. The blob
        // 'sea' reads as text, while the byte c3 alone is incomplete UTF-8 and stays bytes.
        MakeDatabase(path, """
            CREATE TABLE preferences (key TEXT PRIMARY KEY, value);
            INSERT INTO preferences VALUES (NULL, 1), (NULL, 'x'), (x'ff', 2), ('fish', 3), ('note', CAST('sea' AS BLOB)), ('junk', x'c3');
            """);

        Reopen();
        Assert.Equal((3, "sea"), (Preferences.GetInt("fish"), Preferences.GetString("note")));
        Assert.Equal([0xc3], (byte[])Preferences.All["junk"]);
        Assert.Equal(["fish", "junk", "note"], Preferences.All.Keys.Order());
        Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Warning, Message: var text } && text.Contains("3 value(s)"));

        Preferences.SetInt("fish", 4);
        Preferences.SetInt("coins", 5);
        game.Step();
        Reopen();

        Assert.Equal((4, 5), (Preferences.GetInt("fish"), Preferences.GetInt("coins")));
        // Six rows were there and "coins" makes seven: "fish" is replaced in its row, and the
        // three unreachable rows stay in the file. SQLite's counts arrive as long, hence 7L.
        Assert.Equal(7L, Scalar(path, "SELECT count(*) FROM preferences"));
    }

    [Fact]
    public void A_store_that_another_program_holds_fails_saves_at_once_and_takes_them_when_let_go()
    {
        Reopen();
        Preferences.SetInt("fish", 1);
        game.Step();

        // The lock is taken while the game has the store open, so the game must hold none between
        // its saves.
        using (var holder = Hold(Path.Combine(folder, Preferences.FileName)))
        {
            Preferences.SetInt("fish", 2);
            var clock = Stopwatch.StartNew();
            game.Step();
            // The step may not sit out a timeout for the lock, since that would freeze the game
            // for as long.
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromMilliseconds(250));
            Assert.True(Preferences.IsFailing);
            Assert.Contains(game.Logged, entry => entry is { Level: LogLevel.Warning, Message: var text } && text.Contains("another program"));
        }

        // Leaving the block has ended the holder's transaction; the failed save must be tried
        // again within these five seconds of steps, with no new change to prompt it.
        game.Step(5 * Time.StepsPerSecond);
        Assert.False(Preferences.IsFailing);
        Reopen();
        Assert.Equal(2, Preferences.GetInt("fish"));
    }

    [Fact]
    public void A_start_on_a_store_that_another_program_holds_ends_with_the_reason_and_keeps_the_save()
    {
        Reopen();
        Preferences.SetInt("fish", 7);
        game.Step();
        Preferences.Close();
        var path = Path.Combine(folder, Preferences.FileName);

        using (var holder = Hold(path))
        {
            var clock = Stopwatch.StartNew();
            // The boot must refuse within two seconds, and must not take a locked store for a
            // damaged one: SetAsideAs is still null at the end.
            var refusal = Assert.Throws<CannotSaveException>(() => Loop.Boot(new Device { DataFolder = folder }));
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(2));
            Assert.Equal($"the saved game in '{path}' is in use by another program: close that program and start again", refusal.Message);
        }

        Reopen();
        Assert.Equal((7, null), (Preferences.GetInt("fish"), Preferences.SetAsideAs));
    }

    [Fact]
    public void A_start_with_no_room_to_save_ends_with_the_reason_and_keeps_the_save()
    {
        Reopen();
        Preferences.SetInt("fish", 7);
        game.Step();
        Preferences.Close();
        var firstStart = Path.Combine(folder, "first");

        Assert.Equal([$"cannot keep the saved game in '{Path.Combine(folder, Preferences.FileName)}'"], StartWithoutRoom(folder));
        Assert.Equal([$"cannot keep the saved game in '{Path.Combine(firstStart, Preferences.FileName)}'"], StartWithoutRoom(firstStart));

        // The folder itself is there, or listing it would throw, but the failed first start may
        // leave no half-made store in it.
        Assert.Empty(Directory.EnumerateFileSystemEntries(firstStart));
        Reopen();
        Assert.Equal((7, null), (Preferences.GetInt("fish"), Preferences.SetAsideAs));
    }

    [Fact]
    public void A_data_folder_whose_path_is_too_long_for_the_saved_game_says_so()
    {
        // Names of at most 255 bytes, as every file system takes, down to a path of the length asked for.
        string FolderOf(int length)
        {
            var path = folder;
            // Each turn adds a separator and up to 200 letters, hence the 1 taken off. From a
            // folder of 50 characters to 489 the path grows to 251, then 452, and a last name of
            // 36 letters completes it.
            while (path.Length < length)
                path = Path.Combine(path, new string('d', Math.Min(200, length - path.Length - 1)));
            return path;
        }

        var longest = FolderOf(489);
        // The engine makes the nested folders itself. 489 is the longest path it accepts, and the
        // 490 below is refused.
        Loop.Boot(new Device { DataFolder = longest });
        Preferences.Close();
        Assert.True(File.Exists(Path.Combine(longest, Preferences.FileName)));

        var tooLong = FolderOf(490);
        var refusal = Assert.Throws<CannotSaveException>(() => Loop.Boot(new Device { DataFolder = tooLong }));
        Assert.Equal(
            $"the path of the data folder '{tooLong}' is too long to keep the saved game in: choose one whose path has at most 489 bytes",
            refusal.Message);
    }

    /// <summary>
    /// Runs this very assembly through its Main with the test's folder as the argument. The caller
    /// owns the process and has to kill it.
    /// </summary>
    private Process StartShopper() => Process.Start(new ProcessStartInfo("dotnet", [typeof(SavingTests).Assembly.Location, folder])
    {
        RedirectStandardOutput = true,
    })!;

    /// <summary>
    /// The exit code can be read only from a process that has ended, so the message is built for
    /// that case alone.
    /// </summary>
    private static void StillRuns(Process game) => Assert.True(!game.HasExited, game.HasExited ? $"the game ended with exit code {game.ExitCode}" : "");

    /// <summary>Puts a folder where a file is, which a save of the game may make again meanwhile.</summary>
    private static void TakeThePlaceOf(string file)
    {
        // Creating the folder throws an IOException when a save has made the file again after the
        // deletion, and the loop then tries once more.
        while (!Directory.Exists(file))
        {
            try
            {
                File.Delete(file);
                Directory.CreateDirectory(file);
            }
            catch (IOException)
            {
            }
        }
    }

    /// <summary>Cuts a file to nothing, as a program that meddles with the save's files would.</summary>
    private static void CutShort(string path)
    {
        try
        {
            // Opening never creates the file, and the wide sharing lets the game go on using it
            // while it is cut.
            using var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            file.SetLength(0);
        }
        catch (FileNotFoundException)
        {
        }
    }

    /// <summary>Starts the game where no file can grow by a byte, which fails each write as a full disk does.</summary>
    private static IEnumerable<string> StartWithoutRoom(string data)
    {
        // The signal is ignored so that a write fails instead of ending the process; the runtime must not map its code through a file.
        const string Script = "ulimit -f 0; trap '' XFSZ; exec dotnet \"$0\" \"$1\"";
        // After "-c" and the script, the assembly becomes $0 and the folder $1. Because of exec,
        // dotnet takes the shell's place and inherits both the limit and the ignored signal. Its
        // output goes to a pipe, which the limit on file size does not touch.
        var start = new ProcessStartInfo("sh", ["-c", Script, typeof(SavingTests).Assembly.Location, data])
        {
            RedirectStandardOutput = true,
            Environment = { ["DOTNET_EnableWriteXorExecute"] = "0" },
        };
        using var starter = Process.Start(start)!;
        // Reading to the end before waiting keeps the child from blocking on a full pipe.
        var printed = starter.StandardOutput.ReadToEnd();
        starter.WaitForExit();
        // Only the text before the first colon is kept, so the tests do not depend on the
        // particular reason that follows it.
        return printed.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => line.Split(':')[0]);
    }

    private static void MakeDatabase(string path, string schema)
    {
        // Without pooling, disposing the connection really closes the file, so no handle is left
        // when the game opens it.
        using var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        if (schema.Length > 0)
            new SqliteCommand(schema, connection).ExecuteNonQuery();
    }

    /// <summary>A second connection, as another program would open, inside a transaction that keeps every other writer out.</summary>
    private static SqliteConnection Hold(string path)
    {
        // The caller owns the connection; disposing it rolls the transaction back and lets the
        // store go.
        var holder = new SqliteConnection($"Data Source={path};Pooling=False");
        holder.Open();
        new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();
        return holder;
    }

    private static object? Scalar(string path, string sql)
    {
        using var connection = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }

    /// <summary>
    /// A folder is told by the names in it and a file by its bytes, so either kind can be compared
    /// before and after it is moved.
    /// </summary>
    private static string Fingerprint(string path) => Directory.Exists(path)
        ? string.Join(" ", Directory.EnumerateFileSystemEntries(path).Select(Path.GetFileName))
        : Convert.ToHexString(File.ReadAllBytes(path));

    private void Reopen()
    {
        Preferences.Close();
        Loop.Boot(new Device { DataFolder = folder });
    }
}
