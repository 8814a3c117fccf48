namespace Pelora.Game;

/// <summary>A bar that fills from the left, with a caption across it.</summary>
public sealed class ProgressBar : WidgetComponent
{
    private const float ArtHeight = 44;
    private const float FillHeight = 34;
    private const float Rim = (ArtHeight - FillHeight) / 2;

    private Image track = null!;
    private Image fill = null!;

    public TextEx Caption { get; private init; } = null!;

    /// <summary>How full it is, from 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);

            // Any progress at all shows as a whole round end, never as a sliver.
            fill.Shown(field > 0).Size(float.Lerp(FillHeight, track.Widget.Width - 2 * Rim, field), FillHeight);
        }
    }

    /// <summary>Fills it to that share and writes "3/10" on it.</summary>
    public void Set(int count, int total)
    {
        Value = total > 0 ? (float)count / total : 0;
        Caption.Text = $"{count}/{total}";
    }

    public Tween FillTo(float value, float seconds) => Tween.To(() => Value, share => Value = share, value, seconds).For(Node);

    /// <summary>Where, from the middle of the bar, the fill ends at that share: the place for a milestone.</summary>
    public float XAt(float share) =>
        (Rim + float.Lerp(FillHeight, track.Widget.Width - 2 * Rim, share)) * track.Node.Scale.X - Widget.Width / 2;

    /// <summary>Fills the rest of the bar with a rival's colour.</summary>
    public ProgressBar Against(Tone rival)
    {
        var rest = Ui.Image($"kit/bar-{Ink.Suffix(rival)}").Size(track.Widget.Width - 2 * Rim, FillHeight);
        track.With(rest);
        rest.Node.MoveToBack();
        return this;
    }

    internal static ProgressBar Create(float width, float height, Tone tone)
    {
        float scale = height / ArtHeight;
        var bar = new ProgressBar
        {
            fill = Ui.Image($"kit/bar-{Ink.Suffix(tone)}").Anchored(Anchors.Left).Pivot(0, 0.5f).At(Rim, 0),
            track = Kit.Sliced("kit/bar-track", width / scale, ArtHeight).Scaled(scale),
            Caption = Kit.Outlined("", MathF.Max(height * 0.58f, 20)),
        };
        bar.Value = 0;
        return Ui.Box(bar.track.With(bar.fill), bar.Caption).Size(width, height).Add(bar);
    }
}
