namespace Pelora.Game;

/// <summary>A picture and one line of text, centred together however long the text is.</summary>
public sealed class IconLabel : WidgetComponent
{
    private const float Gap = 6;

    // Type shrunk below this share of its size looks smaller than its neighbours, not just tighter.
    private const float LeastShare = 2 / 3f;

    public Image Icon { get; private init; } = null!;

    public TextEx Label { get; private init; } = null!;

    /// <summary>With null the text stands alone.</summary>
    public IconLabel SetIcon(string? art)
    {
        Icon.Shown(art is not null).Sprite = art is null ? null : Art.Load(art);
        float room = art is null ? 0 : Icon.Widget.Width + Gap;
        Label.Stretch(new Margins(room, 0, 0, 0));
        Enabled = art is not null;
        return this;
    }

    /// <summary>
    /// Shows a text on one line; where that would take type far below its size, the short form instead, such as the number alone
    /// beside a picture that says the rest.
    /// </summary>
    public IconLabel Say(string text, string shortForm)
    {
        Label.OneLine();
        bool roomy = Label.WidthOf(text) * LeastShare <= Label.Widget.Width && Label.FontSize * LeastShare <= Label.Widget.Height;
        Label.Text = roomy ? text : shortForm;
        return this;
    }

    internal static IconLabel Create(TextEx label, float width, float height)
    {
        var line = new IconLabel { Label = label, Icon = Kit.Icon(null, height * 0.92f) };
        return Ui.Box(line.Icon, label).Size(width, height).Add(line).SetIcon(null);
    }

    protected override void LateUpdate() => Icon.At(-(MathF.Min(Label.PreferredWidth, Label.Widget.Width) + Gap) / 2, 0);
}
