namespace Pelora.Game;

/// <summary>A hit as it lands.</summary>
/// <param name="Attacker">The piece that causes it, if any. For a side hit, the cleared neighbour.</param>
/// <param name="IsSide">It comes from the clearing of a neighbour.</param>
/// <param name="AttackCount">1, or <see cref="GameLogic.Blast"/>.</param>
/// <param name="CanAttackDestroySide">What it clears may hit its own neighbours in turn.</param>
public readonly record struct Blow(Tile? Attacker, bool IsSide, int AttackCount = 1, bool CanAttackDestroySide = false)
{
    /// <summary>It is a blast or comes from a special, which is what it takes to break a net or a sky stone.</summary>
    public bool IsForceful => AttackCount > 1 || Attacker is ISpecial;

    public CandyType Color => (Attacker as Candy)?.candyType ?? CandyType.None;
}
