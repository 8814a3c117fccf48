namespace Pelora.Campaign.Tests;

/// <summary>Whatever the board can do, a player meets somewhere in the campaign.</summary>
public sealed class VarietyTests
{
    /// <summary>
    /// No cell names these: biscuits come out of wrappers, sails and creatures have lists, and sand castles are unused.
    /// </summary>
    private static readonly Type[] NotInCells = [typeof(Biscuit), typeof(Sails), typeof(Bear), typeof(Sculpt)];

    private static readonly Type[] Enumerations =
    [
        typeof(CandyType), typeof(SpecialBlockType), typeof(LargeScaleType), typeof(CollectableType), typeof(CoverType), typeof(SkyType),
        typeof(ElementType),
    ];

    private static readonly Dictionary<string, Func<Level, bool>> Features = new()
    {
        ["portals"] = level => level.protals.Count > 0,
        ["moving cells"] = level => level.moveGrids.Count > 0,
        ["hats"] = level => level.HatList.Count > 0,
        ["quotas"] = level => level.ElementConfigs.Count > 0,
        ["scripted drops"] = level => level.entranceDropConfigs.Count > 0,
        ["sails"] = level => level.sailings.Count > 0,
        ["hidden creatures"] = level => level.biologys.Count > 0,
        ["whirlpools"] = level => level.shuiMuEntrances.Count > 0,
        ["spreading water"] = level => level.water.Count > 0,
        ["a bonus level"] = level => level.limitType == LimitType.Special,
    };

    [Fact]
    public void Every_kind_of_piece_appears_in_some_stage_or_colour()
    {
        using var game = TestGame.Fresh().StartShell(1);
        var used = Campaign().SelectMany(KindsIn).Distinct().Select(ClassOf).Concat(NotInCells).ToHashSet();

        // What only flies to a goal is made of a plain base class, and is no piece of its own.
        var kinds = Enumerations.SelectMany(type => Enum.GetValues(type).Cast<Enum>());
        Assert.Empty(kinds.Where(kind => ClassOf(kind) is { } type && type.IsSealed && !used.Contains(type)).ToList());
    }

    [Fact]
    public void Every_feature_of_a_level_appears()
    {
        using var game = TestGame.Fresh().StartShell(1);
        var levels = Campaign();
        var mechanisms = typeof(Level).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(SpecialConfig)));
        Direct[] ways = [Direct.UpToDown, Direct.DownToUp, Direct.LeftToRight, Direct.RightToLeft];

        Assert.Empty(Features.Keys.Where(name => !levels.Any(Features[name])).ToList());
        Assert.Empty(mechanisms.Except(levels.SelectMany(level => level.specialConfigs).Select(config => config.GetType())));
        Assert.Empty(ways.Except(levels.SelectMany(level => level.tiles).Select(entry => entry.direct)));
    }

    private static List<Level> Campaign() =>
        [.. LevelFile.Packaged.Select(number => LevelFile.Load(number)!)];

    private static IEnumerable<Enum> KindsIn(Level level) => level.tiles
        .SelectMany(entry => new[] { entry.Kind, entry.Covertype, entry.SkyType, entry.elementType })
        .Concat(level.ElementConfigs.Select(quota => quota.Kind))
        .OfType<Enum>();

    /// <summary>The stages and colours of a piece share a class.</summary>
    private static Type? ClassOf(Enum kind) =>
        Templates.Load(Piece.PathOf(kind), optional: true)?.Build().Get<TileObject>()?.GetType();
}
