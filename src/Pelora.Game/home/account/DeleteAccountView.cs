namespace Pelora.Game;

/// <summary>Deletes everything that the player has, here and in the cloud, and quits. It warns first, then asks for a typed word.</summary>
public sealed class DeleteAccountView : BaseView
{
    private const string ConfirmationWord = "delete";

    /// <summary>As many of the widest letters as the field shows at once.</summary>
    private const int LongestWord = 14;

    private DialogFrame frame = null!;
    private Node content1 = null!;
    private Node content2 = null!;
    private TextField contet2Input = null!;
    private ButtonEx confirmBtn = null!;

    private bool IsConfirmed => contet2Input.Text.Equals(ConfirmationWord, StringComparison.OrdinalIgnoreCase);

    public void OnDeleteClick()
    {
        content1.Hidden();
        content2.Shown();
        frame.Title.TextId = "2024005";
        confirmBtn.Available = false;
        contet2Input.Focus();
    }

    public void OnConfirmClick()
    {
        if (!IsConfirmed)
        {
            return;
        }

        FireBaseManager.Instance.PutEvent("DeleteAccount_Confirm");
        if (RemoteData.IsSignedIn)
        {
            RemoteData.ClearRemoteData(WipeAndQuit);
        }
        else
        {
            WipeAndQuit();
        }
    }

    public void OnCancelClick() => Close();

    protected override void OnCreated() => contet2Input.MaxLength = LongestWord;

    [Template(UIManager.TemplateFolder + UIKey.DeleteAccountView)]
    private static Node Build(DeleteAccountView view) => Ui.Screen(
        view.frame = Kit.Frame(title: "2024000", height: 780, onClose: view.OnCancelClick,
            Kit.Showcase(552, 240, Mascot.Create(230, Mood.Sad).At(70, -4), Kit.Icon("settings/bin", 130).At(-150, -24)).At(0, 190),
            view.content1 = Ui.Box(
                Kit.Body("2024002", 28).At(0, -10),
                Kit.Heading("2024003", 30).Size(Kit.TextWidth, 90).Colored(Ink.Rust).At(0, -140),
                Kit.Button(Tone.Red, "2024004", view.OnDeleteClick).At(142, -280)),
            view.content2 = Ui.Box(
                Kit.Body("2024006").At(0, -14),
                view.contet2Input = Kit.TextField("", onChanged: _ => view.confirmBtn.Available = view.IsConfirmed)
                    .Named("Word").At(0, -140),
                view.confirmBtn = Kit.Button(Tone.Red, "2024007", view.OnConfirmClick).At(142, -280)).Hidden(),
            Kit.Button(Tone.Green, "1000001", view.OnCancelClick).At(-142, -280)).ButtonsAlike().Entering(0, 0.25f));

    private static void WipeAndQuit()
    {
        FireBaseManager.Instance.PutEvent("DeleteAccount_Success");
        Preferences.DeleteAll();

        // Closed at once, so that nothing which is saved on the way out brings a part of the profile back.
        Preferences.Close();
        Loop.Quit();
    }
}
