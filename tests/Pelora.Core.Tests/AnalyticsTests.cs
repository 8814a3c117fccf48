/*
 * Checks which analytics events are sent on, before and after FireBaseManager is initialised, and
 * how small ad revenues are added up. Each test has a fresh game, as xUnit creates the class anew
 * for it, and reads the events back as lines of text.
 */
namespace Pelora.Core.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();

    private static IEnumerable<string> CloudEvents => ((LocalAnalytics)Services.Analytics).Events.Select(sent =>
        string.Join(' ', [sent.Name, .. sent.Parameters.Select(parameter => $"{parameter.Name}={parameter.Value}")]));

    public void Dispose() => game.Dispose();

    [Fact]
    public void Events_reach_the_cloud_once_it_is_available_even_when_attribution_throws()
    {
        FireBaseManager.Instance.PutEvent("Early");
        FireBaseManager.Instance.Init();
        // Attribution throws from here on, and the two events that follow must still reach the
        // cloud.
        Phone.Set(Services.Attribution, Outcome.Throw);
        FireBaseManager.Instance.PutEvent("Counted", "Value", 3);
        FireBaseManager.Instance.PutEvent("KeyOnly", "reason");

        Assert.Equal(["Early"], Phone.Events);
        Assert.Equal(["Counted Value=3", "KeyOnly reason="], CloudEvents);
    }

    [Fact]
    public void A_pipe_in_the_place_of_the_events_file_holds_nothing_up()
    {
        if (!OperatingSystem.IsLinux())
            return;

        FireBaseManager.Instance.Init();
        using (var pipe = StandingPipe.At(Path.Combine(game.DataFolder, "analytics.jsonl"), TimeSpan.FromSeconds(3)))
        {
            // The pipe stands where the events file belongs, and a write that waited on it would
            // show in HeldSomeone.
            FireBaseManager.Instance.PutEvent("Counted", "Value", 3);
            Assert.False(pipe.HeldSomeone);
        }

        Assert.Equal(["Counted Value=3"], CloudEvents);
    }

    [Fact]
    public void Small_revenues_are_reported_once_they_add_up_to_a_cent()
    {
        FireBaseManager.Instance.Init();
        FireBaseManager.Instance.AdsLTVThreshold.AddRange([0.005, 0.007]);
        // Each impression adds 0.004. The second brings the sum to 0.008 and passes both
        // thresholds, the third brings it to 0.012 and passes the cent.
        for (var i = 0; i < 3; i++)
        {
            FireBaseManager.Instance.PutPaidImpression(4000, "Estimated");
        }

        Assert.Equal(
            ["AdLTV_OneDay_Top50Percent", "AdLTV_OneDay_Top40Percent", "Total_Ads_Revenue_001"],
            CloudEvents.Select(line => line.Split(' ')[0]).Where(name => name is not ("onPaidEvent" or "ad_impression")));
        // The whole 0.012 is reported, so nothing above the cent is carried over.
        Assert.Equal(0, Preferences.GetFloat(FireBaseManager.UnreportedRevenueKey));
    }
}
