using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelora.Engine.Tests;

/// <summary>
/// An OpenGL context with no window, on the system's own drivers (in software where there is no card), so that a test can draw as
/// the game's window does. Disposing it loses the context, as a driver reset would.
/// </summary>
internal sealed unsafe partial class GraphicsCard : IDisposable
{
    private static delegate* unmanaged<uint, void> linkProgram;
    private const int SurfacelessPlatform = 0x31DD;
    private const int OpenGlApi = 0x30A2;
    private const nint NoConfiguration = 0;
    private const int None = 0x3038;

    private readonly nint display;
    private readonly nint context;

    private GraphicsCard(nint display, nint context, GRContext skia)
    {
        this.display = display;
        this.context = context;
        Context = skia;
    }

    public GRContext Context { get; }

    /// <summary>How many programs the drawing library has had the driver build, on any card, since the first was opened.</summary>
    public static int ProgramsBuilt { get; private set; }

    public static GraphicsCard Open()
    {
        var display = GetPlatformDisplay(SurfacelessPlatform, 0, 0);
        if (display == 0 || !Initialize(display, out _, out _) || !BindApi(OpenGlApi))
            throw new InvalidOperationException("There is no OpenGL without a window here.");

        // Drawing only into textures, the context needs no configuration for a surface.
        var context = CreateContext(display, NoConfiguration, 0, [None]);
        if (context == 0 || !MakeCurrent(display, 0, 0, context))
            throw new InvalidOperationException("No OpenGL context could be made current.");

        var functions = GRGlInterface.CreateOpenGl(name => name == "glLinkProgram" ? CountingLinks(GetProcAddress(name)) : GetProcAddress(name))
            ?? throw new InvalidOperationException("OpenGL is incomplete.");
        var skia = GRContext.CreateGl(functions) ?? throw new InvalidOperationException("OpenGL cannot be drawn on.");
        return new GraphicsCard(display, context, skia);
    }

    /// <summary>A surface on the card, the size of a standard screenshot.</summary>
    public SKSurface Surface()
    {
        var height = (int)MathF.Round(Screenshot.StandardWidth * Camera.SurfaceHeight / Camera.SurfaceWidth);
        return SKSurface.Create(Context, budgeted: true, new SKImageInfo(Screenshot.StandardWidth, height));
    }

    public void Dispose()
    {
        Context.AbandonContext(releaseResources: true);
        Context.Dispose();
        _ = MakeCurrent(display, 0, 0, 0);
        _ = DestroyContext(display, context);
    }

    private static nint CountingLinks(nint link)
    {
        linkProgram = (delegate* unmanaged<uint, void>)link;
        return (nint)(delegate* unmanaged<uint, void>)&LinkProgram;
    }

    [UnmanagedCallersOnly]
    private static void LinkProgram(uint program)
    {
        ProgramsBuilt++;
        linkProgram(program);
    }

    [LibraryImport("libEGL.so.1", EntryPoint = "eglGetPlatformDisplay")]
    private static partial nint GetPlatformDisplay(int platform, nint native, nint attributes);

    [LibraryImport("libEGL.so.1", EntryPoint = "eglInitialize")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool Initialize(nint display, out int major, out int minor);

    [LibraryImport("libEGL.so.1", EntryPoint = "eglBindAPI")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool BindApi(int api);

    [LibraryImport("libEGL.so.1", EntryPoint = "eglCreateContext")]
    private static partial nint CreateContext(nint display, nint config, nint shared, int[] attributes);

    [LibraryImport("libEGL.so.1", EntryPoint = "eglMakeCurrent")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool MakeCurrent(nint display, nint draw, nint read, nint context);

    [LibraryImport("libEGL.so.1", EntryPoint = "eglDestroyContext")]
    [return: MarshalAs(UnmanagedType.U4)]
    private static partial bool DestroyContext(nint display, nint context);

    [LibraryImport("libEGL.so.1", EntryPoint = "eglGetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint GetProcAddress(string name);
}
