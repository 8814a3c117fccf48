/*
 * Bulges a net away from whatever hits it, and downwards when a piece drops out of its cell.
 * TakeHit picks the clip from where the attacker stands, while Update compares the piece now in
 * the cell with the one kept in guest to notice a departure. The four directional clips come from
 * Bulge, and like Swell they lead back to the idle clip.
 */
namespace Pelora.Game;

/// <summary>A net that pieces match under and fall through. Only specials and blasts tear it.</summary>
public sealed class FishNet : Cover
{
    /// <summary>A hit from no farther off than this comes from no side.</summary>
    private const float Margin = 0.5f;

    private static readonly Clip Swell = Clip.Once("add", 0.45f).Bump(0.05f).Part("mesh").Bump(0.16f).Then(ObstacleClips.Idle);
    private static readonly Clip PushedRight = Bulge("active_right", 1, 0), PushedLeft = Bulge("active_left", -1, 0);
    private static readonly Clip PushedDown = Bulge("active_down", 0, -1), PushedUp = Bulge("active_up", 0, 1);

    /// <summary>The piece that was last seen in its cell.</summary>
    private TileRef guest;

    /// <summary>
    /// Both kinds of net are counted as the first, so a goal need not tell them apart.
    /// </summary>
    public override CoverType CountsAs => CoverType.FishNet1;

    /// <summary>A match has cleared the candy under it.</summary>
    public void ShowAdd() => PlayAnimation(Swell.Name);

    public override void TakeHit(Blow blow)
    {
        base.TakeHit(blow);
        Fx.Show("web_suipian2", Position);
        SoundManager.Play("Turtle");

        // The offset runs from the net to the attacker, and the net moves the opposite way: an
        // attacker at x 2 and a net at x 3 give -1, so it is pushed right. X is tested before Y,
        // so a diagonal hit pushes sideways.
        var pushed = ((blow.Attacker?.Position ?? Vec3.Zero) - Position) switch
        {
            { X: < -Margin } => PushedRight,
            { X: > Margin } => PushedLeft,
            { Y: > Margin } => PushedDown,
            { Y: < -Margin } => PushedUp,
            _ => Swell,
        };
        PlayAnimation(pushed.Name);
    }

    protected override void Update()
    {
        if (GameLogic.Instance is not { } board)
            return;

        var (x, y) = board.CellAt(Position);
        var present = board.GetTile(x, y);
        // dropMoveing tells a piece that is falling away from one that was cleared in place, which
        // gives no bulge here.
        if (guest.Tile is { dropMoveing: true } leaving && leaving != present)
            PlayAnimation(PushedDown.Name);
        // Stored on each pass, so one departure is shown once. An empty cell stores the default,
        // which matches nothing next time.
        guest = present?.Ref ?? default;
    }

    private static Clip Bulge(string name, float x, float y)
    {
        const float Pixels = 12;
        // For x of 1 the mesh moves 12 to the right, swings back to 4 on the left and settles at
        // 0. An x of -1 mirrors this, and 0 keeps that axis still.
        return Clip.Once(name, 0.45f).Part("mesh")
            .MoveX(0, (0.3f, x * Pixels), (0.7f, -x * Pixels / 3), 0).MoveY(0, (0.3f, y * Pixels), (0.7f, -y * Pixels / 3), 0)
            .Then(ObstacleClips.Idle);
    }

    [Template(Piece.Covers + "FishNet1", CoverType.FishNet1)]
    [Template(Piece.Covers + "FishNet2", CoverType.FishNet2)]
    private static FishNet Build(FishNet net, CoverType kind) => Piece.Of(net, kind, ObstacleArt.Stages("net", 2))
        .Animated(ObstacleClips.Still, Swell, PushedRight, PushedLeft, PushedDown, PushedUp);
}
