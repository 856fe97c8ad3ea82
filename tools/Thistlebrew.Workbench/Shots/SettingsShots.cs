using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The settings popup, with one switch off.</summary>
public sealed class SettingsShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("settings", Settings)];

    private static void Settings(Album album)
    {
        using var game = new GameDriver().Start();
        game.Tap("Settings");
        game.Tap("Vibration");
        game.Wait(1);
        album.Snap();
    }
}
