/*
 * Drives the level editor by taps, drags and typed texts, then reads the level it holds to see
 * what each brush did. Paint taps cells given as (column, row), and Stroke drags from one cell to
 * another. The level stores its cells row by row, nine to a row, so (4, 4) is entry 40. A brush or
 * page has to be picked before the taps that use it, and for a piece with a path the first tap
 * places or selects it while the next ones draw. Each test has a fresh game with level 900 open.
 */
using Pelora.Game;
using Pelora.Game.Editor;

namespace Pelora.Editor.Tests;

public sealed class BrushTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh().StartEditor(900);

    /// <summary>
    /// Looked up at each use, so it is the level that the editor holds at that moment.
    /// </summary>
    private Level Level => game.Editor.level;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_kind_in_the_palette_can_be_painted_and_is_one_that_the_board_knows()
    {
        var pages = Enum.GetValues<ElementKind>().Select(page => Catalogue.FamiliesOn(page).SelectMany(family => family.Kinds).ToList());
        // The counts follow the order of the pages in ElementKind. A kind added to the palette or
        // taken from it has to change its page's number here.
        Assert.Equal([15, 7, 10, 58, 65, 6, 1], pages.Select(kinds => kinds.Distinct().Count()));

        foreach (var kind in pages.SelectMany(kinds => kinds))
        {
            // The kinds go onto one cell of one board, so each also has to replace the one painted
            // before it.
            game.PickPiece(kind).Paint((4, 4)).CheckTextsFit();
            // A piece that needs a path has none after a single tap, so that one complaint is
            // allowed.
            Assert.Matches("^$|path of the piece", LevelFile.FindFault(Level) ?? "");
        }
    }

    [Fact]
    public void A_hole_gives_back_what_stood_in_it_but_a_cell_keeps_what_was_painted_since()
    {
        game.PickPiece(CandyType.Red).Paint((1, 1), (2, 1));
        game.PickPiece(SpecialBlockType.Duck).Paint((4, 4), (5, 4), (6, 4)).Tap("Done");
        // The second tap with Hole on (1, 1) must not make the hole itself the thing that is
        // remembered, or Cell would have no red candy to give back.
        game.Tap("Terrain").Tap("Hole").Paint((1, 1), (1, 1), (2, 1), (4, 4)).Tap("Cell").Paint((1, 1), (2, 1), (4, 4));
        // The duck's path, cells 41 and 42, outlives the time that its head at 40 was a hole.
        Assert.Equal([41, 42], Level.DuckWays[40]);

        game.PickPiece(SpecialCandyType.PlaneCandy).Paint((2, 1));
        game.Tap("Terrain").Tap("Exit").Paint((2, 1), (2, 1));

        // Entry 11 held a red candy before it was a hole; the plane painted later must win over
        // what was remembered. Exit was tapped twice there and is listed once.
        Assert.Equal([CandyType.Red, SpecialCandyType.PlaneCandy], [Level.tiles[10].Kind, Level.tiles[11].Kind]);
        Assert.Equal([new Vec2(2, 1)], Level.Exits);
    }

    [Fact]
    public void A_hat_brings_its_entrance_and_takes_it_away_and_cannot_stand_on_the_bottom_row()
    {
        // The tap on (4, 9) adds no hat, since the entrance belongs in the cell below and row 9 is
        // the last. Editing the drops at the hat's own cell sets those of the entrance at (4, 1).
        game.Tap("Hat").Paint((4, 0), (4, 9)).Tap("Edit drops").Paint((4, 0)).Tap("Done");
        Assert.Equal([4], Level.HatList);
        Assert.Equal(26, Level.entranceConfigs[new Vec2(4, 1)].Count);

        // Turning the hat into a plain cell has to clear both the entrance and its drops; drops
        // left behind would belong to no entrance.
        game.Tap("Cell").Paint((4, 0));
        Assert.Empty(Level.entranceConfigs);
        Assert.DoesNotContain(new Vec2(4, 1), Level.entrances);
    }

    [Fact]
    public void A_wide_piece_is_placed_and_removed_whole_and_its_cells_keep_their_layers()
    {
        game.PickPiece(ElementType.Moss2).Paint((8, 4));
        game.PickPiece(LargeScaleType.Safe).Paint((8, 3), (7, 3), (6, 2), (0, 0));
        // A safe covers two by two cells from its head: (7, 3) takes 34, 35, 43 and 44. A safe at
        // (6, 2) would need 34 as well, so that tap adds nothing, and one with its head in column
        // 8 would stick out.
        Assert.Equal([0, 1, 9, 10, 34, 35, 43, 44], Level.tiles.OfType<LargeScaleTile>().Select(entry => entry.index));

        game.PickPiece(SpecialBlockType.IceBreaker).Stroke((6, 5), (2, 5)).Stroke((2, 7), (3, 8));
        // The drag to the left along row 5 fills columns 2 to 6. The slanting drag from (2, 7) to
        // (3, 8) places nothing.
        Assert.Equal([47, 48, 49, 50, 51], Level.tiles.OfType<IceBreakerBlockTile>().Select(entry => entry.index));

        // Each tap hits a piece away from its head or end: 44 and 10 are the last cells of the two
        // safes, and 48 is inside the ice breaker. The whole piece has to go each time.
        game.PickPiece(SpecialBlockType.Box1).Paint((8, 4), (3, 5)).Tap("Terrain").Tap("Hole").Paint((1, 1));
        Assert.DoesNotContain(Level.tiles, entry => entry is LargeScaleTile or IceBreakerBlockTile);
        // The moss was there before the safe and is still there under the box.
        Assert.Equal(ElementType.Moss2, Level.tiles[44].elementType);
    }

    [Fact]
    public void A_lighthouse_or_a_torpedo_covers_the_cell_beside_it_and_leaves_what_was_painted_there()
    {
        game.PickPiece(CandyType.Green).Paint((4, 5), (3, 2)).PickPiece(SpecialCandyType.PlaneCandy).Paint((4, 9));
        game.PickPiece(SpecialBlockType.LightHouse).Paint((4, 4), (4, 9));
        // A lighthouse also needs the cell below it, and (4, 9) has none, so the plane there
        // stays.
        Assert.Equal("There is no room for it there.", game.Editor.Refusal);
        game.PickPiece(SpecialBlockType.Yulei_Red).Tap("Up").Paint((3, 3));
        // The lighthouse covers (4, 5) and the torpedo pointing up covers (3, 2), yet both cells
        // still hold their green candy in the level.
        Assert.Equal(
            [SpecialBlockType.LightHouse, CandyType.Green, CandyType.Green, SpecialBlockType.Yulei_Red, SpecialCandyType.PlaneCandy],
            [.. new[] { (4, 4), (4, 5), (3, 2), (3, 3), (4, 9) }.Select(cell => Level.tiles[Cells.At(cell.Item1, cell.Item2)].Kind)]);

        // Painting over the piece gives the cell beside it back as it was.
        game.PickPiece(SpecialBlockType.Box1).Paint((4, 4), (3, 3));
        Assert.Equal([CandyType.Green, CandyType.Green], [Level.tiles[Cells.At(4, 5)].Kind, Level.tiles[Cells.At(3, 2)].Kind]);
    }

    [Fact]
    public void Areas_can_be_dragged_from_any_corner_and_a_sail_can_be_edited()
    {
        game.PickPiece(BackgroundType.Water).Stroke((3, 2), (1, 1)).Stroke((2, 2), (5, 5));
        // The corners are put in order first, and the cells are listed column by column: (1, 1),
        // (1, 2), (2, 1) and so on. The second drag shares cell 20 with this pool and is turned
        // down.
        Assert.Equal([10, 19, 11, 20, 12, 21], Assert.Single(Level.tileBackgrounds).list);

        // The sail runs from (5, 5) to (6, 6), and a tap on any of its cells opens its settings;
        // here it is the last one.
        game.PickPiece(SkyType.Sails).Stroke((5, 6), (6, 5)).Tap("Edit").Paint((6, 6)).Fill("Count", "12").Choose("Colour", "Green");
        Assert.True(Level.sailings is [{ list: [50, 59, 51, 60], num: 12, color: CandyType.Green }]);

        game.Tap("Remove").Paint((5, 5));
        Assert.Empty(Level.sailings);
    }

    [Fact]
    public void A_cell_is_the_entry_of_one_portal_and_the_exit_of_one_whatever_page_the_palette_was_left_on()
    {
        game.PickPiece(SkyType.Sails).Tap("Portals");

        game.Stroke((1, 9), (2, 2)).Stroke((1, 9), (3, 3)).Stroke((4, 4), (2, 2)).Stroke((4, 4), (5, 0));
        // A portal is stored as the entry's index and the exit's index, 82 for (1, 9) and 20 for
        // (2, 2). The second drag uses that entry again and the third that exit, so the first pair
        // stands.
        Assert.Equal([new Vec2(82, 20)], Level.protals);

        // A tap on the exit is enough to remove the pair.
        game.Tap("Remove").Paint((2, 2));
        Assert.Empty(Level.protals);
    }

    [Fact]
    public void A_creature_must_fit_on_the_board_beside_the_others()
    {
        game.PickPiece(ElementType.Biology).Tap("Medium").Paint((7, 0), (0, 9), (2, 4), (4, 5));

        // A medium creature is three cells wide and two high. At (7, 0) it would pass the right
        // edge, at (0, 9) the bottom, and at (4, 5) it would share cell 49 with the one at (2, 4).
        Assert.Equal([38, 39, 40, 47, 48, 49], Assert.Single(Level.biologys).list.Order());
    }

    [Fact]
    public void Settings_go_to_the_head_of_the_piece_and_a_text_that_is_no_number_changes_nothing()
    {
        game.PickPiece(LargeScaleType.SwimRing).Paint((0, 0)).Tap("Edit").Paint((1, 1)).Choose("Segment2", "White");
        game.PickPiece(LargeScaleType.DyeBottleBig).Paint((3, 0)).Tap("Edit").Paint((4, 1)).Fill("Count", "8").Choose("Colour", "Red");
        game.PickPiece(SpecialBlockType.PirateHat).Paint((6, 0)).Tap("Edit").Paint((6, 0)).Choose("Prize", "Plane").Fill("Count", "many");

        // The ring was tapped at (1, 1), but its settings are kept at its head, entry 0. Segments
        // count from zero, so Segment2 is the third colour.
        Assert.True(Level.tiles[0] is SwimRingTile { candyTypes: [CandyType.Red, CandyType.Yellow, CandyType.White, CandyType.Green] });
        Assert.True(Level.tiles[3] is DyeBottleBigTile { num: 8, candyType: CandyType.Red });
        var hat = Assert.IsType<SpecialBlockElementTile>(Level.tiles[6]);
        // The text "many" leaves the count at 1, and a prize that is a special candy leaves the
        // plain colour at None.
        Assert.Equal((1, CandyType.None, SpecialCandyType.PlaneCandy), (hat.num, hat.candyType, hat.specialCandyType));
    }

    [Fact]
    public void A_cell_is_in_one_landing_area_at_most_and_once()
    {
        // The second tap on (1, 0) does not list it twice, and giving (2, 0) to the last area
        // takes it out of the first.
        game.PickPiece(LargeScaleType.IceHouse).Tap("Land 1st").Paint((1, 0), (1, 0), (2, 0)).Tap("Land last").Paint((2, 0));

        Assert.Equal([1], Level.FirstList);
        Assert.Equal([2], Level.LastList);
    }

    [Fact]
    public void Paths_are_drawn_for_the_selected_piece_and_go_with_it()
    {
        game.PickPiece(SpecialBlockType.Duck).Paint((1, 1), (2, 1), (3, 1), (3, 2), (3, 1));
        game.PickPiece(SpecialBlockType.WaterPipe).Tap("Draw path").Paint((5, 5));
        game.PickPiece(SpecialBlockType.WaterValve).Paint((3, 3), (4, 3), (5, 3), (4, 3));
        // The duck's path keeps cell 12 when it is tapped again. For the valve a second tap takes
        // a cell out, so 31, 32, 31 leaves only 32.
        Assert.Equal([11, 12, 21], Level.DuckWays[10]);
        Assert.Equal([32], game.Editor.document.PathOf(30));

        game.PickPiece(CandyType.Blue).Paint((1, 1));
        // A path left behind would be keyed to a cell that no longer holds a duck.
        Assert.Empty(Level.DuckWays);
    }

    [Fact]
    public void Moving_cells_and_mechanisms_are_drawn_tap_by_tap()
    {
        game.Tap("Moving").Paint((3, 4), (3, 4)).Tap("Edit").Paint((3, 4)).Tap("Draw path").Paint((4, 4), (4, 4)).Tap("There and back");
        game.Fill("interValTime", "3").Fill("moveTime", "0.25").Fill("stepCount", "2").Tap("Done");
        // The path begins with the cell's own place, so one drawn stop makes two entries. Tapping
        // the start or the stop twice adds nothing.
        Assert.True(Level.moveGrids is [{ loop: true, interValTime: 3, moveTime: 0.25f, stepCount: 2, path: [_, { X: 4, Y: 4 }] }]);

        game.Tap("Streams").Tap("Conveyor").Paint((5, 0), (6, 0), (7, 0));
        // Remove works on the page that is open: it takes the current, while the tap on (6, 0)
        // leaves the conveyor whole.
        game.Tap("Current").Paint((0, 5), (0, 6)).Tap("Remove").Paint((0, 6), (6, 0));
        game.Tap("Rising water").Paint((1, 1), (2, 1), (1, 1));
        Assert.True(Level.specialConfigs is [ZhuanZhuanLeConfig { path: [5, 6, 7] }]);
        // Water is switched by each tap, so (1, 1) is on and off again and only 11, the cell (2,
        // 1), is left.
        Assert.Equal([11], Level.water);
    }

    [Fact]
    public void Moss_and_sand_goals_follow_the_board_and_clearing_keeps_only_the_goals()
    {
        game.Tap("Rules").Choose("Goal1/Type", "Clear the moss").Choose("Goal2/Type", "Spread sand").Fill("StepNum", "12").Tap("Red");
        game.PickPiece(ElementType.Moss3).Paint((0, 0), (1, 0)).PickPiece(ElementType.Honey).Paint((2, 0));
        game.PickPiece(SpecialBlockType.Volcano).Paint((3, 0));
        // Moss counts the two painted cells, and sand asks for 88 of the 90 cells. Tapping Red
        // takes it out of the five colours.
        Assert.Equal((2, 88, 12, 4), (Level.goals[0].amount, Level.goals[1].amount, Level.limit, Level.availableColors.Count));

        game.Tap("Clear");
        // The goals stay but are counted again on the empty board; moves and colours go back to 30
        // and 5.
        Assert.Equal((0, 90, 30, 5), (Level.goals[0].amount, Level.goals[1].amount, Level.limit, Level.availableColors.Count));
    }

    [Fact]
    public void Every_goal_in_the_lists_has_a_picture()
    {
        game.Tap("Rules");
        foreach (var list in new[] { "Type", "Kind" })
        {
            // Chosen again for each list, because going through the types leaves the goal on the
            // last of them.
            game.Choose("Goal1/Type", "Collect");
            var dropdown = Scene.FindAll<Dropdown>().First(dropdown => dropdown.Node.Name == list);
            for (var option = 0; option < dropdown.Options.Count; option++)
            {
                dropdown.Value = option;
                game.Step().CheckTextsFit();
                // An option that the editor turned down or changed would not still be selected
                // after the step.
                Assert.Equal(option, dropdown.Value);
            }
        }
    }

    [Fact]
    public void An_entrance_keeps_its_sheet_open_until_its_colours_add_up_and_drops_what_it_was_told()
    {
        game.Tap("Edit drops").Paint((0, 0)).Fill("RateBlue", "60").Fill("RateRed", "50").Fill("RateCherry", "200").Tap("Done");
        // Blue 60 and red 50 make 110, so Done does not close the sheet and the page behind cannot
        // be tapped. Red at 40 brings the two to 100; cherry's 200 does not count among the
        // colours.
        Assert.False(game.CanTap("Rules"));

        game.Fill("RateRed", "40").Tap("Add a drop").Tap("Add a drop").Tap("Add a drop");
        game.Tap("Drop1").Tap("White").Tap("Drop2").Tap("Delete").Tap("Done");
        game.Tap("Drop quotas").Tap("PlaneCandy").Tap("Cherry").Tap("PlaneCandy").Fill("QuotaCherry/Sum", "4").Tap("Done");
        // PlaneCandy was tapped on and off again, so only the cherry quota is left.
        Assert.True(Level.ElementConfigs is [{ Kind: CollectableType.Cherry, Sum: 4, MaxNum: 0 }]);
        // Drops are numbered from zero: the first stays random, Drop1 was made white and Drop2 was
        // deleted.
        Assert.Equal([CandyType.RandomCandy, CandyType.White], Level.entranceDropConfigs[Vec2.Zero]);

        // Two empty cells below the entrance make room for both listed drops, so the white candy
        // is on the board once it settles.
        game.PickPiece(CandyType.None).Paint((0, 0), (0, 1));
        game.Tap("Rules").Choose("Goal1/Type", "Bring melons").Fill("Goal1/Amount", "1");
        game.Tap("Play").RunUntilOpen(SceneManager.GameScene).RunUntilPlayable().Settle();
        Assert.Contains(game.Board.Pieces, piece => piece is Candy { candyType: CandyType.White });
    }
}
