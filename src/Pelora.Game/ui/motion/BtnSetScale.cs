namespace Pelora.Game;

/// <summary>Eases something a little smaller while its widget is pressed.</summary>
public sealed class BtnSetScale : WidgetComponent, IPointerDown, IPointerUp
{
    private const float Seconds = 0.1f;

    public float currentScale = 1;
    public float reduceScale = 0.05f;

    /// <summary>What shrinks; by default the widget itself.</summary>
    public Node? target;

    public void OnPointerDown(PointerEvent pointer) => (target ?? Node).ScaleTo(currentScale - reduceScale, Seconds);

    public void OnPointerUp(PointerEvent pointer) => (target ?? Node).ScaleTo(currentScale, Seconds);
}
