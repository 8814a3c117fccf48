/*
 * Exercises how the player's profile is written, loaded, repaired and carried over from an older
 * save format. Each test works on a Phone, whose folder outlives the runs of the game, while
 * LocalData and Preferences are static and show the current run. Load restarts with only the
 * tables and the profile, and Launch goes through the real start-up, where the repair message can
 * open. WriteSaved and AlterSaved end the run before they edit the SQLite file, so a restart must
 * follow before the game is used again. ReadSaved looks at the disk, so tests let the game step or
 * wait before they call it.
 */
namespace Pelora.Core.Tests;

public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test and each theory row, so no two of them share a
    /// data folder.
    /// </summary>
    private readonly Phone phone = Phone.WithProfile();

    public void Dispose() => phone.Dispose();

    [Fact]
    public void Every_key_is_its_own_and_reads_back_what_was_written()
    {
        // Two properties under one name would overwrite each other in the store.
        Assert.Distinct(SavedKey.All.Select(key => key.Name));
        foreach (var key in SavedKey.All.Where(key => key.Property != nameof(LocalData.OneOnOneIsShowWin)))
        {
            // The type of the present value picks the sample. A flag is flipped rather than set,
            // so that the write must change something whatever the default is.
            object? value = key.Read() switch
            {
                int => 7,
                bool flag => !flag,
                string => "sea ☀",
                DateTime => new DateTime(2031, 2, 3, 4, 5, 6),
                _ => null,
            };
            // Records and other types give null here and are passed over; the next test pins the
            // stored text of several of them.
            if (value is not null)
            {
                key.Write(value);
                Assert.Equal(value, key.Read());
            }
        }
    }

    [Fact]
    public void Records_and_dates_keep_their_stored_form()
    {
        // Only two members are set, so the expected text also pins the defaults, such as a scale
        // of 1, and the order of the members.
        LocalData.fishDatas = new FishDatas { data = [new FishData { fishId = 4, position = new Vec3(1.5f, -2, 0) }] };
        DataUtil.SetRedpoint(Redpoint.NewFish, true);
        ItemUtil.AddItem(20001, 2);

        Assert.Equal(
            """{"data":[{"fishId":4,"sceneId":0,"direct":0,"position":{"x":1.5,"y":-2,"z":0},"scale":1,"value":0,"isFeeding":false}]}""",
            Preferences.GetString("fishDatas"));
        // A red point is stored as a number, 1 for NewFish, with its status at the same index of a
        // second list.
        Assert.Equal("""{"redpointType":[1],"redpointStatus":[true]}""", Preferences.GetString("redPoints"));
        // Item 20001 is saved under itemId 1, not under its own id, so old saves depend on that
        // mapping.
        Assert.Equal("""{"data":[{"itemId":1,"itemNum":2,"lastTime":0}]}""", Preferences.GetString("gameUseItemDatas"));
        Assert.Equal(
            """{"iRewardCount":0,"lastRewardTime":-1,"iFishReward":0,"iDiamondReward":0}""",
            Preferences.GetString("clickFishData"));
        Assert.Equal("2027-03-10 12:30:00 +00:00", Preferences.GetString("livesTime"));
        // Reading through PlayerPrefsData parses the stored text again instead of returning the
        // object assigned above.
        Assert.Equal(new Vec3(1.5f, -2, 0), PlayerPrefsData.GetData<FishDatas>("fishDatas").data[0].position);
    }

    [Fact]
    public void A_packed_date_is_an_instant_that_follows_the_time_zone()
    {
        var packed = PackedDate.Pack(new DateTime(2027, 3, 10, 12, 0, 0));
        // The zone has to be set before the restart, because Phone hands the zone of the old run
        // to the new one.
        phone.Game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), null, null);
        phone.Load();

        // Noon was packed under UTC. Two hours further east the same instant reads as 14:00.
        Assert.Equal(new DateTime(2027, 3, 10, 14, 0, 0), PackedDate.Unpack(packed));
        Assert.Equal(1, PackedDate.Unpack(PackedDate.Never).Year);
    }

    [Theory]
    [InlineData("unlockScenes", """{"data":[1,""", true)]
    [InlineData("fishDatas", """{"data":null}""", true)]
    [InlineData("fishDatas", """{"data":[null]}""", false)]
    [InlineData("itemDatas", "null", false)]
    [InlineData("redPoints", """{"redpointType":[0,1],"redpointStatus":[]}""", false)]
    [InlineData("BattlePassStates", "1,x,1,", false)]
    [InlineData("timeToNextLife", "soon", false)]
    [InlineData("LastPayTime", "9223372036854775807", false)]
    public void A_damaged_value_does_not_stop_the_load_or_harm_the_rest(string key, string text, bool isReported)
    {
        // A sound value beside the damaged one, to show that the load does not drop the rest of
        // the profile.
        LocalData.diamond = 321;
        Preferences.SetString(key, text);

        phone.Load();
        // Setting a red point after the load proves that the record can still be used, also in the
        // row whose two lists differ in length.
        DataUtil.SetRedpoint(Redpoint.NewFish, true);

        // Scene 10001 alone is what a fresh record holds, so the cut-off unlockScenes text must
        // fall back to it.
        Assert.Equal((321, 10001, true), (LocalData.diamond, LocalData.unlockScenes.data.Single(), DataUtil.GetRedpoint(Redpoint.NewFish)));
        // Text that fails to parse and a null list are reported. A null entry within a list, or a
        // record that is null itself, is put right without an event.
        Assert.Equal(isReported, Phone.Events.Contains("DataError-" + key));
    }

    [Theory]
    [InlineData("goldCoin", 2_147_483_648L, int.MaxValue)]
    [InlineData("goldCoin", "lots", 0)]
    [InlineData("shell", "120", 120)]
    [InlineData("diamond", -500, 0)]
    [InlineData("lives", -3, 0)]
    [InlineData("gameLevel", -99_999, 1)]
    [InlineData("gameLevel", int.MaxValue, 151)]
    [InlineData("lastGameLevel", 100_000, 151)]
    [InlineData("lives", int.MaxValue, LocalData.MostLives)]
    [InlineData("diamond", 500.0, 500)]
    [InlineData("goldCoin", 1e10, int.MaxValue)]
    [InlineData("goldCoin", "1e9", 1_000_000_000)]
    [InlineData("shell", "2.5", 3)]
    public void A_number_that_cannot_stand_is_put_right_and_the_saved_game_as_it_was_is_kept(string key, object stored, int expected)
    {
        // The second value is too large for an int, so every row needs a repair, even one like
        // "120" that converts without loss. The message and the copy can therefore be expected
        // each time.
        phone.WriteSaved(key, stored).WriteSaved("iSpinDaily", 3_000_000_000L).Launch().Game.RunUntilOpen(UIKey.CommonView);

        Assert.Contains(LanguageManager.GetText("save.repaired"), phone.Game.Texts);
        // Numbers are clamped to the range of their key: level -99,999 becomes 1 and 100,000
        // becomes 151. The text "2.5" gives 3, so a half is not rounded to the even number.
        Assert.Equal((expected, int.MaxValue), ((int)SavedKey.Of(key).Read(), LocalData.iSpinDaily));
        phone.Game.Step();
        // SQLite returns integers as long, hence the cast here and the widening of int rows below.
        Assert.Equal((long)expected, phone.ReadSaved(key));
        // The copy must hold the value with its old type and content, from before the repair.
        Assert.Equal(stored is int number ? (long)number : stored, phone.ReadSaved(key, phone.SavedGame + ".repaired-1"));

        // A second start finds nothing left to mend, so it shows no message and makes no second
        // copy.
        phone.Launch().Game.Wait(2);
        Assert.False(phone.Game.IsOpen(UIKey.CommonView));
        Assert.False(File.Exists(phone.SavedGame + ".repaired-2"));
    }

    /// <summary>
    /// Pairs of a stored name and the name expected after loading; null means that a generated name
    /// takes its place. Twelve Latin letters fit but only six Chinese ones, as if a wide character
    /// counted twice. After eleven letters the fish emoji no longer fits and is dropped whole, not
    /// cut into half a surrogate pair.
    /// </summary>
    public static TheoryData<string, string?> SavedNames => new()
    {
        { "Marina", "Marina" },
        { "1\n2\n3\n4\n5\n6\n7\n8\n9\n10", "12345678910" },
        { new string('a', 10_000), "aaaaaaaaaaaa" },
        { "\u202EFinn\r\n", "Finn" },
        { "一二三四五六七", "一二三四五六" },
        { "abcdefghijk🐟", "abcdefghijk" },
        { "\n\t ", null },
    };

    [Theory]
    [MemberData(nameof(SavedNames))]
    public void A_saved_name_keeps_to_the_rules_of_a_typed_one(string stored, string? expected)
    {
        phone.WriteSaved("Name", stored).Launch().Game.Step();

        Assert.StartsWith(expected ?? "User", LocalData.Name);
        // A generated name is "User" and five more characters, nine in all.
        Assert.Equal(expected?.Length ?? "User00000".Length, LocalData.Name.Length);
        Assert.Equal(LocalData.Name, phone.ReadSaved("Name"));
    }

    [Theory]
    [InlineData("fishDatas", """{"data":[{"fishId":4,"sceneId":0,"dir""")]
    [InlineData("itemDatas", """{"data":[{"itemId":20001,"itemNum":""")]
    [InlineData("gameUseItemDatas", new byte[] { 0x7b, 0x22, 0xff, 0x22 })]
    [InlineData("gameUseItemDatas", 12.5)]
    public void A_record_cut_short_is_kept_in_a_copy_before_a_fresh_one_takes_its_place(string key, object stored)
    {
        // The rows cover text that breaks off, bytes that are not valid UTF-8, and a number where
        // text belongs.
        phone.WriteSaved(key, stored).Launch().Game.RunUntilOpen(UIKey.CommonView);

        Assert.Contains(LanguageManager.GetText("save.repaired"), phone.Game.Texts);
        phone.Game.Step();
        Assert.Equal("""{"data":[]}""", phone.ReadSaved(key));
        // For the row of bytes, Assert.Equal compares the elements and not the reference.
        Assert.Equal(stored, phone.ReadSaved(key, phone.SavedGame + ".repaired-1"));
        Assert.Contains("DataError-" + key, Phone.Events);
    }

    [Fact]
    public void A_record_saved_as_the_bytes_of_its_text_reads_as_that_text()
    {
        // The bytes are valid UTF-8, so SQLite holds a blob in place of text. That alone must not
        // count as damage: no message, no copy.
        var boosters = """{"data":[{"itemId":1,"itemNum":3,"lastTime":0}]}"""u8.ToArray();

        phone.WriteSaved("gameUseItemDatas", boosters).Launch().Game.Wait(1);

        Assert.Equal(3, ItemUtil.GetItemCount(20001));
        Assert.False(phone.Game.IsOpen(UIKey.CommonView));
        Assert.False(File.Exists(phone.SavedGame + ".repaired-1"));
    }

    [Fact]
    public void A_row_under_no_key_is_left_out_and_the_rest_of_the_profile_loads_and_saves()
    {
        LocalData.diamond = 321;
        // SQLite allows NULL, even several times, in a TEXT PRIMARY KEY of an ordinary table.
        // Rebuilding the table with such a key lets the two rows without a key go in.
        phone.AlterSaved("""
            CREATE TABLE rebuilt (key TEXT PRIMARY KEY, value);
            INSERT INTO rebuilt SELECT key, value FROM preferences;
            DROP TABLE preferences;
            ALTER TABLE rebuilt RENAME TO preferences;
            INSERT INTO preferences VALUES (NULL, 'lost'), (NULL, 7);
            """).Launch();

        Assert.Equal(321, LocalData.diamond);
        Assert.Contains(phone.Game.Logged, entry => entry.Message.Contains("2 value(s) under no usable key"));
        // Loading is only half of it: a later change must still reach the same table.
        LocalData.diamond = 400;
        phone.Game.Step();
        Assert.Equal(400L, phone.ReadSaved("diamond"));
    }

    [Fact]
    public void A_saved_game_that_has_lost_its_profile_mark_keeps_its_values_and_makes_only_what_is_missing()
    {
        (LocalData.gameLevel, LocalData.goldCoin, LocalData.shell, LocalData.diamond) = (12, 1000, 30, 250);

        // UserData is the mark of an existing profile. Without it the start could take the player
        // for a new one and overwrite the values that remain.
        phone.AlterSaved("DELETE FROM preferences WHERE key IN ('UserData', 'diamond')").Launch().Game.RunUntilOpen(UIKey.CommonView);

        Assert.Equal(("HomeScene", false), (Scene.Current, GlobalUtil.IsNewUser));
        Assert.Contains(LanguageManager.GetText("save.repaired"), phone.Game.Texts);
        // Only the diamonds were deleted, so they alone return to a starting value, 100 instead of
        // 250.
        Assert.Equal((12, 1000, 30, 100), (LocalData.gameLevel, LocalData.goldCoin, LocalData.shell, LocalData.diamond));
        Assert.DoesNotContain(Phone.Events, name => name.StartsWith("NewPlayer_", StringComparison.Ordinal));
        phone.Game.Step();
        var copy = phone.SavedGame + ".repaired-1";
        // The copy has no mark, which shows that it was taken before the repair wrote the mark
        // back as 1.
        Assert.Equal((1L, null, 12L), (phone.ReadSaved("UserData"), phone.ReadSaved("UserData", copy), phone.ReadSaved("gameLevel", copy)));

        phone.Launch().Game.Wait(2);
        Assert.Equal((false, 12), (phone.Game.IsOpen(UIKey.CommonView), LocalData.gameLevel));
    }

    [Fact]
    public void A_saved_game_deleted_while_the_game_runs_is_written_again_whole()
    {
        (LocalData.gameLevel, LocalData.goldCoin) = (12, 1000);
        phone.Launch().Game.Step();
        // Kept for the last check, since a profile made anew could get another name.
        var name = LocalData.Name;
        // SQLite may keep a rollback journal beside the database. File.Delete does not mind if
        // there is none.
        foreach (var suffix in (string[])["", "-journal"])
            File.Delete(phone.SavedGame + suffix);

        // One changed value sets off the save, yet the level, untouched since the deletion, must
        // be on disk again too.
        LocalData.goldCoin = 1200;
        phone.Game.Wait(3);
        Assert.Equal((1L, 1200L, 12L), (phone.ReadSaved("UserData"), phone.ReadSaved("goldCoin"), phone.ReadSaved("gameLevel")));
        Assert.Single(phone.Game.Logged, entry => entry.Message.Contains("was deleted while the game ran"));

        // A further change shows that saving goes on in the recreated file after the rescue.
        LocalData.goldCoin = 1300;
        phone.Launch();
        Assert.Equal(("HomeScene", false), (Scene.Current, GlobalUtil.IsNewUser));
        Assert.Equal((12, 1300, name), (LocalData.gameLevel, LocalData.goldCoin, LocalData.Name));
    }

    [Fact]
    public void Spending_shows_at_once_and_gaining_waits_for_the_home_screen()
    {
        var messages = 0;
        EventSystem.AddMessage(EventType.ShowCoinChange, _ => messages++);

        // Going down to 80 sends one message and moves the shown count. Going up to 120 is stored
        // but leaves the shown count at 80.
        LocalData.diamond = 80;
        LocalData.diamond = 120;

        Assert.Equal((1, 80, 120), (messages, GameData.currShowGoldDiamondValue, Preferences.GetInt("diamond")));
    }

    [Fact]
    public void Tokens_of_a_closed_event_are_refused_and_counts_are_capped()
    {
        // On a fresh profile these events are closed, so the setters drop the tokens and the
        // counts stay 0.
        LocalData.ChristmasItemNum = LocalData.MergeItemNum = LocalData.BattlePassItemNum = LocalData.RankScore = 5;
        LocalData.DiamondSafeItemNum = LocalData.AtSeaItemNum = 5;
        Assert.Equal(0, LocalData.ChristmasItemNum + LocalData.MergeItemNum + LocalData.BattlePassItemNum + LocalData.RankScore);
        Assert.Equal(0, LocalData.DiamondSafeItemNum + LocalData.AtSeaItemNum);

        LocalData.gameLevel = 50;
        // In a chained assignment C# passes 999 itself to each setter, not the capped value of the
        // one before. Each cap is thus tested on its own, and 999 is still within bounds for
        // ChristmasItemNum.
        LocalData.ChristmasItemNum = LocalData.DiamondSafeItemNum = LocalData.BalloonScore = LocalData.WinSpinLevel = 999;
        Assert.Equal((999, 150), (LocalData.ChristmasItemNum, LocalData.DiamondSafeItemNum));
        Assert.Equal((40, 7), (LocalData.BalloonScore, LocalData.WinSpinLevel));
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(13, true)]
    [InlineData(-24, true)]
    public void The_daily_counts_start_again_on_another_calendar_day(int hoursLater, bool isNewDay)
    {
        (LocalData.iSpinCount, LocalData.hasSingToday) = (3, true);
        // Changing an array element does not go through a property setter, so the record has to be
        // saved by hand.
        LocalData.fishDialogue.DailyCount[0] = 2;
        LocalData.Save(LocalData.fishDialogue);

        // What counts is a different date, not the hours gone by: 11 hours stay within the day, 13
        // pass midnight, and a clock set back by 24 also starts a new day.
        phone.Load(TimeSpan.FromHours(hoursLater));

        Assert.Equal(
            isNewDay ? (0, false, 0, 1) : (3, true, 2, 0),
            (LocalData.iSpinCount, LocalData.hasSingToday, LocalData.fishDialogue.DailyCount[0], LocalData.iSignCount));
    }

    [Fact]
    public void Progress_rewards_not_yet_paid_are_still_due_after_a_restart()
    {
        DataUtil.RestartPR();
        // Nine collected and none paid leaves a reward due. Once prPaidNum is 9 as well, nothing
        // is owed.
        LocalData.prCollectNum = 9;
        phone.Load();
        Assert.True(DataUtil.IsNewPRReward());

        LocalData.prPaidNum = 9;
        phone.Load();
        Assert.False(DataUtil.IsNewPRReward());
    }

    [Fact]
    public void An_old_save_file_is_moved_into_the_store()
    {
        // A second device is needed because the old file must be in the folder before the first
        // load, and the one from the field already has a profile.
        using var old = new Phone().Write("userdata.json", $$"""
            {
                "dataVersion": "1", "diamond": 42, "gameLevel": 17, "hasBuyDiamondSafe": true, "fishRecord": null,
                "firstLoign": {{new DateTime(2022, 5, 6).Ticks}},
                "starsReward": [ { "Key": 1, "Value": [1, 3, 2] } ],
                "redPoints": { "NewFish": true },
                "gameUseItemDatas": [ { "itemId": 1, "itemNum": 4, "lastTime": 0 } ]
            }
            """).Load();
        old.Game.Step();

        Assert.Equal((false, 42, 17, true), (GlobalUtil.IsNewUser, LocalData.diamond, LocalData.gameLevel, LocalData.hasBuyDiamondSafe));
        Assert.Equal((2022, 4, true), (LocalData.firstLoign.Year, ItemUtil.GetItemCount(20001), DataUtil.GetRedpoint(Redpoint.NewFish)));
        // Of the star rewards 1, 3 and 2 for scene 1 only the highest is kept, although it is not
        // the last.
        Assert.Equal("""{"rewardScenes":[1],"rewardMaxStar":[3]}""", Preferences.GetString("starsReward"));
        // The old file goes once its values are in the store, so a later start cannot import them
        // again.
        Assert.False(File.Exists(Path.Combine(old.Folder, "userdata.json")));
    }

    [Fact]
    public void An_unreadable_old_save_file_is_left_alone()
    {
        // The text breaks off inside the object. The player starts afresh, but the file stays, so
        // its content is not lost.
        using var old = new Phone().Write("userdata.json", """{ "diamond": 4""").Load();
        old.Game.Step();

        Assert.True(GlobalUtil.IsNewUser);
        Assert.True(File.Exists(Path.Combine(old.Folder, "userdata.json")));
    }
}
