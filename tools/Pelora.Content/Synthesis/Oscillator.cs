namespace Pelora.Content;

/// <summary>Sounds one layer of an instrument for one note.</summary>
internal sealed class Oscillator(Layer layer, Settings part, int seed)
{
    private const double SampleRate = Synthesiser.SampleRate;

    /// <summary>No envelope is steeper than this, which is what keeps every note from clicking.</summary>
    private const double ShortestRamp = 0.002;

    /// <summary>A decay or release is the time in which a note falls by this factor, 60 dB.</summary>
    private const double Inaudible = 0.001;

    private const double HighestPitch = 16000;

    private readonly Random noise = new(seed);
    private Filter filter;
    private Filter softener;
    private double phase;

    public float[] Play(Note note, double heldSeconds)
    {
        var (attack, decay, release) = layer.Envelope(part);
        (attack, release) = (Math.Max(attack, ShortestRamp), Math.Max(release, ShortestRamp));

        // A struck note falls as soon as it has risen, whatever its length; any other is held and then released.
        var (fallStart, fall) = decay > 0 ? (attack, decay) : (Math.Max(heldSeconds, attack), release);
        var level = layer.Settings[Setting.Level, 1] * part[Setting.Level, 1];
        var ratio = layer.Settings[Setting.Ratio, 1] * part[Setting.Ratio, 1] * Math.Pow(2, part[Setting.Transpose, 0] / 12);
        var (from, bendSeconds) = (Get(Setting.From, 1), Get(Setting.In, 0.03));
        var (vibrato, tremolo, rate) = (Get(Setting.Vibrato, 0), Get(Setting.Tremolo, 0), Get(Setting.Rate, 5.5));
        var (tone, q) = (Get(Setting.Tone, 4), Get(Setting.Q, 1.5));

        var samples = new float[(int)((fallStart + fall) * SampleRate)];
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / SampleRate;
            var wobble = Math.Sin(Math.Tau * rate * time);
            var glide = Math.Pow(note.EndPitch / note.Pitch, Math.Min(time / heldSeconds, 1));
            var bend = Math.Pow(from, Math.Exp(-time / bendSeconds));
            var pitch = note.Pitch * ratio * glide * bend * (1 + vibrato * wobble);

            var envelope = Rise(time / attack) * Fall((time - fallStart) / fall) * (1 - tremolo * (1 - wobble) / 2);
            samples[i] = pitch < HighestPitch ? (float)(level * envelope * Next(pitch, tone, q)) : 0;
        }

        return samples;
    }

    private static double Rise(double progress) => progress < 1 ? (1 - Math.Cos(Math.PI * progress)) / 2 : 1;

    private static double Fall(double progress) => progress > 0 ? (Math.Pow(Inaudible, progress) - Inaudible) / (1 - Inaudible) : 1;

    /// <summary>A saw whose jump is rounded over two samples, so that its overtones do not fold back as false notes.</summary>
    private static double Saw(double phase, double advance)
    {
        var sinceJump = phase / advance;
        var untilJump = (1 - phase) / advance;
        var rounding = sinceJump < 1 ? Math.Pow(1 - sinceJump, 2) : untilJump < 1 ? -Math.Pow(1 - untilJump, 2) : 0;
        return 2 * phase - 1 + rounding;
    }

    private double Get(Setting setting, double otherwise) => layer.Get(setting, part, otherwise);

    private double Next(double pitch, double tone, double q)
    {
        var advance = pitch / SampleRate;
        phase = (phase + advance) % 1;
        return layer.Wave switch
        {
            Wave.Sine => Math.Sin(Math.Tau * phase),
            Wave.Triangle => 4 * Math.Abs((phase + 0.75) % 1 - 0.5) - 1,
            Wave.Saw => Soften(Saw(phase, advance), pitch * tone),
            Wave.Square => Soften(Saw(phase, advance) - Saw((phase + 0.5) % 1, advance), pitch * tone),
            _ => Noise(pitch, q),
        };
    }

    private double Soften(double sample, double cutoff) => filter.Pass(sample, Math.Min(cutoff, HighestPitch), q: 0.7).Low;

    /// <summary>A band of noise around the pitch. A narrow band holds less power, so it is raised to make up for it.</summary>
    private double Noise(double pitch, double q)
    {
        var band = filter.Pass(noise.NextDouble() * 2 - 1, pitch, q).Band;
        return softener.Pass(band, Math.Min(pitch * 3, HighestPitch), q: 0.7).Low * Math.Sqrt(SampleRate * q / pitch) / 3;
    }

    /// <summary>A two-pole state-variable filter, which stays stable while its frequency sweeps.</summary>
    private struct Filter
    {
        private double bandState;
        private double lowState;

        public (double Low, double Band) Pass(double input, double frequency, double q)
        {
            var g = Math.Tan(Math.PI * frequency / SampleRate);
            var band = (bandState + g * (input - lowState)) / (1 + g * (g + 1 / q));
            var low = lowState + g * band;
            (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
            return (low, band / q);
        }
    }
}
