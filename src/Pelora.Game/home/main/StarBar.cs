/*
 * Draws an aquarium's badge, beauty bar and stars, and animates changes between two standings.
 * Show works out the fill within the current star's segment and either sets it or picks a run:
 * Climb fills the segment before the new star lights, Drop empties it before a star goes out, and
 * RunTo moves within it. lastStar is the memory between calls; it is updated before the animation
 * starts, and the callbacks read it.
 */
namespace Pelora.Game;

/// <summary>The aquarium's badge, the bar that its beauty fills on the way to the next star, and the stars it has.</summary>
public sealed class StarBar : WidgetComponent
{
    public const int MaxStars = 3;
    public const float MarksX = 188;

    /// <summary>The two ends of the bar lie under the badge and the flower.</summary>
    private const float starProgressMin = 0.15f, starProgressMax = 0.85f;

    private const float MarkScale = 0.29f;
    private const float MarkSize = 170;
    private const float MarkPitch = 48;
    private const float MarkSeconds = 0.2f;
    private const float RefillDelay = 0.5f;
    private const float ChangeSeconds = 0.5f;

    private readonly Image[] stars = [.. Enumerable.Range(0, MaxStars).Select(index => Mark("kit/star", index))];
    private Image worldIcon = null!;
    private ProgressBar starProgress = null!;

    /// <summary>The flower that beauty flies to.</summary>
    public Image happyPos { get; private set; } = null!;

    /// <summary>The stars that it shows, or will when its animation ends.</summary>
    public int lastStar { get; private set; }

    public float Fill => starProgress.Value;

    public static StarBar Create(Action onTap)
    {
        var bar = new StarBar();
        // The sockets are added before the stars at the same places, so a star that is shown
        // covers its socket.
        var face = Ui.Box(
            Kit.Sliced("kit/pill", 250, 60).At(MarksX - 40, 0),
            bar.starProgress = Kit.Bar(352, 46, Tone.Orange).At(-88, 0),
            bar.worldIcon = Kit.Icon(null, 92).At(-226, 0),
            bar.happyPos = Kit.Icon("home/beauty", 84).At(74, 0))
            .With(Enumerable.Range(0, MaxStars).Select(index => Mark("home/star-socket", index))).With(bar.stars).Size(550, 80);
        return Kit.Tappable(face, onTap).Named(nameof(StarBar)).Node.Add(bar);
    }

    /// <summary>The beauty at which an aquarium earns that star; 0 for none.</summary>
    public static int Threshold(SceneVo scene, int star) => star switch { 0 => 0, 1 => scene.Star1, 2 => scene.Star2, _ => scene.Star3 };

    /// <summary>Shows an aquarium's standing, running there from the last one if <paramref name="animated"/>.</summary>
    public void Show(SceneVo scene, int currStar, int beauty, bool animated)
    {
        // At three stars both thresholds are Star3; the isComplete check keeps progress from being
        // divided by that zero span.
        int floor = Threshold(scene, currStar), next = Threshold(scene, currStar + 1);
        bool isComplete = currStar == MaxStars;
        // With one star, thresholds of 100 and 200 and a beauty of 125, a quarter of the segment
        // is done: 0.15 + 0.7 * 0.25 = 0.325.
        float progress = isComplete ? 1 : float.Lerp(starProgressMin, starProgressMax, (float)(beauty - floor) / (next - floor));
        worldIcon.Sprite = Art.Load($"Texture/Map/icon_{scene.Id}");
        starProgress.Caption.Text = isComplete ? $"{beauty}" : $"{beauty}/{next}";

        // Taken before lastStar is overwritten. Without animation old and new are equal.
        int oldStar = animated ? lastStar : currStar;
        lastStar = currStar;
        starProgress.StopTweens();
        // Starts from the old stars, so that Climb and Drop can change the marks when the bar
        // reaches its end.
        ShowMarks(oldStar);
        if (!animated)
            starProgress.Value = progress;
        else if (currStar > oldStar)
            Climb(progress);
        else if (currStar < oldStar)
            Drop(progress, wasComplete: oldStar == MaxStars);
        else
            RunTo(progress);
    }

    public void ShowHappyValue(int change)
    {
        var figure = Kit.Outlined("", 40, Tone.Purple).At(happyPos.Node.Place + new Vec2(0, -58));
        figure.Text = change > 0 ? $"+{change}" : $"{change}";
        this.With(figure);
        figure.Scaled(0.5f).ScaleTo(1, ChangeSeconds).Eased(Ease.OutBack).Then(figure.Node.Destroy);
    }

    /// <summary>
    /// Centres the middle mark on MarksX, which puts the three at 140, 188 and 236.
    /// </summary>
    private static Image Mark(string art, int index) => Kit.Icon(art, MarkSize).Scaled(MarkScale).At(MarksX + (index - 1) * MarkPitch, 1);

    /// <summary>The bar runs its own length in a second.</summary>
    private Tween RunTo(float fill, float extraSeconds = 0) => starProgress.FillTo(fill, MathF.Abs(fill - Fill) + extraSeconds);

    private void ShowMarks(int count)
    {
        foreach (var (index, star) in stars.Index())
            star.Shown(index < count);
    }

    private void Climb(float progress)
    {
        FireBaseManager.Instance.PutEvent("StarUp_Value", "Value", $"{lastStar}");
        SoundManager.Play("StarAddSound");
        RunTo(starProgressMax).Then(() =>
        {
            ShowMarks(lastStar);
            // lastStar is at least 1 here, since Climb runs only after a rise. A rise of two stars
            // lights both marks but pulses just the higher one, after a single run of the bar.
            var star = stars[lastStar - 1];
            star.ScaleTo(1.3f, MarkSeconds).Then(() => star.ScaleTo(MarkScale, MarkSeconds));
            starProgress.Value = lastStar == MaxStars ? 1 : starProgressMin;
            // The length is measured from the value just set: a progress of 0.5 from 0.15 takes
            // 0.35 + 0.5 seconds, after a wait of 0.5.
            RunTo(progress, RefillDelay).Delay(RefillDelay);
        });
    }

    private void Drop(float progress, bool wasComplete)
    {
        FireBaseManager.Instance.PutEvent("StarDown_Value", "Value", $"{lastStar}");
        // A complete bar stands at 1, beyond any segment, so it skips the emptying and goes
        // straight to the top of the lower segment.
        if (wasComplete)
            RunDownFromTop();
        else
            RunTo(starProgressMin).Then(RunDownFromTop);

        void RunDownFromTop()
        {
            ShowMarks(lastStar);
            // Losing a star means coming down from the upper end of the segment below it.
            starProgress.Value = starProgressMax;
            RunTo(progress);
        }
    }
}
