/*
 * Checks the ways a level comes in: as a sketch through BoardSketch, as JSON through JsonForm, and
 * as a numbered file through LevelFile. A single value that cannot be read keeps its default, but
 * a class name that does not belong, or a level that cannot be built, is refused with an
 * exception. The later tests run the game itself and follow a refused file to its outcome: the
 * home scene when no shipped level can stand in, the shipped level otherwise.
 */
using System.Text.Json;

namespace Pelora.Board.Tests;

public sealed class LevelFileTests
{
    /// <summary>Lists within lists, deeper than a level file is read.</summary>
    private const string Nested =
        "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[" +
        "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    /// <summary>
    /// Every subclass of LevelTile in the game's assembly needs a cell here, so a new one has to be
    /// added. Entries such as PearlBox take more than one cell and are refused when they reach off
    /// the board, so keep the cells beside and below them clear.
    /// </summary>
    private const string EveryClassOfEntry = """
        R+Ice2+Moss1+in  StarFish_Red(3)       *+to1               Cherry+out            #+hat        Box2+Leafs1
        LightHouse(5)    Lobster(>)            Yulei_Red(4,>)      .                     Duck(5:1)    .+from1+^
        .                WaterValve(2:2)       .                   Anchor(Red,4:2)       .            DyeBottleSmall(2,Blue)
        PearlBox         .                     SwimRing(R,Y,B,G)   .                     Boat(R,R,B)  .
        .                .                     .                   .                     .            .
        DyeBottleBig(9,G) .                    PirateHat(-,2)      IceBreaker(3:5,5:5)   .            .
        .                .                     .                   .                     .            .
        goal: Cherry 2
        quota: Cherry 2 1 1 20
        script: 0:0 R G
        belt: 2:6-5:6
        sail: Red 10 2:6-3:6
        pool: 0:0-1:1
        creature: Two Vertical 0:0-0:1
        moving: loop 5:6 4:6
        """;

    [Fact]
    public void A_level_with_every_class_of_entry_survives_both_ways_of_writing()
    {
        var level = BoardSketch.Parse(EveryClassOfEntry);
        var text = JsonForm.Write(level);

        // The classes are found by reflection, and the test fails for any that the sketch leaves
        // out.
        var entryClasses = typeof(Level).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(LevelTile)));
        Assert.Empty(entryClasses.Except(level.tiles.Select(entry => entry.GetType())));
        Assert.Contains("\"interValTime\": 5.0", text);
        // Levels are compared by their full text. The brief form is read back and written out in
        // full, so whatever it leaves out has to return as the same default.
        Assert.Equal(text, JsonForm.Write(JsonForm.Read<Level>(text)));
        Assert.Equal(text, JsonForm.Write(JsonForm.Read<Level>(JsonForm.WriteBrief(level))));
    }

    [Fact]
    public void What_a_document_leaves_out_or_gets_wrong_keeps_its_default()
    {
        var level = JsonForm.Read<Level>("""
            {
              "limit": "many", "limitType": "Seconds", "unknown": 1, "tiles": null, "DuckWays": [], "WaterPipeWays": {},
              "goals": [{ "$type": "CollectCandyGoal", "candyType": 4, "amount": 7 }]
            }
            """);

        // "many" is no number, so limit stays 30; "Seconds" is not taken as a limit type, so Moves
        // stays; CreatElementNum is absent and stays 3.
        Assert.Equal((30, LimitType.Moves, 3), (level.limit, level.limitType, level.CreatElementNum));
        Assert.Empty(level.tiles);
        // Candy type 4 is read as Red, and the single goal given is filled up to three places, the
        // others without a kind.
        Assert.Equal([CandyType.Red, null, null], level.goals.Select(goal => goal.Kind));
    }

    /// <summary>
    /// The first entry refers to id 1 before the second has defined it, so a reference has to be
    /// resolved after the list is read. All three places must then hold the same object, and
    /// writing the level must keep it shared.
    /// </summary>
    [Fact]
    public void An_object_that_is_named_twice_is_one_object_whichever_comes_first()
    {
        var level = JsonForm.Read<Level>("""
            { "tiles": [{ "$ref": "1" }, { "$id": "1", "$type": "CandyTile", "type": "Red" }, { "$ref": "1" }] }
            """);

        Assert.IsType<CandyTile>(Assert.Single(level.tiles.Distinct()));
        Assert.Single(JsonForm.Read<Level>(JsonForm.Write(level)).tiles.Distinct());
    }

    /// <summary>
    /// The name must be that of a class which fits the place. CollectCandyGoal is accepted among
    /// the goals but not among the tiles, and neither a framework class nor a name with an assembly
    /// attached gets through.
    /// </summary>
    [Theory]
    [InlineData("System.IO.FileInfo")]
    [InlineData("CollectCandyGoal")]
    [InlineData("GameLaunch")]
    [InlineData("CandyTile, System.Private.CoreLib")]
    [InlineData("")]
    public void A_document_cannot_name_a_class_that_does_not_belong_there(string name) =>
        Assert.Throws<JsonException>(() => JsonForm.Read<Level>($$"""{ "tiles": [{ "$type": "{{name}}" }] }"""));

    /// <summary>
    /// Parse checks the level as well as reading it. The belt names cell 0:1 on a board of one row,
    /// and ten columns are too many. Goals may ask for 0 to 999, so -1 and 1000 fall just outside,
    /// and moves end at 999 too.
    /// </summary>
    [Theory]
    [InlineData("R PearlBox", "reaches off the board")]
    [InlineData("R Duck", "path")]
    [InlineData("? ?\ncolors:", "no colours")]
    [InlineData("R G\nbelt: 0:0 0:1", "does not lie on the board")]
    [InlineData("R G B R G B R G B R", "does not fit")]
    [InlineData("R G\ngoal: Red -1", "a goal asks for -1 Red, and the board counts from 0 to 999")]
    [InlineData("R G\ngoal: Red 1000", "a goal asks for 1000 Red")]
    [InlineData("R G\nmoves: 1000", "it has 1000 moves, and the board counts no more than 999")]
    public void A_level_that_cannot_be_built_is_told_why(string sketch, string reason) =>
        Assert.Contains(reason, Assert.Throws<GameFailure>(() => BoardSketch.Parse(sketch)).Message);

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"width\": ")]
    [InlineData("{ \"width\": 2, \"height\": 2 }")]
    [InlineData("""{ "width": 1, "height": 1, "tiles": [{ "$type": "CandyTile", "type": "Max" }] }""")]
    public void A_bad_level_file_sends_the_player_home_and_costs_nothing(string? text)
    {
        const int Number = 9000;
        using var game = TestGame.Fresh().StartShell(30).Tolerate($"Level {Number} is refused");
        // For null no file is written, which tries a level that does not exist at all.
        if (text != null)
        {
            Directory.CreateDirectory(Path.Combine(game.DataFolder, LevelFile.Folder));
            File.WriteAllText(FileUtils.DevicePath(LevelFile.PathOf(Number)), text);
        }
        // Taken before the scene loads, so that a life or an attempt charged on the way in would
        // show.
        var before = (LocalData.lives, LocalData.lastGamePassCount);

        // The game scene finds its level through this number, so it has to be set before the scene
        // is loaded.
        GameData.lastSelectedLevel = Number;
        Scene.Load(SceneManager.GameScene);

        game.RunUntilOpen(SceneManager.HomeScene);
        Assert.Equal(before, (LocalData.lives, LocalData.lastGamePassCount));
        Assert.Contains(game.Logged, entry => entry.Message.Contains("is refused"));
    }

    /// <summary>
    /// The cases range from text that is no JSON, through valid JSON of the wrong shape and an
    /// unknown class, to an object whose width and goals are words.
    /// </summary>
    [Theory]
    [InlineData("kelp")]
    [InlineData("[12]")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{ \"tiles\": [{ \"$type\": \"Banana\" }] }")]
    [InlineData("{ \"id\": 12, \"limit\": NaN }")]
    [InlineData("\0\u0001\u00ff\ufffe")]
    [InlineData("{ \"tiles\": " + Nested + " }")]
    [InlineData("""{ "id": 12, "width": "nine", "height": 8, "goals": "many" }""")]
    public void A_damaged_level_file_in_the_data_folder_gives_way_to_the_shipped_level_and_is_kept(string text)
    {
        const int Number = 12;
        using var game = TestGame.Fresh().StartAtHome(Number, TestGame.SkipTutorials);
        var file = FileUtils.DevicePath(LevelFile.PathOf(Number));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
        // Read from the package directly, past the damaged file, to have something to compare
        // with.
        var shipped = FileUtils.Instance.LoadPackaged<Level>(LevelFile.PathOf(Number))!;

        game.Tap("StartLevel").RunUntilOpen(UIKey.StartGameView);
        var panel = game.View<StartGameView>().Node;
        var goals = panel.GetAllInChildren<GoalItem>();
        Assert.NotEmpty(goals);
        // Places without a goal are NoGoal entries and get no item in the panel.
        Assert.Equal(shipped.goals.Count(goal => goal is not NoGoal), goals.Count);

        game.Tap("StartGameView/StartGame").RunUntilOpen(UIKey.GameView);
        Assert.Equal(
            shipped.goals.Select(goal => (goal.Kind, goal.amount)),
            game.RunUntilPlayable().Board.level.goals.Select(goal => (goal.Kind, goal.amount)));
        // The player's file must be left exactly as it was, even though it was not used.
        Assert.Equal(text, File.ReadAllText(file));
        Assert.Contains(game.Logged, entry => entry.Message.StartsWith("Level 12 in the data folder is refused", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_packaged_level_is_sound_and_knows_its_own_number()
    {
        using var game = TestGame.Fresh();
        var numbers = LevelFile.Packaged;

        // Load may give null, and the id is then null too and equals no number, so a level that
        // fails to load fails here.
        Assert.All(numbers, number => Assert.Equal(number, LevelFile.Load(number)?.id));
    }
}
