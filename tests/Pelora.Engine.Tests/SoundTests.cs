/*
 * Checks playback by pulling samples out of the static Mixer by hand and comparing them as floats.
 * Tests that listen set Mixer.IsConnected first, start their voices and then call Listen, which
 * moves the mixer on by a tenth of a second, so successive calls return successive stretches of
 * sound. The timing test leaves that flag alone and lets game steps run the voice out.
 */
namespace Pelora.Engine.Tests;

public sealed class SoundTests : IDisposable
{
    private const int TenthOfASecond = Mixer.SampleRate / 10;

    /// <summary>A steady half of full scale, for a tenth of a second.</summary>
    private static readonly SoundClip Hum = new("hum", [.. Enumerable.Repeat((short)(short.MaxValue / 2), TenthOfASecond)]);

    private readonly TestGame game = TestGame.Fresh();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_voice_plays_for_the_length_of_its_clip_without_a_device()
    {
        var voice = new Voice { Clip = Hum };

        voice.Play();

        game.Step(5);
        Assert.True(voice.IsPlaying);
        game.Step(2);
        Assert.False(voice.IsPlaying);
    }

    [Fact]
    public void A_packaged_recording_takes_its_memory_once_as_it_loads()
    {
        var largest = Resources.List("Sounds/").MaxBy(Resources.Length)!;
        var before = GC.GetAllocatedBytesForCurrentThread();

        var clip = SoundClip.Load(largest)!;

        var taken = GC.GetAllocatedBytesForCurrentThread() - before;
        var samples = clip.Seconds * Mixer.SampleRate * sizeof(short);
        // Above 1,048,576 bytes the fixed cost of loading is small beside the samples. The tenth
        // of slack below then cannot hide a second copy, which would double the figure.
        Assert.True(samples > 1 << 20, "a recording of some megabytes");
        Assert.InRange(taken, samples, samples * 1.1);
    }

    [Fact]
    public void Voices_add_up_without_clipping_and_only_a_loop_goes_on()
    {
        Mixer.IsConnected = true;
        new Voice { Clip = Hum }.Play();
        new Voice { Clip = Hum }.Play();
        new Voice { Clip = Hum, Loop = true, Volume = 0.5f }.Play();

        // The voices sum to 0.5 + 0.5 + 0.5 × 0.5 = 1.25, yet must come out at no more than 1.
        // This first stretch uses up both one-shot clips, so the next hears the loop alone, at
        // 0.25.
        Assert.All(Listen(), sample => Assert.InRange(sample, 0.9f, 1));
        Assert.All(Listen(), sample => Assert.Equal(0.25f, sample, 0.001f));
    }

    [Fact]
    public void Muting_and_stopping_fade_instead_of_clicking()
    {
        Mixer.IsConnected = true;
        var music = new Voice { Clip = Hum, Loop = true };
        music.Play();

        music.Muted = true;
        var muted = Listen();
        music.Muted = false;
        var back = Listen();
        music.Stop();
        float[] heard = [.. muted, .. back, .. Listen()];

        Assert.Equal((0, true, 0), (muted[^1], back[^1] > 0.49f, heard[^1]));
        // Pairs each sample with its neighbour, across the joins between stretches too. At 0.001 a
        // sample, a fall from 0.5 to 0 has to spread over about 500 samples.
        Assert.All(heard.Zip(heard.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.001f));
    }

    [Fact]
    public void Music_read_as_it_plays_sounds_as_it_does_held_whole_round_its_loop()
    {
        Mixer.IsConnected = true;
        var music = Resources.List("Sounds/").First(path => path.EndsWith("Music", StringComparison.Ordinal));
        var held = SoundClip.Load(music)!;
        var read = SoundClip.Stream(music)!;
        // From the start, past the end and the way round into the start again.
        var length = held.Length + Mixer.SampleRate;

        var heard = (Listen(held, length), Listen(read, length));

        Assert.Equal(held.Length, read.Length);
        Assert.True(heard.Item1.AsSpan().SequenceEqual(heard.Item2), "the same samples");
        Assert.Equal(heard.Item1[..Mixer.SampleRate], heard.Item1[held.Length..]);
    }

    /// <summary>Plays the clip on a loop alone, and keeps what is heard until the fade after it has stopped.</summary>
    private static float[] Listen(SoundClip clip, int length)
    {
        var voice = new Voice { Clip = clip, Loop = true };
        voice.Play();
        var heard = new float[length];
        for (var start = 0; start < length; start += TenthOfASecond)
            Mixer.Fill(heard.AsSpan(start, Math.Min(TenthOfASecond, length - start)));
        voice.Stop();
        // Plays out the fade of the stopped voice, so that its tail is not mixed into the next
        // clip.
        Listen();
        return heard;
    }

    private static float[] Listen()
    {
        var samples = new float[TenthOfASecond];
        Mixer.Fill(samples);
        return samples;
    }
}
