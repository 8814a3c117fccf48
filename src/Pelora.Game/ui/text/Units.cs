namespace Pelora.Game;

/// <summary>
/// How a length of time and a discount are written, in the player's language: every reward cell, offer and floating text asks
/// here, so that each language writes them one way.
/// </summary>
public static class Units
{
    public const string MinutesText = "unit.minutes";
    public const string HoursText = "unit.hours";
    public const string DiscountText = "unit.discount";

    private const int MinutesPerHour = 60;

    /// <summary>Whole hours as hours ("2h"); anything else as minutes ("15min", "90min"), so that no length is rounded.</summary>
    public static string Duration(int minutes) => minutes >= MinutesPerHour && minutes % MinutesPerHour == 0
        ? LanguageManager.Format(HoursText, minutes / MinutesPerHour)
        : LanguageManager.Format(MinutesText, minutes);

    /// <summary>A price cut of this many percent, as a sale flag says it ("60% OFF").</summary>
    public static string Discount(int percent) => LanguageManager.Format(DiscountText, percent);
}
