namespace Pelora.Game;

/// <summary>An event icon whose rim fills clockwise, starting and ending under the caption.</summary>
public sealed class RingIcon : EventIcon
{
    private const float RingSize = 112;

    private Image ring = null!;

    public float Fill
    {
        get => ring.FillAmount;
        set => ring.FillAmount = value;
    }

    public static new RingIcon Create(string art, Func<EventStatus?> status, Action onTap) => Build(new RingIcon(), art, status, onTap);

    public Tween FillTo(float fill, float seconds) => ring.FillTo(fill, seconds);

    protected override IHasNode BuildUnderlay() => Kit.Icon("home/ring-track", RingSize).At(0, MedallionY + 2)
        .With(ring = Kit.Icon("home/ring-fill", RingSize).Filled(FillMethod.Radial).Turned(180));
}
