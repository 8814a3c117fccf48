/*
 * Shows a spinner over a blocking screen and holds the window lock while it is enabled. It closes
 * through Hide, or by itself once Update sees that the deadline in closeTime has passed.
 */
namespace Pelora.Game;

/// <summary>Blocks taps and the back key while a service is asked. If no answer comes it gives up, and the game goes on.</summary>
public sealed class NetWaitingView : BaseView
{
    private const float DefaultSeconds = 5;

    private static readonly Clip Circling = Clip.Loop("circle", 1.1f).Spin(-1);

    private float closeTime;

    public static void Show(float seconds = DefaultSeconds, UIlayer layer = UIlayer.Layer4) =>
        UIManager.UI.OpenView<NetWaitingView>(UIKey.NetWaitingView, layer, Dressing.Dimmed, view => view.SetWaitTime(seconds));

    public static void Hide() => UIManager.UI.CloseView(UIKey.NetWaitingView);

    /// <summary>
    /// Replaces the deadline, counting from now: 5 seconds set at 12.0 closes the view in the first
    /// Update after 17.0.
    /// </summary>
    public void SetWaitTime(float time) => closeTime = Time.Now + time;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // The lock is a count, so each increment here needs the decrement in OnDisabled; without
        // it the lock would stay held.
        UIManager.UI.lockWindow++;
        SetWaitTime(DefaultSeconds);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        UIManager.UI.lockWindow--;
    }

    protected override void Update()
    {
        if (Time.Now > closeTime)
        {
            Close();
        }
    }

    [Template("Prefabs/UI/NetWaitingView")]
    private static Node Build(NetWaitingView view) =>
        Ui.Screen(Kit.Icon("kit/spinner", 260).Animated(Circling), Kit.Icon("pieces/yellow", 104).Floating(4, 1.1f)).Blocking();
}
