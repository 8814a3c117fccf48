/*
 * Plays the aquarium shops and the bag through their buttons: buying, placing, storing, selling
 * and moving fish and decorations. The Shopping helpers start a player at home and give access to
 * what is owned, placed or written on a card, while Celebrate follows a purchase or placement
 * before the next input. Tests compare the visible result with the wallet and fish list in
 * LocalData, and the long first test also checks them after a restart. The last test sends seeded
 * random taps and then demands a home screen that responds.
 */
using Pelora.Game;
using static Pelora.Home.Tests.Shopping;

namespace Pelora.Home.Tests;

public sealed class CollectionTests
{
    [Fact]
    public void A_player_stocks_edits_and_fills_an_aquarium_unlocks_the_next_and_finds_it_all_after_a_restart()
    {
        using var game = TestGame.Fresh().StartAtHome(level: 27, () =>
        {
            TestGame.SkipTutorials();
            (LocalData.goldCoin, LocalData.shell) = (3000, 100);
        }).SettleAtHome();

        game.Buy("FishTab", FishId.Clownfish).Celebrate().Buy("DecorateTab", Coral).Celebrate();
        Assert.Equal([FishId.Clownfish, Coral], Placed);
        // The two purchases cost 300 together.
        Assert.Equal(2700, LocalData.goldCoin);

        // Stored and placed again for nothing, then sold for a quarter.
        game.Tap(TestGame.PointOn(SceneMaker.allFish[1])).Tap("Store").Tap("FishSaveView/Save").Celebrate();
        Assert.Equal([FishId.Clownfish], Placed);
        game.Tap("DecorateTab").Tap($"FishItem{Coral}").Tap("PutFish").Celebrate();
        game.Tap(TestGame.PointOn(SceneMaker.allFish[1])).Tap("Sell").Tap("FishSaleView/Sale").Celebrate();
        game.Tap("SceneTab").Tap("Bag").Tap($"BagItem{FishId.Clownfish}").Tap("Sale").Tap("FishSaleView/Sale").Celebrate();
        Assert.Empty(LocalData.fishDatas.data);
        // A quarter of 300 is 75, which gives 2700 + 75 = 2775. The sum also shows that storing
        // the coral and placing it again cost nothing.
        Assert.Equal(2775, LocalData.goldCoin);

        game.Buy("DecorateTab", Coral).Celebrate();
        var coral = SceneMaker.allFish[0];
        var (landedAt, grip) = (coral.fishData.position, TestGame.PointOn(coral));
        // The press is held for 0.6 seconds before the pointer moves, and the steps before the
        // release let the coral follow. The drag leads left, as the check on X expects.
        game.Press(grip).Wait(0.6).MoveTo(grip + new Vec2(-60, -10)).MoveTo(grip + new Vec2(-150, -40)).Step(5).Release().Wait(0.5);
        game.Tap(TestGame.PointOn(coral)).Tap("Mirror");
        var movedTo = coral.fishData.position;
        Assert.True(movedTo.X < landedAt.X - 1);

        game.Buy("FishTab", Tang).Celebrate().Buy("FishTab", Tang).Celebrate();
        for (int dolphins = 0; dolphins < 3; dolphins++)
        {
            // With the coral and two tangs in place, three dolphins bring the aquarium to the
            // third star, which opens the next one.
            game.Tap("FishTab").Buy("Tab1", FishId.Dolphin).Celebrate();
        }

        Assert.Equal(3, DataUtil.GetSceneStar(HomeScreen.Reef));
        game.Tap("SceneTab").Tap($"SceneItem{Kelp}").Celebrate();
        // The shop reopens on the rare kind, the last one used, so the clownfish below needs Tab0
        // tapped first.
        Assert.Equal(FishType.Rare, game.Tap("FishTab").View<FishShopView>().currType);
        game.Buy("Tab0", FishId.Clownfish).Celebrate();
        var wallet = (LocalData.goldCoin, LocalData.shell, LocalData.diamond);

        game.Restart().SettleAtHome();

        Assert.Equal((Kelp, wallet), (LocalData.currScene, (LocalData.goldCoin, LocalData.shell, LocalData.diamond)));
        Assert.Equal([FishId.Clownfish], Placed);
        game.Tap("SceneTab").Tap($"SceneItem{HomeScreen.Reef}").Celebrate();
        // The first aquarium must return with its contents in the order they were bought.
        Assert.Equal([Coral, Tang, Tang, FishId.Dolphin, FishId.Dolphin, FishId.Dolphin], Placed);
        Assert.Equal((movedTo.XY, 1), (SceneMaker.allFish[0].fishData.position.XY, SceneMaker.allFish[0].fishData.direct));
    }

    [Fact]
    public void Only_the_first_purchase_of_a_kind_pays_its_bonus()
    {
        using var game = AtHome(level: 21);
        // Enough for exactly two dolphins at 30 shells.
        LocalData.shell = 60;
        string card = $"FishItem{FishId.Dolphin}";

        game.Tap("FishTab").Tap("Tab1");
        Assert.Equal(["30", "NEW"], TextsOn(card));
        // Opening and closing the purchase window is enough to use up the NEW mark; the card then
        // shows the bonus of 5.
        game.Tap(card).Tap("FishBuyView/Close").Step();
        Assert.Equal(["30", "+5"], TextsOn(card));
        game.Tap(card).Tap("BuyFish");
        Assert.Equal((30, 5), (LocalData.shell, LocalData.diamond));

        game.Celebrate();
        // Read after the celebration, so that diamonds gained meanwhile do not count against the
        // second purchase, which may add none.
        int before = LocalData.diamond;
        game.Tap("FishTab").Buy("Tab1", FishId.Dolphin);
        Assert.Equal((0, before), (LocalData.shell, LocalData.diamond));
    }

    [Fact]
    public void Nothing_is_spent_on_what_is_locked_too_dear_or_has_no_room()
    {
        using var game = AtHome(level: 19, Enumerable.Repeat(FishId.Clownfish, 10));
        // Too little for the coral but not for a clownfish, so the fish is refused for lack of
        // room and the decoration for its price.
        LocalData.goldCoin = 199;

        game.Tap("FishTab").Tap("FishItem10006").Tap("Tab1").Step();
        Assert.Equal([UIKey.MainView, UIKey.FishShopView], game.OpenViews);
        Assert.Contains("Win 1 more level to meet the rare fish!", game.Texts);

        game.Buy("Tab0", FishId.Clownfish).RunUntilOpen(UIKey.FishSceneFullView);
        Assert.Contains(LanguageManager.GetText("1001011"), game.Texts);

        // Decorations have a limit of their own.
        game.Back().Buy("DecorateTab", Coral).RunUntilOpen(UIKey.GetItemView);
        Assert.Equal((199, 10), (LocalData.goldCoin, LocalData.fishDatas.data.Count));
    }

    [Fact]
    public void A_gift_is_listed_only_while_it_is_in_the_bag_and_cannot_be_sold()
    {
        using var game = AtHome(level: 21);
        // Puts the koi into the bag without placing it, the state in which the shop lists it.
        Own(FishData.InBag, Koi);

        game.Tap("FishTab").Tap("Tab1").Tap($"FishItem{Koi}").Tap("PutFish").Celebrate();
        Assert.Equal([Koi], Placed);
        Assert.False(game.Tap("FishTab").Tap("Tab1").Step().CanTap($"FishItem{Koi}"));

        Own(HomeScreen.Reef, Tang);
        // Both items are selected for the sale, but the koi must remain and the tang alone be
        // sold.
        game.Tap("SceneTab").Tap("Bag").Tap($"BagItem{Koi}").Tap($"BagItem{Tang}").Tap("Sale").Tap("FishSaleView/Sale");
        Assert.Equal(Koi, Assert.Single(LocalData.fishDatas.data).fishId);
    }

    [Fact]
    public void The_bag_moves_rare_fish_past_normal_ones_only()
    {
        using var game = TestGame.Fresh().StartShell();
        List<FishData> entries = [new() { fishId = Tang }, new() { fishId = Coral }, new() { fishId = FishId.Dolphin }];

        FishBagView.SortFishData(entries);

        // The dolphin and the tang trade places around the coral, which keeps the middle. A plain
        // sort with rare fish first would leave the tang ahead of the coral.
        Assert.Equal([FishId.Dolphin, Coral, Tang], entries.Select(entry => entry.fishId));
    }

    [Theory]
    [InlineData(48, 0)]
    [InlineData(83, 280)]
    [InlineData(100, 560)]
    public void The_shop_opens_near_its_newest_fish_with_each_card_showing_its_own_model_even_on_a_slow_device(int level, float scrolled)
    {
        using var game = AtHome(level);
        // Set before the shop opens, so that its cards are built under the slow-device setting.
        GameData.isLowPhone = true;

        var list = game.Tap("FishTab").View<FishShopView>().Node.GetInChildren<ScrollList>()!;
        Assert.Equal(scrolled, list.scrollRect.Position.Y);

        Scene.Find<FishShopView>()!.ShowRare();
        game.Step(3);
        // Single fails on a missing model as well as on a second one left in the card, and the
        // name check catches a model of another fish.
        var model = Assert.Single(Scene.Find($"FishItem{FishId.Dolphin}")!.GetAllInChildren<FishAnimation>());
        Assert.StartsWith($"{FishId.Dolphin}_", model.Node.Name);
    }

    [Fact]
    public void A_locked_aquarium_and_the_last_card_lead_nowhere()
    {
        using var game = AtHome(level: 12);

        // Taps the locked aquarium, then drags the list and taps the card named None. Neither tap
        // may change the aquarium or open a window.
        game.Tap("SceneTab").Tap($"SceneItem{Kelp}").Drag(new Vec2(380, 200), new Vec2(380, 1200)).Wait(2).Tap("None").Step(2);

        Assert.Equal(HomeScreen.Reef, LocalData.currScene);
        Assert.Equal([UIKey.MainView, UIKey.FishSceneView], game.OpenViews);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void After_any_flurry_of_taps_and_back_keys_the_home_screen_answers_again(int seed)
    {
        using var game = AtHome(level: 9, FishId.Clownfish, Coral);
        LocalData.goldCoin = 5000;
        var random = new Random(seed);
        // Parts of names, matched with case: "Sa" finds both Sale and Save, and "Tab" finds the
        // shop tabs.
        string[] wanted = ["Tab", "FishItem", "SceneItem", "Bag", "Buy", "Put", "Sa", "Cancel", "Close", "Continue", "OnContinue", "Add"];

        for (int turn = 0; turn < 150; turn++)
        {
            var targets = WidgetProbe.Tappable().FindAll(target => wanted.Any(target.Name.Contains));
            // Presses Back when there is nothing to tap, and otherwise about one time in seven.
            _ = targets.Count == 0 || random.Next(7) == 0 ? game.Back() : game.Tap(targets[random.Next(targets.Count)].Point);
            // The product is zero in over a third of the turns, so inputs also follow one another
            // with no step between. The longest gap is 2 * 19 = 38 steps.
            game.Step(random.Next(3) * random.Next(20));
        }

        // Waits 3 seconds before each look, as a queued window may still open. The limit of 30
        // turns a window that never closes into a failed check and not an endless loop.
        for (int turn = 0; turn < 30 && game.Wait(3).OpenViews.Count > 1; turn++)
        {
            game.Back();
        }

        // Nothing may remain queued, current or locked, since any of these could keep a later
        // window from opening.
        Assert.Equal((0, "", 0), (UIManager.UI.QueueLength, UIManager.UI.currQueueUIKey, UIManager.UI.lockWindow));
        Assert.True(MainCamera.mainCamera!.Node.Active);
        game.Tap("FishTab").RunUntilOpen(UIKey.FishShopView);
    }
}
