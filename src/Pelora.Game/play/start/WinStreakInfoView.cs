/*
 * Builds one row per stage up to WinStreakPanel.TopStage, taking shells, boosters and icons from
 * the code that the panel, the game and the start animation use, so the rows follow any change
 * there.
 */
namespace Pelora.Game;

/// <summary>Explains the win streak: each stage's shell with the boosters that it brings.</summary>
public sealed class WinStreakInfoView : BaseView
{
    [Template("Prefabs/UI/WinStreakInfoView")]
    private static Node Build(WinStreakInfoView view) => Kit.Dialog(title: "2033000", height: 900, onClose: view.Close,
        Kit.Body("2033001").At(0, 306),
        Ui.Column(12, Enumerable.Range(1, WinStreakPanel.TopStage).Select(Stage)).At(0, -10),
        Kit.Button(Tone.Green, "1000003", view.Close, 320).Named("Play").At(0, -344));

    /// <summary>
    /// The delay grows with the stage, so rows enter at 0.1, 0.2 and 0.3 seconds.
    /// </summary>
    private static Image Stage(int stage) => Kit.Inset(552, 152).Entering(0.1f * stage).With(
        Kit.Icon(WinStreakPanel.ShellOf(stage), 130).At(-196, 2).With(Kit.Outlined(size: 40).Saying($"{stage}").At(46, -44)),
        Kit.Icon("kit/arrow", 52).At(-92, 0),
        Ui.Row(2, GameLogic.WinStreakBoostersAt(stage).Select(booster => Kit.Icon(WinStreakAnimView.GetIconName(booster), 78))).At(104, 0));
}
