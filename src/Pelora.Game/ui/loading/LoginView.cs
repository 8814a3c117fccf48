/*
 * Advances a counter on each update, draws it as the bar and its percentage, and leaves once the
 * counter has reached its closing value and the CloseLoginView message has arrived. The message
 * only sets a flag, so one that comes early waits for the bar. On leaving, the view destroys its
 * node, closes pop-ups and then reports a damaged save, if there was one.
 */
namespace Pelora.Game;

/// <summary>The start-up screen. Its bar fills at a steady pace, and it closes when both the bar and the start-up are done.</summary>
public sealed partial class LoginView : Component
{
    private const int BarWidth = 547;
    private const int GrowthPerStep = 10;

    /// <summary>A little past full, so that the player gets to see 100%.</summary>
    private const int ClosingValue = 570;

    private ProgressBar progress = null!;
    /// <summary>
    /// The first step shows 110 of 547, which is 20%; the closing value of 570 is reached on step
    /// 47.
    /// </summary>
    private int loginValue = 100;
    private bool isInitOver;

    protected override void OnEnabled() => EventSystem.AddMessage(EventType.CloseLoginView, OnCloseLoginView);

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.CloseLoginView, OnCloseLoginView);

    protected override void Update()
    {
        loginValue += GrowthPerStep;
        // Capped because the counter runs on past the bar's width until the view closes.
        int filled = Math.Min(loginValue, BarWidth);
        progress.Value = (float)filled / BarWidth;
        if (LanguageManager.language != Language.None)
        {
            progress.Caption.Text = LanguageManager.Format("1007001", filled * 100 / BarWidth);
        }

        if (isInitOver && loginValue >= ClosingValue)
        {
            UIManager.UI.canShowPauseView = true;
            Node.Destroy();
            UIManager.UI.CloseAllPopup(ex: UIKey.GuideView, resetHomeBtn: false);
            // Comes after CloseAllPopup, so that the sweep does not take this message with it.
            TellOfDamagedSave();
        }
    }

    private static void TellOfDamagedSave()
    {
        if (Preferences.SetAsideAs is not null)
        {
            CommonView.Show(LanguageManager.GetText("save.damaged.title"), LanguageManager.GetText("save.damaged"));
        }
        else if (Preferences.CopiedAs is not null)
        {
            CommonView.Show(LanguageManager.GetText("save.damaged.title"), LanguageManager.GetText("save.repaired"));
        }
    }

    private void OnCloseLoginView(object?[] payload) => isInitOver = true;
}
