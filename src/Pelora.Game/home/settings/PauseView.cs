namespace Pelora.Game;

/// <summary>What the player comes back to after putting the game in the background.</summary>
public sealed class PauseView : BaseView
{
    [Template(UIManager.TemplateFolder + UIKey.PauseView)]
    private static Node Build(PauseView view) => Ui.Screen(
        Kit.Glow(800, Ink.Foam).Faded(0.5f),
        Kit.Icon("settings/dozing", 400).Floating(10, seconds: 4),
        Kit.Icon("aquarium/snooze", 64).At(150, 150).Twinkling(2.4f),
        Kit.Icon("aquarium/snooze", 90).At(220, 210).Twinkling(2.4f),
        Kit.Headline("2018000", 84).At(0, 340),
        Kit.ContinuePrompt().At(0, -320),
        Kit.TapAnywhere(view.Close));
}
