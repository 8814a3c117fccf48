namespace Pelora.Game;

/// <summary>
/// A conveyor belt, which carries its pieces on by a cell after every move. They match, but neither swap nor fall, and a cell that
/// loses its piece stays empty. A belt whose ends touch is a ring; on any other, what leaves at the end comes back in at the start.
/// </summary>
public sealed partial class ZhuanZhuanLe : Mechanism
{
    private const float StartDelay = 0.5f;
    private const float RideSeconds = 0.4f;
    private const float RestAfterRide = 0.2f;
    private const float RemovalDelay = 0.5f;

    /// <summary>The pieces that the belt keeps from swapping and falling.</summary>
    private readonly List<TileRef> held = [];

    /// <summary>The cells that it has locked because they are empty.</summary>
    private readonly HashSet<int> gaps = [];
    private List<int> ways = [];
    private bool isLoop;
    private bool isReadyMove;
    private bool isMove;
    private bool isDestory;
    private float timeCd;

    private bool IsStable =>
        ways.TrueForAll(cell => Board.tiles[cell] is not ({ IsBusy: true } or Beiketong { CanTransferRuntimeState: false }));

    public void SetInfo(List<int> ways_)
    {
        ways = ways_;
        if (ways.Count < 2)
        {
            Node.Destroy();
            return;
        }

        isLoop = RoadKit.AreNeighbours(ways[0], ways[^1]);
        CreateRoad();
        HoldPieces();
        ways.FindAll(cell => Board.tiles[cell] == null).ForEach(LockGap);
    }

    protected override void OnEnabled()
    {
        EventSystem.AddMessage(EventType.MoveNextStep, OnMoveNextStep);
        EventSystem.AddMessage(EventType.SetTileNull, OnSetTileNull);
    }

    protected override void OnDisabled()
    {
        EventSystem.RemoveMessage(EventType.MoveNextStep, OnMoveNextStep);
        EventSystem.RemoveMessage(EventType.SetTileNull, OnSetTileNull);
    }

    protected override void Update()
    {
        HoldPieces();
        if (isReadyMove && !isDestory && Time.Now > timeCd && GameData.SpecailCount <= 0 && IsStable)
            Run(MoveNext());
    }

    private static void Pin(Tile piece, bool isHeld) => piece.LockSwap = piece.LockDrop = isHeld;

    private void OnMoveNextStep(object?[] args)
    {
        Board.levelTestNeedStable = true;
        var isStartBlocked = Board.tiles[ways[0]] != null && Board.lockGrids[ways[0]];
        if (!isDestory && !isMove && !isStartBlocked)
            (isReadyMove, timeCd) = (true, Time.Now + StartDelay);
    }

    private void OnSetTileNull(object?[] args)
    {
        if (args is not [int cell] || !ways.Contains(cell))
            return;

        LockGap(cell);
        if (!isMove)
            RemoveIfEmpty();
    }

    /// <summary>Pieces also come and go behind the belt's back: a match leaves a special in a gap, a shuffle takes a candy away.</summary>
    private void HoldPieces()
    {
        LetGo();
        foreach (var cell in ways)
        {
            if (Board.tiles[cell] is not { } piece)
                continue;

            Pin(piece, true);
            held.Add(piece.Ref);
            if (gaps.Remove(cell))
                (Board.lockGrids[cell], GameLogic.isHandleMatches) = (false, true);
        }
    }

    private void LetGo()
    {
        foreach (var reference in held)
        {
            // One that a shuffle has put on another belt is held by that one from its next update on.
            if (reference.Tile is { } piece && !ways.Contains(piece.index))
                Pin(piece, false);
        }
        held.Clear();
    }

    private void LockGap(int cell)
    {
        Board.lockGrids[cell] = true;
        gaps.Add(cell);
    }

    private IEnumerator<Wait> MoveNext()
    {
        (isMove, isReadyMove) = (true, false);

        // The pieces are in no cell while they ride, so the board looks at rest although they may yet match.
        using (Board.HoldJudgement())
        {
            var riders = LiftPieces();
            MovePlates();
            yield return Wait.Seconds(RideSeconds);

            riders.ForEach(rider => SetDown(rider.Piece.Tile, rider.To));
            HoldPieces();
        }

        yield return Wait.Seconds(RestAfterRide);
        isMove = false;
        RemoveIfEmpty();
    }

    private List<(TileRef Piece, int To)> LiftPieces()
    {
        List<(TileRef, int)> riders = [];
        foreach (var (i, cell) in ways.Index())
        {
            if (Board.tiles[cell] is not { } piece)
                continue;

            // Not through SetTile, which would announce the piece as gone.
            Board.tiles[cell] = null;
            LockGap(cell);

            var next = ways[(i + 1) % ways.Count];
            var goesRound = !isLoop && next == ways[0];
            var rider = goesRound ? SendRound(piece) : piece;
            Ride(rider, Board.tilePositions[next], goesRound ? WayIn : RoadKit.Heading(cell, next));
            riders.Add((rider.Ref, next));
        }
        return riders;
    }

    /// <summary>Slides a piece out over the end of an open belt, and makes the copy that comes in over the start meanwhile.</summary>
    private Tile SendRound(Tile piece)
    {
        var copy = piece.Duplicate();
        if (copy.Hp == 0)
        {
            copy.Hp = copy.showHp = 1;
            copy.UpdateStatus();
        }

        var start = Board.tilePositions[ways[0]];
        (copy.x, copy.y) = Board.level.CellOf(ways[0]);
        copy.At(start - WayIn.Downstream() * GameLogic.tileW).Fill(start, WayIn);

        var outside = Board.tilePositions[ways[^1]] + WayOut.Downstream() * GameLogic.tileW;
        Ride(piece, outside, WayOut);
        piece.FadeAway(outside, WayOut);
        return copy;
    }

    private static void Ride(Tile piece, Vec3 to, Direct heading)
    {
        piece.IsMove = true;
        piece.StopTweens(complete: true);
        piece.PlayAnimation($"active{(piece.Hp == piece.maxHp ? 1 : 2)}_{(int)heading}");
        piece.MoveLocalTo(to, RideSeconds);
    }

    private static void SetDown(Tile? piece, int cell)
    {
        if (piece == null)
            return;

        // Whatever a booster has conjured into the cell meanwhile is run over.
        Board.tiles[cell]?.Release();
        var (x, y) = Board.level.CellOf(cell);
        Board.SetTile(piece.InCell(x, y), x, y);
        piece.IsMove = false;
    }

    private void RemoveIfEmpty()
    {
        if (isDestory || ways.Exists(cell => Board.tiles[cell] != null))
            return;

        isDestory = true;
        After(RemovalDelay, Dismantle);
    }

    private void Dismantle()
    {
        SoundManager.Play("StatueSound");
        HoldPieces();
        foreach (var cell in ways)
        {
            Fx.Show("ZZL_zhuanzhuanle", Board.tilePositions[cell]);
            Board.lockGrids[cell] = false;
            if (Board.tiles[cell] is { } latecomer)
                Pin(latecomer, false);
        }
        Node.Hidden().Destroy();
    }
}
