using SDL;
using static SDL.SDL3;

namespace Thistlebrew.Desktop.Device;

/// <summary>Rumbles whatever gamepads are plugged in.</summary>
internal sealed class Gamepads
{
    // Looking for gamepads can be slow, so it is kept out of start-up.
    private readonly Lazy<bool> _areAvailable = new(() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD));

    public unsafe void Rumble(float strength, float seconds)
    {
        if (!_areAvailable.Value || !SDL_HasGamepad())
            return;
        var motor = (ushort)(Math.Clamp(strength, 0, 1) * ushort.MaxValue);
        using var ids = SDL_GetGamepads();
        for (var i = 0; i < ids?.Count; i++)
        {
            var open = SDL_GetGamepadFromID(ids[i]);
            SDL_RumbleGamepad(open is null ? SDL_OpenGamepad(ids[i]) : open, motor, motor, (uint)(seconds * 1000));
        }
    }
}
