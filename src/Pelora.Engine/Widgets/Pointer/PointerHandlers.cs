namespace Pelora.Engine;

/// <summary>The pointer as a handler sees it. Positions are surface points.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it moved in this step.</param>
public readonly record struct PointerEvent(Vec2 Position, Vec2 PressPosition, Vec2 Delta)
{
    /// <summary>Where the pointer is in the world.</summary>
    public Vec3 WorldPosition => Camera.Interface.ScreenToWorld(Position);

    /// <summary>The topmost blocking widget under the pointer now, which during a drag need not be the one that was pressed.</summary>
    public Widget? Over => Pointer.WidgetAt(Position);
}

/// <summary>
/// A component that hears the pointer. A press goes to the nearest node, from the widget that was hit upwards, that has such a component.
/// </summary>
public interface IPointerHandler;

/// <summary>Hears the pointer go down on its widget.</summary>
public interface IPointerDown : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears the end of a press that began on its widget, wherever the pointer then is.</summary>
public interface IPointerUp : IPointerHandler
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears a press and a release on its widget with no drag between them.</summary>
public interface IPointerClick : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears a drag that began on its widget or on a child, until it ends, wherever it leads.</summary>
public interface IDrag
{
    /// <summary>Answer false to pass a drag that sets off this way to a handler further up, if there is one that wants it.</summary>
    bool Wants(Vec2 direction) => true;

    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Hears the mouse wheel turn over its widget or over a child.</summary>
public interface IWheel
{
    /// <summary>Positive notches are away from the player.</summary>
    void OnWheel(float notches);
}
