/*
 * Waits for the title screen's Workshop button to be reachable, moves the pointer to a fixed spot,
 * and snaps once after a further wait.
 */
using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The title screen, with the pointer over the meadow.</summary>
public sealed class TitleShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("title", Title)];

    private static void Title(Album album)
    {
        using var game = new GameDriver().Start();
        game.WaitUntil(() => game.Reachable("Workshop") is not null);
        game.Hover(new(200, 640));
        game.Wait(2);
        album.Snap();
    }
}
