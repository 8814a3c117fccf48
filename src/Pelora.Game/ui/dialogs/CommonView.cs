namespace Pelora.Game;

/// <summary>A message with an OK and a Cancel button. The back key closes it and calls neither action.</summary>
public sealed partial class CommonView : BaseView
{
    private DialogFrame frame = null!;
    private TextEx desc = null!;
    private ButtonEx okBtn = null!;
    private ButtonEx cancleBtn = null!;
    private Action? okCallBack;
    private Action? cancleCallBack;

    /// <summary>Opens it above the dialogs, with texts that are already translated.</summary>
    /// <param name="opened">Gets the view once it is open, for a caller that may have to take it away again.</param>
    public static void Show(
        string title, string desc, bool showCancle = false, Action? onOk = null, Action? onCancle = null, Action<CommonView>? opened = null) =>
        UIManager.UI.OpenView<CommonView>(UIKey.CommonView, UIlayer.Layer4, Dressing.Dialog, view =>
        {
            view.SetData(title, desc, showOk: true, showCancle, onOk, onCancle);
            opened?.Invoke(view);
        });

    public void SetData(string tile_, string desc_, bool showOk, bool showCancle, Action? okCallBack_, Action? cancleCallBack_)
    {
        frame.Title.Text = tile_;
        desc.Text = desc_;
        (okCallBack, cancleCallBack) = (okCallBack_, cancleCallBack_);
        okBtn.Shown(showOk);
        cancleBtn.Shown(showCancle);
    }

    public void OnOkClick()
    {
        Close();
        okCallBack?.Invoke();
    }

    public void OnCancleClick()
    {
        Close();
        cancleCallBack?.Invoke();
    }
}
