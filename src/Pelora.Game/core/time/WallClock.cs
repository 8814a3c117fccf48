namespace Pelora.Game;

/// <summary>
/// The game's times are wall-clock times at the offset from UTC that the run keeps (<see cref="Device.Offset"/>), so that the
/// difference of two of them is the time between them. This turns a moment into such a time, and stops at the ends of the calendar.
/// </summary>
public static class WallClock
{
    public static DateTime Of(DateTimeOffset moment) => AtUtc(moment.UtcTicks);

    public static DateTime AtUtc(Int128 utcTicks) =>
        new((long)Int128.Clamp(utcTicks + Device.Current.Offset.Ticks, DateTime.MinValue.Ticks, DateTime.MaxValue.Ticks));
}
