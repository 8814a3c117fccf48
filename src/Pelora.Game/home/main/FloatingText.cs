namespace Pelora.Game;

/// <summary>A gain in figures, which grows out of nothing, drifts up and is gone.</summary>
public sealed class FloatingText : WidgetComponent
{
    private const float GrowSeconds = 0.5f;
    private const float RiseSeconds = 1;
    private const float Rise = 0.5f;

    private TextEx label = null!;

    public static FloatingText Create(string text)
    {
        // It starts above the icons that it counts, so that neither hides the other.
        var floating = new FloatingText { label = Kit.Outlined("", 52).Outlined(Color.Hex(0x813110)).At(0, 76).Faded(0) };
        floating.label.Text = text;
        return Ui.Box(floating.label).Scaled(0.5f).Add(floating);
    }

    protected override void Start()
    {
        this.ScaleTo(1, GrowSeconds);
        this.MoveYTo(Node.WorldPosition.Y + Rise, RiseSeconds).Delay(GrowSeconds).Then(Node.Destroy);
        label.FadeTo(1, RiseSeconds).Then(() => label.FadeTo(0, GrowSeconds));
    }
}
