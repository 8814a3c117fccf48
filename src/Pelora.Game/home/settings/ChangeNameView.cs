namespace Pelora.Game;

/// <summary>Lets the player choose a name that is short enough and fit to show to others.</summary>
public sealed class ChangeNameView : BaseView
{
    /// <summary>The widest name, counting a Chinese character as two.</summary>
    public const int NAME_LIMIT_LEN = 12;

    private TextField input = null!;

    // What the last refusal left of the name, until the name changes otherwise: a mark typed after a character that did not fit
    // belongs to that character, and would otherwise join the one before it.
    private string? leftByRefusal;

    public void OnClickOK()
    {
        var name = PlayerName.Tidy(input.Text);
        if (PlayerName.IsBlank(name))
        {
            Tell("2015017");
        }
        else if (BadWordsTool.Instance.IsProfane(name))
        {
            Tell("2016061");
            input.Text = "";
        }
        else
        {
            LocalData.Name = name;
            LocalData.NameChangeCnt++;
            Close();
        }
    }

    public void OnClickClose() => Close();

    protected override void Start() => input.Focus();

    [Template(UIManager.TemplateFolder + UIKey.ChangeNameView)]
    private static Node Build(ChangeNameView view) =>
        Kit.Dialog(title: "2015009", height: 600, onClose: view.OnClickClose,
            Kit.Icon(ChangeHeadIconView.ArtOf(LocalData.IconID), 136).At(0, 148),
            Kit.Number(38).Verbatim().Size(Kit.TextWidth, 56).Saying(LocalData.Name).At(0, 42),
            view.input = Kit.TextField("2015011", onChanged: view.Trim).Named("Name").At(0, -52),
            Kit.Button(Tone.Green, "2015008", view.OnClickOK, width: 320).At(0, -190));

    private static void Tell(string textId) => TipView.Show(LanguageManager.GetText(textId));

    private void Trim(string name)
    {
        // Setting the text from here comes back here.
        if (name == leftByRefusal)
        {
            return;
        }

        if (leftByRefusal != null && PlayerName.AddsToLast(leftByRefusal, name))
        {
            Refuse(leftByRefusal);
        }
        else if (!PlayerName.Fits(name))
        {
            Refuse(PlayerName.Cut(name));
        }
        else
        {
            leftByRefusal = null;
        }
    }

    private void Refuse(string kept)
    {
        Tell("2015016");
        leftByRefusal = kept;
        input.Text = kept;
    }
}
