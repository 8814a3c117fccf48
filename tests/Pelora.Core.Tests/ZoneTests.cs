/*
 * Starts four waits in one zone, moves the clock on by 15 minutes in another, and checks that each
 * wait is just that much shorter. The other tests check how date texts with and without an offset
 * are read, and what is written back. The zones are built here instead of looked up, so the
 * results do not hang on the zone data of the machine. A zone has to be set before the load or the
 * parse that it should affect.
 */
using System.Globalization;

namespace Pelora.Core.Tests;

/// <summary>Waits measured in time, across a change of the device's time zone or of its summer time.</summary>
public sealed class ZoneTests : IDisposable
{
    private const int HourOfUnlimitedLives = 50003;
    private const int HourOfStripes = 30025;

    private static readonly TimeSpan Away = TimeSpan.FromMinutes(15);

    // Summer time from the last Sunday of March at 02:00 to the last Sunday of October at 03:00, as in central Europe.
    private static readonly TimeZoneInfo Berlin = TimeZoneInfo.CreateCustomTimeZone(
        "Berlin", TimeSpan.FromHours(1), "Berlin", "Berlin", "Berlin summer",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date,
                DateTime.MaxValue.Date,
                TimeSpan.FromHours(1),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 2, 0, 0), 3, 5, DayOfWeek.Sunday),
                TimeZoneInfo.TransitionTime.CreateFloatingDateRule(new DateTime(1, 1, 1, 3, 0, 0), 10, 5, DayOfWeek.Sunday)),
        ]);

    /// <summary>
    /// Tokyo and Los Angeles keep one offset all year, 16 hours apart, so only Berlin tests a
    /// change within a zone.
    /// </summary>
    private static readonly Dictionary<string, TimeZoneInfo> Zones = new()
    {
        ["Tokyo"] = TimeZoneInfo.CreateCustomTimeZone("Tokyo", TimeSpan.FromHours(9), null, null),
        ["Los Angeles"] = TimeZoneInfo.CreateCustomTimeZone("Los Angeles", TimeSpan.FromHours(-7), null, null),
        ["Berlin"] = Berlin,
    };

    private readonly Phone phone = Phone.WithProfile();

    public void Dispose() => phone.Dispose();

    /// <summary>The wait for the next life, unlimited lives, a timed booster and a race, each started in the first zone.</summary>
    [Theory]
    [InlineData("2027-03-11 03:00", "Tokyo", "Los Angeles", true)]
    [InlineData("2027-03-11 03:00", "Los Angeles", "Tokyo", true)]
    [InlineData("2027-03-11 03:00", "Tokyo", "Los Angeles", false)]
    [InlineData("2027-10-31 00:50", "Berlin", "Berlin", true)]
    [InlineData("2027-10-31 00:50", "Berlin", "Berlin", false)]
    [InlineData("2027-03-28 00:50", "Berlin", "Berlin", true)]
    [InlineData("2027-03-28 00:50", "Berlin", "Berlin", false)]
    public void A_wait_keeps_its_length_when_the_zone_or_its_summer_time_changes(string utc, string before, string after, bool restarts)
    {
        phone.Game.Clock.Zone = Zones[before];
        phone.SetClock(utc);
        phone.Load();
        LocalData.lives = 0;
        LocalData.timeToNextLife = GlobalUtil.Now.AddMinutes(20);
        ItemUtil.AddItem(HourOfUnlimitedLives, 1);
        ItemUtil.AddItem(HourOfStripes, 1);
        LocalData.OneOnOneOneStartTime = PhoneTime.Instance.Now;

        // In October, 00:50 UTC is 02:50 in Berlin and 15 minutes later it is 02:05, so the local
        // clock falls by 45 minutes. In March it goes from 01:50 to 03:05, a rise of 75. Waits
        // measured by the local clock alone would be an hour out.
        phone.Game.Clock.Zone = Zones[after];
        phone.Game.AdvanceClock(Away);
        if (restarts)
        {
            // A second load takes the waits from what was saved; without it they are the values
            // still in memory.
            phone.Load();
        }

        // Gives 5, 45, 45 and 15 minutes, in the order in which WaitsLeft lists them.
        var expected = new[] { 20, 60, 60, 30 }.Select(minutes => TimeSpan.FromMinutes(minutes) - Away);
        Assert.Equal(expected, WaitsLeft(), (wait, left) => (wait - left).Duration() < TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void A_date_saved_without_an_offset_is_read_as_local_time_and_a_moment_is_saved_with_its_offset()
    {
        phone.Game.Clock.Zone = Zones["Tokyo"];
        phone.WriteSaved("livesTime", "2027-03-10 22:00:00").Load();

        Assert.Equal(new DateTime(2027, 3, 10, 22, 0, 0), LocalData.livesTime);
        // The clock stands at 21:00 in Tokyo, so reading the text in any other zone would not give
        // one hour.
        Assert.Equal(TimeSpan.FromHours(1), LocalData.livesTime - GlobalUtil.Now);

        LocalData.livesTime = LocalData.livesTime.AddMinutes(30);
        Assert.Equal("2027-03-10 22:30:00 +09:00", Preferences.GetString("livesTime"));
    }

    /// <summary>
    /// The first two rows would land 16 hours beyond the last or the first date, so they stop
    /// there. The third is 12:00 UTC, which is 05:00 at seven hours behind. An offset written as +9
    /// is not accepted and gives the earliest date.
    /// </summary>
    [Theory]
    [InlineData("9999-12-31 23:59:59 -07:00", "Tokyo", "9999-12-31 23:59:59")]
    [InlineData("0001-01-01 00:00:00 +09:00", "Los Angeles", "0001-01-01 00:00:00")]
    [InlineData("2027-03-10 21:00:00 +09:00", "Los Angeles", "2027-03-10 05:00:00")]
    [InlineData("2027-03-10 21:00:00 +9", "Los Angeles", "0001-01-01 00:00:00")]
    public void A_moment_from_another_zone_is_read_at_this_one_and_stops_at_the_ends_of_the_calendar(
        string text, string zone, string expected)
    {
        phone.Game.Clock.Zone = Zones[zone];
        phone.Load();

        Assert.Equal(DateTime.Parse(expected, CultureInfo.InvariantCulture), DateText.Parse(text), TimeSpan.FromSeconds(1));
    }

    private static IEnumerable<TimeSpan> WaitsLeft() =>
    [
        LocalData.timeToNextLife - GlobalUtil.Now,
        LocalData.livesTime - GlobalUtil.Now,
        ItemUtil.GetGameItemData(ItemId.StripedBooster)!.UnlimitedUntil - GlobalUtil.Now,
        Race.TimeLeft,
    ];
}
