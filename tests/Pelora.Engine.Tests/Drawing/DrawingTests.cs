/*
 * Checks what the renderer puts on the screen and what it spends on it. Tests of looks add nodes
 * and sample colours, written as one hex digit a channel, with black where nothing is drawn. Tests
 * of cost compare the renderer's running counters, or the area a wave copied, before and after
 * drawing. Hooks and window sizes set on Renderer are static, so the tests that set them put them
 * back in a finally block.
 */
using SkiaSharp;
using static Pelora.Engine.Tests.Pictures;

namespace Pelora.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    /// <summary>
    /// Red fills the upper left quarter and blue the rest, so a flip, a turn or a shift shows in
    /// three samples.
    /// </summary>
    private const string RedCorner = """<rect width="200" height="200" fill="#00f"/><rect width="100" height="100" fill="#f00"/>""";

    /// <summary>
    /// One change for each name in the theory below. The factor 0.52 gives 132 or 133 of 255, well
    /// inside the digit 8, where a half would lie on the border between 7 and 8. Used twice it
    /// gives about 0.27, the digit 4.
    /// </summary>
    private static readonly Dictionary<string, Action<SpriteRenderer>> Changes = new()
    {
        ["none"] = _ => { },
        ["flipped"] = sprite => sprite.FlipX = true,
        ["half turn about x"] = sprite => sprite.Node.LocalAngles = new Vec3(180, 0, 0),
        ["quarter turn"] = sprite => sprite.Node.LocalAngles = new Vec3(0, 0, 90),
        ["no depth"] = sprite => sprite.Node.Scale = new Vec3(1, 1, 0),
        ["hung from its top"] = sprite => sprite.Pivoted(0.5f, 1),
        ["tinted"] = sprite => sprite.Tint = new Color(0.52f, 1, 0),
        ["dimmed"] = sprite => sprite.Brightness = 0.52f,
        ["grey"] = sprite => sprite.Saturation = 0,
        ["silhouette"] = sprite => sprite.Silhouette = new Color(0, 1, 0),
        ["faded twice"] = sprite => sprite.Faded(0.52f).Node.Add(new GroupAlpha { Alpha = 0.52f }),
        ["half full"] = sprite => sprite.FillLevel = 0.5f,
        ["cut"] = sprite => sprite.Edge = new ClipEdge(Vec2.Zero, -Vec2.UnitX),
        ["inside a mask"] = sprite => sprite.Masking = Masking.Inside,
        ["outside a mask"] = sprite => sprite.Masking = Masking.Outside,
    };

    private readonly TestGame game = TestGame.Fresh();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("none", "f00 00f 00f")]
    [InlineData("flipped", "00f f00 00f")]
    [InlineData("half turn about x", "00f 00f f00")]
    [InlineData("quarter turn", "00f 00f f00")]
    [InlineData("no depth", "f00 00f 00f")]
    [InlineData("hung from its top", "000 000 f00")]
    [InlineData("tinted", "800 000 000")]
    [InlineData("dimmed", "800 008 008")]
    [InlineData("grey", "444 111 111")]
    [InlineData("silhouette", "0f0 0f0 0f0")]
    [InlineData("faded twice", "400 004 004")]
    [InlineData("half full", "000 000 00f")]
    [InlineData("cut", "f00 000 00f")]
    [InlineData("inside a mask", "000 00f 000")]
    [InlineData("outside a mask", "f00 000 00f")]
    public void A_sprite_shows_as_it_is_set(string change, string topLeftTopRightBottomLeft)
    {
        // The mask covers only the upper right sample and is present in every case, so the cases
        // that set no masking also show that it leaves them alone.
        Scene.Add(new Node().At(0.5f, 0.5f)).Add<Mask>();
        Changes[change](Scene.Add(new Node().Add(new SpriteRenderer { Sprite = Drawing(RedCorner) })));

        // Hung from its top, the picture reaches down from the node, so the upper samples miss it
        // and the lower left one finds the red quarter.
        Assert.Equal(topLeftTopRightBottomLeft.Split(' '), ColoursAt((-0.5f, 0.5f), (0.5f, 0.5f), (-0.5f, -0.5f)));
    }

    [Fact]
    public void Pictures_drawn_one_after_another_each_keep_their_own_tint_and_fade()
    {
        (float X, float Y)[] places = [(-3, 0), (-1.5f, 0), (0, 0), (1.5f, 0), (3, 0)];
        // Plain squares stand between the changed ones, so a tint or fade carried over to the next
        // picture would colour a plain one.
        Action<SpriteRenderer>[] looks = [_ => { }, Changes["tinted"], _ => { }, sprite => sprite.Faded(0.52f), Changes["grey"]];
        foreach (var (look, (x, y)) in looks.Zip(places))
            look(Scene.Add(Square().At(x, y)));

        Assert.Equal(["f00", "800", "f00", "800", "444"], ColoursAt(places));
    }

    [Fact]
    public void Art_comes_in_colour_variants_and_what_is_missing_is_recorded_only_when_loaded()
    {
        Scene.Add(SpriteRenderer.Of("fx/confetti@red").Wide(8));
        Assert.Equal("f44", ColourAt(0, 0));
        Assert.Equal(new Vec2(48), Art.Load("fx/confetti")!.Size);

        // Asking whether a picture exists records nothing; the two loads below, of an unknown
        // picture and of an unknown variant, record one entry each.
        Assert.False(Art.Exists("fx/nothing"));
        Assert.Empty(Resources.Missing);

        game.Tolerate("Art/fx/");
        Assert.Null(Art.Load("fx/nothing"));
        Assert.Null(Art.Load("fx/confetti@tartan"));
        Assert.Equal(2, Resources.Missing.Count);
    }

    [Fact]
    public void A_sliced_picture_keeps_its_border_and_a_mesh_repeats_its_picture()
    {
        var panel = Scene.Add(new Node().At(0, 4).Add(new SpriteRenderer { Sprite = Drawing(RedCorner, """data-slice="110 110 50 50" """) }));
        // The panel begins at x = -4 and its red corner keeps its width of one unit, so the colour
        // changes at -3. Stretched as a whole, it would be red as far as 0.
        panel.Size = new Vec2(8, 2);
        var mesh = Scene.Add(new Node().Add(new MeshRenderer { Texture = Drawing(RedCorner) }));
        // The second rectangle spans two pictures across and one up, so the quad, four units wide,
        // shows red and blue twice.
        mesh.SetQuads([(new Rect(0, 0, 4, 2), new Rect(0, 0, 2, 1))]);

        Assert.Equal(["f00", "00f"], ColoursAt((-3.2f, 4.5f), (-2.8f, 4.5f)));
        Assert.Equal(["f00", "00f", "f00", "00f"], ColoursAt((0.5f, 1.5f), (1.5f, 1.5f), (2.5f, 1.5f), (2.5f, 0.5f)));
    }

    [Fact]
    public void A_picture_first_seen_small_is_sharp_when_enlarged()
    {
        var sprite = Scene.Add(new Node().Scaled(0.1f).Add(new SpriteRenderer { Sprite = Drawing(RedCorner) }));
        // The colour is not wanted here; asking for it has the picture drawn, and so rasterised,
        // at a tenth of its size.
        ColourAt(0, 0);
        sprite.Scaled(4);

        // The points lie just either side of the border between the colours, where an enlarged
        // small raster would give a mixture.
        Assert.Equal(["f00", "00f"], ColoursAt((-0.08f, 2), (0.08f, 2)));
    }

    [Fact]
    public void A_blurred_backdrop_keeps_what_was_beneath_it_when_it_first_showed()
    {
        var square = Scene.Add(Square());
        Scene.Add(new Node().Add(new BlurredBackdrop { Order = 1 }));
        // At the square's edge the blur mixes red with black, so neither pure colour may appear.
        // This is also the backdrop's first showing, when it takes what lies beneath it.
        Assert.DoesNotContain(ColourAt(1, 0), (string[])["f00", "000"]);

        square.Enabled = false;

        Assert.Equal("f00", ColourAt(0, 0));
    }

    [Fact]
    public void A_burst_flies_and_removes_itself_and_a_trail_stays_where_it_was_laid()
    {
        var dot = new Spray("fx/confetti@red") { Life = 1, Size = 150, Fade = [1] };
        // 400 picture units a second for half a second is 2 world units, from (0, 3) to (2, 3).
        var burst = Particles.Burst(null, new Vec3(0, 3, 0), 0, dot with { Count = 1, Direction = 0, Spread = 0, Speed = 400 });
        var trail = Scene.Add(Particles.Of(dot with { Rate = 10, StaysBehind = true }).At(-3, 0));
        game.Wait(0.25);
        // Dots laid before the move must stay at -3 while new ones appear at 3, with none between.
        trail.At(3, 0);
        game.Wait(0.25);
        Assert.Equal(["000", "f44", "f44", "000", "f44"], ColoursAt((0, 3), (2, 3), (-3, 0), (0, 0), (3, 0)));

        trail.Stop();
        // This is longer than the one second a dot lives, so the last ones are gone. The burst
        // removes itself, while the stopped trail merely ends.
        game.Wait(1.1);

        Assert.False(burst.Exists());
        Assert.False(trail.IsPlaying);
        Assert.Equal("000", ColourAt(3, 0));
    }

    [Fact]
    public void Particles_cover_one_another_in_the_order_they_were_thrown_and_keep_to_their_clip()
    {
        // The first and the last show the same raster; drawing them together must not put the last beneath the blue one between them.
        var still = new Spray("fx/confetti@red") { Count = 1, Life = 1, Fade = [1], Spread = 0, Size = 300 };
        Scene.Add(Particles.Of(still, still with { Pictures = ["fx/confetti@blue"] }, still));
        var clip = Scene.Add(new Node().At(3, 0).Add(new ClipArea { Area = new Rect(0, -2, 2, 4) }));
        Particles.Of(still).Node.SetParent(clip);

        // The dots are three units wide and would reach 2.9, but the clip begins at its node's x
        // of 3.
        Assert.Equal(["f44", "000", "f44"], ColoursAt((0, 0), (2.9f, 0), (3.1f, 0)));
    }

    [Fact]
    public void Particles_prepared_for_a_window_grow_across_the_screen_without_a_frame_rasterising()
    {
        var ring = Bursts.Ring("green", size: 1500) with { Life = 0.6f };
        var prepared = Scene.Add(Particles.Of(ring));
        // It uses another variant, so rasters prepared for the first ring cannot serve it.
        var unprepared = Scene.Add(Particles.Of(ring with { Pictures = ["fx/ring@purple"] }).At(1, 0));
        // Preparing needs to know the size pictures will have on the screen, so the window gets
        // the size of the shots taken below.
        Renderer.WindowSurface =
            SKRect.Create(Screenshot.StandardWidth, Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);
        try
        {
            prepared.Prepare();
            // Switched off, it cannot add to the counter while the prepared ring is measured.
            unprepared.Enabled = false;
            var before = Renderer.RasterisedWhileDrawing;
            DrawFor(prepared, 0.6);
            Assert.Equal(before, Renderer.RasterisedWhileDrawing);

            unprepared.Enabled = true;
            DrawFor(unprepared, 0.6);
            Assert.True(Renderer.RasterisedWhileDrawing > before, "an unprepared ring is rasterised as it grows");
        }
        finally
        {
            Renderer.WindowSurface = null;
        }
    }

    [Fact]
    public void A_picture_readied_after_it_was_drawn_at_another_size_is_ready_at_every_size_down_to_the_least()
    {
        var square = Scene.Add(Square(fill: "#0f0"));
        Renderer.WindowSurface =
            SKRect.Create(Screenshot.StandardWidth, Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);
        try
        {
            // A raster made at 0.7 of the size already exists when Prepare runs, and must not be
            // taken as enough for the other sizes.
            square.Node.Scale = new Vec3(0.7f);
            Screenshot.Take(Screenshot.StandardWidth).Dispose();
            square.Node.Scale = Vec3.One;
            square.Prepare(0.05f, 1);
            var before = Renderer.RasterisedWhileDrawing;

            // These sizes all lie within the range prepared, 0.05 to 1, so none may cause a new
            // raster.
            foreach (var share in new[] { 1, 0.8f, 0.6f, 0.45f, 0.35f, 0.25f, 0.15f, 0.08f })
            {
                square.Node.Scale = new Vec3(share);
                Screenshot.Take(Screenshot.StandardWidth).Dispose();
                Assert.True(before == Renderer.RasterisedWhileDrawing, $"drawn at {share} of its size, it was rasterised");
            }
        }
        finally
        {
            Renderer.WindowSurface = null;
        }
    }

    [Fact]
    public void A_drawing_that_copies_the_canvas_first_lets_a_window_show_the_picture_it_still_holds_there()
    {
        var told = 0;
        Renderer.BeforeCopyingCanvas = () => told++;
        try
        {
            Scene.Add(Square());
            Screenshot.Take().Dispose();
            Assert.Equal(0, told);

            var wave = Scene.Add(new Node("wave").Add(new Ripple { Radius = 12, Seconds = 1 }));
            wave.Play(Vec3.Zero);
            // A quarter of a second brings the wave well into its run, when it has something to
            // copy from the canvas.
            game.Step(Time.StepsPerSecond / 4);
            Screenshot.Take().Dispose();
            Assert.Equal(1, told);

            // With the wave off, the second call can come only from the backdrop.
            wave.Enabled = false;
            Scene.Add(new Node().Add(new BlurredBackdrop { Order = 1 }));
            Screenshot.Take().Dispose();
            Assert.Equal(2, told);
        }
        finally
        {
            Renderer.BeforeCopyingCanvas = null;
        }
    }

    [Fact]
    public void A_shock_wave_copies_only_the_box_around_its_ring_and_nothing_once_the_ring_has_left_the_screen()
    {
        Scene.Add(Square(fill: "#0f0")).Node.Scale = new Vec3(10);
        var wave = Scene.Add(new Node("wave").Add(new Ripple { Radius = 12, Seconds = 1 }));
        wave.Play(Vec3.Zero);
        var copies = new List<(double Progress, SKRectI Box)>();
        // The loop stops one step short of the wave's full second, so even the last shots, at 57
        // to 59 of 60 steps, show a wave that still runs.
        for (var step = 1; step < Time.StepsPerSecond; step++)
        {
            game.Step();
            using var shot = Screenshot.Take(Screenshot.StandardWidth);
            // The box is read after the shot, since it is the drawing that sets it.
            copies.Add((step / (double)Time.StepsPerSecond, wave.Copied));
        }

        var height = Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth;
        var (_, early) = copies.First(copy => copy.Progress >= 0.25);
        // The first shot from a quarter of the way on must copy less than half the picture, in a
        // box centred on the wave's origin.
        Assert.True(early.Width * early.Height < Screenshot.StandardWidth * height / 2, $"a young wave copies {early}");
        Assert.Equal(Screenshot.StandardWidth / 2, early.MidX, tolerance: 2);
        Assert.Equal(height / 2, early.MidY, tolerance: 2);
        Assert.All(copies.Where(copy => copy.Progress >= 0.95), copy => Assert.True(copy.Box.IsEmpty, $"a spent wave copies {copy.Box}"));
    }

    private void DrawFor(Particles particles, double seconds)
    {
        particles.Play();
        for (var step = 0; step < seconds * Time.StepsPerSecond; step++)
        {
            game.Step();
            // A shot after each step makes the renderer meet each size the growing particles pass
            // through; 0.6 seconds makes 36 shots.
            Screenshot.Take(Screenshot.StandardWidth).Dispose();
        }
    }
}
