namespace Pelora.Engine;

/// <summary>A component that lives on a <see cref="Engine.Widget"/>.</summary>
public abstract class WidgetComponent : Component
{
    public Widget Widget => (Widget)Node;
}
