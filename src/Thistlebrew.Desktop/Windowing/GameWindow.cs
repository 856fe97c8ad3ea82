/*
 * Owns the native window, its drawing surface and SDL itself. The constructor connects to the
 * display, picks a size, opens the window with its surface and shows it last. PixelSize and
 * Viewport are worked out on each call, so they follow a resize, and ToScreen relies on them to
 * turn window points into game points. Dispose also shuts SDL down, so whatever uses SDL must be
 * released before the window.
 */
using System.Drawing;
using SDL;
using SkiaSharp;
using Thistlebrew.Desktop.Launching;
using Thistlebrew.Engine.Device;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Windowing;

/// <summary>The native window, with an OpenGL surface on a graphics card and a CPU surface elsewhere.</summary>
internal sealed class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;

    private readonly unsafe SDL_Window* _handle;

    public unsafe GameWindow(Size? size)
    {
        ConnectToDisplay();
        var wanted = size ?? SizeForDisplay();
        _handle = WindowOpener.Open("Thistlebrew", wanted, out var surface);
        Surface = surface ?? throw new LaunchFailure($"No window can be opened: {SDL_GetError()}");
        // A sixth of the game's screen, but no more than the size asked for, so a small --size is
        // kept.
        SDL_SetWindowMinimumSize(_handle, Math.Min(wanted.Width, Screen.Width / 6), Math.Min(wanted.Height, Screen.Height / 6));
        SDL_ShowWindow(_handle);
    }

    public ISurface Surface { get; }

    public unsafe bool HasFocus => (SDL_GetWindowFlags(_handle) & SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS) != 0;

    /// <summary>The size in real pixels, of which a dense display has several to each of the window's units.</summary>
    public unsafe SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(_handle, &width, &height);
            // At least one pixel a side, so a surface is never asked for with no area.
            return new(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The pixels that show the game's screen: as large as fits, in the middle.</summary>
    public SKRect Viewport => SKRectI.Round(SKRect.Create(PixelSize).AspectFit(new(Screen.Width, Screen.Whole.Height)));

    /// <summary>The point of the game's screen under a point of the window.</summary>
    public unsafe Vector2 ToScreen(float x, float y)
    {
        // Window units become pixels, then a share of the viewport, flipped because the game's y
        // runs upwards. At density 2, x 150 is pixel 300, and in a viewport from 100 to 500 that
        // is a share of 0.5. Points in the margins fall outside 0 to 1 and are not clamped.
        var (pixel, viewport) = (new Vector2(x, y) * SDL_GetWindowPixelDensity(_handle), Viewport);
        var share = new Vector2((pixel.X - viewport.Left) / viewport.Width, (viewport.Bottom - pixel.Y) / viewport.Height);
        return Screen.Whole.Min + share * Screen.Whole.Size;
    }

    public unsafe void Flash() => SDL_FlashWindow(_handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public async Task ShowIcon(Task<SKImage> comingIcon)
    {
        using var icon = await comingIcon;
        SetIcon(icon);
    }

    public unsafe void Dispose()
    {
        // The surface needs the window, and both need SDL, hence this order.
        Surface.Dispose();
        SDL_DestroyWindow(_handle);
        SDL_Quit();
    }

    private static void ConnectToDisplay()
    {
        SDL_SetAppMetadata("Thistlebrew", typeof(GameWindow).Assembly.GetName().Version?.ToString(3), "thistlebrew");
        // The hints are set before SDL_Init so that they hold from the start. This one leaves
        // Ctrl+C to QuitSignals, the next lets the click that focuses the window reach the game
        // too, and the last makes touches arrive as mouse events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "1");
        WindowOpener.ChooseVideoDriver();
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchFailure($"There is no display to open a window on ({SDL_GetError()}).");
    }

    private static unsafe Size SizeForDisplay()
    {
        SDL_Rect usable;
        // The tighter side decides. If 1600 by 960 is usable and the screen is 1080 by 1920, the
        // scale is 0.9 * 0.5 = 0.45, which gives 486 by 864.
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? ShareOfDisplay * Math.Min((float)usable.w / Screen.Width, (float)usable.h / Screen.Height)
            : 0.5f;
        return Size.Round(new SizeF(Screen.Width, Screen.Height) * scale);
    }

    private unsafe void SetIcon(SKImage icon)
    {
        var surface = SDL_CreateSurface(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var format = new SKImageInfo(icon.Width, icon.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        icon.ReadPixels(format, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(_handle, surface);
        SDL_DestroySurface(surface);
    }
}
