/*
 * Checks the order in which the renderer draws, by laying out small scenes and reading back node
 * names from Renderer.Sort, first drawn first. Scene and Renderer are reached statically, so the
 * fresh game that xUnit creates along with the class for each test has to exist before a node is
 * added. Where clipping matters, pixels and the bounds of the sorted items are read as well.
 */
using static Pelora.Engine.Tests.Pictures;

namespace Pelora.Engine.Tests;

public sealed class OrderTests : IDisposable
{
    private readonly TestGame game = TestGame.Fresh();

    public void Dispose() => game.Dispose();

    [Fact]
    public void One_order_spans_sprites_and_canvases_and_z_changes_nothing()
    {
        Scene.Add(Square("flight").Ordered(3500));
        // The -9 leaves "last" after "first" in the canvas at 1000, while SortedAt(4100) lifts its
        // panel past the flight at 3500.
        Scene.Add(Ui.Canvas("hud", 1000).With(Panel("first"), Panel("lifted").SortedAt(4100), Panel("last").Ordered(-9)));
        Scene.Add(Square("piece")).Node.LocalPosition = new Vec3(0, 0, -10);
        Scene.Add(Square("later piece")).Node.LocalPosition = new Vec3(0, 0, 50);

        Assert.Equal(["piece", "later piece", "first", "last", "flight", "lifted"], Drawn());
    }

    [Fact]
    public void A_piece_under_widgets_keeps_its_inner_order_but_is_drawn_and_clipped_with_them()
    {
        var piece = new Node().With(Square("cover").Ordered(5), Square("base")).Scaled(100);
        piece.Add(new SortingGroup { Order = 9000 });
        Scene.Add(Ui.Canvas("editor", 0).With(Panel("cell"), Ui.Box(piece).Size(100).Clipped(), Panel("marker")));

        Assert.Equal(["cell", "base", "cover", "marker"], Drawn());
        Assert.Equal(["f00", "000"], ColoursAt((0.4f, 0), (0.9f, 0)));
        // Item 1 is "base": scaled to 200 wide it would reach 80 from the centre, but the box of
        // 100 cuts it at 50.
        Assert.True(Renderer.Sort()[1].Contains(new Vec2(384 + 40, 640)));
        Assert.False(Renderer.Sort()[1].Contains(new Vec2(384 + 80, 640)));
    }

    [Fact]
    public void A_perspective_scene_is_drawn_far_to_near_beneath_the_interface_while_its_camera_is_on()
    {
        Scene.Add(Ui.Canvas("hud", -1000).With(Panel("panel")));
        var camera = Scene.Add(Camera.Perspective("Camera", 60));
        Scene.Add(Square("near")).Node.LocalPosition = new Vec3(0, 0, 14);
        Scene.Add(Square("far")).Node.LocalPosition = new Vec3(0, 0, 28);

        Assert.Equal(["far", "near", "panel"], Drawn());
        // Twice as near is twice as wide: 28 / 14 = 2.
        Assert.Equal(2 * Renderer.Sort()[0].SurfaceBounds.Width, Renderer.Sort()[1].SurfaceBounds.Width, 0.01f);

        camera.Enabled = false;
        Assert.Equal(["panel"], Drawn());
    }

    private static Image Panel(string name) => Ui.Fill(Color.White).Size(10).Named(name);

    private static string[] Drawn() => [.. Renderer.Sort().ToArray().Select(item => item.Drawable.Node.Name)];
}
