namespace Pelora.Engine;

/// <summary>An unseen box, centred on its node, that shows or hides the drawings whose <see cref="Drawable.Masking"/> is set.</summary>
public sealed class Mask : Component
{
    public Vec2 Size { get; set; } = Vec2.One;

    internal static List<Mask> Live { get; } = [];

    protected override void OnEnabled() => Live.Add(this);

    protected override void OnDisabled() => Live.Remove(this);
}
