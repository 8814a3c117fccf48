/*
 * Photographs the level editor, one picture for each of its tabs, tools and sheets. Entries lists
 * the pictures as a name and the steps that lead there, and Page turns each into a GalleryEntry
 * that starts the editor on the shared sketch and then plays the steps. The steps address controls
 * by name and cells by position, so they depend on both the editor's labels and the layout of
 * Sketch.
 */
namespace Pelora.Playtest;

/// <summary>Each tab, page and sheet of the level editor, on a level that has a little of everything.</summary>
internal static class EditorGallery
{
    /// <summary>
    /// Ten rows of nine cells, followed by the level's settings. Cells are given as column and row,
    /// counted from zero at the top left: the drop entrance that "entrance" paints is (2, 0), the
    /// duck is (0, 5), the pirate hat is (6, 8) and the sail starts at 7:5, which "sky" paints as
    /// (7, 5). Moving a piece here means changing the cells in Entries too, or the steps will land
    /// on something else.
    /// </summary>
    private const string Sketch = """
        #        hat      ?+in     ?+in          ?+in      ?+in    ?+in           ?+in    #
        ?+in     ?        R+Ice2   G+Shackles1   ?         ?       LightHouse(5)  ?       ?+in
        Box1     Box3     ?        ?             *         ?       ?              ?       ?+toA
        SwimRing(R,Y,B,G) ?  ?     Cherry        ?         #       ?              Oil     Oil
        ?        ?        ?        ?             ?         ?       ?              ?       Oil
        Duck(1:5-3:5) ?   ?        ?             ?+Leafs2  ?       ?              ?       ?
        ?+fromA  ?        ?        ?             ?         ?       ?              ?       ?
        ?+Moss1  ?+Moss2  ?+Moss2  StarFish_Red(3) ?       ?+Honey ?+Honey        ?       ?
        ?+Moss1  ?+Moss2  ?+Moss3  ?             ?         ?+Honey PirateHat(B,2) Bomb2   ?
        #        ?+out    ?        ?+out         ?         ?       ?              ?       #
        level: 900
        moves: 24
        goal: Moss1 6
        goal: Box1 2
        goal: Cherry 1
        sail: R 12 7:5-8:6
        creature: One Horizon 0:7-1:7
        belt: 2:6-5:6
        quota: Cherry 3 1 1 20
        """;

    /// <summary>
    /// Building this list starts no game, as each item holds its steps as a delegate that runs when
    /// its picture is taken. Within an item the order counts: a piece or tool is chosen first, then
    /// a mode such as "Edit" or "Draw path", and then the cells are painted. Items don't build on
    /// one another, since each gets a fresh game.
    /// </summary>
    [GalleryEntries]
    private static IEnumerable<GalleryEntry> Entries() =>
    [
        Page("terrain", _ => { }),
        Page("flow", game => game.Tap("Flow").Tap("Right").Paint((3, 4), (4, 4))),
        Page("entrance", game =>
            game.Tap("Edit drops").Paint((2, 0)).Fill("RateBlue", "40").Tap("Add a drop").Tap("Add a drop").Tap("Drop1")),
        Page("quotas", game => game.Tap("Drop quotas").Tap("PlaneCandy").Tap("Jar_Red")),
        Page("covers", game => game.PickPiece(CoverType.Ice2)),
        Page("ground", game => game.PickPiece(ElementType.Biology)),
        Page("large", game => game.PickPiece(LargeScaleType.SwimRing).Tap("Edit").Paint((1, 4))),
        Page("candy", game => game.PickPiece(CandyType.Blue)),
        Page("candy-end", game => game.PickPiece(CandyType.Aamber)),
        Page("blocks", game => game.PickPiece(SpecialBlockType.Box2)),
        Page("path", game => game.PickPiece(SpecialBlockType.Duck).Tap("Draw path").Paint((0, 5))),
        Page("torpedo", game => game.PickPiece(SpecialBlockType.Yulei_Red).Tap("Right").Paint((3, 4))),
        Page("hat", game => game.PickPiece(SpecialBlockType.PirateHat).Tap("Land 1st").Paint((4, 8), (4, 9)).Tap("Edit").Paint((6, 8))),
        Page("blocks-end", game => game.PickPiece(SpecialBlockType.Oil)),
        Page("sky", game => game.PickPiece(SkyType.Sails).Tap("Edit").Paint((7, 5))),
        Page("pools", game => game.PickPiece(BackgroundType.Water).Stroke((4, 9), (7, 7))),
        Page("rules", game => game.Tap("Rules")),
        Page("goal-list", game => game.Tap("Rules").Tap("Goal2/Kind")),
        Page("portals", game => game.Tap("Portals").Stroke((2, 9), (5, 4))),
        Page("moving", game => game.Tap("Moving").Paint((2, 4)).Tap("Edit").Paint((2, 4)).Tap("Draw path").Paint((3, 4), (4, 4))),
        Page("streams", game => game.Tap("Streams").Tap("Conveyor")),
        Page("refused", game => game.PickPiece(SpecialBlockType.Anchor).Paint((4, 4)).Tap("Play")),
    ];

    /// <summary>
    /// Parses the sketch inside the delegate, so each page edits a level of its own. The game comes
    /// unstarted, as these entries don't pass through GalleryView, and StartEditor starts it. The
    /// name yields paths such as "views/Editor-terrain", so the filter "views/Editor-" picks the
    /// whole set.
    /// </summary>
    private static GalleryEntry Page(string name, Action<TestGame> stage) =>
        new($"views/Editor-{name}", game => stage(game.StartEditor(BoardSketch.Parse(Sketch))));
}
