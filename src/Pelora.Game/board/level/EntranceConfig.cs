namespace Pelora.Game;

/// <summary>One thing an entrance may drop. The two kinds that it does not use must be <c>None</c>.</summary>
public sealed class EntranceConfig
{
    /// <summary>An entrance's list starts with this many plain colours.</summary>
    public const int ColorOptions = 5;

    public CandyType candyType;
    public SpecialCandyType specialCandyType;
    public CollectableType collectableType;
    public int tileId;

    /// <summary>The chance in percent; 0 switches the option off.</summary>
    public int PR;
}
