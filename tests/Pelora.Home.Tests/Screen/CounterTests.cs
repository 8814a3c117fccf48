/*
 * Measures the gold and diamond counters as they are drawn, to prove that digits stay clear of the
 * pictures beside them. Amount finds the label, Ink works out where its letters lie, and Pictures
 * gives the rectangles they must not touch. The second test compares positions on the screen
 * before and after a dialog opens, to show that the dialog's own balance replaces the one of the
 * home screen.
 */
using Pelora.Game;

namespace Pelora.Home.Tests;

/// <summary>The balances along the top of the home screen and of the dialogs over it, at every amount the save can hold.</summary>
public sealed class CounterTests
{
    private const string DiamondCounter = "BuyDiamond";

    /// <summary>
    /// A full number is kept as long as it fits: 99999999 stays whole without the badge and becomes
    /// 99M with it. 2147483647 is shown as 2.1B in both cases.
    /// </summary>
    [Theory]
    [InlineData(2050, 130, false, "2050", "130")]
    [InlineData(9_999_999, 99_999_999, false, "9999999", "99999999")]
    [InlineData(9_999_999, 99_999_999, true, "9999999", "99M")]
    [InlineData(int.MaxValue, int.MaxValue, false, "2.1B", "2.1B")]
    [InlineData(int.MaxValue, int.MaxValue, true, "2.1B", "2.1B")]
    public void A_home_counter_keeps_its_digits_between_its_picture_and_its_plus_and_shortens_them_only_where_they_would_not_fit(
        int gold, int diamonds, bool withBadge, string goldShown, string diamondsShown)
    {
        using var game = HomeScreen.Player(12);
        (LocalData.goldCoin, LocalData.diamond) = (gold, diamonds);
        if (withBadge)
        {
            // A loaded ad brings up the badge, which takes room from a counter. It has to be there
            // before home is entered and laid out.
            game.LoadAd();
        }

        game.EnterHome().SettleAtHome().Wait(1);

        Assert.Equal((goldShown, diamondsShown), (Amount("BuyGoldCoin").Text, Amount(DiamondCounter).Text));
        foreach (var counter in (string[])["BuyGoldCoin", DiamondCounter])
        {
            var amount = Amount(counter);
            Assert.Equal((false, 1), (amount.Overflows, amount.LineCount));
            var (left, right) = Ink(amount);
            // Two spans overlap if each starts before the other ends. Letters from 100 to 180
            // beside a picture from 180 to 200 pass, because touching is allowed.
            Assert.All(Pictures(counter), picture =>
                Assert.False(left < picture.Max.X && picture.X < right, $"{amount.Text} runs under a picture of {counter}."));
        }
    }

    [Fact]
    public void A_dialog_with_a_balance_of_its_own_shows_it_in_the_place_of_the_home_s_counter_and_gives_that_back_as_it_goes()
    {
        using var game = HomeScreen.Player(12);
        LocalData.diamond = 4321;
        game.EnterHome().SettleAtHome();
        // Measured before the dialog opens, as the counter may no longer be on show afterwards.
        var home = TestGame.ScreenRect(DiamondCounter);

        game.Tap("BuyLives").RunUntilOpen(UIKey.BuyLivesView).Wait(1);

        var balances = Scene.Top.Subtree(includeInactive: false).OfType<Widget>()
            .Where(widget => widget.Get<Label>() is { } label && label.Text == "4321").ToList();
        // Exactly one visible label with 4321 means that the home counter is hidden while the
        // dialog shows its own.
        var shown = Assert.Single(balances);
        Assert.Equal(home.Center, TestGame.ScreenRect((Widget)shown.Parent!).Center, new Vec2Comparer(1));

        game.Tap("BuyLivesView/Close").RunUntilClosed(UIKey.BuyLivesView);
        Assert.True(game.CanTap(DiamondCounter));
    }

    private static TextEx Amount(string counter) =>
        Scene.Find(counter)!.GetAllInChildren<TextEx>().Single();

    /// <summary>
    /// Takes direct children that are active and carry an image, so a badge that is switched off
    /// does not count as an obstacle.
    /// </summary>
    private static IEnumerable<Rect> Pictures(string counter) =>
        Scene.Find(counter)!.Children.OfType<Widget>().Where(child => child.Active && child.Get<Image>() is not null).Select(TestGame.ScreenRect);

    /// <summary>Where the letters lie across the screen: a label centres them in its box.</summary>
    private static (float Left, float Right) Ink(Label label)
    {
        var box = TestGame.ScreenRect(label);
        // WidthOf measures at the nominal font size, so the width is scaled to the size shown. A
        // text 120 wide at size 40 but shown at 30 is 90 wide, and in a box centred on 200 it runs
        // from 155 to 245.
        float width = label.WidthOf(label.Text) * label.ShownFontSize / label.FontSize;
        return (box.Center.X - (width / 2), box.Center.X + (width / 2));
    }

    private sealed class Vec2Comparer(float tolerance) : IEqualityComparer<Vec2>
    {
        public bool Equals(Vec2 a, Vec2 b) => Vec2.Distance(a, b) <= tolerance;

        /// <summary>
        /// Points within the tolerance count as equal but could hash differently, so one shared
        /// hash keeps the contract between Equals and GetHashCode.
        /// </summary>
        public int GetHashCode(Vec2 point) => 0;
    }
}
