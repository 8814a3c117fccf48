/*
 * Puts the card event and its offer chain into chosen states and opens their views by tapping, as
 * a player would. Most entries go through Open, which moves to a Tuesday at home, writes the
 * progress, tokens and cards to LocalData, and only then opens the view.
 */
namespace Pelora.Playtest;

/// <summary>The card event and its offer chain.</summary>
internal static class CardsGallery
{
    [GalleryView("ChristmasView")]
    private static void Cards(TestGame game) => Open(game, deal: 2, tokens: 14, slot => slot % 3 == 0 || slot > 20);

    [GalleryView("ChristmasView-tokens")]
    private static void Tokens(TestGame game) => Open(game, deal: 0, tokens: 2, slot => slot == 7).Tap("item (0)");

    [GalleryView("ChristmasView-dealt")]
    private static void Dealt(TestGame game) => Open(game, deal: 0, tokens: 5, _ => true);

    [GalleryView("ChristmasView-done")]
    private static void Done(TestGame game) => Open(game, CardDeal.Deals, tokens: 5, _ => true);

    [GalleryView("ChristmasView-ended")]
    private static void Ended(TestGame game)
    {
        game.AtHomeOn(DayOfWeek.Tuesday);
        LocalData.ChristmasItemNum = 7;
        // The tokens are saved before the day changes, so the move to Saturday happens with seven
        // in hand.
        game.AdvanceTo(DayOfWeek.Saturday).SettleAtHome().TapToOpen("OnClickChristmas", UIKey.ChristmasView);
    }

    [GalleryView("ChristmasTipView")]
    private static void Help(TestGame game) => Open(game, deal: 0, tokens: 5, _ => false).Tap("OnClickHelp").Wait(2);

    [GalleryView("EndlessTreasureView")]
    private static void Offers(TestGame game)
    {
        game.AtHomeOn(DayOfWeek.Tuesday);
        LocalData.EndlessTreasureCnt = 1;
        game.TapToOpen("OnClickEndlessTreasure", UIKey.EndlessTreasureView);
    }

    private static TestGame Open(TestGame game, int deal, int tokens, Func<int, bool> isFaceUp)
    {
        game.AtHomeOn(DayOfWeek.Tuesday);
        var slots = Enumerable.Range(0, CardDeal.Cards).ToList();
        (LocalData.ChristmasProgress, LocalData.ChristmasItemNum) = (deal, tokens);
        // Fixed rewards from 1 to CardDeal.Cards, starting with 1 in slot 0; they are all
        // different only while the number of cards is not a multiple of 7.
        LocalData.ChristmasCardRewards = NumberList.Join(slots.Select(slot => slot * 7 % CardDeal.Cards + 1), ',');
        // Slot 7 is face up whatever isFaceUp says, so Help still has one open card.
        LocalData.ChristmasCardStates = NumberList.Join(slots.Select(slot => isFaceUp(slot) || slot == 7 ? 1 : 0), ',');
        return game.TapToOpen("OnClickChristmas", UIKey.ChristmasView);
    }
}
