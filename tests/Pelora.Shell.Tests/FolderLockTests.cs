using System.Diagnostics;
using System.Runtime.InteropServices;
using Microsoft.Data.Sqlite;
using Pelora.Desktop;
using static SDL.SDL3;

namespace Pelora.Shell.Tests;

/// <summary>One copy of the game at a time in a data folder, held by the game's own process and by nothing it leaves behind.</summary>
public sealed partial class FolderLockTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly string folder = Directory.CreateTempSubdirectory("pelora-lock-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    /// <summary>
    /// Run as a program: holds the data folder as the game does, with a child forked as a library forks one to start a helper and
    /// that never gets as far as running it, and saves as it plays, until it is killed. It first tells the child's process id.
    /// </summary>
    internal static void PlayOnTheFolder(string path)
    {
        using var data = new DataFolder(path);
        Loop.Boot(new DesktopDevice(data));
        var child = Fork();
        if (child == 0)
        {
            while (true)
                Pause();
        }

        Console.WriteLine(child);
        while (true)
        {
            Preferences.SetInt("steps", Time.Frame);
            Loop.Step();
            Thread.Sleep(2);
        }
    }

    /// <summary>Run as a program: opens the window as the game does and tells whether the process forked on the way, and the bus it names.</summary>
    internal static void OpenTheWindow()
    {
        using var game = TestGame.Fresh();
        using (var window = new GameWindow())
            window.Show();

        // The system counts the minor page faults of the children that the process has waited for, which every child makes.
        var stat = File.ReadAllText("/proc/self/stat");
        var childFaults = long.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[8]);
        Console.WriteLine($"{(childFaults == 0 ? "forked nothing" : "forked")}, bus {SDL_getenv_unsafe("DBUS_SESSION_BUS_ADDRESS")}");
    }

    [Fact]
    public void A_second_copy_is_kept_out_by_the_game_alone_and_a_child_that_outlives_it_holds_nothing()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var game = StartPlaying();
        var child = Process.GetProcessById(int.Parse(game.StandardOutput.ReadLine()!));
        try
        {
            AssertRefused();
            game.Kill();
            game.WaitForExit();

            Assert.False(child.HasExited);
            new DataFolder(folder).Dispose();
        }
        finally
        {
            game.Kill();
            child.Kill();
        }
    }

    [Fact]
    public void A_folder_deleted_under_the_game_is_held_again_with_the_save_and_keeps_a_second_copy_out()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var save = Path.Combine(folder, Preferences.FileName);
        using var game = StartPlaying();
        Process.GetProcessById(int.Parse(game.StandardOutput.ReadLine()!)).Kill();
        try
        {
            var played = WaitForSteps(save, after: 0);
            DeleteUnderTheGame(folder);

            // All that the game holds is written again.
            WaitForSteps(save, after: played);

            AssertRefused();
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    [Theory]
    [InlineData(null, "forked nothing, bus unix:path=/dev/null")]
    [InlineData("unix:path=/nowhere/bus", "forked nothing, bus unix:path=/nowhere/bus")]
    public void A_start_without_a_session_bus_forks_nothing_to_start_one_and_a_bus_that_is_named_is_kept(string? bus, string told)
    {
        if (!OperatingSystem.IsLinux() || XErrorTests.FindOnPath("Xvfb") is not { } xvfb)
            return;

        using var server = XErrorTests.StartServer(xvfb, out var display);
        try
        {
            var start = new ProcessStartInfo("dotnet", [typeof(FolderLockTests).Assembly.Location, "bus"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["XDG_RUNTIME_DIR"] = folder },
            };
            start.Environment.Remove("DBUS_SESSION_BUS_ADDRESS");
            if (bus is not null)
                start.Environment["DBUS_SESSION_BUS_ADDRESS"] = bus;

            Assert.Equal(told, XErrorTests.RunToTheEnd(start));
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    private Process StartPlaying() => Process.Start(new ProcessStartInfo("dotnet", [typeof(FolderLockTests).Assembly.Location, "folder", folder])
    {
        RedirectStandardOutput = true,
    })!;

    private void AssertRefused()
    {
        var refusal = Assert.Throws<StartupException>(() => new DataFolder(folder));
        Assert.Equal($"another copy of the game is using the data folder '{folder}'.", refusal.Message);
    }

    /// <summary>Waits until the game has saved more steps than given, and tells how many.</summary>
    private static long WaitForSteps(string save, long after)
    {
        var clock = Stopwatch.StartNew();
        long? steps;
        while ((steps = StepsSaved(save)) is null || steps <= after)
        {
            Assert.True(clock.Elapsed < Patience, $"the save holds {steps} steps");
            Thread.Sleep(10);
        }
        return steps.Value;
    }

    private static long? StepsSaved(string save)
    {
        if (!File.Exists(save))
            return null;
        try
        {
            using var file = new SqliteConnection($"Data Source={save};Mode=ReadOnly;Pooling=False");
            file.Open();
            return new SqliteCommand("SELECT value FROM preferences WHERE key = 'steps'", file).ExecuteScalar() as long?;
        }
        catch (SqliteException)
        {
            // Not made yet, or being written.
            return null;
        }
    }

    /// <summary>Deletes the folder as a player starting over would, while the game may be making a file in it.</summary>
    private static void DeleteUnderTheGame(string path)
    {
        while (Directory.Exists(path))
        {
            try
            {
                Directory.Delete(path, recursive: true);
            }
            catch (IOException)
            {
            }
        }
    }

    [LibraryImport("libc", EntryPoint = "fork")]
    private static partial int Fork();

    [LibraryImport("libc", EntryPoint = "pause")]
    private static partial int Pause();
}
