using System.Diagnostics;

namespace Pelora.Tools.Tests;

/// <summary>What a mishap or a prank may leave where a tool expects a file, and a guard for a read that would never end.</summary>
internal static class SpecialFiles
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// Puts one at the path: a "pipe" that nobody writes to, a link to "zero", the device that never ends, a link to "nothing" or to
    /// "itself", an ordinary file "too large" for any source, or an empty "folder".
    /// </summary>
    public static string Make(string path, string kind)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (kind)
        {
            case "pipe":
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            case "zero":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "nothing":
                File.CreateSymbolicLink(path, Path.Combine(Path.GetDirectoryName(path)!, "gone"));
                break;
            case "itself":
                File.CreateSymbolicLink(path, path);
                break;
            case "too large":
                using (var file = File.Create(path))
                    file.SetLength((16 << 20) + 1);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            default:
                throw new ArgumentException($"No such kind of file: {kind}", nameof(kind));
        }

        return path;
    }

    /// <summary>What the call gives, or a failure where it has not ended in good time, instead of a test that waits for ever.</summary>
    public static T Within<T>(Func<T> call)
    {
        var running = Task.Run(call);
        Assert.True(running.Wait(Patience), $"It was still reading after {Patience.TotalSeconds} seconds.");
        return running.Result;
    }
}
