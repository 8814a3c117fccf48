namespace Pelora.Engine;

/// <summary>
/// Hands the pointer to the widgets at the start of each step. The topmost <see cref="HitArea"/> in drawing order gets it.
/// </summary>
public static class Pointer
{
    /// <summary>How far a press must travel, in interface units, to become a drag.</summary>
    public const float DragThreshold = 10;

    private static Vec2 pressPosition;
    private static Vec2 lastPosition;
    private static Node? pressed;
    private static Widget? mayDragFrom;
    private static IDrag? dragged;

    /// <summary>The control that was pressed last; none after a press on anything else.</summary>
    public static Control? Selected
    {
        get => field is { IsRunning: true } ? field : null;
        set;
    }

    /// <summary>The topmost blocking widget under the pointer.</summary>
    public static Widget? Hovered => WidgetAt(Input.PointerPosition);

    /// <summary>Whether a widget lies between the pointer and the world.</summary>
    public static bool IsOverInterface => Hovered is not null;

    public static bool IsDragging => dragged is not null;

    /// <summary>The topmost blocking widget at a point of the surface.</summary>
    public static Widget? WidgetAt(Vec2 point) => WidgetAt(point, Renderer.Sort());

    internal static Widget? WidgetAt(Vec2 point, ReadOnlySpan<DrawItem> backToFront) => HitAt(point, backToFront)?.Widget;

    private static HitArea? HitAt(Vec2 point, ReadOnlySpan<DrawItem> backToFront)
    {
        for (int i = backToFront.Length - 1; i >= 0; i--)
        {
            if (backToFront[i].Drawable is HitArea area && backToFront[i].Contains(point))
            {
                return area;
            }
        }

        return null;
    }

    /// <summary>The running handlers of one kind on a node and above it, nearest first.</summary>
    internal static IEnumerable<T> HandlersFrom<T>(Node? node) =>
        node is null ? [] : HandlersOn<T>(node).Concat(HandlersFrom<T>(node.Parent));

    internal static Node? ReceiverOf(Widget? hit) => (HandlersFrom<IPointerHandler>(hit).FirstOrDefault() as Component)?.Node;

    internal static void Route()
    {
        var position = Input.PointerPosition;
        if (Input.PointerPressed)
        {
            pressPosition = position;
            Press(new PointerEvent(position, position, Vec2.Zero));
        }
        else if (Input.PointerReleased)
        {
            Release(new PointerEvent(position, pressPosition, position - lastPosition));
        }
        else if (Input.PointerHeld && position != lastPosition)
        {
            Move(new PointerEvent(position, pressPosition, position - lastPosition));
        }

        lastPosition = position;
        if (Input.Wheel != 0)
        {
            Tell(HandlersFrom<IWheel>(Hovered).FirstOrDefault(), static handler => handler.OnWheel(Input.Wheel));
        }
    }

    private static void Press(PointerEvent pointer)
    {
        var hit = mayDragFrom = AimedAt(HitAt(pointer.Position, Renderer.Sort()));
        bool caughtAGlide = HandlersFrom<ScrollArea>(hit).Count(scroll => scroll.Catch()) > 0;
        pressed = caughtAGlide ? null : ReceiverOf(hit);
        Selected = HandlersOn<Control>(pressed).FirstOrDefault(control => control.Interactable);
        TellAll<IPointerDown>(pressed, handler => handler.OnPointerDown(pointer));
    }

    /// <summary>
    /// What a press lands on, unless that was shown after the press came in: then it was meant for what lay there before, and goes to
    /// nothing. Presses that come in together are seen a step apart, so a quick second tap would otherwise press whatever the first
    /// one opened under the finger.
    /// </summary>
    private static Widget? AimedAt(HitArea? area) =>
        area is { RunningSince: var shown } && shown > Input.PressCameAfter ? null : area?.Widget;

    private static void Move(PointerEvent pointer)
    {
        var travel = pointer.Position - pressPosition;
        if (mayDragFrom is not null && travel.Length() >= DragThreshold)
        {
            var candidates = HandlersFrom<IDrag>(mayDragFrom).Where(handler => handler is not Control { Interactable: false }).ToList();
            mayDragFrom = null;
            dragged = candidates.Find(handler => handler.Wants(travel)) ?? candidates.FirstOrDefault();
            if (dragged is not null)
            {
                BeginDrag(pointer);
            }
        }

        Tell(dragged, handler => handler.OnDrag(pointer));
    }

    private static void BeginDrag(PointerEvent pointer)
    {
        // A button in a list is let go as soon as the list starts to move.
        if (pressed != (dragged as Component)?.Node)
        {
            TellAll<IPointerUp>(pressed, handler => handler.OnPointerUp(pointer));
            pressed = null;
        }

        Tell(dragged, handler => handler.OnBeginDrag(pointer));
    }

    private static void Release(PointerEvent pointer)
    {
        var (receiver, drag) = (pressed, dragged);
        (pressed, dragged, mayDragFrom) = (null, null, null);
        TellAll<IPointerUp>(receiver, handler => handler.OnPointerUp(pointer));
        if (drag is not null)
        {
            Tell(drag, handler => handler.OnEndDrag(pointer));
        }
        else if (receiver is not null && ReceiverOf(WidgetAt(pointer.Position)) == receiver)
        {
            TellAll<IPointerClick>(receiver, handler => handler.OnPointerClick(pointer));
        }
    }

    private static T[] HandlersOn<T>(Node? node) => node is null ? [] : [.. node.Components.Where(part => part.IsRunning).OfType<T>()];

    private static void TellAll<T>(Node? node, Action<T> message) where T : class
    {
        foreach (var handler in HandlersOn<T>(node))
        {
            Tell(handler, message);
        }
    }

    private static void Tell<T>(T? handler, Action<T> message) where T : class
    {
        if (handler is Component { IsRunning: true })
        {
            Log.Guard(() => message(handler));
        }
    }
}
