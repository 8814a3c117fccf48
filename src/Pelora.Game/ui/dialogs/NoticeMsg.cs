/*
 * Queues the texts that arrive while it is enabled and releases at most one per call of ShowNext,
 * which runs on arrival and in each Update.
 */
namespace Pelora.Game;

/// <summary>Floats each text that is sent as "ShowMsg" up from its node, one shortly after the other.</summary>
public sealed class NoticeMsg : Component
{
    private const float GapSeconds = 0.07f;
    private const float RiseHeight = 100;
    private const float RiseSeconds = 0.4f;
    private const float FadeDelay = 0.6f;
    private const float FadeSeconds = 0.2f;

    private readonly Queue<string> msgList = [];
    private float showTime;

    public void OnShowMsg(object?[] data)
    {
        // With an empty array the text between the colour tags is empty, and a blank notice still
        // takes its turn.
        msgList.Enqueue($"<color=#FFEAB8FF>{data.FirstOrDefault()}</color>");
        ShowNext();
    }

    protected override void OnEnabled() => EventSystem.AddMessage(EventType.ShowMsg, OnShowMsg);

    protected override void OnDisabled() => EventSystem.RemoveMessage(EventType.ShowMsg, OnShowMsg);

    protected override void Update() => ShowNext();

    private void ShowNext()
    {
        // The time is tested first, because TryDequeue removes the text and one taken during the
        // gap would be lost.
        if (Time.Now <= showTime || !msgList.TryDequeue(out string? text))
        {
            return;
        }

        showTime = Time.Now + GapSeconds;
        var notice = Kit.Title(size: 34);
        notice.Text = text;
        notice.Node.SetParent(this);
        notice.SlideTo(new Vec2(0, RiseHeight), RiseSeconds);
        // The rise ends at 0.4 s and the fade runs from 0.6 to 0.8 s, after which the notice's
        // node is destroyed.
        notice.FadeTo(0, FadeSeconds).Delay(FadeDelay).Then(notice.Node.Destroy);
    }
}
