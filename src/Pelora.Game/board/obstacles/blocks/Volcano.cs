/*
 * Turns a hit into one thrown rock for each open volcano goal, so a volcano feeds its goals
 * instead of wearing down. TakeHit launches the rocks, and the callback given to each flight runs
 * AnnounceIfMet, which sends VolcanoTargetComplete once the goal is met. OnStateChange hears that
 * message in the enabled volcanoes and sets their hit points to zero, which swaps the art and
 * makes TakeHit return early.
 */
namespace Pelora.Game;

/// <summary>A volcano that throws a rock to its goal for every hit, and goes out when that goal is met.</summary>
public sealed class Volcano : SpecialBlock
{
    private const int EndlessHp = 10000;
    private const string DeadArt = "obstacles/volcano-idle";
    private const string RockPath = "Other/VolcanicRock";
    private const float CraterHeight = 0.5f;

    private static readonly Clip Smouldering =
        Clip.Loop(ObstacleClips.Idle, 1.6f).Part("lava").Glow(0.2f).Part("ember").MoveY(-10, 8).Fade(0, 1, 1, 0);

    private static readonly Clip Jump = ObstacleClips.Jolt("Jump", 0.2f);

    /// <summary>
    /// The base method is not called, so a hit takes nothing from Hp or showHp here.
    /// </summary>
    public override void TakeHit(Blow blow)
    {
        if (showHp == 0)
            return;

        PlayAnimation(Jump.Name);
        // ToList fixes the set of goals before the first launch, so a launch that changes which
        // goals are open cannot disturb the loop.
        foreach (var goal in Board.OpenGoals(SpecialBlockType.Volcano).ToList())
        {
            SoundManager.Play("Mifeng");
            var rock = TilePool.Instance.GetPool(RockPath).Show(RestPosition + Vec3.UnitY * CraterHeight).Get<TileObject>()!;
            GoalFlight.Launch(rock, goal, MoveVolcanoGoal, () => AnnounceIfMet(goal), noIconEvent: "MoveVolcanoGoal_1:");
        }
    }

    public override void UpdateStatus() => spriteRenderer!.Sprite = Art.Load(showHp > 0 ? "obstacles/volcano" : DeadArt);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // A volcano that went out is left with zero in both, so they are filled again on enabling,
        // before UpdateStatus reads showHp to pick the art.
        Hp = showHp = EndlessHp;
        UpdateStatus();
        EventSystem.AddMessage(EventType.VolcanoTargetComplete, OnStateChange);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.VolcanoTargetComplete, OnStateChange);
    }

    private static IEnumerator<Wait> MoveVolcanoGoal(GoalFlight flight)
    {
        // The rock rests for 0.1 seconds and is then tossed for 0.8, so it takes about 0.9 seconds
        // to reach the goal.
        const float Rumble = 0.1f, SecondsAway = 0.8f;
        yield return Wait.Seconds(Rumble);
        yield return Wait.For(flight.Toss(SecondsAway, flight.Target));
    }

    private static void AnnounceIfMet(Goal goal)
    {
        if (GameData.IsComplete(goal))
            EventSystem.SendMessage(EventType.VolcanoTargetComplete);
    }

    /// <summary>
    /// The template carries the dead art, which UpdateStatus replaces on enabling because showHp is
    /// then above zero.
    /// </summary>
    [Template(Piece.Blocks + "Volcano")]
    private static Volcano Build(Volcano volcano) =>
        Piece.Of(volcano, SpecialBlockType.Volcano, DeadArt).Animated(Smouldering, Jump).OutOfStep();

    /// <summary>One that has been out from the start, and takes no hits.</summary>
    [Template(Piece.Blocks + "VolcanoIdle")]
    private static SpecialBlock BuildDead() => Piece.Of(new SpecialBlock(), SpecialBlockType.VolcanoIdle, DeadArt);

    [Template(Piece.Root + RockPath)]
    private static TileObject BuildRock() => Piece.Of(new TileObject(), SpecialBlockType.Volcano, "obstacles/volcanic-rock")
        .With(Particles.Of(Bursts.Trail("orange")).Ordered(-1)).Animated(Clip.Loop(ObstacleClips.Idle, 1).Spin().Scale(0.8f));

    private void OnStateChange(object?[] args)
    {
        Hp = showHp = 0;
        UpdateStatus();
    }
}
