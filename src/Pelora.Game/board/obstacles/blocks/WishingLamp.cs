/*
 * Holds lanterns back until the whole board is lit, then collects them together. Explode does not
 * remove a lamp but checks the others, and the lamp that finds them all lit sends
 * CollectWishingLamp. Every listening lamp, the sender included, then runs its own MoveGoals,
 * leaves its cells, rises and counts itself once.
 */
namespace Pelora.Game;

/// <summary>A lantern that one hit unties and a second lights. When every lantern on the board is lit, they all rise.</summary>
public sealed class WishingLamp : SpecialBlock
{
    private const float RiseHeight = 3;
    private const float Swollen = 1.1f;
    private const float FadeSeconds = 0.5f;

    private static readonly Between Hesitation = (0.5f, 1.5f), RiseSeconds = (1.8f, 2.5f);

    private static readonly Clip Waiting =
        Clip.Loop(ObstacleClips.Idle, 3).Sway(1.5f).Part("halo").Twinkle(0.6f, beats: 2).Part("flame").Breathe(0.1f, beats: 7);

    private static readonly Clip Kindled = ObstacleClips.Jolt("active1");

    /// <summary>
    /// Set when this lamp starts to rise. It stops a second rise and a repeated message, and
    /// OnEnabled clears it for the next use.
    /// </summary>
    private bool isColloct;

    private bool IsLit => showHp <= 0;

    public override void ReduceShowHp(bool isSpecail)
    {
        base.ReduceShowHp(isSpecail);
        PlayAnimation(Kindled.Name);
        SoundManager.Play("WishLightsSound");
    }

    /// <summary>
    /// The clamp keeps the name within the three pictures: a showHp of 3 still gives lantern-2, and
    /// -1 gives lantern-0.
    /// </summary>
    public override void UpdateStatus() => spriteRenderer!.Sprite = Art.Load($"obstacles/lantern-{Math.Clamp(showHp, 0, 2)}");

    public override void Explode() => CheckAllWishingLamp();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        (isColloct, spriteRenderer!.Alpha) = (false, 1);
        EventSystem.AddMessage(EventType.CollectWishingLamp, OnCollectWishingLamp);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        EventSystem.RemoveMessage(EventType.CollectWishingLamp, OnCollectWishingLamp);
    }

    [Template(Piece.Blocks + "WishingLamp")]
    private static WishingLamp Build(WishingLamp lamp) =>
        Piece.Of(lamp, SpecialBlockType.WishingLamp, "obstacles/lantern-2").Animated(Waiting, Kindled).OutOfStep();

    private void CheckAllWishingLamp()
    {
        // A single lamp with showHp of 1 or more keeps all of them waiting.
        if (isColloct || !Board.Pieces.OfType<WishingLamp>().All(lamp => lamp.IsLit))
            return;

        SoundManager.Play("WishLightsCollectSound");
        EventSystem.SendMessage(EventType.CollectWishingLamp);
    }

    private void OnCollectWishingLamp(object?[] args)
    {
        if (!isColloct)
            Run(MoveGoals());
        isColloct = true;
    }

    private IEnumerator<Wait> MoveGoals()
    {
        // The hold lasts until this routine ends, after Count, so the board is not judged while
        // the lamp is still uncounted.
        using var hold = Board.HoldJudgement();
        lockCount++;
        // Each lamp draws its own wait here and its own rise time below, so they do not move in
        // step.
        yield return Wait.Seconds(Hesitation.At(Rng.Game.Value));

        var seconds = RiseSeconds.At(Rng.Game.Value);
        LeaveCells();
        Layer = BoardLayer.Flight;
        this.StopTweens();
        this.ScaleTo(Swollen, FadeSeconds);
        this.MoveLocalYTo(Position.Y + RiseHeight, seconds).Eased(Ease.InSine);
        // The delay makes the fade end with the rise: a rise of 2 seconds waits 1.5 and fades over
        // the last 0.5. The shortest rise is 1.8 seconds, so the delay stays positive.
        spriteRenderer!.FadeTo(0, FadeSeconds).Delay(seconds - FadeSeconds);
        yield return Wait.Seconds(seconds);

        Release();
        Board.Count(SpecialBlockType.WishingLamp);
    }
}
