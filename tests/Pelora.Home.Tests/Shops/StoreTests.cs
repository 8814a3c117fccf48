/*
 * Buys diamonds, packs and free offers through the shop's own buttons and checks the balance, the
 * views and the offers that remain. AtHome starts the player with no money, so a balance
 * afterwards is exactly what was bought. Payments stay open until ConfirmPurchase and
 * advertisements until WatchAd or SkipAd, which lets a test act in between.
 */
using Pelora.Game;
using static Pelora.Home.Tests.Shopping;

namespace Pelora.Home.Tests;

public sealed class StoreTests
{
    /// <summary>
    /// Counted afresh at each read from the price buttons in the open shop, so it must not be read
    /// while the shop is closed.
    /// </summary>
    private static int ProductsListed => Scene.Find<PayShopView>()!.Node.GetAllInChildren<PriceButton>().Count;

    [Fact]
    public void A_pack_from_the_long_list_is_paid_for_shown_and_counted()
    {
        using var game = AtHome(level: 9).Tap("FishTab").Tap("AddDiamond").Wait(1);
        Assert.Equal(5, ProductsListed);

        ScrollDown(game).Tap("OnClickMore").Wait(1);
        Assert.Equal(12, ProductsListed);
        // The longer list needs two more drags before the pack can be tapped.
        ScrollDown(ScrollDown(game)).Tap("Product11006/Buy").ConfirmPurchase().RunUntilOpen(UIKey.ItemRewardView);

        Assert.False(game.IsOpen(UIKey.PayShopView));
        Assert.Equal(15000, LocalData.diamond);
        Assert.Contains("15000", TextsOn(nameof(WindowTitle)));
    }

    // The starter bundle is 60% off and holds boosters and lives of an hour each.
    [Theory]
    [InlineData(Language.EN, "60%\nOFF", "1h")]
    [InlineData(Language.FR, "-60 %", "1 h")]
    [InlineData(Language.DE, "-60 %", "1 h")]
    [InlineData(Language.Jp, "60%\nオフ", "1時間")]
    [InlineData(Language.CN_SI, "-60%", "1小时")]
    public void A_bundle_writes_its_discount_and_lengths_in_the_players_language(Language language, string flag, string length)
    {
        using var game = AtHome(level: 9);
        // The language is changed before the shop is opened, so that the shop writes its texts in
        // it.
        LanguageManager.language = language;

        var texts = game.Tap("FishTab").Tap("AddDiamond").Wait(1).Texts;

        Assert.Contains(flag, texts);
        Assert.Contains(length, texts);
    }

    [Fact]
    public void Free_diamonds_need_a_whole_advertisement_a_pause_between_two_and_run_out()
    {
        using var game = AtHome(level: 9).LoadAd().Tap("FishTab").Tap("AddDiamond");

        game.Tap("OnClickWatchAD").SkipAd();
        Assert.Equal(0, LocalData.diamond);

        // Left is what remains after the advertisement of this round: a total of 3 would run 2, 1,
        // 0.
        for (int left = GlobalUtil.Free_Gold_Total - 1; left >= 0; left--)
        {
            game.AdvanceClock(TimeSpan.FromMinutes(GlobalUtil.Free_Gold_CD)).LoadAd().Tap("OnClickWatchAD").WatchAd();
            game.View<ItemRewardView>().Close();
            // An advertisement is loaded again first, so a button that cannot be tapped is held
            // back by the pause or the spent offer and not by a missing advertisement.
            Assert.False(game.LoadAd().Wait(2).CanTap("OnClickWatchAD"));
            // Seconds after the reward the countdown reads between 09:50 and 09:59. After the last
            // one there is nothing to wait for, so no countdown may show.
            Assert.Equal(left > 0, game.Texts.Exists(text => text.StartsWith("09:5", StringComparison.Ordinal)));
        }

        Assert.Equal((25, 12), (LocalData.diamond, ProductsListed));
        Assert.Null(Scene.Find("FreeItem"));
    }

    [Fact]
    public void The_sale_sells_the_pack_that_was_paid_for_and_only_once()
    {
        using var game = AtHome(level: 13).Tap("OnClickGiftActivity").Wait(1);
        var other = Scene.Find("Pack2")!.GetInChildren<PriceButton>()!;

        game.Tap("Pack1/Buy");
        // The second pack's button is clicked directly while the first payment is still open. Only
        // the first pack may be delivered, with its 600 diamonds.
        other.Click();
        game.ConfirmPurchase().View<ItemRewardView>().Close();

        Assert.Equal((true, false, 600), (LocalData.hasBuyGiftActivity1, LocalData.hasBuyGiftActivity2, LocalData.diamond));
        Assert.Equal("HalloweenSale_Success1", Assert.Single(game.Events, sent => sent.Name.Contains("Sale_Success")).Name);
        game.Tap("OnClickGiftActivity").Wait(1);
        Assert.Equal((false, true), (game.CanTap("Pack1/Buy"), game.CanTap("Pack2/Buy")));

        // The clock jumps to the end of the sale, and the wait of just over a second gives the
        // countdown time to be redrawn.
        game.AdvanceClock(TimeSpan.FromDays(GlobalUtil.HALLOWEENGIFT_DAYS)).Wait(1.1);
        Assert.Contains("00:00:00", TextsOn(UIKey.GiftActivityView));
    }

    [Fact]
    public void A_level_goes_on_after_diamonds_were_bought_over_it()
    {
        using var game = TestGame.Fresh().StartLevel(1);
        int before = LocalData.diamond;

        ItemUtil.OpenGetItemView(ItemId.Diamond);
        game.Tap("Shop").Tap("Product21001/Buy").ConfirmPurchase().RunUntilOpen(UIKey.ItemRewardView).Wait(3).Back().Wait(3);

        Assert.Equal([UIKey.GameView], game.OpenViews);
        // This player does not come from AtHome, so the gain of 200 is measured from the earlier
        // balance. The camera must be active again for the level to be seen.
        Assert.Equal((before + 200, true), (LocalData.diamond, MainCamera.mainCamera!.Node.Active));
    }

    /// <summary>
    /// The finger moves from y 100 up to y 1100, which pulls the later products into view; the wait
    /// lets the list come to rest before the next tap.
    /// </summary>
    private static TestGame ScrollDown(TestGame game) => game.Drag(new Vec2(380, 100), new Vec2(380, 1100)).Wait(2);
}
