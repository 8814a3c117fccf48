/*
 * Plays the versus screen that stands over a level's loading. Once enabled, the two sides rush in
 * from opposite edges and then drift on slowly, which fills a loading time not known beforehand.
 * HideLoading sends them off, fades the screen and closes the view. These slides and the fade run
 * in the Lasting group, since the scene changes underneath them.
 */
namespace Pelora.Game;

/// <summary>The versus intro, which covers the loading of a level while a race is on: the two racers speed past each other.</summary>
public sealed class OneOnOneLoading : BaseView
{
    private const float StartX = 500, MeetingX = 100, GoneX = 800;
    private const float SlideDelay = 0.05f, SlideSeconds = 0.25f;
    private const float DriftSeconds = 10;
    private const float LeaveDelay = 0.15f, LeaveSeconds = 0.2f;
    private const float FadeDelay = 0.1f, FadeSeconds = 0.3f;
    private const float EffectDelay = 0.1f;

    /// <summary>The one group that neither the change of scene nor the end of the last board stops.</summary>
    private const TweenGroup Lasting = TweenGroup.Engine;

    private GroupAlpha canvasGroup = null!;
    private Node player = null!, other = null!, eff = null!;
    private Racer hand1 = null!, hand2 = null!;
    private bool isHiding;

    public OneOnOneLoading() => escapeClose = false;

    /// <summary>
    /// The heading is the direction of travel, 1 to the right and -1 to the left, so one loop can
    /// move both sides as mirror images. The pairs are made on each read, after Build has filled
    /// the nodes.
    /// </summary>
    private (Node Side, int Heading)[] Sides => [(player, 1), (other, -1)];

    public void HideLoading()
    {
        // A second call would restart the exit and its closing fade.
        if (isHiding)
            return;

        isHiding = true;
        StopRoutines();
        hand1.Play(Racer.Dash);
        hand2.Play(Racer.Dash);
        foreach (var (side, heading) in Sides)
        {
            // Also drops the entrance's follow-up, which would otherwise start the drift and pull
            // against the exit.
            side.StopTweens();
            side.SlideXTo(heading * GoneX, LeaveSeconds).Delay(LeaveDelay).In(Lasting);
        }

        // The fade ends after 0.1 + 0.3 = 0.4 s and the slides after 0.15 + 0.2 = 0.35 s, so the
        // view closes when both sides have gone.
        canvasGroup.FadeTo(0, FadeSeconds).Delay(FadeDelay).In(Lasting).Then(Close);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        After(EffectDelay, () => eff.Shown());
        foreach (var (side, heading) in Sides)
        {
            // The player goes from -500 to 100 in 0.25 s and then on towards 800 over 10 s, at 70
            // a second; the rival takes the same path with the signs turned.
            side.At(-heading * StartX, side.Place.Y).SlideXTo(heading * MeetingX, SlideSeconds).Delay(SlideDelay).In(Lasting)
                .Then(() => side.SlideXTo(heading * GoneX, DriftSeconds).Linear().In(Lasting));
        }
    }

    [Template("Prefabs/UI/OneOnOneLoading")]
    private static Node Build(OneOnOneLoading view) => Ui.Screen(
        Kit.Backdrop("race/versus"),
        view.player = Ui.Box(
            view.hand1 = Racer.Create(400, isRival: false).At(-30, 20),
            Card(Contestant.Create(Tone.Blue).ShowPlayer(), LocalData.OneOnOnePlayerItemNum, Tone.Blue).At(-340, 30)).At(0, 320),
        view.other = Ui.Box(
            view.hand2 = Racer.Create(400, isRival: true).Scaled(-1, 1).At(30, 20),
            Card(Contestant.Create(Tone.Red).ShowRival(), LocalData.OneOnOneOtherItemNum, Tone.Red).At(340, 30)).At(0, -340),
        view.eff = Ui.Box(Kit.Rays(800).Glowing(), Kit.Emitter(Bursts.Flash("yellow", 600), Bursts.Stars().Scaled(2))).Hidden(),
        Kit.Icon("kit/burst", 290).Turned(10).Pulsing().With(Kit.Headline("play.race.versus", 120).Size(230, 170).At(0, 6)),
        view.canvasGroup = new GroupAlpha());

    private static Contestant Card(Contestant side, int points, Tone tone) => side.Scaled(1.15f).With(
        Kit.IconLabel(tone == Tone.Red ? "home/race-token@red" : "home/race-token", Kit.Outlined("", 42, tone).Saying($"{points}"), 200, 64)
            .At(0, -150));
}
