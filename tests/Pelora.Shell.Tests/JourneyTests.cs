/*
 * Drives the game by taps and game time through whole passages: damaged, refused and locked saves,
 * shortages, the aquarium behind other views, and the race intro. Each test works on one TestGame
 * and then reads the open views, the game's static state or the save itself. Reshape reaches that
 * save through a connection of its own, so it can break or read what the running game writes.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Pelora.Game;

namespace Pelora.Shell.Tests;

/// <summary>The shell at work between the game's real scenes and screens.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// A level that the game does not have: loading it is refused, and a shortage there leads to
    /// FullLevelView instead of StartGameView.
    /// </summary>
    private const int PastTheLastLevel = 9000;

    private readonly TestGame game = TestGame.Fresh();

    public void Dispose() => game.Dispose();

    /// <summary>Works on the saved game behind the running game's back.</summary>
    private object? Reshape(string sql)
    {
        // Without pooling, disposing the connection really closes the file; a pooled one would
        // keep it open under the game.
        using var connection = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, Preferences.FileName)};Pooling=False");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }

    [Theory]
    [InlineData(4096)]
    [InlineData(0)]
    public void A_damaged_save_is_set_aside_and_the_player_is_told_once(int length)
    {
        // The game has to be down first, or it could still write to the file that is about to be
        // damaged.
        Loop.Shutdown();
        // 4096 characters make a file that is no database. An empty file is harder to notice,
        // since SQLite takes it for a new database.
        File.WriteAllText(Path.Combine(game.DataFolder, Preferences.FileName), new string('x', length));

        game.Restart().RunUntilOpen(UIKey.CommonView).CheckTextsFit();
        Assert.True(File.Exists(Preferences.SetAsideAs));
        game.Tap("OnOkClick").RunUntilClosed(UIKey.CommonView);

        Assert.False(game.Restart().Wait(1).IsOpen(UIKey.CommonView));
    }

    [Fact]
    public void A_save_that_fails_in_play_is_told_once_and_tried_until_it_holds()
    {
        game.Restart().Tolerate("could not be saved");

        // A trigger stands in for a file made read-only, which would not stop an administrator.
        Reshape("CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'read-only'); END");
        Preferences.SetInt("fish", 7);
        game.RunUntilOpen(UIKey.CommonView).CheckTextsFit();
        Assert.Contains(LanguageManager.GetText("save.failing"), game.Texts);
        // Waits twice as long as the 6 in which a retry has to succeed below, so saves go on
        // failing meanwhile and must not bring the message back.
        game.Tap("OnOkClick").RunUntilClosed(UIKey.CommonView).Wait(12);
        Assert.False(game.IsOpen(UIKey.CommonView));

        Reshape("DROP TRIGGER refuse");
        game.Wait(6);
        // SQLite hands integers back as long, and a boxed int 7 would not equal it.
        Assert.Equal(7L, Reshape("SELECT value FROM preferences WHERE key = 'fish'"));
    }

    [Fact]
    public void A_save_that_another_program_holds_never_stalls_play_and_lands_once_it_lets_go()
    {
        game.Restart().Wait(1);
        var coins = LocalData.goldCoin + 50;

        using (var holder = new SqliteConnection($"Data Source={Path.Combine(game.DataFolder, Preferences.FileName)};Pooling=False"))
        {
            holder.Open();
            // The lock lasts until the connection is disposed at the end of this block, which
            // rolls the transaction back.
            new SqliteCommand("BEGIN EXCLUSIVE", holder).ExecuteNonQuery();
            ItemUtil.AddItem(ItemId.Gold, 50);
            // Real time, not the game's clock, shows whether the step sat waiting for the lock.
            var clock = Stopwatch.StartNew();
            game.Step();
            Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromMilliseconds(250));
            game.RunUntilOpen(UIKey.CommonView);
            Assert.Contains(LanguageManager.GetText("save.failing"), game.Texts);
        }

        game.Wait(6);
        Assert.Equal((long)coins, Reshape("SELECT value FROM preferences WHERE key = 'goldCoin'"));
    }

    [Fact]
    public void The_news_that_saving_fails_goes_away_once_saving_holds_again()
    {
        game.Restart().Tolerate("could not be saved");
        Reshape("CREATE TRIGGER refuse BEFORE INSERT ON preferences BEGIN SELECT RAISE(ABORT, 'read-only'); END");
        Preferences.SetInt("fish", 7);
        game.RunUntilOpen(UIKey.CommonView);

        Reshape("DROP TRIGGER refuse");
        // OK is never tapped here, so the game itself has to close the message.
        game.RunUntil(() => !Preferences.IsFailing).Wait(1);

        Assert.False(game.IsOpen(UIKey.CommonView));
    }

    [Theory]
    [InlineData(ItemId.Diamond, 6, "MainView FishShopView PayShopView")]
    [InlineData(ItemId.Gold, 6, "MainView StartGameView")]
    [InlineData(ItemId.Shell, 6, "MainView StartGameView")]
    [InlineData(ItemId.Gold, PastTheLastLevel, "MainView FullLevelView")]
    [InlineData(ItemId.Shell, PastTheLastLevel, "MainView FullLevelView")]
    public void A_shortage_leads_to_where_more_can_be_had(int itemId, int level, string expected)
    {
        // Starting with the fish shop open shows what becomes of it: it stays under the pay shop
        // for diamonds and is gone in the other cases.
        game.StartShell(level).EnterHome().SettleAtHome().Tap("FishTab").RunUntilOpen(UIKey.FishShopView);

        ItemUtil.OpenGetItemView(itemId);
        if (itemId == ItemId.Shell)
        {
            var help = game.View<TipFishCoinView>();
            // Later siblings are drawn on top, so the dark background must be next to last and the
            // help view last, or it would cover the help or leave other views bright.
            Assert.Equal([help.blackBg!.Node, help.Node], help.Node.Parent!.Children.TakeLast(2));
            game.Back();
        }

        game.Tap("OnBtnClick").Wait(1);

        Assert.Equal(expected.Split(' '), game.OpenViews);
    }

    [Fact]
    public void The_aquarium_rests_until_the_last_full_window_view_has_gone()
    {
        game.StartShell(level: 6).EnterHome().SettleAtHome();

        game.Tap("FishTab").RunUntilOpen(UIKey.FishShopView).Tap("SettingTab").RunUntilOpen(UIKey.SettingView).Wait(1);
        Assert.False(MainCamera.mainCamera!.Node.Active);
        MainView.BuyDiamond();
        // Closing the pay shop must not wake the camera, because a full window view is still open
        // below it.
        game.RunUntilOpen(UIKey.PayShopView).Back().Wait(1);
        Assert.False(MainCamera.mainCamera.Node.Active);

        game.Tap("HomeTab").Wait(1);
        Assert.True(MainCamera.mainCamera.Node.Active);
        Assert.Equal(Vec3.Zero, game.View<MainView>().Node.LocalPosition);
    }

    [Theory]
    [InlineData(20, SceneManager.GameScene)]
    [InlineData(PastTheLastLevel, SceneManager.HomeScene)]
    public void The_race_intro_covers_the_loading_and_goes_even_if_the_level_is_refused(int level, string scene)
    {
        // The shell starts at level 20 in both cases; only lastSelectedLevel, set below, asks for
        // a level that is refused.
        game.StartShell(level: 20).Tolerate("is refused").EnterHome().SettleAtHome();
        TestGame.StageRace(mine: 12, theirs: 30);

        GameData.lastSelectedLevel = level;
        SceneManager.Instance.LoadLevel(SceneManager.GameScene);
        game.RunUntilOpen(UIKey.OneOnOneLoading);
        // The race intro takes the place of the ordinary loading screen, so the two must not show
        // together.
        Assert.False(Loading.Instance.IsShown);

        game.RunUntilClosed(UIKey.OneOnOneLoading, seconds: 5).Wait(2);
        // A refused level leaves the player in the home scene, with neither cover left over it.
        Assert.Equal((scene, false), (Scene.Current, Loading.Instance.IsShown));
    }
}
