namespace Pelora.Game;

/// <summary>The simulated advertisement: a poster for something that does not exist, which earns its reward after a few seconds.</summary>
public sealed partial class AdScreen(Action<bool> closed) : ServiceScreen<bool>(closed)
{
    public const float Seconds = 5;

    private static readonly Poster[] Posters =
    [
        new("soda", Tone.Orange, "fish/clownfish", "fish/puffer"),
        new("cereal", Tone.Green, "fish/tang", "fish/turtle"),
    ];

    private static int showings;

    private ProgressBar countdown = null!;
    private ButtonEx collect = null!;
    private bool isWatched;

    public static void Show(Action<bool> closed)
    {
        var screen = new AdScreen(closed);
        screen.Present(screen.Layout(Posters[showings++ % Posters.Length]));

        // A real advertisement sends the game to the background, and the game counts on that one pause.
        if (!Loop.IsPaused)
        {
            Loop.SetPaused(true);
            Loop.SetPaused(false);
        }
    }

    protected override void OnCreated()
    {
        ShowTimeLeft(Seconds);
        Tween.Value(Seconds, 0, Seconds, ShowTimeLeft).Eased(Ease.Linear).Unscaled().For(this).Then(OfferReward);
    }

    protected override void Dismiss() => Answer(isWatched);

    private void Collect() => Dismiss();

    private void ShowTimeLeft(float seconds)
    {
        countdown.Value = 1 - seconds / Seconds;
        countdown.Caption.Text = LanguageManager.Format("simulated.ad.countdown", Units.Seconds((int)MathF.Ceiling(seconds)));
    }

    private void OfferReward()
    {
        isWatched = true;
        countdown.Hidden();
        collect.Shown();
    }

    /// <param name="Name">Names its picture and its texts.</param>
    private sealed record Poster(string Name, Tone Tone, string LeftFan, string RightFan);
}
