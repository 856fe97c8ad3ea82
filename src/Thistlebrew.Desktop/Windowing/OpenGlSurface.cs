/*
 * Draws with Skia on an OpenGL context made for the window. RequestFormat comes first, then the
 * window, then TryCreate, which makes the context and asks the driver its name before accepting
 * it; a refusal gives null and the reason, so that the CPU can draw instead. Each frame then runs
 * from BeginFrame to EndFrame. Once made, the surface owns both the context and Skia's GRContext,
 * and frees them in Dispose.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Draws with OpenGL: on the graphics card, or in software where that is insisted on.</summary>
internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics, string reason)
    : ISurface
{
    /// <summary>
    /// Asked of the window and also told to Skia, so the two agree.
    /// </summary>
    private const int StencilBits = 8;
    /// <summary>
    /// 96 * 1048576 = 100663296 bytes, the limit on Skia's cache of graphics resources.
    /// </summary>
    private const long TextureBudgetBytes = 96 << 20;
    private const uint RendererName = 0x1F01;
    private const string Setting = SurfaceChoice.Setting;

    private SKSurface? _surface;
    private SKSizeI _size;

    public string Name => "OpenGL";

    public string Reason => reason;

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>The surface, or null and why the CPU is to draw instead.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, out string whyNot)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
        {
            whyNot = $"because OpenGL cannot be had ({SDL_GetError()})";
            return null;
        }
        // ReadRenderer and Skia need a current context, and creating it has made it current.
        var surface = TryDrawWith(window, context, ReadRenderer(), out whyNot);
        // No surface took the context over, so it is released here.
        if (surface is null)
            SDL_GL_DestroyContext(context);
        return surface;
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_surface is null || _size != size)
        {
            _surface?.Dispose();
            // Framebuffer 0 is the window's own, so a resize only needs a new wrapper of the new
            // size. OpenGL counts rows from the bottom, hence the BottomLeft origin.
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            (_surface, _size) = (SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }
        return _surface.Canvas;
    }

    public void EndFrame(bool show)
    {
        // Flushed even when the frame is not shown, so that the queued drawing still reaches the
        // driver.
        graphics.Flush();
        if (show)
            SDL_GL_SwapWindow(window);
    }

    public void WaitForVerticalSync(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Dispose()
    {
        _surface?.Dispose();
        // Skia frees its resources while the context still exists, so the context goes last.
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    private static OpenGlSurface? TryDrawWith(SDL_Window* window, SDL_GLContextState* context, string renderer, out string whyNot)
    {
        var isSoftware = SurfaceChoice.IsSoftware(renderer);
        // Decided before Skia's objects are made, so a refusal leaves only the context for
        // TryCreate to undo.
        if (isSoftware && !SurfaceChoice.InsistsOnOpenGl)
        {
            whyNot = $"because OpenGL here is the software rasteriser \"{renderer}\" ({Setting}={SurfaceChoice.OpenGl} keeps it)";
            return null;
        }
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            whyNot = $"because the drawing library cannot use OpenGL on \"{renderer}\"";
            return null;
        }
        graphics.SetResourceCacheLimit(TextureBudgetBytes);
        // Starts without waiting for vertical sync; WaitForVerticalSync can change that later.
        SDL_GL_SetSwapInterval(0);
        whyNot = "";
        var reason = isSoftware ? $"on the software rasteriser \"{renderer}\", as {Setting} asks" : $"on \"{renderer}\"";
        return new(window, context, graphics, reason);
    }

    // GLX answers with an address for any name at all, and calling a made-up EGL function crashes.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    // The driver's own name for itself, which tells a graphics card from a rasteriser in software.
    private static string ReadRenderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        // Empty when the function is missing or answers null, so the caller gets a string either
        // way.
        return getString is null ? "" : Marshal.PtrToStringUTF8((nint)getString(RendererName)) ?? "";
    }
}
