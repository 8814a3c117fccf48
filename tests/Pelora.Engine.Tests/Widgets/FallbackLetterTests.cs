using SkiaSharp;

namespace Pelora.Engine.Tests;

/// <summary>Letters that the packaged typeface lacks, as a player's name may hold: an emoji, or one that no font has.</summary>
public sealed class FallbackLetterTests : WidgetStage
{
    private const string Fish = "\U0001F41F";
    private const float Size = 160;

    // A channel that stands this far above the others is a colour, not a grey.
    private const int Colourful = 60;

    [Fact]
    public void An_emoji_keeps_its_own_colours_and_no_outline_or_shadow_is_laid_over_it()
    {
        Assert.True(
            SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["en"], char.ConvertToUtf32(Fish, 0)) is not null,
            "No font of the system has the emoji: install the package fonts-noto-color-emoji.");

        var plain = FishOf(Ui.Label(Fish + " ab", Size));
        var decorated = FishOf(Ui.Label(Fish + " ab", Size).Outlined(Color.Hex(0x123456)).Shadowed(Color.Hex(0x00ff00)));

        Assert.True(plain.Count(IsColourful) > plain.Length / 4, "The fish is not drawn in colour.");
        double difference = plain.Zip(decorated, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue)).Average();
        Assert.True(difference < 3, $"An outline or a shadow changes the fish, by {difference:0.0} a pixel.");
    }

    [Theory]
    [InlineData("\uFDFD")]
    [InlineData("\U0010FFFD")]
    public void A_letter_that_no_font_has_is_drawn_as_an_empty_box(string letter)
    {
        Show(Ui.Fill(Color.Black).Stretch());
        var label = Show(Ui.Label(letter, Size));
        float half = label.PreferredWidth / 2;

        // Along the middle of the line: dark, the left side of the box, its empty inside, its right side, dark.
        using var shot = Screenshot.Take(768);
        var bright = Row(shot, 640, 384 - half, 384 + half).Select(pixel => pixel.Red > 128).ToArray();
        Assert.Equal([false, true, false, true, false], bright.Where((b, i) => i == 0 || b != bright[i - 1]));
    }

    /// <summary>The pixels in the fish's place, with the label alone on a black screen.</summary>
    private SKColor[] FishOf(Label label)
    {
        Stage.Node.Children.ToList().ForEach(child => child.Destroy());
        Game.Step(1);
        Show(Ui.Fill(Color.Black).Stretch());
        Show(label);
        float left = 384 - (label.PreferredWidth / 2);
        float width = label.WidthOf(Fish);
        using var shot = Screenshot.Take(768);
        return [.. Enumerable.Range(0, (int)Size).SelectMany(row => Row(shot, 640 - (Size / 2) + row, left, left + width))];
    }

    private static IEnumerable<SKColor> Row(SKBitmap shot, float y, float from, float to) =>
        [.. Enumerable.Range((int)from, (int)(to - from)).Select(x => shot.GetPixel(x, (int)y))];

    private static bool IsColourful(SKColor pixel) =>
        Math.Max(pixel.Red, Math.Max(pixel.Green, pixel.Blue)) - Math.Min(pixel.Red, Math.Min(pixel.Green, pixel.Blue)) > Colourful;
}
