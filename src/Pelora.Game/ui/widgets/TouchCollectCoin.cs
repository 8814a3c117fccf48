namespace Pelora.Game;

/// <summary>A diamond or a coin dropped in the aquarium. It is collected once each time it is shown, at the latest by itself.</summary>
public sealed class TouchCollectCoin : Component
{
    private const float PatienceSeconds = 3;

    private bool isCollect;

    /// <summary>The item id: 1 for a diamond, otherwise gold.</summary>
    public int type { get; set; }

    public void Collect()
    {
        if (!isCollect)
        {
            isCollect = true;
            EventSystem.SendMessage(EventType.TouchCollectCoin, type, Node);
        }
    }

    protected override void OnEnabled() => After(PatienceSeconds, Collect);

    protected override void OnDisabled() => isCollect = false;
}
