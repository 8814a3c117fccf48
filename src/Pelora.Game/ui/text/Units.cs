namespace Pelora.Game;

/// <summary>
/// How a length of time and a discount are written, in the player's language: every reward cell, offer, floating text and
/// countdown asks here, so that each language writes them one way.
/// </summary>
public static class Units
{
    public const string MinutesText = "unit.minutes";
    public const string HoursText = "unit.hours";
    public const string HoursAndMinutesText = "unit.hoursminutes";
    public const string SecondsText = "unit.seconds";
    public const string DiscountText = "unit.discount";

    private const int MinutesPerHour = 60;

    /// <summary>
    /// Under an hour in minutes ("45min"), whole hours in hours ("2h"), anything longer in both ("2h 30min"), so that no length is
    /// rounded and none is left for the reader to reckon out.
    /// </summary>
    public static string Duration(int minutes)
    {
        var (hours, rest) = Math.DivRem(minutes, MinutesPerHour);
        return hours <= 0 ? LanguageManager.Format(MinutesText, minutes)
            : rest == 0 ? LanguageManager.Format(HoursText, hours)
            : LanguageManager.Format(HoursAndMinutesText, hours, rest);
    }

    /// <summary>A few seconds, as a countdown says them ("3s").</summary>
    public static string Seconds(int seconds) => LanguageManager.Format(SecondsText, seconds);

    /// <summary>A price cut of this many percent, as a sale flag says it ("60% OFF").</summary>
    public static string Discount(int percent) => LanguageManager.Format(DiscountText, percent);
}
