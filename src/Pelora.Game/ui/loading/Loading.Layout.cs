/*
 * Builds the loading overlay hidden, so that the first ShowLoading fades it in from zero.
 */
namespace Pelora.Game;

public sealed partial class Loading
{
    public static Loading Create()
    {
        var loading = new Loading();
        // Fish and caption have boxes of their own because the animation overwrites their
        // positions: a caption at -77 rests at -227.
        loading.canvasGroup = Ui.Screen(
            Kit.Backdrop("kit/deep"),
            Kit.RisingBubbles(),
            Kit.Glow(760, Ink.Foam.WithAlpha(0.45f)).At(0, 110),
            Ui.Box(loading.fishRoot = Ui.Box()).At(0, -10),
            loading.paopao = Ui.Image("kit/air-bubble").Size(520, 520).At(0, 110).Node,
            Ui.Box(loading.loadingTxt = Kit.Title("1007000", 48).Size(560, 80)).At(0, -150)).Hidden().Add<GroupAlpha>();
        return Ui.Canvas(nameof(Loading), Shell.LoadingOrder).With(loading.canvasGroup).Node.Add(loading);
    }
}
