/*
 * Create hands its label to the component, which rewrites the text on being enabled and then once
 * a second.
 */
namespace Pelora.Game;

/// <summary>Says, while it is shown, how long it is until the device's next day.</summary>
public sealed class MidnightCountdown(TextEx label) : WidgetComponent
{
    public static MidnightCountdown Create(float width)
    {
        var label = Kit.Title("", 30).Stretch(new Margins(84, 6, 20, 6));
        var clock = Kit.Icon("kit/clock", 64).Anchored(Anchors.Left).At(48, 2);
        return Kit.DarkInset(width, 88).With(label, clock).Node.Add(new MidnightCountdown(label));
    }

    protected override void OnEnabled()
    {
        UpdateCountDown();
        Every(1, UpdateCountDown);
    }

    private void UpdateCountDown()
    {
        // The clock is read once, so both uses agree: 23:59:30 leaves 30 seconds, and midnight
        // itself a full day.
        var now = GlobalUtil.Now;
        label.Text = LanguageManager.Format("2001003", CountdownLabel.Describe(now.Date.AddDays(1) - now));
    }
}
