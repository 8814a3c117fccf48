/*
 * Checks the way of a level from the editor to its file and back: saving through Play, trimming
 * unused holes, and what happens when the file or the save is bad. Play saves the level before it
 * opens the game, so a test reads either the file or the board that was loaded from it. Trimmed
 * gives the level as it would be saved, with indexes and positions moved to the smaller board. The
 * tests of bad files write the file first and then restart the game with that level being edited,
 * since it is read on opening.
 */
using System.Text;
using Pelora.Game;
using Pelora.Game.Editor;

namespace Pelora.Editor.Tests;

public class SavingTests
{
    private const int Unused = 900;

    /// <summary>Lists within lists, deeper than a level file is read.</summary>
    private const string Nested =
        "[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[[" +
        "]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]]";

    /// <summary>
    /// Worked out at each use, after the test has made its game.
    /// </summary>
    private static string SavedFile => FileUtils.DevicePath(LevelFile.PathOf(Unused));

    [Fact]
    public void A_level_made_by_pointer_alone_is_saved_play_tested_and_won_and_the_editor_comes_back()
    {
        using var game = TestGame.Fresh().Restart(editedLevel: Unused);

        // The holes, portals, wide piece and path are set up so that each can be found again by
        // its index on the loaded board: the hole is 40, the portal goes from 31 to 49 and the
        // duck's path from 87 over 88 to 89.
        game.Tap("Hole").Paint((4, 4));
        game.Tap("Portals").Stroke((4, 3), (4, 5));
        game.PickPiece(LargeScaleType.PearlBox).Paint((0, 8));
        game.PickPiece(SpecialBlockType.Duck).Paint((6, 9), (7, 9), (8, 9)).Tap("Done");
        game.Tap("Rules").Choose("Goal1/Type", "Collect").Choose("Goal1/Kind", "Red").Fill("Goal1/Amount", "9");
        game.Tap("Play").RunUntilOpen(SceneManager.GameScene).RunUntilPlayable();

        // This is the level that the board is playing, not the editor's, so the checks below also
        // cover the save.
        var played = game.Board.level;
        Assert.False(played.IsOnBoard(4, 4));
        Assert.Equal([new Vec2(31, 49)], played.protals);
        // The box was painted at (0, 8) and covers two by two cells, so it is found at (1, 9) as
        // well.
        Assert.IsType<PearlBox>(game.Board.GetTile(1, 9));
        Assert.Equal([88, 89], played.DuckWays[87]);
        Assert.Equal(9, played.GoalFor(CandyType.Red)!.amount);
        // The bot plays until the level is judged, and a fixed seed repeats its choices.
        Assert.True(new Bot(game, seed: 1).PlayToJudgement());

        game.RunUntilOpen(UIKey.LevelWinView, 90).View<LevelWinView>();
        game.Wait(4).Back().RunUntilOpen(SceneManager.EditorScene).Wait(1);
        Assert.Equal(Unused, game.Editor.level.id);
        // The editor has to open again on the board that was drawn, hole included.
        Assert.True(game.Editor.document.IsHole(40));

        game.Tap("Back").RunUntilOpen(SceneManager.HomeScene);
    }

    [Fact]
    public void Giving_up_a_play_test_leads_back_to_the_editor()
    {
        using var game = TestGame.Fresh().StartEditor(Unused);

        game.Tap("Play").RunUntilOpen(SceneManager.GameScene).RunUntilPlayable().Wait(2);
        game.Back().RunUntilOpen(UIKey.GiveUpView);
        // Taps again after each wait until the view has closed, so the test does not hang on one
        // tap being enough.
        while (game.Wait(1).IsOpen(UIKey.GiveUpView))
            game.Tap("OnExitButtonPressed");
        // Closing the view that follows must lead to the editor, where the play test began, and
        // not to the home scene.
        game.RunUntilOpen(UIKey.StartGameView).Tap("StartGameView/Close");

        game.RunUntilOpen(SceneManager.EditorScene);
    }

    [Fact]
    public void Every_level_in_the_repository_opens_and_saves_to_an_equivalent_level()
    {
        string[] folders = ["content/levels", "tests/showcase"];
        // The test run has to supply the root folder of the repository under this name; without it
        // the path cannot be built.
        var root = (string)AppContext.GetData("Pelora.Root")!;
        using var game = TestGame.Fresh().StartShell();

        foreach (var file in folders.SelectMany(folder => Directory.GetFiles(Path.Combine(root, folder), "*.json")))
        {
            var original = TestGame.ReadLevel(file);
            var saved = game.OpenEditor(game.Install(original)).Editor.document.Trimmed();

            // Rows and columns of unused holes may go, so the saved level is compared where the original lay.
            var (from, to) = (FirstCellOf(original), FirstCellOf(saved));
            // Shifts the saved level back and gives it the original's size. If the first cell was
            // at (2, 1) and is now at (0, 0), the window starts at (-2, -1), which puts the cut
            // holes back.
            Regrid.ToWindow(saved, to.X - from.X, to.Y - from.Y, original.width, original.height);
            // The place in the list decides where an entry lies, so index numbers that differ in
            // the older file do not count as a change.
            foreach (var (index, entry) in original.tiles.Index())
                entry.index = index;
            // Colours listed twice in a file are saved once.
            original.availableColors = [.. original.availableColors.Distinct()];
            // Comparing the written text covers every saved property at once, and the message
            // names the level that differs.
            Assert.True(JsonForm.Write(original) == JsonForm.Write(saved), $"{file} has changed.");
        }
    }

    [Fact]
    public void A_level_trimmed_on_the_left_and_at_the_top_is_the_level_that_was_drawn()
    {
        // The top row and the two columns on the left hold only holes and are cut, so every
        // position loses 2 across and 1 down: the duck's 3:3 becomes 1:2. The last column is all
        // holes too, but the moving cell's path ends in it at 6:4, and it stays.
        const string Drawn = """
            # # #            #          #       #          #
            # # hat          #          #       #          #
            # # ?            ?+in       ?+in    ?+toA      #
            # # Duck(3:3)    ?          ?       ?          #
            # # ?+fromA      WaterValve(4:4) ?  ?          #
            # # WaterPipe(3:5) ?        ?+Moss1 ?+Moss1+out #
            sail: R 5 4:3-5:3
            pool: 2:4-3:5
            creature: One Horizon 4:5-5:5
            belt: 3:2-4:2
            moving: 5:4-6:4
            script: 3:2 R G
            quota: Cherry 2 1 1 10
            first: 3:2
            second: 4:2
            last: 5:2
            jellyfish: 5:5
            water: 2:2
            """;
        const string Expected = """
            hat          #          #       #          #
            ?            ?+in       ?+in    ?+toA      #
            Duck(1:2)    ?          ?       ?          #
            ?+fromA      WaterValve(2:3) ?  ?          #
            WaterPipe(1:4) ?        ?+Moss1 ?+Moss1+out #
            sail: R 5 2:2-3:2
            pool: 0:3-1:4
            creature: One Horizon 2:4-3:4
            belt: 1:1-2:1
            moving: 3:3-4:3
            script: 1:1 R G
            quota: Cherry 2 1 1 10
            first: 1:1
            second: 2:1
            last: 3:1
            jellyfish: 3:4
            water: 0:1
            """;
        using var game = TestGame.Fresh().StartEditor(BoardSketch.Parse($"{Drawn}\nlevel: {Unused}"));

        game.Tap("Play").RunUntilOpen(SceneManager.GameScene).RunUntilPlayable();

        var expected = BoardSketch.Parse($"{Expected}\nlevel: {Unused}");
        // The saved file numbers its entries by their place in the list, so the sketch has to do
        // the same before the texts can match.
        foreach (var (index, entry) in expected.tiles.Index())
            entry.index = index;
        Assert.Equal(JsonForm.Write(expected), JsonForm.Write(TestGame.ReadLevel(SavedFile)));
        // The duck was drawn at (2, 3), so the board has loaded the moved level.
        Assert.IsType<Duck>(game.Board.GetTile(0, 2));
    }

    [Fact]
    public void No_more_than_five_columns_are_cut_on_the_left_and_an_ice_breaker_moves_with_its_cells()
    {
        using var game = TestGame.Fresh().StartEditor(BoardSketch.Parse("# # # # # # # ? ?"));

        var saved = game.PickPiece(SpecialBlockType.IceBreaker).Stroke((8, 0), (7, 0)).Editor.document.Trimmed();

        // Seven columns of holes stand on the left but five go, which leaves 9 - 5 = 4.
        Assert.Equal((4, 1), (saved.width, saved.height));
        // The stroke ran from column 8 to column 7. Less five these are 3 and 2, and the piece
        // still starts at its right end.
        Assert.True(saved.tiles[2] is IceBreakerBlockTile { startX: 3, endX: 2 });
    }

    [Fact]
    public void The_drops_of_an_entrance_cut_away_with_its_column_go_and_the_others_move_with_their_cells()
    {
        using var game = TestGame.Fresh().StartEditor(Unused);

        // Opens and closes the drops of two neighbouring entrances, which gives each of them an
        // entry of its own.
        game.Tap("Edit drops").Paint((0, 0)).Tap("Done").Paint((1, 0)).Tap("Done");
        // The whole column has to be holes before trimming can cut it.
        game.Tap("Hole").Paint([.. Enumerable.Range(0, Cells.Rows).Select(row => (0, row))]);

        // The entrance at (1, 0) moves to (0, 0), the very place of the one that was cut, so the
        // old drops must be gone or the two would meet.
        Assert.Equal([Vec2.Zero], game.Editor.document.Trimmed().entranceConfigs.Keys);
    }

    [Fact]
    public void A_level_that_the_board_would_refuse_is_not_saved_and_editing_goes_on()
    {
        using var game = TestGame.Fresh().StartEditor(Unused);

        // An anchor with no path is a fault, so Play shows a message instead of saving.
        game.PickPiece(SpecialBlockType.Anchor).Paint((2, 2)).Tap("Play").RunUntilOpen(UIKey.CommonView);
        Assert.False(File.Exists(SavedFile));

        // The valve is picked only to reach its path tool. The first tap selects the anchor that
        // is still at (2, 2), and the next two draw its path.
        game.Tap("OnOkClick").PickPiece(SpecialBlockType.WaterValve).Tap("Draw path").Paint((2, 2), (2, 3), (2, 4));
        game.Tap("Play").RunUntilOpen(SceneManager.GameScene).RunUntilPlayable();
        // The cell at the end of the path holds the anchor on the board, so the path was saved
        // with it.
        Assert.IsType<Anchor>(game.Board.GetTile(2, 4));
    }

    [Fact]
    public void A_failed_save_keeps_the_old_file()
    {
        using var game = TestGame.Fresh().StartEditor(BoardSketch.Parse($"? ? ?\nlevel: {Unused}"));
        var before = File.ReadAllText(SavedFile);
        // A folder under the name of the temporary file keeps that file from being written, which
        // makes the save fail.
        Directory.CreateDirectory(SavedFile + ".tmp");

        // Clear changes the board first, so a save that went through would not leave the same
        // text.
        game.Tap("Clear").Tap("Play").RunUntilOpen(UIKey.CommonView).Wait(1);

        Assert.Equal((before, SceneManager.EditorScene), (File.ReadAllText(SavedFile), Scene.Current));
    }

    [Fact]
    public void A_folder_in_the_place_of_the_level_file_is_reported_on_opening_and_a_save_leaves_nothing_beside_it()
    {
        using var game = TestGame.Fresh();
        // With a folder under this name the level can neither be read nor saved.
        Directory.CreateDirectory(SavedFile);

        game.Restart(editedLevel: Unused).RunUntilOpen(UIKey.CommonView).CheckTextsFit();
        Assert.Contains(game.Texts, line => line.Contains($"Levels/{Unused}.json is a folder"));
        game.Tap("OnOkClick").Tap("Play").RunUntilOpen(UIKey.CommonView).Wait(1);

        Assert.Contains("Not saved", game.Texts);
        // The save gets as far as its temporary file and fails at the last step, and that file has
        // to be cleared away.
        Assert.Equal((true, false), (Directory.Exists(SavedFile), Path.Exists(SavedFile + ".tmp")));
    }

    /// <summary>
    /// The rows are broken off, empty, valid JSON that is no level, of an unknown type, a number
    /// that JSON does not have, raw control characters and lists nested too deep. Each has to end
    /// in the same message and not in an error.
    /// </summary>
    [Theory]
    [InlineData("{ \"tiles\": [")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{ \"tiles\": [{ \"$type\": \"Banana\" }] }")]
    [InlineData("{ \"limit\": NaN }")]
    [InlineData("\0\u0001\u00ff\ufffe")]
    [InlineData("{ \"tiles\": " + Nested + " }")]
    public void A_damaged_file_is_reported_and_left_alone(string text)
    {
        using var game = TestGame.Fresh();
        // Writing a file does not create its folder, and a fresh game has no saved levels yet.
        Directory.CreateDirectory(Path.GetDirectoryName(SavedFile)!);
        File.WriteAllText(SavedFile, text);

        game.Restart(editedLevel: Unused).RunUntilOpen(UIKey.CommonView);

        Assert.Contains(game.Texts, line => line.StartsWith("This is a new board, because", StringComparison.Ordinal));
        // Opening alone must not touch the file, even though a new board is shown in its place.
        Assert.Equal(text, File.ReadAllText(SavedFile));
    }

    [Fact]
    public void A_file_that_could_not_be_read_is_kept_beside_the_level_saved_in_its_place()
    {
        using var game = TestGame.Fresh();
        var text = JsonForm.Write(BoardSketch.Parse($"R G B\nlevel: {Unused}"));
        // Taking out the first comma makes the text invalid while nearly all of it is still there,
        // so it is worth keeping.
        var damaged = Encoding.UTF8.GetBytes(text.Remove(text.IndexOf(','), 1));
        Directory.CreateDirectory(Path.GetDirectoryName(SavedFile)!);
        File.WriteAllBytes(SavedFile, damaged);
        // The first number is taken, so the copy has to go to damaged-2 and leave this one alone.
        File.WriteAllText(SavedFile + ".damaged-1", "older");

        game.Restart(editedLevel: Unused).RunUntilOpen(UIKey.CommonView);
        Assert.Contains(game.Texts, line => line.Contains($"Levels/{Unused}.json.damaged-2"));
        game.Tap("OnOkClick").Tap("Play").RunUntilOpen(SceneManager.GameScene).RunUntilPlayable();

        // Compared as bytes, so a copy that was decoded and written again with any change would be
        // noticed.
        Assert.Equal(damaged, File.ReadAllBytes(SavedFile + ".damaged-2"));
        Assert.Equal("older", File.ReadAllText(SavedFile + ".damaged-1"));
        Assert.NotNull(LevelFile.TryRead(Unused, out _));
    }

    [Fact]
    public void Values_that_the_editor_does_not_know_are_reported_and_the_file_is_kept_before_it_is_saved_over()
    {
        using var game = TestGame.Fresh();
        // The text stays valid JSON but holds a word for the number of moves and a colour that
        // does not exist, so the level can be read in part.
        var text = JsonForm.Write(BoardSketch.Parse($"R G B\nlevel: {Unused}"))
            .Replace("\"limit\": 30", "\"limit\": \"abc\"").Replace("\"Purple\"", "\"Pink\"");
        Directory.CreateDirectory(Path.GetDirectoryName(SavedFile)!);
        File.WriteAllText(SavedFile, text);

        game.Restart(editedLevel: Unused).RunUntilOpen(UIKey.CommonView).CheckTextsFit();
        // The message can be spread over several texts, so they are joined before it is searched.
        var message = string.Join(" ", game.Texts);
        Assert.Contains("limit \"abc\"", message);
        Assert.Matches("availableColors\\[\\d\\] \"Pink\"", message);
        Assert.Contains($"Levels/{Unused}.json.damaged-1", message);
        // What could be read is kept: the second cell is still green.
        Assert.Equal(CandyType.Green, game.Editor.level.tiles[1].Kind);

        game.Tap("OnOkClick").Tap("Play").RunUntilOpen(SceneManager.GameScene);
        // The copy holds the text with both unknown values, which the level saved over it no
        // longer has.
        Assert.Equal(text, File.ReadAllText(SavedFile + ".damaged-1"));
    }

    [Fact]
    public void A_count_past_what_the_board_shows_is_refused_when_opened_and_cannot_be_typed()
    {
        using var game = TestGame.Fresh();
        var text = JsonForm.Write(BoardSketch.Parse($"R G B\ngoal: Red 9\nlevel: {Unused}"));
        Directory.CreateDirectory(Path.GetDirectoryName(SavedFile)!);
        // This is the largest int, so the file is well formed and only the size of the count is
        // wrong.
        File.WriteAllText(SavedFile, text.Replace("\"amount\": 9", "\"amount\": 2147483647"));

        game.Restart(editedLevel: Unused).RunUntilOpen(UIKey.CommonView).CheckTextsFit();
        Assert.Contains(game.Texts, line => line.Contains("a goal asks for 2147483647 Red"));

        game.Tap("OnOkClick").Tap("Rules").Choose("Goal1/Type", "Collect").Choose("Goal1/Kind", "Red");
        game.Fill("Goal1/Amount", "12345").Fill("StepNum", "5000");
        // Both fields keep the first three characters typed, so 12345 becomes 123 and 5000 becomes
        // 500.
        Assert.Equal((123, 500), (game.Editor.level.goals[0].amount, game.Editor.level.limit));
    }

    [Fact]
    public void Every_level_in_the_game_is_read_with_nothing_passed_over()
    {
        using var game = TestGame.Fresh().StartShell();
        var passedOver = new List<string>();

        foreach (var number in LevelFile.Packaged)
            Assert.NotNull(LevelFile.TryRead(number, out _, passedOver));

        Assert.Empty(passedOver);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_taps_drags_and_typing_raise_no_error_and_leave_a_level_that_opens_again(int seed)
    {
        string[] texts = ["", "7", "-3", "x", "0", "1.5", "99999999999", "<b>", "NaN"];
        // A fixed seed gives the same numbers on each run, so a failure can be repeated.
        var random = new Random(seed);
        var kinds = Enum.GetValues<ElementKind>().SelectMany(Catalogue.FamiliesOn).SelectMany(family => family.Kinds).ToList();
        (int, int) AnyCell() => (random.Next(Cells.Columns), random.Next(Cells.Rows));
        using var game = TestGame.Fresh().StartEditor(Unused);

        for (var round = 0; round < 150; round++)
        {
            // Play and Back would leave the editor, which the rest of the round needs. The
            // controls are looked up anew each round, since the last one may have opened a sheet
            // or another page.
            var controls = WidgetProbe.Tappable()
                .FindAll(target => target.Node.Get<Grid_Item>() == null && target.Name is not ("Play" or "Back" or "Replace"));
            // About one round in five picks a piece, if no open sheet is in the way; the others
            // tap some control on the screen.
            if (random.Next(5) == 0 && game.CanTap("Pieces"))
                game.PickPiece(kinds[random.Next(kinds.Count)]);
            else
                game.Tap(controls[random.Next(controls.Count)].Point);
            game.Type(texts[random.Next(texts.Length)]).Paint(AnyCell(), AnyCell()).Stroke(AnyCell(), AnyCell());

            // Only what the designer has yet to finish may keep it from being saved.
            Assert.Matches("^$|path of the piece|no moves|no colours to drop", LevelFile.FindFault(game.Editor.document.Trimmed()) ?? "");
        }

        var saved = JsonForm.Write(game.Editor.document.Trimmed());
        // Reading the saved level and trimming it once more must change nothing, so opening and
        // saving again does not move or lose cells.
        Assert.Equal(saved, JsonForm.Write(new LevelDocument(JsonForm.Read<Level>(saved)).Trimmed()));
    }

    /// <summary>
    /// Looks in reading order for the first entry that is not a hole, so it finds the same drawn
    /// cell before and after trimming. The level must have at least one such cell, as FindIndex
    /// gives -1 for none.
    /// </summary>
    private static (int X, int Y) FirstCellOf(Level level) => level.CellOf(level.tiles.FindIndex(entry => entry is not HoleTile));
}
