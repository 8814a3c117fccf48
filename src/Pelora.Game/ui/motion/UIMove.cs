namespace Pelora.Game;

/// <summary>A tutorial's pointer that makes the same move again and again, with an arrow that grows along the way.</summary>
public sealed class UIMove : Component
{
    /// <summary>The arrow, drawn pointing left.</summary>
    public Image? direct;

    public void SetMove(Vec3 offsetPos, float duration, LoopMode loopType)
    {
        this.StopTweens();
        if (direct is not null)
        {
            direct.StopTweens();
            direct.Turned(offsetPos switch { { X: > 0 } => 180, { X: < 0 } => 0, { Y: > 0 } => -90, _ => 90 });
            direct.Scaled(0).ScaleTo(1, duration).Loops(Tween.Forever, loopType);
            direct.Faded(1).FadeTo(0, duration).Eased(Ease.InExpo).Loops(Tween.Forever, loopType);
        }

        this.MoveLocalTo(Node.LocalPosition + offsetPos, duration).Loops(Tween.Forever, loopType);
    }

    protected override void OnDisabled() => direct?.StopTweens();
}
