namespace Pelora.Game;

/// <summary>The strip beneath a dialog that advertises the paid battle pass.</summary>
internal static class BattlePassBanner
{
    public const float Height = 150;

    public static bool IsDue => DataUtil.IsBattlePassOpen() && !LocalData.BattlePassActivate;

    /// <summary>The banner, to hang from the lower edge of its parent.</summary>
    public static Node Create(Action onActivate) => Kit.Tile(Kit.DialogWidth, Height, Tone.Purple).Blocking().With(
        Kit.Glow(190).At(-246, 4),
        Kit.Icon(ItemNum.ArtOf(ItemId.BattlePassPoint), 116).At(-246, 4).Glinting(),
        Kit.Headline("2013003", 36).Size(270, 52).At(-44, 36),
        Kit.Title("2013014", 24, Tone.Purple).Size(270, 68).At(-44, -22),
        Kit.Button(Tone.Orange, "2013004", onActivate, 200, 84).At(200, 2)).Anchored(Anchors.Bottom).At(0, -Height / 2 - 8).Node;

    /// <summary>Opens the pass's own offer. See <see cref="BattlePassGiftView.SetCallBackInGame"/> for the two actions.</summary>
    public static void OpenOffer(bool isInGame, Action onClosedWithPass, Action? onBought = null)
    {
        if (LocalData.BattlePassActivate)
        {
            return;
        }

        UIManager.UI.OpenView<BattlePassGiftView>(UIKey.BattlePassGiftView, UIlayer.Layer4, Dressing.Dialog, offer =>
        {
            offer.SetTarget(isInGame);
            offer.SetCallBackInGame(onClosedWithPass, onBought);
        });
        FireBaseManager.Instance.PutEvent("BattlePass_OpenBuy", "Value", 1);
    }
}
