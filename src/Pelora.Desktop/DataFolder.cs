using System.Text.RegularExpressions;

namespace Pelora.Desktop;

/// <summary>The folder of saves and logs, held by one running game at a time.</summary>
internal sealed partial class DataFolder : IDisposable
{
    private const string LockName = "running.lock";

    private FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            File.Create(System.IO.Path.Combine(Path, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new StartupException($"cannot write to the data folder '{path}': {WhatIsWrong(path, error)}");
        }

        try
        {
            claim = Claim(LockPath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"another copy of the game is using the data folder '{Path}'.");
        }
    }

    public static string Default => System.IO.Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Pelora");

    /// <summary>A play-test is a real level and a saved level hides the packaged one, so the editor keeps away from the player.</summary>
    public static string ForEditor => Default + "-editor";

    public string Path { get; }

    private string LockPath => System.IO.Path.Combine(Path, LockName);

    /// <summary>
    /// Takes the folder again once it has been deleted under the game, which took the lock with it, before the saved game is made
    /// there again: otherwise a second copy started now would play beside this one on the same save.
    /// </summary>
    /// <exception cref="IOException">Another copy of the game has taken the folder meanwhile.</exception>
    public void Reclaim()
    {
        // The lock that is still there is this game's own, as a copy that took the folder would also have made its save.
        if (File.Exists(LockPath))
            return;
        var taken = Claim(LockPath);
        claim.Dispose();
        claim = taken;
    }

    public void Dispose() => claim.Dispose();

    /// <summary>
    /// Locks the file for this process alone. The system lets go of the lock however the process ends, so a crash leaves nothing to
    /// clean up. On Linux the lock is a record lock, which belongs to the process: a lock on the open file itself would be shared with
    /// every child forked meanwhile, such as the one that a library forks to start a helper, and one that lived on after the game
    /// would keep every later start out of the folder. A record lock is let go when the process closes any descriptor of the file,
    /// so the game opens this one once.
    /// </summary>
    private static FileStream Claim(string path)
    {
        if (!OperatingSystem.IsLinux())
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        var file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
        try
        {
            file.Lock(0, 1);
            return file;
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    // For a link that leads nowhere the system only says that the folder already exists, which is no help.
    private static string WhatIsWrong(string path, Exception error)
    {
        try
        {
            var link = new FileInfo(path);
            return link.LinkTarget is { } target && link.ResolveLinkTarget(returnFinalTarget: true) is { Exists: false }
                ? $"it is a link to '{target}', which is not there"
                : WithoutPath(error.Message);
        }
        catch (IOException)
        {
            return "it is a link that leads round in a circle";
        }
        catch (Exception other) when (other is ArgumentException or UnauthorizedAccessException)
        {
            return WithoutPath(error.Message);
        }
    }

    // The system names the file that it tried, which is the folder or the probe in it; the folder is named already.
    private static string WithoutPath(string message) => QuotedPath().Replace(message, "");

    [GeneratedRegex(@"( :)? '(/|[A-Za-z]:\\)[^']*'")]
    private static partial Regex QuotedPath();
}
