namespace Pelora.Game;

/// <summary>A button whose caption is a price: in a currency, in the store's money, an advertisement, or nothing.</summary>
public sealed class PriceButton : ButtonEx
{
    private const string FreeText = "1000007";

    public void SetPrice(int itemId, int amount) => WithIcon(ItemNum.ArtOf(itemId)).Caption.Text = $"{amount}";

    /// <summary>A price as the store writes it.</summary>
    public void SetPrice(string price) => WithIcon(null).Caption.Text = price;

    public void SetFree(bool forAnAd = false) => WithIcon(forAnAd ? "kit/video" : null).Caption.TextId = FreeText;
}
