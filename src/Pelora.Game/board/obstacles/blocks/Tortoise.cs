/*
 * The first hit leaves one hit point and makes it hide; the next one collects it. MoveNextStep
 * arms the recovery of a hiding tortoise, and Update carries it out once the board has been stable
 * for long enough. isReadyChange and timeCd carry the state between the two.
 */
namespace Pelora.Game;

/// <summary>A tortoise that hides when it is hit. A second hit catches it; otherwise it comes out whole after the next move.</summary>
public sealed class Tortoise : SpecialBlock
{
    /// <summary>It comes out only when the board has been still for this long.</summary>
    private const float CautionSeconds = 0.4f;
    private const int KeepCellFrames = 30;
    private const float DustDelay = 0.1f;
    private const float DustDrop = 0.45f;

    private static readonly Clip Hide = ObstacleClips.Jolt("active2", 0.22f);
    private static readonly Clip ComeOut = ObstacleClips.Leap("active1").Part("head", "feet").During(0, 0.6f).Pop();
    private static readonly Clip Paddling = Clip.Loop("collect", 0.3f).Part("feet").Sway(10).Part("head").Bob(2);

    /// <summary>
    /// Set while a hiding tortoise waits to come out.
    /// </summary>
    private bool isReadyChange;
    /// <summary>
    /// The time after which it may come out, pushed back for as long as the board moves.
    /// </summary>
    private float timeCd;

    private bool IsHiding => showHp == 1;

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        SoundManager.Play("Turtle");
        PlayAnimation(IsHiding ? Hide.Name : Paddling.Name);
    }

    public override void Explode()
    {
        // Worked out now, because the dust shows 0.1 seconds later, when the tortoise may have
        // moved away.
        var ground = Position - Vec3.UnitY * DustDrop;
        // A recovery that is still armed would otherwise give back its hit points while it is
        // being caught.
        isReadyChange = false;
        spriteRenderer!.Sprite = sprites[^1];
        After(DustDelay, () => Fx.Show("molelandsuipian", ground));
        Catch.Collect(this, SpecialBlockType.Tortoise, KeepCellFrames);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        isReadyChange = false;
        EventSystem.AddMessage(EventType.MoveNextStep, OnMoveNextStep);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.MoveNextStep, OnMoveNextStep);
    }

    protected override void Update()
    {
        base.Update();
        if (!isReadyChange)
            return;

        if (!Board.isStable)
        {
            // Renewed at each update while the board is unstable, so the wait counts from the last
            // such moment. If that was at 10.0 seconds, it comes out after 10.4.
            timeCd = Time.Now + CautionSeconds;
        }
        else if (Time.Now > timeCd)
        {
            (isReadyChange, Hp, showHp) = (false, maxHp, maxHp);
            // Needs the restored hit points, so it follows the line that sets them.
            UpdateStatus();
            PlayAnimation(ComeOut.Name);
        }
    }

    [Template(Piece.Blocks + "Tortoise")]
    private static Tortoise Build(Tortoise tortoise) => Piece.Of(tortoise, SpecialBlockType.Tortoise, ObstacleArt.Stages("tortoise", 2))
        .Animated(ObstacleClips.Breathing, Hide, ComeOut, Paddling).OutOfStep();

    /// <summary>
    /// A tortoise that isn't hiding is disarmed. The deadline is set here too, so the wait holds
    /// even if the board is already stable.
    /// </summary>
    private void OnMoveNextStep(object?[] args) => (isReadyChange, timeCd) = (IsHiding, Time.Now + CautionSeconds);
}
