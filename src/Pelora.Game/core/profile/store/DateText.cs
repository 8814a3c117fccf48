using System.Globalization;

namespace Pelora.Game;

/// <summary>
/// The stored form of a date, written alike on every device: the wall-clock time to the second, and for a moment also its offset from
/// UTC, as in "2027-03-10 21:30:00 +09:00", so that a run in another zone or another season reads the same moment. A reader that
/// knows only the wall-clock form refuses that text rather than taking it for its own local time.
/// </summary>
public static class DateText
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";
    private const string OffsetPattern = @"hh\:mm";

    /// <summary>A moment. The zero date, which stands for none, has no zone.</summary>
    public static string Format(DateTime date)
    {
        if (date == default)
        {
            return FormatWallClock(date);
        }

        var offset = Device.Current.Offset;
        var sign = offset < TimeSpan.Zero ? '-' : '+';
        return $"{FormatWallClock(date)} {sign}{offset.Duration().ToString(OffsetPattern, CultureInfo.InvariantCulture)}";
    }

    /// <summary>An hour of the local day, such as the turn of the game day, which stays that hour wherever the device goes.</summary>
    public static string FormatWallClock(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>
    /// The date at this run's offset, or the zero date when the text is none. A text without an offset was written before moments
    /// carried one, or is an hour of the day, and is read as a wall-clock time here, as it always was.
    /// </summary>
    public static DateTime Parse(string text)
    {
        if (text.Length > Pattern.Length && TryParseOffset(text.AsSpan(Pattern.Length), out var offset))
        {
            return TryParseWallClock(text.AsSpan(0, Pattern.Length), out var written)
                ? WallClock.AtUtc((Int128)written.Ticks - offset.Ticks)
                : default;
        }

        return TryParseWallClock(text, out var date) ? date : default;
    }

    private static bool TryParseWallClock(ReadOnlySpan<char> text, out DateTime date) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    // " +09:00" or " -07:00".
    private static bool TryParseOffset(ReadOnlySpan<char> text, out TimeSpan offset)
    {
        offset = default;
        if (text is not [' ', '+' or '-', .. var rest]
            || !TimeSpan.TryParseExact(rest, OffsetPattern, CultureInfo.InvariantCulture, out var size))
        {
            return false;
        }

        offset = text[1] == '-' ? -size : size;
        return true;
    }
}
