namespace Pelora.Game;

/// <summary>A disc of equal slots that turns under a pointer at its top. The pointer clicks over each slot that passes.</summary>
public sealed class PrizeWheel : WidgetComponent
{
    public const float SpinSeconds = 4;

    private const int FullTurns = 5;
    private const float FlickDegrees = 22;
    private const float FlickSeconds = 0.15f;

    /// <summary>At full speed the slots pass faster than the ear can tell them apart.</summary>
    private const float ShortestClickGap = 0.08f;

    /// <summary>For a drawing whose bulbs are the parts "odd" and "even".</summary>
    public static readonly Clip ChasingLights = Clip.Loop("chase", 0.9f)
        .Part("odd").Twinkle(0.25f)
        .Part("even").Twinkle(0.25f, phase: 0.5f);

    private Node disc = null!;
    private Node pointer = null!;
    private float slotDegrees;
    private float lastClickTime;

    /// <summary>The slot under the pointer, counted from 0.</summary>
    public int Slot => (int)(Angles.Wrap(-disc.LocalAngles.Z * MathF.Sign(slotDegrees) + SlotWidth / 2) / SlotWidth);

    private float SlotWidth => MathF.Abs(slotDegrees);

    /// <param name="slotDegrees">From one slot to the next; positive is counter-clockwise.</param>
    /// <param name="frame">What lies over the disc and does not turn.</param>
    public static PrizeWheel Create(float slotDegrees, IHasNode disc, IHasNode frame, IHasNode pointer) =>
        Ui.Box(disc, frame, pointer).Add(new PrizeWheel { slotDegrees = slotDegrees, disc = disc.Node, pointer = pointer.Node });

    /// <summary>Turns clockwise several times, and comes to rest with that slot under the pointer.</summary>
    public Tween SpinTo(int slot)
    {
        int passing = Slot;
        return disc.SpinTo(-slot * slotDegrees - FullTurns * 360, SpinSeconds).Eased(Ease.OutCubic).OnUpdate(() =>
        {
            if (passing != Slot)
            {
                passing = Slot;
                Click();
            }
        });
    }

    private void Click()
    {
        if (Time.Now - lastClickTime < ShortestClickGap)
            return;

        lastClickTime = Time.Now;
        SoundManager.Play(SoundManager.Click);
        pointer.StopTweens();
        pointer.Turned(FlickDegrees).RotateTo(0, FlickSeconds);
    }
}
