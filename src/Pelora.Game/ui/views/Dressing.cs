namespace Pelora.Game;

/// <summary>How a view makes its entrance, and what happens to the picture beneath it.</summary>
[Flags]
public enum Dressing
{
    None = 0,

    /// <summary>The view springs to its size.</summary>
    Pop = 1,

    /// <summary>What lies beneath is frozen and blurred.</summary>
    Blur = 2,

    /// <summary>A black mask darkens what lies beneath and swallows its taps.</summary>
    Mask = 4,

    /// <summary>The mask fades in.</summary>
    Fade = 8,

    /// <summary>For help pages.</summary>
    Dimmed = Mask | Fade,

    /// <summary>For dialogs.</summary>
    Dialog = Pop | Dimmed,

    /// <summary>For rewards.</summary>
    Blurred = Blur | Dimmed,
}
