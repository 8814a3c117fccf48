/*
 * Runs the door and the balloons off one count. Hp and showHp start at 6, one for the door and one
 * for each of the five balloons. ReduceShowHp lets the base class take the hit, then reads what is
 * left to choose between opening the door and popping a balloon. UpdateStatus draws the cover and
 * balloons from the same number.
 */
namespace Pelora.Game;

/// <summary>A booth of balloons behind a door. Only a direct hit opens the door; after that, every hit pops a balloon.</summary>
public sealed class BalloonBox : LargeScaleBlock
{
    /// <summary>The centre of a balloon is this far above its knot.</summary>
    private const float BalloonHeight = 0.3f;

    /// <summary>The balloons' colours, from the one that pops last.</summary>
    private static readonly CandyType[] Colors = [CandyType.Red, CandyType.Yellow, CandyType.Green, CandyType.Blue, CandyType.Purple];

    private static readonly string[] Balloons = [.. Colors.Index().Select(balloon => $"balloon{balloon.Index}")];
    private static readonly Clip Struck = ObstacleClips.Rattle().Part(Balloons).Wobble(14);

    /// <summary>
    /// Each balloon's phases are shifted by its index, so that they do not move in step: balloon 2
    /// sways at phase 0.74 and bobs at 0.46.
    /// </summary>
    private static readonly Clip Drifting = Balloons.Index().Aggregate(
        Clip.Loop(ObstacleClips.Idle, 3.2f),
        (clip, balloon) => clip.Part(balloon.Item).Sway(4, phase: balloon.Index * 0.37f).Bob(2.5f, phase: balloon.Index * 0.23f));

    public override void Hit(CandyType color)
    {
        // Pop indexes the balloons by what is left, so hits on an empty booth stop here.
        if (showHp > 0)
            base.Hit(color);
    }

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(Struck.Name);
        // The count is already reduced here. With 5 left the door has just gone; with 4 left
        // balloon4, the purple one, pops; with 0 left it is balloon0, the red one.
        if (showHp == Balloons.Length)
            OpenDoor();
        else
            Pop(showHp);
    }

    public override void UpdateStatus()
    {
        spriteRenderer!.Show("cover", showHp > Balloons.Length);
        foreach (var (number, balloon) in Balloons.Index())
            spriteRenderer.Show(balloon, number < showHp);
    }

    public override void Explode()
    {
        Fx.Show("BalloonBox_suipian", Position);
        LeaveBoard();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Hp = showHp = Balloons.Length + 1;
        UpdateStatus();
    }

    [Template(Piece.LargeBlocks + "BalloonBox")]
    private static BalloonBox Build(BalloonBox box) =>
        Piece.Of(box, LargeScaleType.BalloonBox, "obstacles/balloon-box").Animated(Drifting, Struck).OutOfStep();

    [Template(Piece.LargeBlocks + "BalloonBox_Goal")]
    private static TileObject BuildBalloon() => Piece.Of(new TileObject(), LargeScaleType.BalloonBox_Goal, "obstacles/balloon");

    private void OpenDoor()
    {
        CanBeDestroySideSet = true;
        SoundManager.Play("BalloonBox_DoorOpen");
        Fx.Show("BalloonBox_door", Position);
    }

    private void Pop(int number)
    {
        var knot = Position + spriteRenderer!.Locate(Balloons[number]).Position.WithZ();
        FxPool.Instance.GetCandyExplosionPool(Colors[number]).Show(knot + Vec3.UnitY * BalloonHeight);
        // Balloon 0 is the last, so its pop sounds as the box breaking.
        SoundManager.Play(number > 0 ? "BalloonBox_BalloonPop" : "BalloonBox_BoxBreak");
        Board.Count(LargeScaleType.BalloonBox_Goal);
    }
}
