using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Pelora.Engine;

/// <summary>The rasters of one drawing, made on demand at the scales it is shown at.</summary>
/// <param name="trim">Whether to cut away empty margins, which are most of a puppet's part.</param>
/// <param name="mostSide">
/// The most pixels across that a raster of it may have. A soft glow that is shown larger is stretched up from a raster this size, which
/// looks the same and costs the graphics driver a fraction of the memory and of the time to hand it over.
/// </param>
internal sealed class Rasters(string svg, Vec2 size, bool trim, float mostSide = Rasters.LargestSide)
{
    /// <summary>A little more detail than the screen has keeps a picture crisp when it sits between pixels.</summary>
    private const float Oversampling = 1.15f;

    /// <summary>Smooth sampling starts to skip pixels once a raster is shrunk by more than this.</summary>
    private const float MostShrinking = 2f;

    /// <summary>
    /// A large picture that is still growing, like a flash that fills the screen, is stretched up to this much rather than rasterised anew
    /// at every step of its growth, which would cost more than the rest of the frame.
    /// </summary>
    private const float MostStretching = 1.5f;

    /// <summary>Frames at one size after which a stretched picture is given a raster of its own, and is crisp again.</summary>
    private const int SettlingFrames = 8;

    private const float SmallestSide = 16;
    private const float LargeSide = 700;
    internal const float LargestSide = 4096;

    /// <summary>
    /// Past this many bytes the rasters drawn longest ago are let go, down to three quarters of it, which is still more than the busiest
    /// screen draws within five seconds: some twenty megabytes. A raster that a window has drawn is held on the graphics card in place
    /// of memory, so this counts once in what the game takes, wherever the pixels lie.
    /// </summary>
    private const long BudgetBytes = 32 << 20;

    /// <summary>
    /// What was drawn in about the last five seconds is kept, whatever it costs, and so is what the scene made ahead; but not what only
    /// the last scene drew, once the new one has settled.
    /// </summary>
    private const int KeptFrames = 300;

    /// <summary>A raster made ahead this large is of a blast that covers much of the board: those of a piece are a fraction of it.</summary>
    private const long LargeMadeAhead = 256 << 10;

    /// <summary>
    /// Frames that a new scene draws before what the last one drew, and this one has not, is let go: time enough for its first views to
    /// come up and be drawn.
    /// </summary>
    private const int SceneSettlingFrames = 30;

    /// <summary>When all that is held is kept, the next look for something to let go waits this many frames.</summary>
    private const int FramesBetweenReleases = 60;

    [ProcessWide] private static readonly HashSet<Rasters> Holders = [];

    /// <summary>Rasters made ahead since the last frame on a graphics card, whose pixels that frame moves to the card.</summary>
    [ProcessWide] private static readonly List<Raster> MadeAheadForCard = [];
    [ProcessWide] private static long heldBytes;
    [ProcessWide] private static long frame;
    [ProcessWide] private static long scene;
    [ProcessWide] private static long nextRelease;
    [ProcessWide] private static long sceneBegan = -1;
    [ProcessWide] private static long ticksSpentThisFrame;

    private readonly List<Raster> made = [];

    /// <summary>
    /// The drawing as read, kept to rasterise it at other sizes. Only the picture is kept: the document it was read from, with every
    /// element, style and path it holds, takes many times the memory: some ninety megabytes for all the game's drawings.
    /// </summary>
    private SKPicture? parsed;
    private float lastScale;
    private long steadySince;

    /// <summary>Marks the start of a frame, and lets go of the rasters unused for longest when there are too many.</summary>
    public static void BeginFrame()
    {
        frame++;
        ticksSpentThisFrame = 0;
        if (frame == sceneBegan + SceneSettlingFrames)
            ReleaseAll(raster => raster.LastUsed <= sceneBegan && raster.ReadiedFor != scene);
        if (heldBytes > BudgetBytes && frame >= nextRelease)
            ReleaseStale();
    }

    /// <summary>
    /// Moves the pixels of the rasters made ahead since the last frame to the graphics card that this frame draws on, as their first
    /// drawing would. A scene makes them while it is covered, and the frames drawn then pay for the copies: the first blast of a level
    /// otherwise copied some ninety of its pictures to the card as it threw them, a frame that copies a picture to a texture the driver
    /// is still painting from waiting for the driver to finish. Those made for sprays join the shared textures in the same frame: joined
    /// as a blast first threw them, 1 to 16 a frame, each such frame drew on a page that the driver was still painting the frame before
    /// from, and the wave's frames waited for it. A frame drawn in memory moves nothing, and those rasters move when first drawn on a card.
    /// </summary>
    public static void MoveMadeAheadTo(GRContext? card)
    {
        if (card is not null)
        {
            foreach (var raster in MadeAheadForCard)
            {
                if (raster.IsReleased)
                    continue;
                raster.ImageFor(card);
                if (raster.JoinsAhead)
                    RasterAtlas.Ask(raster);
            }
        }

        MadeAheadForCard.Clear();
    }

    /// <summary>The bytes of all the rasters held.</summary>
    internal static long HeldBytes => heldBytes;

    /// <summary>The bytes of the rasters whose pixels are in memory, and not only on a graphics card.</summary>
    internal static long BytesInMemory => Holders.Sum(holder => holder.made.Where(raster => raster.HasPixels).Sum(raster => raster.Bytes));

    /// <summary>The bytes of the rasters drawn in about the last five seconds: what the screens of late have needed.</summary>
    internal static long RecentBytes =>
        Holders.Sum(holder => holder.made.Where(raster => raster.LastUsed > frame - KeptFrames).Sum(raster => raster.Bytes));

    /// <summary>The bytes of the recorded drawings kept to rasterise them again, and how many there are.</summary>
    internal static (long Bytes, int Count) ParsedBytes =>
        (Holders.Sum(holder => holder.parsed?.ApproximateBytesUsed ?? 0), Holders.Count(holder => holder.parsed is not null));

    /// <summary>
    /// Marks the start of a new scene, before it is built: what the last one made ahead may go from now on, and what it alone drew goes
    /// once this one has settled.
    /// </summary>
    public static void BeginScene()
    {
        (scene, sceneBegan) = (scene + 1, frame);

        // Where no frame is drawn, nothing takes the rasters made ahead off their list; those let go of since are of no more use there.
        MadeAheadForCard.RemoveAll(raster => raster.IsReleased);
    }

    /// <summary>A raster fit to be shown at this many screen pixels to a pixel of the drawing.</summary>
    public Raster At(float scale)
    {
        var side = MathF.Max(size.X, size.Y);
        scale = Math.Clamp(scale, SmallestSide / side, Largest(side));
        var isGrowing = IsChangingSize(scale) && scale * side > LargeSide;
        var raster = Closest(scale) ?? (isGrowing ? Stretchable(scale) : null) ?? (HasSpentTheFrame ? Nearest(scale) : null)
            ?? Keep(Rasterise(MathF.Min(StepAbove(scale, side), Largest(side))));
        raster.LastUsed = frame;
        return raster;
    }

    /// <summary>
    /// Makes ahead the rasters that the picture will be drawn from at any scale between these two: a ladder of sizes as far apart as a
    /// raster may be shrunk, which holds the fewest pixels. A first showing then costs no more than a later one.
    /// </summary>
    /// <param name="bySprays">Whether sprays will draw them, from the textures that small rasters share.</param>
    public void Prepare(float smallest, float largest, bool bySprays = false)
    {
        var side = MathF.Max(size.X, size.Y);
        smallest = Math.Clamp(smallest, SmallestSide / side, Largest(side));
        largest = Math.Clamp(largest, smallest, Largest(side));
        for (var scale = MathF.Min(StepAbove(largest, side), Largest(side)); ;)
        {
            // A raster serves every scale from its own down to a share of it. One made before, off this ladder, may serve this step
            // but not as far down as the step's own would, so the next step starts where it leaves off.
            // Whatever serves is kept for as long as the scene lasts.
            var raster = Lowest(scale, scale * MostShrinking) ?? Keep(Paint(scale));
            (raster.LastUsed, raster.ReadiedFor) = (frame, scene);
            raster.JoinsAhead |= bySprays;
            if (raster.HasPixels && !MadeAheadForCard.Contains(raster))
                MadeAheadForCard.Add(raster);
            scale = raster.Scale / MostShrinking;
            if (scale < smallest)
                return;
        }
    }

    /// <summary>The middle of what is painted, in the drawing's pixels. The answer does not depend on what has been drawn so far.</summary>
    public Vec2 MeasureCentre()
    {
        var (image, area) = PaintPixels(1);
        image.Dispose();
        return new Vec2(area.MidX, area.MidY);
    }

    /// <summary>The largest scale that a raster is made at.</summary>
    private float Largest(float side) => MathF.Min(mostSide, LargestSide) / side;

    /// <summary>Scales come in steps, so that a picture that grows or pulses is not rasterised anew on every frame.</summary>
    private static float StepAbove(float scale, float side)
    {
        var (wanted, stepsPerDoubling) = scale * side > LargeSide ? (scale, 8) : (scale * Oversampling, 2);
        return MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * stepsPerDoubling) / stepsPerDoubling);
    }

    /// <summary>Lets go of the rasters drawn longest ago, but none drawn of late or made ahead for this scene.</summary>
    private static void ReleaseStale()
    {
        var all = Holders.SelectMany(holder => holder.made, (holder, raster) => (holder, raster));
        foreach (var (holder, raster) in all.OrderBy(held => held.raster.LastUsed).ToList())
        {
            if (heldBytes <= BudgetBytes / 4 * 3)
                return;
            if (raster.LastUsed > frame - KeptFrames)
                break;
            if (raster.ReadiedFor == scene)
                continue;

            holder.Drop(raster);
        }

        nextRelease = frame + FramesBetweenReleases;
    }

    /// <summary>Lets go at once of every raster that no frame has drawn for this many frames, whether or not a scene made it ahead.</summary>
    public static void ReleaseUndrawn(int frames) => ReleaseAll(raster => raster.LastUsed <= frame - frames);

    /// <summary>
    /// Lets go at once of the large rasters that this scene made ahead and that no frame has drawn for this many frames. The small ones,
    /// which pieces pass through as they pulse and shrink, stay.
    /// </summary>
    public static void ReleaseMadeAhead(int frames) =>
        ReleaseAll(raster => raster.ReadiedFor == scene && raster.Bytes >= LargeMadeAhead && raster.LastUsed <= frame - frames);

    private static void ReleaseAll(Func<Raster, bool> whether)
    {
        foreach (var holder in Holders)
        {
            foreach (var raster in holder.made.Where(whether).ToList())
                holder.Drop(raster);
        }
    }

    /// <summary>Whether the picture has changed its size within the last few frames.</summary>
    private bool IsChangingSize(float scale)
    {
        if (MathF.Abs((scale / lastScale) - 1) > 0.01f)
            (lastScale, steadySince) = (scale, frame);
        return frame - steadySince < SettlingFrames;
    }

    private Raster? Stretchable(float scale)
    {
        Raster? best = null;
        foreach (var raster in made)
        {
            if (raster.Scale < scale && raster.Scale * MostStretching >= scale && !(best?.Scale > raster.Scale))
                best = raster;
        }

        return best;
    }

    private static bool HasSpentTheFrame => Renderer.RasterisingPerFrame is { } allowed && ticksSpentThisFrame > allowed.Ticks;

    private Raster? Nearest(float scale)
    {
        Raster? best = null;
        foreach (var raster in made)
        {
            if (best is null || MathF.Abs(MathF.Log(raster.Scale / scale)) < MathF.Abs(MathF.Log(best.Scale / scale)))
                best = raster;
        }

        return best;
    }

    private Raster? Closest(float scale)
    {
        Raster? best = null;
        foreach (var raster in made)
        {
            if (raster.Scale >= scale * 0.999f && raster.Scale <= scale * MostShrinking && !(best?.Scale < raster.Scale))
                best = raster;
        }

        return best;
    }

    private Raster? Lowest(float from, float to)
    {
        Raster? lowest = null;
        foreach (var raster in made)
        {
            if (raster.Scale >= from * 0.999f && raster.Scale < to && !(lowest?.Scale < raster.Scale))
                lowest = raster;
        }

        return lowest;
    }

    private void Drop(Raster raster)
    {
        made.Remove(raster);
        heldBytes -= raster.Bytes;
        raster.Release();
    }

    private Raster Keep(Raster raster)
    {
        made.Add(raster);
        Holders.Add(this);
        heldBytes += raster.Bytes;
        return raster;
    }

    private Raster Rasterise(float scale)
    {
        var began = Stopwatch.GetTimestamp();
        try
        {
            return Paint(scale);
        }
        finally
        {
            ticksSpentThisFrame += Stopwatch.GetElapsedTime(began).Ticks;
            Renderer.RasterisedWhileDrawing++;
        }
    }

    private Raster Paint(float scale)
    {
        var (image, area) = PaintPixels(scale);
        return new Raster(image, scale, area, () => PaintPixels(scale).Image);
    }

    private (SKImage Image, SKRect Area) PaintPixels(float scale)
    {
        var (width, height) = (Math.Max(1, (int)MathF.Round(size.X * scale)), Math.Max(1, (int)MathF.Round(size.Y * scale)));
        var painted = new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        // The image keeps the very block that the picture is painted in, unless only a part of it is kept: a copy of the whole would hold
        // the pixels twice as they are painted, which for a picture the size of the window is some six megabytes more at that moment.
        using var block = SKData.Create(painted.BytesSize64);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(painted, block.Data, painted.RowBytes);
        using var canvas = new SKCanvas(bitmap);
        var picture = Parse();
        canvas.Clear();
        canvas.Scale(width / size.X, height / size.Y);
        canvas.DrawPicture(picture);

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        var whole = new SKRectI(0, 0, width, height);
        var kept = trim ? Inked(pixels, width, height) : whole;
        // A picture known to be opaque is copied and not blended, which halves the cost of a backdrop.
        var alpha = pixels.ContainsAnyInRange(0u, 0xFEFFFFFFu) ? SKAlphaType.Premul : SKAlphaType.Opaque;
        var image = kept == whole
            ? SKImage.FromPixels(painted.WithAlphaType(alpha), block, painted.RowBytes)
            : SKImage.FromPixelCopy(
                new SKImageInfo(kept.Width, kept.Height, painted.ColorType, alpha),
                bitmap.GetAddress(kept.Left, kept.Top),
                painted.RowBytes);
        return (image, SKMatrix.CreateScale(size.X / width, size.Y / height).MapRect(kept));
    }

    private SKPicture Parse()
    {
        if (parsed is null)
        {
            var root = XElement.Parse(svg);
            root.SetAttributeValue("width", size.X);
            root.SetAttributeValue("height", size.Y);
            // Not disposed, which would dispose the picture too.
            var document = new SKSvg();
            parsed = document.FromSvg(root.ToString(SaveOptions.DisableFormatting))
                ?? throw new InvalidDataException("A picture could not be read.");
        }

        return parsed;
    }

    /// <summary>The box around every painted pixel, with one clear pixel to spare for smooth edges.</summary>
    private static SKRectI Inked(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
        }

        return bottom < 0
            ? new SKRectI(0, 0, 1, 1)
            : new SKRectI(Math.Max(0, left - 1), Math.Max(0, top - 1), Math.Min(width, right + 2), Math.Min(height, bottom + 2));
    }
}
