using System.Runtime.InteropServices;

namespace Pelora.Desktop;

/// <summary>
/// What a terminal, or the system shutting down, asks of the game: the first signal quits in good order at the next step, and saves;
/// a second one, while the game is still held up by something slow, ends it at once, as a second Ctrl+C does elsewhere.
/// </summary>
internal sealed partial class QuitSignals : IDisposable
{
    // What a shell reports for a program that one of these signals has ended.
    private static readonly Dictionary<PosixSignal, int> ExitCodes = new()
    {
        [PosixSignal.SIGHUP] = 128 + 1,
        [PosixSignal.SIGINT] = 128 + 2,
        [PosixSignal.SIGTERM] = 128 + 15,
    };

    private readonly Action<int> endAtOnce;
    private readonly PosixSignalRegistration[] registrations;
    private int asked;

    /// <param name="endAtOnce">Ends the program with the exit code; a test may watch in its place.</param>
    public QuitSignals(Action<int>? endAtOnce = null)
    {
        this.endAtOnce = endAtOnce ?? (OperatingSystem.IsWindows() ? Environment.Exit : EndAtOnce);
        registrations = [.. ExitCodes.Keys.Select(signal => PosixSignalRegistration.Create(signal, Handle))];
    }

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Handle(PosixSignalContext signal)
    {
        signal.Cancel = true;
        if (Interlocked.Increment(ref asked) == 1)
            Loop.Post(Loop.Quit);
        else
            endAtOnce(ExitCodes[signal.Signal]);
    }

    /// <summary>
    /// Ends the process without the clean-ups that the C library runs on the way out. Those tear down every library, the window's among
    /// them, while the main thread may still be inside one, closing the window or drawing: it then crashes on what was freed under it.
    /// Every save is whole at the end of its step and the log writes each line as it comes, so nothing is lost. Windows stops the other
    /// threads before its clean-ups.
    /// </summary>
    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void EndAtOnce(int exitCode);
}
