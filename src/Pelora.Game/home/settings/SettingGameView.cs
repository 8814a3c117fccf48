/*
 * Offers the sound and music switches during a level, a button that resumes and one that leads to
 * GiveUpView. Build keeps the frame so that OnEnabled can colour it. Both buttons call Close, and
 * leaving opens the next dialog after that, so giving up is settled there and not here.
 */
namespace Pelora.Game;

/// <summary>The settings inside a level: sound, music, and the way out. Its frame has the colour of the level's difficulty.</summary>
public sealed class SettingGameView : BaseView
{
    private const string EventPrefix = "Level_SetUp_";

    private DialogFrame frame = null!;

    public void OnPauseButtonPressed() => Close();

    public void OnExitButtonPressed()
    {
        Close();
        UIManager.UI.OpenView(UIKey.GiveUpView, UIlayer.Layer3, Dressing.Dialog);
        FireBaseManager.Instance.PutEvent("Level_SetUp_GiveUpClick");
    }

    /// <summary>
    /// The click belongs to the closing itself, so the handlers of the buttons need not play it.
    /// </summary>
    public override void CloseObject()
    {
        base.CloseObject();
        SoundManager.Play(SoundManager.Click);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Asked at each enabling, and OrNull lets ToneOf receive null when there is no GameLogic.
        frame.Tone = Difficulty.ToneOf(GameLogic.Instance.OrNull()?.level);
        FireBaseManager.Instance.PutEvent("Level_SetUp_Show");
    }

    [Template(UIManager.TemplateFolder + UIKey.SettingGameView)]
    private static Node Build(SettingGameView view) => Ui.Screen(
        view.frame = Kit.Frame(title: "1006000", height: 620, onClose: view.OnPauseButtonPressed,
            Kit.Inset(552, 220).At(0, 116).With(
                AudioSwitches.Sound(EventPrefix).Size(480, 80).At(0, 50),
                AudioSwitches.Music(EventPrefix).Size(480, 80).At(0, -50)),
            Kit.Button(Tone.Green, "1000005", view.OnPauseButtonPressed, width: 440, height: 108).At(0, -84),
            Kit.Button(Tone.Red, "settings.leave", view.OnExitButtonPressed, width: 440, height: 100).At(0, -206)).Entering(0, 0.25f));
}
