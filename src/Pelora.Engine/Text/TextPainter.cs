using SkiaSharp;

namespace Pelora.Engine;

/// <summary>
/// Paints a laid-out text into an image: all shadows, then all outlines, then the letters, so that none covers a neighbour.
/// A letter in colour, such as an emoji, keeps its own colours and has no outline or shadow; one that no font has is an empty box.
/// </summary>
internal sealed class TextPainter : IDisposable
{
    private const int LargestSide = 4096;

    // Accents and tails reach outside a line's box by up to this share of the font size.
    private const float Overhang = 0.3f;

    // The box for a letter that no font has stands as tall as a capital, inside the letter's advance, drawn with this pen.
    private const float BoxInset = 0.1f;
    private const float BoxPen = 0.08f;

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
        runs.ForEach(run =>
        {
            run.Glyphs?.Dispose();
            run.Boxes?.Dispose();
        });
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
        foreach (var run in runs.Where(run => !run.InColour))
        {
            paint.Style = SKPaintStyle.Fill;
            Draw(canvas, run, drop);
            if (PenWidth > 0)
            {
                paint.Style = SKPaintStyle.Stroke;
                Draw(canvas, run, drop);
            }
        }

        canvas.Restore();
    }

    private void PaintLetters(SKCanvas canvas)
    {
        paint.Style = SKPaintStyle.Fill;
        foreach (var run in runs)
        {
            var color = (run.Color ?? look.Color).ToSkia();
            using var blend = !run.InColour && run.Color is null && look.Gradient is { } gradient ? Blend(gradient, run.Baseline) : null;

            // A letter in colour only fades with the text.
            paint.Color = run.InColour ? SKColors.White.WithAlpha(color.Alpha) : blend is null ? color : SKColors.White;
            paint.Shader = blend;
            Draw(canvas, run, 0);
        }
    }

    private void Draw(SKCanvas canvas, Run run, float drop)
    {
        if (run.Glyphs is { } glyphs)
        {
            canvas.DrawText(glyphs, 0, drop, paint);
            return;
        }

        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(run.Boxes, paint);
        canvas.Restore();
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

    private static bool LookAlike(Letter a, Letter b) =>
        a.Glyph.Typeface == b.Glyph.Typeface && a.Glyph.Missing == b.Glyph.Missing && a.Color == b.Color;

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

        var first = layout.Letters[start];
        if (first.Glyph.Missing)
        {
            return new Run(null, Boxes(start, places), first.Color, places[0].TY, InColour: false);
        }

        using var font = Fonts.Create(first.Glyph.Typeface, layout.FontSize);
        using var builder = new SKTextBlobBuilder();
        if (look.ArcRadius == 0)
        {
            builder.AddHorizontalRun(ids, font, Array.ConvertAll(places, place => place.TX), pen.Y);
        }
        else
        {
            builder.AddRotationScaleRun(ids, font, places);
        }

        return new Run(builder.Build()!, null, first.Color, places[0].TY, first.Glyph.InColour);
    }

    /// <summary>An empty box in the place of each letter, where the letters' glyphs would stand.</summary>
    private SKPath Boxes(int start, SKRotationScaleMatrix[] places)
    {
        using var builder = new SKPathBuilder();
        float size = layout.FontSize;
        for (int i = 0; i < places.Length; i++)
        {
            var place = places[i];
            var matrix = new SKMatrix(place.SCos, -place.SSin, place.TX, place.SSin, place.SCos, place.TY, 0, 0, 1);
            var outer = new SKRect(BoxInset * size, -Fonts.CapHeight * size, (layout.Letters[start + i].Glyph.Advance - BoxInset) * size, 0);
            var inner = SKRect.Inflate(outer, -BoxPen * size, -BoxPen * size);

            // The inner edge runs the other way round, which leaves the box empty.
            builder.AddPoly(matrix.MapPoints([new(outer.Left, outer.Top), new(outer.Right, outer.Top), new(outer.Right, outer.Bottom), new(outer.Left, outer.Bottom)]));
            builder.AddPoly(matrix.MapPoints([new(inner.Left, inner.Top), new(inner.Left, inner.Bottom), new(inner.Right, inner.Bottom), new(inner.Right, inner.Top)]));
        }

        return builder.Detach();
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

    /// <summary>Neighbouring letters of one typeface and colour: glyphs, or the boxes of letters that no font has.</summary>
    private readonly record struct Run(SKTextBlob? Glyphs, SKPath? Boxes, Color? Color, float Baseline, bool InColour);
}
