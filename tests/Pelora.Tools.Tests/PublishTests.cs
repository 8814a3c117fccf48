using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace Pelora.Tools.Tests;

/// <summary>The game as it is handed to a player who has no SDK: one folder with the runtime, the libraries and the content.</summary>
public sealed class PublishTests : IDisposable
{
    private static readonly TimeSpan LongestPublish = TimeSpan.FromMinutes(5);

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("pelora-publish-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_game_publishes_for_this_system_with_its_own_runtime_and_every_native_library()
    {
        var (exitCode, output) = Publish(RuntimeInformation.RuntimeIdentifier);
        Assert.True(exitCode == 0, output);

        string[] wanted = OperatingSystem.IsWindows()
            ? ["Pelora.exe", "coreclr.dll", "SDL3.dll", "libSkiaSharp.dll", "e_sqlite3.dll"]
            : OperatingSystem.IsMacOS()
                ? ["Pelora", "libcoreclr.dylib", "libSDL3.dylib", "libSkiaSharp.dylib", "libe_sqlite3.dylib"]
                : ["Pelora", "libcoreclr.so", "libSDL3.so", "libSkiaSharp.so", "libe_sqlite3.so"];
        var missing = wanted.Append("content.pak").Where(name => !File.Exists(Path.Combine(folder.FullName, name))).ToList();
        Assert.Empty(missing);

        var options = JsonNode.Parse(File.ReadAllText(Path.Combine(folder.FullName, "Pelora.runtimeconfig.json")))!["runtimeOptions"]!;
        Assert.NotNull(options["includedFrameworks"]);
    }

    private (int ExitCode, string Output) Publish(string runtime)
    {
        var root = (string)AppContext.GetData("Pelora.Root")!;
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            ArgumentList = { "publish", Path.Combine(root, "src/Pelora.Desktop"), "-c", "Release", "-r", runtime, "--self-contained",
                "-o", folder.FullName, "-v", "quiet", "-nologo" },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var publish = Process.Start(start)!;
        var errors = publish.StandardError.ReadToEndAsync();
        var output = publish.StandardOutput.ReadToEnd();
        Assert.True(publish.WaitForExit(LongestPublish), "The publish did not end.");
        return (publish.ExitCode, output + errors.Result);
    }
}
