/*
 * Turns a run into a nap: ShowRun sets isAsleep and enters Idle with a length drawn from 3.2 to
 * 10, and the next MoveOn plays the waking clip.
 */
namespace Pelora.Game;

/// <summary>The turtle: where others would dart off, it takes a nap.</summary>
public sealed class SleepingFish : Fish
{
    public const float WakeSeconds = 0.2f;

    private const float ShortestNap = 3.2f;
    private const float LongestNap = 10;

    private bool isAsleep;

    public override void ShowIdle()
    {
        // Without this, a later MoveOn would play the waking clip.
        isAsleep = false;
        base.ShowIdle();
    }

    public override void ShowRun()
    {
        isAsleep = true;
        Enter(AnimalState.Idle, "click_down_sleep", Rng.Looks.Range(ShortestNap, LongestNap));
    }

    protected override void MoveOn()
    {
        if (!isAsleep)
        {
            base.MoveOn();
            return;
        }

        isAsleep = false;
        Enter(AnimalState.Click, "click_up_sleep");
    }
}
