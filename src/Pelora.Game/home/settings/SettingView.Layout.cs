/*
 * Lays out the settings page from top to bottom: profile, switches, cloud save, a grid of buttons,
 * two links and the version. Build runs the helpers Profile and CloudSave, which also assign the
 * fields that the other part of the class fills in. Those fields stay without player data until
 * OnEnabled calls ShowProfile and UpdateAccountStatus, so Build has to come first.
 */
namespace Pelora.Game;

public sealed partial class SettingView
{
    /// <summary>
    /// Two grid cells of 322 + 20 and their gap of 12 make 696, just inside this width.
    /// </summary>
    private const float CardWidth = 704;
    private const float HalfButton = 322;
    private const float LowButton = 84;

    // The switches take as much of their card as its rounded corners leave, for the longer names of sound and music.
    private const float SwitchWidth = 330, SwitchHeight = 80, SwitchX = 170;

    /// <summary>
    /// Positions are fixed and depend on the heights. The cloud card, 276 high at 64, ends at -74,
    /// and the grid hangs by its top edge from -92. Its three rows take 3 * 84 + 2 * 12 = 276 and
    /// end at -368, and the links begin at -384. A fourth row or a taller card would run into what
    /// is below.
    /// </summary>
    [Template(UIManager.TemplateFolder + UIKey.SettingView)]
    private static Node Build(SettingView view) =>
        Kit.Page(title: "1006000", "kit/deep", onClose: null,
            Kit.RisingBubbles(),
            view.Profile().At(0, 418).Entering(0, 0.3f),
            AudioSwitches.Alike(Kit.Card(CardWidth, 116).At(0, 270).Entering(0.04f, 0.3f).With(
                AudioSwitches.Sound("SetUp_Normal_").Size(SwitchWidth, SwitchHeight).At(-SwitchX, 3),
                AudioSwitches.Music("SetUp_Normal_").Size(SwitchWidth, SwitchHeight).At(SwitchX, 3))),
            view.CloudSave().At(0, 64).Entering(0.08f, 0.3f),
            Ui.Grid(columns: 2, new Vec2(HalfButton + 20, LowButton), gap: 12,
                Choice(Tone.Blue, "settings/globe", "1006005", view.OnChangeLanguage),
                Choice(Tone.Blue, "kit/star", "rating.title", view.OnGoodClick),
                Choice(Tone.Blue, "settings/mail", "1006002", view.SendEmail),
                Choice(Tone.Red, "settings/bin", "2024000", view.OpenDeleteAccount),
                view.privateBtn = Choice(Tone.Blue, "services/shield", "1007004", view.OpenPrivate).Node,
                Choice(Tone.Purple, "kit/gear", "developer.title", view.OnOenGMView).Shown(Device.Current.IsDeveloper))
                .Pivot(0.5f, 1).At(0, -92).Entering(0.12f, 0.3f).ButtonsAlike(),
            Link("1007002", view.OpenUrl1).At(-176, -408),
            Link("1007003", view.OpenUrl2).At(176, -408),
            Kit.Plain("settings.version", 22, Ink.Foam).Filled(Device.Current.AppVersion).At(0, -456));

    /// <summary>
    /// The size equals the grid's cell, so change both together.
    /// </summary>
    private static ButtonEx Choice(Tone tone, string art, string textId, Action action) =>
        Kit.Button(tone, textId, action, HalfButton + 20, LowButton).WithIcon(art);

    private static ButtonEx Link(string textId, Action action) =>
        Kit.Tappable(Kit.Pill(Kit.Plain(textId, 24, Ink.Foam).OneLine(), HalfButton).Size(HalfButton, 48), action);

    /// <summary>
    /// The picture and the name each open their own dialog. The icon starts with no art and the
    /// name with no text, because ShowProfile supplies both and runs again after an edit.
    /// </summary>
    private Image Profile() => Kit.Card(CardWidth, 160).With(
        Kit.Tappable(icon = Kit.Icon(null, 124), OnClickChangeIcon).At(-262, 3).With(Kit.Icon("settings/pencil", 52).At(50, -42)),
        Kit.Heading("2026001", 26).Size(480, 36).Aligned(TextAlign.Left).At(84, 48),
        Kit.Tappable(Kit.Inset(490, 72), OnClickChangeName).At(80, -14).With(
            txtPlayerName = Kit.Number(36).Verbatim().OneLine().Aligned(TextAlign.Left).Stretch(22, 4, 76, 4),
            Kit.Icon("settings/pencil", 56).Anchored(Anchors.Right).At(-42, 2)));

    /// <summary>
    /// The login button starts in its signed-out look, which UpdateAccountStatus replaces.
    /// userIdLine is the node of the whole tappable strip, so hiding it takes the id and its copy
    /// icon away together.
    /// </summary>
    private Image CloudSave() => Kit.Card(CardWidth, 276).With(
        saveStatus = Kit.Icon(null, 132).At(-258, 54).Floating(3),
        Ui.Column(2,
            statusTxt = Kit.Body(size: 26, lines: 2).Size(490, 76).Aligned(TextAlign.Left),
            userIdLine = Kit.Tappable(Kit.Inset(490, 52), CopyUserId).With(
                userId = Kit.Number(26).Verbatim().OneLine().Aligned(TextAlign.Left).Stretch(18, 2, 64, 2),
                Kit.Icon("settings/copy", 44).Anchored(Anchors.Right).At(-36, 0)).Node).At(80, 56),
        loginBtn = Kit.Button(Tone.Green, "2009000", OnLoginAccount, HalfButton, LowButton).At(-168, -70),
        Kit.Button(Tone.Orange, "2009023", OnSaveData, HalfButton, LowButton).At(168, -70)).ButtonsAlike();
}
