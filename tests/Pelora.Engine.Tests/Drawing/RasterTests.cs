/*
 * Checks what the renderer keeps of the pictures it has painted: how many bytes, for how long, and
 * whether they lie in memory or on a graphics card. Tests draw frames in memory with
 * Screenshot.Take or on a card with Shot, and compare colours and the static counters of Renderer
 * before and after. Those counters run on from frame to frame, so the number and order of draws is
 * part of each test, and an extra shot can change its result. Game steps move time on, while a
 * shot draws the moment as it stands. Disposing a card in mid-test stands for a driver reset.
 */
using System.Text;
using SkiaSharp;
using static Pelora.Engine.Tests.Pictures;

namespace Pelora.Engine.Tests;

public sealed class RasterTests : IDisposable
{
    /// <summary>The most bytes of rasters that a long session keeps once what it drew has aged.</summary>
    private const long Bound = 64 << 20;

    /// <summary>Longer than what was drawn lately is kept for, about five seconds of frames.</summary>
    private const int FramesToAge = 400;

    /// <summary>
    /// Names the scene both for Scene.Load and for the template on Empty, so the two have to agree.
    /// </summary>
    private const string EmptyScene = "Shore";

    private readonly TestGame game = TestGame.Fresh();

    public void Dispose()
    {
        // The window size is static and would outlast the test, so it is cleared even for tests
        // that never set it.
        Renderer.WindowSurface = null;
        game.Dispose();
    }

    [Fact]
    public void Rasters_past_their_bound_go_drawn_longest_ago_first_and_never_what_the_scene_made_ahead()
    {
        // The same proportions as GraphicsCard.Surface uses, without rounding. The window size is
        // set before Prepare, so that what is made ahead is made with the window at the size of
        // the frames drawn later.
        var height = Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth;
        Renderer.WindowSurface = SKRect.Create(Screenshot.StandardWidth, height);
        var ring = Scene.Add(Particles.Of(Bursts.Ring("green", size: 1500) with { Life = 0.6f }));
        ring.Prepare();
        ring.Enabled = false;
        // Each is far larger than the screen, so that its raster takes some twenty megabytes.
        var pictures = Enumerable.Range(0, 8).Select(_ => Scene.Add(Square())).ToList();
        pictures.ForEach(picture => picture.Node.Scaled(16));
        // All start disabled, so that DrawAlone decides when each was last drawn: pictures[0]
        // longest ago, pictures[^1] most recently.
        pictures.ForEach(picture => picture.Enabled = false);

        foreach (var picture in pictures)
            DrawAlone(picture);
        // Eight rasters of some twenty megabytes come to about 160, well over the bound of 64.
        Assert.True(Renderer.RasterBytes > Bound, "what was drawn lately is kept, whatever it costs");

        // Nothing is enabled, so these frames merely let time pass for the rasters. Age goes by
        // frames drawn, as no game step is taken here, and a width of 16 keeps 400 of them cheap.
        for (var frame = 0; frame < FramesToAge; frame++)
            Screenshot.Take(16).Dispose();
        Assert.InRange(Renderer.RasterBytes, 0, Bound);

        // At some twenty megabytes each, no more than three of the eight fit under the bound. The
        // count staying level below shows that the picture drawn last is among those kept, and
        // that the ring's rasters outlived the ageing though they had not been drawn.
        var made = Renderer.RasterisedWhileDrawing;
        DrawAlone(pictures[^1]);
        ring.Enabled = true;
        ring.Play();
        // Runs through the whole 0.6 seconds of the ring's life, so that every size it passes
        // through is drawn.
        for (var step = 0; step < 0.6 * Time.StepsPerSecond; step++)
        {
            game.Step();
            Screenshot.Take().Dispose();
        }
        Assert.Equal(made, Renderer.RasterisedWhileDrawing);

        ring.Enabled = false;
        DrawAlone(pictures[0]);
        // Exactly one new raster: the picture drawn longest ago had been dropped and is painted
        // again.
        Assert.Equal(made + 1, Renderer.RasterisedWhileDrawing);
    }

    [Fact]
    public void What_the_last_scene_drew_goes_once_the_next_has_drawn_its_first_frames_and_what_both_draw_stays()
    {
        // Lets Scene.Load find the template declared at the end of this class.
        Templates.Register(typeof(RasterTests).Assembly);
        // Scene.Keep carries the green square over the load, while the blue one goes with its
        // scene.
        var both = Scene.Keep(Square(fill: "#0f0"));
        // Four times the width is sixteen times the area, so the blue square accounts for nearly
        // all the bytes held.
        Scene.Add(Square(fill: "#00f").At(3, 0)).Node.Scaled(4);
        Screenshot.Take().Dispose();
        var held = Renderer.RasterBytes;
        var made = Renderer.RasterisedWhileDrawing;

        Scene.Load(EmptyScene);
        game.Step();
        Screenshot.Take().Dispose();
        // The first frame of the new scene still holds everything, so that a picture both scenes
        // draw is not thrown away and painted again.
        Assert.Equal(held, Renderer.RasterBytes);
        // Forty frames, a tenth of what ageing takes, so it is the change of scene that frees the
        // raster and not its age.
        for (var frame = 0; frame < FramesToAge / 10; frame++)
            Screenshot.Take().Dispose();

        // The green square needs about 1/17 of what both held, so a quarter leaves room for it but
        // not for the blue one. The lower end of 1 shows that something was kept, and the level
        // count below that it was not painted anew.
        Assert.InRange(Renderer.RasterBytes, 1, held / 4);
        Assert.Equal(made, Renderer.RasterisedWhileDrawing);
        Assert.True(both.Exists());
    }

    [Fact]
    public void A_drawing_once_read_keeps_its_picture_and_not_the_document_it_came_from()
    {
        // Many small shapes, as the game's drawings have, whose document is large next to their picture, under a green top half.
        var shapes = """<rect width="200" height="100" fill="#0f0"/>""" + string.Concat(Enumerable.Range(0, 4000).Select(i =>
            $"""<rect x="{i % 64 * 3}" y="{100 + (i / 64 * 1.5f)}" width="2" height="2" rx="1" fill="#{i % 4096:x3}" stroke="#000" opacity="0.9"/>"""));
        var picture = Scene.Add(new Node().Add(new SpriteRenderer { Sprite = Drawing(shapes) }));
        // The sprite is already in the scene but has not been drawn, so what drawing it leaves
        // behind counts towards the difference.
        var before = GC.GetTotalMemory(forceFullCollection: true);

        var first = ColourAt(0, 0.5f);
        var kept = GC.GetTotalMemory(forceFullCollection: true) - before;
        picture.Node.Scaled(3);
        // Drawn again at three times the size, the picture has to come out right without its
        // document. The point moves from 0.5 to 1.5 so that it stays on the same spot of the green
        // top half.
        game.Step();

        Assert.Equal(["0f0", "0f0"], [first, ColourAt(0, 1.5f)]);
        // The difference may be negative, since the collection can also free what was there
        // before, so just the upper end of one megabyte counts.
        Assert.InRange(kept, long.MinValue, 1 << 20);
        GC.KeepAlive(picture);
    }

    [Fact]
    public void A_soft_picture_far_larger_than_the_screen_is_stretched_from_a_raster_no_larger_than_it_allows()
    {
        const int Most = 64;
        var glow = Scene.Add(new Node().Add(new SpriteRenderer
        {
            Sprite = Drawing("""<rect width="200" height="200" fill="#0f0"/>""", $"""data-soft="{Most}" """),
        }));
        // Disabled while the others age, so that its own raster is not yet part of the bytes
        // measured before.
        glow.Enabled = false;
        // What earlier tests left goes first, so that what this one holds is all that changes.
        for (var frame = 0; frame < FramesToAge; frame++)
            Screenshot.Take(16).Dispose();
        var before = Renderer.RasterBytes;

        glow.Enabled = true;
        glow.Node.Scaled(16);
        game.Step();
        Screenshot.Take().Dispose();

        // Four bytes a pixel for 64 by 64 pixels makes 16384 at most, though the square is scaled
        // to 32 world units across. The lower end of 1 shows that a raster was made at all.
        Assert.InRange(Renderer.RasterBytes - before, 1, 4 * Most * Most);
        Assert.Equal(["0f0", "0f0"], ColoursAt((-4, -6), (4, 6)));
    }

    [Fact]
    public void A_raster_drawn_on_a_graphics_card_leaves_memory_and_still_shows_in_screenshots_and_after_the_card_is_lost()
    {
        Scene.Add(Square(fill: "#0f0"));
        Assert.Equal("0f0", CentreOf(Screenshot.Take()));
        // Read after the first screenshot, which has painted the square in memory, as the figure
        // to come back to.
        var inMemory = Renderer.RasterBytesInMemory;

        using (var card = GraphicsCard.Open())
        {
            Assert.Equal("0f0", CentreOn(card));
        }
        // Read once the card is disposed: losing it does not by itself bring the pixels back into
        // memory.
        var onCard = Renderer.RasterBytesInMemory;
        Assert.True(onCard < inMemory, "the card holds the pixels in place of memory");

        using var next = GraphicsCard.Open();
        Assert.Equal("0f0", CentreOn(next));
        Assert.Equal("0f0", CentreOf(Screenshot.Take()));
        // A screenshot needs the pixels in memory again, and the next frame on the card moves them
        // out once more. Both figures are compared exactly, so a copy left behind on either trip
        // would show.
        Assert.Equal(inMemory, Renderer.RasterBytesInMemory);
        Assert.Equal("0f0", CentreOn(next));
        Assert.Equal(onCard, Renderer.RasterBytesInMemory);
    }

    [Fact]
    public void A_label_drawn_on_a_graphics_card_leaves_memory_and_looks_the_same_in_screenshots_and_after_the_card_is_lost()
    {
        Renderer.Background = Color.Black;
        Scene.Add(Ui.Canvas("Stage", 100)).With(Ui.Label("Pearl 42", 120).Colored(Color.Hex(0x00ff00)).Outlined(Color.White));
        using var inMemory = Screenshot.Take();
        Assert.True(Renderer.TextBytes.InMemory > 0, "a screenshot paints the text in memory");

        using (var card = GraphicsCard.Open())
        {
            using var onCard = Shot(card);
            Assert.Equal(0, Renderer.TextBytes.InMemory);
            // Memory and card may round the edges of glyphs differently, so up to 4 of 255 in a
            // channel is let through.
            Assert.True(Differences(inMemory, onCard).Max() <= 4, "the card shows the text as memory does");
        }

        // A lost card takes the text with it, and the next one, or a screenshot, has it painted again.
        using var next = GraphicsCard.Open();
        using var again = Shot(next);
        using var later = Screenshot.Take();
        Assert.True(Differences(inMemory, again).Max() <= 4, "a new card shows the text again");
        Assert.True(Differences(inMemory, later).Max() <= 4, "a screenshot after the card shows the text again");
    }

    [Fact]
    public void Particles_on_a_graphics_card_share_one_texture_from_their_second_frame_and_look_as_when_drawn_alone()
    {
        // Two reds with a blue thrown between them, on one spot, and each colour alone beside them; all as small as particles are.
        var still = new Spray("fx/confetti@red") { Count = 1, Life = 1, Fade = [1], Spread = 0, Size = 100 };
        var (blue, green) = (still with { Pictures = ["fx/confetti@blue"] }, still with { Pictures = ["fx/confetti@green"] });
        Scene.Add(Particles.Of(still, blue, still));
        Scene.Add(Particles.Of(blue).At(-2, 0));
        Scene.Add(Particles.Of(green).At(2, 0));
        (float, float)[] points = [(0, 0), (-2, 0), (2, 0), (1, 0)];
        var expected = ColoursAt(points);
        Assert.Equal(["f44", "000"], [expected[0], expected[3]]);
        // Three colours and the black background are all different, so a picture taken from the
        // wrong place in the shared texture cannot pass for the right one.
        Assert.Equal(4, expected.Distinct().Count());

        using (var card = GraphicsCard.Open())
        {
            Assert.Equal(expected, ColoursOn(card, points));
            // Each ColoursOn draws exactly one frame: the first draws the pictures alone, the
            // second from the shared texture.
            Assert.Equal(0, Renderer.RastersShared);
            Assert.Equal(expected, ColoursOn(card, points));
            // Three and not five: the sprays repeat red and blue, and a picture takes one place
            // however many sprays show it.
            Assert.Equal(3, Renderer.RastersShared);
        }

        // A lost card takes the shared texture with it: the pictures are painted again, drawn alone, then shared once more.
        using var next = GraphicsCard.Open();
        Assert.Equal(expected, ColoursOn(next, points));
        Assert.Equal(0, Renderer.RastersShared);
        Assert.Equal(expected, ColoursOn(next, points));
        Assert.Equal(3, Renderer.RastersShared);
        Assert.Equal(expected, ColoursAt(points));
    }

    [Fact]
    public void Small_pictures_made_ahead_for_a_spray_share_a_texture_from_the_frame_that_moves_them_to_a_graphics_card()
    {
        var height = Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth;
        Renderer.WindowSurface = SKRect.Create(Screenshot.StandardWidth, height);
        var red = Scene.Add(Particles.Of(new Spray("fx/confetti@red") { Count = 1, Life = 10, Fade = [1], Spread = 0, Size = 100 }));
        red.Enabled = false;
        red.Prepare();

        // A sprite's picture made ahead is drawn alone, and takes no room there.
        var blue = Scene.Add(SpriteRenderer.Of("fx/confetti@blue")).At(1, 0);
        blue.Enabled = false;
        blue.Prepare(1, 1);

        using var card = GraphicsCard.Open();
        // Both are disabled, so this frame shows nothing of them and just moves what was made
        // ahead. The spray's picture is shared at once, without the frame drawn alone that an
        // unprepared one needs.
        Shot(card).Dispose();
        Assert.Equal(1, Renderer.RastersShared);

        (red.Enabled, blue.Enabled) = (true, true);
        red.Play();
        (float, float)[] points = [(0, 0), (1, 0)];
        var expected = ColoursAt(points);
        Assert.Equal(expected, ColoursOn(card, points));
        // Still one after both were drawn: the sprite shows the right colour without having joined
        // the shared texture.
        Assert.Equal(1, Renderer.RastersShared);
    }

    [Fact]
    public void A_particle_that_joins_a_shared_texture_already_drawn_from_costs_the_card_no_copy_of_it()
    {
        var red = new Spray("fx/confetti@red") { Count = 1, Life = 10, Fade = [1], Spread = 0, Size = 100 };
        Scene.Add(Particles.Of(red));
        using var card = GraphicsCard.Open();
        Shot(card).Dispose();
        // The second frame is the one that puts red in the shared texture and draws from it, so
        // the page is in use before blue arrives.
        Shot(card).Dispose();
        Assert.Equal(1, Renderer.RastersShared);

        // Another picture, drawn alone in its first frame, joins the same texture in the next: the page is drawn on where it lies.
        Scene.Add(Particles.Of(red with { Pictures = ["fx/confetti@blue"] }).At(1, 0));
        (float, float)[] points = [(0, 0), (1, 0)];
        var expected = ColoursAt(points);
        // Blue is drawn alone here, and its own texture is on the card before the bytes are read.
        // What is measured is then the frame in which it joins.
        Shot(card).Dispose();
        card.Context.GetResourceCacheUsage(out _, out var before);
        var joined = ColoursOn(card, points);
        card.Context.GetResourceCacheUsage(out _, out var after);

        Assert.Equal(2, Renderer.RastersShared);
        Assert.Equal(expected, joined);
        // The drawing library counts its textures in this cache, so a second copy of the page
        // would show as a jump. One megabyte leaves room for small buffers.
        Assert.True(after - before < 1 << 20, $"the card took {after - before} bytes more as the picture joined");
    }

    [Fact]
    public void A_shock_wave_on_a_graphics_card_bends_what_lies_beneath_it_as_it_does_in_memory()
    {
        // A picture that darkens from left to right, so that any push shows, under a strong wave a third of its way out.
        const string Shading = """<defs><linearGradient id="g"><stop offset="0" stop-color="#f0f"/><stop offset="1" stop-color="#000"/>"""
            + """</linearGradient></defs><rect width="200" height="200" fill="url(#g)"/>""";
        Scene.Add(new Node().Add(new SpriteRenderer { Sprite = Drawing(Shading) })).Node.Scale = new Vec3(6);
        var wave = Scene.Add(new Node("wave").Add(new Ripple { Radius = 6, Seconds = 1, Strength = 4 }));
        wave.Play(Vec3.Zero);
        game.Step(Time.StepsPerSecond / 3);
        Renderer.Background = Color.Black;
        // The wave is switched off and on without a game step, so all three pictures show the same
        // moment of it.
        wave.Enabled = false;
        using var still = Screenshot.Take();
        wave.Enabled = true;
        using var inMemory = Screenshot.Take();
        using var card = GraphicsCard.Open();
        using var onCard = Shot(card);

        // Checked first, because a wave that bent nothing would look the same on the card as in
        // memory and prove nothing.
        Assert.True(Differences(still, inMemory).Max() > 24, "the wave bends the picture");
        Assert.True(Differences(inMemory, onCard).Max() <= 4, "the card bends it as memory does");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void On_a_graphics_card_the_last_shock_wave_of_a_frame_bends_what_was_drawn_aside_for_it_and_copies_nothing(int waves)
    {
        const string Shading = """<defs><linearGradient id="g"><stop offset="0" stop-color="#0ff"/><stop offset="1" stop-color="#f00"/>"""
            + """</linearGradient></defs><rect width="200" height="200" fill="url(#g)"/>""";
        Scene.Add(new Node().Add(new SpriteRenderer { Sprite = Drawing(Shading), Order = -1 })).Node.Scale = new Vec3(6);
        // Orders run from 0 upwards, above the shading at -1 and below the yellow square at the
        // number of waves, so rings[^1] is the last wave drawn.
        var rings = Enumerable.Range(0, waves).Select(wave =>
        {
            var ripple = Scene.Add(new Node($"wave {wave}").Add(new Ripple { Radius = 6, Seconds = 1, Strength = 3, Order = wave }));
            ripple.Play(new Vec3(wave, -wave, 0));
            return ripple;
        }).ToList();
        // Drawn over the waves, and not bent by them.
        Scene.Add(Square(fill: "#ff0")).Order = waves;
        game.Step(Time.StepsPerSecond / 3);
        Renderer.Background = Color.Black;
        var copied = 0;
        // The hook is static, so it is taken off in the finally block even when an assertion
        // fails.
        Renderer.BeforeCopyingCanvas = () => copied++;
        try
        {
            using var inMemory = Screenshot.Take();
            // In memory every wave copies the canvas beneath it, once each.
            Assert.Equal(waves, copied);
            using var card = GraphicsCard.Open();
            using var onCard = Shot(card);

            // The card adds one copy fewer than there are waves. One wave gives 1 + 0 = 1, and two
            // give 2 + 1 = 3.
            Assert.Equal(waves + waves - 1, copied);
            Assert.True(rings[^1].Copied.IsEmpty, $"the last wave copies {rings[^1].Copied}");
            Assert.True(Differences(inMemory, onCard).Max() <= 4, "the card bends as memory does");
        }
        finally
        {
            Renderer.BeforeCopyingCanvas = null;
        }
    }

    [Fact]
    public void On_a_graphics_card_the_first_half_of_what_lies_beneath_a_shock_wave_goes_to_the_driver_as_the_rest_is_drawn()
    {
        var spray = new Spray("fx/confetti@red") { Count = 1, Life = 10, Fade = [1], Spread = 0, Size = 100 };
        // Six particles in a row from x = -2.5 to 2.5, ordered beneath the wave, so that half of
        // them is three.
        for (var beneath = 0; beneath < 6; beneath++)
            Scene.Add(Particles.Of(spray).Ordered(-1).At(beneath - 2.5f, 0));
        var wave = Scene.Add(new Node("wave").Add(new Ripple { Radius = 6, Seconds = 1, Strength = 3 }));
        wave.Play(Vec3.Zero);
        game.Step(Time.StepsPerSecond / 3);
        var drawnWhenStarted = new List<long>();
        var drawnBefore = 0L;
        // Notes how many particles of the current frame were drawn when painting was started.
        // ParticlesDrawn only runs on, so drawnBefore has to be set anew before each frame.
        Renderer.StartPainting = () => drawnWhenStarted.Add(Renderer.ParticlesDrawn - drawnBefore);
        try
        {
            drawnBefore = Renderer.ParticlesDrawn;
            Screenshot.Take().Dispose();
            // A frame drawn in memory has no driver to hand work to, and never calls the hook.
            Assert.Empty(drawnWhenStarted);

            using var card = GraphicsCard.Open();
            foreach (var frame in new[] { 1, 2 })
            {
                drawnBefore = Renderer.ParticlesDrawn;
                Shot(card).Dispose();
                // One entry of 3 after the first frame and two after the second, so the split is
                // the same whether the particles are drawn alone or from a shared texture.
                Assert.Equal(Enumerable.Repeat(3L, frame), drawnWhenStarted);
            }

            wave.Enabled = false;
            Shot(card).Dispose();
            // Without a wave the frame is not split, and the count stays at the two entries from
            // before.
            Assert.Equal(2, drawnWhenStarted.Count);
        }
        finally
        {
            Renderer.StartPainting = null;
        }
    }

    [Fact]
    public void A_round_picture_drawn_large_over_its_band_alone_shows_all_that_its_whole_box_does()
    {
        // Finds the pictures by the mark in their text, so a new round one is covered without
        // being listed here. The folder and extension are cut off to leave the name that sprays
        // and sprites take.
        var round = Resources.List("Art/")
            .Where(path => Encoding.UTF8.GetString(Resources.ReadBytes(path)!).Contains("data-round=", StringComparison.Ordinal))
            .Select(path => Path.ChangeExtension(path["Art/".Length..], null)).ToList();
        Assert.NotEmpty(round);
        using var card = GraphicsCard.Open();
        foreach (var name in round)
        {
            // Large enough to be drawn alone, and not from a texture shared with small pictures; a sprite is drawn over its whole box.
            var particle = Scene.Add(Particles.Of(new Spray(name) { Count = 1, Life = 10, Fade = [1], Size = 400 }));
            using var band = Shot(card);
            particle.Enabled = false;
            // Four units wide has to match the particle's size of 400, as the two are compared
            // pixel by pixel. Each is disabled after its shot, so that it does not show in the
            // next.
            var sprite = Scene.Add(SpriteRenderer.Of(name).Wide(4));
            using var box = Shot(card);
            sprite.Enabled = false;

            // At least 10000 pixels have to stand out from the black, or two nearly empty pictures
            // would pass as equal.
            Assert.True(box.Pixels.Count(pixel => (pixel.Red | pixel.Green | pixel.Blue) > 16) > 100 * 100, $"{name} shows too little");
            Assert.True(Differences(band, box).Max() <= 8, $"{name} shows otherwise over its band");
        }
    }

    [Fact]
    public void Rasters_made_ahead_move_to_a_graphics_card_with_the_next_frame_drawn_there_though_nothing_shows_them_yet()
    {
        var height = Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth;
        Renderer.WindowSurface = SKRect.Create(Screenshot.StandardWidth, height);
        using var card = GraphicsCard.Open();
        var before = Renderer.RasterBytesInMemory;
        var ring = Scene.Add(Particles.Of(Bursts.Ring("green", size: 1500)));
        ring.Enabled = false;
        ring.Prepare();
        Assert.True(Renderer.RasterBytesInMemory > before, "the ring's sizes are made in memory");

        // The ring is still disabled, so its rasters leave memory without having been drawn, and
        // the figure falls back to what it was before Prepare.
        Shot(card).Dispose();
        Assert.Equal(before, Renderer.RasterBytesInMemory);

        ring.Enabled = true;
        ring.Play();
        game.Step();
        var made = Renderer.RasterisedWhileDrawing;
        // The screenshot is taken first and needs the rasters in memory, then the card needs them
        // back. Neither may paint them anew, which the count below checks.
        Assert.Equal(CentreOf(Screenshot.Take()), CentreOn(card));
        Assert.Equal(made, Renderer.RasterisedWhileDrawing);
    }

    [Fact]
    public void Particles_rehearsed_on_a_graphics_card_leave_no_program_to_build_for_the_large_rings_of_a_blast()
    {
        using var card = GraphicsCard.Open();
        using (var surface = card.Surface())
        {
            DrawContext.Rehearse(surface.Canvas);
            // Drawing calls are gathered until a flush, so without it the programs might be built
            // later and be counted against the frame under test.
            card.Context.Flush();
        }

        // Too large to share a texture, so drawn over their bands: upright and turned, whole and fading, blended and added, and tinted.
        var ring = new Spray("fx/ring") { Count = 1, Life = 10, Fade = [1], Spread = 0, Size = 400 };
        Spray[] blended = [ring, ring with { Angle = 40 }, ring with { Fade = [0.5f] }, ring with { Angle = 40, Fade = [0.5f] }];
        // Doubles the four sprays to eight with a tint. The line that adds them as additive makes
        // eight more, sixteen in all.
        blended = [.. blended, .. blended.Select(spray => spray with { Tint = new Color(1, 0.6f, 0.3f) })];
        Scene.Add(Particles.Of(blended));
        Scene.Add(Particles.Of([.. blended.Select(spray => spray with { Additive = true })]));
        // The count runs across all cards opened so far, so it is the difference over one frame
        // that matters and not the value.
        var built = GraphicsCard.ProgramsBuilt;

        Shot(card).Dispose();
        Assert.Equal(built, GraphicsCard.ProgramsBuilt);
    }

    [Fact]
    public void A_rehearsal_on_a_graphics_card_leaves_no_program_to_build_for_small_particles_drawn_together_from_a_shared_texture()
    {
        using var card = GraphicsCard.Open();
        using (var surface = card.Surface())
        {
            DrawContext.Rehearse(surface.Canvas);
            card.Context.Flush();
        }

        // Blended and added, as they are and tinted, whole and fading, and in a drawing faded as a whole.
        var still = new Spray("fx/confetti@red") { Count = 1, Life = 10, Fade = [1], Spread = 0, Size = 90 };
        var tinted = still with { Tint = new Color(0.5f, 1, 0.5f) };
        Spray[] sprays = [still, tinted, still with { Fade = [0.5f] }, tinted with { Fade = [0.5f] }];
        sprays = [.. sprays, .. sprays.Select(spray => spray with { Additive = true })];
        // Spaced 0.4 apart from x = -1.4 to 1.4, which puts the eight in a centred row.
        for (var i = 0; i < sprays.Length; i++)
            Scene.Add(Particles.Of(sprays[i])).Node.LocalPosition = new Vec3(0.4f * i - 1.4f, 0, 0);
        Scene.Add(Particles.Of(still).Faded(0.5f)).Node.LocalPosition = new Vec3(0, 1, 0);
        Scene.Add(Particles.Of(tinted).Faded(0.5f)).Node.LocalPosition = new Vec3(0, -1, 0);

        // Drawn alone in the first frame, they share a texture from the second.
        Shot(card).Dispose();
        // Read after the first frame, so programs needed for drawing the particles alone are left
        // out, and just the frame from the shared texture is measured.
        var built = GraphicsCard.ProgramsBuilt;
        Shot(card).Dispose();
        Assert.Equal(built, GraphicsCard.ProgramsBuilt);
    }

    [Fact]
    public void A_rehearsal_on_a_graphics_card_leaves_no_program_to_build_for_the_first_glint_of_a_picture_or_of_a_moving_puppet()
    {
        using var card = GraphicsCard.Open();
        using (var surface = card.Surface())
        {
            DrawContext.Rehearse(surface.Canvas);
            card.Context.Flush();
        }

        // A puppet with a part hidden is drawn part by part, and a glint lays its parts as one through the slanted clip.
        var picture = Scene.Add(SpriteRenderer.Of("fx/confetti@red")).At(-1, 0);
        var puppet = new Node().Add(new Puppet
        {
            Sprite = Drawing("""<rect id="body" width="200" height="200" fill="#00f"/><rect id="fin" width="40" height="40" fill="#f00"/>"""),
        });
        Scene.Add(puppet).At(1, 0);
        puppet.Show("fin", false);
        // Draws both without their glint first, so that whatever plain drawing needs is built
        // before the count is read.
        Shot(card).Dispose();

        (picture.Shine, puppet.Shine) = (0.5f, 0.5f);
        var built = GraphicsCard.ProgramsBuilt;
        Shot(card).Dispose();
        Assert.Equal(built, GraphicsCard.ProgramsBuilt);
    }

    [Fact]
    public void Small_particles_drawn_together_from_a_shared_texture_show_as_they_do_one_by_one()
    {
        // Small enough to share a texture. Each overlaps the one before, so the order shows, and each differs in its paint.
        var still = new Spray("fx/confetti@red") { Count = 1, Life = 10, Fade = [1], Spread = 0, Size = 90 };
        Spray[] sprays =
        [
            still, still with { Pictures = ["fx/confetti@blue"] }, still,
            still with { Tint = new Color(0.5f, 1, 0.5f) }, still with { Fade = [0.5f] }, still with { Additive = true },
            still with { Angle = 40 }, still with { Tumble = 0.3f },
        ];
        // Pictures of size 90 set 0.4 apart overlap, so a wrong order of drawing changes the
        // pixels.
        for (var i = 0; i < sprays.Length; i++)
            Scene.Add(Particles.Of(sprays[i])).Node.LocalPosition = new Vec3(0.4f * i - 1.4f, 0, 0);

        // Drawings of their own, overlapping in a row below: what one gathers may wait for the next only where both share its paint and
        // nothing clips them, and it must be drawn before a picture drawn between them.
        Particles Below(int place, Spray spray) => Scene.Add(Particles.Of(spray).At(0.4f * place - 1.4f, -1.2f));
        Below(0, still);
        Below(1, still).Alpha = 0.5f;
        Below(2, still).Brightness = 1.6f;
        // Half a unit wide at x = -0.4, between the particles at -0.6 and -0.2, and added between
        // them so that it covers the one and lies under the other.
        Scene.Add(Square(fill: "#0f0").At(0.4f * 2.5f - 1.4f, -1.2f)).Node.Scale = new Vec3(0.25f);
        Below(3, still);
        Below(4, still).Edge = new ClipEdge(new Vec2(0.4f * 4 - 1.4f, 0), Vec2.UnitX);
        Below(5, still);

        using var card = GraphicsCard.Open();
        // The first frame on the card draws each from its own texture and asks for places in a shared one, and the next draws from them.
        using var oneByOne = Shot(card);
        // No game step falls between the two frames, so the tumbling particle has not turned and
        // the way of drawing is all that differs.
        using var together = Shot(card);

        var most = Differences(together, oneByOne).Max();
        Assert.True(most <= 8, $"drawn together, they differ by {most} in a channel");
    }

    /// <summary>How far apart two pictures of one size are at each pixel, in the channel that differs most.</summary>
    private static IEnumerable<int> Differences(SKBitmap one, SKBitmap other) => one.Pixels.Zip(other.Pixels,
        (a, b) => Math.Max(Math.Abs(a.Red - b.Red), Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))));

    /// <summary>
    /// Draws a new frame at every call, which tests of the shared texture rely on to count frames.
    /// </summary>
    private static string[] ColoursOn(GraphicsCard card, (float X, float Y)[] points)
    {
        using var shot = Shot(card);
        return ColoursIn(shot, points);
    }

    private static string CentreOn(GraphicsCard card) => CentreOf(Shot(card));

    /// <summary>A frame drawn on the card over a black background, read back into memory.</summary>
    private static SKBitmap Shot(GraphicsCard card)
    {
        // The surface lasts for one frame, but the bitmap returned is a copy in memory that stays
        // valid after the card is gone. The caller disposes it.
        using var surface = card.Surface();
        Renderer.Background = Color.Black;
        Renderer.Draw(surface.Canvas, SKRect.Create(surface.Canvas.DeviceClipBounds.Size));
        card.Context.Flush();
        using var image = surface.Snapshot();
        using var pixels = image.ToRasterImage(ensurePixelData: true);
        return SKBitmap.FromImage(pixels);
    }

    /// <summary>
    /// Takes over the picture and disposes it, so that callers can pass a fresh shot straight in.
    /// </summary>
    private static string CentreOf(SKBitmap shot)
    {
        using (shot)
        {
            return Hex(shot.GetPixel(shot.Width / 2, shot.Height / 2));
        }
    }

    /// <summary>
    /// Relies on the other pictures being disabled, and leaves this one disabled too, so that calls
    /// in a row set the order in which pictures were last drawn.
    /// </summary>
    private void DrawAlone(SpriteRenderer picture)
    {
        picture.Enabled = true;
        game.Step();
        Screenshot.Take().Dispose();
        picture.Enabled = false;
    }

    /// <summary>An empty scene to change to.</summary>
    [Template(Scene.Folder + EmptyScene)]
    private static Node Empty() => new();
}
