/*
 * Sorts a swap by the classes of its two pieces and builds the matching combo, which the caller
 * must still resolve. A destroyed hit piece counts as an empty cell, and a destroyed dragged piece
 * gives no combo. Two specials are tested before any pair with a candy, so WithCandy meets at most
 * one special.
 */
namespace Pelora.Game;

/// <summary>Decides what two swapped pieces do together.</summary>
public sealed class ComboDetector
{
    /// <param name="hit">The piece that the other was dragged onto; none for an empty cell.</param>
    /// <param name="dragged">The piece that the player moved.</param>
    /// <returns>The combo, not yet resolved, or null for an ordinary swap.</returns>
    public Combo? GetCombo(Tile? hit, Tile? dragged) => (hit is { isDestory: false } ? hit : null, dragged) switch
    {
        (_, null or { isDestory: true }) => null,
        (null, Candy and ISpecial special) => special.SoloCombo(),
        (ISpecial and Tile a, ISpecial and Tile b) => OfTwoSpecials(a, b),
        (ColorBomb bomb, Candy candy) when IsFree(candy) => new ColorBombWithCandyCombo { tileA = bomb, tileB = candy },
        (Candy candy, ColorBomb bomb) when IsFree(candy) => new ColorBombWithCandyCombo { tileA = candy, tileB = bomb },
        (Candy a, Candy b) => WithCandy(a, b),
        _ => null,
    };

    /// <summary>
    /// A candy that fails this test gets no combo with a colour bomb: the pair falls through to the
    /// later arms, which give null.
    /// </summary>
    private static bool IsFree(Candy candy) => candy.HasColor && !ColorBomb.matchTypes.Contains(candy.MatchType);

    /// <summary>
    /// Here tileA is the dragged piece, special or not. A plain candy dragged onto a striped one
    /// gives tileA plain and tileB striped, and the combo looks up its special by class.
    /// </summary>
    private static Combo? WithCandy(Candy hit, Candy dragged) => (hit is ISpecial ? hit : dragged) switch
    {
        StripedCandy => new StripedCandyWithCandyCombo { tileA = dragged, tileB = hit },
        WrappedCandy => new WrappedWithCandyCombo { tileA = dragged, tileB = hit },
        PlaneCandy => new PlaneCandyWithCandyCombo { tileA = dragged, tileB = hit },
        _ => null,
    };

    /// <summary>
    /// The hit piece becomes tileA and the dragged one tileB, so Landed is the dragged one and the
    /// effect plays in its cell.
    /// </summary>
    private static Combo OfTwoSpecials(Tile a, Tile b)
    {
        // Either order passes: a wrapped candy hit by a colour bomb matches the same arm as the
        // reverse.
        bool Are<TOne, TOther>() => (a is TOne && b is TOther) || (a is TOther && b is TOne);

        // The four kinds named here make ten pairs. Nine are tested and the last arm takes
        // whatever is left, so a further kind needs its own arms above it.
        return a switch
        {
            _ when Are<ColorBomb, ColorBomb>() => new TwoColorBombCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ when Are<ColorBomb, WrappedCandy>() => new ColorBombWithWrappedCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ when Are<ColorBomb, StripedCandy>() => new ColorBombWithStripedCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ when Are<ColorBomb, PlaneCandy>() => new ColorBombWithPlaneCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ when Are<StripedCandy, StripedCandy>() => new TwoStripedCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ when Are<WrappedCandy, WrappedCandy>() => new TwoWrappedCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ when Are<PlaneCandy, PlaneCandy>() => new TwoPlaneCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ when Are<StripedCandy, WrappedCandy>() => new WrappedWithStripedCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ when Are<StripedCandy, PlaneCandy>() => new PlaneCandyWithStripedCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
            _ => new PlaneCandyWithWrappedCandyCombo { tileA = a, tileB = b, hitTileNeedMove = false },
        };
    }
}
