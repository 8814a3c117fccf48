/*
 * Checks sounds by their samples and recipes by their text. The first test builds a small recipe
 * from a ContentFolder of its own and measures its pitch by counting cycles; the other two go over
 * the game's packaged sounds and its recipe files. Samples turns a sound file into 16-bit values
 * for both kinds of measurement.
 */
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Pelora.Tools.Tests;

public sealed class SoundRecipeTests : IDisposable
{
    private const int HeaderBytes = 44;

    private readonly ContentFolder content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_note_sounds_at_its_pitch_and_its_time_and_follows_a_changed_instrument()
    {
        content.With("sounds/a.sound", "sound Beep reverb 0 # concert pitch\n  tuner at 0.5 step 0.5: A4 -");

        var plain = Samples(content.With("sounds/b.sound", "instrument tuner\n  sine").Build("Sounds/Beep"));
        var octave = Samples(content.With("sounds/b.sound", "instrument tuner\n  sine ratio 2").Build("Sounds/Beep"));

        Assert.All(plain[..(Mixer.SampleRate / 2)], sample => Assert.Equal(0, sample));
        // The window is one second long, so the count is the frequency: A4 is 440 Hz, with one
        // cycle of tolerance because the window may cut a cycle at its edges.
        Assert.InRange(Cycles(plain.AsSpan(Mixer.SampleRate / 2, Mixer.SampleRate)), 439, 441);
        Assert.InRange(Cycles(octave.AsSpan(Mixer.SampleRate / 2, Mixer.SampleRate)), 879, 881);
    }

    [Fact]
    public void Every_sound_of_the_game_keeps_its_headroom_and_has_no_click_at_its_ends()
    {
        const double MinusThreeDecibels = 0.708 * short.MaxValue;
        const int SmallestClick = 100;
        Assert.NotEmpty(Resources.List("Sounds/"));
        Assert.All(Resources.List("Sounds/"), path =>
        {
            var samples = Samples(Resources.ReadBytes(path)!);
            // The loudest sample must lie between about 2,320 and 23,199, so a nearly silent sound
            // fails as well as one that is too loud.
            Assert.InRange(samples.Max(Math.Abs), MinusThreeDecibels / 10, MinusThreeDecibels);
            Assert.InRange(samples[0], -SmallestClick, SmallestClick);
            // The step from the last sample back to the first must be small too, so a sound that
            // repeats does not click at the seam.
            Assert.InRange(samples[0] - samples[^1], -SmallestClick, SmallestClick);
            Assert.True(path.EndsWith("Music") ? SoundClip.Load(path)!.Seconds >= 45 : samples[0] == 0);
        });
    }

    /// <summary>Every sound may play over the music, so a sharp or a flat anywhere sounds against it.</summary>
    [Fact]
    public void Every_named_note_of_the_game_is_in_the_key_of_the_music()
    {
        var recipes = Directory.GetFiles(ContentFolder.OfTheGame("sounds"), "*.sound");
        Assert.NotEmpty(recipes);
        Assert.All(recipes, file =>
        {
            // Only a # at the start of a line or after white space opens a comment, so the sharp
            // in "C#4" stays for the check below.
            var notes = Regex.Replace(File.ReadAllText(file), @"(^|\s)#.*", "", RegexOptions.Multiline);
            Assert.DoesNotMatch(@"\b[A-G][#b]\d\b", notes);
        });
    }

    private static short[] Samples(byte[] file) => MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes)).ToArray();

    private static int Cycles(ReadOnlySpan<short> samples)
    {
        var cycles = 0;
        for (var i = 1; i < samples.Length; i++)
        {
            // Counts upward crossings only, one for each cycle: -3, 0, 5 adds one, at the 0.
            cycles += samples[i - 1] < 0 && samples[i] >= 0 ? 1 : 0;
        }

        return cycles;
    }
}
