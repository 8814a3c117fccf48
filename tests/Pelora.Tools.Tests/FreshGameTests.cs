namespace Pelora.Tools.Tests;

public sealed class FreshGameTests
{
    [Fact]
    public void A_fresh_game_keeps_nothing_of_the_one_before()
    {
        var oldCallbacks = 0;
        var abandoned = TestGame.Fresh().Step(5);
        var firstRoll = Rng.Game.Value;
        Scene.Keep(new Node("kept"));
        Preferences.SetInt("coins", 5);
        Log.Written += _ => oldCallbacks++;
        Loop.Post(() => oldCallbacks++);
        Input.FeedPress(Vec2.One);
        Time.Scale = 0;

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
    public void Errors_missing_resources_and_time_outs_fail_the_run_unless_tolerated()
    {
        using var game = TestGame.Fresh().Tolerate("on purpose");

        Log.Error("Provoked on purpose");
        game.Step();

        Loop.Post(() => throw new InvalidOperationException("Boom"));
        Assert.Contains("Boom", Assert.Throws<GameFailure>(() => game.Step()).Message);

        Resources.ReadBytes("Art/nothing");
        Assert.Contains("Art/nothing", Assert.Throws<GameFailure>(() => game.Step()).Message);

        Assert.Throws<GameFailure>(() => game.RunUntil(() => false, seconds: 1));
    }
}
