/*
 * Checks how colliders are found by a point or a ray, and how a moving body reports entering and
 * leaving a box. Box puts each collider on a node of its own in the static Scene, which Physics
 * then searches. The fresh game made for each test supplies the scene and, through Wait, the time
 * in which bodies move.
 */
using System.Numerics;

namespace Pelora.Engine.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_point_finds_active_boxes_in_their_turned_frame_nearest_first()
    {
        var cell = Box(new Vec3(0, 0, 5), new Vec2(8));
        var lobster = Box(Vec3.Zero, new Vec2(3, 1));
        lobster.Offset = new Vec2(1, 0);
        lobster.Node.LocalAngles = new Vec3(0, 0, 90);

        Assert.Equal([lobster, cell], Physics.AllAt(new Vec2(0, 2)));
        // Turned by 90 degrees, the lobster covers y from -0.5 to 2.5 and x within 0.5, so (2, 0)
        // misses it.
        Assert.Same(cell, Physics.At(new Vec2(2, 0)));

        lobster.Node.Active = false;
        Assert.Same(cell, Physics.At(new Vec2(0, 2)));
    }

    [Fact]
    public void A_ray_through_the_screen_picks_what_is_seen_there_mirrored_or_not()
    {
        var camera = Scene.Add(Camera.Perspective("Camera", 60));
        var rock = Box(new Vec3(4, -2, 20), Vec2.One);
        // Half the rock's position on each axis, so both lie on one ray from the camera.
        var fish = Box(new Vec3(2, -1, 10), Vec2.One);
        fish.Node.Scale = new Vec3(-1, 1, 1);
        rock.Node.Layer = "Decoration";
        var screen = camera.WorldToScreen(rock.WorldCenter);
        var ray = camera.RayThrough(screen.XY);

        Assert.Equal([fish, rock], Physics.RaycastAll(ray).Select(hit => hit.Collider));
        Assert.Same(rock, Physics.Raycast(ray, "Decoration")?.Collider);
        Assert.Null(Physics.Raycast(camera.RayThrough(Vec2.Zero)));
        Assert.Equal(0, Vec3.Distance(rock.WorldCenter, camera.ScreenToWorld(screen)), 0.001f);
        // The rock lies on this plane: 2 + 20 - 22 = 0.
        Assert.Equal(0, Vec3.Distance(rock.WorldCenter, ray.Hit(new Plane(0, -1, 1, -22))!.Value), 0.001f);
    }

    [Fact]
    public void A_body_passing_through_a_box_enters_and_leaves_it_once()
    {
        var story = new List<string>();
        var net = Box(Vec3.Zero, Vec2.One);
        net.Entered += _ => story.Add($"in {Time.Now:F1}");
        net.Left += _ => story.Add($"out {Time.Now:F1}");
        Box(new Vec3(-3, 0, 0), Vec2.One).Node.Add(new Body { Velocity = new Vec2(2, 0) });

        // Unit boxes touch at centres one apart: x = -1 after 1 s, x = 1 after 2 s.
        game.Wait(3);

        Assert.Equal(["in 1.0", "out 2.0"], story);
    }

    private static BoxCollider Box(Vec3 position, Vec2 size) =>
        Scene.Add(new Node { LocalPosition = position }.Add(new BoxCollider { Size = size }));
}
