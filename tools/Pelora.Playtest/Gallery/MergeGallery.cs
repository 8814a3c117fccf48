/*
 * Stages the merge board in play, its tutorials and the offer chain. Each picture starts at home
 * on a Saturday of the game's clock. The board is then opened on a given level and row of pieces,
 * or by way of the home screen's own button. Learn prepares the tutorials that follow a first
 * merge.
 */
namespace Pelora.Playtest;

/// <summary>The merge board, its tutorials and its offer chain.</summary>
internal static class MergeGallery
{
    /// <summary>
    /// One number for each of the 25 cells, with 0 for an empty one.
    /// </summary>
    private static readonly int[] MidGame = [1, 2, 0, 11, 12, 3, 3, 4, 13, 14, 0, 5, 6, 15, 16, 7, 0, 1, 17, 18, 0, 19, 20, 21, 22];

    [GalleryView("MergeView")]
    private static void Board(TestGame game)
    {
        game.AtHomeOn(DayOfWeek.Saturday);
        // Filled before the board opens, so the stash is there from the start.
        MergeRules.Stash = [11, 15];
        game.OpenMergeBoard(7, MidGame).Tap("MergeCell8");
    }

    [GalleryView("MergeView-chest")]
    private static void Chest(TestGame game)
    {
        game.AtHomeOn(DayOfWeek.Saturday);
        LocalData.MergeItemNum = 0;
        // The first number is the level, 9, and the rest are the pieces from cell 0 on.
        game.OpenMergeBoard(9, 8, 9, 0, 0, 0, 0, 2, 2).Tap("OnClickUpBox");
    }

    /// <summary>
    /// Level 7 with two pieces 7 in cells 0 and 1; dragging one onto the other merges them into a
    /// piece above the current level.
    /// </summary>
    [GalleryView("MergeView-new-level")]
    private static void NewLevel(TestGame game) => game.AtHomeOn(DayOfWeek.Saturday).OpenMergeBoard(7, 7, 7).DragPiece(0, 1).Wait(2);

    /// <summary>
    /// Joins on Saturday and moves on to Tuesday before opening, so the board is met after its
    /// event has ended.
    /// </summary>
    [GalleryView("MergeView-ended")]
    private static void Ended(TestGame game) =>
        game.AtHomeOn(DayOfWeek.Saturday).AdvanceTo(DayOfWeek.Tuesday).OpenMergeBoard(7, MidGame).Tap("Close");

    [GalleryView("MergeTipView")]
    private static void Help(TestGame game) => game.AtHomeOn(DayOfWeek.Saturday).OpenMergeBoard(1).Tap("OnClickHelp").Wait(3.5);

    [GalleryView("MergeView-tutorial-drag")]
    private static void DragTutorial(TestGame game)
    {
        game.AtHomeOn(DayOfWeek.Saturday);
        DataUtil.StartMerge();
        // Goes through the home button rather than OpenMergeBoard, as the tutorial starts behind
        // the help page, which Back closes.
        game.TapToOpen("OnClickMerge", UIKey.MergeTipView).Back().Wait(1).Tap("OnClickBox").Wait(1);
    }

    [GalleryView("MergeView-tutorial-levels")]
    private static void LevelsTutorial(TestGame game) => Learn(game, level: 1, [1, 1]).Tap("Continue").Wait(1.5);

    [GalleryView("MergeView-tutorial-collect")]
    private static void CollectTutorial(TestGame game) => Learn(game, level: 2, [2, 2]).Tap("Continue").Wait(1.5);

    /// <summary>
    /// The two 4s and 23 ones fill all 25 cells, so after the merge a single cell is free.
    /// </summary>
    [GalleryView("MergeView-tutorial-stash")]
    private static void StashTutorial(TestGame game) => Learn(game, level: 5, [4, 4, .. Enumerable.Repeat(1, 23)]);

    [GalleryView("EverlastingTreasureView")]
    private static void Offers(TestGame game)
    {
        game.AtHomeOn(DayOfWeek.Saturday);
        LocalData.EverlastingTreasureCnt = 1;
        game.TapToOpen("OnClickEverlasting", UIKey.EverlastingTreasureView);
    }

    /// <summary>
    /// Starts the event and sets the guide flag before the board opens, then merges cells 0 and 1;
    /// the pieces must therefore begin with an equal pair.
    /// </summary>
    private static TestGame Learn(TestGame game, int level, int[] pieces)
    {
        game.AtHomeOn(DayOfWeek.Saturday);
        DataUtil.StartMerge();
        LocalData.MergeShowGuide = true;
        return game.OpenMergeBoard(level, pieces).DragPiece(0, 1).Wait(2);
    }
}
