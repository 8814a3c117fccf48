/*
 * Lays out the star view and fills the list that its animation works through. Each Socket call
 * adds a star and its burst to stars, so the order of the calls in Build is the order of stamping:
 * left, middle, right. The rewards lie outside content and stay visible to fly when it is hidden.
 */
namespace Pelora.Game;

public sealed partial class NewStarView
{
    [Template("Prefabs/UI/NewStarView")]
    private static Node Build(NewStarView view) => Ui.Screen(
        view.content = Ui.Screen(
            Kit.Rays(1000).At(0, 270),
            Kit.Ribbon(Kit.Title("1001025", 54), 600, Tone.Red).At(0, 490).Entering(0, 0.5f),
            view.postcard = Ui.Box().At(0, 80).Entering(0.1f),
            view.Socket(-175, 270, size: 160, tilt: 14),
            view.Socket(0, 310, size: 200, tilt: 0),
            view.Socket(175, 270, size: 160, tilt: -14),
            view.rewardTxt = Kit.Title(size: 32).Size(620, 96).At(0, -400),
            Kit.ContinuePrompt()),
        view.itemNums = Kit.Rewards(150).At(0, -235),
        view.uIFlyPos = UIFlyPos.OverHome(),
        Kit.TapAnywhere(view.OnContinue));

    private Image Socket(float x, float y, float size, float tilt)
    {
        var star = Kit.Icon("kit/star", size).Glinting();
        // The burst stays hidden until ShowStar has landed its star.
        var effect = Kit.Emitter(Bursts.Flash("yellow", 320), Bursts.Stars().Scaled(1.6f), Bursts.Sparkles().Scaled(1.8f)).Hidden();
        stars.Add((star, effect));
        return Kit.Icon("home/star-socket", size).At(x, y).Turned(tilt).With(star, effect);
    }
}
