using Thistlebrew.Workbench.Driving;

namespace Thistlebrew.Workbench.Shots;

/// <summary>The title screen.</summary>
public sealed class TitleShots : IShotSet
{
    public IEnumerable<Shot> Shots => [new("title", Title)];

    private static void Title(Album album)
    {
        using var game = new GameDriver().Start();
        game.WaitUntil(() => game.Reachable("Workshop") is not null);
        game.Wait(1);
        album.Snap();
    }
}
