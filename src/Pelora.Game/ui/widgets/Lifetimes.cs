namespace Pelora.Game;

/// <summary>Destroys its node that long after it was created.</summary>
public sealed class DelayDestory(float delay = 2) : Component
{
    protected override void OnCreated() => Node.Destroy(delay);
}

/// <summary>Hides its node again that long after each time it is shown.</summary>
public sealed class DelayFalse(float delay = 1) : Component
{
    protected override void OnEnabled() => After(delay, () => Node.Active = false);
}

/// <summary>Lets its node be seen for a moment each time it is shown, and then shrinks it to nothing.</summary>
public sealed class AutoPlayAnimation : Component
{
    private const float Seconds = 0.3f;

    protected override void OnEnabled() => this.Scaled(1).After(Seconds, () => this.Scaled(0));
}

/// <summary>Keeps its node across scenes.</summary>
public sealed class DontDestory : Component
{
    protected override void OnCreated() => Scene.Keep(this);
}
