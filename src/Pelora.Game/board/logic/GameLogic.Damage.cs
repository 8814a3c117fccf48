namespace Pelora.Game;

// Where a hit lands. A hit has two phases: Tile.PreReduceHp reserves it and locks the piece, and one of the methods here lands it
// later, when the rocket or the blast arrives. It lands on the topmost layer of the cell only: sky, then cover, then the piece.
public sealed partial class GameLogic
{
    /// <summary>The attack count of a blast, which also breaks nets and sky stones.</summary>
    public const int Blast = 2;

    /// <summary>Lands a reserved hit.</summary>
    /// <param name="tile">The piece whose cell is hit.</param>
    /// <param name="attackTile">The piece that causes the hit, if any.</param>
    /// <param name="canAttackDestroySide">A plain piece that is destroyed also hits its four neighbours.</param>
    /// <param name="IsCreateSandBeach">Sand spreads to the cell.</param>
    /// <param name="removeDuplicateList">Shared by the hits of one clearing, so that a neighbour is hit from the side only once.</param>
    /// <param name="showExplosionEffect">A plain piece bursts. A match has already shown that.</param>
    /// <param name="attackCount">1, or <see cref="Blast"/>.</param>
    /// <param name="isColorBooster">A special is removed without firing.</param>
    public void ExplodeTile(
        Tile? tile, Tile? attackTile = null, bool canAttackDestroySide = false, bool IsCreateSandBeach = false,
        List<Tile>? removeDuplicateList = null, bool showExplosionEffect = true, int attackCount = 1, bool isColorBooster = false)
    {
        if (tile == null || GameData.IsPass || tile.isDestory || !ContainTile(tile))
            return;

        var blow = new Blow(attackTile, IsSide: false, attackCount, canAttackDestroySide);
        tile.lockCount--;
        CountForDailyTask(tile);
        if (IsCreateSandBeach)
            CreateSand(tile.index);
        if (IsShielded(tile, blow))
            return;

        switch (tile)
        {
            case ISpecial special when !isColorBooster:
                Fire(tile, special, IsCreateSandBeach);
                break;
            case LargeScaleBlock block:
                block.Hit(CandyType.None);
                break;
            case Collectable:
                DestroyElements(tile.x, tile.y);
                return;
            case { HasOwnHitPoints: true }:
                DestroyBlock(tile, blow);
                SoundManager.Play("BaseElementsCrushSound");
                break;
            default:
                Crush(tile, blow, removeDuplicateList, showExplosionEffect);
                break;
        }
        FreshGoals();
    }

    /// <summary>Removes a piece without firing it. This is how a special that has gone off leaves the board.</summary>
    public void ExplodeTileNonRecursive(Tile? tile, bool IsCreateSandBeach = false, int attackCount = 1)
    {
        if (tile == null || tile.isDestory)
            return;

        if (IsCreateSandBeach)
            CreateSand(tile.index);
        tile.lockCount--;

        if (!ContainTile(tile))
        {
            tile.Release();
        }
        else if (IsCover(tile.x, tile.y))
        {
            DestroyCover(tile.index, null, attackCount);
            ForgetUnlandedHits(tile, isPieceSpared: true);
        }
        else if (tile.HasOwnHitPoints)
        {
            DestroyBlock(tile, new Blow(Attacker: null, IsSide: false));
        }
        else
        {
            tile.LeaveBoard();
            DestroySails(tile);
            BurstBubble(tile.index);
            tile.UpdateGameState();
            FreshGoals();
        }
    }

    /// <summary>Hits the four neighbours of a piece that is being cleared. A side hit is reserved and landed in one go.</summary>
    public void DestroySide(Tile tile, List<Tile>? removeDuplicateList = null)
    {
        if (!tile.CanDestroySide)
            return;

        foreach (var target in NeighboursOf(tile.x, tile.y))
            DestroySide_(tile, target, removeDuplicateList);
    }

    /// <summary>Counts towards the daily task when it asks for this kind of thing.</summary>
    public void DailyTaskLevelGetItem(DailyTaskItem id, int num = 1)
    {
        if (GlobalUtil.IsOpenDailyTask && LocalData.DailyTaskGoal == (int)id)
            LocalData.DailyTaskLevelGetNum += num;
    }

    /// <summary>Flashes a cell that was hit.</summary>
    public void HighlightCell(Vec3 position) => FxPool.Instance.LevelGridHighLight.Show(position);

    private void DestroySide_(Tile tile, Tile target, List<Tile>? removeDuplicateList)
    {
        if (removeDuplicateList != null && target.TakesOneSideHitPerClearing)
        {
            if (removeDuplicateList.Contains(target))
                return;

            removeDuplicateList.Add(target);
        }

        if (target.PreReduceHp(isSpecail: false, isSide: true, reduceHp_: true, attackTile: tile, baseClear: false))
        {
            target.lockCount--;
            DestroyBlock(target, new Blow(tile, IsSide: true));
        }
    }

    private void CountForDailyTask(Tile tile)
    {
        DailyTaskItem? item = (tile as Candy)?.candyType switch
        {
            CandyType.Red => DailyTaskItem.Red,
            CandyType.Yellow => DailyTaskItem.Yellow,
            CandyType.Blue => DailyTaskItem.Blue,
            CandyType.Green => DailyTaskItem.Green,
            _ => null,
        };
        if (item != null)
            DailyTaskLevelGetItem(item.Value);
    }

    /// <summary>Lets the sky or the cover of the piece's cell take a direct hit.</summary>
    private bool IsShielded(Tile tile, Blow blow)
    {
        var isShielded = true;
        if (IsSky(tile.x, tile.y))
            HitSky(tile.index, blow);
        else if (IsCover(tile.x, tile.y) && DestroyCover(tile.index, blow.Attacker, blow.AttackCount))
            FreshGoals();
        else
            isShielded = false;

        ForgetUnlandedHits(tile, isShielded);
        return isShielded;
    }

    /// <summary>
    /// Stones and nets can accept a hit and then shrug it off, or take one that was reserved on the piece beneath. Once nothing more
    /// is on its way, every layer gets back what it did not lose; a candy left without hit points would never match again.
    /// </summary>
    private void ForgetUnlandedHits(Tile tile, bool isPieceSpared)
    {
        if (tile.lockCount > 0)
            return;

        var plainPiece = isPieceSpared && !tile.HasOwnHitPoints ? tile : null;
        foreach (var layer in (ReadOnlySpan<TileObject?>)[layerSkys[tile.index], layerCovers[tile.index], plainPiece])
            layer?.Hp = layer.showHp;
    }

    private void Fire(Tile tile, ISpecial special, bool spreadsSand)
    {
        // The combo may release the piece at once, and the pool may hand it out again.
        var (x, y, position, coins) = (tile.x, tile.y, tile.Position, tile.isRewardTile ? tile.RewardNum : 0);
        LessElementConfig(tile);
        special.SoloCombo().Resolve(spreadsSand, tile.isColorWrappedCandy);

        if (coins > 0)
            EventSystem.SendMessage(EventType.LevelRewardCoin, PositionOf(x, y), coins);
        DestroyElements(x, y);
        HighlightCell(position);
    }

    private void Crush(Tile tile, Blow blow, List<Tile>? alreadyHit, bool showExplosionEffect)
    {
        tile.Hp = 0;
        IsMoveGoal(tile, tile.Position);
        if (showExplosionEffect)
            tile.ShowExplosionFx(ClearedBy.Hit);
        SetTile(null, tile.x, tile.y);
        if (blow.Attacker != null)
            HighlightCell(tilePositions[tile.index]);

        DestroySails(tile);
        DestroyElements(tile.x, tile.y);
        BurstBubble(tile.index);
        if (blow.CanAttackDestroySide)
            DestroySide(tile, alreadyHit);
        EventSystem.SendMessage(EventType.DestoryTile, tile);
        SoundManager.Play("BaseElementsCrushSound");

        // Last of all, so that nothing above is handed this very piece as a new one.
        tile.Release();
    }

    /// <summary>Lands a side hit, or a direct hit on a piece with hit points of its own.</summary>
    private void DestroyBlock(Tile tile, Blow blow)
    {
        var (sky, cover) = (layerSkys[tile.index], layerCovers[tile.index]);
        var isStarFishUnderCover = cover != null && tile is Candy candy && candy.candyType.IsStarFish();

        // A bubble has no hit point to reserve, so the piece gave one for the hit that its bubble now takes.
        if (sky == null && cover is Bubble && tile.Hp < tile.showHp)
            tile.Hp++;

        if (sky is { CanDestroy: true })
            HitSky(tile.index, blow);
        else if (cover is { CanDestroy: true } && (cover is not FishNet || blow.IsForceful))
            DestroyCover(tile.index, blow.Attacker, blow.AttackCount);
        else if (tile.HasOwnHitPoints && (!IsCover(tile.x, tile.y) || isStarFishUnderCover))
            HitPiece(tile, blow);
        FreshGoals();
    }

    private void HitPiece(Tile tile, Blow blow)
    {
        if (!blow.IsSide)
            HighlightCell(tile.HitPosition);
        if (tile.Hp <= 0)
            LessElementConfig(tile);
        tile.TakeHit(blow);
    }
}
