/*
 * Follows purchases from the tap to the diamonds, through success, refusal, silence, late payment,
 * restarts and damaged order files. Pay starts a purchase and leaves the store's sheet to the
 * test, which confirms, cancels or defers it and then compares Gained, calledBack, the open views
 * and the unconfirmed orders. Make sets how a service behaves from then on, with the store and its
 * checkout set separately. Tests of delivery at start edit the order file by hand and then restart
 * the game.
 */
using Pelora.Game;

namespace Pelora.Shell.Tests;

public sealed class PurchaseTests : IDisposable
{
    private const int Pack = 11001;
    private const int PackDiamonds = 200;
    private const int BigPack = 11002;
    private const int BigPackDiamonds = 550;
    private const int TwoHoursOfLives = 10002;

    private readonly TestGame game = TestGame.Fresh().StartShell(level: 200);

    private string Orders => Path.Combine(game.DataFolder, "store-orders.json");
    private readonly List<string> calledBack = [];
    /// <summary>
    /// Field initializers run from top to bottom, so this reads the balance of the game started
    /// above. It must stay below that field.
    /// </summary>
    private readonly int startDiamonds = LocalData.diamond;

    private static LocalStore Store => (LocalStore)Services.Store;

    private int Gained => LocalData.diamond - startDiamonds;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_purchase_is_granted_confirmed_and_called_back_once()
    {
        Pay(Pack);
        // The second tap comes while the first purchase is under way and must be ignored: the
        // sheet shows the small pack's $1.99, and just that pack is granted and called back.
        Pay(BigPack).RunUntilPrompt<PurchaseSheet>();
        Assert.Contains("$1.99", game.Texts);

        game.ConfirmPurchase();
        Assert.Equal(["pelora.11001"], calledBack);
        Assert.Equal(PackDiamonds, Gained);
        Assert.Empty(game.OpenViews);

        Pay(Pack).ConfirmPurchase();
        // Two purchases count as one FirstPay but as two payments and two confirmations.
        Assert.Equal((1, 2, 2), (game.Sent("FirstPay"), game.Sent("af_purchase"), game.Sent("PurchaseConfirmed")));
        // A confirmed order must not be delivered again at the next start, so the gain stays at 2
        // × 200 = 400.
        game.Restart();
        Assert.Equal(2 * PackDiamonds, Gained);
    }

    [Theory]
    [InlineData(Outcome.Succeed, "UserCancelled")]
    [InlineData(Outcome.Fail, "PaymentDeclined")]
    [InlineData(Outcome.Throw, "Unknown")]
    public void A_purchase_that_fails_says_so_and_the_next_one_works(Outcome outcome, string reason)
    {
        Store.Checkout.Make(outcome);
        Pay(Pack);
        // A checkout that succeeds still needs the player, so this case fails by cancelling the
        // sheet. The other two outcomes fail by themselves.
        if (outcome == Outcome.Succeed)
        {
            game.CancelPurchase();
        }

        game.Wait(1);
        // The message is the one view open, which also shows that the waiting view has been
        // closed.
        Assert.Equal([UIKey.CommonView], game.OpenViews);
        Assert.StartsWith($"pelora.11001, {reason}, ", game.DetailOf("OnPurchaseFailed"));
        Assert.Empty(calledBack);

        Store.Checkout.Make(Outcome.Succeed);
        Pay(Pack).ConfirmPurchase();
        Assert.Equal(PackDiamonds, Gained);
    }

    [Fact]
    public void A_store_that_never_answers_gives_the_game_back_after_a_minute()
    {
        Store.Checkout.Make(Outcome.StaySilent);

        // The wait is still on after 59 seconds and must be over after 61, which brackets the
        // minute from both sides.
        Pay(Pack).Wait(59);
        Assert.Equal([UIKey.NetWaitingView], game.OpenViews);

        game.Wait(2);
        Assert.Empty(game.OpenViews);
    }

    [Fact]
    public void A_tap_while_the_store_is_down_only_reconnects()
    {
        Store.Disconnect();
        Store.Make(Outcome.Fail);
        game.Step();
        // This tap finds the store disconnected and tries to reconnect, which fails because of the
        // outcome set above.
        Pay(Pack).Wait(1);
        Assert.Equal("Disconnected", game.DetailOf("PayNotReady"));

        Store.Make(Outcome.Succeed);
        // The reported state is still the one left by the failed attempt, although the store now
        // works. This tap buys nothing but brings the connection back, so the next one can pay.
        Pay(Pack).Wait(1);
        Assert.Equal("Failed", game.DetailOf("PayNotReady"));
        Assert.Empty(game.OpenViews);

        Pay(Pack).ConfirmPurchase();
        Assert.Equal(PackDiamonds, Gained);
    }

    [Fact]
    public void A_store_that_fails_at_the_start_leaves_the_table_prices_and_is_started_again_by_a_tap()
    {
        game.Launch();
        Store.Make(Outcome.Throw);
        game.RunUntil(() => game.Sent("PayInitializeException") == 1);
        // Without a connected store there is no store price, so ChargePrice is empty while PriceOf
        // falls back on the product table.
        Assert.Equal(("", "$1.99"), (PayManager.Instance.ChargePrice("pelora.11001"), PayManager.Instance.PriceOf(ProductCFG.items[Pack])));

        Store.Make(Outcome.Succeed);
        Pay(Pack).RunUntil(() => PayManager.Instance.IsReady);
    }

    [Fact]
    public void An_order_paid_later_leaves_the_purchase_in_progress_alone()
    {
        Pay(Pack).DeferPurchase();
        Assert.Equal(0, Gained);

        // Waits just past the deferral, so the small pack is paid while the big pack's sheet is
        // still open. Its 200 diamonds arrive, but the waiting view must stay for the purchase in
        // progress.
        Pay(BigPack).Wait(LocalStore.DeferralSeconds + 1);
        Assert.Equal(PackDiamonds, Gained);
        Assert.Equal([UIKey.NetWaitingView], game.OpenViews);

        game.ConfirmPurchase();
        Assert.Equal(PackDiamonds + BigPackDiamonds, Gained);
        // The late order is granted without a callback. The total is 200 + 550 = 750, yet just the
        // big pack is called back.
        Assert.Equal(["pelora.11002"], calledBack);
    }

    [Fact]
    public void Orders_delivered_after_a_restart_have_their_whole_effect()
    {
        game.StartAtHome(level: 200);
        (LocalData.DiamondSafeItemNum, LocalData.DiamondSafeShowGuide) = (100, true);
        // Both counters start at 2, so that the orders for 31001 and 32001 can each move one on to
        // 3.
        LocalData.EndlessTreasureCnt = LocalData.EverlastingTreasureCnt = 2;
        int[] products = [ProductKey.BattlePass, ProductKey.SalePack1, ProductKey.SalePack2, ProductKey.DiamondSafe, 31001, 32001];
        foreach (var product in products)
        {
            Pay(product).DeferPurchase();
        }

        // Nothing may be granted before the restart, or the checks below would not prove delivery
        // at start.
        Assert.False(LocalData.BattlePassActivate);
        game.Restart();

        Assert.True(LocalData.BattlePassActivate && LocalData.hasBuyDiamondSafe);
        Assert.True(LocalData.hasBuyGiftActivity1 && LocalData.hasBuyGiftActivity2);
        Assert.Equal((3, 3), (LocalData.EndlessTreasureCnt, LocalData.EverlastingTreasureCnt));
        // The safe pays out the 100 put into it, each treasure step 60, and the two sale packs 600
        // and 1600 between them: 2420 in total.
        Assert.Equal(600 + 1600 + 100 + 60 + 60, Gained);
        Assert.Empty(Store.Unconfirmed);
    }

    [Fact]
    public void An_order_for_unlimited_lives_is_delivered_on_a_save_whose_period_ends_at_the_end_of_time()
    {
        Pay(TwoHoursOfLives).DeferPurchase();
        // This is the last whole second a DateTime can hold, so adding two hours to it would
        // overflow. The order must still be delivered, with the period counted from now.
        Preferences.SetString("livesTime", "9999-12-31 23:59:59");

        game.Restart();

        Assert.Empty(Store.Unconfirmed);
        Assert.Equal(GlobalUtil.Now.AddHours(2), LocalData.livesTime, TimeSpan.FromSeconds(5));
    }

    [Fact]
    public void An_order_presented_again_neither_opens_the_safe_twice_nor_skips_a_step()
    {
        LocalData.DiamondSafeItemNum = 100;
        LocalData.EndlessTreasureCnt = 2;
        // Fails the confirmations but not the checkout, which has its own outcome. Both orders are
        // therefore granted and stay unconfirmed.
        Store.Make(Outcome.Fail);
        Pay(ProductKey.DiamondSafe).ConfirmPurchase();
        Pay(31001).ConfirmPurchase();
        Assert.Equal(2, game.Sent("PurchaseConfirmationFailed"));

        Store.Make(Outcome.Succeed);
        // Connecting again presents the unconfirmed orders a second time.
        Store.Connect(_ => { });
        game.RunUntil(() => Store.Unconfirmed.Count == 0);

        // The safe pays its 100 once, while the treasure pays 60 on both deliveries: 220 in total.
        // Its counter still moves a single step, from 2 to 3.
        Assert.Equal(100 + 2 * 60, Gained);
        Assert.Equal(3, LocalData.EndlessTreasureCnt);
    }

    [Fact]
    public void A_cloud_that_throws_does_not_spoil_the_purchase()
    {
        (RemoteData.AccountType, RemoteData.AccountId) = (GoogleSign.GoogleAccountType, "Account_1_7");
        // Saved while the documents still work, so that the failure set next strikes during the
        // purchase.
        RemoteData.SaveLocalToRemote();
        Services.Documents.Make(Outcome.Throw);

        Pay(Pack).ConfirmPurchase();

        Assert.Equal(1, game.Sent("DB_SaveChange2S"));
        Assert.Single(calledBack);
        Assert.Empty(Store.Unconfirmed);
    }

    [Fact]
    public void Analytics_and_a_time_service_that_throw_spoil_neither_a_purchase_nor_an_advertisement()
    {
        Services.Attribution.Make(Outcome.Throw);
        Services.Analytics.Make(Outcome.Throw);
        Services.WorldTime.Make(Outcome.Throw);
        var startedAt = PhoneTime.Instance.Now;

        Pay(Pack).ConfirmPurchase().LoadAd();
        var isRewarded = false;
        AdsManager.Instance.ShowRewardAd(watched => isRewarded = watched);
        game.WatchAd().Wait(4);

        Assert.Equal((PackDiamonds, 1, true), (Gained, calledBack.Count, isRewarded));
        // The clock must go on running even though the time service throws.
        Assert.True(PhoneTime.Instance.Now > startedAt);
    }

    [Fact]
    public void An_order_for_an_unknown_product_stays_open()
    {
        File.WriteAllText(Orders, """[{ "Id": "1", "ProductId": "gone" }]""");

        game.Restart();

        Assert.Equal("gone, Unknown, Product config not found: gone", game.DetailOf("OnPurchaseFailed"));
        // The order stays unconfirmed, and the player sees no message about it.
        Assert.Single(Store.Unconfirmed);
        Assert.False(game.IsOpen(UIKey.CommonView));
    }

    [Fact]
    public void A_damaged_order_file_is_set_aside_and_the_orders_still_readable_are_delivered()
    {
        Pay(Pack).DeferPurchase();
        Pay(BigPack).DeferPurchase();
        // Stops the game first, so that the order file is read and cut while nothing is running
        // that could write it.
        Loop.Shutdown();
        var text = File.ReadAllText(Orders);
        // Cutting 12 characters off the end breaks the last order and leaves the first whole, so
        // 200 diamonds arrive and not 750.
        File.WriteAllText(Orders, text[..^12]);

        game.Restart();

        Assert.Equal((PackDiamonds, 0), (Gained, Store.Unconfirmed.Count));
        Assert.Equal(text[..^12], File.ReadAllText(Orders + ".damaged-1"));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("store-orders.json is damaged and was set aside"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void An_order_that_cannot_be_read_holds_back_none_of_the_others(int position)
    {
        List<string> entries = ["""{ "Id": "1", "ProductId": "pelora.11001" }""", """{ "Id": "2", "ProductId": "pelora.11002" }"""];
        // The entry with a null Id goes before, between or after the two good ones. Reading must
        // carry on past it each time, for 200 + 550 = 750 diamonds.
        entries.Insert(position, """{ "Id": null, "ProductId": "pelora.11001" }""");
        var text = $"[{string.Join(", ", entries)}]";
        File.WriteAllText(Orders, text);

        game.Restart();

        Assert.Equal((PackDiamonds + BigPackDiamonds, 0), (Gained, Store.Unconfirmed.Count));
        Assert.Equal(text, File.ReadAllText(Orders + ".damaged-1"));
        Assert.Contains(game.Logged, entry => entry.Message == "2 orders could still be read, and 1 could not");
    }

    [Fact]
    public void An_order_that_the_file_lists_twice_is_delivered_once_ever()
    {
        File.WriteAllText(Orders, """[{ "Id": "1", "ProductId": "pelora.11001" }, { "Id": "1", "ProductId": "pelora.11001" }]""");

        game.Restart();
        Assert.Equal((PackDiamonds, 0), (Gained, Store.Unconfirmed.Count));

        // The second start shows that the duplicate was not merely put off: the gain stays at 200.
        game.Restart();
        Assert.Equal(PackDiamonds, Gained);
    }

    [Fact]
    public void An_order_file_larger_than_any_store_writes_is_set_aside_unread()
    {
        // Some 40 characters an entry make a file of about 12 MB. Each entry ends in a comma, so
        // the closing {} keeps the array well formed and size is the reason for refusing it.
        var entries = Enumerable.Range(0, 300_000).Select(id => $$"""{ "Id": "{{id}}", "ProductId": "gone" },""");
        File.WriteAllLines(Orders, ["[", .. entries, "{}]"]);
        var length = new FileInfo(Orders).Length;

        game.Restart();

        Assert.Equal((0, 0), (Gained, Store.Unconfirmed.Count));
        Assert.Equal(length, new FileInfo(Orders + ".damaged-1").Length);
        // Had the entries been read, their unknown product would have led to delivery attempts.
        // None may be reported as failed.
        Assert.Equal(0, game.Sent("PurchaseDeliveryFailed"));
        Assert.Single(game.Logged, entry => entry.Message.Contains("more than the game ever writes, and was set aside"));
    }

    /// <summary>
    /// Only starts the purchase. The callback adds the product's ID to calledBack, so a missing or
    /// repeated callback shows up in that list.
    /// </summary>
    private TestGame Pay(int product)
    {
        PayManager.Instance.PayItem(ProductCFG.items[product].ProductId, calledBack.Add);
        return game;
    }
}
