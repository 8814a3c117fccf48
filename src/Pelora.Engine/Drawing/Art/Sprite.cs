using System.Globalization;
using SkiaSharp;

namespace Pelora.Engine;

/// <summary>The margins of a sliced picture that keep their size when it is stretched, in the picture's own pixels.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public Border(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>A vector picture. Loading one reads only its size; it is parsed and rasterised when it is first drawn.</summary>
[ProcessWide]
public sealed class Sprite
{
    /// <summary>Points round a round drawing's band: enough that the straight edges between them stay off its painted part.</summary>
    private const int BandPoints = 32;

    private Rig? rig;
    private SKVertices? band;

    /// <summary>Makes a picture from SVG text. The game's own pictures come from <see cref="Art.Load"/>.</summary>
    public Sprite(string name, string svg)
    {
        Name = name;
        Svg = svg;
        var viewBox = RootNumbers("viewBox") ?? throw new InvalidDataException($"The picture {name} has no viewBox.");
        Corner = new Vec2(viewBox[0], viewBox[1]);
        Size = new Vec2(viewBox[2], viewBox[3]);
        Border = RootNumbers("data-slice") is [var left, var top, var right, var bottom] ? new Border(left, top, right, bottom) : default;
        Rasters = new Rasters(svg, Size, trim: false, RootNumbers("data-soft") is [var soft] ? soft : Rasters.LargestSide);
        Hole = RootNumbers("data-round") is [var hole] ? hole : null;
    }

    public string Name { get; }

    /// <summary>The size of the drawing's view box, in its own pixels.</summary>
    public Vec2 Size { get; }

    /// <summary>The margins given by <c>data-slice="left top right bottom"</c> on the drawing; zero without it.</summary>
    public Border Border { get; }

    internal string Svg { get; }

    /// <summary>The view box's top left corner.</summary>
    internal Vec2 Corner { get; }

    internal Rasters Rasters { get; }

    internal Rig Rig => rig ??= new Rig(this);

    /// <summary>
    /// Given by <c>data-round="hole"</c> on a round drawing: all of it lies within the circle that fills its view box, and none of it
    /// within this share of that circle's radius, as with a ring or a glow (whose hole is 0).
    /// </summary>
    private float? Hole { get; }

    /// <summary>
    /// Triangles over the band of a round drawing between its hole and its edge, in its own pixels from its top left corner; none for a
    /// drawing that is not round. Drawn large, a ring costs the graphics card mostly its empty middle and corners, which these leave out.
    /// </summary>
    internal SKVertices? Band => Hole is { } hole ? band ??= MakeBand(hole) : null;

    public override string ToString() => Name;

    internal static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), n => float.Parse(n, CultureInfo.InvariantCulture));

    /// <summary>The inner points lie on the hole's circle, so their edges stay within it; the outer ones lie just outside the edge's.</summary>
    private SKVertices MakeBand(float hole)
    {
        var half = Size / 2;
        var outer = 1 / MathF.Cos(MathF.PI / BandPoints);
        var points = new SKPoint[2 * BandPoints];

        // An array, not a list: the list's code for this kind of number is not compiled ahead, and the first band is made in a blast.
        var triangles = new ushort[6 * BandPoints];
        for (var i = 0; i < BandPoints; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / BandPoints);
            var across = new Vec2(cos, sin) * half;
            points[2 * i] = (half + across * hole).ToSkia();
            points[2 * i + 1] = (half + across * outer).ToSkia();
            var (inner, next) = ((ushort)(2 * i), (ushort)(2 * ((i + 1) % BandPoints)));
            (triangles[6 * i], triangles[6 * i + 1], triangles[6 * i + 2]) = (inner, (ushort)(inner + 1), (ushort)(next + 1));
            (triangles[6 * i + 3], triangles[6 * i + 4], triangles[6 * i + 5]) = (inner, (ushort)(next + 1), next);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, null, triangles);
    }

    private float[]? RootNumbers(string attribute)
    {
        var root = Svg.AsSpan(Math.Max(0, Svg.IndexOf("<svg", StringComparison.Ordinal)));
        root = root[..Math.Max(0, root.IndexOf('>'))];
        var at = root.IndexOf(attribute + "=");
        if (at < 0)
            return null;

        var quoted = root[(at + attribute.Length + 1)..];
        return Numbers(quoted[1..][..quoted[1..].IndexOf(quoted[0])].ToString());
    }
}
