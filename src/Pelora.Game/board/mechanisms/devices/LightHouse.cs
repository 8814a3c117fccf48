/*
 * Collects a set number of lights and then bombs the whole board. Each DestoryLightTile message
 * reserves one light and starts TakeLight, which flies it to the lamp and lowers the number shown.
 * The flight that brings that number to zero goes on to Fire, which blasts the board and removes
 * the tower. Direct hits do nothing.
 */
namespace Pelora.Game;

/// <summary>A tower two cells high that gathers the light of broken bulbs, and with the last of them blasts the whole board.</summary>
public sealed class LightHouse : SpecialBlock
{
    public const float TrailSeconds = 0.4f;
    /// <summary>
    /// Also delays the sprays of LightHouse_bomb and sets the length of the firing clip, 0.65 + 0.2
    /// = 0.85 seconds, so effect, clip and blast stay together.
    /// </summary>
    public const float BlastDelay = 0.65f;

    private const float AfterglowSeconds = 0.2f;

    /// <summary>
    /// Measured from RestPosition, the middle of the tower, and not from its lower cell.
    /// </summary>
    private static readonly Vec3 Lamp = new(0, 0.5f, 0);

    private static readonly Clip[] Clips =
    [
        Clip.Loop("idle", 4).Part("light-beams").Flip(0.5f).Part("glow").Twinkle(0.4f).Part("lamp").Spin(0.25f),
        Clip.Once("Lighthouse_Charging", 0.4f).Squash(0.08f).Around(0, -116).Flash(0.4f)
            .Part("glow", "light-beams").Bump(0.7f).Then("idle"),
        Clip.Once("Lighthouse_fire", BlastDelay + AfterglowSeconds).Drift(3, 14).Around(0, -116)
            .ScaleY(1, (0.7f, 0.88f), (0.8f, 1.15f), 1.1f).Brighten(1, (0.75f, 1.7f)).Part("light-beams").Spin(2).Scale(1, 6),
    ];

    private Label counter = null!;

    /// <summary>The lights it still needs, and the same for the player, who counts them as they arrive.</summary>
    private int currNum, currNumShow;

    /// <summary>
    /// Halfway between its own cell and the one at y + 1, since the tower covers both.
    /// </summary>
    public override Vec3 RestPosition => (Board.PositionOf(x, y) + Board.PositionOf(x, y + 1)) / 2;

    public void SetNum(int num)
    {
        currNumShow = currNum = num;
        UpdateStatus();
    }

    public override void SetUp(LevelTile entry)
    {
        SetNum((entry as SpecialBlockNumTile)?.num ?? 0);
        // The second cell is taken only if it lies on the board.
        if (Board.level.IsOnBoard(x, y + 1))
            Occupy(x, y + 1);
    }

    public override void TakeHit(Blow blow)
    {
    }

    public override void UpdateStatus() => counter.Text = $"{currNumShow}";

    protected override void OnEnabled()
    {
        base.OnEnabled();
        EventSystem.AddMessage(EventType.DestoryLightTile, OnDestoryLightTile);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.DestoryLightTile, OnDestoryLightTile);
    }

    [Template(Piece.Blocks + nameof(LightHouse))]
    private static LightHouse Build(LightHouse tower) =>
        Piece.Of(tower, SpecialBlockType.LightHouse, "devices/lighthouse").Animated(Clips).With(
            Piece.Part("devices/light-beams").At(Lamp.XY).Glowing().Ordered(1),
            tower.counter = ObstacleArt.Number(29).At(0, -0.23f));

    private void OnDestoryLightTile(object?[] args)
    {
        if (currNum <= 0 || args is not [Vec3 position])
            return;

        // Lowered at once, not on arrival, so that lights in flight are already counted. With one
        // light needed and two bulbs broken together, the second message finds 0 and is ignored.
        currNum--;
        Run(TakeLight(position));
    }

    private IEnumerator<Wait> TakeLight(Vec3 from)
    {
        // A count rather than a flag, because several lights can be in flight; each takes off only
        // its own lock.
        lockCount++;
        yield return Wait.For(Fx.Show("Light_trail", from).MoveLocalTo(RestPosition + Lamp, TrailSeconds));

        lockCount--;
        currNumShow--;
        UpdateStatus();
        FxPool.Instance.LightHouseFireEffect.Show(RestPosition + Lamp);
        PlayAnimation("Lighthouse_Charging");
        // Tests the number shown, not currNum, which reaches zero while the last light is still
        // flying.
        if (currNumShow == 0)
            yield return Wait.For(Fire());
    }

    private IEnumerator<Wait> Fire()
    {
        // Held until the routine ends, thus through the blast, the afterglow and the tower's
        // removal.
        using var mechanisms = Board.HoldMechanisms();
        lockCount++;
        Layer = BoardLayer.Effects;
        PlayAnimation("Lighthouse_fire");
        Fx.Show("LightHouse_bomb", RestPosition + Lamp);
        SoundManager.Play("DoubleColoredBallsEnergyStorageSound");
        yield return Wait.Seconds(BlastDelay);

        BombUtil.BombAll(x, y, RestPosition + Lamp, attackTile: null, IsCreateSandBeach: false, showBomb: false);
        yield return Wait.Seconds(AfterglowSeconds);

        SoundManager.Play("DoubleColoredBallsAttactSound");
        Fx.Show("Blocks/LightHouse", Position);
        LeaveBoard();
    }
}
