using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pelora.Desktop;

/// <summary>
/// Left to itself, the X library ends the program at any error that the X server reports, even one about a window of another program.
/// A program that asks for the copied player ID and closes before the game answers would so take the game down with it, as the answer
/// is written on a window that is gone. Such an error is logged and play goes on. The game's own window destroyed by another program
/// is told only by the errors of drawing on it: the game then quits in order, as when the window is closed. Any other error ends the
/// game as before.
/// </summary>
internal static unsafe class XErrors
{
    private const byte BadWindow = 3;
    private const byte BadDrawable = 9;

    // The requests by which the game hands what it copied to the program that asked for it.
    private const byte ChangeProperty = 18;
    private const byte SendEvent = 25;

    private static delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>> setHandler;
    private static delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int> before;
    private static nuint window;
    private static bool isWindowGone;

    /// <summary>Takes the X server's errors in hand for the game's window, where it is shown on an X server.</summary>
    public static void Follow(SDL_Window* gameWindow)
    {
        var properties = SDL_GetWindowProperties(gameWindow);
        if (SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0) == 0)
            return;
        if (!NativeLibrary.TryLoad("libX11.so.6", out var library) || !NativeLibrary.TryGetExport(library, "XSetErrorHandler", out var set))
            return;

        window = (nuint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>, delegate* unmanaged[Cdecl]<nint, ErrorEvent*, int>>)set;
        before = setHandler(&Report);
    }

    /// <summary>Gives the errors back to whoever had them before, while the window is still there to have errors.</summary>
    public static void Forget()
    {
        // Closing a window that is gone fails too, and may be reported as late as the last word to the server.
        if (before is null || isWindowGone)
            return;
        setHandler(before);
        before = null;
    }

    private static bool IsAboutAnotherWindow(ErrorEvent* error) =>
        error->ErrorCode == BadWindow && error->RequestCode is (ChangeProperty or SendEvent) && error->ResourceId != window;

    private static bool IsAboutTheGameWindow(ErrorEvent* error) =>
        error->ErrorCode is BadWindow or BadDrawable && error->ResourceId == window;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Report(nint display, ErrorEvent* error)
    {
        if (IsAboutTheGameWindow(error))
        {
            isWindowGone = true;
            Loop.Quit();
            return 0;
        }

        if (!IsAboutAnotherWindow(error))
            return before(display, error);

        // Each answer takes two requests, and a program that closes may leave many unanswered: the same line lets the log count them.
        Log.Warning($"Another program's window 0x{error->ResourceId:x} was gone when the game answered it");
        return 0;
    }

    /// <summary>The X library's report of an error, as far as the game reads it.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint ResourceId;
        public nuint Serial;
        public byte ErrorCode;
        public byte RequestCode;
        public byte MinorCode;
    }
}
