/*
 * Turns the tap, drag, back and type commands into calls on the session's game, with each pixel
 * point going through OnSurface first.
 */
namespace Pelora.Playtest;

/// <summary>What a player can do. Points are pixels of a screenshot, counted from its top left corner.</summary>
internal static class InputCommands
{
    private const float UnitsPerPixel = Camera.SurfaceWidth / Screenshot.StandardWidth;

    [Command("tap")]
    private static void Tap(Session session, string name) => session.Game.Tap(name);

    [Command("tap")]
    private static void Tap(Session session, float x, float y) => session.Game.Tap(OnSurface(x, y));

    [Command("drag")]
    private static void Drag(Session session, float x, float y, float toX, float toY) =>
        session.Game.Drag(OnSurface(x, y), OnSurface(toX, toY));

    [Command("back")]
    private static void Back(Session session) => session.Game.Back();

    [Command("type")]
    private static void Type(Session session, string text) => session.Game.Type(text);

    /// <summary>
    /// Scales pixels to surface units and flips the vertical axis, because the surface counts up
    /// from its bottom: y = 0 gives SurfaceHeight, and a larger y gives less.
    /// </summary>
    private static Vec2 OnSurface(float x, float y) => new(x * UnitsPerPixel, Camera.SurfaceHeight - y * UnitsPerPixel);
}
