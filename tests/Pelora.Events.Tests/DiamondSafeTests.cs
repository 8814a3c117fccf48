/*
 * Checks the diamond safe's introduction, and its purchase after a won level, with the payment
 * confirmed at once or deferred. Both tests start from Regular.AtHome and read the result from the
 * saved data and the home icon.
 */
namespace Pelora.Events.Tests;

public sealed class DiamondSafeTests
{
    private const string Icon = "OnClickDiamondSafe";

    [Fact]
    public void The_safe_explains_itself_first_and_cannot_be_bought_empty()
    {
        using var game = Regular.AtHome();
        // Cleared only after AtHome has settled, so the introduction comes up on the return that
        // follows.
        LocalData.DiamondSafeShowGuide = false;

        Regular.ReturnUntil(game, UIKey.DiamondSafeView).RunUntilOpen(UIKey.DiamondSafeTipView).Back();

        Assert.True(LocalData.DiamondSafeShowGuide);
        Assert.False(game.View<DiamondSafeView>().Node.GetInChildren<PriceButton>()!.Available);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_win_takes_it_to_the_mark_and_buying_it_now_or_later_pays_once_and_ends_it(bool paysLater)
    {
        using var game = Regular.Win(Regular.AtHome(() => LocalData.DiamondSafeItemNum = 70));
        int diamonds = LocalData.diamond;

        game.Tap(Icon).Tap("OnClickBuy");
        (paysLater ? game.DeferPurchase() : game.ConfirmPurchase()).RunUntilClosed(UIKey.DiamondSafeView).Wait(2);

        // The 70 saved beforehand and the 10 from the win are paid together; a second payment
        // would show here.
        Assert.Equal(diamonds + 80, LocalData.diamond);
        Assert.Single(LocalData.fishDatas.data, fish => fish.fishId == PurchaseEffects.SafeAnimal);
        Assert.True(LocalData.DiamondSafeShowGuide_Half);
        Assert.False(game.CanTap(Icon));
    }
}
