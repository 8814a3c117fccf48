using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Pelora.Desktop;

/// <summary>A window and a way of getting pictures into it.</summary>
internal abstract unsafe class Display(SDL_Window* window) : IDisposable
{
    private const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    public SDL_Window* Window { get; } = window;

    /// <summary>Opens a window that draws on the GPU, or on the CPU where there is no usable OpenGL.</summary>
    public static Display Open(string title, SKSizeI size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GpuDisplay.StencilBits);
        var window = SDL_CreateWindow(title, size.Width, size.Height, Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GpuDisplay.TryOn(window) is { } display)
            return display;

        Log.Info($"Drawing without OpenGL: {SDL_GetError()}");
        SDL_DestroyWindow(window);
        window = SDL_CreateWindow(title, size.Width, size.Height, Flags);
        return window is not null ? new CpuDisplay(window) : throw new StartupException($"cannot open a window: {SDL_GetError()}");
    }

    /// <summary>The canvas of the next picture, or null while the window has no area.</summary>
    public abstract SKCanvas? BeginFrame();

    /// <summary>Hands the picture to whatever paints it, which starts to paint it, without waiting for the screen.</summary>
    public abstract void Flush();

    public abstract void Present();

    /// <summary>Has whatever paints the picture start on what it was handed so far, while the frame goes on.</summary>
    public virtual void StartPainting()
    {
    }

    /// <summary>The bytes of the textures that the drawing library keeps on the graphics card, besides the engine's rasters.</summary>
    public virtual long CachedTextureBytes => 0;

    /// <summary>A copy of the picture in hand; empty while the window has no area.</summary>
    public SKImage Snapshot() => BeginFrame()?.Surface?.Snapshot() ?? SKImage.Create(new SKImageInfo(1, 1));

    public virtual void Dispose() => SDL_DestroyWindow(Window);
}

/// <param name="startPainting">
/// The driver's call that has it start on what it was handed. The drawing library hands its work over but does not make that call, and
/// some drivers then paint the whole frame only once it is shown.
/// </param>
internal sealed unsafe class GpuDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext context, delegate* unmanaged<void> startPainting)
    : Display(window)
{
    public const int StencilBits = 8;

    /// <summary>
    /// The textures that the driver keeps of what was drawn, such as texts and layers, while there is room; they are remade when needed.
    /// The rasters of pictures are not counted here, as the engine bounds those itself. A screen at rest uses some 6 to 14 MB of them;
    /// a busy one has been seen to keep up to 34 MB for five seconds, of layers of sizes that were not drawn again, and which on a machine
    /// without a graphics card lie in the game's own memory. A blast draws as fast with this bound as with three times it.
    /// </summary>
    private const long TextureBytes = 16 << 20;

    /// <summary>
    /// Textures not drawn with for this long are let go, so that the driver holds what play needs of late and not whatever has been
    /// shown since the start, up to its bound: the same five seconds for which the engine keeps what it drew of late.
    /// </summary>
    private const long UnusedMilliseconds = 5000;

    /// <summary>Looking for unused textures walks them all, so it is done once a second and not every frame.</summary>
    private const int FramesBetweenCleanUps = 60;

    private int framesSinceCleanUp;

    private GRBackendRenderTarget? target;
    private SKSurface? surface;

    public static GpuDisplay? TryOn(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Some systems answer every name with a stub, and the EGL ones crash when called in a context that is not EGL's.
        var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name));
        var startPainting = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        if (functions is null || startPainting is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        context.SetResourceCacheLimit(TextureBytes);
        SDL_GL_SetSwapInterval(1);
        return new GpuDisplay(window, gl, context, startPainting);
    }

    public override SKCanvas? BeginFrame()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Window, &width, &height);
        if (target?.Size != new SKSizeI(width, height))
        {
            ReleaseSurface();
            target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat()));
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface?.Canvas;
    }

    public override void Flush()
    {
        context.Flush();
        startPainting();
        if (++framesSinceCleanUp < FramesBetweenCleanUps)
        {
            _ = Allocator.GiveBackIfAsked();
            return;
        }

        framesSinceCleanUp = 0;
        context.PurgeUnusedResources(UnusedMilliseconds);
        _ = Allocator.GiveBackWhenGrown();
    }

    public override void Present() => SDL_GL_SwapWindow(Window);

    public override void StartPainting() => startPainting();

    public override long CachedTextureBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public override void Dispose()
    {
        ReleaseSurface();
        context.AbandonContext(releaseResources: true);
        context.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}

internal sealed unsafe class CpuDisplay(SDL_Window* window) : Display(window)
{
    private SDL_Surface* picture;
    private SKSurface? surface;

    public override SKCanvas? BeginFrame()
    {
        var screen = SDL_GetWindowSurface(Window);
        if (screen is null)
            return null;
        if (picture is null || picture->w != screen->w || picture->h != screen->h)
        {
            ReleaseSurface();
            picture = SDL_CreateSurface(screen->w, screen->h, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var layout = new SKImageInfo(picture->w, picture->h, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, picture->pixels, picture->pitch);
        }
        return surface?.Canvas;
    }

    public override void Flush() => SDL_BlitSurface(picture, null, SDL_GetWindowSurface(Window), null);

    public override void Present() => SDL_UpdateWindowSurface(Window);

    public override void Dispose()
    {
        ReleaseSurface();
        base.Dispose();
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
