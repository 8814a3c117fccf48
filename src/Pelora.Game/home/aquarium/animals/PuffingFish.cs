namespace Pelora.Game;

/// <summary>The pufferfish: a tap blows it up, and it has to let the water out again before it can do anything else.</summary>
public sealed class PuffingFish : Fish
{
    public const float SlimSeconds = 3.333f;
    public const float PuffedSeconds = 2.667f;

    private bool isPuffed;

    public override void ShowIdle() => Enter(AnimalState.Idle, isPuffed ? "idle2" : "idle");

    public override void ShowHeart() => DeflateOr(base.ShowHeart);

    public override void ShowWalk() => DeflateOr(base.ShowWalk);

    public override void ShowRun() => DeflateOr(base.ShowRun);

    public override void ShowClick()
    {
        isPuffed = !isPuffed;
        Perform(isPuffed ? "click" : "click2");
    }

    private void DeflateOr(Action whenSlim) => (isPuffed ? ShowClick : whenSlim)();
}
