using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// Small rasters that are drawn many times a frame, as a blast's particles are, copied side by side into a few shared textures on the
/// graphics card. The graphics library merges pictures drawn one after another from one texture into a few draws, where a texture
/// each costs it a draw each: a blast throws about a thousand pieces of a few dozen pictures at once.
/// </summary>
/// <remarks>
/// A raster joins at the start of the frame after the one that first asked for it, when nothing waits to be drawn, and is drawn from
/// its own texture until then; one that a spray was made ahead for asks as it moves to the card, and joins in that frame. Once copied,
/// its own texture is let go. All of it belongs to one card: a new card, or the loss of this one, starts the atlas afresh, and the
/// rasters, painted again from their drawings, join it again as they are asked for.
/// </remarks>
[ProcessWide]
internal static class RasterAtlas
{
    /// <summary>The widest and tallest raster that joins.</summary>
    private const int LargestSide = 128;

    /// <summary>The clear pixels around a raster in its slot, so that smooth sampling at its edge takes nothing from its neighbours.</summary>
    private const int Gap = 1;

    private const int SmallestSide = 16;

    /// <summary>A page is split into square blocks, each of which holds slots of one size: two of the largest to a row.</summary>
    private const int BlockSide = 2 * (LargestSide + 2 * Gap);

    private const int BlocksPerRow = 4;

    private const int PageSide = BlocksPerRow * BlockSide;

    /// <summary>Four pages, some seventeen megabytes, hold several scenes' particles at several sizes; what finds no room is drawn alone.</summary>
    private const int MostPages = 4;

    private static readonly List<Page> Pages = [];
    private static readonly Dictionary<int, Stack<Slot>> FreeSlots = [];
    private static readonly List<Raster> Waiting = [];
    private static readonly SKPaint Copying = new() { BlendMode = SKBlendMode.Src };
    private static readonly SKPaint Clearing = new() { BlendMode = SKBlendMode.Clear };
    private static GRContext? card;

    /// <summary>Counts the fresh starts, so that a slot handed out before the last one is known to be gone.</summary>
    private static int generation;

    /// <summary>How many rasters are drawn from the shared textures.</summary>
    internal static int Placed { get; private set; }

    /// <summary>
    /// Where to draw this raster from on that card: a shared texture and the raster's part of it, once it has joined. Until then there is
    /// none, and a raster small enough to join does so at the start of the next frame.
    /// </summary>
    public static (SKImage Image, SKRect Source)? Find(Raster raster, GRContext card)
    {
        if (Current(raster) is { } slot && card == RasterAtlas.card)
            return (slot.Page.Image!, slot.Source);

        Ask(raster);
        return null;
    }

    /// <summary>Has a raster small enough to join, and not in a shared texture yet, join at the start of the next frame.</summary>
    public static void Ask(Raster raster)
    {
        if (Current(raster) is null && !raster.IsWaiting && Math.Max(raster.Pixels.Width, raster.Pixels.Height) <= LargestSide)
        {
            raster.IsWaiting = true;
            Waiting.Add(raster);
        }
    }

    /// <summary>
    /// Starts a frame on that card, and copies in the rasters that asked to join since the last one. A frame on another card, or on a lost
    /// one, starts afresh; one on a canvas in memory changes nothing.
    /// </summary>
    public static void BeginFrame(GRContext? frameCard)
    {
        if (frameCard is null)
            return;
        if (frameCard != card || frameCard.IsAbandoned)
        {
            Clear();
            card = frameCard.IsAbandoned ? null : frameCard;
        }

        if (Waiting.Count == 0 || card is null)
            return;

        var changed = new HashSet<Page>();
        foreach (var raster in Waiting)
        {
            raster.IsWaiting = false;
            if (!raster.IsReleased && Join(raster, card) is { } page)
                changed.Add(page);
        }

        Waiting.Clear();
        foreach (var page in changed)
            page.Image = page.Surface.Snapshot();
    }

    /// <summary>Gives a raster's slot back, for the next one of its size.</summary>
    public static void Release(Raster raster)
    {
        if (raster.IsWaiting)
        {
            raster.IsWaiting = false;
            Waiting.Remove(raster);
        }

        if (Current(raster) is { } slot)
        {
            FreeSlots[slot.Box.Width].Push(slot);
            Placed--;
        }

        raster.Slot = null;
    }

    /// <summary>The raster's slot, unless it was handed out before the atlas last started afresh.</summary>
    private static Slot? Current(Raster raster) => raster.Slot is { } slot && slot.Generation == generation ? slot : null;

    private static Page? Join(Raster raster, GRContext card)
    {
        var own = raster.ImageFor(card);
        if (!own.IsTextureBacked || Take(SlotSide(own.Width, own.Height)) is not { } slot)
            return null;

        // The last frame's picture of the page goes before the page is drawn on. Were it still held, the card would copy the whole page
        // for the surface to draw on, and keep the copy it let go among its spare textures for seconds: four megabytes each time.
        var page = slot.Page;
        page.Image?.Dispose();
        page.Image = null;
        var canvas = page.Surface.Canvas;
        canvas.DrawRect(slot.Box, Clearing);
        canvas.DrawImage(own, slot.Box.Left + Gap, slot.Box.Top + Gap, SKSamplingOptions.Default, Copying);
        slot.Source = SKRect.Create(slot.Box.Left + Gap, slot.Box.Top + Gap, own.Width, own.Height);
        raster.Slot = slot;
        raster.DropTexture();
        Placed++;
        return page;
    }

    /// <summary>The side of the slot for a raster this size: the next of a few fixed sizes, with the gap all round.</summary>
    private static int SlotSide(int width, int height)
    {
        var side = SmallestSide;
        while (side < Math.Max(width, height))
            side *= 2;
        return side + 2 * Gap;
    }

    private static Slot? Take(int side)
    {
        if (!FreeSlots.TryGetValue(side, out var free))
            FreeSlots[side] = free = new Stack<Slot>();
        if (free.Count == 0 && NewBlock() is var (page, corner))
        {
            var across = BlockSide / side;
            for (var i = across * across - 1; i >= 0; i--)
                free.Push(new Slot(page, SKRectI.Create(corner.X + (i % across * side), corner.Y + (i / across * side), side, side), generation));
        }

        return free.TryPop(out var slot) ? slot : null;
    }

    private static (Page Page, SKPointI Corner)? NewBlock()
    {
        var page = Pages.Find(page => page.BlocksTaken < BlocksPerRow * BlocksPerRow);
        if (page is null)
        {
            if (Pages.Count >= MostPages || card is null)
                return null;
            var info = new SKImageInfo(PageSide, PageSide, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            if (SKSurface.Create(card, budgeted: false, info) is not { } surface)
                return null;
            surface.Canvas.Clear(SKColors.Transparent);
            Pages.Add(page = new Page(surface));
        }

        var taken = page.BlocksTaken++;
        return (page, new SKPointI(taken % BlocksPerRow * BlockSide, taken / BlocksPerRow * BlockSide));
    }

    /// <summary>Lets the pages go; the rasters that asked to join wait for the next card, as one made ahead asks before its first frame there.</summary>
    private static void Clear()
    {
        foreach (var page in Pages)
        {
            page.Image?.Dispose();
            page.Surface.Dispose();
        }

        Pages.Clear();
        FreeSlots.Clear();
        Placed = 0;
        generation++;
    }

    internal sealed class Page(SKSurface surface)
    {
        public SKSurface Surface { get; } = surface;

        /// <summary>What the page holds as of the start of this frame.</summary>
        public SKImage? Image { get; set; }

        public int BlocksTaken { get; set; }
    }

    /// <summary>A square of a page that holds one raster, with a clear gap all round.</summary>
    internal sealed class Slot(Page page, SKRectI box, int generation)
    {
        public Page Page { get; } = page;

        public SKRectI Box { get; } = box;

        public int Generation { get; } = generation;

        /// <summary>The raster's own pixels within the page.</summary>
        public SKRect Source { get; set; }
    }
}
