/*
 * Shows damage for each hit, and on breaking hands the launch to a coroutine that needs only the
 * cell. Explode sets the cell's drop frame, leaves the board and starts Fly there. Fly then sends
 * up to three planes one after another, holding judgement until the launches are over.
 */
namespace Pelora.Game;

/// <summary>A parcel that lets out three paper planes when it breaks.</summary>
public sealed class PlaneBox : SpecialBlock
{
    private const string PlanePath = "Candy/PlaneBoxPlane";
    private const int KeepCellFrames = 10;
    private const float LaunchInterval = 0.2f;

    /// <summary>Where each plane starts, from the middle of the box.</summary>
    private static readonly Vec3[] planePos = [new(-0.2f, 0.1f, 0), new(0, 0.2f, 0), new(0.2f, 0.1f, 0)];

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(ObstacleClips.Active);
        // Two or more hits left show the second set of shards, and one or none the first.
        Fx.Show(showHp > 1 ? "PlaneBox_suipian2" : "PlaneBox_suipian1", Position);
        SoundManager.Play("BoxCrushSound");
    }

    public override void Explode()
    {
        // Moves the cell's drop frame 10 frames ahead before the box gives the cell up.
        Board.SetTileDropFrame(index, Time.Frame + KeepCellFrames);
        LeaveBoard();
        // Run by the board and not by the box, which has just left it. Fly is static and takes the
        // cell's coordinates, so it does not depend on the box.
        Board.Run(Fly(x, y));
    }

    /// <summary>Each plane chooses its target only as it leaves, when those before it have reserved theirs.</summary>
    private static IEnumerator<Wait> Fly(int x, int y)
    {
        using var hold = Board.HoldJudgement();
        FxPool.Instance.ColorDisappearEffect.Show(Board.PositionOf(x, y));
        foreach (var (number, offset) in planePos.Index())
        {
            // A plane without a target is skipped with no wait, and the next one still looks for
            // its own.
            if (PlaneUtil.GetPlaneTarget(canCreateSand: false) is not { } target)
                continue;

            var plane = TilePool.Instance.GetPool(PlanePath).GetObject().Get<PlaneCandy>()!.InCell(x, y);
            plane.At(plane.Position + offset).SetTarget(target, IsCreateSandBeach: false, addLayer: number, angle: 0);
            SoundManager.Play("AircraftElementsFlyingSound");
            // With three targets the planes leave at 0, 0.2 and 0.4 seconds, and the hold ends at
            // 0.6.
            yield return Wait.Seconds(LaunchInterval);
        }
    }

    [Template(Piece.Blocks + "PlaneBox")]
    private static PlaneBox Build(PlaneBox box) => Piece.Of(box, SpecialBlockType.PlaneBox, ObstacleArt.Stages("plane-box", 3))
        .Animated(ObstacleClips.Still, ObstacleClips.Jolt());

    [Template(Piece.Root + PlanePath)]
    private static PlaneCandy BuildPlane() => PlaneCandy.Assemble(new PlaneCandy { planeBoxPlane = true }, "obstacles/paper-plane");
}
