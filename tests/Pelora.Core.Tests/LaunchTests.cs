/*
 * Follows the start of the game from the data folder to the first scene: new and returning
 * players, a slow or failing backend, remote switches, settings files and the turn of the game
 * day. Load brings in settings and profile without starting the game, while Launch starts it, so
 * files are written before either and LocalData is changed between them. The action given to
 * Launch sets how the services behave during that start. Launching the same phone again plays a
 * restart on the same data folder.
 */
using System.Diagnostics;

namespace Pelora.Core.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>
    /// Has no profile yet, unlike Phone.WithProfile(), so a first Launch is that of a new player.
    /// </summary>
    private readonly Phone phone = new();

    public void Dispose() => phone.Dispose();

    [Fact]
    public void A_new_player_starts_on_the_board_and_comes_back_home_to_the_same_profile_with_lives_regrown()
    {
        phone.Launch();
        Assert.Equal(("GameScene", 1), (Scene.Current, GameData.lastSelectedLevel));
        Assert.Equal((100, 500, 5, true), (LocalData.diamond, LocalData.goldCoin, LocalData.lives, LivesSystem.IsUnlimited));
        Assert.Contains("NewPlayer_Desktop_100", Phone.Events);

        var name = LocalData.Name;
        // Pairs of item id and count: 250 gold on top of 500 makes 750, and three of item 20001.
        // The 40 diamonds spent below leave 60 of 100.
        ItemUtil.AddItem(ItemUtil.GetItemDatas("2_250,20001_3"));
        ItemUtil.ReduceItem(ItemId.Diamond, 40);
        // A new player starts with unlimited lives, during which RemoveLife takes none; the hour
        // lets them run out.
        phone.Game.AdvanceClock(TimeSpan.FromHours(1));
        for (var lost = 0; lost < 5; lost++)
        {
            LivesSystem.Instance.RemoveLife();
        }

        // A life regrows every 30 minutes, so 125 minutes bring four back after all five were
        // lost.
        phone.Launch(after: TimeSpan.FromMinutes(125));

        Assert.Equal("HomeScene", Scene.Current);
        Assert.Equal((60, 750, 3), (LocalData.diamond, LocalData.goldCoin, ItemUtil.GetItemCount(20001)));
        Assert.Equal((4, name), (LocalData.lives, LocalData.Name));
    }

    /// <summary>
    /// The start waits about three seconds for the backend. An answer after 2.9 keeps the player
    /// signed in; one after 3.1 comes too late for that but still marks the backend as available.
    /// With no good answer at all, both stay false and the home scene opens all the same.
    /// </summary>
    [Theory]
    [InlineData(Outcome.Succeed, 2.9, true, true)]
    [InlineData(Outcome.Succeed, 3.1, false, true)]
    [InlineData(Outcome.Fail, 0, false, false)]
    [InlineData(Outcome.StaySilent, 0, false, false)]
    [InlineData(Outcome.Throw, 0, false, false)]
    public void The_game_starts_whatever_the_backend_does(Outcome outcome, double delay, bool staysSignedIn, bool isAvailable)
    {
        phone.Load();
        CloudTests.SignIn();

        // The short wait afterwards lets the answer of the 3.1 second case arrive.
        phone.Launch(() => Phone.Set(Services.Backend, outcome, delay)).Game.Wait(0.2);

        Assert.Equal("HomeScene", Scene.Current);
        Assert.Equal((staysSignedIn, isAvailable), (RemoteData.IsSignedIn, FireBaseManager.Instance.isFirebaseOK));
    }

    /// <summary>
    /// A payment within 30 days adds both payment events, an older one only Init_Pay. Null leaves
    /// the default date, which counts as never having paid.
    /// </summary>
    [Theory]
    [InlineData(null, "Init")]
    [InlineData(29, "Init Init_Pay Init_Pay30")]
    [InlineData(31, "Init Init_Pay")]
    public void The_start_is_reported_with_how_lately_the_player_paid(int? daysAgo, string expected)
    {
        phone.Load();
        LocalData.LastPayTime = daysAgo is { } days ? GlobalUtil.Now.AddDays(-days) : default;

        phone.Launch();

        Assert.Equal(expected.Split(' '), Phone.Events.Where(name => name is "Init" or "Init_Pay" or "Init_Pay30"));
    }

    [Fact]
    public void A_remote_switch_takes_effect_at_the_start_after_the_one_that_fetched_it()
    {
        phone.Load().Write(Settings.FileName, """{ "remoteConfig": { "IsOpenControlDrop": true } }""");

        phone.Launch().Game.Step(3);
        Assert.False(GlobalUtil.IsOpenControlDrop);
        // This start cannot fetch or activate anything, and must not lose what the first one
        // fetched. The third start turns the switch on from that, since its own fetch would count
        // only at the start after it.
        phone.Launch(() => Phone.Set(Services.RemoteConfig, Outcome.Fail)).Game.Step(3);
        Assert.False(GlobalUtil.IsOpenControlDrop);
        phone.Launch().Game.Step(3);
        Assert.True(GlobalUtil.IsOpenControlDrop);
    }

    [Fact]
    public void The_fetched_remote_switches_replace_the_active_ones_whole()
    {
        const string Active = """{"IsOpenControlDrop":true}""";
        var path = Path.Combine(phone.Folder, "remote-config.json");
        phone.Write("remote-config.json", Active);

        // A reader of the old file keeps it whole: a write cut short by a kill or a full disk would leave it as it was.
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        phone.Launch().Game.Step(3);

        Assert.Equal(Active, reader.ReadToEnd());
        // The path now leads to a new file with the shipped value, while the reader above still
        // holds the old one.
        Assert.Contains("\"IsOpenControlDrop\":false", File.ReadAllText(path));
    }

    [Fact]
    public void Fetched_remote_switches_that_find_no_room_leave_the_kept_ones_whole_and_nothing_beside_them()
    {
        const string Kept = """{"IsOpenControlDrop":true}""";
        var path = Path.Combine(phone.Folder, "remote-config.json");
        phone.Write("remote-config.json", Kept);

        // Every write to this device fails as it does on a disk with no room left.
        File.CreateSymbolicLink(path + ".new", "/dev/full");
        phone.Launch().Game.Step(3);

        // The existence check follows the link to a device that does exist, so false means the
        // link itself has been removed.
        Assert.Equal((Kept, false), (File.ReadAllText(path), Path.Exists(path + ".new")));
        const string Warning = "The active remote configuration cannot be kept";
        Assert.Single(phone.Game.Logged, entry => entry.Message.StartsWith(Warning, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_remote_configuration_that_cannot_be_kept_or_activated_leaves_the_switches_at_their_defaults(bool throwsOnActivation)
    {
        phone.Load().Write(Settings.FileName, """{ "remoteConfig": { "IsOpenControlDrop": true } }""");
        // Two ways to fail: kept switches whose activation throws, or a folder in place of the
        // file, which makes writing impossible.
        if (throwsOnActivation)
        {
            phone.Write("remote-config.json", """{"IsOpenControlDrop":true}""");
        }
        else
        {
            Directory.CreateDirectory(Path.Combine(phone.Folder, "remote-config.json"));
        }

        // The delay leaves time after the launch to switch the service to Throw, so that the
        // activation fails rather than the start. The later wait of two seconds outlasts it.
        phone.Launch(() => Phone.Set(Services.RemoteConfig, Outcome.Succeed, delay: 1));
        if (throwsOnActivation)
        {
            Phone.Set(Services.RemoteConfig, Outcome.Throw);
        }

        phone.Game.Wait(2);
        Assert.False(GlobalUtil.IsOpenControlDrop);
        string[] warnings = ["The active remote configuration cannot be kept", "The remote configuration cannot be activated"];
        // Each case may give only one of the two warnings, and only once.
        Assert.Single(phone.Game.Logged, entry => warnings.Any(warning => entry.Message.StartsWith(warning, StringComparison.Ordinal)));
    }

    /// <summary>
    /// A value that does not fit is passed over alone: with the unknown outcome "Explode" the
    /// shipped Succeed stays, yet the delay of 2 is taken. Text that is not JSON at all leaves each
    /// shipped value, hence the delay of 0.
    /// </summary>
    [Theory]
    [InlineData("""{ "simulation": { "documents": { "delay": 2 } } }""", 2)]
    [InlineData("""{ "simulation": { "documents": { "outcome": "Explode", "delay": 2 } } }""", 2)]
    [InlineData("""{ "consentRequired": "maybe", "simulation": { "documents": { "delay": 2 } } }""", 2)]
    [InlineData("{ broken", 0)]
    public void Settings_in_the_data_folder_override_the_shipped_ones_value_by_value(string text, double delay)
    {
        phone.Write(Settings.FileName, text).Load();

        Assert.Equal(new Behaviour(Outcome.Succeed, delay), Settings.Current.Simulation["documents"]);
        // Naming only "documents" must not remove the other simulated services.
        Assert.Contains("backend", Settings.Current.Simulation.Keys);
        Assert.True(Settings.Current.ConsentRequired);
    }

    [Theory]
    [InlineData(false, "is ignored because it is a folder")]
    [InlineData(true, "is ignored because it holds more than 1048576 bytes")]
    public void Settings_that_are_a_folder_or_too_large_are_passed_over_with_a_warning_that_says_which(bool isTooLarge, string warning)
    {
        var path = Path.Combine(phone.Folder, Settings.FileName);
        // The text in front of the padding is valid and would set ConsentRequired to false, so the
        // check below shows that it was not read.
        if (isTooLarge)
            File.WriteAllText(path, """{ "consentRequired": false }""" + new string(' ', 3_500_000));
        else
            Directory.CreateDirectory(path);

        phone.Load();

        Assert.True(Settings.Current.ConsentRequired);
        Assert.Single(phone.Game.Logged, entry => entry.Message == $"{path} {warning}");
    }

    [Fact]
    public void Settings_with_many_switches_and_one_value_that_does_not_fit_are_read_at_once()
    {
        // Enough switches for work that is repeated per value to break the time limit below. The
        // misfit stands last, after all of them.
        const int Switches = 8000;
        var switches = string.Join(", ", Enumerable.Range(0, Switches).Select(number => $"\"switch{number}\": true"));
        phone.Write(Settings.FileName, $$"""{ "remoteConfig": { {{switches}} }, "consentRequired": "not a flag" }""");

        var clock = Stopwatch.StartNew();
        phone.Load();

        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(3));
        Assert.Equal((true, true), (Settings.Current.ConsentRequired, Settings.Current.RemoteConfig["switch7999"]));
        // The three extra switches are the shipped ones, which stay beside those from the data
        // folder.
        Assert.Equal(Switches + 3, Settings.Current.RemoteConfig.Count);
        Assert.Single(phone.Game.Logged, entry => entry.Message.Contains("the value of consentRequired is ignored"));
    }

    [Fact]
    public void A_device_clock_days_behind_the_world_time_does_not_turn_the_game_day_at_every_start()
    {
        void TrustTheWorld() => ((LocalWorldTime)Services.WorldTime).Clock = new Ahead(phone.Game.Clock, TimeSpan.FromDays(3));

        // The first start is played on the board; the second comes home, and turns the day by the world's time.
        phone.Launch(TrustTheWorld).Launch(TrustTheWorld).Game.RunUntilOpen(UIKey.MainView);
        // A marker: the turn of the day sets it to 0, so a 2 that is still there after the next
        // start means that no day was turned.
        LocalData.OneOnOneDayNum = 2;

        phone.Launch(TrustTheWorld, after: TimeSpan.FromMinutes(5)).Game.RunUntilOpen(UIKey.MainView).Wait(1);

        Assert.Equal(2, LocalData.OneOnOneDayNum);
        // The next turn is set by the world's date, three days ahead of the device. Judged by the
        // device's clock it would look too far off and be taken back at each start.
        Assert.Equal(PhoneTime.Instance.Today.AddDays(1).AddHours(GlobalUtil.TimeEveryDayUpdate), LocalData.UpdateDay);

        // A turn set while the device's clock was a year ahead of the world is still taken back.
        LocalData.UpdateDay = LocalData.UpdateDay.AddDays(365);
        phone.Launch(TrustTheWorld).Game.RunUntilOpen(UIKey.MainView);

        Assert.Equal(0, LocalData.OneOnOneDayNum);
    }

    /// <summary>The world's time, a fixed span ahead of the device's clock.</summary>
    private sealed class Ahead(TestClock device, TimeSpan span) : TimeProvider
    {
        /// <summary>
        /// Reads the device's clock on each call, so advancing the phone advances the world's time
        /// with it.
        /// </summary>
        public override DateTimeOffset GetUtcNow() => device.UtcNow + span;
    }
}
