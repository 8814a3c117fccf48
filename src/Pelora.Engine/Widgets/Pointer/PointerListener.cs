namespace Pelora.Engine;

/// <summary>Hears presses and taps on a widget that is not a control: no dip, no state.</summary>
public sealed class PointerListener : WidgetComponent, IPointerDown, IPointerUp, IPointerClick
{
    public event Action<PointerEvent>? Down;

    public event Action<PointerEvent>? Up;

    public event Action<PointerEvent>? Clicked;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPointerUp.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Clicked?.Invoke(pointer);

    private protected override void OnAttached() => Widget.Blocking();
}
