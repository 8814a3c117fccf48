using System.Numerics;
using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// Pictures placed one by one and drawn together: one call to the canvas for each raster and paint, in place of one call each. A blast
/// throws near a thousand bits of debris in a frame, from dozens of sprays, and a call each cost more than the rest of the frame.
/// <para>
/// A picture joins an earlier call only where nothing placed since then, under another call, lies beneath it, so whatever overlaps is
/// still drawn in the order it was placed and the frame looks the same. Overlaps are judged on a grid of the game surface a few pixels
/// fine, which errs on the side of a call of its own. The buffers are reused, so a frame allocates nothing.
/// </para>
/// </summary>
internal sealed class QuadBatch
{
    /// <summary>A call draws at most this many, so that the corners of one can be counted in 16 bits.</summary>
    private const int MostInOneCall = 4096;

    private const int FewestInOneCall = 16;

    /// <summary>The grid that overlaps are judged on, about sixteen pixels a cell in a window of the usual size.</summary>
    private const int Columns = 36;

    private const int Rows = 60;

    private static readonly SKPoint[] Unused = new SKPoint[4];

    /// <summary>Buffers for calls of each power of two up to the most, made when first needed.</summary>
    private readonly Buffers?[] buffers = new Buffers?[BitOperations.Log2(MostInOneCall) + 1];

    private readonly List<Call> calls = [];
    private readonly Dictionary<(Raster, SKColorFilter?, SKBlendMode), int> latest = [];

    /// <summary>For each cell of the grid, the last call that draws in it, counted from the start of the frame.</summary>
    private readonly int[] lastCallIn = new int[Columns * Rows];

    /// <summary>The calls of the batches drawn before this one in the frame, which lie beneath all of its own.</summary>
    private int callsBefore;
    private Quad[] quads = new Quad[256];
    private int count;
    private SKRect surface;
    private (SKColorFilter? Filter, SKBlendMode Blend) paint;

    public int Count => count;

    /// <summary>Where the game surface lies on the canvas, which the grid divides.</summary>
    public void Begin(SKRect pixels)
    {
        Clear();
        Array.Fill(lastCallIn, -1);
        callsBefore = 0;
        surface = pixels;
    }

    /// <summary>The colour filter and blend of the pictures placed from now on.</summary>
    public void Paint(SKColorFilter? filter, SKBlendMode blend) => paint = (filter, blend);

    /// <summary>Places a raster where it lies in its drawing, given the way from that drawing's pixels (y down) to the canvas's.</summary>
    public void Add(Raster raster, in Matrix3x2 artToPixels, float alpha)
    {
        var corners = Place(raster, artToPixels);
        var cells = Covered(corners);
        var key = (raster, paint.Filter, paint.Blend);
        if (!latest.TryGetValue(key, out var call) || callsBefore + call < LastCallUnder(cells))
        {
            call = calls.Count;
            calls.Add(new Call(raster, paint.Filter, paint.Blend));
            latest[key] = call;
        }

        Mark(cells, callsBefore + call);
        calls[call].Count++;
        if (count == quads.Length)
            Array.Resize(ref quads, count * 2);
        quads[count++] = new Quad(call, corners, alpha);
    }

    /// <summary>Draws and forgets all that was placed, with a shared paint whose filter, blend and shader it sets and takes away again.</summary>
    /// <returns>How many calls it took.</returns>
    public int Draw(SKCanvas canvas, SKPaint shared)
    {
        var made = 0;
        canvas.ResetMatrix();
        shared.ColorF = new SKColorF(1, 1, 1, 1);
        for (var call = 0; call < calls.Count; call++)
        {
            var (raster, filter, blend) = (calls[call].Raster, calls[call].Filter, calls[call].Blend);
            (shared.Shader, shared.ColorFilter, shared.BlendMode) = (raster.Clamped, filter, blend);
            var batch = Start(Math.Min(calls[call].Count, MostInOneCall));
            var filled = 0;
            for (var i = 0; i < count; i++)
            {
                if (quads[i].Call != call)
                    continue;
                if (filled == batch.Quads)
                {
                    made += batch.Draw(canvas, shared, filled);
                    filled = 0;
                }
                batch.Put(filled++, quads[i], raster.Image.Width, raster.Image.Height);
            }

            made += batch.Draw(canvas, shared, filled);
        }

        (shared.Shader, shared.ColorFilter) = (null, null);
        Clear();
        return made;
    }

    /// <summary>Forgets what was placed and not drawn, as when a drawing failed halfway.</summary>
    public void Clear()
    {
        callsBefore += calls.Count;
        calls.Clear();
        latest.Clear();
        count = 0;
    }

    /// <summary>The last call that draws in any of these cells.</summary>
    private int LastCallUnder(in Cells cells)
    {
        var last = -1;
        for (var row = cells.Top; row <= cells.Bottom; row++)
        {
            foreach (var call in lastCallIn.AsSpan((row * Columns) + cells.Left, cells.Right - cells.Left + 1))
                last = Math.Max(last, call);
        }

        return last;
    }

    private void Mark(in Cells cells, int call)
    {
        for (var row = cells.Top; row <= cells.Bottom; row++)
        {
            foreach (ref var last in lastCallIn.AsSpan((row * Columns) + cells.Left, cells.Right - cells.Left + 1))
                last = Math.Max(last, call);
        }
    }

    /// <summary>The cells of the grid that a picture's box touches.</summary>
    private Cells Covered(in Corners corners)
    {
        var (left, right) = (Min(corners.TopLeft.X, corners.TopRight.X, corners.BottomRight.X, corners.BottomLeft.X),
            Max(corners.TopLeft.X, corners.TopRight.X, corners.BottomRight.X, corners.BottomLeft.X));
        var (top, bottom) = (Min(corners.TopLeft.Y, corners.TopRight.Y, corners.BottomRight.Y, corners.BottomLeft.Y),
            Max(corners.TopLeft.Y, corners.TopRight.Y, corners.BottomRight.Y, corners.BottomLeft.Y));
        return new Cells(Cell(left, surface.Left, surface.Width, Columns), Cell(top, surface.Top, surface.Height, Rows),
            Cell(right, surface.Left, surface.Width, Columns), Cell(bottom, surface.Top, surface.Height, Rows));
    }

    /// <summary>The cell along one side that a point falls in; points off the surface count as in its edge cells.</summary>
    private static int Cell(float at, float start, float length, int cells) =>
        length > 0 && float.IsFinite(at) ? Math.Clamp((int)((at - start) / length * cells), 0, cells - 1) : 0;

    private static float Min(float a, float b, float c, float d) => MathF.Min(MathF.Min(a, b), MathF.Min(c, d));

    private static float Max(float a, float b, float c, float d) => MathF.Max(MathF.Max(a, b), MathF.Max(c, d));

    /// <summary>The raster's four corners on the canvas, clockwise from its top left.</summary>
    private static Corners Place(Raster raster, in Matrix3x2 artToPixels)
    {
        var area = raster.Area;
        return new Corners(
            Vector2.Transform(new Vec2(area.Left, area.Top), artToPixels).ToSkia(),
            Vector2.Transform(new Vec2(area.Right, area.Top), artToPixels).ToSkia(),
            Vector2.Transform(new Vec2(area.Right, area.Bottom), artToPixels).ToSkia(),
            Vector2.Transform(new Vec2(area.Left, area.Bottom), artToPixels).ToSkia());
    }

    /// <summary>The buffers of the smallest call that holds this many.</summary>
    private Buffers Start(int quadCount)
    {
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(quadCount, FewestInOneCall));
        return buffers[BitOperations.Log2((uint)size)] ??= new Buffers(size);
    }

    private readonly record struct Corners(SKPoint TopLeft, SKPoint TopRight, SKPoint BottomRight, SKPoint BottomLeft);

    private readonly record struct Quad(int Call, Corners Corners, float Alpha);

    private readonly record struct Cells(int Left, int Top, int Right, int Bottom);

    /// <summary>What one call draws with, and where on the grid its pictures lie.</summary>
    private sealed class Call(Raster raster, SKColorFilter? filter, SKBlendMode blend)
    {
        public Raster Raster { get; } = raster;

        public SKColorFilter? Filter { get; } = filter;

        public SKBlendMode Blend { get; } = blend;

        public int Count { get; set; }
    }

    /// <summary>
    /// The corners of one call. The canvas draws as many corners as the arrays hold, so those of a call that is not full are all put on
    /// one point, where their triangles cover nothing.
    /// </summary>
    private sealed class Buffers
    {
        private readonly SKPoint[] positions;
        private readonly SKPoint[] pixels;
        private readonly SKColor[] colours;
        private readonly ushort[] triangles;
        private int lastFilled;

        public Buffers(int quads)
        {
            Quads = quads;
            positions = new SKPoint[4 * quads];
            pixels = new SKPoint[4 * quads];
            colours = new SKColor[4 * quads];
            triangles = new ushort[6 * quads];
            for (var quad = 0; quad < quads; quad++)
            {
                var corner = (ushort)(4 * quad);
                triangles.AsSpan(6 * quad, 6).Fill(corner);
                (triangles[(6 * quad) + 1], triangles[(6 * quad) + 2]) = ((ushort)(corner + 1), (ushort)(corner + 2));
                (triangles[(6 * quad) + 4], triangles[(6 * quad) + 5]) = ((ushort)(corner + 2), (ushort)(corner + 3));
            }
        }

        public int Quads { get; }

        public void Put(int at, in Quad quad, int width, int height)
        {
            var corners = quad.Corners;
            (positions[4 * at], positions[(4 * at) + 1], positions[(4 * at) + 2], positions[(4 * at) + 3]) =
                (corners.TopLeft, corners.TopRight, corners.BottomRight, corners.BottomLeft);
            (pixels[4 * at], pixels[(4 * at) + 1], pixels[(4 * at) + 2], pixels[(4 * at) + 3]) =
                (new SKPoint(0, 0), new SKPoint(width, 0), new SKPoint(width, height), new SKPoint(0, height));
            colours.AsSpan(4 * at, 4).Fill(new SKColor(255, 255, 255, (byte)MathF.Round(255 * quad.Alpha)));
        }

        /// <summary>Draws the first so many, and returns how many calls that took.</summary>
        public int Draw(SKCanvas canvas, SKPaint paint, int filled)
        {
            if (filled == 0)
                return 0;

            // Those left from a fuller call are put out of the way.
            for (var at = filled; at < lastFilled; at++)
                Unused.CopyTo(positions, 4 * at);
            lastFilled = filled;
            canvas.DrawVertices(SKVertexMode.Triangles, positions, pixels, colours, SKBlendMode.Modulate, triangles, paint);
            return 1;
        }
    }
}
