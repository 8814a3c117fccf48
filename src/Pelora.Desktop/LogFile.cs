using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Pelora.Engine.Log;

namespace Pelora.Desktop;

/// <summary>
/// Writes the engine's log to the data folder, in at most two files of a megabyte each. A line that comes again and again is
/// written once and then counted, so that a fault repeated for each of many things does not push the earlier lines out of the files.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "pelora.log";

    /// <summary>What the log held before it last filled up; what it held before that is gone.</summary>
    private const string OlderFileName = "pelora.old.log";

    private const int BytesPerFile = 1 << 20;

    private readonly string path;
    private readonly string olderPath;
    private Logger logger;

    // Entries may come from any thread: an exception that ends the program comes from the thread that threw it.
    private readonly Lock writing = new();
    private LogEntry? last;
    private int repeats;

    public LogFile(string folder)
    {
        (path, olderPath) = (Path.Combine(folder, FileName), Path.Combine(folder, OlderFileName));
        logger = Open();
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Crashed(crash.ExceptionObject as Exception);
    }

    /// <summary>Logs an exception that ends the program. Being a filter's test, it runs while the log is still open.</summary>
    /// <returns>False, so that the exception goes on to end the program.</returns>
    public static bool Crashed(Exception? crash)
    {
        Log.Error("The game crashed", crash);
        return false;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
        {
            WriteRepeats();
            Close(logger);
        }
    }

    private void Write(LogEntry entry)
    {
        lock (writing)
        {
            if (last is { } previous && previous.Level == entry.Level && previous.Message == entry.Message)
            {
                repeats++;
                return;
            }

            // A full log is moved aside and begun again, as is one deleted under the game, by a cleaner or with the whole data folder.
            if (new FileInfo(path) is not { Exists: true, Length: < BytesPerFile })
            {
                Close(logger);
                logger = Open();
            }

            WriteRepeats();
            last = entry;
            WriteLine(entry);
        }
    }

    // The log being written is always pelora.log, where a reader looks for it; a full one is moved aside first.
    private Logger Open()
    {
        try
        {
            if (new FileInfo(path) is { Exists: true, Length: >= BytesPerFile })
                File.Move(path, olderPath, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The log goes on growing in the same file rather than be lost.
        }

        if (SmallFile.IsPipe(path))
        {
            // Opened, it would hold the game until something reads from it.
            Console.Error.WriteLine($"Pelora: '{path}' is a pipe, so the log is not written to it");
            return new LoggerConfiguration().CreateLogger();
        }

        return new LoggerConfiguration().WriteTo.File(path).CreateLogger();
    }

    /// <summary>
    /// Closing writes out what the file has not taken yet. On a full disk that fails, and the lines are lost: the game goes on, or ends
    /// with its own reason, rather than fail on its log.
    /// </summary>
    private static void Close(Logger logger)
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException)
        {
        }
    }

    private void WriteRepeats()
    {
        if (repeats > 0)
        {
            logger.Write(LogEventLevel.Information, "The line before came {Repeats} more times", repeats);
        }

        repeats = 0;
    }

    private void WriteLine(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };
        logger.Write(level, entry.Exception, "{Text:l}", entry.Message);
    }
}
