/*
 * Remembers the buoys tied to a rope and frees them when the rope is released. AddBuoy fills the
 * list, ignoring repeats, and Release passes it to Untie, which waits briefly and then calls
 * RemoveLine on each buoy.
 */
namespace Pelora.Game;

/// <summary>A rope of one or two strands around a candy, which ties down the buoys next to it.</summary>
public sealed class BuoyLine : Cover
{
    private const float SnapSeconds = 0.2f;

    private readonly List<Buoy> buoys = [];

    public void AddBuoy(Buoy buoy)
    {
        if (!buoys.Contains(buoy))
            buoys.Add(buoy);
    }

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        UpdateStatus();
        PlayAnimation(ObstacleClips.Active);
        Fx.Show(showHp > 0 ? "HotAirBalloon_suipian" : "HotAirBalloon_suipian2", Position);
        SoundManager.Play("BoardCrushSound");
    }

    /// <summary>
    /// At 2 both strands show, at 1 only "two", and at 0 neither.
    /// </summary>
    public override void UpdateStatus() => spriteRenderer!.Show("one", showHp > 1).Show("two", showHp > 0);

    public override void Release()
    {
        // Untie gets a copy because the list is cleared below while it still waits. It runs on the
        // board so that it does not depend on the released rope.
        if (buoys.Count > 0)
            Board.Run(Untie([.. buoys]));
        buoys.Clear();
        base.Release();
    }

    [Template(Piece.Covers + "BuoyLine1", CoverType.BuoyLine1)]
    [Template(Piece.Covers + "BuoyLine2", CoverType.BuoyLine2)]
    private static BuoyLine Build(BuoyLine rope, CoverType kind) =>
        Piece.Of(rope, kind, "obstacles/rope").Animated(ObstacleClips.Still, ObstacleClips.Rattle());

    private IEnumerator<Wait> Untie(List<Buoy> tied)
    {
        using var hold = Board.HoldJudgement();
        yield return Wait.Seconds(SnapSeconds);
        tied.ForEach(buoy => buoy.RemoveLine(this));
    }
}
