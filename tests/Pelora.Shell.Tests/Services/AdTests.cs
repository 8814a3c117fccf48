/*
 * Follows rewarded advertisements from loading through showing to the reward, including failures,
 * being offline and the regional sources. Show loads one, asks for it and has the answer added to
 * the rewards list, which so tells both how often and with what value the callback ran. Outcomes
 * are set with Make before the step they should affect, and Sent counts the events reported under
 * a name.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class AdTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh().StartShell();
    private readonly List<bool> rewards = [];

    private static AdsManager Ads => AdsManager.Instance;

    /// <summary>
    /// The cast holds only while the local service is in place; another one in Services.Ads would
    /// make it throw.
    /// </summary>
    private static LocalAdPlayer Player => ((LocalMediatedAds)Services.Ads).Player;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_watched_advertisement_holds_the_game_and_pays_once()
    {
        // With the pause view allowed, the empty list of open views at the end shows that the
        // advertisement did not bring it up.
        UIManager.UI.canShowPauseView = true;
        Show().RunUntilPrompt<AdScreen>();
        var heldAt = Time.Now;

        // The wait outlasts the advertisement, yet the game's clock must stand still and nothing
        // is paid until Collect is tapped.
        game.Wait(AdScreen.Seconds + 1);
        Assert.Equal(heldAt, Time.Now);
        Assert.Empty(rewards);

        game.Tap("Collect").Wait(1);
        Assert.Equal([true], rewards);
        Assert.Equal((1, 1), (game.Sent("AdReward"), game.Sent("AdReward_72")));
        Assert.True(Preferences.GetFloat(FireBaseManager.TotalRevenueKey) > 0);
        Assert.True(Time.Now > heldAt);
        Assert.False(UIManager.UI.isNoPauseView);
        Assert.Empty(game.OpenViews);
    }

    // The count of the seconds left carries its unit, whichever way the language places it.
    [Theory]
    [InlineData(Language.EN, "Reward in 5s")]
    [InlineData(Language.DE, "Belohnung in 5 s")]
    [InlineData(Language.FR, "Récompense dans 5 s")]
    [InlineData(Language.RU, "Награда через 5 сек")]
    [InlineData(Language.Jp, "報酬まであと5秒")]
    [InlineData(Language.KO, "5초 후 보상")]
    [InlineData(Language.CN_SI, "5秒后获得奖励")]
    public void The_countdown_to_the_reward_names_its_unit(Language language, string countdown)
    {
        LanguageManager.language = language;

        Show().RunUntilPrompt<AdScreen>();

        Assert.Contains(countdown, game.Texts);
    }

    [Fact]
    public void The_back_key_closes_only_the_advertisement_and_earns_nothing()
    {
        // A view lies under the advertisement to show that one back press doesn't go through to
        // it; the second press, at the end, closes it.
        CommonView.Show("Beneath", "");

        Show().RunUntilPrompt<AdScreen>().Wait(1).Back().Wait(1);

        Assert.Null(ServiceScreen.Top);
        Assert.Empty(rewards);
        Assert.Equal([UIKey.CommonView], game.OpenViews);
        game.Back().RunUntilClosed(UIKey.CommonView);
    }

    [Theory]
    [InlineData(Outcome.Cancel)]
    [InlineData(Outcome.Fail)]
    [InlineData(Outcome.Throw)]
    public void After_a_showing_that_comes_to_nothing_another_is_loaded(Outcome outcome)
    {
        Player.Make(outcome);
        Show().Step(2);
        // Counting starts after the showing has failed, so the load that came before it is left
        // out and only the replacement is counted.
        var loads = 0;
        Ads.OnAdLoaded += () => loads++;
        Assert.False(Ads.IsRewardAdLoaded());

        game.Wait(5.1);

        Assert.Equal(1, loads);
        Assert.Empty(rewards);
    }

    [Fact]
    public void Failed_loads_back_off_and_a_silent_one_times_out()
    {
        Services.Ads.Make(Outcome.Fail);
        Ads.InitAds();
        // The query is lazy and ToList pulls one load at a time, so each time is read as soon as
        // that load begins and before the game runs on to the next. The gaps grow by 5 seconds and
        // stay at 15; the cast drops the fraction that whole steps add.
        var starts = Enumerable.Range(1, 5)
            .Select(load => game.RunUntil(() => game.Sent("Admob_Load") == load))
            .Select(_ => Time.Now)
            .ToList();
        Assert.Equal([5, 10, 15, 15], starts.Zip(starts.Skip(1), (before, after) => (int)(after - before)));

        // A load that gets no answer is still waited for after 110 seconds. The outcome is
        // switched to success before it times out, so the load that follows can bring an
        // advertisement.
        Services.Ads.Make(Outcome.StaySilent);
        game.Wait(110);
        Assert.Equal(0, game.Sent("AdTimeOut"));
        Services.Ads.Make(Outcome.Succeed);
        game.LoadAd();
        Assert.Equal(1, game.Sent("AdTimeOut"));
    }

    [Fact]
    public void Nothing_is_asked_for_or_shown_while_offline()
    {
        Device.Current.IsOnline = false;
        Ads.InitAds();
        game.Wait(15);
        Ads.ShowRewardAd(rewards.Add);

        Assert.Equal(0, game.Sent("Admob_Load"));
        Assert.False(UIManager.UI.isNoPauseView);
        // Back online, loading has to start again without another call to InitAds.
        Device.Current.IsOnline = true;
        game.LoadAd();
    }

    [Fact]
    public void A_reward_that_throws_is_reported()
    {
        // With the clock moved on by 73 hours, AdReward is still sent but AdReward_72 is not; the
        // first test, which doesn't move it, expects both.
        game.Tolerate("could not be granted").AdvanceClock(TimeSpan.FromHours(73)).LoadAd();
        Ads.ShowRewardAd(_ => throw new InvalidOperationException());

        game.WatchAd();

        Assert.Equal((1, 1, 0), (game.Sent("AdCompleteError"), game.Sent("AdReward"), game.Sent("AdReward_72")));
    }

    [Theory]
    [InlineData(Outcome.Succeed, "Yandex Show")]
    [InlineData(Outcome.Fail, "MyTarget Show")]
    public void The_regional_sources_step_in_in_order_from_the_start_after_their_switch(Outcome first, string shown)
    {
        // The file is written before the game starts again, as it switches the regional sources on
        // and makes the main service throw, which is where InitAds_Fail comes from.
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), """
            { "remoteConfig": { "IsRussia": true }, "simulation": { "ads": { "outcome": "Throw" } } }
            """);
        game.StartAtHome(level: 3);
        Assert.Null(MyTargetRewardedAd.Instance);

        game.Launch();
        // Set after the launch and before the wait, so the first source's answer falls within it.
        // When that is a failure, the second source has to supply the advertisement.
        Services.FirstRegionalAds.Make(first, delay: 1);
        game.Wait(8);
        Show().WatchAd();

        Assert.Equal([true], rewards);
        Assert.Equal((1, 1, 1), (game.Sent("InitAds_Fail"), game.Sent(shown), game.Sent("AdReward")));
    }

    [Fact]
    public void A_regional_source_tries_its_places_in_turn()
    {
        var source = new EmptySource();
        Services.SecondRegionalAds = source;
        Settings.Current = Settings.Current with { SecondRegionalAdSlots = [1, 2] };
        MyTargetRewardedAd.isAvailable = true;
        MyTargetRewardedAd.Init();

        game.Wait(13);

        // The first place is asked twice, the second three times, and then the turn goes back to
        // the first.
        Assert.Equal([1u, 1, 2, 2, 2, 1, 1], source.Asked);
    }

    /// <summary>
    /// The advertisement is loaded before it is asked for; the game is returned so that a test can
    /// carry on the chain.
    /// </summary>
    private TestGame Show()
    {
        game.LoadAd();
        Ads.ShowRewardAd(rewards.Add);
        return game;
    }

    private sealed class EmptySource : IAdSource<uint>
    {
        public List<uint> Asked { get; } = [];

        /// <summary>
        /// Each request is noted and then answered with null, so the source never has anything to
        /// show. The answer goes through the loop and not straight from this call.
        /// </summary>
        public void Load(uint unit, Action<IRewardedAd?> answered)
        {
            Asked.Add(unit);
            Loop.Post(() => answered(null));
        }
    }
}
