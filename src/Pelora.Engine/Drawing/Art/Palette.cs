/*
 * Turns a drawing into another colour by swapping its four blue hex codes in the SVG text, and
 * hands out single tones by name; Art.Load asks Has before Recolour, because indexing the table
 * with an unknown name throws.
 */
namespace Pelora.Engine;

/// <summary>The named colours, each in four tones. A drawing made in the blue tones can be loaded in any of them.</summary>
public static class Palette
{
    private const string Drawn = "blue";

    /// <summary>
    /// Tones are read by position, as light, mid, deep, outline, so each row needs four in that
    /// order.
    /// </summary>
    [ProcessWide]
    private static readonly Dictionary<string, int[]> Tones = new()
    {
        ["blue"] = [0x9be7ff, 0x22a7ff, 0x0b5fe0, 0x083c96],
        ["green"] = [0xd2ff7a, 0x5ed22c, 0x1c9a2a, 0x0d5f22],
        ["white"] = [0xffffff, 0xeef0fb, 0xa9b0dc, 0x565c9c],
        ["purple"] = [0xefb3ff, 0xb550f5, 0x7521cf, 0x47108a],
        ["red"] = [0xffab9c, 0xff4348, 0xc9113c, 0x7f0a2b],
        ["yellow"] = [0xfff7a8, 0xffd21f, 0xf79400, 0x9c5400],
        ["orange"] = [0xffd98a, 0xff9a1f, 0xe8600c, 0x8c3400],
        ["pink"] = [0xffd6ea, 0xff7fb6, 0xe0368c, 0x8a1456],
        ["teal"] = [0xb4fff0, 0x2fd9c4, 0x0c9aa0, 0x075a66],
        ["brown"] = [0xf7c880, 0xd98f40, 0x9a5a1c, 0x552708],
        ["grey"] = [0xdde5ee, 0x9fadbf, 0x66748c, 0x353f57],
    };

    public static bool Has(string colour) => Tones.ContainsKey(colour);

    public static Color Light(string colour) => Color.Hex(Tones[colour][0]);

    public static Color Mid(string colour) => Color.Hex(Tones[colour][1]);

    public static Color Deep(string colour) => Color.Hex(Tones[colour][2]);

    public static Color Outline(string colour) => Color.Hex(Tones[colour][3]);

    internal static string Recolour(string svg, string colour)
    {
        // Passes run on each other's output, so another row must not hold a blue tone that a later
        // pass seeks. The x6 format keeps leading zeros: for red, 0x0b5fe0 is sought as #0b5fe0
        // and becomes #c9113c.
        foreach (var (from, to) in Tones[Drawn].Zip(Tones[colour]))
            svg = svg.Replace($"#{from:x6}", $"#{to:x6}", StringComparison.OrdinalIgnoreCase);

        return svg;
    }
}
