using System.Numerics;
using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// Pictures from one shared texture, drawn one after another with one paint, gathered to be drawn in a single call: a blast throws
/// about a thousand bits of debris in a frame, and a call for each took the drawing library several times as long to record.
/// Each picture is placed by a turn, one scale and a shift, which is all that a particle asks for. The buffers are kept from frame to
/// frame, so gathering allocates nothing once a blast has been seen.
/// </summary>
internal sealed class SpriteRun
{
    /// <summary>The drawing library takes buffers of the run's exact length; these sizes, eight to each doubling, leave little over.</summary>
    private const int SizesPerDoubling = 8;

    private readonly Dictionary<int, Buffers> bySize = [];
    private Buffers gathering = new(SizesPerDoubling);
    private int count;

    /// <summary>The texture, and the tint and blend of the paint, that the pictures gathered so far share.</summary>
    public (SKImage? Texture, Color Tint, SKBlendMode Blend) Paint { get; private set; }

    public int Count => count;

    /// <summary>
    /// Gathers a part of a shared texture at that opacity, placed on the canvas's pixels by that matrix from its own, or says that it
    /// cannot be, since the matrix mirrors or stretches it. The caller draws what is gathered first whenever the paint differs.
    /// </summary>
    public bool TryAdd(SKRect source, in Matrix3x2 sourceToPixels, float alpha)
    {
        ref readonly var m = ref sourceToPixels;
        var size = MathF.Abs(m.M11) + MathF.Abs(m.M12);
        // A raster's pixels are rounded, so its two scales differ by a little; a hundredth of it is less than a pixel at any size shared.
        var tolerance = size / 100;
        if (!(size > 0) || MathF.Abs(m.M11 - m.M22) > tolerance || MathF.Abs(m.M12 + m.M21) > tolerance)
            return false;

        if (count == gathering.Sources.Length)
            gathering = gathering.Grown();
        gathering.Sources[count] = source;
        gathering.Forms[count] = new SKRotationScaleMatrix((m.M11 + m.M22) / 2, (m.M12 - m.M21) / 2, m.M31, m.M32);
        gathering.Colours[count] = new SKColor(255, 255, 255, (byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        count++;
        return true;
    }

    /// <summary>Sets the texture and paint of what is gathered from now on; what was gathered must be drawn before it changes.</summary>
    public void Start(SKImage texture, Color tint, SKBlendMode blend) => Paint = (texture, tint, blend);

    /// <summary>Draws what is gathered, on the canvas's own pixels, with the paint of its tint and blend, and starts again.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint)
    {
        if (count == 0)
            return;

        var exact = Exactly(count);
        gathering.CopyTo(exact, count);
        canvas.ResetMatrix();
        canvas.DrawAtlas(Paint.Texture, exact.Sources, exact.Forms, exact.Colours, SKBlendMode.Modulate, DrawContext.Smooth, paint);
        count = 0;
    }

    /// <summary>Buffers of a size that holds this many and little more, whose places past them draw nothing.</summary>
    private Buffers Exactly(int wanted)
    {
        var step = 1 << Math.Max(0, BitOperations.Log2((uint)wanted) - BitOperations.Log2(SizesPerDoubling));
        var size = (wanted + step - 1) / step * step;
        if (!bySize.TryGetValue(size, out var buffers))
            bySize[size] = buffers = new Buffers(size);
        return buffers;
    }

    private sealed class Buffers(int size)
    {
        public SKRect[] Sources { get; } = new SKRect[size];

        /// <summary>Left at zero, a place shrinks its picture to nothing.</summary>
        public SKRotationScaleMatrix[] Forms { get; } = new SKRotationScaleMatrix[size];

        public SKColor[] Colours { get; } = new SKColor[size];

        public Buffers Grown()
        {
            var grown = new Buffers(2 * Sources.Length);
            CopyTo(grown, Sources.Length);
            return grown;
        }

        /// <summary>Copies the first so many, and empties the rest of the other's places.</summary>
        public void CopyTo(Buffers other, int count)
        {
            Sources.AsSpan(0, count).CopyTo(other.Sources);
            Forms.AsSpan(0, count).CopyTo(other.Forms);
            Colours.AsSpan(0, count).CopyTo(other.Colours);
            other.Forms.AsSpan(count).Clear();
            other.Colours.AsSpan(count).Clear();
        }
    }
}
