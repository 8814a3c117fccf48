namespace Pelora.Engine.Tests;

/// <summary>Lines of Chinese, Japanese and Korean break where a reader of them would.</summary>
public sealed class LineReadingTests : WidgetStage
{
    // What a reader keeps together: a word the dictionary does not know, a verb and its object, 这 or a number with its measure
    // word, a noun and the place word after it, a verb and its result, 不 and what it denies, a Latin letter and the character
    // it names; in Japanese, a verb's stem or an adjective and the kanji after it.
    [Theory]
    [InlineData("zh-Hans", "赚取金币，剩余步数越多奖励越多！", "步数")]
    [InlineData("zh-Hans", "慢点慢点，我拍鳍都跟不上了！", "拍鳍")]
    [InlineData("zh-Hans", "哟嚯，我是芬恩船长！交换这两块，把三个连成一线吧。", "这两块")]
    [InlineData("zh-Hant", "嘿唷，我是芬恩船長！把這兩塊交換，讓三個排成一線吧。", "這兩塊")]
    [InlineData("zh-Hans", "道具能让你抢先一步。三个我都帮你打开了，这次免费！", "三个我都帮你")]
    [InlineData("zh-Hans", "每种组合的效果都不一样，全都试试吧！", "都不一样")]
    [InlineData("zh-Hant", "太棒了！在步數用完前完成這些目標吧。", "用完前")]
    [InlineData("zh-Hans", "激活黄金通行证，满级后还能不断获得宝箱！", "满级后")]
    [InlineData("zh-Hant", "啟用黃金通行證，滿級後還能一直拿寶箱！", "滿級後")]
    [InlineData("zh-Hans", "在幸运之路上寻找代币", "幸运之路上")]
    [InlineData("zh-Hant", "卡牌全部翻完了。下次見！", "翻完了")]
    [InlineData("zh-Hans", "五个排成T形或L形，就能做出水雷！", "L形")]
    [InlineData("zh-Hans", "欢迎来到你专属的水族馆！这里有点冷清，对吧？我们去找条鱼吧。", "水族馆")]
    [InlineData("zh-Hant", "你的進度會留在這台裝置上，但不會再儲存到雲端。", "裝置上")]
    [InlineData("zh-Hans", "无法打开邮件程序。请复制下面的地址，通过邮件联系我们。", "下面的")]
    [InlineData("ja", "セーブデータを読み込めなかったため、新しく始めました。", "読み込めなかった")]
    [InlineData("ja", "ゴールドを獲得。残り手数が多いほどたくさん！", "残り手数")]
    [InlineData("ja", "ショップで新しい仲間が待っています！", "新しい仲間")]
    public void A_phrase_is_never_broken_where_a_line_would_hold_it(string language, string text, string phrase)
    {
        Fonts.Language = language;
        var label = Show(Ui.Label(text, 30));
        int at = text.IndexOf(phrase, StringComparison.Ordinal);

        // From a box that holds each clause at the smallest size, and the phrase at full size, to one that holds the whole text.
        float clause = text.Split(['、', '，', '。', '！', '？']).Max(label.WidthOf) * Label.SmallestFontSize / label.FontSize;
        float narrowest = MathF.Max(clause, label.WidthOf(phrase)) + 1;
        var widths = Enumerable.Range(0, 200).Select(step => narrowest + (step * 7f)).TakeWhile(width => width < label.WidthOf(text));
        foreach (float width in widths)
        {
            var lines = label.Size(width, 0).Lines;
            var ends = lines.Select((line, k) => lines.Take(k + 1).Sum(before => before.Length)).SkipLast(1);
            Assert.False(ends.Any(end => end > at && end < at + phrase.Length), $"{string.Join(" / ", lines)} at {width}");
        }
    }

    // Where a break after a comma or a full stop gives as many lines that fit, it is taken, however even the lines are otherwise;
    // Korean, written with spaces and Latin marks, pauses there too.
    [Theory]
    [InlineData("zh-Hans", "好久不见！连海水都想你了！", "好久不见！ / 连海水都想你了！")]
    [InlineData("zh-Hans", "赚取金币，剩余步数越多奖励越多！", "赚取金币， / 剩余步数越多奖励越多！")]
    [InlineData("zh-Hans", "激活黄金通行证，满级后还能不断获得宝箱！", "激活黄金通行证， / 满级后还能不断获得宝箱！")]
    [InlineData("zh-Hant", "卡牌全部翻完了。下次見！", "卡牌全部翻完了。 / 下次見！")]
    [InlineData("zh-Hant", "嘿唷，我是芬恩船長！把這兩塊交換，讓三個排成一線吧。", "嘿唷，我是芬恩船長！ / 把這兩塊交換， / 讓三個排成一線吧。")]
    [InlineData("ja", "もう1ステージ？息を止めて待ってるね！", "もう1ステージ？ / 息を止めて待ってるね！")]
    [InlineData("ko", "조합마다 효과가 달라. 전부 해 봐!", "조합마다 효과가 달라. / 전부 해 봐!")]
    [InlineData("ko", "연결되지 않았어요. 잠시 후 다시 시도해 주세요.", "연결되지 않았어요. / 잠시 후 다시 시도해 주세요.")]
    [InlineData("ja", "ゴールデンパスを有効にすると、最終段階のあとも宝箱がもらい放題！", "ゴールデンパスを有効にすると、 / 最終段階のあとも / 宝箱がもらい放題！")]
    public void A_line_ends_where_a_reader_pauses_when_the_lines_still_fit(string language, string text, string lines)
    {
        Fonts.Language = language;
        var label = Show(Ui.Label(text, 30));
        label.BestFit = false;
        label.Size(lines.Split(" / ").Max(label.WidthOf) + 1, 0);

        Assert.Equal((lines, false), (string.Join(" / ", label.Lines), label.Overflows));
        Assert.Empty(WidgetProbe.Misbroken());
    }

    [Theory]
    [InlineData("ja", "読み込み中", "読み込み / 中")]
    [InlineData("ko", "불러오는 중", "불러오는 / 중")]
    [InlineData("zh-Hans", "加载中", "加载 / 中")]
    public void A_short_label_shrinks_to_one_line_before_it_leaves_one_character_alone(string language, string text, string lone)
    {
        Fonts.Language = language;
        var label = Show(Ui.Label(text, 30));
        label.Size(label.WidthOf(lone.Split(" / ")[0]) + 1, 80);

        Assert.Equal((1, true), (label.LineCount, label.ShownFontSize < 30));
        Assert.Empty(WidgetProbe.LeavingALetterAlone());

        // Kept at its size, it is left alone, and the gallery's check says so.
        label.BestFit = false;
        Assert.Equal((lone, true), (string.Join(" / ", label.Lines), label.LeavesALetterAlone));
        Assert.Contains(label, WidgetProbe.LeavingALetterAlone());
    }

    [Fact]
    public void A_letter_on_a_line_of_its_own_as_written_is_not_left_alone()
    {
        Fonts.Language = "ja";
        var label = Show(Ui.Label("1\n中\n読み込み", 30).Size(400, 0));

        Assert.Equal((3, false), (label.LineCount, label.LeavesALetterAlone));
    }
}
