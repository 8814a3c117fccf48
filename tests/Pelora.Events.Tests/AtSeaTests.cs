/*
 * Checks the token panel: how far its bar is filled for a token count, and what it pays for the
 * stages those tokens complete.
 */
namespace Pelora.Events.Tests;

public sealed class AtSeaTests
{
    [Fact]
    public void The_bar_jumps_over_each_reward()
    {
        using var game = TestGame.Fresh().StartShell();

        int[] tokens = [0, 9, 10, 29, 30, 59, 60, 99];
        // The bar moves on by about 0.1 at 10, 30 and 60 tokens, where a stage is completed, and
        // stays full beyond 60.
        Assert.Equal([0, 0.23f, 0.33f, 0.56f, 0.66f, 0.91f, 1, 1], tokens.Select(AtSeaPanel.GetSliderValue));
    }

    [Fact]
    public void Switched_off_it_pays_nothing_and_stages_completed_together_would_share_one_pop_up()
    {
        using var game = TestGame.Fresh().StartShell();
        var panel = Templates.Create<AtSeaPanel>("Prefabs/UI/AtSeaPanel", UIManager.UI.CanvasOf(UIlayer.Layer3))!;
        var (gold, diamonds) = (LocalData.goldCoin, LocalData.diamond);

        panel.Show();
        Assert.Empty(game.Wait(2).OpenViews);

        HomeScene.isPauseEvent = true;
        panel.Show(tokens: 35);
        // 35 tokens pass the stages at 10 and 30 together, so one pop-up carries the reward, and
        // closing it lets the paused home events go on.
        game.RunUntilOpen(UIKey.ItemRewardView).Wait(1.5).Back();

        Assert.Equal((gold + 300, diamonds), (LocalData.goldCoin, LocalData.diamond));
        Assert.Single(Regular.Reported(game, "OC_Reward2"));
        Assert.False(HomeScene.isPauseEvent);
    }
}
