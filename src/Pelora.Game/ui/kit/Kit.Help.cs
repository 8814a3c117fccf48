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

    /// <summary>
    /// A whole view that explains something in two to four steps, which zigzag down the mask and appear in turn. A tap anywhere closes it.
    /// </summary>
    /// <param name="info">The id of a line under the title, or empty.</param>
    public static Widget HelpPage(string title, string info, Action onClose, params HelpStep[] steps)
    {
        var page = Ui.Screen(Headline(title, 60).At(0, 545).Entering(0), Title(info, 28).Size(680, 80).At(0, 455).Entering(0.1f));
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

        return page.With(ContinuePrompt().At(0, -570).Entering((steps.Length + 1) * HelpStepSeconds), TapAnywhere(onClose));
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
