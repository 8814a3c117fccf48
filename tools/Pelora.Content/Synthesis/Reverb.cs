namespace Pelora.Content;

/// <summary>A soft, dark room: echoes that lose their treble as they die away, smeared until no single one is heard.</summary>
internal static class Reverb
{
    public const double TailSeconds = 2;

    private const double DecaySeconds = 1.3;
    private const float Damping = 0.35f;
    private const float Smear = 0.6f;

    /// <summary>In samples. They are primes, so that the echoes never fall into step and ring.</summary>
    private static readonly int[] EchoDelays = [1031, 1163, 1301, 1447, 1601, 1759, 1931, 2111];
    private static readonly int[] SmearDelays = [167, 293, 479];

    public static void Apply(float[] signal, float amount)
    {
        var room = new float[signal.Length];
        foreach (var delay in EchoDelays)
        {
            AddEchoes(signal, room, delay);
        }

        foreach (var delay in SmearDelays)
        {
            Diffuse(room, delay);
        }

        var gain = amount / MathF.Sqrt(EchoDelays.Length);
        for (var i = 0; i < signal.Length; i++)
        {
            signal[i] += gain * room[i];
        }
    }

    private static void AddEchoes(float[] signal, float[] room, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (DecaySeconds * Synthesiser.SampleRate));
        var line = new float[delay];
        var dulled = 0f;
        for (var i = 0; i < signal.Length; i++)
        {
            dulled = float.Lerp(line[i % delay], dulled, Damping);
            line[i % delay] = signal[i] + dulled * feedback;
            room[i] += dulled;
        }
    }

    /// <summary>An all-pass filter: it spreads each echo in time and leaves its colour alone.</summary>
    private static void Diffuse(float[] room, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < room.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = room[i] + Smear * delayed;
            room[i] = delayed - Smear * line[i % delay];
        }
    }
}
