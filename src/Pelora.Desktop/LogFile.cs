using Serilog;
using Serilog.Core;
using Serilog.Events;
using Log = Pelora.Engine.Log;

namespace Pelora.Desktop;

/// <summary>Writes the engine's log to the data folder, in at most two files of a megabyte each.</summary>
internal sealed class LogFile : IDisposable
{
    private const int BytesPerFile = 1 << 20;

    private readonly Logger logger;

    public LogFile(string folder)
    {
        logger = new LoggerConfiguration().WriteTo
            .File(Path.Combine(folder, "pelora.log"), fileSizeLimitBytes: BytesPerFile, rollOnFileSizeLimit: true, retainedFileCountLimit: 2)
            .CreateLogger();
        Log.Written += Write;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error("The game crashed", crash.ExceptionObject as Exception);
    }

    public void Dispose()
    {
        Log.Written -= Write;
        logger.Dispose();
    }

    private void Write(LogEntry entry)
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
