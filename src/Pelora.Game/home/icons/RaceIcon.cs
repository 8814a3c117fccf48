/*
 * Adds a two-sided bar and sparkles to the event icon and keeps them in step with the race. After
 * a level, OneOnOneInit puts the bar back to the earlier standing and UpdateOneOnOneSlider moves
 * it to the new one. Between the two, canUpdateSlider keeps Refresh from giving the new standing
 * away. The rival's score is brought up to date before the bar is set from it.
 */
namespace Pelora.Game;

/// <summary>The race's icon. While a race runs it shows who leads, as a tug of war between blue and red.</summary>
public sealed class RaceIcon : EventIcon
{
    /// <summary>
    /// The bar has three resting places and tells who leads, not by how much.
    /// </summary>
    private const float Behind = 0.3f, Level = 0.5f, Ahead = 0.7f;
    private const float SlideSeconds = 0.2f;
    private const float RacingScale = 0.8f;
    private const float RacingLift = 12;

    private ProgressBar sliderOneOnOne = null!;
    private Node leadSparkles = null!;
    private Vec2 restingPlace;

    /// <summary>False while the bar waits for the last level's points to fly in.</summary>
    public bool canUpdateSlider { get; set; }

    public float Lead => sliderOneOnOne.Value;

    public static RaceIcon Create(Action onTap)
    {
        var icon = Build(new RaceIcon(), "race", EventStatus.Race, onTap);
        // Refresh places the picture from this point each time; adding the lift to its current
        // place would raise it further at every refresh.
        icon.restingPlace = icon.Picture.Node.Place;
        return icon;
    }

    /// <summary>Shows the race as it stood before the last level.</summary>
    public void OneOnOneInit()
    {
        canUpdateSlider = false;
        UpdateRival();
        // Takes the last level's gain off again, a negative one counting as none. With 12 points,
        // 3 of them new, against 10, it compares 9 and shows Behind; the later update compares 12
        // and slides to Ahead.
        sliderOneOnOne.Value = LeadWith(LocalData.OneOnOnePlayerItemNum - Math.Max(GameData.OneOnOnePlayerGetItemNum, 0));
    }

    public void UpdateOneOnOneSlider(bool animated)
    {
        UpdateRival();
        float lead = LeadWith(LocalData.OneOnOnePlayerItemNum);
        if (animated)
            sliderOneOnOne.FillTo(lead, SlideSeconds).Then(() => canUpdateSlider = true);
        else
            (sliderOneOnOne.Value, canUpdateSlider) = (lead, true);
    }

    public override void Refresh()
    {
        UpdateRival();
        base.Refresh();

        bool isRacing = LocalData.OneOnOneIsGaming;
        sliderOneOnOne.Shown(isRacing);
        // A tie sparkles too, though the bar then stands in the middle.
        leadSparkles.Shown(isRacing && LocalData.OneOnOnePlayerItemNum >= LocalData.OneOnOneOtherItemNum);
        Picture.Scaled(isRacing ? RacingScale : 1).At(restingPlace + new Vec2(0, isRacing ? RacingLift : 0));
        if (canUpdateSlider)
            sliderOneOnOne.Value = LeadWith(LocalData.OneOnOnePlayerItemNum);
        else if (Race.TimeLeft < TimeSpan.Zero)
            sliderOneOnOne.Value = Race.IsWinning ? Ahead : Behind;
    }

    protected override IHasNode BuildOverlay() => Ui.Box(
        leadSparkles = Kit.Sparkles(150, count: 5).At(0, MedallionY),
        sliderOneOnOne = Kit.Bar(96, 24, Tone.Blue).Against(Tone.Red).At(0, -17));

    private static float LeadWith(int points) => (points - LocalData.OneOnOneOtherItemNum) switch { > 0 => Ahead, 0 => Level, _ => Behind };

    private static void UpdateRival()
    {
        if (LocalData.OneOnOneIsGaming)
            DataUtil.OneOnOneGetOtherScore();
    }
}
