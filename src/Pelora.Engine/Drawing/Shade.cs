using SkiaSharp;

namespace Pelora.Engine;

/// <summary>A change of colour: saturation, then a factor for each channel; or a flat colour in place of them all.</summary>
internal readonly record struct Shade(Vec3 Factor, float Saturation, bool IsFlat)
{
    /// <summary>Shades this close look alike and share a filter, so that a colour tween does not make one a frame for ever.</summary>
    private const float Steps = 64;

    private const int MostFilters = 4096;

    [ProcessWide] private static readonly Dictionary<Shade, SKColorFilter> Filters = [];

    public static Shade None => new(Vec3.One, 1, false);

    private static Vec3 Luminance => new(0.299f, 0.587f, 0.114f);

    public Shade Times(Color color) => IsFlat ? this : this with { Factor = Factor * new Vec3(color.R, color.G, color.B) };

    public Color Apply(Color color)
    {
        var rgb = new Vec3(color.R, color.G, color.B);
        rgb = IsFlat ? Factor : Vec3.Lerp(new Vec3(Vec3.Dot(rgb, Luminance)), rgb, Saturation) * Factor;
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A);
    }

    public SKColorFilter? ToFilter()
    {
        if (this == None)
            return null;

        var rounded = new Shade(Vec3.Round(Factor * Steps) / Steps, MathF.Round(Saturation * Steps) / Steps, IsFlat);
        if (!Filters.TryGetValue(rounded, out var filter))
        {
            if (Filters.Count >= MostFilters)
                Filters.Clear();

            Filters[rounded] = filter = rounded.MakeFilter();
        }

        return filter;
    }

    private SKColorFilter MakeFilter()
    {
        var grey = Luminance * (1 - Saturation);
        var (r, g, b) = IsFlat
            ? (Vec3.Zero, Vec3.Zero, Vec3.Zero)
            : ((grey + Vec3.UnitX * Saturation) * Factor.X, (grey + Vec3.UnitY * Saturation) * Factor.Y,
                (grey + Vec3.UnitZ * Saturation) * Factor.Z);
        var flat = IsFlat ? Factor : Vec3.Zero;
        ReadOnlySpan<float> matrix =
        [
            r.X, r.Y, r.Z, 0, flat.X,
            g.X, g.Y, g.Z, 0, flat.Y,
            b.X, b.Y, b.Z, 0, flat.Z,
            0, 0, 0, 1, 0,
        ];
        return SKColorFilter.CreateColorMatrix(matrix);
    }
}
