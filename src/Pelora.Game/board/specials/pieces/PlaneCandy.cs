namespace Pelora.Game;

/// <summary>The plane that a square of four leaves behind. The one on the board never flies: a fresh one takes off from its cell.</summary>
public sealed class PlaneCandy : Candy, ISpecial
{
    /// <summary>The picture points this many degrees clockwise from straight up.</summary>
    private const int DrawnHeading = 40;

    private const int FlightLayer = BoardLayer.Effects + 100;
    private const int RefillHoldFrames = 15;
    private const float BoxPlaneSecondsSaved = 0.1f;
    private const float BoxPlaneGrowth = 0.3f;

    /// <summary>How much larger it looks at the top of its flight.</summary>
    private const float Altitude = 0.7f;

    /// <summary>It rolls as far as it ever does when it turns this many degrees a step.</summary>
    private const float SharpestTurn = 9;
    private const float NarrowestWings = 0.55f;
    private const float RollPerStep = 0.2f;
    private const float TrailBehind = 0.2f;

    private static readonly Curve animationCurve = new((0, 0, 0.6f), (1, 1, 1.5f));

    private static readonly Clip Idle = Clip.Loop(PieceClips.Idle, 2.4f).Bob(2.5f).Sway(2, phase: 0.25f).Glint(0.2f, 0.5f)
        .Part("propeller").Spin(-1);

    private static readonly Clip Flying = Clip.Loop("fly", 0.15f).Part("propeller").Spin(-1);

    /// <summary>It comes out of a plane box: a shorter, simpler flight on which it grows.</summary>
    public bool planeBoxPlane;

    private SpriteRenderer cargoPicture = null!;

    public SpecialCandyType Kind => SpecialCandyType.PlaneCandy;

    public Combo SoloCombo() => new PlaneCandyWithCandyCombo { tileA = this };

    public override void Explode()
    {
    }

    /// <summary>Puts a plane together. The picture is a child, so that it can roll about the way it is heading.</summary>
    public static PlaneCandy Assemble(PlaneCandy plane, string art)
    {
        plane.spriteRenderer = Piece.Part(art);
        plane.cargoPicture = Piece.Part("pieces/wrapped").Named("Cargo").At(0, -0.5f).Scaled(0.75f);
        return Piece.Of(plane, plane.Kind).With(plane.cargoPicture, plane.spriteRenderer).Animated(Idle, SpecialClips.Combine, Flying);
    }

    /// <summary>Flies from where it is to a cell and hits that. The hit is reserved now, so the next plane picks another target.</summary>
    /// <param name="target">The cell.</param>
    /// <param name="IsCreateSandBeach">It leaves sand there.</param>
    /// <param name="type">The special that it drops and fires there.</param>
    /// <param name="addLayer">Tells planes that fly together apart in the drawing order.</param>
    /// <param name="angle">How many degrees clockwise from straight up its picture points.</param>
    public Tween SetTarget(
        (int X, int Y) target, bool IsCreateSandBeach, SpecialCandyType type = SpecialCandyType.None,
        int addLayer = 0, int angle = DrawnHeading)
    {
        var hit = Reserve(target.X, target.Y, IsCreateSandBeach);
        var end = hit.Piece?.PlaneAim ?? Board.PositionOf(target.X, target.Y);
        var path = new FlightPath(Position, end, hugsEdge: target.X == x && x == Board.level.width - 1, isSimple: planeBoxPlane);
        var trail = Fx.Show("PlaneTrail", Position);
        var judgement = Board.HoldJudgement();

        Layer = FlightLayer + addLayer;
        Node.LocalAngles = new Vec3(0, 0, -angle);
        spriteRenderer!.Turned(angle);
        Load(type);
        PlayAnimation(Flying.Name);

        var seconds = path.Seconds - (planeBoxPlane ? BoxPlaneSecondsSaved : 0);
        return Tween.Value(0, 1, seconds, progress => FlyOn(path, progress, trail)).Linear().For(Board).Then(() =>
        {
            trail.Get<Particles>()!.Stop();
            Land(hit, IsCreateSandBeach, type);
            FxPool.Instance.planeExplosion03.Show(end);
            judgement.Dispose();
        });
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        spriteRenderer!.Turned(0);
        cargoPicture.Hidden();
    }

    [Template(Piece.Candies + "PlaneCandy")]
    private static PlaneCandy Build(PlaneCandy plane) => Assemble(plane, "pieces/plane").OutOfStep();

    private static CellHit Reserve(int column, int row, bool spreadsSand)
    {
        var hit = CellHit.Reserve(Board, column, row);
        var cell = Board.level.IndexOf(column, row);
        if (hit.Piece == null && Board.layerBackgrounds[cell] is { Hp: > 0 } floor)
            floor.Hp--;
        if (spreadsSand && hit.Piece is null or Candy { CanCreateSand: true, Hp: 0 })
            Board.sandsFlag.Add(cell);
        return hit;
    }

    private void Load(SpecialCandyType cargo)
    {
        cargoPicture.Shown(cargo != SpecialCandyType.None).Sprite = Art.Load(cargo switch
        {
            SpecialCandyType.BlueCandyHorizontalStriped => "pieces/striped",
            SpecialCandyType.BlueCandyVerticalStriped => "pieces/striped-vertical",
            _ => "pieces/wrapped",
        });
    }

    private void FlyOn(FlightPath path, float progress, Node trail)
    {
        var move = path.At(animationCurve.Evaluate(progress)) - Position;
        Position += move;
        trail.LocalPosition = Position - move.Normalized * TrailBehind;

        var turn = move.Normalized == Vec3.Zero ? 0 : Angles.Between(Node.LocalAngles.Z, Angles.Of(move.XY) - 90);
        Node.LocalAngles += new Vec3(0, 0, turn);
        cargoPicture.Turned(-Node.LocalAngles.Z);

        var size = 1 + (planeBoxPlane ? BoxPlaneGrowth * progress : Altitude * float.SinPi(progress));
        var wings = float.Lerp(1, NarrowestWings, MathF.Min(1, MathF.Abs(turn) / SharpestTurn));
        this.Scaled(size * float.Lerp(Node.Scale.X / Node.Scale.Y, wings, RollPerStep), size);
    }

    private void Land(CellHit hit, bool spreadsSand, SpecialCandyType cargo)
    {
        var cell = Board.level.IndexOf(hit.X, hit.Y);
        Board.SetTileDropFrame(cell, Time.Frame + RefillHoldFrames);
        if (hit.Reserved != null)
        {
            Board.ExplodeTile(hit.Piece, this, IsCreateSandBeach: spreadsSand);
        }
        else
        {
            if (spreadsSand)
                Board.CreateSand(cell, force: true);
            Board.DestroyElements(hit.X, hit.Y);
        }

        Release();
        if (cargo == SpecialCandyType.None)
            return;

        var dropped = TilePool.Take(cargo).InCell(hit.X, hit.Y);
        Combo combo = dropped is WrappedCandy
            ? new WrappedWithCandyCombo { tileA = dropped, isNeedAdd = false }
            : new StripedCandyWithCandyCombo { tileA = dropped, isNeedAdd = false };
        combo.Resolve(spreadsSand, IsColorBooster: true);
    }
}
