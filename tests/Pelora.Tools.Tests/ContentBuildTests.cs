/*
 * Writes small source files into a ContentFolder of the test's own, builds them, and checks either
 * the bytes of one packed entry or the problems reported. With and Speaking put files in the
 * folder and return it, so calls can be chained before the build. Build with a key gives the bytes
 * of that entry, and Build without one gives a result that lists the Problems. Tests of faults
 * expect a single problem, so one mistake must not bring further messages with it.
 */
using System.Text;

namespace Pelora.Tools.Tests;

public sealed class ContentBuildTests : IDisposable
{
    private const string Svg = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8">""";

    private readonly ContentFolder content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void A_table_is_its_row_count_and_its_cells_without_the_comments()
    {
        // Tries the parser's corners at once: a comment line with a lone quote, a comma inside a
        // quoted cell of the dropped #Note column, a blank line, doubled quotes and an empty
        // number.
        content.With("tables/Tuning.csv", "Id:int,#Note,Value,Scale:float\n# A \"comment\n152,\"why, and how\",30,1\n\n-1,,\"a,\"\"\",\n");

        // Numbers are little-endian and strings carry their length first. After the count of 2
        // come 152 (98000000), "30" (02 3330) and 1.0 (0000803F), then -1 (FFFFFFFF), the three
        // characters a," (03 612C22) and the empty float as 0.
        Assert.Equal("02000000" + "98000000" + "023330" + "0000803F" + "FFFFFFFF" + "03612C22" + "00000000",
            Convert.ToHexString(content.Build("Config/Tuning")));
    }

    [Fact]
    public void The_files_of_a_table_folder_join_in_name_order_under_the_starred_key()
    {
        // b.csv is written first, yet the row of a.csv must lead. Both rows have scene 3 and are
        // no duplicates, because the two starred columns form the key together.
        content.With("tables/Star/b.csv", "*Scene:int,*Star:int\n3,1").With("tables/Star/a.csv", "*Scene:int,*Star:int\n3,2");

        Assert.Equal("02000000" + "0300000002000000" + "0300000001000000", Convert.ToHexString(content.Build("Config/Star")));
    }

    [Fact]
    public void A_language_table_holds_the_forms_that_its_counting_needs_and_nothing_from_English()
    {
        // English has two forms of the counted text and Russian three, so the third has no English
        // row of its own and must still be accepted. The first Russian form may also leave out
        // {0}.
        content.Speaking("1,Up\\ndown\n1002015_1,Win {0} level\n1002015_2,Win {0} levels");
        content.With("texts/RU/a.csv", "Id,Text\n1,Вверх\n1002015_1,Ещё один уровень\n1002015_2,{0} уровня\n1002015_3,{0} уровней");

        using var reader = new BinaryReader(new MemoryStream(content.Build("Config/Language_RU")));
        // The row count is read at once, and two strings for each row, id and text, only as the
        // list is made below. The cells can therefore be enumerated just once, and while the
        // reader is open.
        var cells = Enumerable.Range(0, reader.ReadInt32() * 2).Select(_ => reader.ReadString());

        Assert.Equal(["1", "Вверх", "1002015_1", "Ещё один уровень", "1002015_2", "{0} уровня", "1002015_3", "{0} уровней"], cells.ToList());
    }

    /// <summary>English gives two forms of each counted text. Texts of the start dialog's bonus have a row for each attempt instead.</summary>
    [Theory]
    [InlineData("Jp", "1002002_1,あと{0}レベル\n2005007_1,{0}日\n3000074_1,一\n3000074_2,二", null)]
    [InlineData("Jp", "1002002_1,あと{0}レベル\n2005007_1,{0}日\n3000074_1,一", "The text 3000074_2 is missing in texts/Jp")]
    [InlineData("Jp", "1002002_1,{0}\n1002002_3,{0}\n2005007_1,{0}日\n3000074_1,一\n3000074_2,二", "never shows the form 1002002_3 in Jp")]
    [InlineData("DE", "1002002_1,{0}\n2005007_1,{0} Tag\n2005007_2,{0} Tage\n3000074_1,a\n3000074_2,b", "The form 1002002_2 is missing in texts/DE")]
    [InlineData("RU", "1002002_1,Ещё один\n1002002_2,{0} уровня\n1002002_3,{0} уровней\n2005007_1,{0} дн.\n3000074_1,а\n3000074_2,б", null)]
    [InlineData("RU", "1002002_1,{0} уровень\n1002002_2,{0} уровня\n2005007_1,{0} дн.\n3000074_1,а\n3000074_2,б", "The form 1002002_3 is missing in texts/RU")]
    [InlineData("RU", "1002002_1,{0}\n1002002_2,{0}\n1002002_3,{1} уровней\n2005007_1,{0}\n3000074_1,а\n3000074_2,б", "placeholders of 1002002_3 differ")]
    [InlineData("RU", "1002002_1,{0}\n1002002_2,{0}\n1002002_3,{0}\n2005007_1,{0}\n3000074_1,а\n3000074_2,б\n3000074_3,в", "no English text 3000074_3")]
    public void Each_language_gives_the_forms_of_a_counted_text_that_it_shows(string language, string rows, string? problem)
    {
        // 1002002 and 2005007 are counted texts, while the endings of 3000074 are separate rows
        // that even Japanese, with one form for a count, must give in full.
        const string English = "1002002_1,Win {0} more level\n1002002_2,Win {0} more levels\n2005007_1,{0} day\n2005007_2,{0} days\n" +
            "3000074_1,First try\n3000074_2,Second try";
        // Russian needs a third form of 1002002, though not of 2005007, so this file keeps it from
        // adding a problem to the cases of other languages. In the Russian cases the rows under
        // test take its place.
        content.Speaking(English).With("texts/RU/a.csv", "Id,Text\n" + English + "\n1002002_3,Win {0} more levels");

        var messages = content.With($"texts/{language}/a.csv", "Id,Text\n" + rows).Build().Problems.Select(found => found.Message);

        if (problem is null)
        {
            Assert.Empty(messages);
        }
        else
        {
            Assert.Contains(problem, Assert.Single(messages));
        }
    }

    [Fact]
    public void A_language_without_a_folder_fails_the_build()
    {
        var problem = Assert.Single(content.Without("texts/KO").Build().Problems);

        Assert.EndsWith(Path.Combine("texts", "KO") + "(1)", problem.Place.ToString());
        Assert.StartsWith("There is no texts/KO", problem.Message);
    }

    [Fact]
    public void Aliases_lead_straight_to_a_picture()
    {
        // Names are relative to the folder of aliases.csv, while targets start at the art folder.
        // So a leads to icons/b, which leads to the red drop, and both are packed with that final
        // picture.
        content.With("art/pieces/drop.svg", Svg + "</svg>").With("art/icons/aliases.csv", "Name,Art\na,icons/b\nb,pieces/drop@red");

        Assert.Equal("icons/a=pieces/drop@red\nicons/b=pieces/drop@red\n", Encoding.UTF8.GetString(content.Build("ArtAliases")));
    }

    [Theory]
    [InlineData("tables/T.csv", "Id:int,N:int\n1,2\n\n2,1.5", 4, "is no int")]
    [InlineData("tables/T.csv", "Id:int\n1\n01", 3, "already used")]
    [InlineData("tables/T.csv", "Id:int,Name\n1,a,b", 2, "Expected 2 cells")]
    [InlineData("tables/T.csv", "Id:int,Name\n1,\"a\n2,b", 2, "not closed")]
    [InlineData("tables/T.csv", "Id:long\n1", 1, "use int, float or string")]
    [InlineData("texts/EN/z.csv", "Id,Text\n7,Again", 2, "already given")]
    [InlineData("texts/DE/a.csv", "Id,Text\n7,Stufe {0", 2, "placeholder is broken")]
    [InlineData("texts/DE/a.csv", "Id,Text\n7,Stufe {1}", 2, "placeholders of 7 differ")]
    [InlineData("texts/DE/a.csv", "Id,Text\n7,Stufe {0:N0}", 2, "placeholders of 7 differ")]
    [InlineData("texts/DE/a.csv", "Id,Text\n7,<b>Stufe</b> {0}", 2, "markup of 7 differs")]
    [InlineData("texts/DE/z.csv", "Id,Text\n9,Neu", 2, "no English text")]
    [InlineData("texts/RU/a.csv", "Id,Text\n# not yet", 2, "The text 7 is missing in texts/RU")]
    [InlineData("art/a.svg", Svg + "\n<g>\n</svg>", 3, "does not match")]
    [InlineData("art/a.svg", Svg + "\n<rect fill='url(#gone)'/></svg>", 2, "Nothing has the id")]
    [InlineData("art/a.svg", Svg + "\n<path d='M0 0C1 1 2 2 3Z'/></svg>", 2, "path is broken")]
    [InlineData("art/aliases.csv", "Name,Art\na,a", 2, "no picture")]
    [InlineData("levels/1.json", "{\n\"moves\": }", 2, "invalid")]
    [InlineData("levels/5 copy.json", "{ \"id\": 5 }", 1, "\"5 copy\" is no such name")]
    [InlineData("levels/05.json", "{ \"id\": 5 }", 1, "\"05\" is no such name")]
    [InlineData("levels/old/5.json", "{ \"id\": 5 }", 1, "\"old/5\" is no such name")]
    [InlineData("levels/6.json", "{ \"id\": 5 }", 1, "The level's id is 5, and it must be 6")]
    [InlineData("levels/6.json", "[]", 1, "The level's id is missing")]
    [InlineData("sounds/a.sound", "sound A\n  tuba: C4", 2, "no instrument")]
    [InlineData("sounds/a.sound", "sound A\n  sine decoy 1: C4", 2, "not a setting")]
    [InlineData("sounds/a.sound", "music A\n  sine step 2: C4 -\n  | E4 |", 3, "bar line")]
    [InlineData("sounds/a.sound", "music A tempo 0\n  sine: C4", 1, "\"tempo\" takes a number from 20 to 300, not 0.")]
    [InlineData("sounds/a.sound", "sound A loudness NaN\n  sine: C4", 1, "\"loudness\" takes a number from -60 to 0, not NaN.")]
    [InlineData("sounds/a.sound", "sound A\n  sine step -1: C4", 2, "\"step\" takes a number from 0.001 to 64, not -1.")]
    [InlineData("sounds/a.sound", "sound A\n  sine step 1e9: C4", 2, "\"step\" takes a number from 0.001 to 64, not 1e9.")]
    [InlineData("sounds/a.sound", "sound A\n  sine step NaN: C4", 2, "\"step\" takes a number from 0.001 to 64, not NaN.")]
    [InlineData("sounds/a.sound", "sound A\n  sine times 2000000000: C4", 2, "\"times\" takes a number from 1 to 1000, not 2000000000.")]
    [InlineData("sounds/a.sound", "sound A\n  sine: 1e30", 2, "\"1e30\" is not a pitch: one in hertz lies from 10 to 20000.")]
    [InlineData("sounds/a.sound", "music A tempo 20 bars 256\n  sine: C4", 1, "A would last 3072 seconds, and a sound lasts at most 300.")]
    [InlineData("sounds/a.sound", "sound A\n  sine step 1 times 400: C4", 1, "A would last 400 seconds, and a sound lasts at most 300.")]
    [InlineData("sounds/a.sound", "sound A\n  sine fade 2 times 20: C4", 1, "make its last note 5.2e5 times as loud as its first")]
    public void A_fault_is_reported_with_its_file_and_line(string file, string text, int line, string message)
    {
        // Text 7 gives the language cases an English row to differ from. Some expected numbers are
        // worked out: 256 bars of 4 beats at 20 beats a minute last 256 * 4 * 3 = 3072 seconds,
        // and a fade of 2 over 20 notes doubles 19 times, 2^19 or about 5.2e5.
        var problem = Assert.Single(content.Speaking("7,Level {0}").With(file, text).Build().Problems);

        Assert.EndsWith($"{Path.GetFileName(file)}({line})", problem.Place.ToString());
        Assert.Contains(message, problem.Message);
    }

    [Theory]
    [InlineData("tables/T.csv", "pipe", "T.csv is not an ordinary file, so it is not read.")]
    [InlineData("levels/5.json", "pipe", "5.json is not an ordinary file, so it is not read.")]
    [InlineData("art/a.svg", "pipe", "a.svg is not an ordinary file, so it is not read.")]
    [InlineData("sounds/a.sound", "pipe", "a.sound is not an ordinary file, so it is not read.")]
    [InlineData("data/Words.json", "zero", "Words.json is not an ordinary file, so it is not read.")]
    [InlineData("art/a.svg", "zero", "a.svg is not an ordinary file, so it is not read.")]
    [InlineData("levels/5.json", "nothing", "5.json cannot be opened: No such file or directory.")]
    [InlineData("texts/EN/b.csv", "itself", "b.csv cannot be opened: Too many levels of symbolic links.")]
    [InlineData("tables/T.csv", "too large", "T.csv holds more than 16777216 bytes.")]
    public void A_source_that_is_no_ordinary_file_of_a_sensible_size_fails_the_build_in_one_line(string path, string kind, string message)
    {
        var file = SpecialFiles.Make(Path.Combine(content.Root, path), kind);

        // A pipe that nobody writes to blocks its reader, so the build must tell the kind of a
        // file before reading it. The limit on size is 16 * 1024 * 1024 = 16777216 bytes.
        var problem = Assert.Single(SpecialFiles.Within(content.Build).Problems);

        Assert.Equal($"{file}(1): error CONTENT: {message}", problem.ToString());
    }

    /// <summary>Editors on Windows begin a file with a byte-order mark; the game reads what they wrote, as it would without one.</summary>
    [Fact]
    public void A_byte_order_mark_is_taken_before_a_level_and_a_table_and_left_out_of_the_package()
    {
        const string Mark = "\uFEFF";
        content.With("levels/5.json", Mark + "{ \"id\": 5 }").With("tables/T.csv", Mark + "Id:int\n7");

        // GetString keeps a byte-order mark as a character, so one left in the package would fail
        // this comparison.
        Assert.Equal("{ \"id\": 5 }", Encoding.UTF8.GetString(content.Build("Levels/5")));
        // One row with the id 7: the mark has not become part of the first column's name.
        Assert.Equal("0100000007000000", Convert.ToHexString(content.Build("Config/T")));
    }
}
