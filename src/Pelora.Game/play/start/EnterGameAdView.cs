/*
 * Runs a timed offer that must end by calling the start action given to InitAnim. The panel slides
 * in while the bar drains; declining, running out of time or failing to finish the advertisement
 * plays the slide backwards, and its rewind calls Close. A watched advertisement adds the moves
 * and closes directly. Both ways meet in Close, which hands control back to the caller.
 */
namespace Pelora.Game;

/// <summary>Offers extra moves for an advertisement as a level starts, and slides away by itself. The start boosters wait for it.</summary>
public sealed class EnterGameAdView : BaseView
{
    private const int Moves = 5;
    private const float SlideSeconds = 0.6f;
    private const float SlideHeight = 1000;
    private const float OfferTextSize = 40;

    /// <summary>Spanish and Portuguese say the offer at greater length, and get a smaller type.</summary>
    private const float LongOfferTextSize = 32;

    private DialogFrame mainMoveRect = null!;
    private TextEx txtAdd = null!;
    private ButtonEx adBtn = null!;
    private ProgressBar timeBar = null!;
    private Tween? tweener;
    private Tween? autoClose;
    private Action? closeCall;
    /// <summary>
    /// Set by Decline, after which Watch ignores clicks while the panel slides out.
    /// </summary>
    private bool isDeclined;

    public void InitAnim(Action start)
    {
        closeCall = start;
        // The tween is kept after it finishes because Decline plays it backwards; reaching its
        // start again is what closes the view.
        tweener = mainMoveRect.At(0, SlideHeight).SlideYTo(0, SlideSeconds).Eased(Ease.OutBack).Kept().OnRewind(Close);
        timeBar.Value = 1;
        autoClose = timeBar.FillTo(0, ParameterCFG.Int(Parameter.StartAdOfferSeconds)).Linear().Then(Decline);
    }

    public override void Escape() => Decline();

    /// <summary>
    /// Takes the action out of the field before calling it, so a second Close, as when a late
    /// reward follows the slide out, does not start the level twice.
    /// </summary>
    public override void Close()
    {
        (var start, closeCall) = (closeCall, null);
        base.Close();
        start?.Invoke();
    }

    protected override void OnCreated()
    {
        txtAdd.FontSize = LanguageManager.language is Language.ES or Language.PT ? LongOfferTextSize : OfferTextSize;
        // Without a loaded advertisement the button turns grey and shows a spinner.
        if (!AdsManager.Instance.IsRewardAdLoaded())
        {
            GreyShow.Set(adBtn.WithIcon("kit/spinner"), grey: true);
        }

        FireBaseManager.Instance.PutEvent("AD_Show_LS5Step");
    }

    [Template("Prefabs/UI/EnterGameAdView")]
    private static Node Build(EnterGameAdView view) => Ui.Screen(
        view.mainMoveRect = Kit.Frame(title: "2022000", height: 640, onClose: view.Decline,
            Kit.Showcase(552, 270,
                PlayKit.ExtraMoves(Moves, 170).At(-120, 6).Floating(),
                Mascot.Create(250, Mood.Talking).At(130, 0)).At(0, 110),
            view.txtAdd = Kit.Plain("2022001", OfferTextSize, Ink.Rust).Size(Kit.TextWidth, 60).At(0, -66),
            view.timeBar = Kit.Bar(400, 22, Tone.Orange).At(0, -118),
            Ui.Row(16,
                Kit.Button(Tone.Blue, "play.nothanks", view.Decline, 256),
                view.adBtn = Kit.AdButton("play.watch", view.Watch, 280)).At(0, -214).ButtonsAlike()));

    private void Watch()
    {
        if (isDeclined)
        {
            return;
        }

        FireBaseManager.Instance.PutEvent("AD_Click_LS5Step");
        AdsManager.Instance.ShowRewardAd(OnLookAD);
    }

    // The reward can arrive after the offer has slid away, and is still due then.
    private void OnLookAD(bool isWatched)
    {
        if (!isWatched)
        {
            SoundManager.Play("PayFailSound");
            Decline();
            return;
        }

        // The moves are added before Close, so they are counted before the start action runs.
        GameUtil.AddStep(Moves, true);
        FireBaseManager.Instance.PutEvent("AD_Finiash_LS5Step");
        SoundManager.Play("PaySuccessSound");
        SoundManager.Play("StepAddSound");
        Close();
    }

    /// <summary>
    /// Shared by both closing buttons, the back key, the timer and an unwatched advertisement, so
    /// the saved flag is set in all these cases. It only starts the slide out; Close follows on the
    /// rewind.
    /// </summary>
    private void Decline()
    {
        isDeclined = LocalData.isClickAdFiveClose = true;
        autoClose?.Stop();
        tweener?.PlayBackwards();
    }
}
