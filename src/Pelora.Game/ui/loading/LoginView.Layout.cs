/*
 * Builds the start-up screen: sea scenery, a logo and a progress bar on one canvas, with the view
 * component that drives the bar added to it.
 */
namespace Pelora.Game;

public sealed partial class LoginView
{
    public static LoginView Create()
    {
        // Made before the canvas so that the bar can be stored in it; it is added last, when
        // progress is already set for Update.
        var view = new LoginView();
        return Ui.Canvas(nameof(LoginView), Shell.StartUpOrder).With(
            Kit.Backdrop("backdrops/reef"),
            Kit.RisingBubbles(),
            Kit.Rays(1000, Ink.Foam.WithAlpha(0.45f)).At(0, 300),
            Ui.Image("app/logo").At(0, 300).Floating(),
            Kit.Fish("fish/fish", 300).At(30, -20),
            Kit.Icon("pieces/yellow", 96).At(-210, -130).Floating(seconds: 2.1f),
            Kit.Icon("pieces/yellow", 68).At(-130, -210).Floating(seconds: 1.7f),
            Kit.Icon("kit/chest-1-open", 220).At(60, -380),
            view.progress = Kit.Bar(BarWidth, 51, Tone.Orange).At(0, -550)).Node.Add(view);
    }
}
