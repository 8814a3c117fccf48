/*
 * Builds the node tree of one tab and puts its parts into the component's fields; Create ends with
 * CancelSelect, so a new tab starts in its resting state.
 */
namespace Pelora.Game;

public sealed partial class MainBottomItem
{
    private const float IconSize = 128;

    /// <summary>The raised plate's face is 220 wide, and the round outline of the letters reaches beyond them on both sides.</summary>
    private const float NameWidth = 196;

    internal static MainBottomItem Create(MainBottomItemType type, Action onPress)
    {
        // The type is set before the face is built, because OwnPage looks the page up by it to
        // choose between a title and the Play button.
        var tab = new MainBottomItem { mainBottomItemType = type };
        var face = Ui.Box(
            Ui.Image("home/tab-divider").Anchored(Anchors.Right).At(0, -8).Shown(type != MainBottomItemType.Setting),
            tab.btnIcon = Kit.Icon($"home/tab-{type.ToString().ToLowerInvariant()}", IconSize).With(tab.redPoint = Kit.Alert(52)),
            tab.OwnPage is { } page ? tab.btnTxt = Kit.Title(page.TextId, 32).Size(NameWidth, 48).OneLine().At(0, -40) : tab.PlayButton());
        Kit.Tappable(face, onPress).Named($"{type}Tab").PressedScale = 1;

        face.Add(tab).CancelSelect();
        return tab;
    }

    /// <summary>
    /// Built only for a type without a page, so homeBtn and startBtn stay null on the other tabs.
    /// Here btnTxt holds the level number instead of a page title.
    /// </summary>
    private Node PlayButton() => homeBtn = Ui.Box(
        startBtn = Kit.Tappable(Ui.Image("home/play").Glinting(), StartLevel).At(0, 6).With(
            Kit.Title("1000003", 58, Tone.Green).Size(200, 80).OneLine().At(0, 30),
            Ui.Row(10, Kit.Outlined("home.level", 28, Tone.Green), btnTxt = Kit.Outlined("", 28, Tone.Green)).At(0, -28)));
}
