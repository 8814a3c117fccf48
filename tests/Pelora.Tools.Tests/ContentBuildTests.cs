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
        content.With("tables/Tuning.csv", "Id:int,#Note,Value,Scale:float\n# A \"comment\n152,\"why, and how\",30,1\n\n-1,,\"a,\"\"\",\n");

        Assert.Equal("02000000" + "98000000" + "023330" + "0000803F" + "FFFFFFFF" + "03612C22" + "00000000",
            Convert.ToHexString(content.Build("Config/Tuning")));
    }

    [Fact]
    public void The_files_of_a_table_folder_join_in_name_order_under_the_starred_key()
    {
        content.With("tables/Star/b.csv", "*Scene:int,*Star:int\n3,1").With("tables/Star/a.csv", "*Scene:int,*Star:int\n3,2");

        Assert.Equal("02000000" + "0300000002000000" + "0300000001000000", Convert.ToHexString(content.Build("Config/Star")));
    }

    [Fact]
    public void A_language_is_filled_from_English_and_may_add_plural_forms()
    {
        content.With("texts/EN/a.csv", "Id,Text\n1,Up\\ndown\n2_1,A day");
        content.With("texts/RU/a.csv", "Id,Text\n2_1,{0} день\n2_3,{0} дней");

        using var reader = new BinaryReader(new MemoryStream(content.Build("Config/Language_RU")));
        var cells = Enumerable.Range(0, reader.ReadInt32() * 2).Select(_ => reader.ReadString());

        Assert.Equal(["1", "Up\ndown", "2_1", "{0} день", "2_3", "{0} дней"], cells.ToList());
    }

    [Fact]
    public void Aliases_lead_straight_to_a_picture()
    {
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
    [InlineData("texts/EN/z.csv", "Id,Text\n8,Level {0", 2, "placeholder is broken")]
    [InlineData("texts/DE/z.csv", "Id,Text\n7,Level {1}", 2, "placeholders of 7 differ")]
    [InlineData("texts/DE/z.csv", "Id,Text\n9,Neu", 2, "no English text")]
    [InlineData("art/a.svg", Svg + "\n<g>\n</svg>", 3, "does not match")]
    [InlineData("art/a.svg", Svg + "\n<rect fill='url(#gone)'/></svg>", 2, "Nothing has the id")]
    [InlineData("art/a.svg", Svg + "\n<path d='M0 0C1 1 2 2 3Z'/></svg>", 2, "path is broken")]
    [InlineData("art/aliases.csv", "Name,Art\na,a", 2, "no picture")]
    [InlineData("levels/1.json", "{\n\"moves\": }", 2, "invalid")]
    [InlineData("sounds/a.sound", "sound A\n  tuba: C4", 2, "no instrument")]
    [InlineData("sounds/a.sound", "sound A\n  sine decoy 1: C4", 2, "not a setting")]
    [InlineData("sounds/a.sound", "music A\n  sine step 2: C4 -\n  | E4 |", 3, "bar line")]
    public void A_fault_is_reported_with_its_file_and_line(string file, string text, int line, string message)
    {
        var problem = Assert.Single(content.With("texts/EN/a.csv", "Id,Text\n7,Level {0}").With(file, text).Build().Problems);

        Assert.EndsWith($"{Path.GetFileName(file)}({line})", problem.Place.ToString());
        Assert.Contains(message, problem.Message);
    }
}
