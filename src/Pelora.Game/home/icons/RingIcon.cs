namespace Pelora.Game;

/// <summary>An event icon whose rim fills clockwise, starting and ending under the caption.</summary>
public sealed class RingIcon : EventIcon
{
    private const float RingSize = 112;

    /// <summary>The rim's fill starts at six o'clock, under the caption.</summary>
    private const float UnderCaption = 180;

    private Image ring = null!;

    public float Fill
    {
        get => ring.FillAmount;
        set => ring.FillAmount = value;
    }

    /// <summary>Degrees counter-clockwise by which the rim is turned from where its fill starts under the caption.</summary>
    public float Turn
    {
        get => ring.Node.LocalAngles.Z - UnderCaption;
        set => ring.Turned(UnderCaption + value);
    }

    public static new RingIcon Create(string art, Func<EventStatus?> status, Action onTap) => Build(new RingIcon(), art, status, onTap);

    public Tween FillTo(float fill, float seconds) => ring.FillTo(fill, seconds);

    /// <summary>
    /// Fills the rim counter-clockwise, for a ring that is turned as it fills, so that its progress grows clockwise from a point
    /// that stays put.
    /// </summary>
    public RingIcon FillingBackwards()
    {
        ring.FillMethod = FillMethod.RadialBackwards;
        return this;
    }

    public Tween TurnTo(float degrees, float seconds) => ring.RotateTo(UnderCaption + degrees, seconds);

    protected override IHasNode BuildUnderlay() => Kit.Icon("home/ring-track", RingSize).At(0, MedallionY + 2)
        .With(ring = Kit.Icon("home/ring-fill", RingSize).Filled(FillMethod.Radial).Turned(UnderCaption));
}
