/*
 * Lists what an entrance can drop and converts between a kind, held as a plain Enum, and the
 * configs that spread it over three typed fields. NewQuota splits a kind into those fields,
 * NewOptions copies them into entrance options, and KindOf reads the kind back.
 */
using static Pelora.Game.CandyType;

namespace Pelora.Game.Editor;

/// <summary>What the editor lets an entrance drop.</summary>
public static class Drops
{
    /// <summary>The kinds that drop only under a quota.</summary>
    public static IReadOnlyList<Enum> Rationed { get; } =
    [
        SpecialCandyType.BlueCandyWrapped, SpecialCandyType.BlueCandyHorizontalStriped, SpecialCandyType.BlueCandyVerticalStriped,
        SpecialCandyType.PlaneCandy, SpecialCandyType.ColorBomb, CollectableType.Cherry,
        Egg1, Egg2, Egg3, CandyType.Gold, CandyType.FishCoin, CandyType.Diamond, CandyType.Beike, CandyType.Light,
        Jar_Blue, Jar_Green, Jar_White, Jar_Purple, Jar_Red, Jar_Yellow, Coconut2,
    ];

    /// <summary>
    /// The five colours come first because OptionsOf skips the leading EntranceConfig.ColorOptions
    /// entries when it fills in missing options.
    /// </summary>
    public static List<EntranceConfig> NewOptions() =>
    [
        .. new Enum[] { Blue, Purple, Red, Yellow, Green }.Concat(Rationed).Select(NewQuota).Select(named => new EntranceConfig
        {
            candyType = named.candyType,
            specialCandyType = named.specialCandyType,
            collectableType = named.collectableType,
        }),
    ];

    /// <summary>
    /// The enum's type picks the field: Cherry sets collectableType and leaves the others None.
    /// </summary>
    public static ElementConfig NewQuota(Enum kind) => new()
    {
        candyType = kind as CandyType? ?? None,
        specialCandyType = kind as SpecialCandyType? ?? SpecialCandyType.None,
        collectableType = kind as CollectableType? ?? CollectableType.None,
    };

    /// <summary>
    /// When all three fields are None, the result is CollectableType.None.
    /// </summary>
    public static Enum KindOf(EntranceConfig option) =>
        option.candyType != None ? option.candyType
        : option.specialCandyType != SpecialCandyType.None ? option.specialCandyType
        : option.collectableType;
}
