using System.Runtime.InteropServices;

namespace Pelora.Engine;

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
internal sealed class Playback(Voice voice, SoundClip clip) : IDisposable
{
    /// <summary>Every change of volume is spread over time, because a jump is heard as a click.</summary>
    private const float FadeSeconds = 0.08f;
    private const float GainPerSample = 1 / (FadeSeconds * Mixer.SampleRate);

    /// <summary>A clip read as it plays is read this many samples at a time, about a third of a second, so that reads are few.</summary>
    private const int SamplesPerRead = 16384;

    private readonly bool loops = voice.Loop;
    private readonly Resources.Reader? reader = clip.IsRead ? new Resources.Reader(clip.Name, SoundClip.HeaderBytes) : null;
    private float gain = GainOf(voice);
    private int position;
    private volatile bool isFading;

    /// <summary>The samples in hand: the whole clip when it is held, else the piece read last, which begins at <see cref="windowStart"/>.</summary>
    private short[] window = clip.IsRead ? new short[SamplesPerRead] : clip.Samples;
    private int windowStart;
    private int windowLength = clip.IsRead ? 0 : clip.Samples.Length;

    public bool IsOver => position == clip.Length || (isFading && gain == 0);

    public void FadeOut() => isFading = true;

    public void AddTo(Span<float> output)
    {
        var wanted = isFading ? 0 : GainOf(voice);
        for (var i = 0; i < output.Length && position < clip.Length; i++)
        {
            if (position - windowStart == windowLength && !ReadOn())
            {
                // The package ended before its entry said: the clip is over where its samples are.
                position = clip.Length;
                break;
            }

            gain += Math.Clamp(wanted - gain, -GainPerSample, GainPerSample);
            output[i] += gain * window[position++ - windowStart] / short.MaxValue;
            if (loops && position == clip.Length)
            {
                position = 0;
                Rewind();
            }
        }
    }

    public void Dispose() => reader?.Dispose();

    /// <summary>Reads the piece that follows the one in hand, and tells whether there was any.</summary>
    private bool ReadOn()
    {
        if (reader is null)
            return false;

        windowStart = position;
        windowLength = reader.Read(MemoryMarshal.AsBytes(window.AsSpan())) / sizeof(short);
        return windowLength > 0;
    }

    private void Rewind()
    {
        if (reader is null)
            return;

        reader.Rewind();
        windowStart = 0;
        windowLength = 0;
    }

    private static float GainOf(Voice voice) => voice.Muted ? 0 : voice.Volume;
}
