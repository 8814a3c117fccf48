namespace Pelora.Game;

/// <summary>
/// The panel of a dialog with its title plate and close button, which keep to its top edge when it is resized. The plate grows
/// wider with a long title, as far as the close button leaves it room, so that the title keeps to one line at its size.
/// </summary>
public sealed class DialogFrame : WidgetComponent
{
    private const float TitleSize = 48;
    private const float PlateWidth = 440;

    /// <summary>How wide the plate may grow: its star stays clear of the close button, or of the panel's rounded corners.</summary>
    private const float WidestPlate = 500, WidestPlateAlone = 600;

    private Image panel = null!;
    private string? measured;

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
        var frame = new DialogFrame { panel = Kit.Panel(size.X, size.Y), Title = Kit.Title(title, TitleSize).OneLine() };
        frame.Plate = Kit.Plate(frame.Title, PlateWidth).Anchored(Anchors.Top).At(0, -8);
        frame.CloseButton = onClose is null ? null : Kit.CloseButton(onClose).Anchored(Anchors.TopRight).At(-26, -26);
        return frame.panel.With(children).With(frame.Plate, frame.CloseButton).Node.Add(frame);
    }

    // Measuring lays the title out, so it is done again only when the title has changed, with the language or by the view.
    protected override void LateUpdate()
    {
        if (Title.Text == measured)
        {
            return;
        }

        measured = Title.Text;
        // The title is stretched over the plate, smaller than it by its margins.
        var plate = Plate.Widget;
        float margins = -Title.Widget.SizeDelta.X;
        float widest = CloseButton is null ? WidestPlateAlone : WidestPlate;
        plate.SizeDelta = plate.SizeDelta with { X = Math.Clamp(Title.PreferredWidth + margins, PlateWidth, widest) };
    }
}
