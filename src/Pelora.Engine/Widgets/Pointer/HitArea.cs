namespace Pelora.Engine;

/// <summary>
/// Makes its widget's box take the pointer, so that nothing drawn beneath gets it. It draws nothing, and works at any opacity.
/// Disable it to let taps through.
/// </summary>
public sealed class HitArea : Graphic
{
    /// <summary>How far it reaches beyond the box, to make a small thing easier to hit.</summary>
    public float Reach { get; set; }

    public override Rect Bounds => Rect.Around(Widget.ContentRect.Center, Widget.ContentRect.Size + new Vec2(2 * Reach));

    protected internal override void Draw(DrawContext context)
    {
    }
}
