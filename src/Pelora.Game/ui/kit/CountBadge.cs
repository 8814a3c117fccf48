namespace Pelora.Game;

/// <summary>A count on a red disc that widens for long numbers, bumps when it changes and hides at 0.</summary>
public sealed class CountBadge : WidgetComponent
{
    private const float ArtSize = 48;
    private const float DigitWidth = 14;

    private Image disc = null!;
    private TextEx label = null!;

    /// <summary>The count that the label shows, if it shows one, so that setting the same count again writes no new text.</summary>
    private int? shownCount;

    public int Count
    {
        get;
        set
        {
            if (value != field && value > 0 && IsRunning)
            {
                label.Bump();
            }

            if (shownCount != value)
            {
                Show($"{value}");
                shownCount = value;
            }

            field = value;
            Node.Active = value > 0;
        }
    }

    /// <summary>Shows a few characters in place of a count.</summary>
    public void Show(string text)
    {
        label.Text = text;
        shownCount = null;
        disc.Size(ArtSize + Math.Max(text.Length - 1, 0) * DigitWidth, ArtSize);
        Node.Active = true;
    }

    internal static CountBadge Create(float size)
    {
        var badge = new CountBadge { disc = Kit.Sliced("kit/badge", ArtSize, ArtSize), label = Kit.Plain("", 27, Color.White) };
        return Ui.Box(badge.disc.Scaled(size / ArtSize).With(badge.label.At(0, 1))).Size(size, size).Hidden().Add(badge);
    }
}
