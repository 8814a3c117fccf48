/*
 * Starts the game as a child process on a content package that is absent, truncated or no package,
 * and expects exit code 1 and a message that names the file. The test assembly is itself the
 * program run, told what to do by its arguments.
 */
using System.Diagnostics;

namespace Pelora.Shell.Tests;

public sealed class ContentPackageTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("pelora-content-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData("missing")]
    [InlineData("cut short")]
    [InlineData("not a package")]
    public void A_start_without_a_readable_content_package_ends_with_the_reason(string state)
    {
        // For "missing" neither branch below writes anything, so this path names no file.
        var package = Path.Combine(folder, Resources.PackageName);
        if (state == "cut short")
        {
            // What a copy or a download that broke off leaves: the start of the package, without its table of contents at the end.
            var start = new byte[64 << 10];
            using (var whole = File.OpenRead(Resources.PackagePath))
                whole.ReadExactly(start);
            File.WriteAllBytes(package, start);
        }
        else if (state == "not a package")
        {
            File.WriteAllText(package, "<html><body>Not found</body></html>");
        }

        var run = new ProcessStartInfo("dotnet", [typeof(ContentPackageTests).Assembly.Location, "content", package, Path.Combine(folder, "data")])
        {
            RedirectStandardError = true,
        };
        run.Environment.Remove("DISPLAY");
        run.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(run)!;
        // Reading to the end comes before waiting for the exit: a child that filled the pipe would
        // otherwise block, and both sides would wait for ever.
        var printed = game.StandardError.ReadToEnd().Split('\n');
        game.WaitForExit();

        Assert.Equal(1, game.ExitCode);
        Assert.Contains($"Pelora: the game's content in '{package}' is missing or damaged: install the game again.", printed);
    }
}
