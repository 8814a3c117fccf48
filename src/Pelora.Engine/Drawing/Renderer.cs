using System.Diagnostics;
using SkiaSharp;

namespace Pelora.Engine;

/// <summary>Is told what each kind of drawing of a frame cost to put on the canvas; for whoever measures frames.</summary>
public interface IDrawWatch
{
    /// <summary>Whether to leave drawings of that kind out, to learn what they cost the graphics driver by their absence.</summary>
    bool Omits(Type kind);

    void Drawn(Type kind, long stopwatchTicks);
}

/// <summary>Draws the scene onto any canvas, the window's or a screenshot's. Drawing changes nothing in the game.</summary>
public static class Renderer
{
    private static readonly DrawList Drawn = new();
    private static readonly DrawList Asked = new();
    [ProcessWide] private static DrawContext? context;
    [ProcessWide] private static bool isRehearsing;

    /// <summary>What shows where nothing is drawn.</summary>
    public static Color Background { get; set; } = Color.Hex(0x0b4f9e);

    /// <summary>
    /// How long one frame may spend rasterising pictures that it has already at some other size; the rest are drawn from the nearest
    /// size they have, and rasterised in later frames. A window sets it so that an explosion of new sizes does not stall a frame;
    /// unless it is set, as in screenshots, every picture is rasterised at the size it needs.
    /// </summary>
    [field: ProcessWide]
    public static TimeSpan? RasterisingPerFrame { get; set; }

    /// <summary>
    /// Where a window shows the game surface, in its pixels, so that pictures can be rasterised for it ahead of need, as
    /// <see cref="Particles.Prepare"/> does. Off screen it is unset, and nothing is made ahead.
    /// </summary>
    [field: ProcessWide]
    public static SKRect? WindowSurface { get; set; }

    /// <summary>
    /// How many rasters frames have made so far, in place of those made ahead; a measure of stalls for whoever tunes them.
    /// </summary>
    [field: ProcessWide]
    public static long RasterisedWhileDrawing { get; internal set; }

    /// <summary>The bytes of all the rasters kept for drawing, which stay near a bound however long the game runs.</summary>
    public static long RasterBytes => Rasters.HeldBytes;

    /// <summary>
    /// Lets go at once of the rasters that no frame has drawn for this many frames, even those that the scene made ahead, where they would
    /// be kept for some seconds: for a moment after which what was drawn before is not drawn again.
    /// </summary>
    public static void LetGoOfUndrawn(int frames)
    {
        Rasters.ReleaseUndrawn(frames);
        AfterLettingGo?.Invoke();
    }

    /// <summary>
    /// Lets go at once of the large rasters that the scene made ahead and that no frame has drawn for this many frames: for a moment
    /// after which what the scene made them for is over.
    /// </summary>
    public static void LetGoOfMadeAhead(int frames)
    {
        Rasters.ReleaseMadeAhead(frames);
        AfterLettingGo?.Invoke();
    }

    /// <summary>
    /// Told once rasters have been let go at once, in play: a window then hands the memory that they took back to the system, which the
    /// process would otherwise keep as the next pictures take more of their own.
    /// </summary>
    [field: ProcessWide]
    public static Action? AfterLettingGo { get; set; }

    /// <summary>What of those is in memory: a window's card holds the rest, the pixels of what it has drawn.</summary>
    public static long RasterBytesInMemory => Rasters.BytesInMemory;

    /// <summary>What of those was drawn in about the last five seconds.</summary>
    public static long RasterBytesOfLate => Rasters.RecentBytes;

    /// <summary>The bytes of the drawings, as read, that are kept to rasterise them at other sizes, and how many there are.</summary>
    public static (long Bytes, int Count) DrawingBytes => Rasters.ParsedBytes;

    /// <summary>
    /// The bytes of the painted images of the labels that exist, what of them is in memory, and how many there are. A window's card
    /// holds the rest.
    /// </summary>
    public static (long Bytes, long InMemory, int Count) TextBytes => TextPicture.Held;

    /// <summary>The rasters drawn from textures that they share with others on the graphics card.</summary>
    public static int RastersShared => RasterAtlas.Placed;

    /// <summary>How many pixels frames have set aside so far to fade drawings as one; a measure of fill for whoever tunes them.</summary>
    [field: ProcessWide]
    public static long PixelsLayered { get; internal set; }

    /// <summary>How many particles frames have drawn so far; a measure of load for whoever tunes them.</summary>
    [field: ProcessWide]
    public static long ParticlesDrawn { get; internal set; }

    /// <summary>Told what each drawing costs, while it is set; the game leaves it unset, and pays nothing for it.</summary>
    [field: ProcessWide]
    public static IDrawWatch? Watch { get; set; }

    /// <summary>
    /// Told before a drawing copies what the canvas holds so far, which has the graphics driver paint that there and then. A window that
    /// has yet to show its last picture from the same canvas shows it first, or the copy would paint over it.
    /// </summary>
    [field: ProcessWide]
    public static Action? BeforeCopyingCanvas { get; set; }

    /// <summary>
    /// Set by a window on a graphics card: has the driver start painting what the drawing library has handed it so far, while the frame
    /// goes on. Handing work over alone does not make every driver start on it.
    /// </summary>
    [field: ProcessWide]
    public static Action? StartPainting { get; set; }

    /// <summary>
    /// A copy of what the canvas, drawn on that card if any, holds so far within a box of its pixels, or null if it has no surface.
    /// </summary>
    internal static SKImage? CopyOfCanvas(SKCanvas canvas, GRContext? card, SKRectI box)
    {
        BeforeCopyingCanvas?.Invoke();

        // The copy waits for everything drawn beneath it. Handed to the driver now, that is turned into the driver's own work while the
        // rest of the frame is still to come, and not all at once at its end; the driver may still wait for the frame's end to paint it.
        card?.Flush(submit: true);
        return canvas.Surface?.Snapshot(box);
    }

    /// <summary>
    /// Has the next frame drawn in a window also drawn once aside, where nobody sees it, as it would be beneath a drawing that bends it,
    /// such as a blast's shock wave: for a scene to call while it is still covered, so that the graphics driver makes ready then what
    /// drawing there asks of it, and not in the frames of the first wave. Off screen it does nothing.
    /// </summary>
    public static void RehearseAside() => isRehearsing = true;

    /// <summary>Every active drawing, back to front, without drawing any. Valid until the next call.</summary>
    public static ReadOnlySpan<DrawItem> Sort() => Asked.Build();

    /// <summary>Draws the game surface so that it fills a rectangle of the canvas's pixels.</summary>
    public static void Draw(SKCanvas canvas, SKRect pixels)
    {
        Rasters.BeginFrame();
        var items = Drawn.Build();
        var outside = canvas.Save();
        canvas.ClipRect(pixels);
        context ??= new DrawContext();
        Rasters.MoveMadeAheadTo(canvas.Context as GRContext);
        if (isRehearsing)
        {
            isRehearsing = false;
            Rehearse(canvas, pixels, items);
        }

        var bending = LastBending(items);
        using var ground = bending >= 0 ? Ground.Under(canvas) : null;

        // The driver paints the ground once it is handed over. Handed over whole as the wave's turn comes, the driver waits while the
        // ground is put together, and the frame then waits while the driver paints it: its first half goes over as the second is drawn.
        // Each hand-over costs the driver a pass of its own over the frame, and handing over more often was no quicker.
        var halfway = bending / 2;
        var drawingOn = ground?.Canvas ?? canvas;
        var floor = drawingOn.SaveCount;
        drawingOn.Clear(Background.ToSkia());
        context.Begin(drawingOn, pixels);
        RasterAtlas.BeginFrame(context.Card);
        for (var index = 0; index < items.Length; index++)
        {
            if (index == bending && ground is not null)
            {
                context.EndRun();
                ground.Lay(canvas);
                context.Begin(canvas, pixels, beneath: ground);
                (drawingOn, floor) = (canvas, canvas.SaveCount);
            }
            else if (index == halfway && index > 0 && ground is not null)
            {
                context.EndRun();
                ground.HandOver();
            }

            Draw(items[index], drawingOn, floor);
        }

        context.EndRun();

        // The ground goes with the frame.
        context.Begin(canvas, pixels);
        canvas.RestoreToCount(outside);
    }

    /// <summary>
    /// Draws the frame on a ground that is never laid. The driver builds its work anew for each kind of surface drawn on, and the window
    /// is one kind, the ground drawn aside beneath a wave another: the first wave otherwise had it build that for the whole board at once,
    /// some 13 ms for each kind of picture. Drawings that bend are left out, as they would copy the canvas.
    /// </summary>
    private static void Rehearse(SKCanvas canvas, SKRect pixels, ReadOnlySpan<DrawItem> items)
    {
        using var aside = Ground.Under(canvas);
        if (aside is null)
            return;

        var floor = aside.Canvas.SaveCount;
        aside.Canvas.Clear(Background.ToSkia());
        context!.Begin(aside.Canvas, pixels);
        foreach (var item in items)
        {
            if (!item.Drawable.Bends)
                Draw(item, aside.Canvas, floor);
        }

        context.EndRun();
        aside.HandOver();
    }

    private static void Draw(in DrawItem item, SKCanvas canvas, int floor)
    {
        try
        {
            if (Watch is { } watch)
            {
                if (watch.Omits(item.Drawable.GetType()))
                    return;
                var began = Stopwatch.GetTimestamp();
                context!.Draw(item);
                watch.Drawn(item.Drawable.GetType(), Stopwatch.GetTimestamp() - began);
            }
            else
            {
                context!.Draw(item);
            }
        }
        catch (Exception exception)
        {
            Log.Error($"Drawing '{item.Drawable.Node.Path}' failed", exception);
            canvas.RestoreToCount(floor);
        }
    }

    /// <summary>
    /// The last drawing that bends what lies beneath it, or -1. What comes before it is drawn aside for it, and any drawing before it that
    /// bends too copies from there.
    /// </summary>
    private static int LastBending(ReadOnlySpan<DrawItem> items)
    {
        for (var index = items.Length - 1; index >= 0; index--)
        {
            var drawable = items[index].Drawable;
            if (drawable.Bends && Watch?.Omits(drawable.GetType()) != true)
                return index;
        }

        return -1;
    }
}
