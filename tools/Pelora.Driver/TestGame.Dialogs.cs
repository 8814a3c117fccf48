namespace Pelora.Driver;

/// <summary>How the open dialogs read: their titles as titles, and the captions of their buttons as one set.</summary>
public sealed partial class TestGame
{
    /// <summary>The captions of one dialog read as one size while the largest is at most this much larger than the smallest.</summary>
    public const float MostCaptionSpread = 1.15f;

    /// <summary>A title shown at less than this share of its size no longer stands out from the text beneath it.</summary>
    public const float LeastTitleShare = 0.8f;

    /// <summary>
    /// Fails on a dialog whose title takes two lines or shrinks below <see cref="LeastTitleShare"/> of its size, and on one whose
    /// buttons on its panel show their captions at sizes further apart than <see cref="MostCaptionSpread"/>.
    /// </summary>
    public TestGame CheckDialogsRead()
    {
        var faults = Scene.FindAll<DialogFrame>().Where(frame => frame.Node.ActiveInScene)
            .SelectMany(frame => TitleFaults(frame).Concat(CaptionFaults(frame)))
            .ToList();
        return faults.Count > 0 ? throw new GameFailure(string.Join('\n', faults)) : this;
    }

    private static IEnumerable<string> TitleFaults(DialogFrame frame)
    {
        var title = frame.Title;
        if (!title.Enabled || title.Text.Length == 0)
        {
            yield break;
        }

        if (title.LineCount > 1)
        {
            yield return $"The title \"{string.Join(" / ", title.Lines)}\" of {frame.Node.Path} takes {title.LineCount} lines.";
        }
        else if (title.ShownFontSize < title.FontSize * LeastTitleShare)
        {
            yield return $"The title \"{title.Text}\" of {frame.Node.Path} is shown at {title.ShownFontSize:0} of {title.FontSize:0}.";
        }
    }

    /// <summary>A banner or a strip that hangs below the panel is a card of its own, and its buttons are not the dialog's.</summary>
    private static IEnumerable<string> CaptionFaults(DialogFrame frame)
    {
        var panel = ScreenRect(frame.Widget);
        var captions = frame.Node.GetAllInChildren<ButtonEx>()
            .Where(button => button.HasCaption && button.Node.ActiveInScene && button.Caption.Enabled && button.Caption.Text.Length > 0
                && panel.Contains(ScreenRect(button.Widget).Center))
            .Select(button => button.Caption)
            .ToList();
        if (captions.Count < 2)
        {
            yield break;
        }

        var (smallest, largest) = (captions.MinBy(label => label.ShownFontSize)!, captions.MaxBy(label => label.ShownFontSize)!);
        if (largest.ShownFontSize > smallest.ShownFontSize * MostCaptionSpread)
        {
            yield return $"The buttons of {frame.Node.Path} read at different sizes: \"{smallest.Text}\" at {smallest.ShownFontSize:0}"
                + $" beside \"{largest.Text}\" at {largest.ShownFontSize:0}.";
        }
    }
}
