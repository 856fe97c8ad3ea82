using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The settings popup, with one switch off, and as it is where a notification brings no message.</summary>
public sealed class SettingsShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("settings", Settings)];

    private static void Settings(Album album)
    {
        using (var game = new GameDriver().Start())
        {
            game.Tap("Settings");
            game.Tap("Vibration");
            game.Wait(1);
            album.Snap();
        }

        using var flashing = new GameDriver();
        flashing.Device.Platform = "Windows";
        flashing.Start().Tap("Settings");
        flashing.Wait(1);
        album.Snap("windows");
    }
}
