namespace Pelora.Game;

/// <summary>The values of <see cref="ItemVo.Type"/>. Any other is a stock item, which is simply counted.</summary>
public static class ItemType
{
    public const int Booster = 2;
    public const int TimedBooster = 3;
    public const int Lives = 4;
    public const int UnlimitedLives = 5;
    public const int SoonerLife = 6;
}
