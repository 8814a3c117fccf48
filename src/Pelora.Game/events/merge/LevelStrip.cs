/*
 * Shows the saved board level as a filled bar with one icon per level. The level is read from
 * LocalData.MergeShowLevel and never written here, so a new one must be saved before Advance is
 * called. Create builds the nodes, Start sets them to the saved level without animation, and
 * Advance plays one step: scroll, fill, swap shadow for picture, burst.
 */
namespace Pelora.Game;

/// <summary>The ten animals of the merge board along a scrolling bar: in colour as far as the board has got, as shadows beyond.</summary>
public sealed class LevelStrip : WidgetComponent
{
    private const float Distance = 112;
    private const float Middle = 337;
    /// <summary>
    /// The content's leftmost position. Added to the content's width it leaves the visible width,
    /// 1120 - 416 = 704.
    /// </summary>
    private const float LongLength = -416;
    private const float ReachedScale = 0.7f;
    private const float FillDelay = 0.2f;
    private const float FillSeconds = 0.5f;
    private const float ChangeSeconds = 0.3f;

    private readonly List<LevelIcon> levelIcons = [.. Enumerable.Range(1, MergeRules.TopLevel).Select(CreateIcon)];
    private ScrollArea contentRect = null!;
    private ProgressBar slider = null!;
    private Node sliderEff = null!;

    /// <summary>
    /// The saved level must lie between 1 and TopLevel, or the index falls outside the list.
    /// </summary>
    public Node CurrentIcon => levelIcons[Level - 1].Root;

    private static int Level => LocalData.MergeShowLevel;

    private static float Share => (Level - 1f) / (MergeRules.TopLevel - 1);

    public static LevelStrip Create()
    {
        const float Length = Distance * MergeRules.TopLevel, Height = 108;
        // One Distance shorter than the content, so the bar's ends, at -504 and 504, meet the
        // centres of the first and last icons.
        var strip = new LevelStrip { slider = Kit.Bar(Length - Distance, 26, Tone.Orange) };
        var content = Ui.Box(strip.slider).With(strip.levelIcons.Select(icon => icon.Root)).Size(Length, Height);
        strip.contentRect = Ui.Scroll(Axis.Horizontal, content).Size(Length + LongLength, Height);
        strip.sliderEff = Kit.Emitter(Bursts.Ring("yellow"), Bursts.Stars()).Hidden();
        return Ui.Box(Kit.DarkInset(Length + LongLength + 20, Height), strip.contentRect, strip.sliderEff).Add(strip);
    }

    /// <summary>Fills the bar up to a new level, and reveals its animal.</summary>
    public void Advance()
    {
        ScrollToLevel();
        contentRect.Enabled = false;
        slider.FillTo(Share, FillSeconds).Delay(FillDelay).Linear().Then(() =>
        {
            contentRect.Enabled = true;
            // The new level is left out here: it stays a shadow until ChangeNewIcon has shrunk it.
            ShowReached(Level - 1);
            Run(ChangeNewIcon(levelIcons[Level - 1]));
        });
    }

    public Tween ScrollToEnd(float seconds) => contentRect.Content.SlideXTo(LongLength, seconds);

    protected override void Start()
    {
        slider.Value = Share;
        ShowReached(Level);
        ScrollToLevel();
    }

    private static LevelIcon CreateIcon(int level)
    {
        string art = MergeRules.ArtOf(level);
        var ahead = Kit.Icon("kit/disc-blue", 80).With(Kit.Icon(art, 56).At(0, 3).Tinted(Color.Hex(0x06204c)));
        var reached = Kit.Icon("kit/button-round", 140).With(Kit.Icon(art, 100).At(0, 3)).Hidden();
        return new LevelIcon(Ui.Box(ahead, reached).At((level - (MergeRules.TopLevel + 1) / 2f) * Distance, 0), ahead.Node, reached.Node);
    }

    private void ScrollToLevel()
    {
        contentRect.StopMovement();
        // Level 5 gives 337 - 448 = -111. Levels 1 to 4 clamp to 0, and 8 to 10 to -416.
        contentRect.Position = new Vec2(Math.Clamp(Middle - Distance * (Level - 1), LongLength, 0), 0);
    }

    private void ShowReached(int count) => levelIcons[..count].ForEach(icon => icon.Reveal().Scaled(ReachedScale));

    private IEnumerator<Wait> ChangeNewIcon(LevelIcon icon)
    {
        // The pictures are swapped while the icon is small, which masks the jump.
        yield return Wait.For(icon.Root.ScaleTo(0.2f, ChangeSeconds));
        icon.Reveal().ScaleTo(ReachedScale, ChangeSeconds);
        yield return Wait.Seconds(0.1f);

        // The first tutorial about the strip has scrolled the icon out of sight by now.
        bool isInView = MathF.Abs(Node.ToLocal(icon.Root.WorldPosition).X) < contentRect.Widget.Width / 2;
        sliderEff.Hidden().Shown(isInView).WorldPosition = icon.Root.WorldPosition;
    }

    private sealed record LevelIcon(Node Root, Node Ahead, Node Reached)
    {
        public Node Reveal()
        {
            (Ahead.Active, Reached.Active) = (false, true);
            return Root;
        }
    }
}
