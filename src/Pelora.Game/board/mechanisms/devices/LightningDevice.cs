/*
 * Counts hits down on a coil until none are left, then looks for another coil in the same state to
 * discharge with. TakeHit lowers the count and starts the search, Discharge runs the strike as a
 * coroutine on the coil that found the partner, and Reset gives each of the two its full count
 * back after a pause. A showHp of 0 means wound up, and isLighting keeps a coil that is
 * discharging or recovering from being chosen again.
 */
namespace Pelora.Game;

/// <summary>
/// A coil that hits wind up. Two that are wound up strike every piece in the rectangle between them and start over; one alone waits
/// for a partner.
/// </summary>
public sealed class LightningDevice : SpecialBlock
{
    private const int Lamps = 3;
    private const float BeamSeconds = 0.2f;
    private const float StrikeDelay = 1.2f;
    private const float RechargeSeconds = 0.8f;
    private const float ShakeSeconds = 1.7f;
    private const float ShakeStrength = 0.1f;
    private const int ShakeVibrato = 20;

    private static readonly Vec3 Orb = new(0, 0.12f, 0);

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 1.2f).Part("orb").Glow(0.12f).Part("charge").Twinkle(0.35f, 4).Pulse(0.08f, 3),
        Clip.Once("Jump2", 0.4f).Hop(10).Around(0, -56).Part("orb").Flash().Then("idle"),
        Clip.Once("active3", RechargeSeconds).Brighten(0.65f, 0.65f, 1).Squash(0.1f).Around(0, -56).Part("charge").Hide().Then("idle"),
    ];

    /// <summary>The hits that wind it up.</summary>
    private int num;

    /// <summary>It is part of a discharge, or recovering from one.</summary>
    private bool isLighting;

    /// <summary>
    /// A value below 1 is raised to 1, so a coil starts at least one hit short of wound up.
    /// Clearing isLighting makes it eligible as a partner again, which is why the recharge ends in
    /// this method too.
    /// </summary>
    public void SetNum(int num_)
    {
        Hp = showHp = num = Math.Max(1, num_);
        isLighting = false;
        UpdateStatus();
    }

    public override void SetUp(LevelTile entry) => SetNum((entry as SpecialBlockNumTile)?.num ?? 1);

    public override void CopyStateFrom(Tile original)
    {
        base.CopyStateFrom(original);
        // Reset restores the count from num, so a copy needs it as well as the base state.
        num = ((LightningDevice)original).num;
    }

    public override void TakeHit(Blow blow)
    {
        if (!CountDownOneHit())
            return;

        PlayAnimation("Jump2");
        if (showHp == 0)
            CheckLightningDevice();
    }

    /// <summary>Each dark lamp is a hit still to go.</summary>
    public override void UpdateStatus()
    {
        // With showHp at 2 only lamp 1 shows, and at 0 all three do. A count of 3 or more shows
        // none.
        for (var lamp = 1; lamp <= Lamps; lamp++)
            spriteRenderer!.Show($"lamp{lamp}", lamp <= Lamps - showHp);
        spriteRenderer!.Show("charge", showHp == 0);
    }

    [Template(Piece.Blocks + nameof(LightningDevice))]
    private static LightningDevice Build(LightningDevice coil) =>
        Piece.Of(coil, SpecialBlockType.LightningDevice, "devices/coil").Animated(Clips);

    private static void Strike(List<(int X, int Y)> cells)
    {
        // The same piece may be found in several cells. The set limits one with
        // TakesOneHitPerBlast to a single hit, while others can be hit again in each cell.
        HashSet<Tile> struckOnce = [];
        foreach (var (column, row) in cells)
        {
            Fx.Show("Electric_spark", Board.PositionOf(column, row));
            if (Board.GetTile(column, row) is not { } piece || struckOnce.Contains(piece) || !piece.PreHit())
                continue;

            if (piece.TakesOneHitPerBlast)
                struckOnce.Add(piece);
            Board.ExplodeTile(piece, attackCount: GameLogic.Blast);
        }
    }

    private void CheckLightningDevice()
    {
        // Nothing polls for a partner: a coil left waiting is found when a later one reaches 0 and
        // searches.
        var partner = Board.tiles.OfType<LightningDevice>()
            .FirstOrDefault(other => other != this && other is { showHp: 0, isLighting: false });
        if (partner != null)
            Run(Discharge(partner));
    }

    private IEnumerator<Wait> Discharge(LightningDevice partner)
    {
        using var mechanisms = Board.HoldMechanisms();
        // The cells are fixed here, but Strike looks up their pieces only after the 1.4 second
        // wait, so it hits what stands there by then.
        var cells = RectangleTo(partner);
        foreach (var (column, row) in cells)
            FxPool.Instance.LevelGridHighLight2.Show(Board.PositionOf(column, row));

        var beam = ShowBeamTo(partner);
        partner.ShowElectric();
        ShowElectric();
        SoundManager.Play("ElectricRayAttact");
        yield return Wait.Seconds(BeamSeconds + StrikeDelay);

        Strike(cells);
        partner.Reset();
        Reset();
        beam.StretchTo(0, BeamSeconds).Then(beam.Node.Destroy);
    }

    /// <summary>Column by column, without the holes.</summary>
    private List<(int X, int Y)> RectangleTo(LightningDevice other)
    {
        // The coils may lie in any order: (1, 4) and (3, 2) span columns 1 to 3 and rows 2 to 4.
        // Two in one row span just that row.
        static bool IsBetween(int value, int a, int b) => value >= Math.Min(a, b) && value <= Math.Max(a, b);

        return [.. Board.CellsByColumn()
            .Where(cell => IsBetween(cell.X, x, other.x) && IsBetween(cell.Y, y, other.y) && Board.level.IsOnBoard(cell.X, cell.Y))];
    }

    private SpriteRenderer ShowBeamTo(LightningDevice other)
    {
        var span = other.RestPosition - RestPosition;
        // Centred on the midpoint, so that stretching to the full span reaches both coils at once.
        var beam = DeviceParts.Bolt().Named("charger_liangjie").Pivoted(0.5f, 0.5f).Ordered(BoardLayer.Effects)
            .At((RestPosition + Orb + span / 2).XY).Turned(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
        TilePool.Instance.With(beam);
        beam.StretchTo(span.Length(), BeamSeconds);
        return beam;
    }

    private void ShowElectric()
    {
        isLighting = true;
        // Reset takes this lock off again, so the two must stay paired on both coils.
        lockCount++;
        Layer = BoardLayer.Effects + 1;
        this.Shake(ShakeSeconds, ShakeStrength, ShakeVibrato);
    }

    private void Reset()
    {
        lockCount--;
        Layer = BoardLayer.Pieces;
        PlayAnimation("active3");
        // Until this runs, showHp is still 0, and only isLighting stops another coil from picking
        // this one.
        After(RechargeSeconds, () => SetNum(num));
    }
}
