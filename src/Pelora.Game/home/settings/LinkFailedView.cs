namespace Pelora.Game;

/// <summary>
/// Says that no browser or mail program could be started for a link, and shows its address with a button that copies it, so that
/// the player can still get there another way.
/// </summary>
public sealed class LinkFailedView : BaseView
{
    private const float AddressHeight = 96;

    private TextEx desc = null!;
    private TextEx address = null!;

    /// <summary>Hands a web page to the system, and says so when nothing could open it.</summary>
    public static void OpenPage(string page)
    {
        if (Device.Current.OpenLink(page) == LinkResult.NoProgram)
            Show("link.failed.web", page);
    }

    /// <summary>Hands a mail to the system; when nothing could open it, the address to write to is shown, not the whole mail.</summary>
    public static void OpenMail(string mail, string address)
    {
        if (Device.Current.OpenLink(mail) == LinkResult.NoProgram)
            Show("link.failed.mail", address);
    }

    public void OnClickCopy()
    {
        Device.Current.Clipboard = address.Text;
        TipView.Show(LanguageManager.GetText("link.copied"));
    }

    private static void Show(string descId, string shown) =>
        UIManager.UI.OpenView<LinkFailedView>(UIKey.LinkFailedView, UIlayer.Layer4, Dressing.Dialog, view =>
        {
            view.desc.TextId = descId;
            view.address.Text = shown;
        });

    [Template(UIManager.TemplateFolder + UIKey.LinkFailedView)]
    private static Node Build(LinkFailedView view) =>
        Kit.Dialog(title: "link.failed.title", height: 600, onClose: view.Close,
            view.desc = Kit.Body().At(0, 120),
            Kit.Inset(Kit.TextWidth, AddressHeight + 16).At(0, -10).With(
                view.address = Kit.Plain("", 30, Ink.Rust).Verbatim().OneLine().Size(Kit.TextWidth - 40, AddressHeight).Named("Address")),
            Kit.Button(Tone.Green, "link.copy", view.OnClickCopy, width: 320).At(0, -160));
}
