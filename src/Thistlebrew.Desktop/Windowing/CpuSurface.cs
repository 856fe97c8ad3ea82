/*
 * Lets Skia draw straight into the memory of an SDL surface, then copies that to the window.
 * BeginFrame makes both surfaces again when the size changes and otherwise returns the same
 * canvas, with the last frame still on it. EndFrame copies only a frame that is to be shown.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>Draws in memory and copies the result to the window.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window, string reason) : ISurface
{
    private SDL_Surface* _pixels;
    private SKSurface? _surface;

    public string Name => "the CPU";

    public string Reason => reason;

    public SKCanvas BeginFrame(SKSizeI size)
    {
        if (_surface is null || new SKSizeI(_pixels->w, _pixels->h) != size)
        {
            Dispose();
            _pixels = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            // On a little-endian machine both formats order their bytes blue, green, red and a
            // fourth, so Skia's pixels need no conversion.
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
            _surface = SKSurface.Create(format, _pixels->pixels, _pixels->pitch);
        }
        return _surface.Canvas;
    }

    public void EndFrame(bool show)
    {
        // The window's surface is fetched for each shown frame, because a resize makes the old one
        // invalid.
        if (show && SDL_BlitSurface(_pixels, null, SDL_GetWindowSurface(window), null))
            SDL_UpdateWindowSurface(window);
    }

    public void WaitForVerticalSync(bool waits) => SDL_SetWindowSurfaceVSync(window, waits ? 1 : 0);

    public void Dispose()
    {
        // Skia's surface goes first, as it points into the pixels freed next.
        _surface?.Dispose();
        SDL_DestroySurface(_pixels);
    }
}
