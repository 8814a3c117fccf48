namespace Pelora.Game;

/// <summary>
/// A screen or pop-up that <see cref="UIManager"/> opens. Its created and enabled hooks run before the opener's callback; its start
/// hook runs after. An override of the enabled or disabled hook calls the base.
/// </summary>
public class BaseView : WidgetComponent
{
    private Action? closeActoin;

    /// <summary>The identity that it was opened under.</summary>
    public string uiKey { get; internal set; } = "";

    /// <summary>The black mask beneath it, if it was opened with one.</summary>
    public GroupAlpha? blackBg { get; internal set; }

    public Node? blurPanel { get; internal set; }

    /// <summary>Whether the back key reaches this view. If not, it goes to the one beneath.</summary>
    public bool escapeClose { get; set; } = true;

    /// <summary>It covers the whole window, so the main camera rests while it is shown.</summary>
    public bool fullWindow { get; set; }

    /// <summary>With <see cref="fullWindow"/>: the home screen is moved out of sight.</summary>
    public bool needMoveMain { get; set; }

    /// <summary>With <see cref="needMoveMain"/>: the home screen's tab bar stays.</summary>
    public bool needMoveMainBottom { get; set; }

    /// <summary>An image that shows the current aquarium's background.</summary>
    public Image? bgLoading { get; set; }

    /// <summary>True while it is hidden, and after it is gone.</summary>
    public bool isClose { get; private set; }

    /// <summary>What the back key does.</summary>
    public virtual void Escape() => Close();

    /// <summary>Replaces the action that runs, once, whichever way the view is closed.</summary>
    public virtual void SetCloseCallBack(Action? action) => closeActoin = action;

    public virtual void Close()
    {
        RunCloseCallBack();
        UIManager.UI.CloseView(this);
    }

    /// <summary>Called by the manager once it has forgotten the view.</summary>
    public virtual void CloseObject()
    {
        RunCloseCallBack();
        Node.Destroy();
        blackBg?.Node.Destroy();
    }

    protected void RunCloseCallBack()
    {
        (var action, closeActoin) = (closeActoin, null);
        Log.Guard(action);
    }

    protected override void OnEnabled()
    {
        isClose = false;
        if (fullWindow)
        {
            UIManager.UI.SetCovering(this, true);
        }

        bgLoading?.Sprite = Art.Load($"Texture/Map/Map{LocalData.currScene}_Background");
    }

    protected override void OnDisabled()
    {
        isClose = true;
        if (fullWindow)
        {
            UIManager.UI.SetCovering(this, false);
        }

        bgLoading?.Sprite = null;
    }
}
