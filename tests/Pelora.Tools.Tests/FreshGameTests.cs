/*
 * Tests the harness that runs the game in tests: what Fresh clears, what Restart keeps, how Tap
 * finds its target, and which faults end a run. Much of the game's state is static, such as Scene,
 * Time, Preferences and Log, so it outlives a game unless Fresh or a relaunch resets it. Each test
 * therefore begins with Fresh and then drives the one current game.
 */
namespace Pelora.Tools.Tests;

public sealed class FreshGameTests
{
    [Fact]
    public void A_fresh_game_keeps_nothing_of_the_one_before()
    {
        var oldCallbacks = 0;
        // Left without a using on purpose: the next Fresh has to delete its data folder, as the
        // last assertion checks.
        var abandoned = TestGame.Fresh().Step(5);
        // The new game must draw the same number first, so Fresh has to seed the generator again.
        var firstRoll = Rng.Game.Value;
        Scene.Keep(new Node("kept"));
        Preferences.SetInt("coins", 5);
        Log.Written += _ => oldCallbacks++;
        Loop.Post(() => oldCallbacks++);
        Input.FeedPress(Vec2.One);
        Time.Scale = 0;

        // The step would run the posted callback and the log line below would call the old
        // listener, if either had survived.
        using var game = TestGame.Fresh().Step();
        Log.Info("Heard only by the new game");

        Assert.Equal((1, 1f, firstRoll), (Time.Frame, Time.Scale, Rng.Game.Value));
        Assert.Empty(Scene.Top.Children);
        Assert.Empty(Preferences.All);
        Assert.False(Input.PointerHeld);
        Assert.Equal(0, oldCallbacks);
        Assert.False(Directory.Exists(abandoned.DataFolder));
    }

    [Fact]
    public void A_restart_keeps_what_was_saved_and_forgets_the_rest()
    {
        using var game = TestGame.Fresh(new GameOptions { Language = Language.DE }).StartAtHome(level: 12, () => LocalData.diamond = 77);
        var oldManager = PhoneTime.Instance;
        GameData.lastSelectedLevel = 999;

        game.AdvanceClock(TimeSpan.FromDays(2)).Launch();

        // These live in generic base classes, whose statics are the easiest to miss.
        Assert.Empty(ItemCFG.items);
        Assert.NotSame(oldManager, PhoneTime.Instance);
        Assert.NotEqual(999, GameData.lastSelectedLevel);

        game.Restart();

        Assert.True(game.IsOpen("HomeScene"));
        Assert.Equal((12, 77, Language.DE), (LocalData.gameLevel, LocalData.diamond, LanguageManager.language));
        // The two days come from AdvanceClock, so the moved clock has to outlast both Launch and
        // Restart.
        Assert.Equal(new GameOptions().Date.Date.AddDays(2), PhoneTime.Instance.Today);
    }

    [Fact]
    public void A_tap_finds_its_target_by_name_text_or_path_and_never_through_a_cover()
    {
        using var game = TestGame.Fresh();
        var taps = new List<string>();
        var cover = Ui.HitArea().Stretch().Named("Cover").Hidden();
        Widget Dialog(string name, float y) =>
            Ui.Box(Ui.Button(Ui.Box(Ui.Label("Yes " + name, 30)).Size(200, 80), () => taps.Add(name)).Named("Ok")).Named(name).At(0, y);
        Scene.Add(Ui.Canvas("Canvas", order: 0).With(Dialog("Lower", -200), Dialog("Upper", 200), cover));

        // Both dialogs have an "Ok": the bare name finds the one added later, Upper, while a path
        // or the label's text reaches Lower.
        game.Tap("Ok").Tap("Lower/Ok").Tap("Yes Lower");
        cover.Shown();

        Assert.Equal(["Upper", "Lower", "Lower"], taps);
        Assert.Throws<GameFailure>(() => game.Tap("Ok"));
    }

    [Fact]
    public void Errors_missing_resources_and_time_outs_fail_the_run_unless_tolerated()
    {
        using var game = TestGame.Fresh().Tolerate("on purpose");

        Log.Error("Provoked on purpose");
        game.Step();

        Loop.Post(() => throw new InvalidOperationException("Boom"));
        Assert.Contains("Boom", Assert.Throws<GameFailure>(() => game.Step()).Message);

        // The missing resource does not throw here; the failure comes with the next step.
        Resources.ReadBytes("Art/nothing");
        Assert.Contains("Art/nothing", Assert.Throws<GameFailure>(() => game.Step()).Message);

        Assert.Throws<GameFailure>(() => game.RunUntil(() => false, seconds: 1));
    }
}
