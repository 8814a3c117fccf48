/*
 * Checks the order and timing of a scene's life: the phases of a step, the hooks of nodes that
 * join, hide or are destroyed, scene changes, placement and pointer input. Most tests build nodes,
 * let probes write into the shared story, take steps and compare the story as a whole. Cave, at
 * the end, is a scene that the tests of loading have built through its template.
 */
namespace Pelora.Engine.Tests;

public sealed class SceneTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();
    private readonly List<string> story = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_step_runs_its_phases_in_order()
    {
        var probe = Probe.InScene(story);
        Tween.Call(0, () => story.Add("tween"));
        // Run carries the routine to its first yield at once, which is why "routine" already comes
        // in the next step.
        probe.Run(Steps());
        Loop.Post(() => story.Add("posted"));
        // Destroying only marks the node: it still takes part in the whole step, and its last two
        // hooks close the list.
        probe.Node.Destroy();
        story.Clear();

        Loop.Step(draw: () => story.Add("draw"));

        Assert.Equal(["posted", "start", "update", "routine", "tween", "late", "draw", "end of frame", "disabled", "destroyed"], story);

        IEnumerator<Wait> Steps()
        {
            yield return Wait.NextStep;
            story.Add("routine");
            yield return Wait.EndOfFrame;
            story.Add("end of frame");
        }
    }

    [Fact]
    public void A_tree_is_silent_until_it_joins_the_scene_and_hidden_parts_until_they_show()
    {
        var hidden = new Node().With(new Probe(story, "c")).Hidden();
        var root = new Node().With(new Probe(story, "a"), new Node().With(new Probe(story, "b")), hidden);
        Assert.Empty(story);

        Scene.Add(root);
        // The hidden part is created only now, and gets both hooks at once, without a step. Within
        // one Add, by contrast, all are created before any is enabled.
        hidden.Active = true;

        Assert.Equal(["a created", "b created", "a enabled", "b enabled", "c created", "c enabled"], story);
    }

    [Fact]
    public void Updates_follow_activation_order_and_start_runs_once()
    {
        var (first, _) = (Probe.InScene(story, "a"), Probe.InScene(story, "b"));
        game.Step();
        // Hiding and showing puts "a" behind "b" in the order of updates, and its Start does not
        // run again.
        first.Hidden().Shown();
        story.Clear();

        game.Step();

        Assert.Equal(["b update", "a update", "b late", "a late"], story);
    }

    [Fact]
    public void A_destroyed_node_works_to_the_end_of_the_step_and_then_is_gone_with_its_children()
    {
        var child = Probe.InScene(story, "child");
        var parent = Scene.Add(new Node("parent").With(child));

        parent.Destroy();
        // The path still finds the child, because nothing leaves the tree before the step ends.
        Assert.Same(child.Node, Scene.Find("parent/child"));
        game.Step();

        Assert.False(child.Exists() || parent.Exists());
        Assert.Null(Scene.Find("child"));
    }

    [Fact]
    public void Loading_a_scene_spares_only_what_is_kept()
    {
        Templates.Register(typeof(SceneTests).Assembly);
        // Registering lets Load find the template declared on Cave. Two like probes then differ
        // only in that one is kept.
        var (kept, dropped) = (Scene.Keep(Probe.InScene()), Probe.InScene());

        Scene.Load("Cave");
        // Load itself changes nothing yet; the old scene goes in the step after it.
        Assert.True(dropped.Exists());
        game.Step();

        Assert.Equal((true, false, "Cave"), (kept.Exists(), dropped.Exists(), Scene.Current));
        Assert.Equal(3, Scene.Find<Cave>()!.bats?.ChildCount);
    }

    [Fact]
    public void The_housekeeping_of_a_scene_change_runs_once_and_finds_the_new_scene_built()
    {
        Templates.Register(typeof(SceneTests).Assembly);
        List<int?> batsSeen = [];
        // The value would be null if the callback ran before Cave was built, and a second run
        // would add a second entry.
        Scene.Changed = () => batsSeen.Add(Scene.Find<Cave>()?.bats?.ChildCount);
        try
        {
            game.Step();
            Scene.Load("Cave");
            game.Step();
            game.Step();

            Assert.Equal([3], batsSeen);
        }
        finally
        {
            // The callback is static, so it would stay and run in later tests.
            Scene.Changed = null;
        }
    }

    [Fact]
    public void Changing_parent_can_keep_the_place_in_the_world()
    {
        var parent = Scene.Add(new Node().At(5, 0).Turned(90).Scaled(2));
        var child = Scene.Add(new Node().At(5, 4));

        child.SetParent(parent, keepWorld: true);
        // The child lies (0, 4) from its parent; turned back by 90 degrees that is (4, 0), and
        // halved for the scale it is (2, 0). The 3 is a number of decimals, not a tolerance.
        Assert.Equal(0, Vec3.Distance(new(2, 0, 0), child.LocalPosition), 3);
        Assert.Equal(-90, child.LocalAngles.Z, 0.01f);

        parent.At(6, 0);
        Assert.Equal(0, Vec3.Distance(new(6, 4, 0), child.WorldPosition), 3);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(180, 0, 30)]
    [InlineData(0, 180, -45)]
    [InlineData(20, -35, 250)]
    public void A_node_turns_about_y_then_x_then_z_as_the_library_s_yaw_pitch_and_roll_do(float x, float y, float z)
    {
        var parent = Scene.Add(new Node());
        parent.LocalAngles = new Vec3(x, y, z);
        var child = Scene.Add(new Node());
        child.SetParent(parent);
        child.LocalPosition = new Vec3(1, 2, 3);

        var radians = Vec3.DegreesToRadians(new Vec3(x, y, z));
        // The library takes yaw, pitch and roll, so the angles go in as Y, X, Z. With (0, 0, 90)
        // the point (1, 2, 3) lands on (-2, 1, 3).
        var expected = Vec3.Transform(new Vec3(1, 2, 3), System.Numerics.Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z));
        Assert.Equal(0, Vec3.Distance(expected, child.WorldPosition), 4);
    }

    [Fact]
    public void A_failing_update_is_logged_and_disturbs_nobody()
    {
        // The failing probe joins first and so runs first. The other must still get both its
        // updates, and the failing one must be called, and logged, twice.
        Probe.InScene().WhenUpdated = () => throw new InvalidOperationException();
        Probe.InScene(story);

        game.Tolerate("Update hook").Step(2);

        Assert.Equal(2, story.Count(hook => hook == "update"));
        Assert.Equal(2, game.Logged.Count(entry => entry.Level == LogLevel.Error));
    }

    [Fact]
    public void A_click_within_one_frame_is_seen_as_a_press_a_drag_and_a_release()
    {
        Input.FeedPress(new(10, 10));
        Input.FeedMove(new(90, 10));
        Input.FeedRelease(new(90, 10));

        // Three events fed before the first step are dealt out one a step, so that a quick click
        // is not lost; the fourth step finds the pointer at rest.
        var seen = Enumerable.Range(0, 4).Select(_ =>
        {
            Loop.Step();
            return (Input.PointerPressed, Input.PointerHeld, Input.PointerReleased, Input.PointerPosition.X);
        });

        Assert.Equal([(true, true, false, 10), (false, true, false, 90), (false, false, true, 90), (false, false, false, 90)], seen.ToList());
    }

    private sealed class Cave : Component
    {
        public Node? bats;

        /// <summary>
        /// The 3 reaches Build as count, which is the number of bats the tests look for.
        /// </summary>
        [Template("Scenes/Cave", 3)]
        private static Node Build(Cave cave, int count) =>
            new Node().With(cave.bats = new Node().With(Enumerable.Range(0, count).Select(_ => new Node("bat"))));
    }
}
