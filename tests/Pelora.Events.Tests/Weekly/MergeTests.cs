/*
 * Tests the merge board by dragging and tapping pieces, and compares what is on screen with the
 * layout that MergeRules keeps. OpenMergeBoard takes a level and the pieces for the first cells,
 * so a test sets up just the cells it needs. AssertPiecesAreHome is the shared check that screen
 * and layout agree after moves. The tutorial tests begin with DataUtil.StartMerge and go through
 * the guides in order, with CollectAsTaught doing the collecting step.
 */
namespace Pelora.Events.Tests;

public sealed class MergeTests
{
    /// <summary>
    /// Expected is cell 0, then cell 1. A 2 moves to an empty cell, 2 and 3 swap, and equal pieces
    /// become the next number, as 11 and 11 give 12. Two 14s stay as they are, since they have
    /// nothing to merge into.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "0|2")]
    [InlineData(2, 3, "3|2")]
    [InlineData(1, 1, "0|2")]
    [InlineData(11, 11, "0|12")]
    [InlineData(14, 14, "14|14")]
    public void A_dropped_piece_moves_swaps_or_merges(int dragged, int target, string expected)
    {
        using var game = AtHome().OpenMergeBoard(5, dragged, target);

        game.DragPiece(0, 1).Wait(0.3);

        // The empty third cell ends the prefix, so that an expected 2 cannot match a number such
        // as 20.
        Assert.StartsWith(expected + "|0|", LocalData.MergeShowScore);
        AssertPiecesAreHome(game);
    }

    [Fact]
    public void A_piece_dropped_off_the_board_goes_back()
    {
        using var game = AtHome().OpenMergeBoard(5, 4);

        // The drop lands on the box button, which must not count as a tap: the 10 tokens stay.
        game.Drag(game.PointOn("MergeCell0"), game.PointOn("OnClickBox")).Wait(0.3);

        Assert.Equal((4, 10), (MergeRules.Layout[0], LocalData.MergeItemNum));
        AssertPiecesAreHome(game);
    }

    [Fact]
    public void A_collectable_is_paid_by_the_second_tap_in_a_row()
    {
        using var game = AtHome().OpenMergeBoard(5, 12, 2);
        int gold = LocalData.goldCoin;

        // Two taps on the collectable with another piece tapped in between are not in a row, so
        // nothing is paid.
        game.Tap("MergeCell0").Tap("MergeCell1").Tap("MergeCell1").Tap("MergeCell0");
        Assert.Equal(gold, LocalData.goldCoin);

        // More taps than needed must still pay 50 once and leave the cell empty.
        game.Tap("MergeCell0").Tap("MergeCell0").Tap("MergeCell0");
        Assert.Equal(gold + 50, LocalData.goldCoin);
        Assert.StartsWith("0|2|", LocalData.MergeShowScore);
    }

    [Fact]
    public void What_finds_no_room_waits_in_the_stash_and_a_full_board_spends_nothing()
    {
        using var game = AtHome();
        MergeRules.Stash = [22];
        // Two 4s and 23 ones fill the 25 cells, so the merge frees only cell 0 for the four pieces
        // it brings.
        game.OpenMergeBoard(6, [4, 4, .. Enumerable.Repeat(1, 23)]).DragPiece(0, 1).Wait(1);

        // One of the new pieces takes cell 0 and three go into the stash ahead of the old 22.
        // Sorting leaves open which one found the room.
        Assert.Equal([2, 11, 11, 19], MergeRules.Stash[..^1].Append(MergeRules.Layout[0]).Order());
        Assert.Equal(22, MergeRules.Stash[^1]);

        game.Tap("OnClickBox").Tap("OnClickSave").RunUntilOpen(UIKey.TipView);
        Assert.Equal((10, 4), (LocalData.MergeItemNum, MergeRules.Stash.Count));

        // Merging two ones frees one cell, so the stash can give up one piece and the board is
        // full again.
        game.DragPiece(2, 3).Tap("OnClickSave");
        Assert.Equal(3, MergeRules.Stash.Count);
        Assert.DoesNotContain(MergeRules.Empty, MergeRules.Layout);
    }

    [Theory]
    [InlineData(1, 1.0, 1)]
    [InlineData(2, 0.667, 2)]
    [InlineData(7, 0.6, 3)]
    public void Boxes_hold_only_what_the_board_has_reached(int level, double shareOfFirst, int best)
    {
        using var game = TestGame.Fresh();

        var drawn = Enumerable.Range(0, 5000).Select(_ => MergeRules.DrawFromBox(level)).ToList();

        Assert.Equal(best, drawn.Max());
        // With 5000 draws the share strays by about 0.007 (one standard deviation), so a tolerance
        // of 0.025 rarely fails by chance.
        Assert.Equal(shareOfFirst, drawn.Count(id => id == 1) / 5000.0, tolerance: 0.025);
    }

    [Fact]
    public void The_big_reward_survives_the_back_key_and_is_paid_once()
    {
        using var game = AtHome().OpenMergeBoard(9, 9, 9);
        int diamonds = LocalData.diamond;

        // Right after the merge, Back and both buttons must do nothing while the big reward is
        // arriving.
        game.DragPiece(0, 1).Back().Tap("Close").Tap("OnClickGift");
        Assert.True(game.IsOpen(UIKey.MergeView));

        // Leaving with the reward unclaimed must not lose it: the reopened window offers it again,
        // still unpaid.
        game.Wait(1.5).Back().RunUntilClosed(UIKey.MergeView, 1).TapToOpen("OnClickMerge", UIKey.MergeView).Wait(1);
        Assert.Equal(diamonds, LocalData.diamond);

        game.Tap("Continue").RunUntilOpen(UIKey.ItemRewardNewView).Wait(3).Tap("Continue").RunUntilOpen(UIKey.MergeView).Wait(2);
        Assert.Equal(diamonds + 100, LocalData.diamond);
        Assert.True(game.CanTap("OnClickBox"));
    }

    [Fact]
    public void The_board_comes_back_after_its_offers()
    {
        using var game = AtHome().OpenMergeBoard(1);

        game.TapToOpen("OnClickGift", UIKey.EverlastingTreasureView);

        Assert.False(game.IsOpen(UIKey.MergeView));
        game.Tap("Close").RunUntilOpen(UIKey.MergeView, 1);
    }

    [Fact]
    public void A_new_issue_teaches_boxes_merging_the_levels_and_collecting()
    {
        using var game = AtHome();
        DataUtil.StartMerge();

        game.TapToOpen("OnClickMerge", UIKey.MergeTipView).Tap("Continue").Wait(1);
        // During the box lesson the cells do not take taps; only after the box is opened can the
        // pieces be merged.
        Assert.False(game.CanTap("MergeCell16"));
        game.Tap("OnClickBox").Wait(1).DragPiece(17, 16).Wait(1.5).Tap("Continue").Wait(1.5);
        Assert.True(GuideManager.IsInGuideById(2002));
        game.Tap("Continue");
        Assert.True(Scene.Find<BigRewardTip>()!.boxOpen);

        int gold = LocalData.goldCoin;
        // Puts a board of two 2s in place, so that the next merge yields the collectable the last
        // lesson needs.
        game.Wait(0.3).Tap("Close").Wait(0.1).OpenMergeBoard(2, 2, 2).DragPiece(0, 1).Wait(2).Tap("Continue").Wait(1);
        CollectAsTaught(game);
        Assert.Equal(gold + 20, LocalData.goldCoin);
        Assert.All([2001, 2002, 2003], id => Assert.True(GuideManager.IsDone(id)));
    }

    [Fact]
    public void Tutorials_that_one_merge_calls_for_take_turns()
    {
        using var game = AtHome();
        DataUtil.StartMerge();
        LocalData.MergeShowGuide = true;
        // The two 13s wait in cells 2 and 3 for the later lesson, and the ones fill the rest of
        // the board.
        game.OpenMergeBoard(2, [2, 2, 13, 13, .. Enumerable.Repeat(1, 21)]).DragPiece(0, 1).Wait(2).Tap("Continue").Wait(1);

        CollectAsTaught(game);
        Assert.True(GuideManager.IsInGuideById(2004));

        game.Tap("Continue").Step().DragPiece(2, 3).Wait(1);
        Assert.True(GuideManager.IsInGuideById(2005));
        CollectAsTaught(game);
        Assert.False(GuideManager.IsInGuide);
        // The 13s merged into cell 3, so an empty cell shows that the piece from that merge was
        // the one collected.
        Assert.Equal(MergeRules.Empty, MergeRules.Layout[3]);
    }

    [Fact]
    public void Hasty_play_leaves_every_piece_in_its_cell_as_saved()
    {
        using var game = AtHome().OpenMergeBoard(MergeRules.TopLevel - 1);
        LocalData.MergeItemNum = 500;
        // A fixed seed repeats the same 300 turns on each run, so a failure can be reproduced.
        var random = new Random(7);
        var cells = game.View<MergeView>().Cells.Select(cell => game.PointOn(cell.Node.Name)).ToList();
        var box = game.PointOn("OnClickBox");

        for (int turn = 0; turn < 300; turn++)
        {
            var (from, to) = (cells[random.Next(cells.Count)], cells[random.Next(cells.Count)]);
            // In five turns there is one box, one double tap and three drags. Nothing waits in
            // between, so new input arrives while pieces are still moving.
            _ = (turn % 5) switch { 0 => game.Tap(box), 1 => game.Tap(from).Tap(from), _ => game.Drag(from, to, steps: 2) };
        }

        AssertPiecesAreHome(game.Wait(1.5));
    }

    private static TestGame AtHome() => TestGame.Fresh().StartShell(30).AtHomeOn(DayOfWeek.Saturday);

    private static void CollectAsTaught(TestGame game)
    {
        // The saved position counts from 1 and the cell names from 0, so 1 means MergeCell0.
        string cell = $"MergeCell{Preferences.GetInt("GoldPositionNum") - 1}";
        game.Tap(cell).Wait(0.5).Tap(cell).Wait(0.5);
    }

    private static void AssertPiecesAreHome(TestGame game) => Assert.All(game.View<MergeView>().Cells, cell =>
    {
        // Checks empty cells too: their icon must match the layout, and their piece must be
        // hidden.
        Assert.Equal((MergeRules.Layout[cell.gridID], !cell.IsEmpty), (cell.iconID, cell.Piece.Node.Active));
        Assert.Equal(cell.Node, cell.Piece.Node.Parent);
        // A piece left halfway through a drag or a merge animation would be off its centre or not
        // at full size.
        Assert.True(cell.Piece.Node.Place.Length() < 0.01f && MathF.Abs(cell.Piece.Node.Scale.X - 1) < 0.01f);
    });
}
