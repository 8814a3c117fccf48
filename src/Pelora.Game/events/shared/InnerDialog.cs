namespace Pelora.Game;

/// <summary>A dialog that is part of a view: while it shows, it dims the rest of the window and takes its taps.</summary>
public sealed class InnerDialog(IHasNode panel) : WidgetComponent
{
    public static InnerDialog Of(IHasNode panel) =>
        Ui.Screen(Ui.Fill(Color.Black.WithAlpha(0.7f)).Stretch().Blocking(), panel).Hidden().Add(new InnerDialog(panel));

    public void Show()
    {
        Node.Active = true;
        panel.PopIn();
    }

    public void Hide() => Node.Active = false;
}
