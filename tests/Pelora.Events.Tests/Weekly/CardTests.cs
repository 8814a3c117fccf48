/*
 * Plays the card event: turning cards for tokens, running out of them, ending with some left, and
 * finishing the five deals. Open writes a deal in table order straight into the saved data and
 * then opens the window, so a test knows which prize lies under which card. The long test instead
 * plays shuffled deals, using Reopen whenever a prize has closed the window. CardDeal is created
 * anew for each look, to read the deal as it stands.
 */
namespace Pelora.Events.Tests;

public sealed class CardTests
{
    private const int Tree = 40015;

    private static IEnumerable<int> Slots => Enumerable.Range(0, CardDeal.Cards);

    [Fact]
    public void A_card_is_paid_for_and_pays_once_even_when_tapped_twice_and_left_at_once()
    {
        using var game = Open(deal: 0, tokens: 7, faceUp: 0);
        int gold = LocalData.goldCoin;

        var card = game.PointOn("item (0)");
        // The second tap and Back come at once, so the card must be paid for and rewarded without
        // waiting for its animation.
        game.Tap(card).Tap(card).Back().Wait(2);

        // A card costs three tokens: 7 leaves 4, while a double charge would leave 1.
        Assert.Equal((4, gold + 20), (LocalData.ChristmasItemNum, LocalData.goldCoin));
        // The card is face up now, and tapping it again must cost nothing.
        game.TapToOpen("OnClickChristmas", UIKey.ChristmasView).Tap("item (0)");
        Assert.Equal(4, LocalData.ChristmasItemNum);
    }

    [Theory]
    [InlineData("OnClickGoTo1", UIKey.StartGameView)]
    [InlineData("OnClickGoto2", UIKey.EndlessTreasureView)]
    public void Without_three_tokens_the_player_is_shown_where_to_get_more(string button, string view)
    {
        using var game = Open(deal: 0, tokens: 3, faceUp: 0);
        LocalData.gameLevel = 1;

        // The first card takes the three tokens, so the second tap brings up the panel, which
        // covers the other cards.
        game.Tap("item (0)").Tap("item (1)").Wait(0.3);

        Assert.Equal(0, LocalData.ChristmasItemNum);
        Assert.False(game.CanTap("item (2)"));
        game.Tap(button).RunUntilOpen(view);
    }

    [Fact]
    public void Tokens_left_beyond_all_reason_fill_the_purse_at_the_end_and_the_panel_says_so()
    {
        using var game = Open(deal: 0, tokens: int.MaxValue, faceUp: 0).Back();
        // With 500 already in the purse, adding the payout would overflow an int; the sum must
        // stop at int.MaxValue.
        LocalData.goldCoin = 500;

        game.AdvanceTo(DayOfWeek.Saturday);
        Popups.Open(UIKey.ChristmasView);
        game.RunUntilOpen(UIKey.ChristmasView).Wait(0.5);
        Assert.Contains(game.Texts, text => text.Contains($"{int.MaxValue}"));
        game.Tap("OnClickGameOver");

        Assert.Equal(int.MaxValue, LocalData.goldCoin);
    }

    [Fact]
    public void Five_deals_played_through_pay_every_prize_once()
    {
        using var game = TestGame.Fresh().StartShell(30).AtHomeOn(DayOfWeek.Tuesday);
        // Five deals of 25 cards at 3 tokens cost 375, which leaves the 3 checked at the end.
        LocalData.ChristmasItemNum = 378;
        int won = 0;

        for (int deal = 0; deal < CardDeal.Deals; deal++)
        {
            foreach (int slot in Slots)
            {
                Reopen(game);
                // Looked up before the tap, because turning the last card moves on to the next
                // deal.
                bool isAnimal = new CardDeal().PrizeAt(slot).AnimalId is not null;
                int gold = LocalData.goldCoin;
                game.Tap($"item ({slot})");
                // Measured right after the tap, so gold from star rewards during the waits is not
                // counted as a prize.
                won += LocalData.goldCoin - gold;
                // An animal or the last card closes the window after a moment; other cards can
                // follow at once.
                game.Wait(isAnimal || slot == CardDeal.Cards - 1 ? 1.6 : 0);
            }

            Reopen(game);
            Assert.Equal(deal + 1, LocalData.ChristmasProgress);
            if (game.CanTap("OnClickCloseCompletePanel"))
            {
                game.Tap("OnClickCloseCompletePanel").Wait(2);
            }
        }

        var prizes = CardRewardCFG.items.Values.Where(row => row.AnimalId is null)
            .SelectMany(row => ItemUtil.GetItemDatasByProductStr(row.Reward));
        Assert.Equal(prizes.Where(item => item.itemId == ItemId.Gold).Sum(item => item.itemNum), won);
        // Assert.Single also returns the fish it found, so one line checks that there is one tree
        // and that it is in the current scene.
        Assert.Equal(LocalData.currScene, Assert.Single(LocalData.fishDatas.data, fish => fish.fishId == Tree).sceneId);
        Assert.False(GlobalUtil.CanPlayCard());
        game.Tap("AllDone").RunUntilOpen(UIKey.TipView);
        Assert.Equal(3, LocalData.ChristmasItemNum);
    }

    /// <summary>
    /// Nine cards face up make this the tenth turn, which cannot win; ten make it the eleventh,
    /// which can.
    /// </summary>
    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void The_grand_prize_slips_away_from_the_first_ten_turns(int faceUp, bool isWon)
    {
        using var game = Open(deal: 4, tokens: 3, faceUp);

        // The prize lies under the last card. Restarting at once shows that the outcome is saved
        // with the tap.
        game.Tap("item (24)").Restart();

        var deal = new CardDeal();
        Assert.Equal(isWon, LocalData.fishDatas.data.Exists(fish => fish.fishId == Tree));
        // When it slips away, the grand prize must still lie in the deal under a card that is face
        // down.
        Assert.Equal(isWon, deal.IsFaceUp(Slots.Single(slot => deal.PrizeAt(slot).AnimalId == Tree)));
    }

    [Fact]
    public void A_damaged_deal_is_dealt_afresh()
    {
        // The saved deal below is too short and holds a word and a number out of range.
        using var game = TestGame.Fresh().StartShell(30).AtHomeOn(DayOfWeek.Tuesday);
        (LocalData.ChristmasCardRewards, LocalData.ChristmasCardStates) = ("1,x,99", "1,1");

        game.TapToOpen("OnClickChristmas", UIKey.ChristmasView);

        // Sorted, a new deal must hold every number from 1 to 25 once, whatever its shuffle.
        Assert.Equal(Slots.Select(slot => slot + 1), NumberList.Parse(LocalData.ChristmasCardRewards, ',').Order());
    }

    private static void Reopen(TestGame game)
    {
        if (!game.IsOpen(UIKey.ChristmasView))
        {
            // The animal that closed the window may have earned the aquarium a star.
            game.Wait(5).SettleAtHome().TapToOpen("OnClickChristmas", UIKey.ChristmasView);
        }
    }

    /// <summary>The prizes lie in the table's order, and the first cards are face up.</summary>
    private static TestGame Open(int deal, int tokens, int faceUp)
    {
        var game = TestGame.Fresh().StartShell(30).AtHomeOn(DayOfWeek.Tuesday);
        (LocalData.ChristmasProgress, LocalData.ChristmasItemNum) = (deal, tokens);
        // Prize numbers start at 1 and slots at 0, so slot 24 holds prize 25. This is saved before
        // the window opens and reads it.
        LocalData.ChristmasCardRewards = NumberList.Join(Slots.Select(slot => slot + 1), ',');
        LocalData.ChristmasCardStates = NumberList.Join(Slots.Select(slot => slot < faceUp ? 1 : 0), ',');
        return game.TapToOpen("OnClickChristmas", UIKey.ChristmasView);
    }
}
