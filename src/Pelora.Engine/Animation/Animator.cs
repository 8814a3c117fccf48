namespace Pelora.Engine;

/// <summary>
/// Plays <see cref="Clip"/>s by name on its node, the nodes below it and the parts of their puppets. A clip changes only how things are
/// drawn, never a node's own position, so game logic and tweens are not disturbed and a step only has to advance a clock.
/// The first clip plays by itself, and again whenever the node is hidden and shown. Switched off, the animator holds its pose.
/// </summary>
public sealed partial class Animator : DrawScope
{
    private static readonly List<Animator?> Running = [];

    private readonly List<(Clip Clip, bool Loops, float Delay)> queue = [];
    private Clip[] clips = [];
    private Clip? clip;
    private bool loops;
    private double time;
    private double elapsed;
    private int slot;

    /// <summary>Counts the starts of clips, to notice that a listener has started another.</summary>
    private int take;

    public Animator(params Clip[] clips) => Clips = clips;

    /// <summary>A clip has reached its end, or the end of a round if it loops. Raised whether or not anything is drawn.</summary>
    public event Action<string>? Completed;

    /// <summary>A clip has passed one of its <see cref="Clip.Signal"/>s.</summary>
    public event Action<string>? Signalled;

    /// <summary>Setting them starts the first. Of two clips with one name, the later counts.</summary>
    public IReadOnlyList<Clip> Clips
    {
        get => clips;
        set
        {
            clips = value as Clip[] ?? [.. value];
            Rewind();
        }
    }

    /// <summary>The name of the clip that is playing or holding its last pose; empty if there is none.</summary>
    public string Current => clip?.Name ?? "";

    /// <summary>How fast clips play; 0 freezes them.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>Whether looping clips start at a random point instead of their beginning.</summary>
    public bool LoopsStartAnywhere { get; set; }

    /// <summary>Plays on whatever the time scale.</summary>
    public bool IsUnscaled { get; set; }

    /// <summary>How far the current clip is, from 0 to 1.</summary>
    public float Progress
    {
        get => clip is null ? 0 : (float)time / clip.Length;
        set => time = Math.Clamp(value, 0, 1) * (clip?.Length ?? 0);
    }

    /// <summary>False once a clip that does not loop has ended with nothing to follow it.</summary>
    public bool IsPlaying { get; private set; }

    public bool Has(string name) => Find(name) is not null;

    /// <summary>In seconds; 0 for an unknown name.</summary>
    public float LengthOf(string name) => Find(name)?.Length ?? 0;

    /// <summary>Plays a clip from its start and forgets the queue. An unknown name does nothing.</summary>
    /// <param name="loop">Overrides whether the clip loops.</param>
    public void Play(string name, bool? loop = null)
    {
        if (Find(name) is not { } found)
            return;
        queue.Clear();
        Begin(found, loop ?? found.Loops);
    }

    /// <summary>Plays a clip after those before it. An unknown name does nothing.</summary>
    /// <param name="delay">Seconds from the start of the clip before it; without one, it waits for that clip or its round to end.</param>
    public void Queue(string name, bool? loop = null, float delay = 0)
    {
        if (Find(name) is not { } found)
            return;
        if (IsPlaying || queue.Count > 0 || delay > elapsed)
            queue.Add((found, loop ?? found.Loops, delay));
        else
            Begin(found, loop ?? found.Loops);
    }

    /// <summary>Drops the clip and the queue, and shows everything as it was drawn.</summary>
    public void Stop()
    {
        queue.Clear();
        (clip, previous, IsPlaying) = (null, null, false);
        take++;
    }

    /// <summary>Goes back to the start of the first clip.</summary>
    public void Rewind()
    {
        Stop();
        if (clips is [var first, ..])
            Play(first.Name);
    }

    internal static void StepAll()
    {
        // Those enabled by a listener during this pass begin with the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            try
            {
                Running[i]?.Advance();
            }
            catch (Exception error)
            {
                Log.Error("A listener of an animator failed", error);
            }
        }
        CloseGaps();
    }

    protected override void OnEnabled()
    {
        slot = Running.Count;
        Running.Add(this);
    }

    protected override void OnDisabled()
    {
        Running[slot] = null;
        if (!Node.ActiveInScene)
            Rewind();
    }

    private static void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i] is not { } animator)
                continue;
            if (kept != i)
                Running[animator.slot = kept] = animator;
            kept++;
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }

    private Clip? Find(string name)
    {
        for (var i = clips.Length - 1; i >= 0; i--)
        {
            if (clips[i].Name == name)
                return clips[i];
        }
        return null;
    }

    private void Begin(Clip next, bool looping)
    {
        // A clip that has not been seen yet leaves nothing to blend from.
        if (elapsed > 0)
            (previous, previousTime) = (clip, (float)time);
        (clip, loops, time, elapsed, IsPlaying) = (next, looping, 0, 0, true);
        if (looping && LoopsStartAnywhere)
            Progress = Rng.Looks.Value;
        take++;
    }

    private void Advance()
    {
        var seconds = (IsUnscaled ? 1.0 / Time.StepsPerSecond : Time.ExactDelta) * Speed;
        if (clip is not { } playing || seconds <= 0)
            return;

        var mine = take;
        elapsed += seconds;
        if (IsPlaying)
        {
            var before = time;
            time += seconds;
            RaiseSignals(playing, before);
            if (take == mine && time >= playing.Length - Time.Tolerance)
                Complete(playing);
        }

        if (take == mine && queue is [{ Delay: > 0 } waiting, ..] && elapsed >= waiting.Delay - Time.Tolerance)
            BeginQueued();
    }

    private void RaiseSignals(Clip playing, double before)
    {
        var mine = take;
        foreach (var (at, name) in playing.Signals)
        {
            if (take == mine && (before == 0 || at > before + Time.Tolerance) && at <= time + Time.Tolerance)
                Signalled?.Invoke(name);
        }
    }

    private void Complete(Clip ended)
    {
        // What follows is started first, so that a listener has the last word.
        (time, IsPlaying) = loops ? (0, true) : (ended.Length, false);
        if (queue is [{ Delay: <= 0 }, ..])
            BeginQueued();
        else if (!loops && queue.Count == 0 && ended.Next is { } next)
            Play(next);
        Completed?.Invoke(ended.Name);
    }

    private void BeginQueued()
    {
        var (next, looping, _) = queue[0];
        queue.RemoveAt(0);
        Begin(next, looping);
    }
}
