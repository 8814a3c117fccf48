namespace Pelora.Game;

/// <summary>What the full-window events of the week have in common.</summary>
public static class ShowWindow
{
    public const string EndedText = "2011013";

    /// <summary>The top of the window: the title on a ribbon, the time left beneath it, and a button in each corner.</summary>
    public static Widget Banner(string title, Tone tone, CountdownLabel countdown, Action onClose, Action? onHelp = null) => Ui.Screen(
        countdown.At(6, 496),
        Kit.Ribbon(Kit.Title(title, 48), 560, tone).At(0, 568),
        onHelp is null ? null : Kit.InfoButton(onHelp).At(-332, 586),
        Kit.CloseButton(onClose).At(330, 586));

    /// <summary>Counts down to the end of an issue.</summary>
    public static void Count(this CountdownLabel countdown, WeeklyWindow issue, Action? onEnded = null) =>
        countdown.Count(() => issue.TimeLeft, EndedText, onEnded);

    /// <summary>A drawing whose parts move, at that width.</summary>
    public static Widget Hero(string art, float width, Clip motion) =>
        Ui.Box(Puppet.Of(art).PerUnit((Art.Load(art)?.Size.X ?? width) / width).Animated(motion));
}
