namespace Pelora.Engine;

/// <summary>A recorded sound. Its length is known whether or not there is a device to play it on.</summary>
public sealed class SoundClip
{
    /// <summary>The content build writes plain WAV files: this many bytes of header, then 16-bit mono samples.</summary>
    private const int HeaderBytes = 44;

    [ProcessWide]
    private static readonly Dictionary<string, SoundClip> Loaded = [];

    public SoundClip(string name, short[] samples)
    {
        Name = name;
        Samples = samples;
    }

    public string Name { get; }

    public float Seconds => (float)Samples.Length / Mixer.SampleRate;

    internal short[] Samples { get; }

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
}
