namespace Pelora.Engine;

/// <summary>Tweens and calls on one time line. Set a tween up fully before adding it; the sequence as a whole is linear by default.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float lastAppendedAt;
    private float position;

    internal Sequence() : base(0) => Linear();

    /// <summary>Plays it after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastAppendedAt = Duration, tween);

    /// <summary>Calls it after everything added so far. Tweens that it starts run alongside and do not lengthen the sequence.</summary>
    public Sequence Append(Action action) => Append(Call(0, action));

    public Sequence AppendPause(float seconds) => Append(Timer(seconds));

    /// <summary>Plays it together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float time, Action action) => Insert(time, Call(0, action));

    public Sequence Insert(float time, Tween tween)
    {
        tween.Nest();
        var start = time + tween.DelaySeconds;
        parts.Insert(parts.FindLastIndex(part => part.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + (double.IsFinite(tween.TotalSeconds) ? (float)tween.TotalSeconds : tween.Duration));
        return this;
    }

    private protected override void Apply(float progress)
    {
        var time = progress * Duration;
        for (var i = parts.Count - 1; i >= 0 && time < position; i--)
        {
            if (parts[i].Start > time + Time.Tolerance)
                parts[i].Tween.Rewind();
        }
        position = time;

        var wasAlive = IsAlive;
        for (var i = 0; i < parts.Count && parts[i].Start <= time + Time.Tolerance && IsAlive == wasAlive; i++)
            parts[i].Tween.Seek(Math.Max(time - parts[i].Start, 0));
    }

    private protected override void ShowStart()
    {
        position = 0;
        for (var i = parts.Count - 1; i >= 0; i--)
            parts[i].Tween.Rewind();
    }
}
