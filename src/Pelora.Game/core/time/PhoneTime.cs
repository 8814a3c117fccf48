using System.Text.Json;
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>
/// The time that the player cannot move by setting the clock: the last answer of the world-time service, carried forward by game time.
/// Until an answer has come, it is the device's clock.
/// </summary>
public sealed class PhoneTime : Singleton<PhoneTime>
{
    private const float PollSeconds = 3;

    private bool isGetServerTime;
    private bool hasWarned;
    private DateTime dateTime;
    private double gameRunTime;

    /// <summary>Local wall-clock time, which compares directly with <see cref="GlobalUtil.Now"/>.</summary>
    public DateTime Now => isGetServerTime ? dateTime.AddSeconds(Time.Exact - gameRunTime) : GlobalUtil.Now;

    public DateTime Today => Now.Date;

    /// <summary>
    /// Whether <see cref="Now"/> is a time that the player cannot set: the world time has answered, or there is no world time to ask
    /// and the device's clock is all that there is.
    /// </summary>
    public bool IsTrusted => isGetServerTime || Services.WorldTime is LocalWorldTime { Clock: null };

    protected override void Start()
    {
        Ask();
        Every(PollSeconds, Ask);
    }

    private void Ask() => FireBaseManager.Guarded(() => Services.WorldTime.Fetch(OnAnswer));

    private void OnAnswer(string? body)
    {
        if (body is not null && TryParse(body) is { } utc && IsBelievable(utc))
        {
            var isFirst = !isGetServerTime;
            dateTime = WallClock.Of(utc);
            gameRunTime = Time.Exact;
            isGetServerTime = true;
            if (isFirst && LocalData.IsLoaded)
            {
                LocalData.TakeBackDayTurn();
            }
        }
    }

    // The load takes no saved date for true that lies more than ten years ahead of the device's clock, and a world time that far
    // from it is no more likely: the last good answer, or the device's clock, stays in force. Near the end of the calendar it would
    // also leave no room for tomorrow.
    private bool IsBelievable(DateTimeOffset utc)
    {
        var apart = (Int128)utc.UtcTicks - Device.Current.UtcNow.Ticks;
        if (Int128.Abs(apart) <= LocalData.FarthestAhead.Ticks)
        {
            return true;
        }

        if (!hasWarned)
        {
            hasWarned = true;
            Log.Warning($"The world time {utc:O} lies more than ten years from the device's clock, and is not believed");
        }

        return false;
    }

    private static DateTimeOffset? TryParse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<TimeData>(body)?.utc_datetime;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed record TimeData(DateTimeOffset? utc_datetime);
}
