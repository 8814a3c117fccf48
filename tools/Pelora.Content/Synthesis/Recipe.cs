namespace Pelora.Content;

internal enum Wave
{
    Sine,
    Triangle,
    Saw,
    Square,
    Noise,
}

/// <summary>The words that may be followed by a number in a recipe. docs/content.md says what each does.</summary>
internal enum Setting
{
    // Of a whole sound.
    Loudness,
    Reverb,
    Tempo,
    Bars,
    Swing,

    // Of a part.
    At,
    Bar,
    Step,
    Times,
    Fade,
    Transpose,
    Ring,

    // Of a layer, or of all the layers of a part.
    Level,
    Ratio,
    Attack,
    Decay,
    Release,
    From,
    In,
    Vibrato,
    Tremolo,
    Rate,
    Tone,
    Q,
}

internal sealed class Settings : Dictionary<Setting, double>
{
    public double this[Setting setting, double otherwise] => this.GetValueOrDefault(setting, otherwise);
}

/// <summary>One oscillator of an instrument.</summary>
internal sealed record Layer(Wave Wave, Settings Settings);

/// <summary>A pitch in hertz that may glide to another while it is held. Its start and length are in steps.</summary>
internal readonly record struct Note(int Start, int Length, double Pitch, double EndPitch);

/// <summary>What one instrument plays in a sound.</summary>
internal sealed record Part(IReadOnlyList<Layer> Instrument, Settings Settings)
{
    public List<Note> Notes { get; } = [];

    /// <summary>How many steps the notes and rests take.</summary>
    public int Steps { get; set; }
}

/// <summary>A sound effect, or a loop of music: parts that play together.</summary>
internal sealed record Recipe(Place Place, string Name, bool IsMusic, Settings Settings)
{
    public const int BeatsPerBar = 4;

    public List<Part> Parts { get; } = [];

    public double BeatSeconds => 60 / Settings[Setting.Tempo, 100];

    public double BarSeconds => BeatsPerBar * BeatSeconds;

    /// <summary>Music counts a step in beats, an effect in seconds.</summary>
    public double StepOf(Part part) => part.Settings[Setting.Step, IsMusic ? 0.5 : 0.1];

    /// <summary>Everything that decides how the recipe sounds, as text.</summary>
    public string Describe()
    {
        var parts = Parts.Select(part => string.Join(
            ';', string.Concat(part.Instrument.Select(layer => layer.Wave + string.Concat(layer.Settings))),
            string.Concat(part.Settings), string.Concat(part.Notes), part.Steps));
        return $"{IsMusic}{string.Concat(Settings)}\n{string.Join('\n', parts)}";
    }
}
