namespace Pelora.Engine;

/// <summary>Plays one clip at a time. The game cannot tell from a voice whether anything is really heard.</summary>
public sealed class Voice
{
    private Playback? playback;
    private double endsAt;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>A muted voice plays on in silence, so music comes back where it would have been.</summary>
    public bool Muted { get; set; }

    public bool IsPlaying => Time.Now < endsAt;

    /// <summary>Starts the clip from its beginning, in place of whatever this voice was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is { Length: > 0 })
        {
            endsAt = Loop ? double.PositiveInfinity : Time.Now + Clip.Seconds;
            playback = Mixer.Start(this, Clip);
        }
    }

    public void Stop()
    {
        endsAt = 0;
        playback?.FadeOut();
        playback = null;
    }
}
