/*
 * Shows one dialog for three currencies, differing in icon, texts and what its button does.
 * Diamonds lead to the shop; gold and shells lead to the start of the next level, or to the peak
 * challenge when DataUtil reports the full level active. Shells also bring up an explanation the
 * first time.
 */
namespace Pelora.Game;

// The dialog for a currency that has run short.
public static partial class ItemUtil
{
    /// <summary>
    /// Saved on the device: under another name, players who have seen the explanation would get it
    /// again.
    /// </summary>
    private const string ShellsExplainedKey = "TipFishCoinView";

    /// <summary>Says that diamonds, gold or shells are short, and offers the way to more: the shop, or the next level.</summary>
    public static void OpenGetItemView(int itemId)
    {
        switch (itemId)
        {
            case ItemId.Diamond:
                ShowShortage("diamond", title: "1002009", text: "1002012", button: "1002014", OpenShop);
                break;
            case ItemId.Gold:
                ShowShortage("coin", title: "1002016", text: "1002010", button: "1002013", LeaveForNextLevel);
                break;
            case ItemId.Shell:
                ShowShortage("fishcoin", title: "1002008", text: "1002011", button: "1002013", OpenNextLevel);
                ExplainShellsOnce();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(itemId), itemId, "Only a currency can run short.");
        }
    }

    private static void ShowShortage(string icon, string title, string text, string button, Action getMore) =>
        GetItemView.Show(icon, LanguageManager.GetText(title), LanguageManager.GetText(text), LanguageManager.GetText(button), () =>
        {
            // The dialog closes first, then the way to more opens.
            UIManager.UI.CloseView(UIKey.GetItemView);
            getMore();
        });

    private static void ExplainShellsOnce()
    {
        if (!Preferences.HasKey(ShellsExplainedKey))
        {
            // Noted before the view opens, so later shortages skip it.
            Preferences.SetInt(ShellsExplainedKey, 1);
            UIManager.UI.OpenView(UIKey.TipFishCoinView, UIlayer.Layer4, Dressing.Dimmed);
        }
    }

    private static void OpenShop() => UIManager.UI.OpenView(UIKey.PayShopView, UIlayer.Layer4, Dressing.Dimmed);

    private static void LeaveForNextLevel()
    {
        UIManager.UI.CloseAllPopup();
        OpenNextLevel();
    }

    private static void OpenNextLevel()
    {
        // Past the last level there is no next one, and the peak challenge is what pays.
        if (DataUtil.IsFullLevelActive())
        {
            UIManager.UI.CloseAllPopup();
            PeakChallenge.QueueHub();
            return;
        }

        // The other popups close only in the callback, once the start view has its level; the
        // exception keeps that view itself open.
        UIManager.UI.OpenView<StartGameView>(UIKey.StartGameView, UIlayer.Layer3, Dressing.Dialog, view =>
        {
            view.SetData(LocalData.gameLevel, lose: false, isFullLevel: false);
            UIManager.UI.CloseAllPopup(ex: UIKey.StartGameView);
        });
    }
}
