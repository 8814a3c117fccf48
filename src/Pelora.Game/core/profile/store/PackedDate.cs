namespace Pelora.Game;

/// <summary>
/// A date as the one number that saved records hold: <see cref="DateTime.ToBinary"/>'s form, but by the offset from UTC that the
/// <see cref="Device"/> keeps for the run rather than by the process's zone. Packed dates do not sort: unpack them to compare them.
/// </summary>
public static class PackedDate
{
    /// <summary>Unpacks to a moment of the first day of year 1.</summary>
    public const long Never = -1;

    private const long LocalKind = long.MinValue;
    private const long TicksCeiling = 1L << 62;

    public static long Pack(DateTime wallClock)
    {
        if (wallClock == default)
        {
            return 0;
        }

        return LocalKind | ((wallClock.Ticks - Device.Current.Offset.Ticks) & (TicksCeiling - 1));
    }

    /// <summary>The wall-clock time, or the zero date for a number that is no date.</summary>
    public static DateTime Unpack(long packed)
    {
        var ticks = packed & (TicksCeiling - 1);
        if ((packed & LocalKind) != 0 && IsDate(ticks))
        {
            ticks += Device.Current.Offset.Ticks;
        }

        return IsDate(ticks) ? new DateTime(ticks) : default;
    }

    private static bool IsDate(long ticks) => ticks >= 0 && ticks <= DateTime.MaxValue.Ticks;
}
