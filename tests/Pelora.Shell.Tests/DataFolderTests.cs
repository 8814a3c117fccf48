/*
 * Checks how the log and the data folder behave when the disk works against them. A LogFile
 * receives what the static Log is told for as long as it is open, so the log tests open one on the
 * temporary folder, log through Log and look at what is on the disk. The DataFolder tests expect a
 * StartupException and check the reason in its message. Dispose deletes the temporary folder, so a
 * test that destroys it has to put it back.
 */
using Pelora.Desktop;

namespace Pelora.Shell.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pelora-data-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void A_line_that_comes_again_and_again_is_written_once_and_counted()
    {
        using (new LogFile(folder))
        {
            Log.Info("The store connects");
            for (var order = 0; order < 20_000; order++)
            {
                Log.Warning("The order for gone stays open", new InvalidOperationException("Product config not found: gone"));
            }

            Log.Info("The store is ready");
            // No different line follows this repeat, so its count has to be written by the time
            // the log is closed.
            Log.Info("The store is ready");
        }

        // Keeps only the lines that open with a stamp beginning "20", which leaves out others such
        // as the text of an exception. Of the 20,000 warnings the first is written and 19,999 are
        // counted.
        var lines = File.ReadAllLines(Path.Combine(folder, "pelora.log")).Where(line => line.StartsWith("20", StringComparison.Ordinal));
        Assert.Equal(
            ["The store connects", "The order for gone stays open", "The line before came 19999 more times", "The store is ready",
                "The line before came 1 more times"],
            lines.Select(line => line[(line.IndexOf(']') + 2)..]));
    }

    [Fact]
    public void A_log_deleted_under_the_game_is_begun_again_and_one_that_cannot_be_is_done_without()
    {
        var log = Path.Combine(folder, "pelora.log");
        string[] Lines() => File.ReadAllLines(log).Select(line => line[(line.IndexOf(']') + 2)..]).ToArray();

        using (new LogFile(folder))
        {
            Log.Info("The first frame is shown");
            File.Delete(log);
            Log.Info("The store is ready");
            // Read while the log is still open, so a line has to be on the disk once Log.Info
            // returns.
            Assert.Equal(["The store is ready"], Lines());

            Directory.Delete(folder, recursive: true);
            Log.Warning("The saved game was deleted while the game ran");
            Assert.Equal(["The saved game was deleted while the game ran"], Lines());

            // A file where the folder was: there is nowhere to write.
            Directory.Delete(folder, recursive: true);
            File.WriteAllText(folder, "");
            Log.Info("The game quits");
        }

        // The path is a file now, and Dispose can only delete a directory.
        File.Delete(folder);
        Directory.CreateDirectory(folder);
    }

    [Fact]
    public void A_pipe_in_the_place_of_the_log_holds_nothing_up()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Opening a named pipe for writing normally blocks until something reads from it, which
        // would hang the game as it opens its log.
        using var pipe = StandingPipe.At(Path.Combine(folder, "pelora.log"), TimeSpan.FromSeconds(3));
        using (new LogFile(folder))
            Log.Info("The first frame is shown");

        Assert.False(pipe.HeldSomeone);
    }

    [Fact]
    public void A_log_on_a_full_disk_loses_its_lines_and_nothing_else()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Every write to this device fails as it does on a disk with no room left.
        File.CreateSymbolicLink(Path.Combine(folder, "pelora.log"), "/dev/full");
        // Nothing is asserted: the test passes if opening, logging and closing all go by without
        // an exception.
        var log = new LogFile(folder);
        Log.Info("The first frame is shown");
        Log.Error("The game could not be saved");

        log.Dispose();
    }

    [Fact]
    public void The_log_being_written_is_always_pelora_log_and_one_full_log_is_kept_beside_it()
    {
        // 1500 lines of a little over 1000 characters come to about 1.5 MB a run, more than the 1
        // MiB at which a log is full. Two runs therefore fill it more than once, and an older full
        // log has to make way.
        var line = new string('w', 1000);
        for (var run = 1; run <= 2; run++)
        {
            using var log = new LogFile(folder);
            for (var entry = 0; entry < 1500; entry++)
            {
                Log.Info($"Run {run}, line {entry}: {line}");
            }
        }

        Assert.Equal(["pelora.log", "pelora.old.log"], Directory.GetFiles(folder).Select(Path.GetFileName).Order());
        Assert.Contains("Run 2, line 1499:", File.ReadLines(Path.Combine(folder, "pelora.log")).Last());
        // The 2000 bytes above 1 MiB leave room for the line that carries the log over its limit.
        Assert.InRange(new FileInfo(Path.Combine(folder, "pelora.old.log")).Length, 1 << 20, (1 << 20) + 2000);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_written_is_named_once_with_the_reason()
    {
        // A plain file as the parent makes creating the folder fail for an administrator too, whom
        // permissions would not stop.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(Path.Combine(file, "data")));

        Assert.Equal($"cannot write to the data folder '{file}/data': Could not find a part of the path.", refusal.Message);
    }

    [Theory]
    [InlineData("loop", "loop", "it is a link that leads round in a circle")]
    [InlineData("dangling", "gone", "it is a link to '")]
    [InlineData("", null, "cannot write to the data folder ''")]
    public void A_data_folder_that_is_a_link_to_nowhere_says_so(string name, string? target, string reason)
    {
        // Combining the folder with an empty name would give the folder itself, which can be
        // written, so the empty path is passed on as it is.
        var link = name.Length > 0 ? Path.Combine(folder, name) : "";
        // "loop" is linked to itself and "dangling" to a name that does not exist.
        if (target != null)
            File.CreateSymbolicLink(link, Path.Combine(folder, target));

        var refusal = Assert.Throws<StartupException>(() => new DataFolder(link));

        Assert.Contains(reason, refusal.Message);
    }
}
