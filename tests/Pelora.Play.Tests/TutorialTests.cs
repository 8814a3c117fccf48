/*
 * Checks the guided lessons: what they let the player touch, where their mask and marks lie, and
 * how they end. Some tests play a lesson that the game starts itself, either for a new player or
 * at the start dialog. The others build steps with Step and pass them to Teach, which adds them to
 * the shared guide table and triggers them on a running board. Progress is read from GuideManager,
 * and blocking is tested by sending taps or swaps that must have no effect.
 */
namespace Pelora.Play.Tests;

public sealed class TutorialTests
{
    private const int Lesson = 9001;

    /// <summary>
    /// A plain step that locks and darkens the screen; tests change single values through a with
    /// expression. Its step number is a placeholder, since Teach renumbers by position.
    /// </summary>
    private static GuideVo Step(GuideTargetType type, string target = "", string parameter = "") => new(
        Lesson, Step: 1, Type: 0, GuideManager.BoardScene, Trigger: 2, 0, 0, 0, Avatar: 1, 0, 0, 0, ArrowType: 4, 0, 0, 0, 0, 0,
        Tip: 0, 0, 0, 0, 0, 0, 0, "", Lock: 1, Dark: 1, (int)type, target, parameter, DelayTime: 0, "");

    private static bool IsArrow(Image image) => image.Sprite?.Name == "kit/arrow";

    private static TestGame Teach(params GuideVo[] steps)
    {
        var game = Stage.Playing(Stage.Level(9), _ => ItemUtil.AddItem(Stage.Hammer, 2));
        // The steps are added once the board is up and numbered from 1 in the order given, then
        // the lesson is triggered by hand.
        GuideCFG.items.AddRange(steps.Select((step, index) => step with { Step = index + 1 }));
        GuideManager.TriggerGuide(Lesson, GuideManager.BoardScene);
        // Long enough for the first step to be showing when the caller goes on.
        return game.Wait(1.6);
    }

    [Fact]
    public void A_new_player_is_shown_the_swap_can_make_no_other_and_then_plays_on()
    {
        using var game = TestGame.Start().Wait(2);
        int moves = GameData.currentStep;

        // Neither swap is the one being taught, so no move may be spent and the lesson must stay
        // at its first step.
        game.Swap((3, 3), (4, 3)).Swap((1, 1), (2, 1)).Wait(1);
        Assert.Equal((moves, 1), (GameData.currentStep, GuideManager.currGuideVo?.Step));

        game.Swap((3, 2), (3, 3)).Wait(1).Tap("GuideView/Continue").Settle();
        Assert.Equal((moves - 1, false), (GameData.currentStep, GuideManager.IsInGuide));
    }

    [Fact]
    public void The_booster_lesson_switches_all_three_on_for_free_and_ends_with_the_level_starting()
    {
        using var game = Stage.AtStartDialog(
            8, _ => ItemUtil.AddItem(ItemId.StartBoosters.Select(id => new ItemData(id, 3))), withTutorials: true);

        var arrow = TestGame.ScreenRect(game.Wait(1).View<GuideView>().Node.GetAllInChildren<Image>().Single(IsArrow));
        var texts = game.View<StartGameView>().Node.GetAllInChildren<Label>().Where(text => text.Text.Length > 0);
        // Selecting the texts makes a failure name the labels that the arrow covers.
        Assert.Empty(texts.Where(text => TestGame.ScreenRect(text).Overlaps(arrow)).Select(text => text.Text));

        game.Tap("GuideView/Continue").Wait(1);
        Assert.False(game.CanTap("StartGameView/Close"));
        game.Tap("StartGame").RunUntilPlayable().Wait(2);

        // The three boosters bring four specials between them, while the stock of each stays at 3
        // because the lesson is free.
        Assert.Equal((4, false), (game.Specials(), GuideManager.IsInGuide));
        Assert.All(ItemId.StartBoosters, id => Assert.Equal(3, ItemUtil.GetItemCount(id)));
    }

    /// <summary>
    /// Text widths differ between languages, so the edge of the hole could miss a label in one and
    /// cut it in another.
    /// </summary>
    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.DE)]
    [InlineData(Language.RU)]
    [InlineData(Language.Jp)]
    public void The_booster_lesson_lights_the_boosters_without_its_edge_crossing_a_text(Language language)
    {
        using var game = Stage.AtStartDialog(8, withTutorials: true, options: new GameOptions { Language = language });

        var mask = game.Wait(1).View<GuideView>().Node.GetInChildren<CutOutFill>()!;
        var hole = mask.Holes.Single().Area;
        // The hole is given in the mask's own coordinates, so both corners are converted to the
        // surface before being compared with text boxes.
        var lit = Rect.Spanning(mask.Widget.LocalToSurface(hole.Min), mask.Widget.LocalToSurface(hole.Max));
        var texts = game.View<StartGameView>().Node.GetAllInChildren<Label>()
            .Where(text => text.Enabled && text.Node.ActiveInScene && text.Text.Length > 0);
        Assert.Empty(texts.Select(text => (text.Text, Box: TestGame.ScreenRect(text)))
            .Where(text => text.Box.Overlaps(lit) && text.Box.Intersect(lit) != text.Box)
            .Select(text => $"{text.Text} from {text.Box.Min} to {text.Box.Max}, lit from {lit.Min} to {lit.Max}"));
    }

    [Fact]
    public void A_booster_lesson_leads_from_the_button_to_the_one_cell_that_takes_it()
    {
        const int UseItem = (int)GuideType.UseItem;
        using var game = Teach(
            Step(GuideTargetType.Button, "Booster20001") with { Type = UseItem },
            Step(GuideTargetType.Tile, "0_4", "0_4") with { Type = UseItem });

        // Tapping another cell or a point off the taught cell must neither use the hammer nor put
        // it away.
        game.Tap("Booster20001").Wait(1).TapCell((0, 0)).Tap(new Vec2(20, 300));
        Assert.Equal((true, 2), (game.Board.isUsingGameItem, ItemUtil.GetItemCount(Stage.Hammer)));

        game.TapCell((4, 0)).Settle();
        Assert.Equal((false, 1), (GuideManager.IsInGuide, ItemUtil.GetItemCount(Stage.Hammer)));
    }

    /// <summary>
    /// Marks go on outward corners. Two cells side by side have 4; the third cell of a row of three
    /// and one above its middle make a T shape with 6, as its inner corners get none.
    /// </summary>
    [Theory]
    [InlineData(GuideTargetType.Tile, "1_1,1_2", 2, 4)]
    [InlineData(GuideTargetType.Tile, "0_1,1_0,1_1,1_2", 4, 6)]
    [InlineData(GuideTargetType.Tile_Area, "1_1_126_84_84_-42", 1, 4)]
    public void Holes_lie_over_their_cells_with_marks_on_the_outer_corners_only(GuideTargetType type, string target, int holes, int marks)
    {
        using var game = Teach(Step(type, target));

        var mask = Scene.Find<CutOutFill>()!;
        // Converts the cell's point to the mask's coordinates, the ones its holes are stored in.
        bool IsSeen((int, int) cell) => mask.Holes.Any(hole => hole.Area.Contains(mask.Widget.SurfaceToLocal(game.PointOn(cell))));

        Assert.Equal((holes, true, false), (mask.Holes.Count, IsSeen((2, 1)), IsSeen((2, 0))));
        Assert.Equal(marks, Scene.FindAll<Image>().Count(image => image.Sprite == Art.Load("play/corner")));
    }

    /// <summary>
    /// Covers several kinds of target and a name, "Nowhere", to show that skipping works whichever
    /// step is current.
    /// </summary>
    [Theory]
    [InlineData(GuideTargetType.UIMove, "Booster20001")]
    [InlineData(GuideTargetType.Button, "Booster20001")]
    [InlineData(GuideTargetType.CommonShow, "Boosters")]
    [InlineData(GuideTargetType.Button, "Nowhere")]
    public void Skipping_ends_the_whole_lesson_and_leaves_nothing_above_later_dialogs(GuideTargetType type, string target)
    {
        using var game = Teach(Step(type, target), Step(GuideTargetType.None));

        game.Tap("PassGuide").Step().Back().RunUntilOpen(UIKey.GiveUpView).Wait(0.5);

        Assert.False(GuideManager.IsInGuide);
        // The dialog must cover the booster button; if the lesson had left it raised, it could
        // still be tapped.
        Assert.False(game.CanTap("Booster20001"));
    }

    [Fact]
    public void A_step_with_a_time_ends_by_itself_and_one_whose_button_is_hidden_is_passed_over()
    {
        using var game = Teach(
            Step(GuideTargetType.None) with { DelayTime = 2 },
            Step(GuideTargetType.Button, "GoalRow/Goal3"));

        // Teach has used 1.6 of the step's 2 seconds, so the first step is still current.
        Assert.Equal(1, GuideManager.currGuideVo?.Step);
        // The second step needs a third goal counter, which this level with one goal does not
        // show, so the lesson must finish without waiting for it.
        game.RunUntil(() => !GuideManager.IsInGuide, seconds: 2);
    }
}
