/*
 * Turns the window's SDL events into the engine's input, pause and quit calls, and switches text
 * entry on and off as the engine wants it. ReadEvents empties the queue before a frame's steps, so
 * that they see what has arrived; FollowTextFocus runs after them and picks up what they left in
 * Input.WantsText.
 */
using SDL;
using static SDL.SDL3;

namespace Pelora.Desktop;

internal sealed unsafe partial class GameWindow
{
    /// <summary>
    /// The state SDL was last asked for, so that it is called only on a change.
    /// </summary>
    private bool isTyping;

    /// <summary>
    /// Null feeds no key: a V or A without the shortcut ends there and comes as text input instead.
    /// Back alone ignores repeats, so a held Escape counts once while a held Backspace goes on.
    /// </summary>
    private static Key? KeyOf(in SDL_KeyboardEvent stroke) => stroke.key switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK when !stroke.repeat => Key.Back,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_V when IsShortcut(stroke) => Key.Paste,
        SDL_Keycode.SDLK_A when IsShortcut(stroke) => Key.SelectAll,
        _ => null,
    };

    // Control on most systems, Command on macOS.
    private static bool IsShortcut(in SDL_KeyboardEvent stroke) => (stroke.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void ReadEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    // The library reports the first finger as the left mouse button, so touch needs no cases of its own.
    private void Handle(SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.FeedMove(ToSurface(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FeedPress(ToSurface(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.FeedRelease(ToSurface(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.FeedWheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                Input.FeedKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Input.FeedText(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                // While paused, PlayFrame steps without drawing.
                Loop.SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Loop.SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_QUIT:
                Loop.Quit();
                break;
        }
    }

    private Vec2 ToSurface(float x, float y)
    {
        int width, height;
        // Mouse events come in window units, so the size is asked for in those and not in pixels,
        // as drawing does.
        SDL_GetWindowSize(display.Window, &width, &height);
        var surface = SurfaceIn(width, height);
        // Y is flipped to count up from the surface's bottom. With a surface 450 wide starting at
        // 175, x = 400 gives 225 / 450, half of Camera.SurfaceWidth; points in the surround fall
        // outside the surface's range.
        return new Vec2(x - surface.Left, surface.Bottom - y) * (Camera.SurfaceWidth / surface.Width);
    }

    private void FollowTextFocus()
    {
        if (isTyping == Input.WantsText)
            return;
        isTyping = Input.WantsText;
        _ = isTyping ? SDL_StartTextInput(display.Window) : SDL_StopTextInput(display.Window);
    }
}
