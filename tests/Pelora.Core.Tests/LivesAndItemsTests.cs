/*
 * Checks how lives, boosters and balances change with grants, losses and passing time, and how
 * trusted time is kept. The tests act through LivesSystem and ItemUtil and read the result from
 * LocalData. Time passes only when the phone's clock is advanced or the game is stepped, so due
 * times can be compared exactly. Where a balance must survive a restart, the game is stepped
 * before phone.Load, so that the saved value is what comes back.
 */
namespace Pelora.Core.Tests;

public sealed class LivesAndItemsTests : IDisposable
{
    /// <summary>
    /// Each one adds 15 minutes to the entry of ItemId.StripedBooster.
    /// </summary>
    private const int QuarterHourOfStripes = 30005;

    /// <summary>
    /// The hour lets a new player's unlimited lives run out; before that, RemoveLife would take
    /// nothing.
    /// </summary>
    private readonly Phone phone = Phone.WithProfile().Load(after: TimeSpan.FromHours(1));

    private static LivesSystem Lives => LivesSystem.Instance;

    public void Dispose() => phone.Dispose();

    /// <summary>
    /// The loss leaves one life, and each further one takes 30 minutes. 75 minutes bring two and
    /// leave 15 of the next 30. After 600 the five are full and the countdown has ended, hence
    /// null.
    /// </summary>
    [Theory]
    [InlineData(29, 1, 1)]
    [InlineData(75, 3, 15)]
    [InlineData(600, 5, null)]
    public void Lives_regrow_while_the_game_is_in_the_background(int minutesAway, int lives, int? minutesToNext)
    {
        LocalData.lives = 2;
        Lives.RemoveLife();
        TimeSpan? left = null;
        Lives.Subscribe(time => left = time, () => left = null);

        Loop.SetPaused(true);
        phone.Game.AdvanceClock(TimeSpan.FromMinutes(minutesAway));
        Loop.SetPaused(false);

        Assert.Equal((lives, minutesToNext), (LocalData.lives, (int?)left?.TotalMinutes));
        // One event for each life regrown, even when several come at once on the return from the
        // background.
        Assert.Equal(lives - 1, Phone.Events.Count(name => name == "Life_Get_NaturalRecovery"));
    }

    [Fact]
    public void The_countdown_ticks_once_a_second_and_delivers_the_life()
    {
        Lives.RemoveLife();
        // Leaves 3.5 of the 1800 seconds, so the whole seconds shown are 3, 2, 1 and 0 before the
        // life arrives.
        phone.Game.AdvanceClock(TimeSpan.FromSeconds(1796.5)).Step();
        var seconds = new List<int>();
        Lives.Subscribe(time => seconds.Add(time.Seconds), () => { });

        phone.Game.Wait(5);

        Assert.Equal([3, 2, 1, 0], seconds);
        Assert.Equal(5, LocalData.lives);
    }

    [Fact]
    public void A_win_gives_the_life_back_and_unlimited_lives_take_none()
    {
        Lives.RemoveLife();
        Assert.Equal(4, LocalData.lives);
        Lives.RevertLives(5);
        Assert.Equal(5, LocalData.lives);

        // Unlimited lives for a while: the loss below takes none, and the count still stands at
        // five once the hour has ended them.
        ItemUtil.AddItem(ItemId.RaceGift, 1);
        Lives.RemoveLife();
        phone.Game.AdvanceClock(TimeSpan.FromHours(1));
        Lives.RevertLives(1);
        Assert.Equal(5, LocalData.lives);
    }

    [Fact]
    public void A_sooner_life_counts_once_and_never_goes_into_the_past()
    {
        ItemUtil.AddItem(ItemId.FirstSoonerLife, 1);
        // With full lives no countdown is running, so the time stays at now instead of moving five
        // minutes back.
        Assert.Equal(GlobalUtil.Now, LocalData.timeToNextLife);

        Lives.RemoveLife();
        ItemUtil.AddItem(ItemId.FirstSoonerLife, 3);
        // Three granted together still shorten the 30 minutes by five only once, not by fifteen.
        Assert.Equal(GlobalUtil.Now.AddMinutes(25), LocalData.timeToNextLife);
    }

    [Fact]
    public void Timed_boosters_add_up_and_outlast_the_counted_ones_they_share_an_entry_with()
    {
        ItemUtil.AddItem([new(QuarterHourOfStripes, 1), new(ItemId.StripedBooster, 1), new(QuarterHourOfStripes, 2)]);
        ItemUtil.ReduceItem(ItemId.StripedBooster, 1);
        // One and then two quarter hours make 45 minutes. Using up the counted booster, which
        // shares this single entry, must not take the time with it.
        Assert.Equal(GlobalUtil.Now.AddMinutes(45), LocalData.gameUseItemDatas.data.Single().UnlimitedUntil);

        phone.Load(after: TimeSpan.FromHours(1));
        ItemUtil.AddItem(QuarterHourOfStripes, 1);
        // The earlier time ran out during the hour away, so the new quarter counts from now and
        // not from the old end.
        Assert.Equal(GlobalUtil.Now.AddMinutes(15), ItemUtil.GetGameItemData(ItemId.StripedBooster)!.UnlimitedUntil);
    }

    [Theory]
    [InlineData("goldCoin", ItemId.Gold)]
    [InlineData("diamond", ItemId.Diamond)]
    [InlineData("shell", ItemId.Shell)]
    [InlineData("gameUseItemDatas", 20001)]
    public void A_grant_on_a_balance_near_the_top_stops_there_and_the_next_start_keeps_it(string key, int item)
    {
        // Only 47 below int.MaxValue, so adding 100 would overflow if the sum were not capped.
        const int NearTop = 2_147_483_600;
        // Boosters are saved as a list in JSON, where the entry with itemId 1 holds the count of
        // item 20001; the other balances are plain numbers.
        object saved = key == "gameUseItemDatas" ? $$"""{"data":[{"itemId":1,"itemNum":{{NearTop}},"lastTime":0}]}""" : NearTop;
        phone.WriteSaved(key, saved).Load();

        ItemUtil.AddItem(item, 100);
        phone.Game.Step();
        phone.Load();

        Assert.Equal(int.MaxValue, ItemUtil.GetItemCount(item));
    }

    [Fact]
    public void Lives_granted_beyond_all_reason_stop_at_the_most_and_the_next_start_has_nothing_to_repair()
    {
        ItemUtil.AddItem(ItemId.Life, int.MaxValue);
        Assert.Equal(LocalData.MostLives, LocalData.lives);

        phone.Game.Step();
        phone.Load();
        // CopiedAs is null when the start had no reason to set a damaged save aside, so the cap
        // lies within what loading accepts.
        Assert.Equal((LocalData.MostLives, null), (LocalData.lives, Preferences.CopiedAs));
    }

    [Fact]
    public void Unlimited_time_stops_at_the_end_of_the_calendar_and_a_save_beyond_reason_is_brought_back_to_now()
    {
        const int DayOfUnlimitedLives = 50008;
        ItemUtil.AddItem(DayOfUnlimitedLives, int.MaxValue);
        ItemUtil.AddItem(QuarterHourOfStripes, int.MaxValue);
        Assert.Equal(DateTime.MaxValue, LocalData.livesTime);
        // A grant on top of the latest possible date must leave it there rather than throw.
        ItemUtil.AddItem(DayOfUnlimitedLives, 1);
        Assert.Equal(DateTime.MaxValue, ItemUtil.GetGameItemData(ItemId.StripedBooster)!.UnlimitedUntil);

        phone.Game.Step();
        phone.Load();
        // Loading does not accept an end that far off and sets it to the present, which ends the
        // unlimited time.
        Assert.Equal((GlobalUtil.Now, GlobalUtil.Now), (LocalData.livesTime, ItemUtil.GetGameItemData(ItemId.StripedBooster)!.UnlimitedUntil));
        Assert.False(LivesSystem.IsUnlimited);
    }

    [Fact]
    public void A_product_string_can_be_doubled_and_lose_its_pieces()
    {
        // The last number of each entry is its count. "1_4_2" is the piece and drops out; the 5 of
        // "1_1_5" is doubled to 10.
        var item = ItemUtil.GetItemDatasByProductStr("1_4_2|1_1_5", isDouble: true, withOutPiece: true).Single();

        Assert.Equal((1, 10), (item.itemId, item.itemNum));
    }

    [Fact]
    public void A_shortage_of_gold_offers_a_level_to_earn_it()
    {
        phone.Game.StartShell();

        ItemUtil.OpenGetItemView(ItemId.Gold);

        Assert.Contains("Play", phone.Game.RunUntilOpen(UIKey.GetItemView).Texts);
    }

    [Fact]
    public void Trusted_time_ignores_the_device_clock_once_the_service_has_answered()
    {
        // Until the service answers, trusted time is the device's own.
        Assert.Equal(GlobalUtil.Now, PhoneTime.Instance.Now);
        phone.Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), null, null);
        phone.Load();
        ((LocalWorldTime)Services.WorldTime).Clock = new TestClock(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
        phone.Game.Step(2);

        // Offline, the time cannot be asked for again, so it has to run on from the one answer
        // already given.
        Device.Current.IsOnline = false;
        phone.Game.AdvanceClock(TimeSpan.FromDays(9)).Wait(10);

        // Noon UTC is 14:00 in the zone two hours east, plus the ten seconds played. The nine days
        // by which the device's clock jumped do not count.
        Assert.Equal(new DateTime(2030, 1, 1, 14, 0, 10), PhoneTime.Instance.Now, TimeSpan.FromSeconds(0.1));
    }
}
