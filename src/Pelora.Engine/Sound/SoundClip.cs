namespace Pelora.Engine;

/// <summary>A recorded sound. Its length is known whether or not there is a device to play it on.</summary>
public sealed class SoundClip
{
    /// <summary>The content build writes plain WAV files: this many bytes of header, then 16-bit mono samples.</summary>
    internal const int HeaderBytes = 44;

    [ProcessWide]
    private static readonly Dictionary<string, SoundClip> Loaded = [];

    public SoundClip(string name, short[] samples)
        : this(name, samples, samples.Length)
    {
    }

    private SoundClip(string name, short[] samples, int length)
    {
        Name = name;
        Samples = samples;
        Length = length;
    }

    public string Name { get; }

    /// <summary>How many samples the clip lasts.</summary>
    public int Length { get; }

    public float Seconds => (float)Length / Mixer.SampleRate;

    /// <summary>The samples held in memory; none for a clip read as it plays.</summary>
    internal short[] Samples { get; }

    /// <summary>Whether the samples are read from the package as the clip plays, and not held.</summary>
    internal bool IsRead => Samples.Length < Length;

    /// <summary>The bytes of the samples of every clip loaded so far, which are kept for as long as the game runs.</summary>
    public static long LoadedBytes => Loaded.Values.Sum(clip => (long)clip.Samples.Length * sizeof(short));

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static SoundClip? Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var clip) && Resources.ReadArray<short>(path, HeaderBytes) is { } samples)
        {
            Loaded[path] = clip = new SoundClip(path, samples);
        }

        return clip;
    }

    /// <summary>
    /// The clip at a resource path, read from the package as it plays: a piece of music lasts minutes, and held whole it would take
    /// megabytes for as long as the game runs, where playing it reads some 90 kB a second. Null when there is none.
    /// </summary>
    public static SoundClip? Stream(string path) =>
        Resources.Length(path) is { } bytes ? new SoundClip(path, [], (int)Math.Max(0, bytes - HeaderBytes) / sizeof(short)) : null;
}
