namespace Pelora.Game;

/// <summary>Puts its node's active widgets side by side from x = 0, each taking its own width, and can slide them there.</summary>
public sealed class LayoutGridAutoSize : Component
{
    private const float SlideSeconds = 0.2f;

    public void ResetPosition(bool animation)
    {
        float left = 0;
        foreach (var child in Node.Children.OfType<Widget>().Where(child => child.Active))
        {
            var position = new Vec3(left + child.Width / 2, 0, 0);
            left += child.Width;
            child.StopTweens();
            if (animation)
            {
                child.MoveLocalTo(position, SlideSeconds);
            }
            else
            {
                child.LocalPosition = position;
            }
        }
    }

    protected override void OnEnabled() => ResetPosition(animation: true);
}
