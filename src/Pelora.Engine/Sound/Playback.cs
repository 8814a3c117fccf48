namespace Pelora.Engine;

/// <summary>One playing of a clip, as the audio thread sees it.</summary>
internal sealed class Playback(Voice voice, SoundClip clip)
{
    /// <summary>Every change of volume is spread over time, because a jump is heard as a click.</summary>
    private const float FadeSeconds = 0.08f;
    private const float GainPerSample = 1 / (FadeSeconds * Mixer.SampleRate);

    private readonly bool loops = voice.Loop;
    private float gain = GainOf(voice);
    private int position;
    private volatile bool isFading;

    public bool IsOver => position == clip.Samples.Length || (isFading && gain == 0);

    public void FadeOut() => isFading = true;

    public void AddTo(Span<float> output)
    {
        var wanted = isFading ? 0 : GainOf(voice);
        var samples = clip.Samples;
        for (var i = 0; i < output.Length && position < samples.Length; i++)
        {
            gain += Math.Clamp(wanted - gain, -GainPerSample, GainPerSample);
            output[i] += gain * samples[position++] / short.MaxValue;
            if (loops && position == samples.Length)
            {
                position = 0;
            }
        }
    }

    private static float GainOf(Voice voice) => voice.Muted ? 0 : voice.Volume;
}
