/*
 * Checks how a label splits its text into lines, shrinks its font and draws its colours. Most
 * tests of line breaking turn BestFit off, so that the font size stays put, and take the label's
 * width from WidthOf on a sample text, so that they hold whatever the typeface measures. Labels
 * are put on the stage where WidgetProbe or a screenshot has to find them; elsewhere the label is
 * asked directly. Expected lines are written joined by " / ".
 */
namespace Pelora.Engine.Tests;

public sealed class LabelTests : WidgetStage
{
    /// <summary>
    /// An empty line between two breaks counts as a line, and so does an empty text. A hyphen
    /// allows a clean break, while a word cut inside, or a single letter wider than the label,
    /// counts as overflow. The height of 0 does not.
    /// </summary>
    [Theory]
    [InlineData("one two three", 400, 1, false)]
    [InlineData("one two three", 150, 2, false)]
    [InlineData("one\n\nthree", 400, 3, false)]
    [InlineData("deep-water", 130, 2, false)]
    [InlineData("unbreakable", 130, 2, true)]
    [InlineData("W", 5, 1, true)]
    [InlineData("", 5, 1, false)]
    public void Lines_break_between_words_and_a_cut_word_counts_as_overflow(string text, float width, int lines, bool overflows)
    {
        var label = Show(Ui.Label(text, 32).Size(width, 0));
        label.BestFit = false;

        Assert.Equal((lines, overflows), (label.LineCount, WidgetProbe.Overflowing().Contains(label)));
    }

    [Fact]
    public void Japanese_breaks_between_characters_but_never_before_a_full_stop()
    {
        var label = Ui.Label("海海海海海海", 20);
        label.Size(label.WidthOf("海海海"), 0);
        Assert.Equal((2, false), (label.LineCount, label.Overflows));

        // Six characters would fill two lines of three, but the full stop would then begin the
        // second. The character before it has to move down with it, which pushes the rest onto a
        // third line.
        label.Text = "海海海。海海";
        Assert.Equal(3, label.LineCount);
    }

    [Theory]
    [InlineData("ja", "このアクアリウムの中身", "このアクアリウムの / 中身")]
    [InlineData("ja", "カードをめくってお宝を見つけよう！", "カードをめくって / お宝を見つけよう！")]
    [InlineData("ja", "ライフ上限がずっとUP！", "ライフ上限が / ずっとUP！")]
    [InlineData("ja", "接続できませんでした。そのままなので", "接続できませんでした。 / そのままなので")]
    [InlineData("ja", "持ちネタはひとつだけ。3本のしましまで披露します。", "持ちネタはひとつだけ。 / 3本のしましまで披露します。")]
    [InlineData("zh-Hans", "你的钻石不够啦。商店里还有很多哦！", "你的钻石不够啦。 / 商店里还有很多哦！")]
    [InlineData("zh-Hant", "要把這些收進背包嗎？之後可以從商店重新擺放。", "要把這些收進背包嗎？ / 之後可以從商店重新擺放。")]
    public void Chinese_and_Japanese_lines_break_between_phrases(string language, string text, string lines)
    {
        // The language chooses the rules for phrases, so it is set before the label is made and
        // measured.
        Fonts.Language = language;
        var label = Show(Ui.Label(text, 32));
        label.BestFit = false;
        // Makes room for the longest expected line and a unit of slack. In the second case that is
        // nine characters, so filling the line would pull お up from the next phrase; the break has
        // to come after eight.
        label.Size(lines.Split(" / ").Max(label.WidthOf) + 1, 0);

        Assert.Equal((lines, false), (string.Join(" / ", label.Lines), label.Overflows));
        Assert.Empty(WidgetProbe.Misbroken());
    }

    [Fact]
    public void A_phrase_too_long_for_a_line_at_any_size_breaks_inside_and_one_that_fits_smaller_shrinks()
    {
        Fonts.Language = "ja";
        var label = Show(Ui.Label("アクアリウム", 40));
        label.MinFontSize = 30;
        // Six characters in the room of three would need a size of about 20, below the minimum of
        // 30. Shrinking cannot save the phrase, so it breaks and keeps its full 40.
        label.Size(label.WidthOf("アクア") + 1, 0);
        Assert.Equal(("アクア / リウム", 40f, false), (string.Join(" / ", label.Lines), label.ShownFontSize, label.Overflows));

        // Now about 40 × 0.85 = 34 is enough, which the minimum allows, so the phrase stays whole
        // on one line.
        label.Size(label.WidthOf("アクアリウム") * 0.85f, 0);
        Assert.Equal((1, true), (label.LineCount, label.ShownFontSize < 40));
    }

    /// <summary>
    /// "2 hours" and "marche 7" show a number held to the word it counts, whichever side that is
    /// on. In the last case "a" goes down to join "life", which would otherwise end the text alone.
    /// </summary>
    [Theory]
    [InlineData("Unlimited lives for 2 hours", 180, "Unlimited / lives for / 2 hours")]
    [InlineData("Vies illimitées pendant 2 heures", 180, "Vies illimitées / pendant / 2 heures")]
    [InlineData("Wait 15 minutes for a new life", 180, "Wait / 15 minutes / for a new life")]
    [InlineData("Atteins la marche 7 pour tourner la roue", 340, "Atteins la marche 7 pour / tourner la roue")]
    [InlineData("Watch a video for a life", 180, "Watch a / video for / a life")]
    public void A_number_keeps_to_the_word_it_counts_and_no_word_is_left_alone_where_another_break_avoids_it(
        string text, float width, string lines)
    {
        var label = Show(Ui.Label(text, 26).Weighted(FontWeight.Bold).Size(width, 0));
        label.BestFit = false;

        Assert.Equal((lines, false), (string.Join(" / ", label.Lines), label.Overflows));
        Assert.Empty(WidgetProbe.Misbroken());
    }

    /// <summary>
    /// The number alone would fit on the second line, yet it takes "sac :" down with it. "Ready"
    /// fills its line by itself, so there 12 has to stand alone.
    /// </summary>
    [Theory]
    [InlineData("Dans le sac : 115", "Dans le sac :", "sac : 115")]
    [InlineData("Nella borsa: 1,250", "Nella borsa:", "borsa: 1,250")]
    [InlineData("Ready 12", "Ready", "12")]
    public void A_number_that_ends_a_text_keeps_to_the_word_before_it_unless_that_word_fills_the_line(
        string text, string roomFor, string lastLine)
    {
        var label = Ui.Label(text, 32);
        label.BestFit = false;
        label.Size(label.WidthOf(roomFor) + 1, 0);

        Assert.Equal((2, lastLine), (label.LineCount, label.Lines[^1]));
        Assert.False(label.Overflows);
    }

    /// <summary>
    /// The width leaves out only the end of the first two texts, so filling the lines in turn would
    /// leave a short scrap on the last.
    /// </summary>
    [Theory]
    [InlineData("¡Tu progreso en el evento está en juego!", "¡Tu progreso en el evento está en", 2)]
    [InlineData("特殊ピースをたくさん使ってクリアすると旗が集まる！", "特殊ピースをたくさん使ってクリアすると旗が集ま", 2)]
    [InlineData("one two three four five six seven eight nine ten eleven", "one two three four five", 3)]
    public void A_text_of_a_few_lines_has_them_of_about_one_length(string text, string roomFor, int lines)
    {
        var label = Ui.Label(text, 32);
        label.BestFit = false;
        label.Size(label.WidthOf(roomFor) + 1, 0);

        var widths = label.Lines.Select(label.WidthOf).ToList();
        Assert.Equal(lines, widths.Count);
        // With a longest line of 300, the shortest must be over 180.
        Assert.True(widths.Min() > widths.Max() * 0.6f, string.Join(" / ", label.Lines));
    }

    [Fact]
    public void Running_text_of_many_lines_fills_each_line_before_the_next()
    {
        // Sixteen words at about five a line need more than three lines, enough for the evening
        // out of short texts to give way to plain filling.
        var label = Ui.Label(string.Join(' ', Enumerable.Repeat("one two three", 5)) + " four", 32);
        label.BestFit = false;
        label.Size(label.WidthOf("one two three one two"), 0);

        Assert.Equal(("one two three one two", true), (label.Lines[0], label.LineCount > 3));
    }

    [Fact]
    public void A_text_shrinks_only_as_far_as_it_must_and_never_below_the_smallest_size()
    {
        var label = Ui.Label("Play", 48).Size(220, 56);
        Assert.Equal(48, label.ShownFontSize);

        label.Text = "Weiterspielen";
        // PreferredWidth is measured at the full size of 48, so it is scaled to the size shown.
        // The lower bound catches a label that shrinks further than its width of 220 asks.
        Assert.InRange(label.PreferredWidth * label.ShownFontSize / 48, 210, 220.5f);

        label.Text = string.Join(' ', Enumerable.Repeat("Weiterspielen", 5));
        Assert.Equal((Label.SmallestFontSize, true), (label.ShownFontSize, label.Overflows));
    }

    [Theory]
    [InlineData("WW WWW", false, 1, false)]
    [InlineData("In the bag: 114", false, 2, false)]
    [InlineData("WWWWWWWWWWWW", false, 1, true)]
    [InlineData("Marina", true, 1, false)]
    [InlineData("WWWWWWWWWWWW", true, 2, false)]
    public void One_line_gives_way_to_two_only_at_the_smallest_size_and_a_name_breaks_only_then(
        string text, bool typed, int lines, bool overflows)
    {
        var label = Ui.Label("", 34).OneLine();
        // Room for six W at the smallest size. "WW WWW" therefore fits once shrunk, while twelve W
        // do not: as ordinary text they stay on one line and overflow, as a typed name they split
        // into two.
        label.Size(label.WidthOf("WWWWWW") * Label.SmallestFontSize / 34, 52);
        if (typed)
        {
            label.Verbatim();
        }

        label.Text = text;

        Assert.Equal((lines, overflows), (label.LineCount, label.Overflows));
    }

    [Fact]
    public void Tags_take_no_room_unless_they_are_broken_or_markup_is_off()
    {
        var label = Ui.Label("<color=#FF0000><b>12</b></color>", 30);
        Assert.Equal(label.WidthOf("12"), label.PreferredWidth);
        // A broken tag is drawn as plain text, so its letters take up room.
        Assert.True(label.WidthOf("<color=#XY>12<") > label.WidthOf("1234567"));
        Assert.True(label.Verbatim().PreferredWidth > label.WidthOf("1234567"));
    }

    [Fact]
    public void A_label_is_drawn_in_its_colours_and_fades_as_one_thing()
    {
        Show(Ui.Fill(Color.Black).Stretch());
        var label = Show(Ui.Label("<color=#FF0000>I</color>", 400).Outlined(Color.Hex(0x0000FF)));
        // The middle of the stroke is the tag's red, and 65 pixels to the right lies the blue
        // outline.
        Assert.Equal(("#ffff0000", "#ff0000ff"), (PixelAt(0), PixelAt(65)));

        label.Alpha = 0.4f;
        // 255 × 0.4 = 102, which is 66 in hex. Were fill and outline faded separately, blue would
        // show through the red here.
        Assert.Equal("#ff660000", PixelAt(0));

        static string PixelAt(int x)
        {
            using var shot = Screenshot.Take(768);
            return shot.GetPixel(384 + x, 640).ToString();
        }
    }
}
