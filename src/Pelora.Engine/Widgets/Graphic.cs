namespace Pelora.Engine;

/// <summary>What a widget shows in its box. Graphics are drawn in tree order: parents first, then children from first to last.</summary>
public abstract class Graphic : Drawable
{
    public Widget Widget => (Widget)Node;

    public override Rect Bounds => Widget.Rect;

    protected internal override bool KeepsTreeOrder => true;
}
