using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// Paints a laid-out text into an image: all shadows, then all outlines, then the letters, so that none covers a neighbour.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    private const int LargestSide = 4096;

    // Accents and tails reach outside a line's box by up to this share of the font size.
    private const float Overhang = 0.3f;

    private readonly TextLayout layout;
    private readonly TextLook look;
    private readonly List<Run> runs = [];
    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private SKRect reach;

    private TextPainter(TextLayout layout, TextLook look)
    {
        this.layout = layout;
        this.look = look;
        reach = SKRect.Create(layout.Size.X, layout.Size.Y);
        for (int line = 0; line < layout.Lines.Count; line++)
        {
            AddRuns(line);
        }
    }

    private float PenWidth => (look.Outline?.Width ?? 0) * layout.FontSize;

    private float Drop => (look.Shadow?.Drop ?? 0) * layout.FontSize;

    /// <summary>Paints at so many pixels to the unit. The area covered is measured from the top left corner of the text, y down.</summary>
    public static (SKImage Image, SKRect Area) Paint(TextLayout layout, TextLook look, float pixelsPerUnit)
    {
        using var painter = new TextPainter(layout, look);
        return painter.Paint(pixelsPerUnit);
    }

    public void Dispose()
    {
        runs.ForEach(run => run.Glyphs.Dispose());
        paint.Dispose();
    }

    private (SKImage, SKRect) Paint(float scale)
    {
        float margin = (layout.FontSize * Overhang) + (PenWidth / 2);
        var area = SKRect.Inflate(reach, margin, margin + MathF.Abs(Drop));
        scale = MathF.Min(scale, LargestSide / MathF.Max(area.Width, area.Height));
        var info = new SKImageInfo((int)(area.Width * scale) + 1, (int)(area.Height * scale) + 1);

        using var surface = SKSurface.Create(info);
        var canvas = surface.Canvas;
        canvas.Scale(scale);
        canvas.Translate(-area.Left, -area.Top);
        if (look.Shadow is { } shadow)
        {
            PaintSilhouette(canvas, shadow.Color, Drop);
        }

        if (look.Outline is { } outline)
        {
            PaintSilhouette(canvas, outline.Color, 0);
        }

        PaintLetters(canvas);
        return (surface.Snapshot(), SKRect.Create(area.Left, area.Top, info.Width / scale, info.Height / scale));
    }

    private void PaintSilhouette(SKCanvas canvas, Color color, float drop)
    {
        // The outlines of neighbours overlap, so a see-through one is painted solid and faded as a whole.
        paint.Color = color.ToSkia();
        canvas.SaveLayer(paint);
        paint.Color = color.ToSkia().WithAlpha(byte.MaxValue);
        paint.StrokeWidth = PenWidth;
        foreach (var run in runs)
        {
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawText(run.Glyphs, 0, drop, paint);
            if (PenWidth > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                canvas.DrawText(run.Glyphs, 0, drop, paint);
            }
        }

        canvas.Restore();
    }

    private void PaintLetters(SKCanvas canvas)
    {
        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
        {
            using var blend = run.Color is null && look.Gradient is { } gradient ? Blend(gradient, run.Baseline) : null;
            paint.Color = blend is null ? (run.Color ?? look.Color).ToSkia() : SKColors.White;
            paint.Shader = blend;
            canvas.DrawText(run.Glyphs, 0, 0, paint);
        }
    }

    private SKShader Blend(TextGradient gradient, float baseline) => SKShader.CreateLinearGradient(
        new SKPoint(0, baseline - (layout.FontSize * Fonts.CapHeight)),
        new SKPoint(0, baseline),
        [gradient.Top.ToSkia(), gradient.Bottom.ToSkia()],
        SKShaderTileMode.Clamp);

    private void AddRuns(int lineIndex)
    {
        var line = layout.Lines[lineIndex];
        var letters = layout.Letters;
        var pen = layout.LineOrigin(lineIndex, look.Align);
        for (int start = line.Start, end; start < line.End; start = end)
        {
            // On an arc each letter sits at its own height, and needs a gradient of its own.
            end = start + 1;
            while (end < line.End && look.ArcRadius == 0 && LookAlike(letters[start], letters[end]))
            {
                end++;
            }

            runs.Add(MakeRun(start, end - start, ref pen));
        }
    }

    private static bool LookAlike(Letter a, Letter b) => a.Glyph.Typeface == b.Glyph.Typeface && a.Color == b.Color;

    private Run MakeRun(int start, int count, ref Vec2 pen)
    {
        var ids = new ushort[count];
        var places = new SKRotationScaleMatrix[count];
        for (int i = 0; i < count; i++)
        {
            var glyph = layout.Letters[start + i].Glyph;
            float advance = glyph.Advance * layout.FontSize;
            ids[i] = glyph.Id;
            places[i] = look.ArcRadius == 0 ? SKRotationScaleMatrix.CreateTranslation(pen.X, pen.Y) : PlaceOnArc(pen, advance);
            pen.X += advance;
        }

        using var font = Fonts.Create(layout.Letters[start].Glyph.Typeface, layout.FontSize);
        using var builder = new SKTextBlobBuilder();
        if (look.ArcRadius == 0)
        {
            builder.AddHorizontalRun(ids, font, Array.ConvertAll(places, place => place.TX), pen.Y);
        }
        else
        {
            builder.AddRotationScaleRun(ids, font, places);
        }

        return new Run(builder.Build()!, layout.Letters[start].Color, places[0].TY);
    }

    private SKRotationScaleMatrix PlaceOnArc(Vec2 pen, float advance)
    {
        float middle = layout.Size.X / 2;
        var (sin, cos) = MathF.SinCos((pen.X + (advance / 2) - middle) / look.ArcRadius);
        var foot = new SKPoint(middle + (look.ArcRadius * sin), pen.Y + (look.ArcRadius * (1 - cos)));
        float size = layout.FontSize;
        reach.Union(new SKRect(foot.X - size, foot.Y - size, foot.X + size, foot.Y + size));
        return new SKRotationScaleMatrix(cos, sin, foot.X - (cos * advance / 2), foot.Y - (sin * advance / 2));
    }

    /// <summary>Neighbouring letters of one typeface and colour.</summary>
    private readonly record struct Run(SKTextBlob Glyphs, Color? Color, float Baseline);
}
