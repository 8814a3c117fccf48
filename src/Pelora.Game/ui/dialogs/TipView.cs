namespace Pelora.Game;

/// <summary>A toast: a line of text that fades in, stays for a moment and goes by itself.</summary>
public sealed class TipView : BaseView
{
    private const float FadeSeconds = 0.5f;
    private const float StaySeconds = 1;

    private TextEx txtTip = null!;
    private GroupAlpha canvasGroup = null!;

    public TipView() => escapeClose = false;

    /// <summary>Shows a text that is already translated, in place of any toast that is showing.</summary>
    public static void Show(string text, UIlayer layer = UIlayer.Layer4)
    {
        UIManager.UI.CloseView(UIKey.TipView);
        UIManager.UI.OpenView<TipView>(UIKey.TipView, layer, Dressing.None, view => view.ShowTip(text));
    }

    public void ShowTip(string str, bool isBestFit = true)
    {
        txtTip.Text = str;
        txtTip.BestFit = isBestFit;
        canvasGroup.StopTweens();
        canvasGroup.Alpha = 0;
        canvasGroup.FadeTo(1, FadeSeconds).Then(() => canvasGroup.FadeTo(0, FadeSeconds).Delay(StaySeconds).Then(Close));
    }

    [Template("Prefabs/UI/TipView")]
    private static Node Build(TipView view) => Ui.Screen(
        view.canvasGroup = Kit.DarkInset(700, 136).At(0, 120).With(
            view.txtTip = Kit.Outlined(size: 34).Stretch(24, 16)).Node.Add<GroupAlpha>());
}
