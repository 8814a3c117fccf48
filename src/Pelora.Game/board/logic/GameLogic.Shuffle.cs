namespace Pelora.Game;

// Rearranging a board that has no move left.
public sealed partial class GameLogic
{
    private const int ShuffleTries = 100;
    private const float GlideSeconds = 1;
    private const float GlideOvershoot = 0.8f;

    /// <summary>Play goes on this long after the glide begins; the pieces cannot be picked up until they arrive.</summary>
    private const float ShufflePause = 0.2f;

    /// <summary>Switched off, a board without a move stays as it is.</summary>
    public bool canShuffle = true;

    /// <summary>No arrangement had a move. The board is left in peace, so that the player can use a booster or leave.</summary>
    private bool isShuffleHopeless;

    public bool isRegenerateLevel { get; private set; }

    private void ShuffleIfNoMoveIsLeft()
    {
        if (!hasCalcSwap && NeedsShuffle())
            Run(RegenerateLevel());
        hasCalcSwap = true;
    }

    private bool NeedsShuffle() => canShuffle && !isShuffleHopeless && !HasSwaps() && !Pieces.Any(CanBeFired);

    /// <summary>A special is a move by itself; a colour bomb needs a neighbour to take its colour from.</summary>
    private bool CanBeFired(Tile tile) => tile is ISpecial && tile.CanSwap && !IsCover(tile.x, tile.y)
        && (tile is not ColorBomb || NeighboursOf(tile.x, tile.y).Any(neighbour => !IsCover(neighbour.x, neighbour.y)));

    private IEnumerator<Wait> RegenerateLevel()
    {
        isRegenerateLevel = true;
        ClearSuggestedMatch();

        var pieces = CellsByColumn().Select(cell => GetTile(cell.X, cell.Y)).OfType<Tile>().Where(CanBeShuffled).ToList();
        if (!Rearrange(pieces))
        {
            Recreate(pieces);
            isShuffleHopeless = !Rearrange(pieces);
        }
        pieces.ForEach(GlideHome);

        yield return Wait.Seconds(ShufflePause);
        isRegenerateLevel = false;
        OpenForPlay();
    }

    private bool CanBeShuffled(Tile tile) => tile is { CanMatch: true, lockCount: 0 } && !IsCover(tile.x, tile.y)
        && !(tile is Candy candy && (candy.candyType.IsJellyfish() || candy.candyType.IsStarFish()));

    /// <returns>Whether an arrangement was found that has a move but no ready-made match.</returns>
    private bool Rearrange(List<Tile> pieces)
    {
        for (var attempt = 0; attempt < ShuffleTries; attempt++)
        {
            IsClearElement(pieces);
            for (var i = 0; i < pieces.Count; i++)
            {
                var j = Rng.Game.Range(0, pieces.Count - 1);
                (pieces[i], pieces[j]) = (pieces[j], pieces[i]);
                ExchangePieces(pieces[i].index, pieces[j].index);
            }

            if (!HandleMatches(clear: false, isPlayerMatch: false) && HasSwaps())
                return true;
        }
        return false;
    }

    /// <summary>Replaces pieces among which no colour has three, since no order of them could match.</summary>
    private void IsClearElement(List<Tile> pieces)
    {
        if (!pieces.Where(tile => tile.MatchType != 0).CountBy(tile => tile.MatchType).Any(color => color.Value >= 3))
            Recreate(pieces);
    }

    private void Recreate(List<Tile> pieces)
    {
        for (var i = 0; i < pieces.Count; i++)
        {
            var old = pieces[i];
            if (CreateTile(old.x, old.y) is not { } fresh)
                continue;

            fresh.Position = old.Position;
            old.Release();
            SetTile(pieces[i] = fresh, fresh.x, fresh.y);
        }
    }

    private void GlideHome(Tile tile)
    {
        tile.IsMove = true;
        tile.StopTweens();
        tile.MoveLocalTo(tilePositions[tile.index], GlideSeconds).Eased(Ease.InOutBack, GlideOvershoot).Then(() => tile.IsMove = false);
    }
}
