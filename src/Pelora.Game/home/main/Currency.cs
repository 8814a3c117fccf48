namespace Pelora.Game;

/// <summary>A currency as the home screen shows it.</summary>
/// <param name="ShownValue">Where the amount on the screen is kept, so that it lasts from one visit to the next.</param>
/// <param name="UnitsPerIcon">How much of a gain each flying icon carries.</param>
public sealed record Currency(int ItemId, Currency.Place ShownValue, Func<int, int> UnitsPerIcon)
{
    private const int UsualIcons = 15;
    private const int FewestCoins = 5;
    private const int GoldPerCoin = 20;

    public delegate ref int Place();

    public static Currency Diamonds { get; } = new(Game.ItemId.Diamond, () => ref GameData.currShowGoldDiamondValue, OneByOne)
    {
        PulseSeconds = 0.08f,
    };

    public static Currency Gold { get; } = new(Game.ItemId.Gold, () => ref GameData.currShowGoldCoinValue, ByTheHandful) { Spins = true };

    public static Currency Shells { get; } = new(Game.ItemId.Shell, () => ref GameData.currShowFishCoinValue, OneByOne);

    public float PulseSeconds { get; private init; } = 0.05f;

    public bool Spins { get; private init; }

    /// <summary>What each icon of a gain carries, in the order in which they fly.</summary>
    public IEnumerable<int> Split(int amount)
    {
        int units = UnitsPerIcon(amount);
        for (int left = amount; left > 0; left -= units)
            yield return Math.Min(units, left);
    }

    private static int OneByOne(int amount) => Math.Max(1, amount / UsualIcons);

    private static int ByTheHandful(int amount) =>
        amount <= FewestCoins ? GoldPerCoin : Math.Min(Math.Max(GoldPerCoin, amount / UsualIcons), amount / FewestCoins);
}
