namespace Pelora.Game;

/// <summary>Each time it is shown, its node springs from nothing to the size that the layout gave it, and fades in.</summary>
public sealed class Entrance(float delay, float seconds) : Component
{
    private Vec3? restingScale;

    protected override void OnEnabled()
    {
        restingScale ??= Node.Scale;
        var fader = Node.GetOrAdd<GroupAlpha>();
        Tween.StopAll(this);
        Apply(0);
        Tween.Value(0, 1, seconds, Apply).Delay(delay).Eased(Ease.OutBack).For(this);

        void Apply(float share)
        {
            Node.Scale = restingScale.Value * share;
            fader.Alpha = share;
        }
    }
}
