/*
 * Lets the player pick a sign-in service and handles its answer. The buttons go through
 * SignInWith, which puts up the waiting view and passes LoginResult as the callback. LoginResult
 * shows the outcome and, on success, records the account, closes this view and announces the
 * login.
 */
namespace Pelora.Game;

/// <summary>Offers the accounts to sign in with. After a failure it stays open, for another try.</summary>
public sealed class SaveAccountLoginView : BaseView
{
    public void OnClickLoginGoogle() => SignInWith(GoogleSign.OnSignIn);

    public void OnClickLoginFacebook() => SignInWith(FacebookSign.OnSignIn);

    public void OnClickLoginApple() => SignInWith(AppleSign.Instance.Login);

    [Template(UIManager.TemplateFolder + UIKey.SaveAccountLoginView)]
    private static Node Build(SaveAccountLoginView view) => Ui.Screen(
        Kit.Frame(title: "2009001", height: 800, onClose: view.Close,
            Kit.Showcase(552, 250, Kit.Icon("settings/cloud", 230).Floating()).At(0, 195),
            Kit.Body("2009002").At(0, -6),
            Ui.Column(14,
                Offer(AccountProvider.Platform, Tone.Green, view.OnClickLoginGoogle),
                Offer(AccountProvider.Social, Tone.Blue, view.OnClickLoginFacebook),
                Offer(AccountProvider.Other, Tone.Purple, view.OnClickLoginApple).Hidden()).At(0, -222).ButtonsAlike()).Entering(0, 0.25f));

    private static ButtonEx Offer(AccountProvider provider, Tone tone, Action action) =>
        Kit.Button(tone, provider.ButtonText, action, Kit.TextWidth).WithIcon(provider.Art);

    private void SignInWith(Action<LoginComplete> signIn)
    {
        UIManager.UI.isNoPauseView = true;
        // Shown before the sign-in starts, so that a callback answering at once still has a
        // waiting view to hide.
        NetWaitingView.Show();
        signIn(LoginResult);
    }

    private void LoginResult(int accountType, bool success, string userId)
    {
        UIManager.UI.isNoPauseView = true;
        NetWaitingView.Hide();
        SaveAccountLoginResultView.Show(accountType, success);
        if (success)
        {
            // Must be done before the result view is closed, as that checks IsSignedIn, and before
            // the message, so listeners find the account recorded. Type 2 with id "ab_c" is stored
            // as "Account_2_ab_c".
            Account.SignIn(accountType, userId);
            Close();
            EventSystem.SendMessage(EventType.LoginAccountSuccess);
        }
    }
}
