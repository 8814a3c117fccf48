namespace Pelora.Game;

/// <summary>How many pieces of one kind the level may drop. The two kinds that it does not use must be <c>None</c>.</summary>
public sealed class ElementConfig
{
    public SpecialCandyType specialCandyType;
    public CandyType candyType;
    public CollectableType collectableType;
    public int tileId;

    /// <summary>The most that may be made in the whole level.</summary>
    public int Sum;

    /// <summary>The most that may be on the board at once.</summary>
    public int MaxNum;

    /// <summary>With fewer than this on the board, the next one drops for certain.</summary>
    public int LeastNum;

    /// <summary>How many are on the board now.</summary>
    public int NowNum;

    /// <summary>How many have been made so far.</summary>
    public int Num;

    /// <summary>The kind that the quota is for: the first one it names.</summary>
    public Enum Kind =>
        candyType != CandyType.None ? candyType : specialCandyType != SpecialCandyType.None ? specialCandyType : collectableType;

    public bool IsOpen => Num < Sum && NowNum < MaxNum;
}
