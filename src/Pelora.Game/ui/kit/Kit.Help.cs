namespace Pelora.Game;

/// <summary>One step of a help page: a picture about 180 units across, and its caption.</summary>
public readonly record struct HelpStep(IHasNode Picture, TextEx Caption)
{
    public HelpStep(IHasNode picture, string textId)
        : this(picture, Kit.Outlined(textId, 28))
    {
    }

    public HelpStep(string art, string textId)
        : this(Kit.Icon(art, 160), textId)
    {
    }
}

public static partial class Kit
{
    private const float HelpTop = 400;
    private const float HelpBottom = -490;
    private const float HelpSide = 170;
    private const float HelpStepSeconds = 0.3f;

    // Over a view's mask, this leaves what is beneath at a twenty-fifth of its brightness. It fades in with the mask.
    private const float HelpShade = 0.8f;
    private const float HelpShadeSeconds = 0.3f;

    /// <summary>
    /// A whole view that explains something in two to four steps, which zigzag down the mask and appear in turn. A tap anywhere closes it.
    /// </summary>
    /// <param name="info">The id of a line under the title, or empty.</param>
    public static Widget HelpPage(string title, string info, Action onClose, params HelpStep[] steps)
    {
        var page = Ui.Screen(
            GameData.isLowPhone ? Shade() : null,
            Headline(title, 60).At(0, 545).Entering(0),
            Title(info, 28).Size(680, 80).At(0, 455).Entering(0.1f));
        float pitch = (HelpTop - HelpBottom) / steps.Length;
        float scale = steps.Length > 3 ? 0.86f : 1;
        foreach (var (index, step) in steps.Index())
        {
            int side = index % 2 == 0 ? -1 : 1;
            float y = HelpTop - (index + 0.5f) * pitch + 36;
            float delay = (index + 1) * HelpStepSeconds;
            page.With(HelpCard(step, index + 1).Scaled(scale).At(side * HelpSide, y).Entering(delay));
            if (index < steps.Length - 1)
            {
                var arrow = Icon("kit/arrow-curved", 110).Scaled(-side * scale, scale).At(-side * 70, y - pitch * 0.22f);
                page.With(arrow.Entering(delay + HelpStepSeconds / 2));
            }
        }

        page.Add<HelpPageMark>();
        return page.With(ContinuePrompt().At(0, -570).Entering((steps.Length + 1) * HelpStepSeconds), TapAnywhere(onClose));
    }

    /// <summary>
    /// The page's texts lie over the view that opened it, whose own texts must not be read across them: the view manager blurs what is
    /// beneath a help page, and where a phone is spared blurs, the page darkens it further instead.
    /// </summary>
    private static Image Shade()
    {
        var shade = Ui.Fill(Color.Black.WithAlpha(0)).Stretch();
        shade.FadeTo(HelpShade, HelpShadeSeconds);
        return shade;
    }

    private static Widget HelpCard(HelpStep step, int number)
    {
        var figure = Outlined("", 32, Tone.Orange).At(0, 3);
        figure.Text = $"{number}";
        return Ui.Box(
            Glow(420, Color.Hex(0x22a7ff)),
            Icon("kit/air-bubble", 224),
            step.Picture,
            Icon("kit/disc-orange", 60).At(-96, 78).With(figure),
            step.Caption.Size(360, 100).At(0, -160));
    }
}

/// <summary>Marks the root of a help page, so that checks can tell its texts from those of the view beneath.</summary>
public sealed class HelpPageMark : Component;
