/*
 * Records how popups look and which views are open while the game launches, as pictures and a text
 * log to be read by eye. Neither method asserts anything, so they fail only when something throws.
 */
using Pelora.Game;
namespace Pelora.Shell.Tests;
public sealed class Probe
{
    [Theory]
    [InlineData("SignView")] [InlineData("SpinView")] [InlineData("ProgressRewardView")] [InlineData("WinSpinStartView")]
    [InlineData("BalloonView")] [InlineData("WinSpinView")] [InlineData("PayShopView")]
    public void Full(string key)
    {
        using var game = TestGame.Fresh().StartShell(60);
        TestGame.JoinEvents();
        game.EnterHome().SettleAtHome();
        Popups.Open(key, key == "WinSpinView" ? Dressing.Pop : Dressing.Dialog);
        game.Step(1).Shot($"/tmp/ac/p/full-{key}-0.png", 200).Wait(1).Shot($"/tmp/ac/p/full-{key}-1.png", 200);
        UIManager.UI.CloseView(key);
        game.Step(1).Shot($"/tmp/ac/p/full-{key}-2.png", 200);
    }

    [Fact]
    public void Startup()
    {
        using var game = TestGame.Fresh().StartAtHome(60, TestGame.SkipTutorials);
        game.Launch();
        var lines = new List<string>(); string last = "";
        // The assignment inside the logged text updates the last state, so a line is written only
        // on a step where the state differs from the one before.
        for (int i = 0; i < 400; i++) { game.Step(); var now = string.Join(",", game.OpenViews) + " login=" + (Scene.Find<LoginView>() != null); if (now != last) lines.Add($"{i} {last = now}"); }
        File.WriteAllLines("/tmp/ac/start.txt", lines);
    }
}
