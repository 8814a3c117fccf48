namespace Pelora.Engine;

/// <summary>The words that set up a label in a template.</summary>
public static class LabelBuilding
{
    public static T Colored<T>(this T label, Color color) where T : Label
    {
        label.Color = color;
        return label;
    }

    /// <summary>
    /// Gives it a round outline and a drop of the same colour: the look of titles, buttons and counts. Call it again to recolour both.
    /// </summary>
    public static T Outlined<T>(this T label, Color color, float width = TextOutline.StandardWidth) where T : Label
    {
        label.Outline = new TextOutline(color, width);
        return label.Shadowed(color);
    }

    public static T Shadowed<T>(this T label, Color color, float drop = TextShadow.StandardDrop) where T : Label
    {
        label.Shadow = new TextShadow(color, drop);
        return label;
    }

    public static T Graded<T>(this T label, Color top, Color bottom) where T : Label
    {
        label.Gradient = new TextGradient(top, bottom);
        return label;
    }

    public static T Aligned<T>(this T label, TextAlign align, TextLevel level = TextLevel.Middle) where T : Label
    {
        (label.Align, label.Level) = (align, level);
        return label;
    }

    public static T Weighted<T>(this T label, FontWeight weight) where T : Label
    {
        label.Weight = weight;
        return label;
    }

    /// <summary>Makes it shrink rather than wrap, down to its smallest size; only a text too wide even then takes a second line.</summary>
    public static T OneLine<T>(this T label) where T : Label
    {
        label.Wrap = false;
        return label;
    }

    /// <summary>
    /// For what players have typed, such as names: shows markup as it is written, and breaks a word that no size fits between two
    /// letters, as a name has no syllables to respect.
    /// </summary>
    public static T Verbatim<T>(this T label) where T : Label
    {
        (label.Markup, label.BreaksWords) = (false, true);
        return label;
    }

    /// <summary>Gives it a text that is already translated, or needs no translation.</summary>
    public static T Saying<T>(this T label, string text) where T : Label
    {
        label.Text = text;
        return label;
    }

    public static T Arched<T>(this T label, float radius) where T : Label
    {
        label.ArcRadius = radius;
        return label;
    }
}
