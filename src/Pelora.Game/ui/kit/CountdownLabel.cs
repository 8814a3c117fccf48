namespace Pelora.Game;

/// <summary>The time left to something, refreshed once a second while it is shown: days, then a digit clock, then an end text.</summary>
public sealed class CountdownLabel : WidgetComponent
{
    public const string FinishedText = "2017007";

    private const string DaysText = "2005007";

    private Func<TimeSpan>? timeLeft;
    private string endTextId = FinishedText;
    private Action? onEnded;

    public TextEx Label { get; private init; } = null!;

    /// <summary>The same wording, for a label of any other look.</summary>
    public static string Describe(TimeSpan left, string endTextId = FinishedText) => left switch
    {
        { Ticks: <= 0 } => LanguageManager.GetText(endTextId),
        { Days: > 0 } => LanguageManager.GetText(DaysText, left.Days),
        _ => $"{left.Hours:D2}:{left.Minutes:D2}:{left.Seconds:D2}",
    };

    /// <summary>Minutes and seconds, with all the hours before them if there are any: "04:59", "25:10:00".</summary>
    public static string Clock(TimeSpan left) =>
        (left.TotalHours >= 1 ? $"{(int)left.TotalHours:D2}:" : "") + $"{left.Minutes:D2}:{left.Seconds:D2}";

    /// <param name="timeLeft">Asked once a second, so the caller decides which clock counts.</param>
    /// <param name="endTextId">Shown when no time is left.</param>
    /// <param name="onEnded">Runs once, the first time that none is.</param>
    public void Count(Func<TimeSpan> timeLeft, string endTextId = FinishedText, Action? onEnded = null)
    {
        (this.timeLeft, this.endTextId, this.onEnded) = (timeLeft, endTextId, onEnded);
        Tick();
    }

    /// <summary>Stops counting and shows a text.</summary>
    public void Show(string textId)
    {
        timeLeft = null;
        Label.TextId = textId;
    }

    internal static CountdownLabel Create(float width, bool withClock)
    {
        var countdown = new CountdownLabel { Label = Kit.Plain("", 24, Color.White) };
        var pill = Kit.Pill(countdown.Label, width);
        if (withClock)
        {
            countdown.Label.Stretch(new Margins(34, 2, 12, 2));
            pill.With(Kit.Icon("kit/clock", 54).Anchored(Anchors.Left).At(6, 3));
        }

        return pill.Node.Add(countdown);
    }

    protected override void OnEnabled()
    {
        Every(1, Tick);
        Tick();
    }

    private void Tick()
    {
        if (timeLeft?.Invoke() is not { } left)
        {
            return;
        }

        Label.Text = Describe(left, endTextId);
        if (left <= TimeSpan.Zero)
        {
            (var ended, onEnded) = (onEnded, null);
            ended?.Invoke();
        }
    }
}
