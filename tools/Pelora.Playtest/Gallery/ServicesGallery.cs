/*
 * Brings up the screens of the simulated ad, purchase, consent and sign-in services by calling the
 * game's managers or the service directly, with no shop or settings view in between. Callbacks are
 * null or do nothing, since the picture needs only the service's own screen.
 */
using Pelora.Platform;

namespace Pelora.Playtest;

/// <summary>The screens of the simulated services.</summary>
internal static class ServicesGallery
{
    [GalleryView("Service-AdScreen")]
    private static void Ad(TestGame game)
    {
        game.LoadAd();
        AdsManager.Instance.ShowRewardAd(null);
    }

    [GalleryView("Service-AdScreen-watched", SettleSeconds = AdScreen.Seconds + 1)]
    private static void WatchedAd(TestGame game)
    {
        Ad(game);
        // The first ad is skipped before a second is loaded and shown; the longer settle time then
        // lets the second run past its full length.
        Ad(game.SkipAd());
    }

    [GalleryView("Service-PurchaseSheet")]
    private static void Bundle(TestGame game) => Buy(21003);

    [GalleryView("Service-PurchaseSheet-pack")]
    private static void Pack(TestGame game) => Buy(11006);

    [GalleryView("Service-PurchaseSheet-pass")]
    private static void Pass(TestGame game) => Buy(ProductKey.BattlePass);

    [GalleryView("Service-ConsentForm")]
    private static void Consent(TestGame game) => Services.Consent.ShowPrivacyOptions(_ => { });

    [GalleryView("Service-AccountChooser")]
    private static void Accounts(TestGame game) => GoogleSign.OnSignIn((_, _, _) => { });

    [GalleryView("Service-AccountChooser-typed")]
    private static void TypedAccount(TestGame game)
    {
        // One account is chosen first, so the chooser opens a second time with a name already
        // used; the new name is typed there.
        Accounts(game);
        game.ChooseAccount("Captain Barnacle");
        Accounts(game);
        game.RunUntilPrompt<AccountChooser>().Tap("Name").Type("Coraline");
    }

    private static void Buy(int product) => PayManager.Instance.PayItem(ProductCFG.items[product].ProductId, null);
}
