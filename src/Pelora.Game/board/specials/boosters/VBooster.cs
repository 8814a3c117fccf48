/*
 * Clears a column from the top while an anchor falls through it. Two routines run side by side:
 * StartClear reserves and lands the hits, and DropAnchor handles only picture, sound and shake.
 * Nothing ties them together but their timings, so a change to the pauses or to the drop time
 * shifts the hits against the anchor.
 */
namespace Pelora.Game;

/// <summary>The anchor drops through one column, faster and faster.</summary>
public sealed class VBooster() : LineBooster(isRow: false)
{
    private const float FirstPause = 0.1f;
    private const float PauseLostPerCell = 0.01f;
    private const float DropSeconds = 0.8f;

    /// <summary>It drops one unit per row, and this much further.</summary>
    private const float Overshoot = 2;
    private const float ShakeSize = 0.1f;
    private const float RestSeconds = 1;

    private static readonly Clip Drop = Clip.Loop("drop", 0.4f).Sway(4);
    private static readonly Clip Thud = Clip.Once("land", RestSeconds).Fade((0.5f, 1), 0).During(0, 0.5f).Squash(0.25f).Wobble(8);

    public override void Resolve(int x, int y, Vec3 position)
    {
        Board.Run(DropAnchor(x));
        Board.Run(StartClear(x, y));
    }

    /// <summary>
    /// The pause is 0.1 seconds after the first cell, 0.09 after the second and 0.02 after the
    /// ninth.
    /// </summary>
    protected override float PauseAfter(int step) => FirstPause - PauseLostPerCell * step;

    [Template("Prefabs/Tile/Booster/V")]
    private static SpriteRenderer Build() => SpriteRenderer.Of("boosters/anchor").Pivoted(0.5f, 0.6f).Ordered(BoardLayer.Effects + 1)
        .Animated(Drop, Thud)
        .With(Particles.Of(
            Bursts.Trail("blue", 110) with { Duration = DropSeconds },
            Bursts.BubbleTrail().Scaled(1.6f) with { Duration = DropSeconds }).Ordered(BoardLayer.Effects));

    private IEnumerator<Wait> DropAnchor(int x)
    {
        var anchors = TilePool.Instance.GetPool(BoosterType.V);
        var anchor = anchors.Show(Board.PositionOf(x, 0));
        // The fall starts at row 0 whichever row was touched; on a board nine rows high it covers
        // 9 + 2 = 11 units.
        anchor.MoveLocalYTo(anchor.LocalPosition.Y - Board.level.height - Overshoot, DropSeconds).Eased(Ease.InQuad);
        SoundManager.Play("AnchorDropSound");
        yield return Wait.Seconds(DropSeconds);

        SoundManager.Play("AnchorAttackSound");
        TilePool.Instance.Shake(ShakeSize);
        anchor.Get<Animator>()!.Play("land");
        Fx.Show("Booster/V", anchor.LocalPosition - Vec3.UnitY);
        // The wait is as long as the landing clip, so the anchor has faded out before it goes back
        // to its pool.
        yield return Wait.Seconds(RestSeconds);

        anchors.ReturnObject(anchor);
    }
}
