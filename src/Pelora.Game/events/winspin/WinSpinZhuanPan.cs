/*
 * Plays the final show as one coroutine, Perform, on a stage laid over the road. The wheel drops
 * in, turns to the slot it was handed and bursts away; then the diamonds are counted up and sent
 * to the counter, and the stage fades before onDone runs. WinSpinView reads HasPoured when it
 * closes, to learn whether the counter still has to be told.
 */
namespace Pelora.Game;

/// <summary>The show at the end of the road: the wheel turns to a slot that has been paid already, and its diamonds are counted.</summary>
public sealed class WinSpinZhuanPan : WidgetComponent
{
    public const string TemplatePath = UIManager.TemplateFolder + nameof(WinSpinZhuanPan);

    private const int CountingSteps = 20;
    private const float CountingPause = 0.05f;
    private const float PourSeconds = 1.35f;

    private GroupAlpha stage = null!;
    private PrizeWheel wheel = null!;
    private Node ribbons = null!;
    private Node diamondPage = null!;
    private Image figure = null!;
    private TextEx addNum = null!;

    /// <summary>The diamonds have been sent to the home screen's counter.</summary>
    public bool HasPoured { get; private set; }

    /// <param name="fromY">The height that the wheel drops from.</param>
    public void Play(WinSpinVo rewardData, float fromY, Action onDone) => Run(Perform(rewardData, fromY, onDone));

    /// <summary>
    /// The full-size hit area lies beside the stage and not in it, so it stays when the stage
    /// fades. The diamond page and the ribbons start hidden and are shown when their turn comes.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Build(WinSpinZhuanPan show) => Ui.Screen(
        Ui.HitArea().Stretch(),
        show.stage = Ui.Screen(
            Kit.Backdrop(WinSpinArt.Backdrop),
            Kit.Rays(1400, Color.Hex(0xff6fcf)).Faded(0.3f).Glowing().Entering(0.2f),
            Kit.Ribbon(Kit.Title("2034000", 48), 560, Tone.Red).At(0, 510).Entering(0.3f),
            WinSpinArt.Showman(190).At(-270, -490).Entering(0.4f),
            show.wheel = WinSpinArt.Wheel(),
            show.diamondPage = Ui.Box(
                Kit.Glow(900).Entering(0),
                Kit.Emitter(Bursts.Flash("yellow", 600), Bursts.Ring("yellow", 700)),
                show.figure = Kit.Icon("shop/pack-5", 380).At(0, 40).Scaled(0),
                Kit.Sparkles(620),
                show.addNum = Kit.Headline("", 110).At(0, -220)).Hidden(),
            show.ribbons = Kit.Emitter(Bursts.Confetti(90)).At(0, 200).Hidden()).Add<GroupAlpha>());

    private IEnumerator<Wait> Perform(WinSpinVo slot, float fromY, Action onDone)
    {
        yield return Wait.For(DropIn(fromY));
        yield return Wait.For(wheel.SpinTo(slot.id));
        yield return Wait.For(OnRotateFinish(slot.multiple));

        int payout = WinSpinRules.PayoutOf(slot);
        yield return Wait.For(CountDiamonds(payout));

        // Set before onDone closes the view, or WinSpinView.Close would send the counter a second
        // message.
        HasPoured = true;
        EventSystem.SendMessage(EventType.ShowDiamond, payout, diamondPage.WorldPosition);
        stage.FadeTo(0, 0.25f);
        // The wait outlasts the fade of 0.25 seconds, so the view stays open about 1.1 seconds
        // longer with its stage gone.
        yield return Wait.Seconds(PourSeconds);
        onDone();
    }

    private Tween DropIn(float fromY)
    {
        const float Delay = 0.2f, Seconds = 0.3f;
        stage.Alpha = 0;
        stage.FadeTo(1, Seconds);
        wheel.At(0, fromY).SlideYTo(0, Seconds).Delay(Delay).Eased(Ease.OutCubic);
        // Waiting for this one tween covers all three: scale and slide both end after 0.2 + 0.3 =
        // 0.5 seconds, and the fade is done at 0.3.
        return wheel.Scaled(0.6f).ScaleTo(1, Seconds).Delay(Delay).Linear();
    }

    private IEnumerator<Wait> OnRotateFinish(int multiple)
    {
        SoundManager.Play("RewardInterfaceOpenSound");
        ribbons.Shown();
        var rosette = Kit.Rosette(Kit.Outlined("", 76).Saying($"x{multiple}"), 260);
        // The rosette becomes a child of the wheel, so it grows and fades with it below.
        wheel.With(rosette).Pulse(1.05f, 0.1f);
        rosette.Scaled(0).ScaleTo(1.6f, 0.1f).Then(() => rosette.ScaleTo(1.3f, 0.2f).Eased(Ease.OutBack));
        yield return Wait.Seconds(1);

        wheel.Node.GetOrAdd<GroupAlpha>().FadeTo(0, 0.4f).Delay(0.1f);
        wheel.ScaleTo(3, 0.4f).Eased(Ease.InBack);
        // Shorter than the wheel's exit, which takes up to 0.5 seconds, so the diamond page
        // already appears while the wheel is bursting.
        yield return Wait.Seconds(0.2f);
    }

    private IEnumerator<Wait> CountDiamonds(int payout)
    {
        diamondPage.Shown();
        yield return Wait.Seconds(0.35f);
        yield return Wait.For(figure.ScaleTo(1.5f, 0.2f));
        yield return Wait.For(figure.ScaleTo(1, 0.15f).Eased(Ease.OutBack));

        figure.Bump();
        // A payout of 500 counts in 20 steps of 25, about one second. One of 7 would give a step
        // of 0 and a loop without end, so the step is at least 1. Math.Min makes the last step
        // land on the payout: 50 goes up by 2, and 45 ends with 44, 45.
        int step = Math.Max(1, payout / CountingSteps);
        for (int count = 0; count < payout;)
        {
            count = Math.Min(count + step, payout);
            addNum.Text = $"+{count}";
            SoundManager.Play("CoinCountSound");
            yield return Wait.Seconds(CountingPause);
        }

        yield return Wait.Seconds(0.3f);
    }
}
