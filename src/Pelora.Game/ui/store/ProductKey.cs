namespace Pelora.Game;

/// <summary>The rows of the product table that the code knows by number.</summary>
public static class ProductKey
{
    public const int LargestBundle = 21006;
    public const int BattlePass = 30006;
    public const int SalePack1 = 30007;
    public const int SalePack2 = 30008;
    public const int DiamondSafe = 30009;
}
