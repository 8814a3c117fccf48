namespace Pelora.Engine;

public enum LoopMode { Restart, Yoyo, Incremental }

/// <summary>Tweens are cancelled by group. <see cref="Engine"/> is for widgets' own motion and housekeeping, which nobody cancels.</summary>
public enum TweenGroup { Main, Views, Engine }

/// <summary>
/// A change over time. It plays from the moment it is made, is set up by chained calls, reads its start value when its delay ends and
/// never completes inside the call that made it.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    private Ease ease = Ease.OutQuad;
    private float overshoot = Easing.DefaultOvershoot;
    private Curve? curve;
    private int loops = 1;
    private LoopMode loopMode;
    private int currentLoop;
    private double elapsed;
    private bool hasBegun;
    private bool isKept;
    private bool isUnscaled;
    private bool isBackwards;
    private bool isPaused;
    private Action? onStart, onUpdate, onLoop, onComplete, onRewind, onStop;

    private protected Tween(float duration)
    {
        Duration = duration > 0 ? duration : 0;
        All.Add(this);
    }

    /// <summary>Of one loop, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>It ends silently when this is destroyed, and can be stopped by it.</summary>
    public IHasNode? Target { get; private set; }

    public TweenGroup Group { get; private set; }

    /// <summary>Neither stopped nor, unless it is kept, completed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !isPaused;

    internal float DelaySeconds { get; private set; }

    internal bool IsFinished { get; private set; }

    /// <summary>Of all loops, without the delay.</summary>
    internal double TotalSeconds => loops == Forever ? double.PositiveInfinity : (double)Duration * loops;

    public Tween Delay(float seconds) => Set(out _, DelaySeconds = Math.Max(seconds, 0));

    public Tween Eased(Ease ease, float overshoot = Easing.DefaultOvershoot) => Set(out this.ease, ease).Set(out this.overshoot, overshoot);

    public Tween Eased(Curve curve) => Set(out this.curve, curve);

    public Tween Linear() => Eased(Ease.Linear);

    /// <summary>Plays it that many times in all, or <see cref="Forever"/>. With yoyo, there and back are two.</summary>
    public Tween Loops(int count, LoopMode mode = LoopMode.Restart) =>
        Set(out loops, count < 0 ? Forever : Math.Max(count, 1)).Set(out loopMode, mode);

    public Tween For(IHasNode target) => Set(out _, Target = target);

    public Tween In(TweenGroup group) => Set(out _, Group = group);

    /// <summary>Runs at full speed whatever the time scale.</summary>
    public Tween Unscaled() => Set(out isUnscaled, true);

    /// <summary>Pauses at its end instead of dying, so that it can be played backwards or restarted.</summary>
    public Tween Kept() => Set(out isKept, true);

    /// <summary>When its delay is over, just before it reads its start value.</summary>
    public Tween OnStart(Action action) => Set(out onStart, onStart + action);

    public Tween OnUpdate(Action action) => Set(out onUpdate, onUpdate + action);

    /// <summary>At the end of each loop, the last one too.</summary>
    public Tween OnLoop(Action action) => Set(out onLoop, onLoop + action);

    /// <summary>When it completes, after the final value is set.</summary>
    public Tween Then(Action? action) => Set(out onComplete, onComplete + action);

    /// <summary>When it has been played backwards to its start.</summary>
    public Tween OnRewind(Action action) => Set(out onRewind, onRewind + action);

    /// <summary>When it dies, completed or not, unless that is because its target was destroyed.</summary>
    public Tween OnStop(Action action) => Set(out onStop, onStop + action);

    public Tween Pause() => Set(out isPaused, true);

    public Tween Play() => Set(out isPaused, false).Set(out isBackwards, false);

    public Tween PlayBackwards() => Set(out isPaused, false).Set(out isBackwards, true);

    /// <summary>Plays again from the start value that it first read.</summary>
    public Tween Restart()
    {
        if (IsAlive)
            Rewind();
        return Play();
    }

    /// <param name="complete">Jump to the end first and run the completion. An endless tween has no end, and just stops.</param>
    public void Stop(bool complete = false)
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (Target is { IsGone: true })
            return;
        if (complete && !IsFinished && loops != Forever)
            GuardedSeek(TotalSeconds);
        Log.Guard(onStop);
    }

    /// <summary>Moves to a time after the delay, with the callbacks that lie on the way.</summary>
    internal void Seek(double time)
    {
        if (Target is { IsGone: true })
            return;
        if (!hasBegun)
        {
            hasBegun = true;
            Log.Guard(onStart);
            Begin();
        }

        var atEnd = time >= TotalSeconds - Time.Tolerance;
        if (atEnd && IsFinished)
            return;
        IsFinished = atEnd;
        var loop = atEnd ? loops - 1 : Duration > 0 ? (int)(time / Duration) : 0;
        PassLoopsUpTo(loop);
        Show(atEnd || Duration == 0 ? 1 : (float)(time / Duration - loop));
        Log.Guard(onUpdate);
        if (!atEnd)
            return;
        Log.Guard(onLoop);
        Log.Guard(onComplete);
    }

    /// <summary>Goes back to the start without any callback.</summary>
    internal void Rewind()
    {
        (elapsed, currentLoop, IsFinished) = (0, 0, false);
        if (hasBegun && Target is not { IsGone: true })
            ShowStart();
    }

    /// <summary>Reads the start value.</summary>
    private protected virtual void Begin() { }

    /// <summary>Sets the value for an eased progress, which overshoots and incremental loops take outside 0 to 1.</summary>
    private protected abstract void Apply(float progress);

    private protected virtual void ShowStart() => Apply(0);

    private void Advance()
    {
        var step = isUnscaled ? 1.0 / Time.StepsPerSecond : Time.ExactDelta;
        elapsed = Math.Min(elapsed + (isBackwards ? -step : step), DelaySeconds + TotalSeconds);
        if (isBackwards && elapsed <= DelaySeconds + Time.Tolerance)
        {
            Rewind();
            isPaused = true;
            Log.Guard(onRewind);
        }
        else if (elapsed >= DelaySeconds - Time.Tolerance)
        {
            // Paused before the completion runs, which may well restart it.
            var ends = elapsed >= DelaySeconds + TotalSeconds - Time.Tolerance;
            isPaused |= ends;
            GuardedSeek(Math.Max(elapsed - DelaySeconds, 0));
            if (ends && isPaused && !isKept)
                Stop();
        }
    }

    private void GuardedSeek(double time)
    {
        try
        {
            Seek(time);
        }
        catch (Exception error)
        {
            Log.Error("A tween failed", error);
            Stop();
        }
    }

    private void PassLoopsUpTo(int loop)
    {
        while (currentLoop < loop)
        {
            Show(1);
            Log.Guard(onLoop);
            currentLoop++;
            if (loopMode == LoopMode.Restart)
                ShowStart();
        }
        currentLoop = loop;
    }

    private void Show(float t)
    {
        if (loopMode == LoopMode.Yoyo && currentLoop % 2 == 1)
            t = 1 - t;
        var progress = curve?.Evaluate(t) ?? ease.Apply(t, overshoot);
        Apply(loopMode == LoopMode.Incremental ? currentLoop + progress : progress);
    }

    private Tween Set<T>(out T setting, T value)
    {
        setting = value;
        return this;
    }
}
