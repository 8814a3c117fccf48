namespace Pelora.Engine;

/// <summary>Adds the playing voices into one mono signal, which the sound device pulls on its own thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>Above this level the sum is bent towards full scale, so that a pile of blasts never clips.</summary>
    private const float Knee = 0.7f;

    private static readonly List<Playback> Playing = [];

    /// <summary>Whether a device calls <see cref="Fill"/>. Without one, playing a sound costs nothing.</summary>
    public static bool IsConnected { get; set; }

    /// <summary>Writes the next samples, each from -1 to 1. May be called from any thread.</summary>
    public static void Fill(Span<float> output)
    {
        output.Clear();
        lock (Playing)
        {
            foreach (var playback in Playing)
            {
                playback.AddTo(output);
            }

            Playing.RemoveAll(static playback =>
            {
                // Asked once: a fade asked for meanwhile could end a muted playback between two questions, which would then go undisposed.
                var isOver = playback.IsOver;
                if (isOver)
                    playback.Dispose();
                return isOver;
            });
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal static Playback? Start(Voice voice, SoundClip clip)
    {
        if (!IsConnected)
        {
            return null;
        }

        var playback = new Playback(voice, clip);
        lock (Playing)
        {
            Playing.Add(playback);
        }

        return playback;
    }

    private static float Limit(float sample)
    {
        const float Headroom = 1 - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
