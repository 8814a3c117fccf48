namespace Pelora.Game;

/// <summary>
/// A piece: the one thing that occupies a cell. A kind of piece says what is special about it by overriding the members in this file;
/// how every piece takes a hit, falls and is swapped is in the two files beside it.
/// </summary>
public abstract partial class Tile : TileObject
{
    /// <summary>Unique among the pieces of a board. It follows a piece through a portal, so quotas can keep track of it.</summary>
    public int Id;

    /// <summary>Its column and row. A piece that spans several cells takes sky, cover and lock from this one.</summary>
    public int x, y;

    /// <summary>The cell it was swapped out of into a combo, or -1.</summary>
    public int flyX, flyY;

    /// <summary>The exit of the portal that it is entering.</summary>
    public int NextX, NextY;

    /// <summary>It has been sent to its goal already, or found to have none.</summary>
    public bool isMoveGoal;

    /// <summary>A special is being made in its cell.</summary>
    public bool hasCreatePos;

    /// <summary>A special that a colour bomb made.</summary>
    public bool isColorWrappedCandy;

    /// <summary>A special of the end bonus, which pays <see cref="RewardNum"/> coins when it fires.</summary>
    public bool isRewardTile;
    public int RewardNum;

    public int index => Board.level.IndexOf(x, y);

    /// <summary>A way to keep hold of it across time, which comes to nothing once it has gone back to its pool.</summary>
    public TileRef Ref => new(this);

    /// <summary>Where it rests when the level is built.</summary>
    public virtual Vec3 RestPosition => Board.PositionOf(x, y);

    /// <summary>Where a direct hit on it flashes.</summary>
    public virtual Vec3 HitPosition => Board.PositionOf(x, y);

    /// <summary>Where a plane should land on it, if not in the cell that it was sent to.</summary>
    public virtual Vec3? PlaneAim => null;

    /// <summary>Hits go to <see cref="TakeHit"/>. Otherwise one hit removes it, as it does a plain candy.</summary>
    public virtual bool HasOwnHitPoints => false;

    /// <summary>Takes its settings from its entry in the level. A board can be filled many times over before one is kept.</summary>
    public virtual void SetUp(LevelTile entry)
    {
    }

    /// <summary>Called once, when the board that is kept stands with all its layers.</summary>
    public virtual void Ready()
    {
    }

    /// <summary>A hit has got past sky and cover. Usually it costs a hit point, and the last calls <see cref="Explode"/>.</summary>
    public virtual void TakeHit(Blow blow)
    {
        ReduceShowHp(false);
        if (showHp >= 0)
            UpdateStatus();
        if (showHp == 0)
            Explode();
    }

    /// <summary>Its end: a candy shows that it pops, a blocker takes itself off the board.</summary>
    public abstract void Explode();

    /// <summary>Counts it for the goals at once, without a flight.</summary>
    public abstract void UpdateGameState();

    public virtual void ShowExplosionFx(ClearedBy cause)
    {
    }

    /// <summary>Takes over what play has done to another piece of its kind, as its stand-in at the far end of a portal or belt.</summary>
    public virtual void CopyStateFrom(Tile original)
    {
        (Hp, showHp, lockAttack) = (original.Hp, original.showHp, original.lockAttack);
        (isRewardTile, RewardNum) = (original.isRewardTile, original.RewardNum);
    }

    /// <summary>A new piece in the same state that takes over this one's id. It is not in any cell yet.</summary>
    public Tile Duplicate()
    {
        var copy = TilePool.Take<Tile>(Piece.KindOf(this));
        (copy.Id, Id) = (Id, copy.Id);
        copy.CopyStateFrom(this);
        copy.UpdateStatus();
        return copy;
    }

    /// <summary>Empties every cell that it stands in. It is still there to be seen, and to fly somewhere.</summary>
    public void LeaveCells()
    {
        StopFalling();
        while (Array.IndexOf(Board.tiles, this) is var cell and >= 0)
            Board.SetTile(null, Board.level.CellOf(cell).X, Board.level.CellOf(cell).Y);
        Board.LessElementConfig(this);
    }

    /// <summary>Empties its cells and goes back to its pool.</summary>
    public void LeaveBoard()
    {
        LeaveCells();
        Release();
    }

    public override void Release()
    {
        GameLogic.Instance?.LessElementConfig(this);
        base.Release();
    }

    /// <summary>Takes a further cell, in place of any piece that stands there.</summary>
    protected void Occupy(int column, int row)
    {
        if (Board.GetTile(column, row) is { } other && other != this)
            other.LeaveBoard();
        Board.SetTile(this, column, row);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Id = GameLogic.Id++;
    }

    protected override void OnEnabled()
    {
        (flyX, flyY, lockCount) = (-1, -1, 0);
        isMoveGoal = hasCreatePos = isColorWrappedCandy = isRewardTile = lockAttack = IsChange = IsSelected = false;
        StopFalling();
        base.OnEnabled();
    }

    protected override void OnDisabled() => this.StopTweens();
}

/// <summary>What cleared a piece. The two look different.</summary>
public enum ClearedBy
{
    Hit = 1,
    Match = 2,
}
