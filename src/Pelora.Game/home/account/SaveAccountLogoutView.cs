/*
 * Asks for confirmation and then signs out by resetting the account type, telling listeners and
 * closing. Nothing in the local save is touched.
 */
namespace Pelora.Game;

/// <summary>Asks before signing out. The game stays on the device, but stops being saved to the cloud.</summary>
public sealed class SaveAccountLogoutView : BaseView
{
    public void OnClickLogout()
    {
        // Set before the message goes out, so that its listeners already see the signed-out state.
        RemoteData.AccountType = RemoteData.SignedOut;
        EventSystem.SendMessage(EventType.LogoutAccountSuccess);
        Close();
    }

    [Template(UIManager.TemplateFolder + UIKey.SaveAccountLogoutView)]
    private static Node Build(SaveAccountLogoutView view)
    {
        // Read while the player is still signed in, because OnClickLogout overwrites the type that
        // picks the icon and text.
        var provider = AccountProvider.Of(RemoteData.AccountType);
        return Ui.Screen(
            Kit.Frame(title: "2009016", height: 740, onClose: view.Close,
                Kit.Showcase(552, 230,
                    Kit.Icon("settings/cloud-sad", 210).At(-100, 0).Floating(),
                    Kit.Icon(provider.Art, 140).At(130, 0)).At(0, 175),
                Kit.Heading(provider.SignOutText, 32).Size(Kit.TextWidth, 96).At(0, -4),
                Kit.Body("2009019", 26).At(0, -120),
                Kit.Button(Tone.Red, "1000005", view.OnClickLogout, width: 320).At(0, -260)).Entering(0, 0.25f));
    }
}
