namespace Pelora.Game;

public static partial class Kit
{
    /// <summary>A painted scene, cropped to a golden frame on a dialog's paper, with whatever stands in it.</summary>
    public static Widget Vignette(string scenery, float width, float height, params IEnumerable<IHasNode?> children)
    {
        const float UnderFrame = 8;
        var picture = Ui.Image(scenery);
        picture.Scaled(MathF.Max(width / picture.Widget.Width, height / picture.Widget.Height));
        return Ui.Box(Ui.Screen(picture).With(children).Stretch(UnderFrame).Clipped(), Sliced("kit/picture-frame", width, height))
            .Size(width, height);
    }

    /// <summary>A corner of a board with three in a line: how a help page says "play levels".</summary>
    public static Widget MatchPicture()
    {
        const int Side = 3;
        const float Cell = 50;
        string[] colours = ["green", "blue", "yellow", "red", "red", "red", "blue", "purple", "green"];
        return Ui.Box(DarkInset(172, 172), Highlight(186, 76)).With(colours.Select((colour, index) =>
            Icon($"pieces/{colour}", Cell).At((index % Side - 1) * Cell, (1 - index / Side) * Cell)));
    }
}
