namespace Pelora.Game;

/// <summary>Swells its node to <paramref name="scale"/> in <paramref name="speed"/> seconds and back, for ever.</summary>
public sealed class AnimationScale(float scale = 1.2f, float speed = 0.5f) : Component
{
    protected override void OnEnabled()
    {
        this.StopTweens();
        this.Scaled(1).ScaleTo(scale, speed).Loops(Tween.Forever, LoopMode.Yoyo);
    }
}
