using System.Globalization;

namespace Pelora.Game;

/// <summary>Whole numbers as tables and saves write them, the same in every locale.</summary>
public static class Numbers
{
    public static int Parse(string text) => int.Parse(text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out int value) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static string ToText(long value) => value.ToString(CultureInfo.InvariantCulture);
}
