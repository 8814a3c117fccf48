namespace Pelora.Game;

// Trying a swap, playing it, and spending the move.
public sealed partial class GameLogic
{
    private const float SwapSeconds = 0.15f;
    private const float SwapStreakSeconds = 0.05f;
    private const float FrontScale = 1.2f;
    private const float BackScale = 0.8f;
    private const int SwapLift = 3;
    private const int BounceLift = 1;

    private const int EasiestDrops = 5;

    /// <summary>Drops ease once the player needs more per move than the level's average, by more than this allows.</summary>
    private const float BehindAllowance = 0.8f;

    /// <summary>Drops tighten once the player could finish at the pace of a level with this many more moves.</summary>
    private const int AheadMoves = 8;

    /// <summary>How much the drops are eased for the cascade of the present move.</summary>
    public int autoDifficultyLevel;

    /// <summary>The player is well ahead, so drops avoid free matches.</summary>
    public bool OpenControlDrop;

    private Routine? checkByStepRoutine;

    /// <summary>Whether swapping the piece with a neighbouring cell would make a match. The board is left as it was.</summary>
    public bool CanSwap(Tile tileA, int swapX, int swapY)
    {
        if (!level.IsOnBoard(swapX, swapY) || !IsFreeToSwap(tileA.index) || !IsFreeToSwap(level.IndexOf(swapX, swapY)))
            return false;

        var (x, y) = (tileA.x, tileA.y);
        ExchangePieces(level.IndexOf(x, y), level.IndexOf(swapX, swapY));
        var makesMatch = HasMatch(x, y) || HasMatch(swapX, swapY);
        ExchangePieces(level.IndexOf(x, y), level.IndexOf(swapX, swapY));
        return makesMatch;
    }

    public bool HasSwaps() => tiles.Any(tile => tile != null && Directs.Sides.Any(side => CanSwap(tile, tile.x + side.X, tile.y + side.Y)));

    /// <summary>Adds the matches that swapping the piece with a neighbouring cell would make. The board is left as it was.</summary>
    public void GetMatch(Tile tileA, int swapX, int swapY, List<Match> matches)
    {
        if (!CanSwap(tileA, swapX, swapY))
            return;

        var (x, y) = (tileA.x, tileA.y);
        ExchangePieces(level.IndexOf(x, y), level.IndexOf(swapX, swapY));
        corssMatchDetector.DetectMatch(x, y, matches);
        corssMatchDetector.DetectMatch(swapX, swapY, matches);
        ExchangePieces(level.IndexOf(x, y), level.IndexOf(swapX, swapY));
    }

    /// <summary>Neither the piece, its cover nor a lock keeps the cell from being swapped.</summary>
    public bool IsSwappable(int index) => !lockGrids[index] && tiles[index]?.CanSwap != false && layerCovers[index]?.CanSwap != false;

    public void PerformMove()
    {
        // The move has not shown on the board yet, and whatever waits for it to settle must not think it is over.
        isStable = false;
        isShuffleHopeless = false;
        ClearSuggestedMatch();

        if (GameData.levelTestMode != 0)
            GameData.currentStep++;
        else
            SpendMove();

        EventSystem.SendMessage(EventType.MoveNextStep);
        EventSystem.SendMessage(EventType.SetLevelSteps, GameData.currentStep, false);
        checkByStepRoutine?.Stop();
        checkByStepRoutine = Run(CheckByStep());
    }

    private bool IsFreeToSwap(int index) => IsSwappable(index) && tiles[index] is null or { IsSelected: false, lockCount: 0 };

    /// <summary>Exchanges the pieces of two cells without a word to anyone. Doing it again undoes it.</summary>
    private void ExchangePieces(int first, int second)
    {
        (tiles[first], tiles[second]) = (tiles[second], tiles[first]);
        foreach (var index in (ReadOnlySpan<int>)[first, second])
        {
            if (tiles[index] is { } tile)
                (tile.x, tile.y) = level.CellOf(index);
        }
    }

    private void BeginSwap(Tile dragged, int x, int y)
    {
        var hitTile = GetTile(x, y);
        var combo = comboDetector.GetCombo(hitTile, dragged);

        FxPool.Instance.ExchangeEffect.Show(dragged.Position).MoveTo(PositionOf(x, y), SwapStreakSeconds);
        SoundManager.Play(TouchSound);

        if (combo == null && !CanSwap(dragged, x, y))
        {
            Bounce(dragged, hitTile, PositionOf(x, y));
            return;
        }

        if (combo != null)
        {
            (dragged.flyX, dragged.flyY) = (dragged.x, dragged.y);
            hitTile?.flyX = x;
            hitTile?.flyY = y;
        }
        CommitSwap(dragged, x, y);
        PlaySwap(dragged, hitTile, combo);
        (lastSelectedTile1, lastSelectedTile2) = (dragged, hitTile);
        PerformMove();
    }

    private void CommitSwap(Tile dragged, int x, int y)
    {
        var (from, to) = (dragged.index, level.IndexOf(x, y));
        var (fromCover, toCover) = (layerCovers[from], layerCovers[to]);
        ExchangePieces(from, to);
        SetCover(from, toCover);
        SetCover(to, fromCover);
        if (tiles[from] == null)
            EventSystem.SendMessage(EventType.SetTileNull, from);
    }

    private void PlaySwap(Tile dragged, Tile? hitTile, Combo? combo)
    {
        // Two specials meet in one cell; every other partner makes way.
        if (combo is { hitTileNeedMove: false })
            hitTile?.Swap(true);
        else if (hitTile != null)
            Slide(hitTile, tilePositions[hitTile.index], lift: 0, BackScale);
        Slide(dragged, tilePositions[dragged.index], SwapLift, FrontScale);

        var (draggedRef, hitRef) = (dragged.Ref, hitTile?.Ref ?? default);
        var specials = dragged.isSpecialCandy && hitTile is { isSpecialCandy: true } ? 2 : 1;
        Tween.Call(SwapSeconds, () =>
        {
            hitRef.Tile?.Swap(false);
            draggedRef.Tile?.Swap(false, -SwapLift);
            HandleMatches(clear: true, isPlayerMatch: true);

            // Collectables are only looked at together with matches, and this swap may have put one on an exit.
            isHandleMatches = true;
            EventSystem.SendMessage(EventType.TileGuideOver);
            if (combo == null)
                return;

            combo.Resolve(false, false);
            EventSystem.SendMessage(EventType.UseSpecialCandy, specials);
        });
    }

    /// <summary>The pieces trade places and come back, the one that was behind now in front. The cells never change.</summary>
    private void Bounce(Tile dragged, Tile? hitTile, Vec3 target)
    {
        var (draggedRef, hitRef) = (dragged.Ref, hitTile?.Ref ?? default);
        var home = tilePositions[dragged.index];
        Slide(hitTile, home, lift: 0, BackScale);
        Slide(dragged, target, BounceLift, FrontScale);

        Tween.Call(SwapSeconds, () =>
        {
            Slide(hitRef.Tile, target, BounceLift, FrontScale);
            Slide(draggedRef.Tile, home, -BounceLift, BackScale);
            Tween.Call(SwapSeconds, () =>
            {
                hitRef.Tile?.Swap(false, -BounceLift);
                draggedRef.Tile?.Swap(false);
            });
        });
    }

    private void Slide(Tile? tile, Vec3 to, int lift, float scale)
    {
        if (tile == null)
            return;

        tile.Swap(true, lift, scale);
        layerCovers[tile.index]?.MoveLocalTo(to, SwapSeconds).Eased(Ease.OutSine);
        tile.MoveLocalTo(to, SwapSeconds).Eased(Ease.OutSine);
    }

    private void SpendMove()
    {
        AdjustDrops();
        GameData.currentStep = Math.Max(0, GameData.currentStep - 1);
        if (GameData.currentStep > 0)
            return;

        GameData.gameStatus = GameData.GameStatus.Over;
        UpdateHandleInput();
    }

    private void AdjustDrops()
    {
        var row = LevelCFG.RowOf(level.id);
        float total = level.goals.Sum(goal => goal.amount);
        var neededPerMove = (total - level.goals.Sum(GameData.GetGoalNum)) / GameData.currentStep;

        if (GlobalUtil.IsOpenLevelAutoAdjust && row.FuuAdjustmentMark == 1)
            autoDifficultyLevel = neededPerMove * BehindAllowance > total / level.limit ? EasiestDrops : 0;
        if (GlobalUtil.IsOpenControlDrop && row.OpenControlDrop == 1)
            OpenControlDrop = neededPerMove < total / (level.limit + AheadMoves);
    }

    /// <summary>What follows a move once its cascade has played out.</summary>
    private IEnumerator<Wait> CheckByStep()
    {
        while (!isStable)
            yield return Wait.NextStep;

        autoDifficultyLevel = 0;
        if (GameData.isCheckOil && !GameData.isDestoryOil)
            Oil.Spread(this);
        GameData.isDestoryOil = false;
    }
}
