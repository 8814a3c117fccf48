namespace Pelora.Engine;

/// <summary>A widget that the player operates. It blocks taps over its whole box, also while it is not interactable.</summary>
public abstract class Control : WidgetComponent, IPointerDown, IPointerUp
{
    private Vec3 restingScale;
    private Vec3? dippedScale;

    /// <summary>Whether the player can use it. Code can always set its value.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The share of its size that it dips to while pressed; 1 for no dip.</summary>
    public float PressedScale { get; set; } = 1;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (Interactable && PressedScale != 1 && dippedScale is null)
        {
            restingScale = Node.Scale;
            dippedScale = Node.Scale = restingScale * PressedScale;
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Rise();

    private protected override void OnAttached() => Widget.Blocking();

    protected override void OnDisabled() => Rise();

    private void Rise()
    {
        // If a tween has taken over the scale meanwhile, the one remembered is stale.
        if (Node.Scale == dippedScale)
        {
            Node.Scale = restingScale;
        }

        dippedScale = null;
    }
}
