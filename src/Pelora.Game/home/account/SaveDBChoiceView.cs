/*
 * Compares level and balances of the local save and the downloaded one in two columns, and
 * replaces one save with the other. Account.CheckCloud opens it once a cloud copy has been found.
 * Either button asks again through Confirm, and the copying happens in the callback given to it.
 */
using System.Globalization;

namespace Pelora.Game;

/// <summary>Shows the device's save beside the cloud's, and has the player keep one of them.</summary>
public sealed class SaveDBChoiceView : BaseView
{
    /// <summary>
    /// The columns sit at -142 and 142, so a width of 272 leaves 284 - 272 = 12 between them.
    /// </summary>
    private const float ColumnWidth = 272;

    public void OnClickUseLocal() => Confirm("2009021", () =>
    {
        // Uploads before closing, since CloseObject ends by calling LoadDataFromLocal.
        RemoteData.SaveLocalToRemote();
        Close();
    });

    public void OnClickUseRemote() => Confirm("2009022", () =>
    {
        RemoteData.SaveRemoteToLocal();
        // Loading the scene again after the copy makes the aquarium start from the new save;
        // HomeScene reads LocalData when it is enabled.
        SceneManager.Instance.LoadLevel(SceneManager.HomeScene);
    });

    /// <summary>If no choice was made the download is dropped, and automatic uploads stay held back.</summary>
    public override void CloseObject()
    {
        base.CloseObject();
        RemoteData.LoadDataFromLocal();
    }

    [Template(UIManager.TemplateFolder + UIKey.SaveDBChoiceView)]
    private static Node Build(SaveDBChoiceView view) => Ui.Screen(
        Kit.Frame(title: "2009012", height: 880, onClose: view.Close,
            Column("settings/device", "2009013", view.OnClickUseLocal,
                LocalData.gameLevel, LocalData.diamond, LocalData.goldCoin, LocalData.shell).At(-142, -18),
            Column("settings/cloud", "2009014", view.OnClickUseRemote,
                InCloud("gameLevel"), InCloud("diamond"), InCloud("goldCoin"), InCloud("shell")).At(142, -18)).Entering(0, 0.25f));

    /// <summary>
    /// Looks the value up by name in the downloaded save, so its type is known just at run time and
    /// Balance has to test it.
    /// </summary>
    private static object InCloud(string key) => RemoteData.GetData(key);

    private static Image Column(string art, string title, Action keep, object level, object diamonds, object gold, object shells) =>
        Kit.Inset(ColumnWidth, 750).With(
            Kit.Icon(art, 140).At(0, 288),
            Kit.Heading(title, 30).Size(ColumnWidth - 24, 44).At(0, 194),
            Kit.Tile(ColumnWidth - 36, 136).At(0, 92).With(
                Kit.Outlined("2009020", 26).At(0, 36),
                Kit.Outlined(size: 58).Saying($"{level}").At(0, -14)),
            Balance(ItemId.Diamond, diamonds).At(10, -32),
            Balance(ItemId.Gold, gold).At(10, -112),
            Balance(ItemId.Shell, shells).At(10, -192),
            Kit.Button(Tone.Green, "2009015", keep, ColumnWidth - 36, 96).At(0, -304));

    private static Image Balance(int itemId, object amount)
    {
        var number = Kit.Number(30);
        var counter = Kit.Counter(ItemNum.ArtOf(itemId), number);
        if (amount is int or long)
        {
            // Convert accepts a boxed int as well as a boxed long, where a direct cast to long
            // would throw on the int.
            Amounts.Show(number, Convert.ToInt64(amount, CultureInfo.InvariantCulture));
        }
        else
        {
            // Anything else is shown as its own text, and null as an empty string.
            number.Text = $"{amount}";
        }

        return counter;
    }

    private static void Confirm(string question, Action onOk) =>
        CommonView.Show(LanguageManager.GetText("2009016"), LanguageManager.GetText(question), showCancle: true, onOk);
}
