using System.Runtime.InteropServices;

namespace Pelora.Driver;

/// <summary>
/// A named pipe put in the place of a file, with nobody at its other end, so that whoever opens it to write waits. If it is still
/// there after a while, the pipe opens its other end itself and so lets the writer go, and tells that it held someone up.
/// </summary>
public sealed partial class StandingPipe : IDisposable
{
    private readonly string path;
    private readonly ManualResetEventSlim closed = new();
    private readonly Thread watch;
    private FileStream? otherEnd;

    private StandingPipe(string path, TimeSpan patience)
    {
        this.path = path;
        if (MakePipe(path, Convert.ToUInt32("600", 8)) != 0)
            throw new IOException($"cannot make a pipe at {path}");
        watch = new Thread(() => LetGoAfter(patience)) { IsBackground = true };
        watch.Start();
    }

    public bool HeldSomeone { get; private set; }

    public static StandingPipe At(string path, TimeSpan patience) => new(path, patience);

    private void LetGoAfter(TimeSpan patience)
    {
        if (closed.Wait(patience))
            return;
        HeldSomeone = true;
        // Opened both ways, a pipe never waits for the other side.
        otherEnd = new FileStream(path, FileMode.Open, FileAccess.ReadWrite);
    }

    public void Dispose()
    {
        closed.Set();
        watch.Join();
        otherEnd?.Dispose();
        File.Delete(path);
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, uint mode);
}
