/*
 * Lays out the dialog for a missing item and fills the fields that SetData writes to; picture,
 * title and caption stay empty until then.
 */
namespace Pelora.Game;

public sealed partial class GetItemView
{
    [Template("Prefabs/UI/GetItemView")]
    private static Node Build(GetItemView view) => Ui.Screen(
        view.frame = Kit.Frame(title: "", height: 680, onClose: view.Close,
            Kit.Showcase(552, 260, view.icon = Kit.Icon(null, 190).Floating()).At(0, 125),
            view.desc = Kit.Body(size: 32).At(0, -90),
            view.button = Kit.Button(Tone.Green, "", view.OnBtnClick, width: 340).At(0, -232)));
}
