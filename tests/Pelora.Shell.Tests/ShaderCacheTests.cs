/*
 * Checks where the driver's shader cache is looked for, and that the window still draws when that
 * cache cannot be written. The second check fills a tiny file system and runs this assembly as a
 * separate process with the argument "window", which leads to PlayAFewSeconds. The two processes
 * share just the cache folder and one printed line, so the wording of that line must match the
 * assertion.
 */
using System.Diagnostics;
using Pelora.Desktop;

namespace Pelora.Shell.Tests;

public sealed class ShaderCacheTests
{
    /// <summary>Run as a program: plays the first seconds of a start in the window, and says so.</summary>
    internal static void PlayAFewSeconds()
    {
        using var game = TestGame.Fresh();
        using var window = new GameWindow();
        // Set before the shell starts, so that the frames of the start are drawn too.
        game.Draw = () =>
        {
            window.Drawing();
            window.Show();
        };
        game.StartShell().Wait(3);
        // The game's warning is the sign that it gave up the cache. A plain "drawn" would mean the
        // full disk went unnoticed.
        var told = game.Logged.Any(entry => entry.Level == LogLevel.Warning && entry.Message.Contains("shader cache"));
        Console.WriteLine(told ? "drawn without the cache" : "drawn");
    }

    /// <summary>
    /// The variables are tried in the order of the first row, then .cache in the home folder. An
    /// empty value counts as unset, as the third and fourth rows show.
    /// </summary>
    [Theory]
    [InlineData("/given/mesa_shader_cache", "MESA_SHADER_CACHE_DIR=/given", "MESA_GLSL_CACHE_DIR=/old", "XDG_CACHE_HOME=/xdg")]
    [InlineData("/old/mesa_shader_cache", "MESA_GLSL_CACHE_DIR=/old", "XDG_CACHE_HOME=/xdg")]
    [InlineData("/xdg/mesa_shader_cache", "MESA_SHADER_CACHE_DIR=", "XDG_CACHE_HOME=/xdg")]
    [InlineData("/home/player/.cache/mesa_shader_cache", "XDG_CACHE_HOME=")]
    public void The_cache_is_looked_for_where_the_driver_puts_it(string folder, params string[] variables)
    {
        // "XDG_CACHE_HOME=" splits into the name and an empty text, whereas a variable not listed
        // is looked up as null.
        var given = variables.Select(variable => variable.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);

        Assert.Equal(folder, ShaderCache.Folder(given.GetValueOrDefault, "/home/player"));
    }

    [Fact]
    public void A_cache_on_a_full_disk_leaves_the_window_drawing()
    {
        if (!OperatingSystem.IsLinux() || XErrorTests.FindOnPath("Xvfb") is not { } xvfb)
            return;

        var cache = Directory.CreateTempSubdirectory("pelora-cache-").FullName;
        if (!Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", cache))
        {
            // Only a user that may mount a file system can make a small one to fill.
            Directory.Delete(cache);
            return;
        }

        using var server = XErrorTests.StartServer(xvfb, out var display);
        try
        {
            // Must come before the start, so that the driver finds no room from its first write
            // on.
            Fill(cache);
            var start = new ProcessStartInfo("dotnet", [typeof(ShaderCacheTests).Assembly.Location, "window"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = display, ["XDG_CACHE_HOME"] = cache },
            };
            // Inherited settings could move the cache off the full disk or switch it off, and the
            // test would then prove nothing.
            foreach (var name in new[] { "MESA_SHADER_CACHE_DIR", "MESA_GLSL_CACHE_DIR", "MESA_SHADER_CACHE_DISABLE", "MESA_GLSL_CACHE_DISABLE" })
                start.Environment.Remove(name);

            Assert.Equal("drawn without the cache", XErrorTests.RunToTheEnd(start));
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
            // Unmounting discards the filler file and leaves the folder empty, which the plain
            // Delete below requires.
            Run("umount", cache);
            Directory.Delete(cache);
        }
    }

    private static void Fill(string folder)
    {
        // Unbuffered, so that closing it has nothing left to write.
        using var filler = new FileStream(Path.Combine(folder, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        // The loop ends only by the exception. At 4096 bytes a block, 64k is full after at most 16
        // writes.
        try
        {
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    /// <summary>
    /// Answers false both when the program exits with an error and when it cannot be started. Its
    /// error output is read to the end before the wait, since a full pipe would block it.
    /// </summary>
    private static bool Run(string program, params string[] arguments)
    {
        try
        {
            using var run = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
            run.StandardError.ReadToEnd();
            run.WaitForExit();
            return run.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
