/*
 * Shows the outcome of a sign-in or of a failed cloud download, with SetData choosing title, text
 * and picture. Closing it after a success hands over to Account.CheckCloud, which may upload the
 * local save, open the choice between saves, or show this view again as a failure.
 */
namespace Pelora.Game;

/// <summary>Says how a sign-in went, or that the cloud is out of reach. Leaving a success starts the look at the cloud's save.</summary>
public sealed class SaveAccountLoginResultView : BaseView
{
    private const string FailedText = "2009010";

    private DialogFrame frame = null!;
    private Image picture = null!;
    private TextEx loginDesc = null!;
    private bool isLogin;

    public static void Show(int accountType, bool success) => UIManager.UI.OpenView<SaveAccountLoginResultView>(
        UIKey.SaveAccountLoginResultView, UIlayer.Layer3, Dressing.Dimmed, view => view.SetData(accountType, success));

    public void SetData(int accountType, bool success)
    {
        isLogin = success;
        frame.Title.TextId = success ? "2009007" : FailedText;
        // The account type matters just for a success; Account.ShowFailure passes SignedOut, which
        // is never looked up.
        loginDesc.TextId = success ? AccountProvider.Of(accountType).SignedInText : "account.failed";
        picture.Sprite = Art.Load(success ? "settings/cloud-happy" : "settings/cloud-sad");
    }

    public override void Close()
    {
        base.Close();
        // A failure leaves isLogin false, so closing the message of a failed download doesn't
        // start another download.
        if (isLogin && RemoteData.IsSignedIn)
        {
            Account.CheckCloud();
        }
    }

    [Template(UIManager.TemplateFolder + UIKey.SaveAccountLoginResultView)]
    private static Node Build(SaveAccountLoginResultView view) => Ui.Screen(
        view.frame = Kit.Frame(title: "", height: 680, onClose: view.Close,
            Kit.Showcase(552, 260, view.picture = Kit.Icon(null, 240).Floating()).At(0, 130),
            view.loginDesc = Kit.Body().At(0, -84),
            Kit.Button(Tone.Green, "1000005", view.Close, width: 320).Named("Continue").At(0, -230)).Entering(0, 0.25f));
}
