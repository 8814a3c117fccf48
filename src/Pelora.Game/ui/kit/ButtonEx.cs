namespace Pelora.Game;

/// <summary>The game's button: it dips and clicks, and goes grey while it is not <see cref="Available"/>.</summary>
public class ButtonEx : Button
{
    /// <summary>Buttons are drawn this high; others are scaled, so that their ends stay round.</summary>
    private const float ArtHeight = 104;

    private IconLabel? line;
    private Image? face;
    private Image? picture;
    private Tone tone;

    /// <summary>The text of a standard button.</summary>
    public TextEx Caption => line?.Label ?? throw new InvalidOperationException($"The button '{Node.Path}' has no caption.");

    /// <summary>Whether it is a standard button, with a caption; a picture or a card made tappable has none.</summary>
    public bool HasCaption => line is not null;

    /// <summary>The picture beside the caption, or on a round button.</summary>
    public Image Icon => line?.Icon ?? picture ?? Face;

    public Image Face => face ?? throw new InvalidOperationException($"The button '{Node.Path}' has no picture of its own.");

    public Tone Tone
    {
        get => tone;
        set
        {
            tone = value;
            Paint();
        }
    }

    /// <summary>Like <see cref="Control.Interactable"/>, but it shows.</summary>
    public bool Available
    {
        get => Interactable;
        set
        {
            Interactable = value;
            Paint();
        }
    }

    /// <summary>Puts a picture before the caption, or with null takes it away.</summary>
    public ButtonEx WithIcon(string? art)
    {
        line?.SetIcon(art);
        return this;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        SoundManager.Play(SoundManager.Click);
    }

    internal static T Create<T>(Tone tone, string textId, Vec2 size, Action? action) where T : ButtonEx, new()
    {
        float scale = size.Y / ArtHeight;
        var button = Ui.Box().Size(size.X, size.Y).Named(NameOf(action) ?? textId).Add(new T { Action = action });
        button.face = Kit.Sliced("kit/button-green", size.X / scale, ArtHeight).Scaled(scale);
        button.line = IconLabel.Create(Kit.Outlined(textId, MathF.Max(42 * scale, 24)), size.X - 44 * scale, 64 * scale).At(0, 7 * scale);
        button.With(button.face, button.line).Tone = tone;
        return button;
    }

    internal static ButtonEx Around(IHasNode face, Action? action, Image? picture = null)
    {
        var button = new ButtonEx { Action = action, face = face.Node.Get<Image>(), picture = picture };
        return face.Node.With(picture).Named(NameOf(action) ?? face.Node.Name).Add(button);
    }

    // A lambda's name is the compiler's own, and of no use to anybody.
    private static string? NameOf(Action? action) => action?.Method.Name is { } name && !name.Contains('<') ? name : null;

    private void Paint()
    {
        if (line is null)
        {
            GreyShow.Set(this, !Interactable);
            return;
        }

        var shown = Interactable ? tone : Tone.Grey;
        Face.Sprite = Art.Load($"kit/button-{Ink.Suffix(shown)}");
        Caption.Outlined(Ink.Outline(shown));
    }
}
