namespace Pelora.Game;

/// <summary>Slides its node in from <see cref="startPos"/> when it is shown, or on the board when the level is ready.</summary>
public sealed class UIEnableMove : Component
{
    /// <summary>Places as <c>At</c> takes them.</summary>
    public Vec2 startPos, endPos;

    public Ease ease = Ease.Linear;
    public float delay;
    public float duration = 0.5f;

    /// <summary>It is a part of the board's display, and stays at its start until the level is ready.</summary>
    public bool gameScene;

    /// <summary>It is the booster bar: the board takes no input until it has arrived.</summary>
    public bool isTileTool;

    private Tween? slide;

    /// <summary>Goes back to the start and slides in again after that delay.</summary>
    public void StartMove(float delay)
    {
        StopRoutines();
        slide?.Stop();
        Node.Place = startPos;
        Run(SlideIn(delay));
    }

    /// <summary>Like <see cref="StartMove"/>, and keeps the delay for the next time it is shown.</summary>
    public void StartMoveInit(float delay) => StartMove(this.delay = delay);

    protected override void OnEnabled() => StartMove(delay);

    private IEnumerator<Wait> SlideIn(float after)
    {
        yield return Wait.NextStep;
        if (gameScene)
        {
            yield return Wait.Until(() => GameData.loginReady && GameLogic.isReadyToGame);
        }

        slide = this.SlideTo(endPos, duration).Delay(after).Eased(ease).Then(OnArrived);
    }

    private void OnArrived()
    {
        if (isTileTool)
        {
            GameLogic.Instance?.isHandleGame = true;
        }
    }
}
