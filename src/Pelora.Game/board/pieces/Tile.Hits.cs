namespace Pelora.Game;

// The first half of a hit: finding the layer of the cell that takes it, and reserving it there. GameLogic.ExplodeTile lands it.
public abstract partial class Tile
{
    private const float HalfCell = GameLogic.tileW / 2;

    /// <summary>Nothing may pick it as a target for now.</summary>
    public bool lockAttack;

    /// <summary>The hits on their way to its cell, plus the holds that effects have on it. While above 0 it stays where it is.</summary>
    public int lockCount
    {
        get;
        set => field = Math.Max(0, value);
    }

    public bool CanAttack => !lockAttack && !IsOutOfReach && !Board.lockGrids[index];

    /// <summary>It is in the player's hand, or has not yet fallen into its cell.</summary>
    private bool IsOutOfReach => IsChange || IsSelected || (IsMove && DistanceFromCell > HalfCell);

    /// <summary>Reserves the hit of a special, a booster or a blast.</summary>
    public bool PreHit() => PreReduceHp(isSpecail: true, isSide: false, reduceHp_: true, attackTile: null, baseClear: false);

    /// <summary>Reserves a hit too soft for nets and sky stones: a tap, or a walker stepping into the cell.</summary>
    public bool PreHitPlain() => PreReduceHp(isSpecail: false, isSide: false, reduceHp_: true, attackTile: null, baseClear: false);

    /// <summary>Whether some layer of the cell takes a hit. Every hit reserved here must be landed, or the piece stays locked.</summary>
    /// <param name="isSpecail">It comes from a special, a booster or a blast.</param>
    /// <param name="isSide">It comes from the clearing of a neighbour.</param>
    /// <param name="reduceHp_">Reserve it; otherwise only ask.</param>
    /// <param name="attackTile">The neighbour, for a side hit.</param>
    /// <param name="baseClear">It is the piece's own match.</param>
    public virtual bool PreReduceHp(bool isSpecail, bool isSide, bool reduceHp_, Tile? attackTile, bool baseClear)
    {
        if (isDestory || Hp == 0 || (reduceHp_ && !Board.ContainTile(this)))
            return false;

        var sky = Board.layerSkys[index];
        var isRefused = sky == null ? Board.lockGrids[index] : (isSide && !sky.CanBeDestroySide) || (sky is SkyStone && !isSpecail);
        if (isRefused)
            return false;
        return sky is { Hp: > 0 } ? ReserveOn(sky, reduceHp_) : PreReduceHp_(isSpecail, isSide, reduceHp_, attackTile, baseClear);
    }

    /// <summary>The same, from the cover down.</summary>
    protected virtual bool PreReduceHp_(bool isSpecail, bool isSide, bool reduceHp_, Tile? attackTile, bool baseClear)
    {
        var cover = Board.layerCovers[index];
        if (isSide && cover is { CanBeDestroySide: false })
            return false;

        if (cover is { Hp: > 0 })
        {
            if (cover is not FishNet || isSpecail)
                return ReserveOn(cover, reduceHp_);

            // A net lets the piece's own match through, and nothing else.
            if (!baseClear)
                return false;
        }
        return PreReduceElementHp(isSpecail, isSide, reduceHp_, attackTile);
    }

    /// <summary>The same, for the piece itself.</summary>
    protected virtual bool PreReduceElementHp(bool isSpecail, bool isSide, bool reduceHp_, Tile? attackTile)
    {
        if ((isSide && !CanBeDestroySide) || !CanBeAttack || IsOutOfReach || Hp <= 0)
            return false;
        if (!reduceHp_)
            return true;

        ReduceHp(isSpecail, isSide, attackTile);
        lockCount++;
        if (this is Candy candy && candy.candyType.IsColor() && Board.layerBackgrounds[index] is { Hp: > 0 } ground)
            ground.Hp--;
        return true;
    }

    private bool ReserveOn(TileObject layer, bool reduceHp)
    {
        if (reduceHp)
        {
            layer.ReduceHp(false, false, null);
            lockCount++;
        }
        return true;
    }
}
