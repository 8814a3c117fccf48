/*
 * Plays the two offer chains, one opened on Tuesday and one on Saturday, through taps on their
 * pages. Open puts the game on the given day, writes how many offers are already taken and taps
 * the icon of that day's chain. The tests then compare Taken and Tokens, which read the saved
 * counters, with the offer table. An offer's Id doubles as its place in the chain, so Taken must
 * equal the Id of the offer just taken.
 */
namespace Pelora.Events.Tests;

public sealed class OfferChainTests
{
    public static TheoryData<DayOfWeek> Chains => [DayOfWeek.Tuesday, DayOfWeek.Saturday];

    /// <summary>
    /// Open writes the counter of one chain and the other stays at zero, so the sum is the progress
    /// of the chain under test.
    /// </summary>
    private static int Taken => LocalData.EndlessTreasureCnt + LocalData.EverlastingTreasureCnt;

    private static int Tokens => LocalData.ChristmasItemNum + LocalData.MergeItemNum;

    [Theory]
    [MemberData(nameof(Chains))]
    public void A_whole_chain_is_taken_in_order_and_pays_each_offer_once(DayOfWeek day)
    {
        using var game = Open(day, taken: 0);
        List<IChainOffer> offers = day == DayOfWeek.Tuesday ? [.. SeaGiftCFG.items.Values] : [.. EverlastingTreasureCFG.items.Values];
        int tokens = Tokens;

        // Offer 2 is tapped while nothing is taken: it must answer with a tip and leave the count
        // at 0.
        game.Tap("Offer2").RunUntilOpen(UIKey.TipView);
        Assert.Equal(0, Taken);
        foreach (var offer in offers)
        {
            var button = game.PointOn($"Offer{offer.Id}");
            // The point is kept because a free offer is tapped twice there, and the second tap
            // must not take another one.
            game.Tap(button);
            _ = offer.IsFree ? game.Tap(button) : game.ConfirmPurchase();
            // The next offer is tapped after the count has moved, isGetting has cleared and the
            // row has had time to settle.
            game.RunUntil(() => Taken == offer.Id).Step(2).RunUntil(() => !Scene.Find<OfferChainView>()!.isGetting).Wait(0.3);
        }

        var paid = offers.SelectMany(offer => ItemUtil.GetItemDatasByProductStr(offer.Reward));
        // The sum leaves out other rewards, because Tokens covers these two item kinds.
        Assert.Equal(tokens + paid.Where(item => item.itemId is ItemId.CardToken or ItemId.MergeToken).Sum(item => item.itemNum), Tokens);
        Assert.DoesNotContain(game.Tappable, name => name.Contains("Offer"));
    }

    [Theory]
    [MemberData(nameof(Chains))]
    public void An_order_that_is_paid_later_moves_the_open_chain_on(DayOfWeek day)
    {
        using var game = Open(day, taken: 2);

        // The deferred order leaves the count at 2. It reaches 3 later with no further tap, and
        // offer 4 can then be taken.
        game.Tap("Offer3").DeferPurchase().Wait(1);
        Assert.Equal(2, Taken);

        game.RunUntil(() => Taken == 3).Wait(4).Tap("Offer4");
        Assert.Equal(4, Taken);
    }

    [Fact]
    public void The_rolling_chain_cannot_be_closed_until_it_stands_still()
    {
        using var game = Open(DayOfWeek.Saturday, taken: 0);

        // Back and Close both come while the row still rolls, so neither may close the page. Three
        // seconds later Back does.
        game.Tap("Offer1").Back().Tap("Close");

        Assert.True(game.IsOpen(UIKey.EverlastingTreasureView));
        game.Wait(3).Back().RunUntilClosed(UIKey.EverlastingTreasureView, 1);
    }

    private static TestGame Open(DayOfWeek day, int taken)
    {
        var game = TestGame.Fresh().StartShell(30).AtHomeOn(day);
        if (day == DayOfWeek.Tuesday)
        {
            LocalData.EndlessTreasureCnt = taken;
            return game.TapToOpen("OnClickEndlessTreasure", UIKey.EndlessTreasureView);
        }

        LocalData.EverlastingTreasureCnt = taken;
        return game.TapToOpen("OnClickEverlasting", UIKey.EverlastingTreasureView);
    }
}
