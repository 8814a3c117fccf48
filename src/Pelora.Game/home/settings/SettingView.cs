/*
 * Handles the settings tab: its buttons open dialogs, links or account views, and its fields show
 * the profile and the sign-in state. OnEnabled refreshes everything and subscribes to the login
 * and logout events, and OnDisabled unsubscribes, so the two must stay paired. Name and avatar are
 * read from LocalData again when their dialog closes. Account state comes from RemoteData and
 * Account, not from a copy kept here.
 */
using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The settings tab: the player's profile, sound and language, the cloud save, and ways to reach the makers.</summary>
public sealed partial class SettingView : TabPage
{
    private Image icon = null!;
    private TextEx txtPlayerName = null!;
    private Image saveStatus = null!;
    private TextEx statusTxt = null!;
    private TextEx userId = null!;
    private Node userIdLine = null!;
    private ButtonEx loginBtn = null!;
    private Node privateBtn = null!;

    private static FireBaseManager Analytics => FireBaseManager.Instance;

    public override void Close()
    {
        base.Close();
        Analytics.PutEvent("SetUp_Normal_OffClick");
    }

    public void OpenUrl1() => LinkFailedView.OpenPage(Settings.Current.PrivacyPolicyUrl);

    public void OpenUrl2() => LinkFailedView.OpenPage(Settings.Current.TermsOfUseUrl);

    /// <summary>
    /// The full mailto link is tried first; the bare address is only what the player sees if no
    /// program takes it.
    /// </summary>
    public void SendEmail() => LinkFailedView.OpenMail(SupportMail.Link(), Settings.Current.SupportEmail);

    public void OnGoodClick() => UIManager.UI.OpenView(UIKey.GameScoreView, UIlayer.Layer4, Dressing.Dialog);

    public void OnChangeLanguage() => UIManager.UI.OpenView(UIKey.LanguageView, UIlayer.Layer3, Dressing.Dialog);

    public void OnOenGMView() => UIManager.UI.OpenView(UIKey.GMView, UIlayer.Layer3, Dressing.Dimmed);

    public void OnClickChangeName() => EditProfile(UIKey.ChangeNameView);

    public void OnClickChangeIcon() => EditProfile(UIKey.ChangeHeadIconView);

    /// <summary>
    /// The connection is checked before anything opens; after that the sign-in state picks the
    /// logout or the login view.
    /// </summary>
    public void OnLoginAccount()
    {
        if (Device.Current.IsOnline)
        {
            Account.Open(RemoteData.IsSignedIn ? UIKey.SaveAccountLogoutView : UIKey.SaveAccountLoginView);
        }
        else
        {
            Account.ShowFailure();
        }
    }

    public void OnSaveData()
    {
        UIManager.UI.isNoPauseView = true;
        // Sign-in is tested before the connection, the reverse of OnLoginAccount: a signed-out
        // player gets the login view even when offline, and only a signed-in one reaches
        // CheckCloud.
        if (!RemoteData.IsSignedIn)
        {
            Account.Open(UIKey.SaveAccountLoginView);
        }
        else if (Device.Current.IsOnline)
        {
            Account.CheckCloud();
        }
        else
        {
            Account.ShowFailure();
        }
    }

    public void CopyUserId()
    {
        // With no id, nothing is copied and no message claims that it was.
        if (Account.UserId is { } id)
        {
            Device.Current.Clipboard = id;
            TipView.Show(LanguageManager.GetText("settings.copied"));
        }
    }

    public void OpenDeleteAccount()
    {
        Analytics.PutEvent("DeleteAccount_Click");
        Account.Open(UIKey.DeleteAccountView);
    }

    public void OpenPrivate()
    {
        Analytics.PutEvent("GDPR_Click");
        // Asked again at the tap, since OnEnabled decided on the button earlier and the form's
        // availability may have changed.
        if (Services.Consent.IsFormAvailable)
        {
            GDPRManager.ShowPrivacyOptions(error =>
            {
                if (error is not null)
                {
                    Log.Warning("100. Error showing privacy options form with error: " + error);
                }
            });
        }
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Both conditions are needed: a form that can be shown, and privacy options that are
        // required.
        privateBtn.Shown(Services.Consent is { IsFormAvailable: true, ArePrivacyOptionsRequired: true });
        ShowProfile();
        // The handler ignores its data, so an empty array serves for this direct call, which
        // catches up on sign-ins and logouts missed while the tab was disabled.
        UpdateAccountStatus([]);
        EventSystem.AddMessage(EventType.LoginAccountSuccess, UpdateAccountStatus);
        EventSystem.AddMessage(EventType.LogoutAccountSuccess, UpdateAccountStatus);
        Analytics.PutEvent("SetUp_Normal_Show");
    }

    protected override void OnDisabled()
    {
        EventSystem.RemoveMessage(EventType.LoginAccountSuccess, UpdateAccountStatus);
        EventSystem.RemoveMessage(EventType.LogoutAccountSuccess, UpdateAccountStatus);
        base.OnDisabled();
    }

    /// <summary>
    /// The callback redraws the profile once the dialog closes, whether or not anything was
    /// changed, so the dialogs need not know about this tab.
    /// </summary>
    private void EditProfile(string dialog) =>
        UIManager.UI.OpenView<BaseView>(dialog, UIlayer.Layer4, Dressing.Dialog, view => view.SetCloseCallBack(ShowProfile));

    private void ShowProfile()
    {
        txtPlayerName.Text = LocalData.Name;
        icon.Sprite = Art.Load(ChangeHeadIconView.ArtOf(LocalData.IconID));
    }

    private void UpdateAccountStatus(object?[] data)
    {
        bool isSignedIn = RemoteData.IsSignedIn;
        // Looked up even when signed out, so AccountProvider.Of must cope with whatever
        // AccountType holds then; its result is used only when signed in.
        var provider = AccountProvider.Of(RemoteData.AccountType);
        saveStatus.Sprite = Art.Load(isSignedIn ? provider.Art : "settings/cloud");
        statusTxt.TextId = isSignedIn ? provider.SignedInText : "2009002";
        loginBtn.Caption.TextId = isSignedIn ? "2009028" : "2009000";
        loginBtn.Tone = isSignedIn ? Tone.Blue : Tone.Green;
        // Without an id the text below would be a bare "ID:", so the line is hidden.
        userIdLine.Shown(Account.UserId is not null);
        userId.Text = $"ID:{Account.UserId}";
    }
}
