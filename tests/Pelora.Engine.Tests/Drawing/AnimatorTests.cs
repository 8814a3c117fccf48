/*
 * Checks how an Animator moves through its clips and what those clips do to the picture. The first
 * tests draw nothing and compare a story of completions and signals, most of them stamped with the
 * frame they came in. The later ones draw a shot and sample colours at points in the world. Those
 * samples agree with 100 picture units to one world unit.
 */
using static Pelora.Engine.Tests.Pictures;

namespace Pelora.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();
    private readonly List<string> story = [];
    private readonly Animator animator;

    public AnimatorTests()
    {
        // At 60 steps a second "idle" takes 60 steps, "hit" 6 with its signal at 3, and "open" 12;
        // the frames in the expected stories follow from these. The first clip is the one that
        // plays when nothing else was asked for.
        Clip[] clips = [Clip.Loop("idle", 1), Clip.Once("hit", 0.1f).Signal("ouch", 0.05f).Then("idle"), Clip.Once("open", 0.2f)];
        Scene.Add(new Node().Animated(out animator, clips));
        animator.Completed += name => story.Add($"{name} {Time.Frame}");
        animator.Signalled += name => story.Add($"{name} {Time.Frame}");
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clips_signal_complete_and_go_on_to_their_next_with_nothing_drawn()
    {
        animator.Play("hit");
        // An unknown name must leave "hit" playing, and its length reads as 0.
        animator.Play("no such clip");
        game.Step(126);

        // A looping clip completes at the end of each pass: begun at 6, "idle" tells 66 and 126.
        Assert.Equal(["ouch 3", "hit 6", "idle 66", "idle 126"], story);
        Assert.Equal(0, animator.LengthOf("no such clip"));
    }

    [Fact]
    public void A_queued_clip_waits_for_the_one_before_or_for_its_delay_from_that_one_s_start()
    {
        animator.Play("open");
        animator.Queue("idle");
        // The delay counts from the start of "idle" at step 12, so "open" begins at 42 and ends at
        // 54. "idle" would first complete at 72 and never gets there.
        animator.Queue("open", delay: 0.5f);
        game.Step(200);

        Assert.Equal(["open 12", "open 54"], story);
        Assert.Equal(("open", 1, false), (animator.Current, animator.Progress, animator.IsPlaying));
    }

    [Fact]
    public void A_listener_may_start_another_clip_or_hide_the_node()
    {
        var other = Scene.Add(new Node().Add(new Animator(Clip.Once("other", 0.3f))));
        other.Completed += story.Add;
        // The constructor's listener was added first, so a completion is written down before this
        // one changes the clip or hides the node.
        animator.Completed += name =>
        {
            if (name == "hit")
                animator.Play("open");
            else
                animator.Node.Active = false;
        };
        animator.Play("hit");
        game.Step(200);

        // "open" replaces the "idle" that would have followed "hit" and ends at 6 + 12. The other
        // animator ends in that same step, 18, and must still be heard although the first node was
        // just hidden. Its listener writes the bare name.
        Assert.Equal(["ouch 3", "hit 6", "open 18", "other"], story);
    }

    [Fact]
    public void Switching_off_holds_the_clip_but_hiding_the_node_starts_over()
    {
        animator.Play("open");
        game.Step(6);
        animator.Enabled = false;
        game.Step(60);
        animator.Enabled = true;
        // Six of the twelve steps were played, and the sixty spent switched off count for nothing.
        Assert.Equal(0.5f, animator.Progress, 0.001f);

        animator.Node.Active = false;
        animator.Node.Active = true;

        Assert.Equal(("idle", 0), (animator.Current, animator.Progress));
    }

    [Fact]
    public void A_clip_moves_what_is_drawn_and_leaves_the_nodes_where_they_are()
    {
        var child = Square("child");
        var root = Scene.Add(new Node().With(child).Animated(Clip.Once("go", 0.5f).MoveY(0, 300).Part("child").MoveX(0, 200)));
        game.Wait(1);

        // The root's 300 and the part's 200 units add up, so the square is drawn at (2, 3) and its
        // old place is empty.
        Assert.Equal(["000", "f00"], ColoursAt((0, 0), (2, 3)));
        Assert.Equal((Vec3.Zero, Vec3.Zero), (root.WorldPosition, child.Node.WorldPosition));
    }

    [Fact]
    public void A_puppet_s_parts_turn_about_their_pivots_and_carry_inner_parts_and_followers()
    {
        var puppet = new Node().Add(new Puppet
        {
            Sprite = Drawing("""
                <rect id="torso" y="80" width="40" height="40" fill="#00f"/>
                <g fill="#f00">
                  <g id="arm" data-pivot="100 100">
                    <rect x="100" y="80" width="60" height="40"/>
                    <use id="hand" data-pivot="180 100" href="#torso" x="160"/>
                  </g>
                </g>
                """),
        });
        var ring = new Node().Add(new PartFollower(puppet, "hand"));
        Scene.Add(puppet.With(ring).Animated(Clip.Still("raised").Part("arm").Turn(90)));
        game.Step();

        // The arm's quarter turn about the middle carries the hand from (0.8, 0) to (0, 0.8). The
        // torso stays, and the place where the arm lay is empty.
        Assert.Equal(["00f", "000", "f00", "00f"], ColoursAt((-0.8f, 0), (0.5f, 0), (0, 0.3f), (0, 0.8f)));
        // The follower's node itself moves with the pivot of the hand, unlike nodes moved by a
        // clip's drawing.
        Assert.Equal(0, Vec3.Distance(new Vec3(0, 0.8f, 0), ring.Node.WorldPosition), 0.001f);

        puppet.Show("arm", false);
        // Hiding the arm hides the hand inside it as well.
        Assert.Equal(["00f", "000"], ColoursAt((-0.8f, 0), (0, 0.8f)));
    }

    [Fact]
    public void A_faded_puppet_fades_as_one_picture_in_a_layer_no_larger_than_what_its_parts_cover_or_else_part_by_part_without_one()
    {
        var puppet = new Node().Add(new Puppet
        {
            Sprite = Drawing("""
                <rect id="beam" y="90" width="200" height="20" fill="#f00"/>
                <rect id="spark" data-pivot="100 100" x="80" y="90" width="40" height="20" fill="#00f"/>
                """),
        });
        Scene.Add(puppet.Faded(0.5f).Node.Animated(Clip.Still("lit").Part("spark").Turn(180)));
        game.Step();
        var before = Renderer.PixelsLayered;

        // Faded as one, the blue spark hides the red beneath it before the fade, which leaves 008
        // in the middle.
        Assert.Equal(["008", "800", "000"], ColoursAt((0, 0), (0.9f, 0), (0, 0.5f)));
        // The beam covers a tenth of the picture's square, which is two units wide in a shot of 192 pixels.
        var side = 192 * 2 / Camera.WorldWidth;
        // The counter is a running total, so only its growth counts: above zero shows that a layer
        // was used, and half the square is its limit.
        Assert.InRange(Renderer.PixelsLayered - before, 1, side * side / 2);

        puppet.FadesByPart = true;
        before = Renderer.PixelsLayered;
        // Part by part, the half-seen spark lets half of the already halved red through, which
        // gives 408.
        Assert.Equal(["408", "800"], ColoursAt((0, 0), (0.9f, 0)));
        Assert.Equal(before, Renderer.PixelsLayered);
    }
}
