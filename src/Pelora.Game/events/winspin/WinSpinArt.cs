/*
 * Makes the pictures for the win streak: the seal, the burning beacon and the prize wheel. Wheel
 * builds one Sector for each entry of WinSpinCFG, so the numbers on the disc come from the same
 * table that WinSpinRules draws from.
 */
namespace Pelora.Game;

/// <summary>The pictures that the win streak's pages share.</summary>
public static class WinSpinArt
{
    public const string Backdrop = "winspin/cavern";

    /// <summary>
    /// With 32 slots this is 11.25 degrees. The table must hold every key from 0 to 31, because
    /// Wheel looks each one up.
    /// </summary>
    private const float SlotDegrees = 360f / WinSpinRules.Slots;
    private const float NumberRadius = 236;

    private static readonly Clip Juggling = Clip.Loop("idle", 3)
        .Part("gem").Bob(14, beats: 2).Sway(10, beats: 2, phase: 0.25f)
        .Part("wave").Sway(9, beats: 2, phase: 0.5f)
        .Part("tail").Sway(8, beats: 3)
        .Part("hat").Sway(3)
        .Part("eyes").Blink();

    private static readonly Clip Burning = Clip.Loop("idle", 10).Part("disc").Spin(-1).Part("flame").Breathe(0.03f, beats: 12);

    /// <summary>The seal who runs the show.</summary>
    public static Widget Showman(float width) => ShowWindow.Hero("winspin/showman", width, Juggling);

    /// <summary>The burning wheel at the end of the road.</summary>
    public static Widget Beacon(float width) => ShowWindow.Hero("winspin/beacon", width, Burning);

    /// <summary>The wheel itself, with the numbers of the table and the stake on its hub.</summary>
    public static PrizeWheel Wheel() => PrizeWheel.Create(SlotDegrees,
        disc: Ui.Box(Enumerable.Range(0, WinSpinRules.Slots).Select(slot => Sector(WinSpinCFG.items[slot]))),
        frame: ShowWindow.Hero("winspin/rim", 740, PrizeWheel.ChasingLights)
            .With(Kit.Reward(140).SetData(ItemId.Diamond, WinSpinRules.Stake, symbol: "").At(0, 8)),
        pointer: Ui.Image("winspin/pointer").Pivot(0.5f, 0.68f).At(0, 360));

    private static Widget Sector(WinSpinVo slot)
    {
        // The arms are tried from the top, so the highest bound that fits wins: a multiple of 60
        // fails the first and turns red.
        var (colour, tone) = slot.multiple switch
        {
            >= 100 => ("yellow", Tone.Orange),
            >= 50 => ("red", Tone.Red),
            >= 25 => ("green", Tone.Green),
            >= 15 => ("purple", Tone.Purple),
            _ => ("blue", Tone.Blue),
        };
        // The wedge pivots at the middle of its lower edge and the label lies 236 out from the
        // same point, so turning the box swings both around the hub. The slot with id 8 is turned
        // by 90 degrees.
        return Ui.Box(
            Ui.Image($"winspin/sector@{colour}").Pivot(0.5f, 0),
            Kit.Outlined("", 34, tone).Saying($"x{slot.multiple}").Turned(-90).At(0, NumberRadius)).Turned(slot.id * SlotDegrees);
    }
}
