using System.Collections.Concurrent;
using System.Diagnostics;
using Pelora.Desktop;

namespace Pelora.Shell.Tests;

public sealed class QuitSignalTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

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

    private static void Send(int signal)
    {
        using var kill = Process.Start("kill", [$"-{signal}", $"{Environment.ProcessId}"]);
        kill.WaitForExit();
    }
}
