namespace Pelora.Game;

/// <summary>
/// Makes its piece change places with the one above, once after each move of the player, when the board has come to rest.
/// </summary>
public sealed class Climber : Component
{
    private const float RestSeconds = 0.4f;
    private const float ClimbSeconds = 0.2f;
    private const int Lift = 5;

    private Tile piece = null!;
    private bool isMove;
    private float timeCd;
    private float randAnimationTime;

    /// <summary>How long it gathers itself before it leaves its cell.</summary>
    public required float Crouch { get; init; }

    /// <summary>The candies that it cannot get past.</summary>
    public required Predicate<Tile> IsBlockedBy { get; init; }

    /// <summary>The seconds, at least and at most, from its arrival or a climb to its first fidget.</summary>
    public required (float Least, float Most) Patience { get; init; }

    /// <summary>What it does now and then while it has nothing to do, picked at random.</summary>
    public required Fidget[] Fidgets { get; init; }

    /// <summary>The sound of any attempt.</summary>
    public string? Call { get; init; }

    /// <summary>A move has been made, and the climb is due.</summary>
    public bool isReadyMove { get; set; }

    private static GameLogic Board => GameLogic.Instance!;

    protected override void OnCreated() => piece = Node.Get<Tile>()!;

    protected override void OnEnabled()
    {
        isMove = isReadyMove = false;
        KeepStill(Patience);
        EventSystem.AddMessage(EventType.MoveNextStep, OnMoveNextStep);
    }

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.MoveNextStep, OnMoveNextStep);

    protected override void Update()
    {
        if (GameLogic.Instance is not { } board)
            return;

        if (!isReadyMove)
            FidgetIfDue();
        else if (!board.isStable || board.isRegenerateLevel)
            timeCd = Time.Now + RestSeconds;
        else if (Time.Now > timeCd && piece is { IsBusy: false, Hp: > 0 } && board.ContainTile(piece))
            TryToClimb();
    }

    private static void Glide(TileObject? thing, int cell, float delay) =>
        thing?.MoveLocalTo(Board.tilePositions[cell], ClimbSeconds).Delay(delay);

    private void OnMoveNextStep(object?[] args)
    {
        isReadyMove |= !isMove;
        timeCd = Time.Now + RestSeconds;
    }

    private void KeepStill((float Least, float Most) seconds) =>
        randAnimationTime = Time.Now + Rng.Looks.Range(seconds.Least, seconds.Most);

    private void FidgetIfDue()
    {
        if (Time.Now <= randAnimationTime || piece.animator?.Current != PieceClips.Idle || piece.IsBusy)
            return;

        var fidget = Rng.Looks.Pick(Fidgets);
        piece.PlayAnimation(fidget.Clip.Name);
        KeepStill(fidget.Pause);
    }

    private void TryToClimb()
    {
        isReadyMove = false;
        KeepStill(Patience);
        if (Call != null)
            SoundManager.Play(Call);

        if (CellAbove() is not { } cell)
        {
            piece.PlayAnimation("up_fail");
            return;
        }

        switch (Board.tiles[cell])
        {
            // It only waits for a piece that is busy, or for one of its own kind.
            case { IsBusy: true } or { CanAttack: true, Hp: 0 }:
            case Frog when piece is Frog:
                break;
            case { } other when other is not (Candy or ISpecial) || IsBlockedBy(other):
                piece.PlayAnimation("up_fail");
                break;
            default:
                Run(Climb(cell));
                break;
        }
    }

    /// <summary>
    /// The cell that it would climb to, back through a portal if it stands in one; none if a cell or a cover is in the way.
    /// </summary>
    private int? CellAbove()
    {
        var level = Board.level;
        if (piece.y == 0 || Board.lockGrids[piece.index] || Board.layerCovers[piece.index] is { CanSwap: false })
            return null;

        var portal = level.tiles[piece.index].direct.IsVertical() ? Board.IsTransOut(piece.x, piece.y) : -1;
        var cell = portal >= 0 ? Board.protalsIn[portal] : piece.index - level.width;
        var isCovered = Board.layerCovers[cell] is { CanSwap: false, Hp: > 0 };
        return Board.lockGrids[cell] || level.tiles[cell] is HoleTile || isCovered ? null : cell;
    }

    private IEnumerator<Wait> Climb(int to)
    {
        var (from, passed) = (piece.index, Board.tiles[to]);
        var (ownCover, passedCover) = (Board.layerCovers[from], Board.layerCovers[to]);
        isMove = true;
        piece.PlayAnimation("up");
        piece.AddLayer(Lift);
        Board.SetCover(to, ownCover);
        Board.SetCover(from, passedCover);
        Glide(ownCover, to, Crouch);
        Glide(passedCover, from, Crouch);
        Board.tiles[from] = null;
        Board.SetTileDropFrame(from, Time.Frame + (int)((Crouch + ClimbSeconds) * Time.StepsPerSecond));

        using var climbing = Carry(piece, to);
        using var sinking = passed == null ? null : Carry(passed, from);
        yield return Wait.Seconds(Crouch + ClimbSeconds);

        piece.AddLayer(-Lift);
        isMove = false;
    }

    /// <summary>Gives a piece its new cell at once, and keeps everything off it until the hold ends with it standing there.</summary>
    private Hold Carry(Tile moved, int cell)
    {
        var hp = moved.Hp;
        (moved.x, moved.y) = Board.level.CellOf(cell);
        Board.tiles[cell] = moved;
        (moved.Hp, moved.lockCount, moved.IsMove) = (0, 1, true);
        Glide(moved, cell, Crouch);
        return new Hold(() => (moved.Hp, moved.lockCount, moved.IsMove) = (hp, 0, false));
    }
}

/// <summary>An idle motion, and the seconds, at least and at most, until the next.</summary>
public sealed record Fidget(Clip Clip, (float Least, float Most) Pause);
