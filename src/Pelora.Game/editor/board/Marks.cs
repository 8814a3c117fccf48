namespace Pelora.Game.Editor;

/// <summary>The editor's own signs on the board.</summary>
internal static class Marks
{
    private const int LineOrder = BoardLayer.Effects;

    /// <summary>A line through points of the world, red where it starts and yellow where it ends.</summary>
    public static LineRenderer Line(IEnumerable<Vec3> points) => Line(points, Color.Hex(0xff0000), Color.Hex(0xffeb04));

    public static LineRenderer Line(IEnumerable<Vec3> points, Color start, Color end)
    {
        var line = new Node("LineObject").Add(new LineRenderer { StartColor = start, EndColor = end, Order = LineOrder });
        line.Points.AddRange(points);
        return line;
    }

    /// <summary>A character or two on a disc.</summary>
    public static Image Tag(string text, Tone tone) =>
        Ui.Icon($"kit/disc-{Ink.Suffix(tone)}", 34).With(Ui.Label(text, 20).Colored(Color.White).Outlined(Ink.Outline(tone)).At(0, 2));

    public static Color ColorOf(Tone tone) => Color.Hex(tone switch
    {
        Tone.Green => 0x9df05a,
        Tone.Orange => 0xffd21f,
        Tone.Purple => 0xe3a0ff,
        Tone.Red => 0xff8f85,
        Tone.Grey => 0xdfe3f5,
        _ => 0x9be7ff,
    });
}
