/*
 * Brings the player home with a won road, 30 season tokens and the daily sign all waiting, then
 * presses Back until only one view is left. The views met on the way are gathered and compared at
 * the end, so their order is free.
 */
namespace Pelora.Events.Tests;

public sealed class CrowdedReturnTests
{
    [Fact]
    public void Coming_home_with_every_event_pending_ends_on_a_usable_home_screen()
    {
        using var game = TestGame.Fresh().StartShell(45).LoadAd();
        WinSpinRules.StartRoad();
        (LocalData.WinSpinState, LocalData.WinSpinLevel) = (WinSpinStage.Won, WinSpinRules.Steps);
        (LocalData.prCollectNum, LocalData.hasAutoShowSign, GameData.loginReady) = (30, false, true);
        game.EnterHome();

        var seen = new HashSet<string>();
        // The cap of 100 presses turns a return that never settles into a failed test instead of
        // an endless loop.
        for (int press = 0; press < 100 && (Scene.Find<HomeScene>()!.IsReturning || game.OpenViews.Count > 1); press++)
        {
            seen.UnionWith(game.Wait(1).OpenViews);
            if (game.OpenViews[^1] is not (UIKey.MainView or UIKey.MaskView))
                game.Back().Step(3);
        }

        Assert.Superset(new HashSet<string> { UIKey.ItemRewardView, UIKey.WinSpinView, UIKey.SignView, UIKey.ProgressRewardView }, seen);
        game.Tap("StartLevel").RunUntilOpen(UIKey.StartGameView);
    }
}
