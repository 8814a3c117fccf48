using SDL;
using static SDL.SDL3;

namespace Pelora.Desktop;

/// <summary>
/// Windows and macOS start the game from an icon, with no terminal to print to, so there the reason why it will not start is also
/// shown in a box of the system's own.
/// </summary>
internal static unsafe class RefusalBox
{
    public static void Show(string reason)
    {
        if (!OperatingSystem.IsWindows() && !OperatingSystem.IsMacOS())
            return;

        // The printed line goes on from "Pelora: ", and the box has the name for its title.
        var sentence = reason is [var first, .. var rest] ? char.ToUpperInvariant(first) + rest : reason;
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Pelora", sentence, null);
    }
}
