/*
 * Lays out the message dialog and fills the fields that SetData later writes to.
 */
namespace Pelora.Game;

public sealed partial class CommonView
{
    /// <summary>
    /// onClose is null, so the frame itself gets no close action.
    /// </summary>
    [Template("Prefabs/UI/CommonView")]
    private static Node Build(CommonView view) => Ui.Screen(
        view.frame = Kit.Frame(title: "", height: 500, onClose: null,
            Kit.Inset(552, 230).At(0, 50).With(view.desc = Kit.Body(size: 32).Stretch(24, 12)),
            Ui.Row(24,
                view.cancleBtn = Kit.Button(Tone.Blue, "1000001", view.OnCancleClick),
                view.okBtn = Kit.Button(Tone.Green, "1000011", view.OnOkClick)).At(0, -145)));
}
