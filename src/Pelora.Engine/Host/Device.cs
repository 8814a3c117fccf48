using System.Globalization;
using System.Runtime.InteropServices;

namespace Pelora.Engine;

/// <summary>Everything the game may ask of the machine it runs on. The window and the test driver each supply their own.</summary>
public class Device
{
    public static Device Current { get; internal set; } = new();

    private TimeSpan? offset;

    /// <summary>The device's clock and time zone.</summary>
    public TimeProvider Clock
    {
        get;
        set
        {
            field = value;
            offset = null;
        }
    } = TimeProvider.System;

    /// <summary>
    /// How far the local time zone was from UTC when the clock was first read. A run keeps it to the end, so that a wait measured
    /// on <see cref="Now"/> keeps its length when the zone or its summer time changes under a running game; the next run takes the
    /// zone's offset of its own day.
    /// </summary>
    public TimeSpan Offset => offset ??= Clock.LocalTimeZone.GetUtcOffset(Clock.GetUtcNow());

    /// <summary>Local wall-clock time, at <see cref="Offset"/>.</summary>
    public DateTime Now => DateTime.SpecifyKind(UtcNow + Offset, DateTimeKind.Local);

    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The user's language and region, such as "pt-BR".</summary>
    public string Locale { get; set; } = CultureInfo.CurrentUICulture.Name;

    public int MemoryMegabytes { get; set; } = 8192;

    public bool IsOnline { get; set; } = true;

    /// <summary>Where saves, logs and edited levels live. When empty, preferences are kept in memory only.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>
    /// Called when the data folder has been deleted while the game ran, before the saved game is made there again. Where one copy of
    /// the game at a time holds the folder, this takes it back, so that a second copy cannot start on it now.
    /// </summary>
    /// <exception cref="IOException">Another copy of the game has taken the folder meanwhile.</exception>
    protected internal virtual void ReclaimDataFolder()
    {
    }

    /// <summary>Shows the controls that are meant for the game's developers.</summary>
    public bool IsDeveloper { get; init; }

    public string Platform { get; init; } = "Desktop";

    public string Model { get; init; } = RuntimeInformation.OSArchitecture.ToString();

    public string SystemName { get; init; } = RuntimeInformation.OSDescription;

    public string AppVersion { get; init; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public virtual string Clipboard { get; set; } = "";

    /// <summary>Whether the system has a program for web and mail addresses; a window asks the system itself.</summary>
    public bool CanOpenLinks { get; set; } = true;

    /// <summary>Hands a web or mail address to the system. An address of any other kind, such as a file's, is refused.</summary>
    public LinkResult OpenLink(string address)
    {
        if (!IsWebOrMail(address))
        {
            Log.Warning($"The link '{address}' is not opened: only web and mail addresses are");
            return LinkResult.Refused;
        }

        return Open(address) ? LinkResult.Opened : LinkResult.NoProgram;
    }

    /// <summary>Opens an address that <see cref="OpenLink"/> has let through, and answers false if no program took it.</summary>
    protected virtual bool Open(string address)
    {
        Log.Info($"Link: {address}");
        if (!CanOpenLinks)
            Log.Warning($"Could not open '{address}': there is no program for it");

        return CanOpenLinks;
    }

    // The system gives an address to whichever program claims its scheme, so a link from a settings file could otherwise show a
    // file or start a program.
    // A mail address may hold what the parser of web addresses refuses, so only its scheme is looked at.
    private static bool IsWebOrMail(string address) =>
        address.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)
        || (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "https" or "http" && uri.Host.Length > 0);
}
