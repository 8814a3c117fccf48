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
    /// <summary>
    /// What each setting may be: far beyond what any sound of the game asks for, and short of what would hang the synthesiser, fill
    /// the memory or come out as noise.
    /// </summary>
    public static readonly IReadOnlyDictionary<Setting, (double Least, double Most)> Ranges = new Dictionary<Setting, (double, double)>
    {
        [Setting.Loudness] = (-60, 0),
        [Setting.Reverb] = (0, 1),
        [Setting.Tempo] = (20, 300),
        [Setting.Bars] = (1, 256),
        [Setting.Swing] = (0, 1),
        [Setting.At] = (0, 60),
        [Setting.Bar] = (1, 256),
        [Setting.Step] = (0.001, 64),
        [Setting.Times] = (1, 1000),
        [Setting.Fade] = (0, 2),
        [Setting.Transpose] = (-48, 48),
        [Setting.Ring] = (0, 10),
        [Setting.Level] = (0, 10),
        [Setting.Ratio] = (0.01, 100),
        [Setting.Attack] = (0, 30),
        [Setting.Decay] = (0, 60),
        [Setting.Release] = (0, 30),
        [Setting.From] = (0.01, 100),
        [Setting.In] = (0.001, 10),
        [Setting.Vibrato] = (0, 1),
        [Setting.Tremolo] = (0, 1),
        [Setting.Rate] = (0, 1000),
        [Setting.Tone] = (1, 100),
        [Setting.Q] = (0.1, 100),
    };

    public double this[Setting setting, double otherwise] => this.GetValueOrDefault(setting, otherwise);
}

/// <summary>One oscillator of an instrument.</summary>
internal sealed record Layer(Wave Wave, Settings Settings)
{
    private const double DefaultRelease = 0.12;

    /// <summary>A setting as a part plays this layer: the part's own, else the layer's, else the default.</summary>
    public double Get(Setting setting, Settings part, double otherwise) => part[setting, Settings[setting, otherwise]];

    /// <summary>How a note of this layer rises, falls when struck and is released when held, in seconds, as a part plays it.</summary>
    public (double Attack, double Decay, double Release) Envelope(Settings part) =>
        (Get(Setting.Attack, part, 0), Get(Setting.Decay, part, 0) * part[Setting.Ring, 1], Get(Setting.Release, part, DefaultRelease));

    /// <summary>How long a note of this layer may sound on past its end, with the settings of the part that plays it.</summary>
    public double RingingSeconds(Settings part)
    {
        var (attack, decay, release) = Envelope(part);
        return attack + Math.Max(decay, release);
    }
}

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

    /// <summary>The longest that a sound may last. The music is under a minute and a half; far more is a slip of the pen.</summary>
    public const double MostSeconds = 300;

    /// <summary>How much louder a fade may make the last note of a part than its first: 60 dB.</summary>
    public const double MostGrowth = 1000;

    public List<Part> Parts { get; } = [];

    public double BeatSeconds => 60 / Settings[Setting.Tempo, 100];

    public double BarSeconds => BeatsPerBar * BeatSeconds;

    /// <summary>Music counts a step in beats, an effect in seconds.</summary>
    public double StepOf(Part part) => part.Settings[Setting.Step, IsMusic ? 0.5 : 0.1];

    public double StepSecondsOf(Part part) => StepOf(part) * (IsMusic ? BeatSeconds : 1);

    public double StartOf(Part part) => part.Settings[Setting.At, 0] + (part.Settings[Setting.Bar, 1] - 1) * BarSeconds;

    /// <summary>How many times a part plays its notes.</summary>
    public static int RoundsOf(Part part) => (int)Math.Ceiling(part.Settings[Setting.Times, 1]);

    /// <summary>The latest that anything of the sound may still be heard, or the length of the loop if that is longer.</summary>
    public double LatestSeconds => Parts
        .Select(part => StartOf(part) + RoundsOf(part) * part.Steps * StepSecondsOf(part) + RingingSecondsOf(part))
        .Append(IsMusic ? Settings[Setting.Bars, 1] * BarSeconds : 0)
        .Max();

    private static double RingingSecondsOf(Part part) =>
        part.Instrument.Select(layer => layer.RingingSeconds(part.Settings)).DefaultIfEmpty().Max();

    /// <summary>How much louder the part's fade makes its last note than its first.</summary>
    public static double GrowthOf(Part part) => Math.Pow(part.Settings[Setting.Fade, 1], Math.Max(0, RoundsOf(part) * part.Steps - 1));

    /// <summary>Everything that decides how the recipe sounds, as text.</summary>
    public string Describe()
    {
        var parts = Parts.Select(part => string.Join(
            ';', string.Concat(part.Instrument.Select(layer => layer.Wave + string.Concat(layer.Settings))),
            string.Concat(part.Settings), string.Concat(part.Notes), part.Steps));
        return $"{IsMusic}{string.Concat(Settings)}\n{string.Join('\n', parts)}";
    }
}
