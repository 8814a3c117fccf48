/*
 * Checks what follows when an aquarium gains stars: the blocker rises, the star window pays the
 * rewards, and a third star unlocks another aquarium. Most tests settle at home first, so that the
 * entry sequence is over before HomeScreen.EarnStars raises the count. The number of stars already
 * paid is kept, and that is what stops a second payment. The last test sets the star bar directly,
 * without earning anything.
 */
using Pelora.Game;

namespace Pelora.Home.Tests;

public sealed class StarTests
{
    [Fact]
    public void Stars_earned_together_pay_together_and_never_again()
    {
        using var game = HomeScreen.Player(3).EnterHome().SettleAtHome();
        var rewards = StarRewards.Of(1).Concat(StarRewards.Of(2));
        // Adds the gold of both stars to the balance held before they are earned, since one window
        // has to pay for the two together.
        int gold = LocalData.goldCoin + rewards.Where(item => item.itemId == ItemId.Gold).Sum(item => item.itemNum);

        HomeScreen.EarnStars(2);
        game.RunUntilOpen(UIKey.MaskView).RunUntilOpen(UIKey.NewStarView).Tap("Continue").RunUntilClosed(UIKey.NewStarView).Wait(3);
        Assert.Contains($"{gold}", game.Texts);

        // Saves the unchanged fish and earns the same two stars again; neither may reopen the
        // window or pay.
        DataUtil.SaveFish([.. LocalData.fishDatas.data]);
        HomeScreen.EarnStars(2);
        game.Wait(5);

        Assert.Equal(gold, LocalData.goldCoin);
        Assert.Equal([UIKey.MainView], game.OpenViews);
    }

    [Fact]
    public void Three_stars_unlock_the_next_aquarium_for_good()
    {
        using var game = HomeScreen.Player(3).EnterHome().SettleAtHome();

        HomeScreen.EarnStars(3);
        game.RunUntilOpen(UIKey.NewStarView).Back().RunUntilOpen(UIKey.NewSceneView).Tap("OnContinue").RunUntilClosed(UIKey.NewSceneView);

        Assert.Equal([UIKey.MainView], game.OpenViews);
        // After the restart the unlocked aquarium and the paid count have to come from the save.
        game.Restart();
        Assert.Equal([HomeScreen.Reef, HomeScreen.Reef + 1], LocalData.unlockScenes.data);
        Assert.Equal(3, StarRewards.PaidStars);
    }

    [Fact]
    public void A_star_that_pays_nothing_still_lowers_the_blocker()
    {
        using var game = HomeScreen.Player(3).EnterHome().SettleAtHome();
        // Replaces the reward of the first star with zeros before it is earned, so that there is
        // nothing to show when the blocker rises.
        StarCFG.items[StarCFG.Key(HomeScreen.Reef, 1)] = new StarVo(HomeScreen.Reef, 1, 0, 0, 0, 0, 0, 0);

        HomeScreen.EarnStars(1);
        game.RunUntilOpen(UIKey.MaskView).Wait(4);

        Assert.Equal([UIKey.MainView], game.OpenViews);
        Assert.Equal(1, StarRewards.PaidStars);
    }

    [Fact]
    public void The_bar_shows_the_way_from_one_star_to_the_next_whichever_way_it_came()
    {
        using var game = HomeScreen.Player(3).EnterHome();
        var bar = game.View<MainView>().Node.GetInChildren<StarBar>()!;
        var scene = SceneCFG.items[HomeScreen.Reef] with { Star1 = 100, Star2 = 300, Star3 = 600 };

        // Beauty 200 lies halfway between 100 and 300, so the bar stands at 0.5. A star just
        // reached starts at 0.15 and not at zero, and three stars fill the bar. The list climbs to
        // three stars and then falls, which covers both directions.
        foreach (var (stars, beauty, fill) in new[] { (1, 200, 0.5f), (3, 700, 1), (2, 300, 0.15f), (0, 50, 0.5f), (0, 0, 0.15f) })
        {
            bar.Show(scene, stars, beauty, animated: true);
            game.Wait(3);
            Assert.Equal(fill, bar.Fill, 0.001f);
        }
    }
}
