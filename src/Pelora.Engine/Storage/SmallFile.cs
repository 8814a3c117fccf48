using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Pelora.Engine;

/// <summary>
/// Reads a small text file that the player, or a program of theirs, may have put anything in the place of: a pipe, which would hold the
/// read until someone writes to it, or a link to a device that never ends. Only an ordinary file is read, and no more of it than a bound.
/// </summary>
public static partial class SmallFile
{
    private const int ChunkBytes = 64 << 10;

    /// <summary>The file's text, or null when there is nothing at the path (or only a folder). A byte-order mark is no part of it.</summary>
    /// <exception cref="TooLargeException">The file holds more than <paramref name="mostBytes"/>; nothing of it is returned.</exception>
    /// <exception cref="IOException">Something other than an ordinary file stands at the path, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static string? ReadText(string path, long mostBytes)
    {
        if (Read(path, mostBytes) is not { } bytes)
            return null;

        // Decoded where the bytes were read to, rather than from a copy of them.
        bytes.Position = 0;
        using var text = new StreamReader(bytes, Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return text.ReadToEnd();
    }

    /// <summary>The file's bytes, as they stand, or null when there is nothing at the path (or only a folder).</summary>
    /// <exception cref="TooLargeException">The file holds more than <paramref name="mostBytes"/>; nothing of it is returned.</exception>
    /// <exception cref="IOException">Something other than an ordinary file stands at the path, or it cannot be read.</exception>
    /// <exception cref="UnauthorizedAccessException">The file may not be read.</exception>
    public static byte[]? ReadBytes(string path, long mostBytes) => Read(path, mostBytes)?.ToArray();

    /// <summary>The file's bytes, in the stream that they were read into.</summary>
    private static MemoryStream? Read(string path, long mostBytes)
    {
        if (!File.Exists(path))
            return null;

        using var handle = OpenOrdinaryFile(path);
        var read = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        for (int got; (got = RandomAccess.Read(handle, chunk, read.Length)) > 0;)
        {
            // Counted as it comes, since a device or a file that is still growing says nothing true of its length beforehand.
            if (read.Length + got > mostBytes)
                throw new TooLargeException(path, mostBytes);
            read.Write(chunk, 0, got);
        }

        return read;
    }

    /// <summary>
    /// Whether a pipe stands at the path. Opening one to write to it waits until someone opens it to read, so a file that the game
    /// writes as it goes is not opened where a pipe stands.
    /// </summary>
    public static bool IsPipe(string path)
    {
        if (!OperatingSystem.IsLinux())
            return false;

        Span<byte> status = stackalloc byte[StatusBytes];
        return Status(InWorkingFolder, path, 0, TypeOnly, status) == 0 && (BitConverter.ToUInt16(status[ModeOffset..]) & TypeMask) == PipeType;
    }

    private static SafeFileHandle OpenOrdinaryFile(string path)
    {
        if (!OperatingSystem.IsLinux())
            return File.OpenHandle(path);

        // Opened without waiting, so that a pipe put in the file's place is no reason to wait for a writer.
        var descriptor = Open(path, OpenReadOnly | OpenNonBlocking | OpenCloseOnExec);
        if (descriptor < 0)
            throw new IOException($"{path} cannot be opened: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");
        var handle = new SafeFileHandle(descriptor, ownsHandle: true);

        // Asked of the open file, not of the path, so that nothing can be swapped in between the question and the read.
        Span<byte> status = stackalloc byte[StatusBytes];
        if (Status(descriptor, "", EmptyPath, TypeOnly, status) != 0 || (BitConverter.ToUInt16(status[ModeOffset..]) & TypeMask) != OrdinaryType)
        {
            handle.Dispose();
            throw new IOException($"{path} is not an ordinary file, so it is not read");
        }
        return handle;
    }

    // The C library's names for these numbers, which are the same on every processor that Linux runs on.
    private const int OpenReadOnly = 0;
    private const int OpenNonBlocking = 0x800;
    private const int OpenCloseOnExec = 0x80000;
    private const int EmptyPath = 0x1000;
    private const uint TypeOnly = 1;
    private const int StatusBytes = 256;
    private const int ModeOffset = 28;
    private const int TypeMask = 0xF000;
    private const int OrdinaryType = 0x8000;
    private const int PipeType = 0x1000;
    private const int InWorkingFolder = -100;

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Status(int folder, string path, int flags, uint mask, Span<byte> status);
}

/// <summary>A file holds more than its reader ever takes in.</summary>
public sealed class TooLargeException(string path, long mostBytes) : IOException($"{path} holds more than {mostBytes} bytes");
