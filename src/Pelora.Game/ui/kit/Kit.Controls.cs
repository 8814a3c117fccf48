namespace Pelora.Game;

public static partial class Kit
{
    private const float ButtonHeight = 104;

    /// <summary>The standard button. Its node is named after its action, which is how a script taps it.</summary>
    public static ButtonEx Button(Tone tone, string textId, Action? action, float width = 260, float height = ButtonHeight) =>
        ButtonEx.Create<ButtonEx>(tone, textId, new Vec2(width, height), action);

    /// <summary>A button that shows what it costs.</summary>
    public static PriceButton PriceButton(Action? action, float width = 260, float height = ButtonHeight, Tone tone = Tone.Green) =>
        ButtonEx.Create<PriceButton>(tone, "", new Vec2(width, height), action);

    /// <summary>A button that plays an advertisement, with the mark that says so.</summary>
    public static ButtonEx AdButton(string textId, Action? action, float width = 260, float height = ButtonHeight) =>
        Button(Tone.Orange, textId, action, width, height).WithIcon("kit/video");

    /// <summary>A picture in a golden ring: boosters, event icons.</summary>
    public static ButtonEx RoundButton(string art, Action? action, float size = 128) =>
        ButtonEx.Around(Icon("kit/button-round", size), action, Icon(art, size * 0.64f).At(0, size * 0.02f));

    /// <summary>A picture on a plain disc: settings, small tools.</summary>
    public static ButtonEx DiscButton(Tone tone, string art, Action? action, float size = 96) =>
        ButtonEx.Around(Icon($"kit/disc-{Ink.Suffix(tone)}", size), action, Icon(art, size * 0.6f).At(0, size * 0.05f));

    /// <summary>A picture that is a button by itself, such as "kit/plus", "kit/back" or "kit/next".</summary>
    public static ButtonEx IconButton(string art, Action? action, float size = 80) => ButtonEx.Around(Icon(art, size), action);

    public static ButtonEx CloseButton(Action? action) => IconButton("kit/close", action, 84).Named("Close");

    /// <summary>Opens a help page.</summary>
    public static ButtonEx InfoButton(Action? action) => IconButton("kit/info", action, 72);

    /// <summary>Makes any widget a button that dips and clicks: a card, a row, a chest.</summary>
    public static ButtonEx Tappable(IHasNode face, Action? action) => ButtonEx.Around(face, action);

    /// <summary>An invisible button over the whole window, for "tap to continue".</summary>
    public static Button TapAnywhere(Action action) => Ui.Button(Ui.HitArea().Stretch(), action).Named("Continue").Flat();

    /// <summary>An on and off switch with a sliding knob.</summary>
    public static Switch Switch(Action<bool>? onChanged = null) => Game.Switch.Create(onChanged);

    /// <summary>A tick box with its caption on paper; the whole row can be tapped.</summary>
    public static Toggle Checkbox(string textId, float width = TextWidth, Action<bool>? onChanged = null)
    {
        var tick = Icon("kit/tick", 56).At(6, 6);
        var row = Ui.Box(
            Icon("kit/checkbox", 52).Anchored(Anchors.Left).At(28, 0).With(tick),
            Body(textId, 28).Aligned(TextAlign.Left).Stretch(new Margins(74, 0, 0, 0))).Size(width, 64);
        return Ui.Toggle(row, tick, onChanged);
    }

    /// <summary>A line to type in. What is typed is never read as markup.</summary>
    public static TextField TextField(string hintId, float width = TextWidth, Action<string>? onChanged = null)
    {
        var caption = Plain("", 32, Ink.Rust).Stretch(20, 4).Verbatim();
        return Ui.TextField(Inset(width, 72).With(caption), caption, LanguageManager.GetText(hintId), onChanged);
    }

    /// <summary>A row of tabs, to stand on the top edge of an inset or a panel. The first is chosen.</summary>
    public static TabBar Tabs(float width, Action<int> onChosen, params string[] textIds) => TabBar.Create(width, onChosen, textIds);

    private static Button Flat(this Button button)
    {
        button.PressedScale = 1;
        return button;
    }
}
