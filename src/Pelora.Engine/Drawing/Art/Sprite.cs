using System.Globalization;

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
    private Rig? rig;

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

    public override string ToString() => Name;

    internal static float[] Numbers(string text) =>
        Array.ConvertAll(text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries), n => float.Parse(n, CultureInfo.InvariantCulture));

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
