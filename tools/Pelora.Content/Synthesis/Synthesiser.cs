namespace Pelora.Content;

/// <summary>Renders a recipe: plays its parts, puts them in a room, and sets the loudness.</summary>
internal static class Synthesiser
{
    public const int SampleRate = 44100;

    private const double EffectLoudness = -17;
    private const double MusicLoudness = -22;
    private const double PeakLimit = -3.5;

    /// <summary>The ear judges a short sound by about this much of it.</summary>
    private const double LoudnessSeconds = 0.15;

    /// <summary>An effect ends where it has fallen this far below its peak.</summary>
    private const float TailLevel = 0.004f;
    private const double TailFadeSeconds = 0.03;

    /// <summary>How far before its first beat a loop may start. Even the bass crosses zero sooner than this.</summary>
    private const double CrossingSearchSeconds = 0.02;

    public static float[] Render(Recipe recipe)
    {
        var notes = recipe.Parts.SelectMany(part => Play(recipe, part)).ToList();
        var signal = new float[notes.Max(note => note.Start + note.Samples.Length) + ToSamples(Reverb.TailSeconds)];
        foreach (var (start, gain, samples) in notes)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                signal[start + i] += gain * samples[i];
            }
        }

        Reverb.Apply(signal, (float)recipe.Settings[Setting.Reverb, 0.1]);
        signal = recipe.IsMusic ? Loop(signal, ToSamples(recipe.Settings[Setting.Bars, 1] * recipe.BarSeconds)) : Trim(signal);
        SetLoudness(signal, recipe.Settings[Setting.Loudness, recipe.IsMusic ? MusicLoudness : EffectLoudness]);
        return signal;
    }

    private static int ToSamples(double seconds) => (int)Math.Round(seconds * SampleRate);

    private static IEnumerable<(int Start, float Gain, float[] Samples)> Play(Recipe recipe, Part part)
    {
        var settings = part.Settings;
        var stepSeconds = recipe.StepSecondsOf(part);
        var start = recipe.StartOf(part);

        // Music repeats its notes, so each is synthesised only once.
        var sounded = new Dictionary<Note, List<float[]>>();
        for (var round = 0; round < Recipe.RoundsOf(part); round++)
        {
            foreach (var note in part.Notes)
            {
                var step = round * part.Steps + note.Start;
                var swing = step % 2 * recipe.Settings[Setting.Swing, 0];
                var gain = (float)Math.Pow(settings[Setting.Fade, 1], step);
                var kind = note with { Start = 0 };
                if (!sounded.TryGetValue(kind, out var layers))
                {
                    sounded[kind] = layers = [.. part.Instrument.Select((layer, index) =>
                        new Oscillator(layer, settings, seed: (int)note.Pitch + index).Play(note, note.Length * stepSeconds))];
                }

                foreach (var samples in layers)
                {
                    yield return (ToSamples(start + (step + swing) * stepSeconds), gain, samples);
                }
            }
        }
    }

    /// <summary>
    /// What rings on past the last bar is laid over the first, as it would be when the band plays on: no seam. That ringing
    /// would make the very first sample a jump from silence when the music starts, so the loop begins a moment early,
    /// where the sound crosses zero.
    /// </summary>
    private static float[] Loop(float[] signal, int length)
    {
        var loop = new float[length];
        for (var i = 0; i < signal.Length; i++)
        {
            loop[i % length] += signal[i];
        }

        var search = Math.Min(ToSamples(CrossingSearchSeconds), length);
        var start = Enumerable.Range(length - search, search).MinBy(i => MathF.Abs(loop[i]));
        return [.. loop[start..], .. loop[..start]];
    }

    private static float[] Trim(float[] signal)
    {
        var floor = signal.Max(MathF.Abs) * TailLevel;
        var fade = ToSamples(TailFadeSeconds);
        Array.Resize(ref signal, Array.FindLastIndex(signal, sample => MathF.Abs(sample) >= floor) + 1 + fade);
        for (var i = 0; i < fade; i++)
        {
            signal[^(i + 1)] *= (float)i / fade;
        }

        return signal;
    }

    /// <summary>Brings the loudest moment to the wanted level, or as near as the peak limit allows.</summary>
    private static void SetLoudness(float[] signal, double decibels)
    {
        static double FromDecibels(double level) => Math.Pow(10, level / 20);

        var gain = (float)Math.Min(FromDecibels(decibels) / LoudestMoment(signal), FromDecibels(PeakLimit) / signal.Max(MathF.Abs));
        foreach (ref var sample in signal.AsSpan())
        {
            sample *= gain;
        }
    }

    /// <summary>The highest root mean square of any moment, with the bass counting less, as it does for the ear.</summary>
    private static double LoudestMoment(float[] signal)
    {
        const double BassBelowHertz = 200;
        var window = new double[ToSamples(LoudnessSeconds)];
        double bass = 0, power = 0, loudest = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            bass += (signal[i] - bass) * Math.Tau * BassBelowHertz / SampleRate;
            var heard = signal[i] - bass;
            power += heard * heard - window[i % window.Length];
            window[i % window.Length] = heard * heard;
            loudest = Math.Max(loudest, power);
        }

        return Math.Sqrt(loudest / window.Length);
    }
}
