/*
 * Shows one page in two guises, chosen by whether LocalData.WinSpinState is Failed: the offer of a
 * new road, or the countdown after a loss. OnEnabled fills the page at once and has UpdateTime
 * refresh it each second, and UpdateTime also turns Failed back into Ready when the wait is over.
 * The button starts a road only from Ready; otherwise it just closes the page.
 */
namespace Pelora.Game;

/// <summary>Offers a road of seven wins or, after a lost one, counts down the wait for the next.</summary>
public sealed class WinSpinStartView : BaseView
{
    private CountdownLabel txtTime = null!;
    private TextEx txtInfo = null!;
    private ButtonEx btnStart = null!;

    public WinSpinStartView() => fullWindow = needMoveMain = true;

    private static bool IsCoolingDown => LocalData.WinSpinState == WinSpinStage.Failed;

    public void OnClickStartActivity()
    {
        if (LocalData.WinSpinState == WinSpinStage.Ready)
        {
            // The page of a road that ran out may still lie beneath this one.
            UIManager.UI.CloseView(UIKey.WinSpinView);
            // WinSpinView reads the saved level and state when it is enabled, so the road is
            // started before that view is queued.
            WinSpinRules.StartRoad();
            Popups.Queue(UIKey.WinSpinView, Dressing.Pop, insert: true);
        }

        Close();
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // HomeScene.QueueWinSpin queues this page only while the flag is false, so one showing is
        // enough until the flag is cleared.
        LocalData.WinSpinEnable = true;
        FireBaseManager.Instance.PutEvent(IsCoolingDown ? "WinSpinCooling_Show" : "WinSpinStart_Show");
        UpdateTime();
        Every(1, UpdateTime);
    }

    [Template(UIManager.TemplateFolder + UIKey.WinSpinStartView)]
    private static Node Build(WinSpinStartView view) => Ui.Screen(
        Kit.Backdrop(WinSpinArt.Backdrop),
        Kit.RisingBubbles(),
        Kit.Rays(900).Faded(0.5f).At(110, 170),
        WinSpinArt.Beacon(480).At(120, 200),
        Kit.Icon("shop/pack-5", 220).At(250, -60),
        Kit.Icon("shop/pack-2", 160).At(80, -84),
        WinSpinArt.Showman(350).At(-190, 70),
        Kit.Sparkles(700).At(60, 160),
        Kit.Panel(Kit.DialogWidth, 400, Tone.Purple).At(0, -370).With(
            view.txtInfo = Kit.Body(size: 32).At(0, 72),
            view.btnStart = Kit.Button(Tone.Green, "1000003", view.OnClickStartActivity, width: 320).At(0, -90).Pulsing()),
        ShowWindow.Banner("2034000", Tone.Red, view.txtTime = Kit.Countdown(), view.Close, WinSpinView.OnClickHelp));

    private void UpdateTime()
    {
        // This comes before the texts because IsCoolingDown is read afresh each time: the tick
        // that ends the wait already shows the offer and its caption.
        if (IsCoolingDown && WinSpinClock.TimeLeft <= TimeSpan.Zero)
            LocalData.WinSpinState = WinSpinStage.Ready;

        var now = PhoneTime.Instance.Now;
        txtTime.Label.Text = CountdownLabel.Describe(IsCoolingDown ? WinSpinClock.TimeLeft : GlobalUtil.NextDayTurn(now) - now);
        txtInfo.Text = IsCoolingDown ? LanguageManager.GetText("2034010") : WinSpinRules.Promise("2034001");
        btnStart.Caption.TextId = IsCoolingDown ? "1000011" : "1000003";
    }
}
