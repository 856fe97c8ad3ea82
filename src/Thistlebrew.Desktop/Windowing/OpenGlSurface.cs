using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Draws on the graphics card.</summary>
internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics) : ISurface
{
    private const int StencilBits = 8;
    private const long TextureBudgetBytes = 96 << 20;

    private SKSurface? _surface;
    private SKSizeI _size;

    public string Name => "OpenGL";

    /// <summary>Must come before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlSurface? TryCreate(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;
        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } graphics)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }
        graphics.SetResourceCacheLimit(TextureBudgetBytes);
        SDL_GL_SetSwapInterval(0);
        return new(window, context, graphics);
    }

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_surface is null || _size != size)
        {
            _surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, framebuffer);
            (_surface, _size) = (SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888), size);
        }
        return _surface.Canvas;
    }

    public void EndFrame(bool show)
    {
        graphics.Flush();
        if (show)
            SDL_GL_SwapWindow(window);
    }

    public void WaitForVerticalSync(bool waits) => SDL_GL_SetSwapInterval(waits ? 1 : 0);

    public void Dispose()
    {
        _surface?.Dispose();
        graphics.AbandonContext(releaseResources: true);
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX answers with an address for any name at all, and calling a made-up EGL function crashes.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
