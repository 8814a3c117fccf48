/*
 * Plays the unveiling of the super colour bomb. Start finds the bomb's button on the home screen,
 * places the bomb over it and sends it along a curve to the middle while the background darkens.
 * Land then reveals the light effects and the words, wakes the bomb and allows the window to
 * close. If the button cannot be found, the window closes at once.
 */
namespace Pelora.Game;

/// <summary>Celebrates the super colour bomb: it jumps out of its icon on the home screen into the middle of the window.</summary>
public sealed class SuperColorGetView : BaseView
{
    private const float Darkness = 0.85f;
    private const float FlightSeconds = 0.6f, GrowSeconds = 0.8f;
    private const float StartScale = 0.35f;
    private const float WordsDelay = 0.17f, WordsSeconds = 0.5f;

    private static readonly Vec3 Landing = new(0, -30, 0), Arc = new(0, 300, 0);

    private Image black = null!;
    private Node jump = null!, effect = null!, words = null!;
    private Animator bomb = null!;
    private AnimationText animationText = null!;
    /// <summary>
    /// False until the bomb lands, so taps during the flight are ignored and the player sees the
    /// whole scene.
    /// </summary>
    private bool canClose;

    public override void Close()
    {
        if (canClose)
            base.Close();
    }

    // Not the enabled hook: then the view manager does not know the view yet, and could not close it.
    protected override void Start()
    {
        if (Scene.Find(MainView.SuperColorBtn) is not { } button)
        {
            // Has to be set first, because Close does nothing while it is false.
            canClose = true;
            Close();
            return;
        }

        black.FadeTo(Darkness, FlightSeconds);
        // Holds the idle clip still during the flight. Land plays the waking clip, which leads
        // back into idle.
        bomb.Stop();
        jump.Shown().Scaled(StartScale).WorldPosition = button.WorldPosition;
        jump.ScaleTo(1, GrowSeconds).Eased(Ease.InCubic);

        // Read only after the world position is set, as this gives the button's place in the
        // coordinates that the curve uses.
        var start = jump.LocalPosition;
        // The midpoint raised by 300: from a start of (200, -400) the peak is (100, 85).
        var peak = (start + Landing) / 2 + Arc;
        // The flight takes 0.6 seconds and the growth 0.8, so the bomb is still swelling for a
        // moment after Land runs.
        Tween.Value(0, 1, FlightSeconds, t => jump.LocalPosition = Bezier.CalculateCubicBezierPoint(t, start, peak, Landing))
            .Eased(Ease.InCubic).For(this).Then(Land);
    }

    [Template("Prefabs/UI/SuperColorGetView")]
    private static Node Build(SuperColorGetView view) => Ui.Screen(
        view.black = Ui.Fill(Color.Black).Faded(0).Stretch(),
        view.effect = Ui.Box(
            Kit.Rays(900, Color.Hex(0xb550f5)).Faded(0.7f).Glowing(),
            Kit.Glow(800).Glowing(),
            Kit.Sparkles(640, count: 10),
            Kit.Emitter(Bursts.Ring("yellow", 700), Bursts.Confetti())).At(Landing.XY).Hidden(),
        view.jump = SuperBomb.Create(340, out view.bomb).Hidden(),
        view.animationText = Ui.Box().At(0, 330).Add(SuperBomb.Title()),
        view.words = Ui.Box(
            Kit.Title("2039007", 36, Tone.Purple).Size(600, 130).At(0, -330).Entering(WordsDelay, WordsSeconds),
            Kit.ContinuePrompt().Entering(WordsDelay, WordsSeconds)).Hidden(),
        Kit.TapAnywhere(view.Close));

    private void Land()
    {
        canClose = true;
        effect.Shown();
        words.Shown();
        bomb.Play(SuperBomb.Active);
        // Waits as long as the words below do, so the title and the words start together.
        After(WordsDelay, () => animationText.text = LanguageManager.GetText("2039000"));
    }
}
