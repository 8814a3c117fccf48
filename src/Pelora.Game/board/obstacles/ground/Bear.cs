namespace Pelora.Game;

/// <summary>A creature hidden under moss. It is in no cell and takes no hit; it jumps out when the last moss over it has gone.</summary>
public sealed class Bear : TileObject
{
    private const int JumpLayer = 3400;
    private const float JumpScale = 2;
    private const float LeapSeconds = 0.3f;
    private const float RoarSeconds = 0.8f;
    private const float SpinSeconds = 0.35f;
    private const float FlightSeconds = 0.5f;

    private static readonly Clip Waiting = Clip.Loop(ObstacleClips.Idle, 3).Part("head").Sway(2);
    private static readonly Clip Rotate = Clip.Once("Rotate", SpinSeconds).Spin();

    private static readonly Clip Roar = Clip.Once(ObstacleClips.Active, RoarSeconds)
        .Hop(40).Flash(0.3f).Part("head").Wobble(12).Part("arms").Bump(0.18f);

    /// <summary>The cells over it that still have their moss.</summary>
    public List<int> posList = [];
    public BiologyType biologyType;

    private readonly Particles aura = Particles.Of(Fx.Gathering("white", radius: 220, RoarSeconds));

    /// <summary>Standing upright, it covers one by two cells, two by three, or three by four.</summary>
    private (int Columns, int Rows) Size => ((int)biologyType + 1, (int)biologyType + 2);

    /// <param name="biologyDir">Whether it lies or stands.</param>
    /// <param name="biologyType_">Its size.</param>
    /// <param name="position">The centre of its top left cell.</param>
    /// <param name="local">The position is on the board; the editor gives one in the world.</param>
    /// <param name="posList_">The cells it lies under. The editor, which has no board, gives none.</param>
    public void SetData(BiologyDir biologyDir, BiologyType biologyType_, Vec3 position, bool local, List<int>? posList_)
    {
        (biologyType, posList) = (biologyType_, posList_ ?? []);
        posList.RemoveAll(cell => Board.layerBackgrounds[cell] == null);
        spriteRenderer!.Sprite = sprites.ElementAtOrDefault((int)biologyType);

        var isLying = biologyDir == BiologyDir.Horizon;
        var (columns, rows) = isLying ? (Size.Rows, Size.Columns) : Size;
        var centre = position + new Vec3(columns - 1, 1 - rows, 0) * GameLogic.tileW / 2;
        Node.LocalAngles = new Vec3(0, 0, isLying ? 90 : 0);
        if (local)
            Position = centre;
        else
            Node.WorldPosition = centre;
    }

    /// <summary>The moss of one of its cells has gone.</summary>
    public void Uncover(int cell)
    {
        if (posList.Remove(cell) && posList.Count == 0)
            Run(MoveToGoals());
    }

    [Template(Piece.Elements + "Biology")]
    private static Bear Build(Bear bear) =>
        Piece.Of(bear, ElementType.Biology, ObstacleArt.Stages("bear", 3)).With(bear.aura.Hidden()).Animated(Waiting, Roar, Rotate);

    private IEnumerator<Wait> MoveToGoals()
    {
        using var hold = Board.HoldJudgement();
        yield return Wait.NextStep;

        (Node.LocalAngles, Layer) = (Vec3.Zero, JumpLayer);
        SoundManager.Play("PolarBearJumpSound");
        if (biologyType == BiologyType.Three)
            yield return Wait.For(BlastBoard());

        PlayAnimation(Rotate.Name);
        yield return Wait.For(this.ScaleTo(JumpScale, SpinSeconds).Eased(Ease.OutBack));
        GoalFlight.Launch(this, Board.OpenGoal(ElementType.Biology), ShrinkAway);
    }

    private IEnumerator<Wait> BlastBoard()
    {
        aura.Node.Active = true;
        this.ScaleTo(JumpScale, LeapSeconds).Eased(Ease.OutBack);
        this.MoveTo(Vec3.Zero, LeapSeconds).Eased(Ease.InSine);
        yield return Wait.Seconds(LeapSeconds);

        PlayAnimation(Roar.Name);
        yield return Wait.Seconds(RoarSeconds);

        aura.Node.Active = false;
        BombUtil.BombAll(Board.level.width / 2, Board.level.height / 2, Vec3.Zero, null, IsCreateSandBeach: false, showBomb: true);
        SoundManager.Play("DoubleColoredBallsAttactSound");
    }

    /// <summary>Whatever its size, it arrives as small as its icon.</summary>
    private IEnumerator<Wait> ShrinkAway(GoalFlight flight)
    {
        this.ScaleTo(1f / Size.Rows, FlightSeconds);
        yield return flight.Curve(FlightSeconds, Ease.InSine, flight.Target);
    }
}
