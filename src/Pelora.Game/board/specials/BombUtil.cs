namespace Pelora.Game;

/// <summary>Area blasts. Each reserves all its hits at once, then lands them in a ring that spreads from the centre.</summary>
public static class BombUtil
{
    private const float RippleSpeed = 20;

    /// <summary>The ring starts this far from the centre.</summary>
    private const float RippleStart = 0.9f;
    private const float WaveDelay = 0.08f;
    private const float FlingSeconds = 0.05f;

    /// <summary>Pieces this many cells beyond a blast are still jolted.</summary>
    private const int JoltedCells = 2;
    private const float Force = 0.5f;
    private const int RefillHoldFrames = 10;

    private const float BoardForce = 1.5f;
    private const float BoardHitDelay = 0.1f;
    private const float BoardWaveRadius = 0.3f;
    private const float BoardShakeSize = 0.3f;

    private static GameLogic Board => GameLogic.Instance!;

    /// <summary>Blasts a square of cells. It holds no mechanism back: a caller that needs that takes the hold itself.</summary>
    /// <param name="position">The centre of the blast in the world.</param>
    /// <param name="x">The column of its centre.</param>
    /// <param name="y">The row of its centre.</param>
    /// <param name="target">The piece that explodes, if any.</param>
    /// <param name="shape">Its size and look.</param>
    /// <param name="IsCreateSandBeach">Sand spreads to every cell it clears.</param>
    public static void BombRange(Vec3 position, int x, int y, Tile? target, BlastShape shape, bool IsCreateSandBeach = false)
    {
        var ripples = shape.WaveRadius > 0 && !GameData.isLowPhone;
        if (ripples)
            After(WaveDelay, () => BombWavesControll.ShowWaves(position, shape.WaveRadius, shape.ShakeSize));

        var (hits, bare) = Reserve(x, y, target, shape);
        if (shape.ShowsExplosion)
            FxPool.Instance.GetStripedCandyExplosionPool(SpecialCandyType.BlueCandyWrapped).Show(position);

        var reach = shape.Range + JoltedCells;
        foreach (var cell in Square(x, y, shape.Offset - reach, reach))
        {
            var piece = Board.tiles[cell.Index];
            var centre = piece == null || piece == target ? Board.tilePositions[cell.Index] : piece.Position;
            var delay = RippleDelay(position, centre) + Rng.Game.Range(0.05f, 0.1f);
            if (piece == null || piece == target)
            {
                if (bare.Contains(cell.Index))
                    After(delay, () => HitFloor(cell.Index, IsCreateSandBeach));
            }
            else if (!hits.Remove(piece))
            {
                if (ripples && cell.Steps != 2 * reach && piece is not LargeScaleBlock)
                    Jolts.Shove(piece, Push(position, centre, Force), delay);
            }
            else if (piece is LargeScaleBlock)
            {
                Board.ExplodeTile(piece, target, IsCreateSandBeach: IsCreateSandBeach);
            }
            else
            {
                if (ripples)
                    Fling(piece, Push(position, centre, Force), delay - FlingSeconds);

                var reserved = piece.Ref;
                After(ripples ? delay : 0, () => LandInSquare(reserved.Tile, cell.Index, target, IsCreateSandBeach));
            }
        }
    }

    /// <summary>Hits every cell of the board, in a ring that spreads from one of them.</summary>
    public static void BombAll(int startX, int startY, Vec3 startPos, Tile? attackTile, bool IsCreateSandBeach, bool showBomb)
    {
        if (showBomb)
            FxPool.Instance.TwoColorExplosion.Show(startPos);

        BombWavesControll.ShowWaves(startPos, BoardWaveRadius, BoardShakeSize);
        var hits = Enumerable.Reverse(Board.tiles).OfType<Tile>().Where(piece => piece.PreHit()).ToList();
        RemoveDuplicate(hits);

        var reach = Math.Max(Board.level.width, Board.level.height);
        foreach (var (index, _) in Square(startX, startY, -reach, reach))
        {
            var piece = Board.tiles[index];
            var centre = piece?.Position ?? Board.tilePositions[index];
            var delay = RippleDelay(startPos, centre) + Rng.Game.Range(0.01f, 0.05f);
            if (piece == null)
            {
                After(delay + BoardHitDelay, () => HitFloor(index, IsCreateSandBeach));
            }
            else if (piece is LargeScaleBlock && hits.Remove(piece))
            {
                Board.ExplodeTile(piece, attackTile, IsCreateSandBeach: IsCreateSandBeach);
            }
            else if (hits.Remove(piece))
            {
                Fling(piece, Push(startPos, centre, BoardForce), delay);
                var reserved = piece.Ref;
                After(delay + BoardHitDelay, () => Land(reserved.Tile, attackTile, IsCreateSandBeach));
            }
        }
    }

    /// <summary>Leaves a piece that takes one hit per blast only its last entry, and gives back the hits reserved for the others.</summary>
    public static void RemoveDuplicate(List<Tile> hits) => RemoveDuplicate(hits, piece => piece);

    public static void RemoveDuplicate<T>(List<T> hits, Func<T, Tile?> pieceOf)
    {
        var seen = new HashSet<Tile>();
        for (var i = hits.Count - 1; i >= 0; i--)
        {
            if (pieceOf(hits[i]) is not { TakesOneHitPerBlast: true } piece || seen.Add(piece))
                continue;

            piece.lockCount--;
            piece.Hp++;
            hits.RemoveAt(i);
        }
    }

    /// <returns>The pieces that accepted a hit, and the other cells of the square.</returns>
    private static (List<Tile> Hits, List<int> Bare) Reserve(int x, int y, Tile? target, BlastShape shape)
    {
        var blasted = target is WrappedCandy { isColorWrappedCandy: true } wrapped ? wrapped.allColorWrappedBombDestroy : null;
        var (hits, bare) = (new List<Tile>(), new List<int>());
        foreach (var (index, steps) in Square(x, y, shape.Offset - shape.Range, shape.Range))
        {
            if (shape.removeConor && steps == 2 * shape.Range)
                continue;

            if (Board.tiles[index] is { } piece && blasted?.Contains(piece.index) != true && piece.PreHit())
            {
                blasted?.Add(piece.index);
                hits.Add(piece);
            }
            else
            {
                bare.Add(index);
            }
        }

        RemoveDuplicate(hits);
        return (hits, bare);
    }

    /// <summary>
    /// The cells of the board within two offsets of a centre, column by column, with their steps from it across and down. Written as
    /// loops: the query it once was ran on the libraries' generic code for pairs of numbers, which nothing compiles ahead, and a level's
    /// first blast compiled it.
    /// </summary>
    private static IEnumerable<(int Index, int Steps)> Square(int x, int y, int first, int last)
    {
        for (var i = first; i <= last; i++)
        {
            for (var j = first; j <= last; j++)
            {
                if (Board.level.Contains(x + i, y + j))
                    yield return (Board.level.IndexOf(x + i, y + j), Math.Abs(i) + Math.Abs(j));
            }
        }
    }

    private static float RippleDelay(Vec3 centre, Vec3 point) => (Vec3.Distance(centre, point) - RippleStart) / RippleSpeed;

    private static Vec3 Push(Vec3 centre, Vec3 point, float force) =>
        (point - centre).Normalized * force / MathF.Max(Vec3.Distance(centre, point), GameLogic.tileW);

    private static void After(float seconds, Action action) => Tween.Call(seconds, action).For(Board);

    /// <summary>Throws a loose candy outwards just before it bursts.</summary>
    private static void Fling(Tile piece, Vec3 push, float delay)
    {
        if (piece is Candy { AttackMove: true, IsMove: false } && !Board.IsCover(piece.x, piece.y))
            piece.MoveLocalTo(piece.Position + push, FlingSeconds).Delay(delay);
    }

    private static void Land(Tile? piece, Tile? attacker, bool spreadsSand)
    {
        Board.ExplodeTile(piece, attacker, IsCreateSandBeach: spreadsSand, attackCount: GameLogic.Blast);
        if (piece is Candy { AttackMove: true, isDestory: false, Hp: > 0 } && Board.ContainTile(piece))
            Jolts.Settle(piece);
    }

    private static void LandInSquare(Tile? piece, int index, Tile? attacker, bool spreadsSand)
    {
        Land(piece, attacker, spreadsSand);
        Board.SetTileDropFrame(index, Time.Frame + RefillHoldFrames);
        if (attacker == null)
            Board.HighlightCell(Board.tilePositions[index]);
    }

    private static void HitFloor(int index, bool spreadsSand)
    {
        if (spreadsSand)
            Board.CreateSand(index);

        var (x, y) = Board.level.CellOf(index);
        Board.DestroyElements(x, y);
    }
}
