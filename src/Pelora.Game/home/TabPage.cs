namespace Pelora.Game;

/// <summary>The page of one of the home screen's tabs. It fills the window but for the tab bar, and the back key leads home.</summary>
public abstract class TabPage : BaseView
{
    protected TabPage() => fullWindow = needMoveMain = needMoveMainBottom = true;

    public override void Escape()
    {
        base.Escape();
        EventSystem.SendMessage(EventType.SelectMianBtn, MainBottomItemType.Home);
    }
}
