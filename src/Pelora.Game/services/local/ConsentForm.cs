/*
 * Asks for consent and reports true, false or, when closed unanswered, null. Show creates the form
 * and presents its layout. Both buttons and Dismiss end in the base's Answer, which destroys the
 * form and passes on only the first answer.
 */
namespace Pelora.Game;

/// <summary>The simulated consent form. Closing it makes no choice, so it comes again at the next start.</summary>
public sealed class ConsentForm(Action<bool?> answered) : ServiceScreen<bool?>(answered)
{
    public static void Show(Action<bool?> answered)
    {
        // The form must exist before its layout, because the buttons bind to this instance's
        // Accept and Decline.
        var form = new ConsentForm(answered);
        form.Present(form.Layout());
    }

    /// <summary>
    /// Reached by the back key and the frame's close button; null keeps "no choice" apart from a
    /// refusal, which is false.
    /// </summary>
    protected override void Dismiss() => Answer(null);

    private static Widget Purpose(string art, string textId) => Ui.Box(
        Kit.Icon(art, 68).At(-214, 0),
        Kit.Body(textId, 26, lines: 2).Size(410, 76).Aligned(TextAlign.Left).At(44, 0));

    private void Accept() => Answer(true);

    private void Decline() => Answer(false);

    private Widget Layout() => Sheet("simulated.consent.title", "simulated.consent.notice", height: 860,
        Kit.Glow(300).At(0, 250),
        Kit.Icon("services/shield", 190).At(0, 250).Floating(5, 2.4f),
        Kit.Heading("simulated.consent.question", 32).At(0, 118),
        Kit.Inset(540, 190).At(0, -14).With(
            Purpose("kit/video", "simulated.consent.ads").At(0, 42),
            Purpose("services/chart", "simulated.consent.analytics").At(0, -42)),
        Kit.Body("simulated.consent.later", 24, lines: 2).At(0, -168),
        Ui.Box(
            Kit.Button(Tone.Blue, "simulated.consent.decline", Decline).At(-140, -300),
            Kit.Button(Tone.Green, "simulated.consent.accept", Accept).At(140, -300)).ButtonsAlike());
}
