namespace Pelora.Game;

/// <summary>Tells the player that an item is short, and offers a way to more. It is up to that action to close the view.</summary>
public sealed partial class GetItemView : BaseView
{
    private DialogFrame frame = null!;
    private TextEx desc = null!;
    private ButtonEx button = null!;
    private Image icon = null!;
    private Action? callBack;
    private string type = "";

    /// <summary>Opens it with the name of an item picture and texts that are already translated.</summary>
    public static void Show(string icon, string title, string desc, string btnTxt, Action? callBack) =>
        UIManager.UI.OpenView<GetItemView>(UIKey.GetItemView, UIlayer.Layer4, Dressing.Dialog,
            view => view.SetData(icon, title, desc, btnTxt, callBack));

    public void SetData(string icon, string title, string desc, string btnTxt, Action? callBack)
    {
        (type, this.callBack) = (icon, callBack);
        this.icon.Sprite = ResourceManager.Instance.LoadIcon(icon, "ItemIcon");
        frame.Title.Text = title;
        this.desc.Text = desc;
        button.Caption.Text = btnTxt;
    }

    public void OnBtnClick()
    {
        if (callBack is not null)
        {
            FireBaseManager.Instance.PutEvent("Level_NC_ShopClick", "Value", type);
            callBack();
        }
    }
}
