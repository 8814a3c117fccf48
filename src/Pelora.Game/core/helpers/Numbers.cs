using System.Globalization;

namespace Pelora.Game;

/// <summary>Whole numbers as tables and saves write them, the same in every locale.</summary>
public static class Numbers
{
    public static int Parse(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static string ToText(long value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A balance with something added to it. It stops at the top of its range, where a plain sum would wrap round to a debt
    /// that the next start then repairs to nothing: a gain must never cost the player what they had.
    /// </summary>
    public static int Plus(int balance, int gain) => (int)Math.Clamp((long)balance + gain, int.MinValue, int.MaxValue);

    /// <summary>A balance with something added to it, which stops at the most that its saved value may hold.</summary>
    public static int Plus(int balance, int gain, int most) => Math.Min(Plus(balance, gain), most);

    /// <summary>A count of things each worth so much, which stops at the top of the range, so that a gain made of it is never a loss.</summary>
    public static int Times(int count, int each) => (int)Math.Clamp((long)count * each, int.MinValue, int.MaxValue);
}
