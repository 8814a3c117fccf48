/*
 * Builds the gallery entries for the home screen's tabs, the dialogs behind them, the shop and the
 * sale. Entry wraps each opener so that AtHome first starts the game at a level, fills the saved
 * data and settles on the home screen; the opener then taps its way to the view or opens it
 * directly. Helpers cover the longer routes, such as signing in or picking from a bag, and return
 * the game so that more taps can follow. Taps name item ids, so they depend on the stock that
 * AtHome lays in.
 */
using Pelora.Platform;

namespace Pelora.Playtest;

/// <summary>The pages behind the home screen's tabs, the dialogs that they lead to, and the shop and the sale.</summary>
internal static class ShopsGallery
{
    private const int Reef = 10001;
    private const int Kelp = 10002;
    private const int Coral = 30001;

    /// <summary>
    /// Building this list opens nothing: each lambda runs only when its entry is opened. The level
    /// is 30 unless given, so the locked variant takes the same taps as the rare one but at level
    /// 12.
    /// </summary>
    [GalleryEntries]
    private static IEnumerable<GalleryEntry> Views() =>
    [
        Entry(UIKey.FishShopView, game => game.Tap("FishTab")),
        Entry(UIKey.FishShopView + "-rare", game => game.Tap("FishTab").Tap("Tab1")),
        Entry(UIKey.FishShopView + "-locked", game => game.Tap("FishTab").Tap("Tab1"), level: 12),
        Entry(UIKey.DecorateView, game => game.Tap("DecorateTab")),
        Entry(UIKey.DecorateView + "-full-bag", game => game.Store(30003, 114).Tap("DecorateTab")),
        Entry(UIKey.FishShopView + "-full-bag", game => game.Store(10004, 15).Tap("FishTab")),
        Entry(UIKey.FishBuyView, game => game.Tap("FishTab").Tap("FishItem10004")),
        Entry(UIKey.FishBuyView + "-rare", game => game.Tap("FishTab").Tap("Tab1").Tap("FishItem20002")),
        Entry(UIKey.FishBuyView + "-stored", game => game.Tap("DecorateTab").Tap("FishItem30003")),
        Entry(UIKey.FishSceneFullView, _ => FishSceneFullView.Show(FishCFG.items[FishId.Clownfish])),
        Entry(UIKey.UnlockRareFishView, _ => Open(UIKey.UnlockRareFishView, Dressing.Blurred)),
        Entry(UIKey.FishSceneView, game => game.Tap("SceneTab")),
        Entry(UIKey.FishSceneView + "-end", game => game.Tap("SceneTab").Drag(new Vec2(380, 200), new Vec2(380, 1200))),
        Entry(UIKey.FishBagView, game => PickFromBag(game)),
        Entry(UIKey.FishSaveView, game => PickFromBag(game).Tap("Save")),
        Entry(UIKey.FishSaleView, game => PickFromBag(game).Tap("Sale")),
        Entry(UIKey.SettingView, game => game.Tap("SettingTab")),
        Entry(UIKey.SettingView + "-signed-in", game => SignIn(game).Tap("Continue")),
        Entry(UIKey.LinkFailedView, game => WithoutBrowser(game).Tap("SettingTab").Tap("OpenUrl1")),
        Entry(UIKey.LinkFailedView + "-mail", game => WithoutBrowser(game).Tap("SettingTab").Tap("SendEmail")),
        Entry(UIKey.ChangeNameView, game => game.Tap("SettingTab").Tap("OnClickChangeName")),
        Entry(UIKey.ChangeHeadIconView, game => game.Tap("SettingTab").Tap("OnClickChangeIcon").Tap("Head4")),
        Entry(UIKey.DeleteAccountView, game => game.Tap("SettingTab").Tap("OpenDeleteAccount")),
        Entry(UIKey.DeleteAccountView + "-confirm",
            game => game.Tap("SettingTab").Tap("OpenDeleteAccount").Tap("OnDeleteClick").Type("del")),
        Entry(UIKey.SaveAccountLoginView, game => game.Tap("SettingTab").Tap("OnLoginAccount")),
        Entry(UIKey.SaveAccountLoginResultView, game => SignIn(game)),
        Entry(UIKey.SaveAccountLoginResultView + "-failed", _ => SaveAccountLoginResultView.Show(RemoteData.SignedOut, success: false)),
        Entry(UIKey.SaveAccountLogoutView, game => SignIn(game).Tap("Continue").Tap("OnLoginAccount")),
        Entry(UIKey.SaveDBChoiceView, ChooseASave),
        Entry(UIKey.PauseView, _ => Open(UIKey.PauseView, Dressing.Blurred)),
        Entry(UIKey.PayShopView, game => OpenShop(game)),
        Entry(UIKey.PayShopView + "-bundles", game => ScrollShop(game, 880)),
        Entry(UIKey.PayShopView + "-packs", game => ScrollShop(game, 1880)),
        Entry(UIKey.GiftActivityView, _ => Open(UIKey.GiftActivityView, Dressing.Dialog)),
        Entry(UIKey.TipGoldCoinView, _ => Open(UIKey.TipGoldCoinView, Dressing.Dimmed)),
        Entry(UIKey.TipFishCoinView, _ => Open(UIKey.TipFishCoinView, Dressing.Dimmed)),
        Entry(UIKey.TipStarsView, _ => Open(UIKey.TipStarsView, Dressing.Dimmed)),
    ];

    /// <summary>
    /// Declared apart from the list because it needs no home screen: the game is not started
    /// beforehand, and level 1 opens directly.
    /// </summary>
    [GalleryView(UIKey.SettingGameView, Started = false)]
    private static void LevelSettings(TestGame game) => game.StartLevel(1).Tap("Settings");

    private static GalleryEntry Entry(string name, Action<TestGame> open, int level = 30) =>
        new($"views/{name}", game => open(AtHome(game, level))) { SettleSeconds = 2 };

    /// <summary>
    /// The shell starts first, then the saved data is written, and the home screen is entered last
    /// so that it comes up with this stock. The taps in the list rely on these ids, so removing one
    /// can break an entry.
    /// </summary>
    private static TestGame AtHome(TestGame game, int level)
    {
        game.StartShell(level);
        (LocalData.goldCoin, LocalData.shell, LocalData.diamond) = (1250, 42, 100);
        int[] placed = [10001, Coral, 10003, 10004, 20001, 30002, 10002, 10001, 30004, 10006, 30074];
        LocalData.fishDatas.data.AddRange(placed.Select(kind => new FishData { fishId = kind, sceneId = Reef, position = new(0, -5, 0) }));
        // These two get no scene, so they are owned but not placed in the reef. The stored variant
        // of the buy dialog depends on 30003 being here.
        LocalData.fishDatas.data.AddRange([new FishData { fishId = 30003 }, new FishData { fishId = 40001 }]);
        LocalData.fishRecord.data.AddRange([.. placed, 20002, 30003]);
        // Remove drops only the first match, which is enough because 10006 occurs once in the
        // placed list. It stays placed and in the buying record, but is missing from this one.
        LocalData.fishRecord.data.Remove(10006);
        LocalData.fishBuyRecord.data.AddRange(placed);
        LocalData.unlockScenes.data.Add(Kelp);
        return game.EnterHome().SettleAtHome();
    }

    private static void Open(string key, Dressing dressing) => UIManager.UI.OpenView(key, UIlayer.Layer4, dressing);

    /// <summary>
    /// Both picked items, 20001 and 10003, are among those AtHome places in the reef, so they can
    /// be found in that scene's bag.
    /// </summary>
    private static TestGame PickFromBag(TestGame game) =>
        game.Tap("SceneTab").Tap($"SceneItem{Reef}/Bag").Tap("BagItem20001").Tap("BagItem10003");

    private static TestGame SignIn(TestGame game) =>
        game.Tap("SettingTab").Tap("OnLoginAccount").Tap("OnClickLoginGoogle").ChooseAccount("Marina");

    private static void ChooseASave(TestGame game)
    {
        // Signing in happens with level 30, 1250 coins and 42 shells. The local values then change
        // to 12, 480 and 0, so the save on the device differs from the one signed in with and
        // there is a choice to offer.
        SignIn(game).Tap("Continue").Wait(1);
        (LocalData.gameLevel, LocalData.goldCoin, LocalData.shell) = (12, 480, 0);
        game.Tap("OnSaveData");
    }

    /// <summary>Real addresses for the links of the settings, on a computer with no program to open them.</summary>
    private static TestGame WithoutBrowser(TestGame game)
    {
        // Swaps in a copy of the shared settings in which only these two values differ.
        Settings.Current = Settings.Current with
        {
            PrivacyPolicyUrl = "https://example.com/pelora/privacy-policy",
            SupportEmail = "support@example.com",
        };
        // With links refused, tapping one leads to the failure dialog instead of leaving the game.
        Device.Current.CanOpenLinks = false;
        return game;
    }

    private static TestGame OpenShop(TestGame game)
    {
        // The ad is loaded before the shop opens, so the shop finds one ready.
        game.LoadAd();
        Open(UIKey.PayShopView, Dressing.Dimmed);
        return game;
    }

    private static void ScrollShop(TestGame game, float distance)
    {
        var shop = OpenShop(game).View<PayShopView>();
        // The page is expanded before it is scrolled, as the offsets of 880 and 1880 are meant for
        // the longer page. The position is set directly, without a drag, so it does not depend on
        // momentum.
        shop.OnClickMore();
        shop.Node.GetInChildren<ScrollArea>()!.Position = new Vec2(0, distance);
    }
}
