using System.Globalization;

namespace Pelora.Game;

/// <summary>
/// Balances as counters show them: in full wherever that fits, and beyond in the short form of the player's language, such as 2.1B,
/// 2,1 Md or 21億. A short form never claims more than there is.
/// </summary>
public static class Amounts
{
    private const string ShortFormsId = "number.short";
    private const string DecimalMarkId = "number.point";

    /// <summary>Below this many of a unit, the short form shows a tenth of it too.</summary>
    private const int WithTenthsBelow = 10;

    /// <summary>Shows the amount on a label of one line: in full where it fits there, or else in its short form.</summary>
    public static void Show(Label label, long amount)
    {
        label.Text = amount.ToString(CultureInfo.InvariantCulture);
        if (!label.FitsIn(label.Widget.Rect.Size, lines: 1))
        {
            label.Text = Short(amount);
        }
    }

    /// <summary>The amount in the largest unit of the language that it reaches, cut, not rounded, to a tenth or a whole unit.</summary>
    public static string Short(long amount)
    {
        var parts = LanguageManager.GetText(ShortFormsId).Split('|');
        long step = long.Parse(parts[0], CultureInfo.InvariantCulture);
        var (unit, form) = (1L, "");
        foreach (var larger in parts.Skip(1))
        {
            if (amount / unit < step)
            {
                break;
            }

            (unit, form) = (unit * step, larger);
        }

        if (form.Length == 0)
        {
            return amount.ToString(CultureInfo.InvariantCulture);
        }

        long whole = amount / unit, tenths = amount % unit * 10 / unit;
        string number = whole < WithTenthsBelow && tenths > 0
            ? $"{whole}{LanguageManager.GetText(DecimalMarkId)}{tenths}"
            : whole.ToString(CultureInfo.InvariantCulture);
        return string.Format(CultureInfo.InvariantCulture, form, number);
    }
}
