/*
 * Alternates a snail between open and shut, with lockAttack deciding the art, the animation and
 * whether a hit counts. MoveNextStep makes a change due by setting timeCd, and Update carries it
 * out when the time has passed and GameData.SpecailCount is not above zero. The kind sets the
 * first state: Snail2 starts shut, the other open.
 */
namespace Pelora.Game;

/// <summary>A snail that shuts or opens its shell after every move. It can be hit only while it is out.</summary>
public sealed class Snail : Candy
{
    private const float ChangeDelay = 0.5f;
    private const int KeepCellFrames = 30;

    private static readonly Clip Looking =
        Clip.Loop(ObstacleClips.Idle, 2.667f).Part("head").Sway(3).Breathe(0.025f, beats: 2).Part("eyes").Blink();

    private static readonly Clip Shut = ObstacleClips.Jolt("lose", 0.2f);
    private static readonly Clip Open = Clip.Once("active1", 0.4f).Part("head").Pop().Part("shell").Wobble().Then(ObstacleClips.Idle);

    /// <summary>When its shell is next due to change, if it is.</summary>
    private float? timeCd;

    public override bool HasOwnHitPoints => true;

    public override void UpdateStatus() =>
        spriteRenderer!.Sprite = Art.Load(lockAttack ? "obstacles/snail-closed" : "obstacles/snail-open");

    public override void CopyStateFrom(Tile original)
    {
        base.CopyStateFrom(original);
        // OnEnabled leaves timeCd null, so without this a copy made between a move and its change
        // would miss that change.
        timeCd = ((Snail)original).timeCd;
    }

    public override void Explode()
    {
        SoundManager.Play("Snail_Collect");
        Catch.Collect(this, CandyType.Snail, KeepCellFrames);
    }

    /// <summary>
    /// The lock is tested first, so for a shut snail the base check does not run at all.
    /// </summary>
    protected override bool PreReduceElementHp(bool isSpecail, bool isSide, bool reduceHp_, Tile? attackTile) =>
        !lockAttack && base.PreReduceElementHp(isSpecail, isSide, reduceHp_, attackTile);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (lockAttack, timeCd) = (candyType == CandyType.Snail2, null);
        // Needed after the base call, since lockAttack gets its starting value only now and the
        // art depends on it.
        UpdateStatus();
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
        // Comparing with a null timeCd gives false, so the negated test returns when nothing is
        // due; writing it as Time.Now <= timeCd would let null through. While the count is above
        // zero timeCd is kept, so the change is put off, not lost.
        if (!(Time.Now > timeCd) || GameData.SpecailCount > 0)
            return;

        // Cleared before the hit points are checked, so one move gives at most one change and a
        // beaten snail drops its own.
        timeCd = null;
        if (Hp > 0 && showHp > 0)
            ChangeShell();
    }

    [Template(Piece.Candies + "Snail", CandyType.Snail)]
    [Template(Piece.Candies + "Snail2", CandyType.Snail2)]
    private static Snail Build(Snail snail, CandyType kind) =>
        Piece.Of(snail, kind, "obstacles/snail-open").Animated(Looking, Shut, Open).OutOfStep();

    /// <summary>
    /// A second move before the change replaces the due time: moves at 10.0 and 10.3 give one
    /// change, after 10.8.
    /// </summary>
    private void OnMoveNextStep(object?[] args) => timeCd = Time.Now + ChangeDelay;

    private void ChangeShell()
    {
        lockAttack = !lockAttack;
        UpdateStatus();
        PlayAnimation(lockAttack ? Shut.Name : Open.Name);
        SoundManager.Play(lockAttack ? "Snail_Close" : "Snail_Open");
    }
}
