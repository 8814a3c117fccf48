/*
 * The base toggle holds the state, and Update keeps moving the knob towards that state's resting
 * place, so nothing here has to start a slide.
 */
namespace Pelora.Game;

/// <summary>An on and off switch whose knob slides across.</summary>
public sealed class Switch : Toggle
{
    private const float Travel = 32;
    private const float Speed = 600;

    private Image knob = null!;

    private float RestingX => IsOn ? Travel : -Travel;

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        SoundManager.Play(SoundManager.Click);
    }

    internal static Switch Create(Action<bool>? onChanged)
    {
        var control = new Switch { knob = Ui.Image("kit/knob"), Mark = Ui.Image("kit/switch-on").Node };
        control.Changed += onChanged;
        return Ui.Image("kit/switch-off").Named(nameof(Switch)).With(control.Mark, control.knob).Node.Add(control);
    }

    /// <summary>
    /// Places the knob outright, so the state held by then shows without a slide.
    /// </summary>
    protected override void Start() => knob.At(RestingX, 0);

    protected override void Update()
    {
        float x = knob.Node.Place.X;
        if (x != RestingX)
        {
            // The clamp stops the last step from overshooting; the 64 units between the rests take
            // about 0.11 seconds.
            knob.At(x + Math.Clamp(RestingX - x, -Speed * Time.StepSeconds, Speed * Time.StepSeconds), 0);
        }
    }
}
