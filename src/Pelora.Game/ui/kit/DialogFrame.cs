namespace Pelora.Game;

/// <summary>The panel of a dialog with its title plate and close button, which keep to its top edge when it is resized.</summary>
public sealed class DialogFrame : WidgetComponent
{
    private Image panel = null!;

    public TextEx Title { get; private set; } = null!;

    public Image Plate { get; private set; } = null!;

    public ButtonEx? CloseButton { get; private set; }

    /// <summary>Blue by default; purple and red mark the two harder kinds of level.</summary>
    public Tone Tone
    {
        get;
        set
        {
            field = value;
            panel.Sprite = Art.Load(Kit.PanelArt(value));
            Plate.Sprite = Art.Load(Kit.PlateArt(value));
            Title.Outlined(Ink.Outline(value is Tone.Purple or Tone.Red ? value : Tone.Orange));
        }
    } = Tone.Blue;

    internal static DialogFrame Create(string title, Vec2 size, Action? onClose, IEnumerable<IHasNode?> children)
    {
        var frame = new DialogFrame { panel = Kit.Panel(size.X, size.Y), Title = Kit.Title(title, 48) };
        frame.Plate = Kit.Plate(frame.Title).Anchored(Anchors.Top).At(0, -8);
        frame.CloseButton = onClose is null ? null : Kit.CloseButton(onClose).Anchored(Anchors.TopRight).At(-26, -26);
        return frame.panel.With(children).With(frame.Plate, frame.CloseButton).Node.Add(frame);
    }
}
