namespace Pelora.Game;

/// <summary>A cell that travels over holes with all that belongs to it, after every move or by the clock.</summary>
public sealed class MoveGird : Mechanism
{
    private const float RestBeforeMove = 0.5f;

    /// <summary>Over the rim that the board draws around the holes.</summary>
    private const int PlateOrder = BoardLayer.Board + 10;

    private MoveGridValue moveGridValue = null!;

    /// <summary>The point of the path at which it stands, or is about to arrive.</summary>
    private int moveIndex;
    private bool back;
    private bool isReadyMove;
    private bool isMove;
    private float timeCd;

    private int Cell => Board.level.IndexOf(moveGridValue.path[moveIndex]);

    public void SetData(MoveGridValue value)
    {
        (moveGridValue, moveIndex, timeCd) = (value, 0, Time.Now + value.interValTime);
        foreach (var point in value.path)
        {
            var stop = Board.tilePositions[Board.level.IndexOf(point)];
            TilePool.Instance.With(Piece.Part("mechanisms/moving-stop").At(stop.XY).Ordered(PlateOrder - 1));
        }
    }

    public bool CanMove() => Board.tiles[Cell] is not { IsBusy: true };

    protected override void OnEnabled() => EventSystem.AddMessage(EventType.MoveNextStep, OnMoveNextStep);

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.MoveNextStep, OnMoveNextStep);

    protected override void Update()
    {
        if (isMove || !(isReadyMove || moveGridValue.timeMove))
            return;

        if (isReadyMove && !Board.isStable)
            timeCd = Time.Now + RestBeforeMove;
        else if (Time.Now > timeCd && Board.MoveGridCanMove())
            MoveNext();
    }

    [Template(Piece.Root + "MoveGrid")]
    private static Puppet Build(MoveGird cell) => Piece.Part("mechanisms/moving-cell").Wide(GameLogic.tileW * 1.07f).Ordered(PlateOrder);

    private void OnMoveNextStep(object?[] args)
    {
        Board.levelTestNeedStable = true;
        if (!moveGridValue.timeMove && !isMove)
            (isReadyMove, timeCd) = (true, Time.Now + RestBeforeMove);
    }

    private void MoveNext()
    {
        (isMove, isReadyMove, timeCd) = (true, false, Time.Now + moveGridValue.interValTime);
        var cargo = new CellCargo(Board, Cell);
        var route = new Route([Node.LocalPosition, .. Advance()]);

        // The piece may match where it arrives. A cell on a clock never stops, so the judgement cannot wait for that one.
        var hold = moveGridValue.timeMove ? null : Board.HoldJudgement();
        Tween.Value(0, 1, moveGridValue.moveTime, share => cargo.ShowAt(Node.LocalPosition = route.At(share))).Linear().For(Node).Then(() =>
        {
            isMove = false;
            cargo.Unload(Cell);
            hold?.Dispose();
        });
    }

    /// <summary>Goes on to the point at which this move ends.</summary>
    /// <returns>The positions on the way there.</returns>
    private List<Vec3> Advance()
    {
        var points = moveGridValue.path.Count;
        List<Vec3> waypoints = [];
        for (var step = 0; step < moveGridValue.stepCount && points > 1; step++)
        {
            moveIndex = (moveIndex + (back ? -1 : 1)) % points;
            waypoints.Add(Board.tilePositions[Cell]);
            if (!moveGridValue.loop && (moveIndex == 0 || moveIndex == points - 1))
            {
                back = !back;
                break;
            }
        }
        return waypoints;
    }
}
