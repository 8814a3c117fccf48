/*
 * Uses its hits as a charge: the lights show how many have been taken, and at zero Explode refills
 * the count and starts Fire instead of leaving the board. Fire works out the target from direct
 * and distance, sends the shell, and after its flight resets the lights and blasts the target. The
 * piece is locked from the start of the shot until it has cooled.
 */
namespace Pelora.Game;

/// <summary>A gun that hits charge. Fully charged, it shells the cell some way ahead and starts again; it never leaves the board.</summary>
public sealed class ShipGun : SpecialBlock
{
    private const float AimSeconds = 0.1f;
    private const float FlightSeconds = 0.3f;
    private const float CoolSeconds = 0.2f;
    private const float MuzzleDistance = 0.45f;
    private const int ChargeLights = 3;

    private static readonly Clip Cold = Clip.Still(ObstacleClips.Idle).Part("heat").Hide();
    private static readonly Clip Struck = ObstacleClips.Rattle().Part("heat").Hide();
    private static readonly Clip Charging = Clip.Loop("active_Charging", 0.5f).Part("barrel").Pulse(0.03f).Part("heat").Twinkle(0.4f);

    private static readonly Clip Recoil = Clip.Once("active_fire", 0.6f)
        .Part("barrel").ScaleY(1, (0.17f, 1.08f), (0.3f, 0.72f), 1).ScaleX(1, (0.3f, 1.18f), 1)
        .Part("heat").FadeOut().Then(ObstacleClips.Idle);

    /// <summary>
    /// Swells to one and a half times its size midway and shrinks again, so that a straight flight
    /// looks like a lob.
    /// </summary>
    private static readonly Clip Lobbed = Clip.Once("idle_projectile", FlightSeconds).Scale(1, 1.5f, 1);

    /// <summary>
    /// Set by Build from the template. SetUp and CopyStateFrom deal only with the distance.
    /// </summary>
    public Direct direct;

    /// <summary>How many cells away its shell lands.</summary>
    public int distance;

    private readonly Puppet charge = Piece.Part("obstacles/gun-charge");

    public override void SetUp(LevelTile entry) => distance = ((SpecialBlockNumTile)entry).num;

    public override void CopyStateFrom(Tile original)
    {
        base.CopyStateFrom(original);
        distance = ((ShipGun)original).distance;
    }

    public override void UpdateStatus()
    {
        // Lights stand for hits taken: with maxHp 3 and showHp 1, lights 1 and 2 are on. At full
        // count all are off.
        for (var light = 1; light <= ChargeLights; light++)
            charge.Show($"charge{light}", light <= maxHp - showHp);
        // A full gun gets no clip here, so the call from Fire after a refill does not cut into the
        // recoil.
        if (showHp > 0 && showHp < maxHp)
            PlayAnimation(showHp == 1 ? Charging.Name : Struck.Name);
    }

    public override void Explode()
    {
        // Refilled before the shot, so that UpdateStatus, called when the shell lands, finds a
        // full count and puts the lights out.
        Hp = showHp = maxHp;
        PlayAnimation(Recoil.Name);
        Run(Fire());
    }

    [Template(Piece.Blocks + "ShipGun_1", SpecialBlockType.ShipGun_1, Direct.UpToDown)]
    [Template(Piece.Blocks + "ShipGun_2", SpecialBlockType.ShipGun_2, Direct.DownToUp)]
    [Template(Piece.Blocks + "ShipGun_3", SpecialBlockType.ShipGun_3, Direct.LeftToRight)]
    [Template(Piece.Blocks + "ShipGun_4", SpecialBlockType.ShipGun_4, Direct.RightToLeft)]
    private static ShipGun Build(ShipGun gun, SpecialBlockType kind, Direct direct)
    {
        // The lights stay upright, and clear of the muzzle.
        var lightsHeight = direct == Direct.UpToDown ? 0.3f : -0.33f;
        var carriage = Piece.Part("obstacles/gun-carriage").With(Piece.Part("obstacles/gun-barrel")).Turned(direct.Angle());
        gun.direct = direct;
        return Piece.Of(gun, kind).With(carriage, gun.charge.Scaled(0.8f).At(0, lightsHeight)).Animated(Cold, Struck, Charging, Recoil);
    }

    /// <summary>
    /// Answers to a single name in the effects folder and returns null for others. The shell lasts
    /// exactly as long as its flight.
    /// </summary>
    [TemplateFolder(Fx.Folder)]
    private static Template? FindShell(string name) => name == "ShipGunFireEffect"
        ? Fx.Lasting(FlightSeconds, () => Piece.Part("obstacles/cannonball").Ordered(BoardLayer.Effects).Animated(Lobbed))
        : null;

    private IEnumerator<Wait> Fire()
    {
        // With a step of (1, 0) and a distance of 4, a gun at (2, 5) aims at (6, 5). The target is
        // fixed before the first wait.
        var (column, row) = (x + direct.Step().X * distance, y + direct.Step().Y * distance);
        var (muzzle, target) = (Position + direct.Downstream() * MuzzleDistance, Board.PositionOf(column, row));
        // Must be matched by the decrease at the end, or the gun stays locked. The waits between
        // add up to 0.6 seconds, the length of the recoil clip.
        lockCount++;
        // Mechanisms are held only while the shell is aimed and in flight; the hold ends before
        // the blast.
        using (Board.HoldMechanisms())
        {
            yield return Wait.Seconds(AimSeconds);
            Fx.Show("ShipGun_smoke", muzzle);
            Fx.Show("ShipGunFireEffect", muzzle).MoveLocalTo(target, FlightSeconds).Linear();
            yield return Wait.Seconds(FlightSeconds);
        }

        UpdateStatus();
        FxPool.Instance.BombEffect3x3_2.Show(target);
        SoundManager.Play("BombAttacySound");
        BombUtil.BombRange(target, column, row, null, BlastShape.Small);
        yield return Wait.Seconds(CoolSeconds);
        lockCount--;
    }
}
