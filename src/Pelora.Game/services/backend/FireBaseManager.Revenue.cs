using Pelora.Platform;

namespace Pelora.Game;

// What rewarded advertisements have earned.
public sealed partial class FireBaseManager
{
    /// <summary>The preference that holds all the revenue of this device.</summary>
    public const string TotalRevenueKey = "REDUDIV_EVENT_AC25";

    /// <summary>The preference that holds the revenue still too small to report.</summary>
    public const string UnreportedRevenueKey = "REDUDIV_EVENT_AC30";

    private const double MicrosPerUnit = 1_000_000;
    private const float LeastReportedRevenue = 0.01f;

    private static readonly int[] TopPercents = [50, 40, 30, 20, 10];

    /// <summary>The rising revenue sums that put a player among the top 50, 40, 30, 20 and 10 percent.</summary>
    public List<double> AdsLTVThreshold { get; } = [];

    /// <summary>Reports one paid showing of an advertisement, worth so many millionths of a dollar.</summary>
    public void PutPaidImpression(long micros, string precision)
    {
        var value = micros / MicrosPerUnit;
        EventParameter[] parameters = [.. Dollars(value), new("precisionType", precision), new("AdFormat", "RewardAd")];
        Guarded(() => Services.Analytics.LogEvent("onPaidEvent", parameters));
        Guarded(() => Services.Analytics.LogEvent("ad_impression", parameters));
        AddToTotalRevenue(value);
        AddToUnreportedRevenue(value);
    }

    private static EventParameter[] Dollars(double value) => [new(StandardEvents.Value, value), new(StandardEvents.Currency, "USD")];

    private void AddToTotalRevenue(double value)
    {
        var previous = Preferences.GetFloat(TotalRevenueKey);
        var current = previous + value;
        Preferences.SetFloat(TotalRevenueKey, (float)current);
        foreach (var (index, threshold) in AdsLTVThreshold.Index())
        {
            if (previous < threshold && current >= threshold)
            {
                PutCloudEvent($"AdLTV_OneDay_Top{TopPercents[Math.Min(index, TopPercents.Length - 1)]}Percent", Dollars(threshold));
            }
        }
    }

    private void AddToUnreportedRevenue(double value)
    {
        var unreported = (float)(Preferences.GetFloat(UnreportedRevenueKey) + value);
        if (unreported >= LeastReportedRevenue)
        {
            PutCloudEvent("Total_Ads_Revenue_001", Dollars(unreported));
            unreported = 0;
        }

        Preferences.SetFloat(UnreportedRevenueKey, unreported);
    }
}
