namespace Pelora.Game;

/// <summary>The colours of the kit's type and light.</summary>
public static class Ink
{
    /// <summary>Text on paper.</summary>
    public static Color Brown => Color.Hex(0x9a5a1c);

    /// <summary>Numbers and stressed words on paper.</summary>
    public static Color Rust => Color.Hex(0x9c2a08);

    /// <summary>The light of a prize. It leans to orange, because faint yellow over a dark mask looks khaki.</summary>
    public static Color Gold => Color.Hex(0xffb52e);

    /// <summary>Light under water.</summary>
    public static Color Foam => Color.Hex(0xc5f4ff);

    /// <summary>The outline of white type on something of that tone.</summary>
    public static Color Outline(Tone tone) => Color.Hex(tone switch
    {
        Tone.Green => 0x17590f,
        Tone.Orange => 0x7d3c04,
        Tone.Red => 0x730a26,
        Tone.Purple => 0x47108a,
        Tone.Grey => 0x4a5470,
        _ => 0x0a3678,
    });

    /// <summary>The tone as the names of the kit's pictures spell it.</summary>
    internal static string Suffix(Tone tone) => tone.ToString().ToLowerInvariant();
}
