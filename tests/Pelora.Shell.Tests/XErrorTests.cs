using System.Diagnostics;
using System.Runtime.InteropServices;
using Pelora.Desktop;

namespace Pelora.Shell.Tests;

/// <summary>The game's window on an X server of its own, where one can be started.</summary>
public sealed partial class XErrorTests
{
    [Fact]
    public void A_program_that_asks_for_the_copied_text_and_closes_before_the_answer_leaves_the_game_playing()
    {
        if (!OperatingSystem.IsLinux() || FindOnPath("Xvfb") is not { } xvfb)
            return;

        using var server = StartServer(xvfb, out var display);
        var displayBefore = Environment.GetEnvironmentVariable("DISPLAY");
        SetEnv("DISPLAY", display, 1);
        try
        {
            using var game = TestGame.Fresh();
            using (var window = new GameWindow())
            {
                new DesktopDevice().Clipboard = "1044898153";
                // The window takes the clipboard once it next speaks to the server.
                window.Show();
                AskAndClose(display);

                // The server's error comes back whenever the window next speaks to it, which a busy machine may put off.
                var waited = Stopwatch.StartNew();
                while (!Warned(game) && waited.Elapsed < TimeSpan.FromSeconds(10))
                {
                    window.Show();
                    Thread.Sleep(10);
                }
            }

            Assert.True(Warned(game));
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
            if (displayBefore is null)
                UnsetEnv("DISPLAY");
            else
                SetEnv("DISPLAY", displayBefore, 1);
        }
    }

    [Fact]
    public void The_window_destroyed_by_another_program_quits_the_game_in_order()
    {
        if (!OperatingSystem.IsLinux() || FindOnPath("Xvfb") is not { } xvfb)
            return;

        Assert.Equal("quit in order", RunOnServerOfItsOwn(xvfb, "destroyed"));
    }

    /// <summary>Run as a program: destroys the game's window from another connection while the game plays, and says how it ended.</summary>
    internal static void PlayUntilTheWindowIsDestroyed()
    {
        using var game = TestGame.Fresh();
        using (var window = new GameWindow())
        {
            game.StartShell();
            window.Show();
            DestroyTheGameWindow(Environment.GetEnvironmentVariable("DISPLAY")!);
            window.Run();
            Loop.Shutdown();
        }

        Console.WriteLine(Loop.WantsToQuit ? "quit in order" : "went on");
    }

    /// <summary>Destroys the game's window, as a program that closes windows by force does.</summary>
    private static unsafe void DestroyTheGameWindow(string display)
    {
        var connection = OpenDisplay(display);
        Assert.NotEqual(0, connection);
        QueryTree(connection, RootWindow(connection, DefaultScreen(connection)), out _, out _, out var children, out var count);
        for (var i = 0; i < count; i++)
        {
            if (FetchName(connection, children[i], out var name) != 0)
            {
                if (Marshal.PtrToStringUTF8((nint)name) == "Pelora")
                    DestroyWindow(connection, children[i]);
                Free(name);
            }
        }

        Free(children);
        Sync(connection, 0);
        CloseDisplay(connection);
    }

    private static bool Warned(TestGame game) =>
        game.Logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("was gone when the game answered"));

    /// <summary>Asks the owner of the clipboard for its text and closes the window that is to receive it, before any answer.</summary>
    private static void AskAndClose(string display)
    {
        var connection = OpenDisplay(display);
        Assert.NotEqual(0, connection);
        var root = RootWindow(connection, DefaultScreen(connection));
        var window = CreateSimpleWindow(connection, root, 0, 0, 1, 1, 0, 0, 0);
        ConvertSelection(connection, InternAtom(connection, "CLIPBOARD", 0), InternAtom(connection, "UTF8_STRING", 0),
            InternAtom(connection, "PASTED", 0), window, 0);
        DestroyWindow(connection, window);
        Sync(connection, 0);
        CloseDisplay(connection);
    }

    /// <summary>Runs this assembly as that program on an X server of its own, which it must end well, and gives what it printed.</summary>
    internal static string RunOnServerOfItsOwn(string xvfb, string program)
    {
        using var server = StartServer(xvfb, out var display);
        try
        {
            return RunToTheEnd(new ProcessStartInfo("dotnet", [typeof(XErrorTests).Assembly.Location, program])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display },
            });
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
        }
    }

    /// <summary>Runs this assembly as a program, which must end well, and gives what it printed.</summary>
    internal static string RunToTheEnd(ProcessStartInfo start)
    {
        using var program = Process.Start(start)!;
        var errors = new System.Text.StringBuilder();
        program.ErrorDataReceived += (_, line) => errors.AppendLine(line.Data);
        program.BeginErrorReadLine();
        var printed = program.StandardOutput.ReadToEndAsync();
        // A program that hangs fails its test instead of holding the whole run; a busy machine takes well under this.
        if (!program.WaitForExit(LongestRun))
        {
            program.Kill(entireProcessTree: true);
            program.WaitForExit();
            Assert.Fail($"still running after {LongestRun.TotalMinutes} minutes: {errors}");
        }

        program.WaitForExit();
        Assert.True(program.ExitCode == 0, $"exit {program.ExitCode}: {errors}");
        return printed.Result.Trim();
    }

    private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);

    /// <summary>Starts an X server on a display that no other is using, and tells its name.</summary>
    internal static Process StartServer(string xvfb, out string display)
    {
        var server = Process.Start(new ProcessStartInfo(xvfb, ["-displayfd", "1", "-nolisten", "tcp", "-screen", "0", "800x600x24"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        display = ":" + server.StandardOutput.ReadLine();
        return server;
    }

    internal static string? FindOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Select(folder => Path.Combine(folder, program)).FirstOrDefault(File.Exists);

    // The game reads the display's name from the process's own environment, as the X library does.
    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int UnsetEnv(string name);

    private const string X11 = "libX11.so.6";

    [LibraryImport(X11, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string name);

    [LibraryImport(X11, EntryPoint = "XDefaultScreen")]
    private static partial int DefaultScreen(nint display);

    [LibraryImport(X11, EntryPoint = "XRootWindow")]
    private static partial nuint RootWindow(nint display, int screen);

    [LibraryImport(X11, EntryPoint = "XCreateSimpleWindow")]
    private static partial nuint CreateSimpleWindow(nint display, nuint parent, int x, int y, uint width, uint height, uint border,
        nuint borderColour, nuint background);

    [LibraryImport(X11, EntryPoint = "XInternAtom", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint InternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(X11, EntryPoint = "XConvertSelection")]
    private static partial int ConvertSelection(nint display, nuint selection, nuint target, nuint property, nuint requestor, nuint time);

    [LibraryImport(X11, EntryPoint = "XDestroyWindow")]
    private static partial int DestroyWindow(nint display, nuint window);

    [LibraryImport(X11, EntryPoint = "XQueryTree")]
    private static unsafe partial int QueryTree(
        nint display, nuint window, out nuint root, out nuint parent, out nuint* children, out uint count);

    [LibraryImport(X11, EntryPoint = "XFetchName")]
    private static unsafe partial int FetchName(nint display, nuint window, out byte* name);

    [LibraryImport(X11, EntryPoint = "XFree")]
    private static unsafe partial int Free(void* data);

    [LibraryImport(X11, EntryPoint = "XSync")]
    private static partial int Sync(nint display, int discard);

    [LibraryImport(X11, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);
}
