using System.Globalization;

namespace Pelora.Game;

/// <summary>The stored form of a date: the wall-clock time to the second, written alike on every device.</summary>
public static class DateText
{
    private const string Pattern = "yyyy-MM-dd HH:mm:ss";

    public static string Format(DateTime date) => date.ToString(Pattern, CultureInfo.InvariantCulture);

    /// <summary>The date, or the zero date when the text is none.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : default;
}
