namespace Pelora.Game;

/// <summary>
/// A screen of a simulated service. It is no view: like the real thing it lies over everything, outlives a scene change and takes all
/// input, and the game stands still beneath it. Whatever moves on it must therefore go by unscaled time.
/// </summary>
public abstract class ServiceScreen : WidgetComponent
{
    private const int FirstOrder = 9000;
    private const int OrdersPerScreen = 100;
    private const float ShadeAlpha = 0.7f;

    private static readonly List<ServiceScreen> Open = [];
    private static float heldTimeScale;

    /// <summary>The screen that has the player's attention, if any.</summary>
    public static ServiceScreen? Top => Open.LastOrDefault();

    /// <summary>The back key and the red button.</summary>
    protected abstract void Dismiss();

    /// <summary>A dialog over a dimmed game, with a line beneath it that says what is only pretended.</summary>
    protected Widget Sheet(string title, string noticeId, float height, params IEnumerable<IHasNode?> children) => Ui.Screen(
        Ui.Fill(Color.Black.WithAlpha(ShadeAlpha)).Stretch().Blocking(),
        Kit.Frame(title, height, Dismiss, children).At(0, 40).With(new Arrival()),
        SimulatedNotice(noticeId).At(0, -height / 2 - 44));

    protected static Widget SimulatedNotice(string noticeId) => Ui.Box(
        Kit.DarkInset(640, 84).At(0, -12).With(Kit.Title(noticeId, 24).Size(600, 40).At(0, -8)),
        Kit.Tile(250, 56, Tone.Purple).At(0, 32).With(Kit.Title("simulated.tag", 26, Tone.Purple).Size(220, 40).At(0, 3)));

    protected void Present(Widget layout)
    {
        var canvas = Ui.Canvas(GetType().Name, FirstOrder + Open.Count * OrdersPerScreen).With(layout, this);
        canvas.Node.GetAllInChildren<Animator>(includeInactive: true).ForEach(animator => animator.IsUnscaled = true);
        Scene.Keep(canvas);
    }

    protected override void OnEnabled()
    {
        if (Open.Count == 0)
        {
            (heldTimeScale, Time.Scale) = (Time.Scale, 0);
        }

        Open.Add(this);
        UIManager.UI.lockWindow++;
    }

    protected override void OnDisabled()
    {
        UIManager.UI.lockWindow--;
        Open.Remove(this);
        if (Open.Count == 0)
        {
            Time.Scale = heldTimeScale;
        }
    }

    protected override void Update()
    {
        if (Input.BackPressed && Top == this)
        {
            Dismiss();
        }
    }

    private sealed class Arrival : Component
    {
        private const float StartScale = 0.85f;
        private const float Seconds = 0.25f;

        protected override void OnEnabled() => Node.Scaled(StartScale).ScaleTo(1, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}

/// <summary>A service's screen that ends with one answer, which is given once the game is running again.</summary>
public abstract class ServiceScreen<TAnswer>(Action<TAnswer> answered) : ServiceScreen
{
    private bool hasAnswered;

    protected void Answer(TAnswer answer)
    {
        if (!hasAnswered)
        {
            hasAnswered = true;
            Node.Destroy();
            Loop.Post(() => answered(answer));
        }
    }
}
