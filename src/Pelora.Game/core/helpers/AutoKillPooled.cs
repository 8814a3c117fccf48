namespace Pelora.Game;

/// <summary>Hands a short-lived copy back to its pool a fixed time after each use began.</summary>
public sealed class AutoKillPooled : Component
{
    /// <summary>The seconds that one use lasts.</summary>
    public float time = 2;

    private double enabledAt;

    protected override void OnEnabled() => enabledAt = Time.Exact;

    protected override void Update()
    {
        if (Time.HasReached(enabledAt + time))
        {
            Node.Get<PooledObject>()?.Return();
        }
    }
}
