using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelora.Desktop;

/// <summary>The game's window: steps the engine sixty times a second and shows the surface centred in it.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const float ShareOfScreenHeight = 0.9f;
    private const int PreferredHeight = 960;
    private const int IconPixels = 128;

    /// <summary>Rasterising more than this in one frame would be seen as a stall.</summary>
    private static readonly TimeSpan RasterisingPerFrame = TimeSpan.FromMilliseconds(4);

    /// <summary>After a longer stall the game slows down instead of racing to catch up.</summary>
    private const int MostStepsPerFrame = 5;

    /// <summary>The library's hint that lets it take the mouse from the X input extension; the binding has no name for it.</summary>
    private const string XInputHint = "SDL_VIDEO_X11_XINPUT2";

    /// <summary>Where the D-Bus client looks for the session bus, and an address of one that leads nowhere.</summary>
    private const string SessionBusVariable = "DBUS_SESSION_BUS_ADDRESS";
    private const string NoSessionBus = "unix:path=/dev/null";

    private static readonly SKColor Surround = new(0x04, 0x21, 0x3f);

    private readonly Display display;
    private readonly FrameCosts costs = new();
    private readonly Action draw;
    private bool hasPicture;

    /// <summary>
    /// Whether the picture handed to the driver last is still to be shown. It is shown once the loop has time to spare, or else once the
    /// next frame is put together: the driver paints it meanwhile, so that a frame that runs late does not wait for the one before.
    /// </summary>
    private bool showing;

    public GameWindow()
    {
        ShaderCache.TurnOffWhereNoRoom();
        Allocator.SetUp();
        var icon = PaintIconAside();
        SDL_SetAppMetadata("Pelora", Device.Current.AppVersion, "pelora");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // With the X input extension the library hears each button twice, from the device itself and from the pointer it drives, and
        // makes one click of them only while the two arrive interleaved. A window manager that holds the pointer's press to focus or
        // raise the window lets the device's press and release through first, and one click then comes as two. The X server's own
        // events come from the pointer alone, once, and a touch screen or a pen still moves the pointer.
        SDL_SetHint(XInputHint, "0");

        StartNoSessionBus();

        // With no display the library falls back on a driver that shows nothing, unless it is told not to.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new StartupException("there is no display to open a window on.");

        display = Display.Open("Pelora", SizeThatFitsTheScreen());
        XErrors.Follow(display.Window);
        draw = Draw;
        SDL_SetWindowMinimumSize(display.Window, 240, 400);
        Renderer.RasterisingPerFrame = RasterisingPerFrame;
        Renderer.BeforeCopyingCanvas = () => ShowPending();
        Renderer.StartPainting = display.StartPainting;
        Renderer.AfterLettingGo = Allocator.GiveBackSoon;
        Scene.Changed = AfterSceneChange;
        int width, height;
        SDL_GetWindowSizeInPixels(display.Window, &width, &height);
        Renderer.WindowSurface = SurfaceIn(width, height);
        Rehearse();
        SetIcon(icon);
    }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var stepsDone = 0L;
        while (!Loop.WantsToQuit)
        {
            var stepsDue = clock.Elapsed.TotalSeconds * Time.StepsPerSecond - stepsDone;
            if (stepsDue < 0)
            {
                // Showing waits for the driver to finish painting, so the time left is read again afterwards.
                if (!ShowPending())
                    SDL_DelayNS((ulong)(-stepsDue * 1e9 / Time.StepsPerSecond));
                continue;
            }
            ReadEvents();
            stepsDone += (long)stepsDue + 1;
            PlayFrame((int)Math.Min(stepsDue + 1, MostStepsPerFrame));
        }
        using var process = Process.GetCurrentProcess();
        Log.Info($"{costs}, at most {process.PeakWorkingSet64 >> 20} MB of memory");
        Log.Info($"At the end: {MemoryByOwner}");
    }

    /// <summary>
    /// Where the system names no session bus, the library's D-Bus client forks a child to start one. Until it runs the bus's starter,
    /// that child is a copy of the game, and under the C library's heap checks some were seen to hang before they did. The game needs no
    /// bus, so there it names one that leads nowhere, which the client gives up on at once; a desktop that has a bus keeps it.
    /// </summary>
    private static void StartNoSessionBus()
    {
        if (!OperatingSystem.IsLinux() || SDL_getenv_unsafe(SessionBusVariable) is { Length: > 0 })
            return;

        // The client's other place to look: where the user's service manager keeps the bus.
        if (SDL_getenv_unsafe("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && Path.Exists(Path.Combine(runtime, "bus")))
            return;

        SDL_setenv_unsafe(SessionBusVariable, NoSessionBus, 1);
    }

    /// <summary>What the game holds now, owner by owner.</summary>
    internal string MemoryByOwner => MemoryReport.Line(display);

    /// <summary>Draws the picture of a step into the window, for whoever steps the game in place of <see cref="Run"/>.</summary>
    internal Action Drawing => draw;

    /// <summary>Shows the picture drawn last, after taking the window's events.</summary>
    internal void Show()
    {
        ReadEvents();
        ShowPending();
    }

    /// <summary>
    /// Takes the window's events, and leaves the picture drawn last to be shown when the next is put together, as the window does
    /// when one frame follows another with no time to spare.
    /// </summary>
    internal void ShowWithNext() => ReadEvents();

    /// <summary>Shows the picture handed to the driver last, unless it is shown already, and tells whether it was still to show.</summary>
    internal bool ShowPending()
    {
        if (!showing)
            return false;
        showing = false;
        display.Present();
        return true;
    }

    /// <summary>A copy of the picture drawn last, for whoever wants to look at what the window showed.</summary>
    internal SKImage Snapshot() => display.Snapshot();

    /// <summary>Paints the window's surface by other means than the game's, and shows it.</summary>
    internal void ShowPainted(Action<SKCanvas, SKRect> paint)
    {
        if (display.BeginFrame() is { } canvas)
        {
            var window = canvas.DeviceClipBounds;
            paint(canvas, SurfaceIn(window.Width, window.Height));
            Flush();
        }
        Show();
    }

    public void Dispose()
    {
        // What the constructor hooked into the engine goes with the window.
        Renderer.RasterisingPerFrame = null;
        Renderer.WindowSurface = null;
        Renderer.BeforeCopyingCanvas = null;
        Renderer.StartPainting = null;
        Renderer.AfterLettingGo = null;
        Scene.Changed = null;
        XErrors.Forget();
        display.Dispose();
        SDL_Quit();
    }

    private static SKSizeI SizeThatFitsTheScreen()
    {
        var screen = SDL_GetPrimaryDisplay();
        var height = PreferredHeight * Math.Max(SDL_GetDisplayContentScale(screen), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(screen, &usable))
            height = Math.Min(height, usable.h * ShareOfScreenHeight);
        return new SKSizeI((int)MathF.Round(height * Camera.SurfaceWidth / Camera.SurfaceHeight), (int)height);
    }

    /// <summary>Where the game surface lies in a window of that size.</summary>
    private static SKRect SurfaceIn(int width, int height) =>
        SKRect.Create(width, height).AspectFit(new SKSize(Camera.SurfaceWidth, Camera.SurfaceHeight));

    private void PlayFrame(int steps)
    {
        var began = Stopwatch.GetTimestamp();
        hasPicture = false;
        for (var left = steps; left > 0 && !Loop.WantsToQuit; left--)
            Loop.Step(left == 1 && !Loop.IsPaused ? draw : null);
        FollowTextFocus();
        if (!hasPicture)
            return;
        costs.Add(Stopwatch.GetElapsedTime(began));
        if (costs.Frames == 1 && ShowPending())
        {
            LogStartUp();
            Log.Info($"At the first frame: {MemoryByOwner}");
        }
    }

    private void Draw()
    {
        if (!DrawPicture())
            return;
        Flush();
        hasPicture = true;
    }

    /// <summary>Puts the picture of the step on the window's canvas, without handing it on, and tells whether there was a canvas.</summary>
    internal bool DrawPicture()
    {
        if (display.BeginFrame() is not { } canvas)
            return false;
        var window = canvas.DeviceClipBounds;
        var surface = SKRectI.Round(SurfaceIn(window.Width, window.Height));
        Renderer.WindowSurface = surface;
        Renderer.Draw(canvas, surface);

        // Drawn after the game's picture: a shock wave hands what it drew aside to the driver while the picture before is still to be
        // shown, and the drawing library hands over all that it was given so far with it. A surround drawn first went too, and the
        // driver painted it over the picture still to be shown, so that a wider window showed nothing else while a wave spread.
        if (surface != window)
        {
            canvas.Save();
            canvas.ClipRect(surface, SKClipOperation.Difference);
            canvas.Clear(Surround);
            canvas.Restore();
        }

        return true;
    }

    /// <summary>
    /// Hands what <see cref="DrawPicture"/> put on the canvas to whatever paints it, once the picture before it is shown, as the two
    /// share the canvas.
    /// </summary>
    internal void Flush()
    {
        ShowPending();
        display.Flush();
        showing = true;
    }

    /// <summary>Draws once, unseen, what makes the graphics driver build something new, so that no frame of play waits for it.</summary>
    private void Rehearse()
    {
        if (display.BeginFrame() is not { } canvas)
            return;
        canvas.Clear(Surround);
        Ripple.Rehearse(canvas);
        DrawContext.Rehearse(canvas);

        // Handed over first: a clear of the whole canvas drops whatever was drawn on it before and not yet handed over.
        display.Flush();
        canvas.Clear(Surround);
        display.Flush();
    }

    /// <summary>Housekeeping behind the loading overlay, once a new scene is built.</summary>
    internal static void AfterSceneChange()
    {
        // Left to itself, the first collection after a change of scene falls in play, and one that fell at the height of a blast held
        // its frame for 9 ms. Collected now, what the scene built is old, what the last scene left is gone before its pages are given
        // back, and the next collection comes only once play has allocated as much again. The runtime hands back the pages that the
        // dead objects took only when asked to: otherwise it keeps them for objects to come, at the end of a long session 8 to 14 MB
        // more than its objects took.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Allocator.GiveBackFreeMemory();
    }

    private static void LogStartUp()
    {
        using var process = Process.GetCurrentProcess();
        var seconds = (DateTime.Now - process.StartTime).TotalSeconds;
        Log.Info($"The first frame is shown {seconds:F2} s after the start, in {process.WorkingSet64 >> 20} MB");
    }

    /// <summary>
    /// Paints the icon on another thread. It is the first picture that the game paints, which waits for the libraries that read and
    /// paint pictures to load and make ready: some fifth of a second, spent while the window opens. Nothing else paints a picture
    /// before the icon is set.
    /// </summary>
    private static Task<SKBitmap> PaintIconAside()
    {
        var icon = Art.Load("app/icon")!;
        return Task.Run(() => Screenshot.Of(icon, IconPixels));
    }

    private void SetIcon(Task<SKBitmap> painting)
    {
        using var bitmap = painting.GetAwaiter().GetResult();
        var icon = SDL_CreateSurface(IconPixels, IconPixels, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        using var pixels = bitmap.PeekPixels();
        pixels.ReadPixels(new SKImageInfo(IconPixels, IconPixels, SKColorType.Rgba8888, SKAlphaType.Unpremul), icon->pixels, icon->pitch);
        SDL_SetWindowIcon(display.Window, icon);
        SDL_DestroySurface(icon);
    }
}
