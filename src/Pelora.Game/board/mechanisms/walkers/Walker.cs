namespace Pelora.Game;

/// <summary>A block that earns steps by being hit, and keeps the board from resting while it can take them.</summary>
public abstract class Walker : SpecialBlock
{
    /// <summary>Its own share of <see cref="Tile.lockCount"/>; the rest are hits on their way.</summary>
    protected bool IsUnderWay
    {
        get;
        set
        {
            if (field != value)
                lockCount += value ? 1 : -1;
            field = value;
        }
    }

    protected bool AwaitsHits => lockCount > (IsUnderWay ? 1 : 0);

    protected override void OnEnabled()
    {
        IsUnderWay = false;
        base.OnEnabled();
    }

    protected override void Update()
    {
        base.Update();

        // A hit may land harder or softer than it was reserved, and what landed is what counts.
        if (!AwaitsHits)
            Hp = showHp;
    }
}
