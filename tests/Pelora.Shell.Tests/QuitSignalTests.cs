using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;
using Pelora.Desktop;

namespace Pelora.Shell.Tests;

public sealed partial class QuitSignalTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>
    /// Listens for quit signals as the game does, while the main thread stays busy, as the game's is while it closes the window. The C
    /// library would abort the program on the way out if it ran its clean-ups, which free what the libraries hold.
    /// </summary>
    internal static void ListenWhileBusy()
    {
        var libc = NativeLibrary.Load("libc.so.6");
        RunAtExit(NativeLibrary.GetExport(libc, "abort"), 0, 0);
        using var signals = new QuitSignals();
        Console.WriteLine("listening");
        while (true)
            Thread.SpinWait(1000);
    }

    /// <summary>The signals are sent to this very process, as a terminal or the system would send them to the game.</summary>
    [Theory]
    [InlineData(1, 129)]
    [InlineData(2, 130)]
    [InlineData(15, 143)]
    public void A_signal_quits_in_good_order_and_a_second_one_while_the_game_is_held_up_ends_it_at_once(int signal, int exitCode)
    {
        using var game = TestGame.Fresh();
        var ended = new ConcurrentQueue<int>();
        using (new QuitSignals(ended.Enqueue))
        {
            Send(signal);
            var clock = Stopwatch.StartNew();
            while (!Loop.WantsToQuit && clock.Elapsed < Patience)
            {
                game.Step();
                Thread.Sleep(10);
            }

            Assert.True(Loop.WantsToQuit);
            Assert.Empty(ended);

            // The game is held up here: it takes no step.
            Send(signal);
            clock.Restart();
            while (ended.IsEmpty && clock.Elapsed < Patience)
                Thread.Sleep(10);
        }

        Assert.Equal([exitCode], ended);
    }

    [Fact]
    public void A_second_signal_ends_the_game_before_the_C_library_can_tear_down_what_its_main_thread_is_using()
    {
        if (!OperatingSystem.IsLinux())
            return;

        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(QuitSignalTests).Assembly.Location])
        {
            RedirectStandardOutput = true,
        })!;
        try
        {
            Assert.Equal("listening", game.StandardOutput.ReadLine());
            Send(15, game.Id);
            // Two signals sent together may arrive as one.
            Thread.Sleep(100);
            Send(15, game.Id);

            Assert.True(game.WaitForExit(Patience));
            Assert.Equal(143, game.ExitCode);
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
    }

    private static void Send(int signal, int? process = null)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{process ?? Environment.ProcessId}"]);
        kill.WaitForExit();
    }

    /// <summary>Has the C library call the action when the process exits, as a library's clean-up is called.</summary>
    [LibraryImport("libc", EntryPoint = "__cxa_atexit")]
    private static partial int RunAtExit(nint action, nint argument, nint library);
}
