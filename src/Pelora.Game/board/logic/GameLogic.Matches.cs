namespace Pelora.Game;

// Finding matches and clearing them, with or without a special left behind.
public sealed partial class GameLogic
{
    private const float MergeSeconds = 0.2f;
    private const float PopSeconds = 0.2f;

    /// <summary>A goal candy leaves sooner, so that its flight follows its pop without a gap.</summary>
    private const float GoalPopSeconds = 0.1f;

    /// <summary>A match under covers is still there afterwards; the pause lets each layer be seen to break.</summary>
    private const float PauseAfterCoveredMatch = 0.267f;
    private const int MergeTargetLift = 20;
    private const int NewSpecialLift = 30;

    public readonly CorssMatchDetector corssMatchDetector;

    /// <summary>The two pieces of the player's last swap. A special appears where one of them stands.</summary>
    private Tile? lastSelectedTile1;
    private Tile? lastSelectedTile2;

    /// <returns>Whether there is a match on the board.</returns>
    public bool HandleMatches(bool clear, bool isPlayerMatch)
    {
        isHandleMatches = false;
        var matches = corssMatchDetector.DetectMatches();
        if (clear)
        {
            // A match with a piece still falling is found again when that piece lands.
            foreach (var match in matches.Where(match => !match.tiles.Exists(tile => tile.IsMove)))
                Clear(match, isPlayerMatch);
        }
        return matches.Count > 0;
    }

    /// <summary>The cell holds a piece of this colour that can be part of a run now.</summary>
    public bool IsCanMatch(int i, int j, int matchType) =>
        GetTile(i, j) is { CanMatch: true, Hp: > 0, lockCount: 0, IsChange: false, IsSelected: false } tile
        && tile.MatchType == matchType
        && !lockGrids[level.IndexOf(i, j)];

    /// <summary>The quick test for a trial swap: the piece in the cell is in a line of three or a square.</summary>
    public bool HasMatch(int x, int y) =>
        GetTile(x, y) is { CanMatch: true, lockCount: 0 } tile && IsMatch(x, y)
        && (HasHorizontalMatch(tile) || HasVerticalMatch(tile) || HasTianMatch(tile));

    private bool HasHorizontalMatch(Tile tile) => Reach(tile, -1, 0) + Reach(tile, 1, 0) >= 2;

    private bool HasVerticalMatch(Tile tile) => Reach(tile, 0, -1) + Reach(tile, 0, 1) >= 2;

    private bool HasTianMatch(Tile tile)
    {
        bool Square(int dx, int dy) => IsMatchSame(tile, dx, 0) && IsMatchSame(tile, 0, dy) && IsMatchSame(tile, dx, dy);

        return Square(1, 1) || Square(1, -1) || Square(-1, 1) || Square(-1, -1);
    }

    /// <summary>How many candies of its colour follow the piece one way. More than two make no difference.</summary>
    private int Reach(Tile tile, int dx, int dy) => !IsMatchSame(tile, dx, dy) ? 0 : IsMatchSame(tile, 2 * dx, 2 * dy) ? 2 : 1;

    private bool IsMatch(int x, int y) => !lockGrids[level.IndexOf(x, y)] && layerCovers[level.IndexOf(x, y)]?.CanMatch != false;

    private bool IsMatchSame(Tile tile, int dx, int dy) =>
        GetTile(tile.x + dx, tile.y + dy) is Candy { lockCount: 0 } candy && candy.MatchType == tile.MatchType && IsMatch(candy.x, candy.y);

    private void Clear(Match match, bool isPlayerMatch)
    {
        isShuffleHopeless = false;
        foreach (var tile in match.tiles)
            tile.PreReduceHp(isSpecail: false, isSide: false, reduceHp_: true, attackTile: null, baseClear: true);

        var swapped = isPlayerMatch ? TakeSwappedPiece(match) : null;
        var clearing = new Clearing([.. match.tiles.Select(tile => tile.Ref)], match.tiles.Exists(tile => CanCreateSand(tile.x, tile.y)));
        var isCovered = match.tiles.TrueForAll(tile => tile.hasCreatePos || IsCover(tile.x, tile.y));

        if (!isCovered && match.Special != SpecialCandyType.None)
        {
            // A piece that is neither covered nor spoken for is what makes the match uncovered, so there always is a target.
            Merge(clearing, match.Special, swapped is { hasCreatePos: false } ? swapped : GetSpecialTargetTile(match.tiles));
            return;
        }

        if (isCovered)
        {
            isHandleMatches = true;
            isHandleMatchesCD = Time.Now + PauseAfterCoveredMatch;
        }
        match.tiles.ForEach(ShowPop);
        After(IsCandyGoal(match.tiles[0]) ? GoalPopSeconds : PopSeconds, () => Explode(clearing));
    }

    private Tile? TakeSwappedPiece(Match match)
    {
        Tile? Take(ref Tile? swapped)
        {
            var tile = swapped;
            if (tile == null || !match.tiles.Contains(tile))
                return null;

            swapped = null;
            return tile;
        }

        return Take(ref lastSelectedTile1) ?? Take(ref lastSelectedTile2);
    }

    /// <summary>A random free piece of the match's highest row.</summary>
    private Tile GetSpecialTargetTile(List<Tile> matchTiles)
    {
        var free = matchTiles.FindAll(tile => !tile.hasCreatePos && !HasSolidCover(tile.index));
        var top = free.Min(tile => tile.y);
        return Rng.Game.Pick(free.FindAll(tile => tile.y == top));
    }

    private void ShowPop(Tile tile)
    {
        if (layerCovers[tile.index] is FishNet net)
            net.ShowAdd();
        else if (IsCover(tile.x, tile.y))
            return;

        tile.Explode();
        tile.ShowExplosionFx(ClearedBy.Match);
    }

    private void Merge(Clearing clearing, SpecialCandyType kind, Tile target)
    {
        SoundManager.Play(kind == SpecialCandyType.ColorBomb ? "EffectElementsMergeSound3" : "EffectElementsMergeSound1");
        target.hasCreatePos = true;
        target.AddLayer(MergeTargetLift);
        foreach (var tile in clearing.Remaining)
        {
            tile.SetLight(true);
            HighlightCell(tilePositions[tile.index]);
        }

        var special = CreateSpecial(kind, target.x, target.y);
        var centre = tilePositions[target.index];
        List<TileRef> sliding = [];
        foreach (var piece in clearing.Pieces)
        {
            if (piece.Tile is not { } tile || !SlidesIntoMerge(tile))
                continue;
            sliding.Add(piece);
            if (IsCandyGoal(tile))
                IsMoveGoal(tile, centre);
        }

        var targetRef = target.Ref;
        Tween.Value(0, 1, MergeSeconds, share => Slide(sliding, centre, share)).Eased(Ease.InCubic).Then(() =>
        {
            Explode(clearing);
            targetRef.Tile?.AddLayer(-MergeTargetLift);
            targetRef.Tile?.hasCreatePos = false;
            PlaceSpecial(special);
        });
    }

    /// <summary>Covered pieces and starfish may outlive the match, so they stay in their cells.</summary>
    private bool SlidesIntoMerge(Tile tile) => !HasSolidCover(tile.index) && !(tile is Candy candy && candy.candyType.IsStarFish());

    private static void Slide(List<TileRef> pieces, Vec3 centre, float share)
    {
        foreach (var piece in pieces)
            piece.Tile?.Position = Vec3.Lerp(piece.Tile.Position, centre, share);
    }

    /// <summary>The special shows at once but stays out of the board until the merge has made room for it.</summary>
    private Tile CreateSpecial(SpecialCandyType kind, int x, int y)
    {
        var special = CreateSpecialCandy(kind, x, y, setTile: false);
        FxPool.Instance.SpecailCreateEffect.Show(special.Position);
        special.PlayAnimation("EffectCombine");
        special.lockCount++;
        special.AddLayer(NewSpecialLift);
        special.After(MergeSeconds, () =>
        {
            special.lockCount--;
            special.AddLayer(-NewSpecialLift);
        });
        return special;
    }

    private void PlaceSpecial(Tile special)
    {
        if (tiles[special.index] == null)
            SetTile(special, special.x, special.y);
        else
            special.Release();
        isHandleMatches = true;
    }

    private void Explode(Clearing clearing)
    {
        List<Tile> alreadyHit = [];
        foreach (var tile in clearing.Remaining)
        {
            tile.SetLight(false);
            ExplodeTile(tile, canAttackDestroySide: true, IsCreateSandBeach: clearing.SpreadsSand, removeDuplicateList: alreadyHit,
                showExplosionEffect: false);
        }
    }

    /// <summary>A match between its being found and its blowing up. Another match or a blast may take pieces from it meanwhile.</summary>
    private sealed record Clearing(TileRef[] Pieces, bool SpreadsSand)
    {
        public IEnumerable<Tile> Remaining => TileRef.Remaining(Pieces);
    }
}
