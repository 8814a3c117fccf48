namespace Pelora.Game;

/// <summary>The rows of <see cref="ItemCFG"/> that the code knows by number.</summary>
public static class ItemId
{
    public const int Diamond = 1;
    public const int Gold = 2;
    public const int Shell = 3;
    public const int FishPiece = 4;
    public const int CardToken = 5;
    public const int BattlePassPoint = 6;
    public const int ProgressToken = 7;
    public const int RankScore = 8;
    public const int Balloon = 9;
    public const int MergeToken = 10;
    public const int WinSpin = 11;
    public const int StripedBooster = 20005;
    public const int WrappedBooster = 20006;
    public const int ColorBombBooster = 20007;
    public const int Life = 40001;
    public const int RaceGift = 50001;

    /// <summary>Every item from this one up brings the next life sooner.</summary>
    public const int FirstSoonerLife = 60001;

    /// <summary>The boosters that are aimed at the board: hammer, row, column and wand.</summary>
    public static readonly IReadOnlyList<int> LevelBoosters = [20001, 20002, 20003, 20004];

    /// <summary>The boosters that are chosen before a level.</summary>
    public static readonly IReadOnlyList<int> StartBoosters = [StripedBooster, WrappedBooster, ColorBombBooster];
}
