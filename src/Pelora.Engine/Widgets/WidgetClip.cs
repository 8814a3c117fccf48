namespace Pelora.Engine;

/// <summary>Keeps the drawing of a widget's children, and hits on them, inside its box.</summary>
public sealed class WidgetClip : ClipArea
{
    public override Rect Area => this.Widget.Rect;
}
