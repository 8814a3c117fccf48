namespace Pelora.Game;

// What a new piece is: a scripted drop, one that a quota asks for, the entrance's own colours, or a weighted random colour.
public sealed partial class GameLogic
{
    /// <summary>The quota that each piece on the board counts against, by the piece's id.</summary>
    private readonly Dictionary<int, ElementConfig> ElementConfigDic = [];

    /// <summary>Makes the piece for a cell and puts it there, but does not store it. Null when no colour is left to choose.</summary>
    public Tile? CreateTile(int x, int y, bool entrance = false, bool initLevel = false)
    {
        var tile = entrance ? ScriptedDrop(x, y) ?? ConfigCreateTile(x, y) : null;
        if (tile == null && new ColorChooser(this, x, y).Choose(initLevel) is { } color)
            tile = TilePool.Take(color);
        return tile?.InCell(x, y);
    }

    public Tile CreateSpecialCandy(SpecialCandyType specialCandyType, int x, int y, bool setTile = true)
    {
        var special = TilePool.Take(specialCandyType).InCell(x, y);
        if (setTile)
            SetTile(special, x, y);
        if (GameData.OpenNewLevelRewardGoldCoin && GameData.NewRewardTile)
            AddBonusCoins(special);
        return special;
    }

    public void CountAgainstQuota(Tile tile, ElementConfig quota)
    {
        quota.NowNum++;
        quota.Num++;
        ElementConfigDic[tile.Id] = quota;
    }

    /// <summary>Makes room in the quota of a piece that is leaving the board. Releasing a piece does this too.</summary>
    public void LessElementConfig(Tile tile)
    {
        if (ElementConfigDic.Remove(tile.Id, out var quota))
            quota.NowNum--;
    }

    private static void AddBonusCoins(Tile special)
    {
        var isPastThreshold = GameData.TotalCandyAddCoinNum >= ParameterCFG.Int(Parameter.BonusCoinThreshold);
        special.isRewardTile = true;
        special.RewardNum = ParameterCFG.Int(isPastThreshold ? Parameter.BonusCoinsAfterThreshold : Parameter.BonusCoinsBeforeThreshold);
        GameData.TotalCandyAddCoinNum += special.RewardNum;
    }

    private static int RollPercent() => Rng.Game.Range(1, 100);

    private Tile? ScriptedDrop(int x, int y)
    {
        if (level.entranceDropConfigs.GetValueOrDefault(new Vec2(x, y)) is not [var next, ..] script)
            return null;

        script.RemoveAt(0);
        return next == CandyType.RandomCandy ? null : TilePool.Take(next);
    }

    private Tile? ConfigCreateTile(int x, int y)
    {
        if (!level.entranceConfigs.TryGetValue(new Vec2(x, y), out var options))
            return null;
        return (GameData.gameStatus == GameData.GameStatus.Start ? QuotaDrop(options) : null) ?? ColorOptionDrop(options);
    }

    private Tile? QuotaDrop(List<EntranceConfig> options)
    {
        foreach (var quota in level.ElementConfigs.Where(quota => quota.IsOpen))
        {
            var isOwed = quota.NowNum < quota.LeastNum;
            foreach (var option in options.Where(option => option.PR != 0))
            {
                if (KindOffered(option, quota, isOwed) is { } kind && (isOwed || RollPercent() <= option.PR))
                {
                    var tile = TilePool.Take<Tile>(kind);
                    CountAgainstQuota(tile, quota);
                    return tile;
                }
            }
        }
        return null;
    }

    /// <summary>What the option would drop for the quota, if it serves it. When an egg is owed, any egg will do.</summary>
    private static Enum? KindOffered(EntranceConfig option, ElementConfig quota, bool isOwed) => quota.Kind switch
    {
        CandyType kind when option.candyType == kind || (isOwed && kind.IsEgg() && option.candyType.IsEgg()) => option.candyType,
        SpecialCandyType kind when option.specialCandyType == kind => kind,
        CollectableType kind when option.collectableType == kind && kind != CollectableType.None => kind,
        _ => null,
    };

    private static Tile? ColorOptionDrop(List<EntranceConfig> options)
    {
        var roll = RollPercent();
        foreach (var option in options.Take(EntranceConfig.ColorOptions))
        {
            roll -= option.PR;
            if (roll <= 0)
                return option.candyType == CandyType.None ? null : TilePool.Take(option.candyType);
        }
        return null;
    }
}
